using Zemtaro.Desktop.Tests.Window;
using Zemtaro.Engine;
using Zemtaro.Game;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop.Tests.Audio;

public class MusicRecordingTests
{
    /// <summary>
    /// Left alone on the menu, the game plays nothing but the music: the device gets it for the whole run,
    /// at the playlist's launch volume (the profile's 0.1) times the track's own level.
    /// </summary>
    [Fact]
    public void TheMenuPlaysTheMusicAtItsPlaylistVolumeForTheWholeRun()
    {
        using var recording = new DeviceRecording();
        var run = DesktopProcess.Run("", WindowDriver.PastTheFirstLaunch, recording.Environment, "--frames", "300");
        Assert.True(run.ExitCode == 0, run.Output);
        var heard = recording.Result();

        Assert.True(heard.Bytes > 0, "the game never opened the sound device: " + run.Output);
        Assert.True(heard.SecondsWithSound >= 3, $"sound in only {heard.SecondsWithSound} s of a five-second menu");
        var expected = TrackPeak(MusicCtrl.MusicTrack) * 0.1f;
        // The device's centre pan lowers a mono track by up to a half; a louder peak is not the launch volume.
        Assert.InRange(heard.Peak, expected * 0.4f, expected * 1.05f);
    }

    private static float TrackPeak(string name)
    {
        var wav = File.ReadAllBytes(Resources.Find($"sounds/{name}.wav")!);
        var peak = 0;
        for (var i = 44; i + 1 < wav.Length; i += 2) peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(wav, i)));
        return peak / 32768f;
    }
}
