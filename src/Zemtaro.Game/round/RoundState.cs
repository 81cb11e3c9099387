using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// The flags of the round gate, the bot batch count and the video grant for the next round. <see cref="GameCtrl"/>
/// holds the one instance; it outlives the controller, as the menus set a grant between rounds. Each value
/// changes only through the method named for its transition, which says who calls it.
/// </summary>
public sealed class RoundState
{
    /// <summary>Set when the controller starts and again after focus returns; never cleared.</summary>
    public bool GameStatus { get; private set; }

    /// <summary>The local player's death is pending: the world stands still until the revive or the result.</summary>
    public bool InReviving { get; private set; }

    /// <summary>Cleared at a round start, set when a bot batch is complete.</summary>
    public bool BotBatchComplete { get; private set; }

    /// <summary>Bots made by all batches since launch.</summary>
    public int BotsMade { get; private set; }

    /// <summary>What the last menu or result video granted for the next round.</summary>
    public VideoDemoType DemoType { get; private set; } = VideoDemoType.None;

    /// <summary>Prop granted by a prop video: 0 speed-up, otherwise bigger.</summary>
    public int PropIndex { get; private set; }

    /// <summary>The controller started, or focus came back to the window.</summary>
    public void ControllerRunning() => GameStatus = true;

    /// <summary>The controller's death decision: the local player died and the world stands still.</summary>
    public void FreezeForDeath() => InReviving = true;

    /// <summary>The controller's revive or result: the local player's death is settled and the world goes on.</summary>
    public void SettleDeath() => InReviving = false;

    /// <summary>The controller starts a round: the gas waits for the next bot batch.</summary>
    public void RoundStarting() => BotBatchComplete = false;

    /// <summary>The controller counts a bot batch before making it; returns the bots made since launch, this batch included.</summary>
    public int CountBots(int batch) => BotsMade += batch;

    /// <summary>The controller made the last bot of a batch.</summary>
    public void BotBatchMade() => BotBatchComplete = true;

    /// <summary>A menu's skin video was watched: its kind is granted, the prop choice stays.</summary>
    public void GrantVideo(VideoDemoType type) => DemoType = type;

    /// <summary>A menu's or the result screen's prop video was watched: a prop is granted for the next round.</summary>
    public void GrantPropVideo(int propIndex) => (DemoType, PropIndex) = (VideoDemoType.Prop, propIndex);

    /// <summary>The death system: the local player's death uses the grant up.</summary>
    public void SpendVideoGrant() => DemoType = VideoDemoType.None;
}
