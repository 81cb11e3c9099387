/*
 * Decides when an interstitial may be shown; it only answers and keeps the record, so the caller
 * shows the ad. AreConditionsMet changes nothing, so a display must be reported through
 * InterstitialDisplayed or the answer stays true. GamePlayed and RewardedVideoDisplayed feed the
 * same record. Apart from the first-launch mark in the preferences, the record lasts only as long
 * as the object.
 */
namespace Zemtaro.Game.Services;

/// <summary>
/// The interstitial pacing record: a first-launch delay, then a time between interstitials (held back
/// after a completed rewarded video) or a number of games, whichever comes first. Time comes from an
/// injected clock of unscaled seconds since start.
/// </summary>
public sealed class InterstitialAdDisplayConditions
{
    public const string PrefsFirstAppLaunch = "Pernidax.Interstitial.FirstAppLaunch";
    public const int DefaultDelayInSecondsBeforeFirstInterstitialAdAd = 30;
    public const int DefaultDelayInSecondsBetweenInterstitialAds = 30;
    public const int DefaultMaxGamesBetweenInterstitialAds = 3;
    public const int DefaultDelayInSecondsBetweenRewardedVideoAndInterstitial = 15;

    private readonly Func<float> _clock;

    public int _delayInSecondsBeforeFirstInterstitialAd;
    public int _delayInSecondsBetweenInterstitialAds;
    public int _maxGamesPlayedBetweenInterstitials;
    public bool _firstInterstitialDisplayed;
    public int _gamesPlayedSinceLastInterstitial;
    /// <summary>
    /// With -1, a later launch that has shown nothing yet is due by time at 29 s, since 29 - (-1) =
    /// 30.
    /// </summary>
    public float _lastInterstitialTime = -1;
    public bool _rewardedVideosDelayFullscreen = true;
    public float _lastRewardedVideoTime = -1;

    public InterstitialAdDisplayConditions(Func<float> clock)
        : this(DefaultDelayInSecondsBeforeFirstInterstitialAdAd, DefaultDelayInSecondsBetweenInterstitialAds, DefaultMaxGamesBetweenInterstitialAds, clock) { }

    public InterstitialAdDisplayConditions(int delayBeforeFirst, int delayBetween, int maxGames, Func<float> clock)
    {
        _clock = clock;
        _delayInSecondsBeforeFirstInterstitialAd = delayBeforeFirst;
        _delayInSecondsBetweenInterstitialAds = delayBetween;
        _maxGamesPlayedBetweenInterstitials = maxGames;
        var prefs = GameHost.Stores.Preferences;
        // Must be read before the next line writes the key, or a first launch would look like a
        // later one.
        _firstInterstitialDisplayed = prefs.HasKey(PrefsFirstAppLaunch);
        prefs.SetInt(PrefsFirstAppLaunch, 0);
    }

    public bool AreConditionsMet()
    {
        var t = _clock();
        // On a first launch the games played do not count until an interstitial has been
        // displayed.
        if (!_firstInterstitialDisplayed) return t >= _delayInSecondsBeforeFirstInterstitialAd;
        // With the defaults, an interstitial at 100 s and a rewarded video completed at 120 s make
        // the time due at 135 s, not 130 s.
        var timeDue = t - _lastInterstitialTime >= _delayInSecondsBetweenInterstitialAds
                      && (!_rewardedVideosDelayFullscreen || t - _lastRewardedVideoTime >= DefaultDelayInSecondsBetweenRewardedVideoAndInterstitial);
        // Enough games make it due even while a rewarded video holds the time back.
        return timeDue || _gamesPlayedSinceLastInterstitial >= _maxGamesPlayedBetweenInterstitials;
    }

    public void InterstitialDisplayed()
    {
        _firstInterstitialDisplayed = true;
        _gamesPlayedSinceLastInterstitial = 0;
        _lastInterstitialTime = _clock();
    }

    public void RewardedVideoDisplayed(bool completed)
    {
        // A video that was not completed leaves the earlier hold as it was.
        if (completed && _rewardedVideosDelayFullscreen) _lastRewardedVideoTime = _clock();
    }

    public void GamePlayed() => _gamesPlayedSinceLastInterstitial++;

    public override string ToString() =>
        "Interstitial display conditions = " + Num.Text(_delayInSecondsBeforeFirstInterstitialAd) + "s before the first interstitial, "
        + Num.Text(_delayInSecondsBetweenInterstitialAds) + "s OR " + Num.Text(_maxGamesPlayedBetweenInterstitials) + " max games between two interstitial ads.";
}

/// <summary>Three texts that nothing reads.</summary>
public static class QvConst
{
    public const string usertime = "usertime";
    public const string lanuchkey = "applanuch";
    public const string BaseAnalyticsPath = "/v1/event";
}
