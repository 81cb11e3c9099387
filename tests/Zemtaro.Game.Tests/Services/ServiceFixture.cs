using Zemtaro.Game.Tests.Profile;
using Zemtaro.Tests;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

/// <summary>The profile fixture with the services' statics reset and every request kept on this machine.</summary>
public abstract class ServiceFixture : ProfileFixture
{
    private readonly IHttpTransport _previousTransport = GameHost.Http;

    protected ServiceFixture()
    {
        GameHost.Http = Transport;
        ForgetServices();
        ServiceSettings.DataFolder = Path.Combine(Path.GetTempPath(), "zemtaro-no-settings");
        Set("network", "online");
    }

    private static void ForgetServices()
    {
        AdMgr.Forget();
        PlatformWrapper.Forget();
        MusicCtrl.Forget();
        QvAdsCtrl.Forget();
        HostLayer.Panels = null;
        HostLayer.Make = static w => new HostLayer(w);
        PlatformFactory.Use(new DesktopPlatform());
        ServiceSettings.Reset();
    }

    protected LoopbackOnlyTransport Transport { get; } = new();

    protected static void Set(string key, string value) => Assert.True(ServiceSettings.Override(key, value, out var error), error);

    /// <summary>Steps the scene until <paramref name="done"/> holds, giving the network threads real time.</summary>
    protected void StepUntil(Func<bool> done, double seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < until, "timed out waiting");
            Scene.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps the scene through <paramref name="seconds"/> of game time.</summary>
    protected void StepSeconds(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds * Engine.FrameClock.StepsPerSecond); i++) Scene.Step();
    }

    protected override void TearDown()
    {
        Assert.Empty(Transport.Refused);
        GameHost.Http = _previousTransport;
        ForgetServices();
        ServiceSettings.DataFolder = null;
    }
}
