using System.Diagnostics;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

// Posting the trail: one post at a time; only the posted part leaves the trail, and only after a 2xx.
public sealed partial class FlowAnalytics
{
    public const double PauseSeconds = 5;
    public static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(2);

    private Task<HttpReply>? _post;
    private string _posted = "";

    /// <summary>Whether a post is on its way.</summary>
    public bool Posting => _post != null;

    /// <summary>The window lost focus (or was minimised): a pause; regained: a resume.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            startTime = ProfileClock.Now;
            return;
        }
        GameHost.Analytics.Flush();
        if ((ProfileClock.Now - startTime).TotalSeconds >= PauseSeconds) PostEventFlow();
    }

    public void PostEventFlow()
    {
        if (AdMgr.GA_Flow_Switch == 0 || lastVaule.Length == 0 || _post != null) return;
        if (Send(DayCount()) is { } post) StartTask(LogEventProcess(post));
    }

    /// <summary>Whole days since the first post; the first post stores its day.</summary>
    private static long DayCount()
    {
        var prefs = GameHost.Stores.Preferences;
        var today = TotalSeconds(ProfileClock.Today);
        if (!Num.TryLong(prefs.GetString(LoginDayKey), out var loginDay))
        {
            loginDay = today;
            prefs.SetString(LoginDayKey, Num.Text(today));
        }
        return (today - loginDay) / SecondsPerDay;
    }

    /// <summary>The form of a post of the trail as it is now.</summary>
    public List<KeyValuePair<string, string>> Form(long daycount) =>
    [
        new("device_id", device_id),
        new("day_count", Num.Text(daycount)),
        new("app_id", flowAppId),
        new("open_count", Num.Text(launchTimes)),
        new("app_version", ""),
        new("parameters", lastVaule),
    ];

    private Task<HttpReply>? Send(long daycount, TimeSpan? timeout = null)
    {
        device_id = "";
        Log.Info("lastVaule = " + lastVaule);
        Log.Info("launchTimes = " + Num.Text(launchTimes));
        Log.Info("daycount = " + Num.Text(daycount));
        Log.Info("app_version = ");
        if (!Uri.TryCreate(flowUrl, UriKind.Absolute, out var uri))
        {
            Log.Info("FlowAnalytics: no event server is set; the trail stays");
            return null;
        }
        var form = Form(daycount);
        _posted = lastVaule;
        var http = GameHost.Http;
        var limit = timeout ?? ServiceSettings.HttpTimeout;
        return _post = Task.Run(() => http.PostForm(uri, form, limit));
    }

    private IEnumerator LogEventProcess(Task<HttpReply> post)
    {
        while (!post.IsCompleted) yield return null;
        Finish(post);
    }

    private void Finish(Task<HttpReply> post)
    {
        _post = null;
        var reply = post.IsCompletedSuccessfully ? post.Result : HttpReply.Failed("the post stopped");
        if (reply.Ok && lastVaule.StartsWith(_posted, StringComparison.Ordinal)) Keep(lastVaule[_posted.Length..]);
        if (!reply.Ok) Log.Info("FlowAnalytics: the trail post failed (" + reply.Failure + "); the trail stays for the next one");
        Log.Info("analytic content:" + HttpBodyLog.Describe(reply.Body));
        _posted = "";
    }

    /// <summary>At quit: waits for a post on its way, then posts what is left, within 2 s in all.</summary>
    public void PostAtQuit()
    {
        // Real elapsed time by the monotonic counter: the quit limit must hold even if the wall clock jumps.
        var started = Stopwatch.GetTimestamp();
        if (_post is { } running)
        {
            running.Wait(QuitTimeout);
            if (running.IsCompleted) Finish(running);
        }
        var left = QuitTimeout - Stopwatch.GetElapsedTime(started);
        if (_post != null || AdMgr.GA_Flow_Switch == 0 || lastVaule.Length == 0 || left <= TimeSpan.Zero) return;
        if (Send(DayCount(), left) is not { } post) return;
        if (post.Wait(left + TimeSpan.FromMilliseconds(200))) Finish(post);
    }
}
