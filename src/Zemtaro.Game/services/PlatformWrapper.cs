namespace Zemtaro.Game.Services;

/// <summary>
/// Holds the host layer and receives its answers. The host answers by message name; answers are queued
/// and delivered on the next step, on the main thread. A reward callback answers once: the first
/// answer takes it, so a second answer cannot grant twice.
/// </summary>
public sealed class PlatformWrapper : Behaviour
{
    public override Phase Phase => Phase.Input;

    public const string FinishRewardMessage = "PlatformCallback_FinishRewardAd";
    public const string FailedRewardMessage = "PlatformCallback_FailedRewardAd";
    public const string FinishInterMessage = "PlatformCallback_FinishInterAd";
    public const string FailedInterMessage = "PlatformCallback_FailedInterAd";
    public const string ShowInterMessage = "showInterAd";

    private static PlatformWrapper? _instance;
    private readonly Queue<(string Message, string Argument)> _answers = new();

    /// <summary>The callback of the last rewarded video asked with one; cleared by the answer that calls it.</summary>
    public static Action<bool>? rewardCallBack;

    /// <summary>The host layer; empty until <see cref="PlatformFactory.initSDK"/> made it.</summary>
    public IHostLayer? jo;

    public static PlatformWrapper Instance
    {
        get
        {
            if (_instance == null || _instance.GameObject.Destroyed || _instance.Scene != GameScene.Current)
                _instance = GameScene.Current.Create("PlatformWrapper").AddComponent<PlatformWrapper>();
            return _instance;
        }
    }

    /// <summary>Forgets the wrapper and a pending callback (tests only).</summary>
    internal static void Forget()
    {
        _instance = null;
        rewardCallBack = null;
    }

    /// <summary>The host sends an answer; it arrives on the next step.</summary>
    public void SendMessage(string message, string argument) => _answers.Enqueue((message, argument));

    protected override void Update()
    {
        var n = _answers.Count;
        for (var i = 0; i < n; i++)
        {
            var (message, argument) = _answers.Dequeue();
            switch (message)
            {
                case FinishRewardMessage: PlatformCallback_FinishRewardAd(argument); break;
                case FailedRewardMessage: PlatformCallback_FailedRewardAd(argument); break;
                case FinishInterMessage: PlatformCallback_FinishInterAd(argument); break;
                case FailedInterMessage: PlatformCallback_FailedInterAd(argument); break;
                default: Log.Error($"PlatformWrapper: no answer named \"{message}\""); break;
            }
        }
    }

    public void PlatformCallback_FinishRewardAd(string jsonStr)
    {
        Log.Info("PlatformWrapper PlatformCallback_FinishRewardAd:" + jsonStr);
        TakeCallback()?.Invoke(true);
        IAP_Ad.ADPlaySuccess();
    }

    public void PlatformCallback_FailedRewardAd(string jsonStr)
    {
        Log.Info("PlatformWrapper PlatformCallback_FailedRewardAd:" + jsonStr);
        TakeCallback()?.Invoke(false);
        IAP_Ad.ADPlayFailed();
    }

    public void PlatformCallback_FinishInterAd(string jsonStr) => Log.Info("PlatformWrapper PlatformCallback_FinishInterAd:" + jsonStr);

    public void PlatformCallback_FailedInterAd(string jsonStr) => Log.Info("PlatformWrapper PlatformCallback_FailedInterAd:" + jsonStr);

    public void showRewardedVideo(string tag)
    {
        Log.Debug("PlatformWrapper showRewardedVideo");
        Host(h => h.showQvRewardAd(tag, FinishRewardMessage, FailedRewardMessage));
    }

    public void showRewardedVideo(string tag, Action<bool>? actionCallBack)
    {
        Log.Debug("PlatformWrapper showRewardedVideo Action");
        rewardCallBack = actionCallBack;
        showRewardedVideo(tag);
    }

    private static Action<bool>? TakeCallback()
    {
        var callback = rewardCallBack;
        rewardCallBack = null;
        return callback;
    }

    /// <summary>Runs a host call; a failure, a missing host included, is logged and goes no further.</summary>
    internal void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Info("call java :" + error.Message);
        }
    }

    /// <summary>A host call that needs the host: without one, it is the guarded failure.</summary>
    internal void Host(Action<IHostLayer> call) => Guard(() => call(jo ?? throw new InvalidOperationException("the host layer is not initialised")));

    /// <summary>An event for the host: dropped without one, guarded with one.</summary>
    internal void Send(Action<IHostLayer> call)
    {
        if (jo is { } host) Guard(() => call(host));
    }

    /// <summary>A readiness question: false without a host or when the host fails.</summary>
    internal bool Ask(Func<IHostLayer, bool> question)
    {
        if (jo is not { } host) return false;
        var answer = false;
        Guard(() => answer = question(host));
        return answer;
    }
}
