using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

/// <summary>
/// Handles each death once a head has been placed: a bot's trail and land are cleared at once and its
/// return is left to the bot brain; the local player's death is reported, felt and heard, and handed to
/// the controller's delayed decision, which leaves its land alone until it has decided.
/// </summary>
public sealed class NoHealthSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.NoHealth))
{
    protected override bool Filter(GameEntity entity) =>
        entity.isPlayer && HeadRules.IsDead(entity) && entity.hasPlayerOccupationOther;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var player in entities)
        {
            if (player.isNovice)
            {
                ClearTerritory(player);
                player.isDestroy = true;
                continue;
            }
            player.ReplaceMove(false);
            if (HeadRules.IsLocal(player)) LocalPlayerDied(player);
            else ClearTerritory(player);
            if (HeadRules.IsLocal(player.killByWho.killerID)) LocalPlayerScored(player);
        }
    }

    private static void ClearTerritory(GameEntity player)
    {
        GameCtrl.ReseSign(player, MapTools.nullMap, true);
        GameCtrl.ResetCapture(player, false, MapTools.nullMap);
        player.ReplaceHoldSize(0);
    }

    private static void LocalPlayerDied(GameEntity player)
    {
        GameCtrl.State.SpendVideoGrant();
        if (player.isVideoDemo) TakeBackVideoProp(player);
        var byWall = player.killByWho.killerID == -1;
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW(byWall ? "be" : "bd");
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "dead_reason", byWall ? "Wall" : "AI");
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "dead_position", nameof(PositionComponent));
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "dead_areasize", Num.Text(MapSetting.HeldPercent(player.holdSize.size)));
        VibrationCtrl.Instance.TriggerVibrate();
        RoundSounds.Play("Died");
        var deathCamera = Num.Float(MyinfoData.getCameraTimeOfDeathConfigure()?.TimeOfDeath);
        GameEvent.evtGameCtrlDelay.Invoke(GameStatusType.gotoGameOverUI, deathCamera, player.holdSize.size, player);
    }

    /// <summary>A start prop granted by a video is taken back at death (an ordinary event, not a fault); props picked up in the round stay.</summary>
    private static void TakeBackVideoProp(GameEntity player)
    {
        player.isVideoDemo = false;
        player.isPropTimeUsed = false;
        if (player.hasPropSpeedUp)
        {
            Log.Info("speedup prop");
            PropSpeedUpSystem.End(player);
        }
        if (player.hasPropBig)
        {
            Log.Info("big prop");
            PropBiggerSystem.End(player);
        }
    }

    private static void LocalPlayerScored(GameEntity dead)
    {
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "kill", "kill");
        RoundSounds.Play("Kill");
        VibrationCtrl.Instance.TriggerVibrate();
        FlowAnalytics.Instance?.GA_EVENT_GAME_FLOW("bc");
        if (dead.hasRank && dead.rank.rank == 1) GameEvent.evtTaskCtrl.Invoke(TaskType.killking, 1);
    }
}
