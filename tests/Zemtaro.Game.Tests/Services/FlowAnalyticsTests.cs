using System.Diagnostics;
using System.Text.Json;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class FlowAnalyticsTests : ServiceFixture
{
    private readonly LoopbackServer _server = new();
    private readonly FlowAnalytics _trail;

    public FlowAnalyticsTests()
    {
        _trail = Scene.Create("FlowAnalytics").AddComponent<FlowAnalytics>();
        Scene.Step();
        Scene.SetFocus(false); // no server yet: nothing is posted; each test's pause starts with a resume
        Set("eventServer", _server.Address.ToString());
    }

    protected override void TearDown()
    {
        _server.Dispose();
        base.TearDown();
    }

    private void Pause(double secondsAfterResume)
    {
        Scene.SetFocus(true);
        Now = Now.AddSeconds(secondsAfterResume);
        Scene.SetFocus(false);
    }

    private void WaitForPost() => StepUntil(() => !_trail.Posting);

    [Fact]
    public void APausePostsTheTrailAsTheFormAndOnlyAfterFiveSeconds()
    {
        Now = Now.AddSeconds(12);
        _trail.GA_EVENT_GAME_FLOW("ba");
        Pause(4);
        Assert.False(_trail.Posting);
        Pause(5);
        WaitForPost();
        var post = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "/event/user_behavior"), (post.Method, post.Target));
        Assert.Equal("device_id=&day_count=0&app_id=91&open_count=0&app_version=&parameters=aa%7C0_ba%7C12_", post.Body);
        Assert.Equal(("", ""), (FlowAnalytics.lastVaule, Stores.Preferences.GetString(FlowAnalytics.TrailKey)));
    }

    [Theory]
    [InlineData(200, "bc|0_")]
    [InlineData(500, "aa|0_bc|0_")]
    [InlineData(206, "aa|0_bc|0_")] // only 200 is a whole reply
    public void OnlyThePostedPartLeavesAndOnlyAfterSuccessWithStepsInFlightKept(int status, string left)
    {
        _server.Then(new ScriptedReply(status, DelayMs: 300));
        Pause(6);
        Assert.True(_trail.Posting);
        FlowAnalytics.lastTimeSec = 0;
        _trail.GA_EVENT_GAME_FLOW("bc");
        Pause(6); // a second pause while the first post is on its way posts nothing
        WaitForPost();
        Assert.Single(_server.Requests);
        Assert.Equal((left, left), (FlowAnalytics.lastVaule, Stores.Preferences.GetString(FlowAnalytics.TrailKey)));
    }

    [Fact]
    public void TheLogHoldsTheAnswersLengthAndHeadNotItsBody()
    {
        _server.Then(new ScriptedReply(Body: "ok " + new string('y', 300_000)));
        Pause(6);
        WaitForPost();
        var line = Assert.Single(Infos, l => l.StartsWith("analytic content:", StringComparison.Ordinal));
        Assert.Equal("analytic content:300003 characters: ok " + new string('y', 77) + "…", line);
    }

    [Fact]
    public void UnsentStepsComeBackAtTheNextLaunchAndTheOldestGoPastTheCap()
    {
        var next = Scene.Create("FlowAnalytics 2").AddComponent<FlowAnalytics>();
        Scene.Step();
        Assert.Equal("aa|0_aa|0_", FlowAnalytics.lastVaule);

        for (var i = 0; i < 14000; i++) next.AddFlowData("bd");
        Assert.True(FlowAnalytics.lastVaule.Length <= FlowAnalytics.MaxTrailLength);
        Assert.StartsWith("bd|0_", FlowAnalytics.lastVaule);
        Assert.Equal(FlowAnalytics.lastVaule, Stores.Preferences.GetString(FlowAnalytics.TrailKey));
    }

    [Fact]
    public void AtQuitThePostTakesAtMostTwoSecondsAndASlowOneKeepsTheTrail()
    {
        _server.Then(new ScriptedReply(DelayMs: 5000));
        var watch = Stopwatch.StartNew();
        _trail.PostAtQuit();
        Assert.InRange(watch.Elapsed.TotalSeconds, 1.5, 3);
        Assert.Equal("aa|0_", FlowAnalytics.lastVaule);
        _server.Then(new ScriptedReply());
        _trail.PostAtQuit();
        Assert.Equal("", FlowAnalytics.lastVaule);
    }

    /// <summary>
    /// A child adds a trail step and an event per step and reports each ended step; it is SIGKILLed at
    /// random moments, many times over the same data folder: every reported step is on disk.
    /// </summary>
    [Fact]
    public void NothingOfAnEndedStepIsLostWhenTheProcessIsKilled()
    {
        var folder = Directory.CreateTempSubdirectory("zemtaro-trail-").FullName;
        try
        {
            var random = new Random(31337);
            long next = 0;
            var reported = new List<long>();
            // A loaded machine may let a child end few steps before its kill: more rounds make up for it.
            for (var round = 0; round < 40 && (round < 8 || reported.Count <= 8); round++)
            {
                var last = RunAndKill(folder, next, random.Next(10, 150));
                if (last < 0) continue;
                for (var i = next; i <= last; i++) reported.Add(i);
                next = last + 1;

                using var stores = StoreFile.Open(Path.Combine(folder, GameHost.StoreFileName));
                var trail = stores.Preferences.GetString(FlowAnalytics.TrailKey);
                var codes = trail.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split('|')[0]).ToHashSet();
                Assert.True(trail.Length < FlowAnalytics.MaxTrailLength, "the trail reached its cap, where its oldest steps leave by design");
                var events = File.ReadAllLines(Path.Combine(folder, JsonLinesAnalyticsSink.FileName))
                    .Select(l => JsonDocument.Parse(l).RootElement)
                    .Where(e => e.TryGetProperty("event", out _)).Select(e => e.GetProperty("event").GetString()).ToHashSet();
                foreach (var i in reported)
                {
                    Assert.True(events.Contains(TrailChild.Event(i)), $"round {round}: event of step {i} lost");
                    Assert.True(codes.Contains(TrailChild.Code(i)), $"round {round}: trail step {i} lost: {trail}");
                }
            }
            Assert.True(reported.Count > 8, "the children reported too few steps to test anything");
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>Runs a child until its first report, then kills it after a while; the last whole step number reported, or -1.</summary>
    private static long RunAndKill(string folder, long first, int killAfterMs)
    {
        var lines = KilledChild.Run(typeof(TrailChild).Assembly.Location, [TrailChild.Verb, folder, Num.Text(first)], killAfterMs);
        // A kill can cut the last line short; only whole numbers in sequence count.
        var last = -1L;
        foreach (var line in lines)
            if (Num.TryLong(line, out var n) && n == (last < 0 ? first : last + 1)) last = n;
        return last;
    }
}
