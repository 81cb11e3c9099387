namespace Zemtaro.Game.Services;

/// <summary>The one analytics entry: a design event to the analytics sink and a property event to the platform.</summary>
public static class AnalyticsCtrl
{
    public static void PostEvent(string category, string action, string label)
    {
        GameHost.Analytics.DesignEvent((category ?? "") + ":" + (action ?? "") + ":" + (label ?? ""));
        PlatformFactory.Instance.TAEventPropertie(category ?? "", new Dictionary<string, string> { [action ?? ""] = label ?? "" });
    }
}
