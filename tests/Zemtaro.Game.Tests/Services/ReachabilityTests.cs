/*
 * Tests Reachability, which turns the network setting and an asynchronous probe into an answer of
 * true, false or null for not yet known, and the prompt that opens on a false answer. The caller
 * passes the time to Start and Answer, so the tests move through time-outs and retries by
 * argument. Probe results may land a little later in real time, which is why the tests spin before
 * they assert. Start keeps one shared instance.
 */
using System.Net;
using System.Net.Sockets;
using Zemtaro.Tests;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public class ReachabilityTests : ServiceFixture
{
    [Fact]
    public async Task TheProbeConnectsToAListenerAndNotToAClosedPort()
    {
        // Port 0 lets the system choose a free port. Stopping the listener later leaves a port
        // number that nobody listens on, for the second half of the test.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var open = ((IPEndPoint)listener.LocalEndpoint).Port;
        Assert.True(await Reachability.Probe(new Uri($"http://127.0.0.1:{open}/"), TimeSpan.FromSeconds(5)));
        listener.Stop();
        Assert.False(await Reachability.Probe(new Uri($"http://127.0.0.1:{open}/"), TimeSpan.FromSeconds(5)));
    }

    public static TheoryData<string, string, bool?, bool?> Answers => new()
    {
        // Override, probe (answers true, false or never), the answer before and after the timeout.
        { "auto", "true", true, true },
        { "auto", "false", false, false },
        { "auto", "never", null, false },
        { "online", "never", true, true },
        { "offline", "true", false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void TheAnswerFollowsTheOverrideThenTheProbeAndANeverAnsweringProbeIsUnreachable(string network, string probe, bool? before, bool? after)
    {
        Set("network", network);
        Set("httpTimeoutSeconds", "4");
        var reach = Reachability.Start(100, Probe(probe));
        // Gives the probe up to two real seconds to land while the passed time stays at 100. The
        // never case skips the wait, since its answer would stay null.
        SpinWait.SpinUntil(() => probe == "never" || reach.Answer(100) != null, 2000);
        // The start is 100 and the time-out 4 seconds, so 103.9 is still inside it and 104 is
        // already past it: a silent probe reads null, then false.
        Assert.Equal(before, reach.Answer(103.9));
        Assert.Equal(after, reach.Answer(104));
        // A second Start returns the existing instance and ignores its own time and probe.
        Assert.Same(reach, Reachability.Start(200, Probe("false")));
    }

    [Fact]
    public void AnUnreachableAnswerIsAskedAgainAfterEachWaitUntilTheNetworkIsThere()
    {
        Set("network", "auto");
        // Holds just three answers, so a fourth probe would throw on the empty queue.
        var answers = new Queue<bool>([false, false, true]);
        var probes = 0;
        var reach = Reachability.Start(0, () =>
        {
            Interlocked.Increment(ref probes);
            return Task.FromResult(answers.Dequeue());
        }, retrySeconds: 2);
        // Spins until the awaited answer shows, then returns what Answer really gives, so a wait
        // that ran out fails with the actual value.
        bool? AnswerAt(double now, bool? awaited)
        {
            SpinWait.SpinUntil(() => reach.Answer(now) == awaited, 2000);
            return reach.Answer(now);
        }

        // Probes start at 0, 2 and 4: 1.9 and 3.9 are too early for the next one. The tuple reads
        // probes after AnswerAt has finished waiting, so the count is current.
        Assert.Equal((false, 1), (AnswerAt(0.5, false), probes));
        Assert.Equal((false, 1), (reach.Answer(1.9), probes));
        Assert.Equal(false, reach.Answer(2)); // the second probe starts; the last answer stands meanwhile
        SpinWait.SpinUntil(() => probes == 2, 2000);
        Assert.Equal((false, 2), (AnswerAt(3.9, false), probes));
        Assert.Equal((true, 3), (AnswerAt(4, true), probes));
        Assert.Equal((true, 3), (reach.Answer(100), probes)); // once there, it is not asked again
    }

    public static TheoryData<string, double?> Prompts => new()
    {
        // The probe's answer, and when the prompt opens (null: never).
        { "false", 2.05 },
        { "true", null },
        { "never", 4 },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void ThePromptOpensAboutTwoSecondsAfterStartUpOnlyWhenTheProbeSaysUnreachable(string probe, double? opensAt)
    {
        Set("network", "auto");
        Set("httpTimeoutSeconds", "4");
        Reachability.Start(0, Probe(probe));
        // Lets the probe's result land before the first step; otherwise the opening time would
        // depend on thread timing.
        SpinWait.SpinUntil(() => probe == "never" || Reachability.Shared!.Answer(0) != null, 2000);
        var prompt = Scene.Create("NetSettingUI").AddComponent<NetSettingUICtrl>();
        var ui = new UiDriver(Scene);
        double? opened = null;
        // The step limit ends the loop in the case where the prompt stays closed.
        for (var i = 0; i < 6 * 60 && opened == null; i++)
        {
            ui.Step();
            if (prompt.IsOpen) opened = Scene.Clock.Time;
        }
        // A false answer opens the prompt shortly after 2 seconds. A silent probe counts as
        // unreachable only at the 4 second time-out, so the prompt opens then.
        if (opensAt == null) Assert.Null(opened);
        else Assert.InRange(opened!.Value, opensAt.Value, opensAt.Value + 0.1);
        if (opened == null) return;
        Assert.True(ui.IsVisible("NetSettingUI/Panel/Anim"));
        ui.Click("NetSettingUI/Panel/Setting");
        Assert.False(prompt.IsOpen);
        Assert.Contains(Infos, l => l.Contains("no system settings page"));
    }

    /// <summary>
    /// Any other kind gives a task that nobody completes, which stands for a probe without an
    /// answer.
    /// </summary>
    private static Func<Task<bool>> Probe(string kind) => kind switch
    {
        "true" => static () => Task.FromResult(true),
        "false" => static () => Task.FromResult(false),
        _ => static () => new TaskCompletionSource<bool>().Task,
    };
}
