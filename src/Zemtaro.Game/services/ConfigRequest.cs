using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

public enum ConfigState { WaitingForNetwork, InFlight, Backoff, Held, Applied, Ended }

/// <summary>
/// The configuration request's road: wait for the network (a check every 10 s), ask, and on a failure
/// ask again after 10 s, doubling to at most 5 min, until a reply applies. The transfer runs off the main
/// thread; <see cref="Poll"/>, called every step, brings its end into the frame loop. The first end,
/// answered or failed, sets the game mode. A reply that arrives during a round waits for the menu. The
/// last reply applied with no value refused is kept, and stands in for the built-in values when the first
/// check finds no network or the first request fails. Without a server address the request ends at once, failed.
/// </summary>
public sealed class ConfigRequest(AdMgr manager, Func<double> now)
{
    public const double NetworkCheckSeconds = 10;
    public const double FirstRetrySeconds = 10;
    public const double MaxRetrySeconds = 300;

    private Task<HttpReply>? _flight;
    private string? _held;
    private double _dueAt;
    private bool _checked;
    private bool _ended;
    private bool _cacheTried;

    public ConfigState State { get; private set; } = ConfigState.WaitingForNetwork;

    /// <summary>Failed requests so far.</summary>
    public int Failures { get; private set; }

    /// <summary>Game time at which a waiting request looks again.</summary>
    public double DueAt => _dueAt;

    public void Start() => Check();

    public void Poll()
    {
        switch (State)
        {
            case ConfigState.WaitingForNetwork or ConfigState.Backoff when now() >= _dueAt:
                Check();
                break;
            case ConfigState.InFlight when _flight is { IsCompleted: true } flight:
                _flight = null;
                End(flight.IsCompletedSuccessfully ? flight.Result : HttpReply.Failed(flight.Exception?.GetBaseException().Message ?? "the request stopped"));
                break;
            case ConfigState.Held when !InRound:
                var body = _held!;
                _held = null;
                Finish(body);
                break;
        }
    }

    private static bool InRound => GlobalPersistanceData.Instance.CurrentGameStatu.Value == GameOrMenu.Game;

    private void Check()
    {
        if (!NetworkReach.IsReachable)
        {
            Log.Info("网络不可用，等待10秒");
            if (!_checked) UseCache();
            _checked = true;
            State = ConfigState.WaitingForNetwork;
            _dueAt = now() + NetworkCheckSeconds;
            return;
        }
        _checked = true;
        AnalyticsCtrl.PostEvent("Qv_AD", "Internet_ok", "Begin");
        if (!Uri.TryCreate(manager.url, UriKind.Absolute, out var uri))
        {
            // The address is fixed for the run: asking again could not help.
            Log.Info("AdMgr: no configuration server is set; the built-in values stay");
            AnalyticsCtrl.PostEvent("Qv_AD", "Server_failed", "Begin");
            UseCache();
            State = ConfigState.Ended;
            _ended = true;
            AdMgr.adInit();
            return;
        }
        Log.Info("请求服务器信息:" + manager.url);
        State = ConfigState.InFlight;
        var transport = GameHost.Http;
        var timeout = ServiceSettings.HttpTimeout;
        _flight = Task.Run(() => transport.Get(uri, timeout));
    }

    private void End(HttpReply reply)
    {
        if (!reply.Ok)
        {
            Failed(reply.Failure ?? "no reply");
            return;
        }
        if (InRound)
        {
            Log.Info("AdMgr: the configuration reply waits for the menu");
            _held = reply.Body;
            State = ConfigState.Held;
            return;
        }
        Finish(reply.Body);
    }

    private void Finish(string body)
    {
        var use = manager.ApplyReply(body);
        if (use == ReplyUse.Failed)
        {
            AfterFailure();
            return;
        }
        // Only a reply whose every value passed stands in on later launches.
        if (use == ReplyUse.Applied) GameHost.Stores.Preferences.SetString(AdMgr.CachePreference, body);
        State = ConfigState.Applied;
        _ended = true;
        AdMgr.adInit();
    }

    private void Failed(string reason)
    {
        Log.Info("AD Config content:");
        AnalyticsCtrl.PostEvent("Qv_AD", "Server_failed", "Begin");
        Log.Error("Server Error:" + reason);
        AfterFailure();
    }

    private void AfterFailure()
    {
        if (Failures == 0) UseCache();
        Failures++;
        if (!_ended)
        {
            _ended = true;
            AdMgr.adInit();
        }
        var delay = Math.Min(FirstRetrySeconds * Math.Pow(2, Failures - 1), MaxRetrySeconds);
        Log.Info($"AdMgr: the configuration is asked again in {Num.Text((float)delay)} s");
        State = ConfigState.Backoff;
        _dueAt = now() + delay;
    }

    /// <summary>Once: the last applied reply takes the place of the built-in values.</summary>
    private void UseCache()
    {
        if (_cacheTried) return;
        _cacheTried = true;
        var cached = GameHost.Stores.Preferences.GetString(AdMgr.CachePreference);
        if (cached.Length == 0) return;
        if (AdMgr.ApplyCached(cached)) Log.Info("AdMgr: the last configuration reply stands in until the server answers");
    }
}
