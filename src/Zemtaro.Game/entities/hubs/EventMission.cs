using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Entities;

/// <summary>The static hub of the mission counters' signals; all members are made together, in this order, on first use.</summary>
public static class EventMission
{
    /// <summary>A round of the mission's game mode; always 1.</summary>
    public static readonly EventGameCount evtAddGameCount = new();

    /// <summary>The coins just added, while "mission8" is current.</summary>
    public static readonly EventAddGetCoin evtAddGetCoin = new();

    /// <summary>An egg opened, while "mission9" is current; always 1.</summary>
    public static readonly EventAddEggCount evtAddEggCount = new();

    /// <summary>A game played; always 1.</summary>
    public static readonly EventAddGames evtAddGames = new();

    /// <summary>The skin just gained.</summary>
    public static readonly EventGetSkin evtGetSkin = new();

    static EventMission()
    {
    }

    public sealed class EventGameCount : TypedEvent<int>;

    public sealed class EventAddGetCoin : TypedEvent<int>;

    public sealed class EventAddEggCount : TypedEvent<int>;

    public sealed class EventAddGames : TypedEvent<int>;

    public sealed class EventGetSkin : TypedEvent<Skin>;
}
