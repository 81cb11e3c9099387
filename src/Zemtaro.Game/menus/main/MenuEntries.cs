using Zemtaro.Game.Services;

namespace Zemtaro.Game.Menus;

/// <summary>The menu's entry slots for screens that live elsewhere, each in its final place.</summary>
public enum MenuEntry
{
    SkinShop,
    Eggs,
    FreeGift,
    CoinShop,
    SignIn,
    Vip,
    Tasks,
    TaskList,
    TrialSuit,
    StartProp,
    Leaderboard,
    Missions,
}

/// <summary>
/// Which screens have registered how they open. The menu shows a slot only once its screen has registered
/// (one call from that screen); until then the slot stays hidden and says so in the log once.
/// </summary>
public static class MenuEntries
{
    private static readonly Action?[] Opens = new Action?[Enum.GetValues<MenuEntry>().Length];
    private static readonly bool[] Reported = new bool[Opens.Length];

    /// <summary>Raised when a slot gains its open action, so a menu already built shows it.</summary>
    public static event Action<MenuEntry>? Registered;

    public static void Register(MenuEntry entry, Action open)
    {
        Opens[(int)entry] = open;
        Registered?.Invoke(entry);
    }

    public static bool IsRegistered(MenuEntry entry) => Opens[(int)entry] != null;

    /// <summary>Opens the slot's screen; false (logged once) while none registered.</summary>
    public static bool Open(MenuEntry entry)
    {
        if (Opens[(int)entry] is { } open)
        {
            open();
            return true;
        }
        ReportMissing(entry);
        return false;
    }

    /// <summary>Logs once per run that a slot has no screen yet.</summary>
    public static void ReportMissing(MenuEntry entry)
    {
        if (Reported[(int)entry]) return;
        Reported[(int)entry] = true;
        Log.Info($"MainMenu: the {entry} entry stays hidden until its screen registers");
    }

    internal static void Reset()
    {
        Array.Clear(Opens);
        Array.Clear(Reported);
        Registered = null;
    }
}
