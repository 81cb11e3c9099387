namespace Zemtaro.Game;

/// <summary>Where design events go: the analytics service on a device, a file on the desktop, a list in tests.</summary>
public interface IAnalyticsSink
{
    /// <summary>Sends one design event by its id ("category:action:label").</summary>
    void DesignEvent(string eventId);
}
