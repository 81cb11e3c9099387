using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>
/// Two one-shot timers: play time from the start of a round on the first launch (60 s) and time
/// after the ad switch (30 s); each raises <see cref="isShowAd"/> when it runs out. Nothing reads the
/// flag. A round that starts again restarts the one play timer; the log gets each timer's start and end.
/// </summary>
public sealed class GamePlayTimeCtrl : Behaviour
{
    public static GamePlayTimeCtrl? instance;

    public float playTime;
    public float adTime;
    public float maxPlayTime = 60;
    public float maxAdTime = 30;
    public bool isShowAd = true;
    public readonly ReactiveProperty<bool> isAdTimeStart = new(false);

    private FrameTask? _play, _ad;
    private IDisposable? _switch;

    protected override void Awake() => instance ??= this;

    protected override void Start()
    {
        isShowAd = true;
        _switch = isAdTimeStart.Subscribe(OnAdSwitch);
        GameEvent.evtGameCtrl.AddListener(OnStatus);
    }

    protected override void OnDestroy()
    {
        _switch?.Dispose();
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        if (instance == this) instance = null;
    }

    public void SetisAdTimeStart(bool value) => isAdTimeStart.Value = value;

    private void OnAdSwitch(bool on)
    {
        Log.Info("GamePlayTimeCtrl: ad switch " + (on ? "on" : "off"));
        if (!on) return;
        StopAllTasks();
        _ad = StartTask(AdTimeCount());
    }

    private void OnStatus(GameStatusType status)
    {
        if (!GlobalPersistanceData.Instance.IsFirstLogin.Value) return;
        switch (status)
        {
            case GameStatusType.startGame or GameStatusType.reStartGame:
                StopTask(_play);
                _play = StartTask(PlayTimeCount());
                break;
            case GameStatusType.gotoReviveUI or GameStatusType.firstGotoMainUI:
                StopAllTasks();
                break;
        }
    }

    public IEnumerator PlayTimeCount() => Count("play", maxPlayTime, v => playTime = v);

    public IEnumerator AdTimeCount() => Count("ad", maxAdTime, v => adTime = v);

    private IEnumerator Count(string name, float length, Action<float> set)
    {
        var counted = 0f;
        set(0);
        isShowAd = false;
        Log.Info($"GamePlayTimeCtrl: the {name} timer starts ({Num.Text(length)} s)");
        while (true)
        {
            counted += Scene.Clock.Delta;
            set(counted);
            if (counted >= length) break;
            yield return null;
        }
        isShowAd = true;
        Log.Info($"GamePlayTimeCtrl: the {name} timer ran out at {Num.Text(counted, "0.00")} s");
    }
}
