using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>
/// The local head's kills and held share as the round changes them, and the one writer of the records they
/// set: the best kill count and the best held share. Screens bind to its values and only show them, so the
/// records are kept whichever screens exist. One per scene for the whole run; each round's head reports here.
/// </summary>
public sealed class LocalHeadTracker : Behaviour
{
    public const string ObjectName = "LocalHead";

    /// <summary>A new best held share, in percent, and the head's kills at that moment.</summary>
    public readonly record struct BestShare(float Share, int Kills);

    // No equality check: the store reports every replacement, a same value included, and so do these.
    private readonly ReactiveProperty<int> _kills = new(0, null);
    private readonly ReactiveProperty<float> _share = new(0f, null);
    private readonly ReactiveProperty<float> _livingShare = new(0f, null);
    private readonly Subject<BestShare> _newBest = new();
    private readonly Subscriptions _watches = new();

    /// <summary>The scene's tracker, made on first use, so the round and any screen find the same one.</summary>
    public static LocalHeadTracker Of(Scene scene) =>
        scene.Find(ObjectName)?.GetComponent<LocalHeadTracker>() ?? scene.Create(ObjectName).AddComponent<LocalHeadTracker>();

    /// <summary>The local head's kill count, reported on its first value and on every replacement.</summary>
    public ReadOnlyReactiveProperty<int> Kills => _kills;

    /// <summary>The local head's held share in percent (2 decimals), dead or alive: the land cleared at death reads 0.</summary>
    public ReadOnlyReactiveProperty<float> Share => _share;

    /// <summary>The held share reported only while the head has not died, so it keeps the share of the moment of death.</summary>
    public ReadOnlyReactiveProperty<float> LivingShare => _livingShare;

    /// <summary>Raised after a new best held share was stored.</summary>
    public Observable<BestShare> NewBestShare => _newBest;

    protected override void Awake()
    {
        var game = Contexts.sharedInstance.game;
        // The store raises "added" on a head's first value and again on every replacement.
        _watches.Added(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.KillCount)), KillsChanged);
        _watches.Added(game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.HoldSize)), HeldChanged);
    }

    protected override void OnDestroy()
    {
        _watches.DropAll();
        _newBest.Dispose();
    }

    private void KillsChanged(Group<GameEntity> group, GameEntity head, int index, IComponent component)
    {
        if (!HeadRules.IsLocal(head)) return;
        var kills = head.killCount.value;
        GlobalPersistanceData.SetBestKillCount(kills);
        _kills.Value = kills;
    }

    private void HeldChanged(Group<GameEntity> group, GameEntity head, int index, IComponent component)
    {
        if (!HeadRules.IsLocal(head)) return;
        var share = MapSetting.HeldPercent(head.holdSize.size);
        // The record is stored before anyone hears the share, so a screen measuring against the best sees it.
        if (share > GlobalPersistanceData.Instance.BestSizePercent_Endless.Value)
        {
            GlobalPersistanceData.SetBestSizePercent_Endless(share);
            _newBest.OnNext(new BestShare(share, head.hasKillCount ? head.killCount.value : 0));
        }
        if (!HeadRules.IsDead(head)) _livingShare.Value = share;
        _share.Value = share;
    }
}
