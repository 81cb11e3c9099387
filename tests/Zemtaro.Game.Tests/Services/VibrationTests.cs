using Zemtaro.Game.Tests.Profile;

namespace Zemtaro.Game.Tests.Services;

[Collection(ProfileSingletons.Name)]
public sealed class VibrationTests : ProfileFixture
{
    [Fact]
    public void TheFirstTriggerMakesTheVibratorAndTheDesktopSaysOnceThatItCannotVibrate()
    {
        GlobalPersistanceData.SetVibratePlay(false);
        VibrationCtrl.Instance.TriggerVibrate();
        VibrationCtrl.Instance.TriggerVibrate();
        Assert.Single(Scene.Objects, o => o.Name == "Vibrator");
        Assert.Single(Infos, l => l.StartsWith("VibrationCtrl:"));
        Assert.Empty(Errors);
    }
}
