using System.Numerics;
using Zemtaro.Game.Tests.Map.Territory;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Round.Bots;

/// <summary>Bots on a small drawn arena with the brain alone; a bot made here thinks on every frame.</summary>
public static class BotArena
{
    /// <summary>A picture given as rows from the top, separated by '|'.</summary>
    public static Arena Make(string picture) => new(picture.Split('|'), localPlayer: 'H');

    /// <summary>A bot on (x, y), heading up, with rows that reach three cells and see a quarter turn either way.</summary>
    public static GameEntity Bot(this Arena arena, char letter, int x, int y, AIActionType action, Vector2? start = null)
    {
        var bot = arena.Head(letter, x, y, start);
        bot.isAI = true;
        bot.AddDirection(Vector3.UnitY);
        bot.AddNextDirection(Vector3.UnitY);
        bot.AddSpeed(MapSetting.hexagonLength);
        bot.AddAITick(0);
        bot.AddAICurrentTick(0);
        bot.AddAIAction(action);
        bot.AddAIAngleType(AIRandomAngleType.none);
        bot.AddAITarget(Vector2.Zero);
        bot.AddAISignTarget(Vector2.Zero);
        bot.AddAIGoHomePoint(MapTools.nullMap);
        // signCount, signAttackDistance, signMoveBack, captureDistance, captureEscapeDistance, captureMoveBack,
        // moveMinDistance, moveMaxDistance, waitTime, currentWaitTime, gotoPlayer, size, aiSignDistance, aiSignAngle
        bot.AddAINewConfig(1, 20, 1000, 7, 0, 1000, 0, 0, 120, 120, false, 0, 3, 90);
        return bot;
    }

    /// <summary>The local player standing on (x, y).</summary>
    public static GameEntity Human(this Arena arena, int x, int y)
    {
        var h = arena.Head('H', x, y);
        h.AddDirection(Vector3.UnitY);
        return h;
    }
}
