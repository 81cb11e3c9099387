/*
 * Feeds generated replies one at a time to a loopback server and checks how AdMgr copes with each.
 * A round queues a reply, calls AdMgr.Forget, creates an AdMgr and steps the scene until its
 * request leaves InFlight. It then checks the request state, the logged errors, the game mode, the
 * range of the settings and the cached reply, and destroys the object before the next round.
 */
using System.Diagnostics;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The whole request road against a loopback server that answers with generated hostile replies.</summary>
public sealed class ConfigServerFuzzTests : ServiceFixture
{
    private const int Replies = 320;
    private const int TimeoutMs = 150;

    private readonly LoopbackServer _server = new();

    public ConfigServerFuzzTests()
    {
        Set("configServer", _server.Address.ToString());
        // 0.15 seconds is TimeoutMs in the setting's unit; the two must change together, because
        // HostileReplies sizes its slow answer as three times TimeoutMs (450 ms).
        Set("httpTimeoutSeconds", "0.15");
    }

    protected override void TearDown()
    {
        _server.Dispose();
        base.TearDown();
    }

    [Fact]
    public void NoHostileReplyEscapesHangsOrLeavesASettingOutOfItsRange()
    {
        // The fixed seed repeats the same replies on each run, so the index in a failure message
        // leads back to its reply.
        var random = new Random(20261230);
        var kept = new HashSet<string>();
        for (var i = 0; i < Replies; i++)
        {
            var reply = HostileReplies.Next(random, i, TimeoutMs);
            _server.Then(reply);
            AdMgr.Forget();
            var manager = Scene.Create("AdMgr").AddComponent<AdMgr>();
            var request = manager.Request!;
            var started = Stopwatch.StartNew();
            // Real time bounds the wait: a request that hangs reaches the assertion below after
            // about 2150 ms, still InFlight.
            while (request.State == ConfigState.InFlight && started.ElapsedMilliseconds < TimeoutMs + 2000)
            {
                Scene.Step();
                Thread.Sleep(1);
            }
            var what = $"reply {i}: {reply}";
            Assert.True(request.State is ConfigState.Applied or ConfigState.Backoff, $"{what} left the request {request.State}");
            Assert.DoesNotContain(Errors, e => e.Contains(" failed: ", StringComparison.Ordinal));
            Assert.NotEqual(GameModel.None, Profile.CurrentGameModel.Value);
            foreach (var setting in AdMgr.RemoteSettings)
                Assert.True(setting.Holds(setting.Get()), $"{what} left \"{setting.Key}\" at {setting.Get()}");
            var cache = Stores.Preferences.GetString(AdMgr.CachePreference);
            if (cache.Length > 0)
            {
                var cached = ConfigReply.Parse(cache);
                Assert.True(cached.Answered && AdMgr.RemoteSettings.All(s => s.Holds(s.Read(cached.Member(s.Key)))), $"{what} kept {cache}");
                kept.Add(cache);
            }
            manager.GameObject.Destroy();
            Scene.Step();
        }
        // Guards against an empty success: if hardly any reply were cached, the check on cached
        // replies would have tested next to nothing.
        Assert.True(kept.Count > 10, $"only {kept.Count} replies were sound enough to be kept");
    }
}
