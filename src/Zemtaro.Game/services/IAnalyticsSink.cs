namespace Zemtaro.Game.Services;

/// <summary>Where analytics go: the analytics service and host on a device, a file on the desktop, a list in tests.</summary>
public interface IAnalyticsSink
{
    /// <summary>Sends one design event by its id ("category:action:label").</summary>
    void DesignEvent(string eventId);

    /// <summary>A property event the host layer forwards: a key and a compact JSON object.</summary>
    void PropertyEvent(string key, string json) { }

    /// <summary>An attribution event by its token.</summary>
    void AttributionEvent(string token) { }

    /// <summary>Writes what was sent since the last flush; the game calls it at the end of every step.</summary>
    void Flush() { }
}
