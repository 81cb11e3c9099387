/*
 * Filters banner events by unit id and passes the matching ones to its callbacks. Show and Hide
 * only write to the log; the shown callback fires from the loaded event, not from Show.
 */
namespace Zemtaro.Game.Services;

/// <summary>The banner wrapper for one unit.</summary>
public sealed class QvBannerAd
{
    private const string TAG = "Banner";

    public readonly string adUnitid;
    public Action? OnAdShown;
    public Action? OnAdClicked;
    public Action? OnAdFailed;

    public QvBannerAd(string adUnit)
    {
        adUnitid = adUnit;
        Log.Info(TAG + "banner is loading");
    }

    public void Show() => Log.Info(TAG + "Showing banner for ad unit " + adUnitid);

    public void Hide() => Log.Info(TAG + "Hiding banner for ad unit " + adUnitid);

    public void OnMoPubAdLoaded(string adUnit, float height)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad loaded:" + adUnit);
        // The field is copied and cleared before the call, so each subscription fires once and a
        // handler that subscribes again from inside the call is kept for the next load.
        var shown = OnAdShown;
        OnAdShown = null;
        shown?.Invoke();
    }

    public void OnMoPubAdClicked(string adUnit)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad clicked");
        OnAdClicked?.Invoke();
    }

    public void OnMoPubAdFailed(string adUnit, string error)
    {
        if (adUnit != adUnitid) return;
        Log.Info(TAG + "ad load failed:" + adUnit + " error msg:" + error);
        OnAdFailed?.Invoke();
    }

    /// <summary>
    /// Drops the callbacks so that an event arriving later for this unit is logged but reaches no
    /// former subscriber.
    /// </summary>
    public void Destroy()
    {
        Hide();
        Log.Info(TAG + "destroying banner for ad unit");
        OnAdShown = null;
        OnAdClicked = null;
        OnAdFailed = null;
    }
}
