/*
 * Decodes the shipped sounds with raylib, and starts the game with an unknown setting to see it
 * exit with the bad-arguments code and name that setting.
 */
using Raylib_cs;
using Zemtaro.Desktop.Tests.Window;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop.Tests.Audio;

public class SoundFileTests
{
    /// <summary>The sound library reads every shipped sound (no device is needed to decode).</summary>
    [Fact]
    public void EverySoundDecodes()
    {
        foreach (var name in SoundNames.All)
        {
            var path = Resources.Find($"sounds/{name}.wav");
            Assert.NotNull(path);
            var wave = Raylib.LoadWave(path);
            // The samples lie in native memory that the garbage collector does not free, so they
            // are unloaded even when an assert throws.
            try
            {
                Assert.True(Raylib.IsWaveValid(wave), name);
                // The rate must match exactly; a file of 100 samples or fewer fails.
                Assert.True(wave.SampleCount > 100u && wave.SampleRate == 22050u, name);
            }
            finally
            {
                Raylib.UnloadWave(wave);
            }
        }
    }

    [Fact]
    public void ASettingTheGameDoesNotHaveIsRefusedWithItsName()
    {
        var run = DesktopProcess.Run("", "--set", "nothing=1");
        Assert.Equal(Program.ExitBadArguments, run.ExitCode);
        Assert.Contains("there is no setting \"nothing\"", run.Output);
    }
}
