/*
 * Checks the text of analytics events on their way out. GA_Ctrl calls are read back from the
 * recorded design events and from a recording platform, which is swapped in for the static
 * PlatformFactory instance. The remaining tests write events to a real file through the JSON-lines
 * sink and follow the trail string and launch count that FlowAnalytics keeps between launches.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class AnalyticsTests : ProfileFixture
{
    private readonly RecordingPlatform _platform = new();

    public AnalyticsTests() => PlatformFactory.Use(_platform);

    /// <summary>
    /// The platform in use is held statically and would outlast the test, so a desktop one replaces
    /// the recorder.
    /// </summary>
    protected override void TearDown() => PlatformFactory.Use(new DesktopPlatform());

    /// <summary>
    /// Each row holds a delegate, so nothing is sent until the test runs it, after the constructor
    /// has put the recorder in place. A true outcome in last place is sent as "successs", but a
    /// true second argument as "success"; both spellings are matched exactly.
    /// </summary>
    public static TheoryData<Action, string> Events => new()
    {
        { () => GA_Ctrl.GA_EVENT("HomeScreen", "Gift", true), "HomeScreen:Gift:successs" },
        { () => GA_Ctrl.GA_EVENT("HomeScreen", "Gift", false), "HomeScreen:Gift:false" },
        { () => GA_Ctrl.GA_EVENT("AdsHint", "ok"), "AdsHint:ok:Click" },
        { () => GA_Ctrl.GA_EVENT("playerBestRank", 3), "playerBestRank:3:Click" },
        { () => GA_Ctrl.GA_EVENT("Over", 2, true), "Over:2:successs" },
        { () => GA_Ctrl.GA_EVENT("Skin", 1005, "buy"), "Skin:1005:buy" },
        { () => GA_Ctrl.GA_EVENT("x", true), "x:success:Click" },
        { () => GA_Ctrl.GA_EVENT("a", "b", -4), "a:b:-4" },
        { () => GA_Ctrl.GA_EVENT("a", 1, 2), "a:1:2" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void EachEventFormSendsItsDesignIdAndOnePropertyEvent(Action send, string designId)
    {
        send();
        Assert.Equal([designId], Analytics.Events);
        var parts = designId.Split(':');
        // The property event is rebuilt from the design id: "a:b:-4" becomes a {"b":"-4"}, with
        // numbers sent as strings. This works only while no part contains a colon itself.
        Assert.Equal([$"{parts[0]} {{\"{parts[1]}\":\"{parts[2]}\"}}"], _platform.Properties);
    }

    [Fact]
    public void GameFlowEventsGoOnlyWhileTheRemoteSwitchIsOn()
    {
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "kill", "kill");
        AdMgr.Settings.Gameflow_Switch = 0;
        GA_Ctrl.GA_EVENT_GAME_FLOW("GameFlow", "kill", "again");
        // The switch gates the game-flow call, not the event name: this plain event starts with
        // "GameFlow" too and still goes out at 0.
        GA_Ctrl.GA_EVENT("GameFlow", "plain", "sent");
        Assert.Equal(["GameFlow:kill:kill", "GameFlow:plain:sent"], Analytics.Events);
    }

    [Fact]
    public void ThePropertyMapIsCompactJsonInMapOrder() =>
        Assert.Equal("""{"pos":"InsertVideo","skinid":"-1"}""",
            PlatformFactory.CompactJson(new Dictionary<string, string> { ["pos"] = "InsertVideo", ["skinid"] = "-1" }));

    [Fact]
    public void TheFileSinkWritesOneJsonLinePerEventAndSurvivesAFolderItCannotWrite()
    {
        var folder = Directory.CreateTempSubdirectory("zemtaro-analytics-").FullName;
        try
        {
            // The subfolder "a" does not exist yet, so the sink has to create it.
            var path = Path.Combine(folder, "a", JsonLinesAnalyticsSink.FileName);
            // The block disposes the sink before the file is read back.
            using (var sink = new JsonLinesAnalyticsSink(path))
            {
                sink.DesignEvent("SetScreen:Language:En");
                // The quote inside the name would break the line's JSON if it were not escaped.
                sink.DesignEvent("引号\":x");
            }
            var lines = File.ReadAllLines(path).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement).ToList();
            Assert.Equal(["SetScreen:Language:En", "引号\":x"], lines.Select(l => l.GetProperty("event").GetString()));
            Assert.Equal(Now.ToUniversalTime(), lines[0].GetProperty("time").GetDateTime().ToUniversalTime());

            File.WriteAllText(Path.Combine(folder, "file"), "");
            // "file" is a plain file, so no folder can exist at that path. Two events follow but a
            // single error is expected: the failure is reported once, not per event.
            using var blocked = new JsonLinesAnalyticsSink(Path.Combine(folder, "file", "x.jsonl"));
            blocked.DesignEvent("a:b:c");
            blocked.DesignEvent("a:b:c");
            Assert.Single(Errors);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void TheTrailCountsSecondsBetweenStepsAndLaunchesPerTrailDay()
    {
        var trail = Scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        Scene.Step();
        Now = Now.AddSeconds(12);
        trail.GA_EVENT_GAME_FLOW("ba");
        // Each entry is a step name and the seconds since the step before it: "aa" opens the trail
        // at 0 and "ba" follows 12 s later.
        Assert.Equal("aa|0_ba|12_", FlowAnalytics.lastVaule);
        Assert.Equal((0, "91"), (trail.launchTimes, trail.flowAppId));

        var days = new List<int>();
        foreach (var dayOffset in (int[])[0, 1, 3])
        {
            // Clearing the trail makes each launch begin a fresh one, while the stored launch
            // count carries over. From 0 it goes to 1 on the same day and 2 a day later, then
            // restarts at 0 after a gap of two days.
            FlowAnalytics.lastVaule = "";
            Now = new DateTime(2024, 3, 14, 10, 0, 0, DateTimeKind.Local).AddDays(dayOffset);
            var launch = Scene.Create("FlowAnalytics " + dayOffset).AddComponent<FlowAnalytics>();
            launch.AddFlowData("aa");
            days.Add(launch.launchTimes);
        }
        Assert.Equal([1, 2, 0], days); // same day, yesterday's trail day is not stale, two days on is
    }

    private sealed class RecordingPlatform : PlatformFactory
    {
        public List<string> Properties { get; } = [];

        public override void TAEventPropertie(string key, string jsonStr) => Properties.Add(key + " " + jsonStr);
    }
}
