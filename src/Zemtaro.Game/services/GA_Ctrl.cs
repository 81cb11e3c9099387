/*
 * Turns whatever argument types a caller has at hand into the three strings that
 * AnalyticsCtrl.PostEvent takes, so the overload picked at compile time decides the wording.
 * Numbers become text through Num.Text, a boolean state goes through Label, and a call without a
 * state posts "Click" in its place. Nothing is kept between calls.
 */
namespace Zemtaro.Game.Services;

/// <summary>The analytics event functions; each ends in <see cref="AnalyticsCtrl.PostEvent"/>.</summary>
public static class GA_Ctrl
{
    // "successs" with three s and "success" with two are what the events have always carried.
    private static string Label(bool state) => state ? "successs" : "false";

    public static void GA_EVENT(string location, string Type, string State) => AnalyticsCtrl.PostEvent(location, Type, State);

    public static void GA_EVENT(string location, string Type, bool State) => AnalyticsCtrl.PostEvent(location, Type, Label(State));

    public static void GA_EVENT(string location, string Type, int State) => AnalyticsCtrl.PostEvent(location, Type, Engine.Num.Text(State));

    public static void GA_EVENT(string location, int Type, bool State) => AnalyticsCtrl.PostEvent(location, Engine.Num.Text(Type), Label(State));

    public static void GA_EVENT(string location, int Type, int State) => AnalyticsCtrl.PostEvent(location, Engine.Num.Text(Type), Engine.Num.Text(State));

    public static void GA_EVENT(string location, int Type, string State) => AnalyticsCtrl.PostEvent(location, Engine.Num.Text(Type), State);

    public static void GA_EVENT(string location, string Type) => AnalyticsCtrl.PostEvent(location, Type, "Click");

    public static void GA_EVENT(string location, int Type) => AnalyticsCtrl.PostEvent(location, Engine.Num.Text(Type), "Click");

    /// <summary>
    /// The boolean fills the type slot here and bypasses Label, so true posts "success", while a
    /// boolean state in the three-argument overloads posts "successs".
    /// </summary>
    public static void GA_EVENT(string location, bool State) => AnalyticsCtrl.PostEvent(location, State ? "success" : "false", "Click");

    /// <summary>Sent only while the remote game-flow switch is on.</summary>
    public static void GA_EVENT_GAME_FLOW(string location, string Type, string State)
    {
        // Any value but 0 counts as on; an event that arrives at 0 is dropped, not held for later.
        if (AdMgr.Gameflow_Switch != 0) AnalyticsCtrl.PostEvent(location, Type, State);
    }
}
