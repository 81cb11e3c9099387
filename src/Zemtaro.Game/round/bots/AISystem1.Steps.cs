using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// The five steps of a living bot's think, in order; each reads the action afresh.
public sealed partial class AISystem1
{
    /// <summary>Step 1: a foreign trail in the forward cone, one inside the own land first; overshoots it by a cell, then goes home.</summary>
    private void attackAiSign(GameEntity bot)
    {
        var action = bot.aIAction.value;
        if (action is not (AIActionType.moveBack or AIActionType.attackSign))
        {
            var grid = MapTools.instance;
            var id = bot.iD.id;
            localPosition = bot.playerLocation.value;
            nearPosition = Vector2.Zero;
            inHomeNearPosition = Vector2.Zero;
            var r = bot.aINewConfig.aiSignDistance;
            int bx = (int)localPosition.X, by = (int)localPosition.Y;
            var home = HexGrid.CellCentre(bx, by);
            var halfCone = bot.aINewConfig.aiSignAngle * 0.5f;
            var heading = bot.direction.dirc;
            float nearBest = CentreDistance(home, 0, 0), inHomeBest = nearBest;
            for (int j = (int)(localPosition.X - r), j1 = (int)(localPosition.X + r); j <= j1; j++)
            for (int i = (int)(localPosition.Y - r), i1 = (int)(localPosition.Y + r); i <= i1; i++)
            {
                ref readonly var c = ref grid.Peek(j, i);
                var foreign = c.mapType == (int)MapType.sign && c.signID != id;
                var foreignInHome = c.mapType == (int)MapType.signAndCapture && c.signID != id && c.captureID == id;
                if (!foreign && !foreignInHome) continue;
                if (AngleDegrees(c.worldPosition - home, heading) > halfCone) continue;
                var d = HexGrid.PlanarDistance(c.worldPosition, home);
                if (foreign && d <= nearBest) (nearBest, nearPosition) = (d, new Vector2(j, i));
                if (foreignInHome && d <= inHomeBest) (inHomeBest, inHomeNearPosition) = (d, new Vector2(j, i));
            }
            var goal = inHomeNearPosition != Vector2.Zero ? inHomeNearPosition : nearPosition;
            if (goal != Vector2.Zero)
            {
                var cell = grid.getMapes(goal);
                HeadFor(bot, cell);
                bot.ReplaceAIGoHomePoint(cell);
                bot.ReplaceAIAction(AIActionType.attackAiSign);
                bot.ReplaceAITarget(getAISignTarget(goal, localPosition));
            }
        }
        if (bot.aIAction.value != AIActionType.attackAiSign) return;
        KeepHeadingFor(bot, bot.aIGoHomePoint.value);
        var target = bot.aITarget.value;
        var at = bot.playerLocation.value;
        if (MathF.Abs(target.X - at.X) <= 1 && MathF.Abs(target.Y - at.Y) <= 1)
        {
            bot.ReplaceAITarget(Vector2.Zero);
            goHome(bot);
        }
    }

    /// <summary>Step 2: from home, a long trail of the local player close by draws the bot to where that head is.</summary>
    private void attackSign(GameEntity bot)
    {
        if (bot.aIAction.value == AIActionType.inHome && Human() is { } human)
        {
            var config = bot.aINewConfig;
            if (human.signCount.value >= config.signCount
                && HexGrid.PlanarDistance(human.position.value, bot.position.value) <= config.signAttackDistance * s
                && HeadRules.IsAlive(human))
            {
                bot.ReplaceNextDirection(MapTools.instance.getDirectionNormalized(human.position.value, bot.position.value));
                bot.ReplaceAIGoHomePoint(MapTools.instance.getMapes(human.playerLocation.value));
                bot.ReplaceAIAction(AIActionType.attackSign);
            }
        }
        if (bot.aIAction.value == AIActionType.attackSign) Approach(bot, bot.aIGoHomePoint.value);
    }

    /// <summary>Step 3: from home, the last cell of the local player's land in the square around the bot becomes its goal.</summary>
    private void attackCapture(GameEntity bot)
    {
        if (bot.aIAction.value == AIActionType.inHome)
        {
            var grid = MapTools.instance;
            var at = bot.playerLocation.value;
            var reach = bot.aINewConfig.captureDistance * s;
            for (int i = (int)(at.X - reach), i1 = (int)(at.X + reach); i <= i1; i++)
            for (int j = (int)(at.Y - reach), j1 = (int)(at.Y + reach); j <= j1; j++)
            {
                ref readonly var c = ref grid.Peek(i, j);
                if (c.mapType is not ((int)MapType.capture or (int)MapType.signAndCapture) || !HeadRules.IsLocal(c.captureID)) continue;
                HeadFor(bot, c);
                bot.ReplaceAIGoHomePoint(c);
                bot.ReplaceAIAction(AIActionType.attackCapture);
            }
        }
        if (bot.aIAction.value == AIActionType.attackCapture) Approach(bot, bot.aIGoHomePoint.value);
    }

    /// <summary>Step 4: a bot still at home sets out.</summary>
    private static void moveBySelf(GameEntity bot)
    {
        if (bot.aIAction.value == AIActionType.inHome) bot.ReplaceAIAction(AIActionType.moveForward);
    }

    /// <summary>Step 5: wandering turns a little each think; out of home, each action has its reason to go back.</summary>
    private void moveBack(GameEntity bot)
    {
        var config = bot.aINewConfig;
        var outside = !bot.playerInHome.value;
        switch (bot.aIAction.value)
        {
            case AIActionType.moveForward:
                if (bot.aIAngleType.value is not (AIRandomAngleType.moveAngle_Clockwise or AIRandomAngleType.moveAngle_AntiClockwise))
                    bot.ReplaceAIAngleType(GameScene.Current.Random.Next(0, 1000) % 2 == 1 ? AIRandomAngleType.moveAngle_AntiClockwise : AIRandomAngleType.moveAngle_Clockwise);
                if (!bot.hasDirection) return;
                bot.ReplaceNextDirection(MapTools.instance.getRandomDirectionInAngle(bot.direction.dirc, 30, true));
                if (outside && bot.signCount.value >= config.moveMinDistance) goHome(bot);
                break;
            case AIActionType.attackCapture:
                if (!outside) break;
                if (Human() is { } h && HeadRules.IsAlive(h)
                    && HexGrid.PlanarDistance(h.position.value, bot.position.value) <= config.captureEscapeDistance) goHome(bot);
                if (FromTrailStart(bot) >= config.captureMoveBack * s) goHome(bot);
                break;
            case AIActionType.attackSign:
                if (!outside) break;
                if (Human() is { } p && p.playerInHome.value) goHome(bot);
                if (FromTrailStart(bot) >= config.signMoveBack * s) goHome(bot);
                break;
            case AIActionType.moveBack:
                // Already standing on its land (back from a respawn, or sent home from inside it), the bot is
                // home: no arrival will be reported, and steering for a cell it is on only circles it for good.
                if (!outside)
                {
                    bot.ReplaceAIAction(AIActionType.inHome);
                    break;
                }
                var goal = MapTools.instance.getMapes(bot.aIGoHomePoint.value.mapPosition);
                if (!LandCells.IsLandOf(goal, bot.iD.id)) goHome(bot);
                else KeepHeadingFor(bot, bot.aIGoHomePoint.value);
                break;
        }
    }

    private static float FromTrailStart(GameEntity bot)
    {
        var start = bot.playerStartEnd.startMapPosition;
        return HexGrid.PlanarDistance(bot.position.value, HexGrid.CellCentre((int)start.X, (int)start.Y));
    }
}
