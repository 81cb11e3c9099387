using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

/// <summary>
/// The bot brain. Each frame every bot's think counter drops by one; a bot whose counter is out thinks
/// and restarts it from its period, so the bots of a batch take turns and about one thinks per frame.
/// A living bot's think runs the five steps of its state machine; a dead bot's think runs down its
/// respawn wait, which stands still while the local player's death is pending.
/// </summary>
public sealed partial class AISystem1 : IInitializeSystem, IExecuteSystem
{
    private const float s = MapSetting.hexagonLength;

    private readonly Group<GameEntity> _players;
    private readonly List<GameEntity> _botBuffer = [];
    private readonly List<GameEntity> _humanBuffer = [];

    // Scratch of one think; nothing carries from one bot to the next.
    private Vector2 localPosition, nearPosition, inHomeNearPosition;

    public AISystem1(Contexts contexts) => _players = contexts.game.GetGroup(GameMatcher.Player);

    public void Initialize() { }

    public void Execute()
    {
        var switches = AIActionCtrl.instance;
        foreach (var bot in _players.GetEntities(_botBuffer))
        {
            if (!bot.isAI || bot.isNovice) continue;
            if (!switches.AIAction)
            {
                bot.ReplaceSpeed(0);
                continue;
            }
            // Moving again: the full speed is the one its running effects are laid over.
            if (bot.speed.speed == 0) bot.ReplaceSpeed(EffectBases.Resume(bot, s * AdMgr.GameMoveSpeed));
            if (bot.aICurrentTick.value > 0)
            {
                bot.ReplaceAICurrentTick(bot.aICurrentTick.value - 1);
                continue;
            }
            aiUpdate(bot, switches);
            bot.ReplaceAICurrentTick(bot.aITick.value);
        }
    }

    private void aiUpdate(GameEntity bot, AIActionCtrl switches)
    {
        if (HeadRules.IsAlive(bot) && bot.move.value)
        {
            attackAiSign(bot);
            attackSign(bot);
            attackCapture(bot);
            moveBySelf(bot);
            moveBack(bot);
            if (bot.iD.id == switches.id && !switches.isAILog) Log.Error(ActionName(bot.aIAction.value));
        }
        else if (HeadRules.IsDead(bot) && !bot.isAIRebuild && !GameCtrl.inReviving)
        {
            var config = bot.aINewConfig;
            config.currentWaitTime -= bot.aITick.value;
            if (config.currentWaitTime <= 0)
            {
                config.currentWaitTime = config.waitTime;
                bot.isAIRebuild = true;
            }
        }
    }

    private static string ActionName(AIActionType action) => action switch
    {
        AIActionType.none => nameof(AIActionType.none),
        AIActionType.inHome => nameof(AIActionType.inHome),
        AIActionType.moveForward => nameof(AIActionType.moveForward),
        AIActionType.moveBack => nameof(AIActionType.moveBack),
        AIActionType.attackSign => nameof(AIActionType.attackSign),
        AIActionType.attackCapture => nameof(AIActionType.attackCapture),
        AIActionType.attackAiSign => nameof(AIActionType.attackAiSign),
        _ => Num.Text((int)action),
    };

    /// <summary>The local player, or null when there is none.</summary>
    private GameEntity? Human()
    {
        foreach (var p in _players.GetEntities(_humanBuffer))
            if (HeadRules.IsLocal(p)) return p;
        return null;
    }
}
