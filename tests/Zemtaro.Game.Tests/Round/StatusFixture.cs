using Zemtaro.Engine;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Round;

/// <summary>
/// A running round with the local player in it, a wall clock that moves with the scene's frames,
/// and recorded analytics, attribution, statuses and task reports.
/// </summary>
public abstract class StatusFixture : RoundFixture, IDisposable
{
    private readonly Func<DateTime> _previousClock = WallClock.UtcNow;
    private readonly IAnalyticsSink _previousAnalytics = GameHost.Analytics;

    /// <summary>The local time at the first frame.</summary>
    protected static readonly DateTime Start = new(2024, 3, 14, 15, 9, 26, DateTimeKind.Local);

    protected StatusFixture()
    {
        WallClock.UtcNow = () => Start.ToUniversalTime().AddSeconds(Scene.Clock.Time + ExtraSeconds);
        GameHost.Analytics = Analytics;
        PlatformFactory.Use(Platform);
        GameEvent.evtGameCtrl.AddListener(OnStatus);
        GameEvent.evtTaskCtrl.AddListener(OnTask);
    }

    /// <summary>Wall time added on top of the frames, to jump the calendar.</summary>
    protected double ExtraSeconds { get; set; }

    protected RecordingSink Analytics { get; } = new();

    protected AttributionPlatform Platform { get; } = new();

    protected List<GameStatusType> Statuses { get; } = [];

    protected List<(TaskType, int)> Tasks { get; } = [];

    protected PreferenceStoreView Preferences => new();

    protected GameEntity Me => Player(MyinfoData.ID);

    private void OnStatus(GameStatusType s) => Statuses.Add(s);

    private void OnTask(TaskType t, int v) => Tasks.Add((t, v));

    protected void StartRound()
    {
        StartBackgroundRound();
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        Step();
    }

    /// <summary>The local player dies holding <paramref name="held"/> cells; the decision is raised after the death camera.</summary>
    protected void Die(float held = 7)
    {
        Ctrl.gameCtrlDelay(GameStatusType.gotoGameOverUI, 2f, held, Me);
        Step(121);
    }

    void IDisposable.Dispose()
    {
        GameEvent.evtGameCtrl.RemoveListener(OnStatus);
        GameEvent.evtTaskCtrl.RemoveListener(OnTask);
        WallClock.UtcNow = _previousClock;
        GameHost.Analytics = _previousAnalytics;
        PlatformFactory.Use(new DesktopPlatform());
        Dispose();
    }

    public sealed class AttributionPlatform : PlatformFactory
    {
        public List<string> Tokens { get; } = [];

        public override void AdjustEvent(string token) => Tokens.Add(token);
    }

    /// <summary>Short reads of the preference store.</summary>
    public readonly struct PreferenceStoreView
    {
        public int Int(string key) => GameHost.Stores.Preferences.GetInt(key);

        public string Text(string key) => GameHost.Stores.Preferences.GetString(key);
    }
}
