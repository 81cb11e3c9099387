/*
 * Tests the life of AdMgr's configuration request, from start to applied, held, waiting or
 * backed-off, against a loopback server. Run queues the replies, creates an AdMgr and steps until
 * the request leaves InFlight; the tests then read the static settings on AdMgr, the game mode in
 * the profile and the stored preferences. Because those settings are static, a second start within
 * a test calls AdMgr.Forget first, and Relaunch where stored data must carry over. The server
 * address has to be set before AdMgr is created, since a request keeps the one it started with.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class RemoteConfigTests : ServiceFixture
{
    private readonly LoopbackServer _server = new();

    public RemoteConfigTests() => Set("configServer", _server.Address.ToString());

    protected override void TearDown()
    {
        _server.Dispose();
        base.TearDown();
    }

    private AdMgr Start() => Scene.Create("AdMgr").AddComponent<AdMgr>();

    /// <summary>
    /// Replies are queued before AdMgr exists, so the first request cannot overtake them. The
    /// returned request may be Applied, Held or in Backoff. Called without replies, it relies on
    /// whatever the server already has queued.
    /// </summary>
    private ConfigRequest Run(params ScriptedReply[] replies)
    {
        _server.Then(replies);
        var request = Start().Request!;
        StepUntil(() => request.State != ConfigState.InFlight);
        return request;
    }

    [Fact]
    public void TheRequestAsksOnceWithTheAppIdAndTheKnownCountryEscaped()
    {
        Run(new ScriptedReply(Body: """{"conf":{"moveSpeed":12},"country":"US"}"""));
        // With no country stored the query carries -1.
        Assert.Equal(["GET /advertise/advlist?appid=91&country=-1"], _server.Requests.Select(r => r.Method + " " + r.Target));
        // 400 seconds is longer than the longest retry pause of 300, so an applied request is
        // shown not to repeat.
        StepSeconds(400);
        Assert.Single(_server.Requests);

        AdMgr.Forget();
        Run();
        // The country of the first reply was stored and outlives Forget, so the next start sends
        // US.
        Assert.EndsWith("&country=US", _server.Requests.Last().Target);
    }

    /// <summary>
    /// Speed 11, threshold 0 and Endless are what remains when a reply brings no usable value. One
    /// bad value does not fail a reply: moveSpeed 12.5 is answered but leaves 11, and the text "12"
    /// reads as 12. A lone surrogate fails the whole reply, so the valid 13 beside it is not
    /// applied. A country with a space or ampersand is not stored, though the speed next to it is
    /// applied.
    /// </summary>
    [Theory]
    // body, status: answered?, head speed, revive threshold, mode, stored country
    [InlineData("[]", 200, true, 11, 0, GameModel.Endless, null)]
    [InlineData("{}", 200, true, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{}}""", 200, true, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":"x"}""", 200, false, 11, 0, GameModel.Endless, null)]
    [InlineData("", 200, false, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":13}}""", 500, false, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":13}}""", 206, false, 11, 0, GameModel.Endless, null)] // a part is no whole reply
    [InlineData("""{"conf":{"moveSpeed":13}}""", 299, false, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":13,"holdSize":"\ud800"}}""", 200, false, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":13},"country":"\udc00"}""", 200, false, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":"12","holdSize":5,"gameModeSwitch":1}}""", 200, true, 12, 5, GameModel.Props, null)]
    [InlineData("""{"conf":{"moveSpeed":12.5}}""", 200, true, 11, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":12},"country":"U S&x"}""", 200, true, 12, 0, GameModel.Endless, null)]
    [InlineData("""{"conf":{"moveSpeed":12},"country":"gb-north_2"}""", 200, true, 12, 0, GameModel.Endless, "gb-north_2")]
    public void EachReplyIsAnsweredOrFailedAndTheModeIsSetEitherWay(string body, int status, bool answered, int speed, int hold, GameModel mode, string? country)
    {
        // The mode starts as None, so the Endless or Props seen later was set by the end of this
        // request, whether it succeeded or failed.
        Assert.Equal(GameModel.None, Profile.CurrentGameModel.Value);
        var request = Run(new ScriptedReply(status, body));
        Assert.Equal(answered ? ConfigState.Applied : ConfigState.Backoff, request.State);
        Assert.Equal((speed, hold, mode), (AdMgr.GameMoveSpeed, AdMgr.HoldSize, Profile.CurrentGameModel.Value));
        Assert.Contains("Qv_AD:Server_" + (answered ? "success" : "failed") + ":Begin", Analytics.Events);
        // HasKey tells a country that was not stored from one stored as an empty string.
        Assert.Equal(country, Stores.Preferences.HasKey(AdMgr.CountryPreference) ? Stores.Preferences.GetString(AdMgr.CountryPreference) : null);
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("dropped")]
    [InlineData("closed port")]
    [InlineData("huge")]
    [InlineData("bad UTF-8")]
    public void ATransferThatFailsIsAFailedRequestAndIsAskedAgain(string fault)
    {
        // Only the slow reply needs a short time limit. The others must fail on their own fault: under load a
        // short limit ran out before the server read the request, so their reply stayed queued for the retry.
        Set("httpTimeoutSeconds", fault == "slow" ? "0.5" : "10");
        // The slow and huge replies carry the same speed of 15, so the 11 expected after the first
        // request shows that nothing of the failed transfer was applied.
        var ok = new ScriptedReply(Body: """{"conf":{"moveSpeed":15}}""");
        switch (fault)
        {
            case "slow": _server.Then(new ScriptedReply(Body: ok.Body, DelayMs: 3000)); break;
            case "dropped": _server.Then(new ScriptedReply(Drop: true)); break;
            // Changed before Run creates AdMgr, because the request takes its address at start.
            case "closed port": Set("configServer", $"http://127.0.0.1:{LoopbackServer.ClosedPort()}"); break;
            case "huge": _server.Then(new ScriptedReply(Body: "{\"conf\":{\"moveSpeed\":15},\"pad\":\"" + new string('x', 1 << 20) + "\"}")); break;
            case "bad UTF-8": _server.Then(new ScriptedReply { RawBody = [(byte)'{', 0xff, 0xfe, (byte)'}'] }); break;
        }
        var started = DateTime.UtcNow;
        var request = Run();
        // 2.5 seconds lies between the 0.5 second limit and the 3 second delay, so only a request
        // that gave up by itself passes.
        if (fault == "slow") Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(2.5), "the time limit did not hold");
        Assert.Equal((ConfigState.Backoff, 1, 11, GameModel.Endless), (request.State, request.Failures, AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
        var error = Assert.Single(Errors, e => e.StartsWith("Server Error:", StringComparison.Ordinal));
        // The time-out wording may appear only for the slow reply; in another case it would mean
        // the fault under test was not what ended the request.
        Assert.Equal(fault == "slow", error.Contains("no reply within", StringComparison.Ordinal));

        _server.Then(ok);
        Set("httpTimeoutSeconds", "10"); // the retry gets room even on a busy machine
        // Steps just past the due time, so the retry is already under way. StepUntil would
        // otherwise see the old Backoff state and return at once.
        StepSeconds(request.DueAt - Scene.Clock.Time + 0.02);
        StepUntil(() => request.State != ConfigState.InFlight);
        // the address is the one known at start-up: a closed port stays closed
        Assert.True((fault == "closed port" ? (ConfigState.Backoff, 11) : (ConfigState.Applied, 15)) == (request.State, AdMgr.GameMoveSpeed),
            string.Join("\n", Errors));
    }

    [Fact]
    public void OfflineTheRequestWaitsInTenSecondStepsAndFailuresBackOffToFiveMinutes()
    {
        Set("network", "offline");
        var request = Start().Request!;
        StepSeconds(25);
        // The network is checked at 0, 10 and 20 seconds, which makes three lines in 25 seconds.
        // Waiting is not a failure, so the mode stays None.
        Assert.Equal((ConfigState.WaitingForNetwork, 3, GameModel.None), (request.State, Infos.Count(l => l == "网络不可用，等待10秒"), Profile.CurrentGameModel.Value));
        Assert.Empty(_server.Requests);

        Set("network", "online");
        _server.Then(new ScriptedReply(500));
        var pauses = new List<double>();
        for (var i = 0; i < 7; i++)
        {
            // Waiting for the exact failure count keeps the loop from reading the Backoff of the
            // previous round again.
            StepUntil(() => request.State == ConfigState.Backoff && request.Failures == i + 1, 400);
            // Rounded, so a remaining wait slightly off a whole second still compares equal.
            pauses.Add(Math.Round(request.DueAt - Scene.Clock.Time));
            StepSeconds(request.DueAt - Scene.Clock.Time);
        }
        // The pause doubles from 10 to 160; the next would be 320 and is cut to 300, where it
        // stays.
        Assert.Equal([10, 20, 40, 80, 160, 300, 300], pauses);
        Assert.Equal(GameModel.Endless, Profile.CurrentGameModel.Value);
    }

    /// <summary>
    /// Three starts over the same stored data: the first is answered and its reply kept, the second
    /// has no network, and the third gets a 503.
    /// </summary>
    [Fact]
    public void TheLastAnsweredReplyStandsInOnTheNextStartUntilTheServerAnswers()
    {
        Run(new ScriptedReply(Body: """{"conf":{"moveSpeed":14,"gameModeSwitch":1}}"""));
        AdMgr.Forget();
        Relaunch();

        Set("network", "offline");
        var offline = Start().Request!;
        // Speed 14 is there before a single step, read from the kept reply when AdMgr is created.
        // The mode waits for the request to end, so it is still None.
        Assert.Equal((14, GameModel.None), (AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
        AdMgr.Forget();
        Relaunch();

        Set("network", "online");
        var failed = Run(new ScriptedReply(503));
        // The failed request sets the mode from the kept gameModeSwitch of 1, hence Props rather
        // than Endless.
        Assert.Equal((ConfigState.Backoff, 14, GameModel.Props), (failed.State, AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
        Assert.NotNull(offline);
    }

    [Fact]
    public void TheLogHoldsAReplysLengthAndHeadNotItsBody()
    {
        // The line break after the first comma must come out as a space, so that the entry stays
        // on one line.
        var body = "{\"conf\":{\"moveSpeed\":12},\n\"pad\":\"" + new string('x', 500_000) + "\"}";
        Run(new ScriptedReply(Body: body));
        var line = Assert.Single(Infos, l => l.StartsWith("AD Config content:", StringComparison.Ordinal));
        // The head is 80 characters: 33 up to the opening quote of the padding, then 47 of the
        // padding. The length before it counts the whole body.
        Assert.Equal("AD Config content:" + Engine.Num.Text(body.Length) + " characters: {\"conf\":{\"moveSpeed\":12}, \"pad\":\"" + new string('x', 47) + "…", line);
        Assert.Equal(12, AdMgr.GameMoveSpeed);
    }

    /// <summary>
    /// Values are judged one by one but the reply is kept as a whole: the valid gameModeSwitch is
    /// applied, the three absurd values leave their settings unchanged, and the reply is not
    /// stored.
    /// </summary>
    [Fact]
    public void OnlyAReplyWhoseEveryValuePassedIsKeptAndAnAbsurdKeptOneIsRefused()
    {
        const string absurd = """{"conf":{"moveSpeed":2147483647,"delayTime":2147483647,"AdBreak_time":"NaN","gameModeSwitch":1}}""";
        var request = Run(new ScriptedReply(Body: absurd));
        Assert.Equal((ConfigState.Applied, 11, 0, 0f, GameModel.Props),
            (request.State, AdMgr.GameMoveSpeed, AdMgr.DelayTime, AdMgr.AdBreak_Time, Profile.CurrentGameModel.Value));
        Assert.Equal("", Stores.Preferences.GetString(AdMgr.CachePreference));

        // a reply an earlier version kept
        Stores.Preferences.SetString(AdMgr.CachePreference, absurd);
        AdMgr.Forget();
        Relaunch();
        // Offline, no server reply can replace what is loaded, so the values below come from the
        // stored text alone.
        Set("network", "offline");
        Start();
        // The stored text passes the same checks when it is read: moveSpeed and delayTime are
        // refused while the mode switch is taken.
        Assert.Equal((11, 0, 1), (AdMgr.GameMoveSpeed, AdMgr.DelayTime, AdMgr.GameMode_Switch));
        Assert.Contains(Errors, e => e.Contains("\"delayTime\" (2147483647) is outside 0 to 10; it stays 0"));
    }

    [Fact]
    public void AServerThatStartsAfterALaunchWithoutNetworkIsAskedOnceItIsThere()
    {
        // The port number is kept because the late server must open on the very address the
        // request already holds.
        var port = LoopbackServer.ClosedPort();
        Set("configServer", $"http://127.0.0.1:{port}");
        Set("network", "auto");
        NetworkReach.System = static () => false;
        Reachability.Start(Scene.Clock.Time);
        var request = Start().Request!;
        StepWithTheProbe(() => Scene.Clock.Time >= 25);
        Assert.Equal(ConfigState.WaitingForNetwork, request.State);
        // 25 seconds of waiting covers the checks at 0, 10 and 20 seconds.
        Assert.True(Infos.Count(l => l == "网络不可用，等待10秒") >= 3);

        using var late = new LoopbackServer(port, new ScriptedReply(Body: """{"conf":{"moveSpeed":15}}"""));
        StepWithTheProbe(() => request.State == ConfigState.Applied);
        // A count of one shows that neither the wait nor the reachability probes reach the server
        // as extra HTTP requests.
        Assert.Equal((1, 15), (late.Requests.Count, AdMgr.GameMoveSpeed));
    }

    /// <summary>Steps game time in half seconds with real pauses between, so probes and transfers end.</summary>
    private void StepWithTheProbe(Func<bool> done)
    {
        // At most 200 rounds make 100 seconds of game time, with at least one real second for
        // background work to finish.
        for (var i = 0; i < 200 && !done(); i++)
        {
            StepSeconds(0.5);
            Thread.Sleep(5);
        }
        Assert.True(done(), "timed out waiting");
    }

    /// <summary>
    /// A reply that arrives during a round is held: the speed and mode stay as they were until the
    /// game returns to the main menu.
    /// </summary>
    [Fact]
    public void AReplyDuringARoundWaitsForTheMenu()
    {
        _ = Profile; // its status listener hears the round start
        GameEvent.evtGameCtrl.Invoke(GameStatusType.startGame);
        // Run returns here because Held is no longer InFlight, although nothing has been applied
        // yet.
        var request = Run(new ScriptedReply(Body: """{"conf":{"moveSpeed":16,"gameModeSwitch":1}}"""));
        // A further second shows that a held reply is not applied by the passing of time.
        StepSeconds(1);
        Assert.Equal((ConfigState.Held, 11, GameModel.None), (request.State, AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
        GameEvent.evtGameCtrl.Invoke(GameStatusType.gotoMainUI);
        // The menu event alone is not relied on to apply the reply; the assertion follows one more
        // step.
        Scene.Step();
        Assert.Equal((ConfigState.Applied, 16, GameModel.Props), (request.State, AdMgr.GameMoveSpeed, Profile.CurrentGameModel.Value));
    }
}
