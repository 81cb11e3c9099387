/*
 * Describes each skin shop page as a set of values and delegates, so that one SkinPageUICtrl can
 * serve any of the three by reading its Kind instead of branching on it.
 */
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>What tells the three twin pages of the skin shop apart: their records, current skin, event and posts.</summary>
public sealed class SkinPageKind
{
    public required string Name { get; init; }
    public required int TabTextId { get; init; }
    public required string Category { get; init; }
    public required string TabPost { get; init; }
    /// <summary>
    /// A delegate rather than a list: the profile instance is looked up at each call, so Refill
    /// reads the list the profile holds then, not one captured when these statics were initialised.
    /// Current works the same way.
    /// </summary>
    public required Func<IReadOnlyList<SkinRecord>> Records { get; init; }
    public required Func<ReactiveProperty<int>> Current { get; init; }
    public required Action<int> Use { get; init; }

    /// <summary>Rows show the skin's trail effect (the trail page).</summary>
    public bool Effects { get; init; }

    public static readonly SkinPageKind Head = new()
    {
        Name = "HeadSkin", TabTextId = 1601, Category = "HeadBuy", TabPost = "HeadTab",
        Records = static () => GlobalPersistanceData.Instance.AllHeadSkinList,
        Current = static () => GlobalPersistanceData.Instance.CurrentHeadID,
        Use = GlobalPersistanceData.SetCurrentHeadID,
    };

    public static readonly SkinPageKind Area = new()
    {
        Name = "AreaSkin", TabTextId = 1602, Category = "SkinBuy", TabPost = "SkinTab",
        Records = static () => GlobalPersistanceData.Instance.AllAreaSkinList,
        Current = static () => GlobalPersistanceData.Instance.CurrentAreaID,
        Use = GlobalPersistanceData.SetCurrentAreaID,
    };

    public static readonly SkinPageKind Path = new()
    {
        Name = "PathSkin", TabTextId = 1603, Category = "TailBuy", TabPost = "TailTab",
        Records = static () => GlobalPersistanceData.Instance.AllPathSkinList,
        Current = static () => GlobalPersistanceData.Instance.CurrentPathID,
        Use = GlobalPersistanceData.SetCurrentPathID,
        Effects = true,
    };

    /// <summary>
    /// Must stay below Head, Area and Path: static initialisers run in textual order, so placed
    /// above them this array would hold nulls.
    /// </summary>
    public static readonly SkinPageKind[] All = [Head, Area, Path];
}
