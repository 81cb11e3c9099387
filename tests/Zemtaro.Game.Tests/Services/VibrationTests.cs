/*
 * Checks which vibrations the controller records and how it behaves on a desktop, where it can
 * only log that it cannot vibrate. The tests set the player's vibration switch, call the shared
 * controller instance, then read its static list of played names. That list is in playing order
 * and limited in length.
 */
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class VibrationTests : ProfileFixture
{
    /// <summary>
    /// Six calls give six names when the switch is on, and None is recorded as "default" just like
    /// Default. The notice is logged once, not once per call. With the switch off, nothing is
    /// recorded or logged.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "vibrate", "vibrate", "default", "default", "success", "heavy" }, 1)]
    [InlineData(false, new string[0], 0)]
    public void TriggersHonourTheVibrationSwitchAndTheDesktopSaysOnceThatItCannotVibrate(bool on, string[] played, int notices)
    {
        GlobalPersistanceData.SetVibratePlay(on);
        VibrationCtrl.Instance.TriggerVibrate();
        VibrationCtrl.Instance.TriggerVibrate();
        VibrationCtrl.Instance.VibrationStrength(Shockproofness.None);
        VibrationCtrl.Instance.VibrationStrength(Shockproofness.Default);
        VibrationCtrl.Instance.VibrationStrength(Shockproofness.Success);
        VibrationCtrl.Instance.VibrationStrength(Shockproofness.HeavyImpact);
        // Holds in both rows: repeated use of Instance makes one scene object, even when the
        // switch stops the vibrations.
        Assert.Single(Scene.Objects, o => o.Name == "Vibrator");
        Assert.Equal(played, VibrationCtrl.Played);
        Assert.Equal(notices, Infos.Count(l => l.StartsWith("VibrationCtrl:", StringComparison.Ordinal)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ARunOfManyVibrationsKeepsOnlyTheLatest()
    {
        GlobalPersistanceData.SetVibratePlay(true);
        // Ten times the limit makes the list overflow many times. The different last call then
        // shows that old entries are dropped from the front and the newest stays at the end.
        for (var i = 0; i < 10 * VibrationCtrl.PlayedKept; i++) VibrationCtrl.Instance.TriggerVibrate();
        VibrationCtrl.Instance.TriggerSuccess();
        Assert.Equal(VibrationCtrl.PlayedKept, VibrationCtrl.Played.Count);
        Assert.Equal("success", VibrationCtrl.Played[^1]);
    }
}
