/*
 * Checks what reaches the audio device when the game plays sounds, switches sound on or off, or
 * starts its music. A RecordingAudio takes the place of Scene.Audio, so tests read the names and
 * volumes it was given. MusicCtrl keeps a static instance, which is forgotten before and after
 * each test, and Controller builds a fresh one. One last test opens the shipped sound files and
 * checks their format, length and loudness.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Services;

public sealed class AudioTests : ProfileFixture
{
    private readonly RecordingAudio _audio = new();

    public AudioTests()
    {
        Scene.Audio = _audio;
        // With an instance left over from another test, a new controller would count as the second
        // one and remove itself.
        MusicCtrl.Forget();
    }

    protected override void TearDown() => MusicCtrl.Forget();

    /// <summary>
    /// Steps the scene before returning, so that the controller has started and its Manager can be
    /// read. Called a second time, it returns a controller that has already been destroyed.
    /// </summary>
    private MusicCtrl Controller()
    {
        var ctrl = Scene.Create("MusicCtrl").AddComponent<MusicCtrl>();
        Scene.Step();
        Scene.Step();
        return ctrl;
    }

    [Fact]
    public void ASoundFiredEveryStepIsHeardAsTicksNotAPile()
    {
        // A step is 1/60 s, so a gap of 0.08 s is 4.8 steps and the next start falls on the fifth:
        // 60 / 5 = 12 starts, with one either way allowed.
        for (var i = 0; i < 60; i++)
        {
            RoundSounds.Play("Capturing");
            Scene.Step();
        }
        // one second of steps: a start at most every 0.08 s
        Assert.InRange(_audio.Played.Count(p => p.Name == "Capturing"), 11, 13);
        RoundSounds.Play("Kill");
        Assert.Equal("Kill", _audio.Played[^1].Name);
    }

    [Theory]
    // switch, then volumes and mute as the settings leave them
    [InlineData(true, 1f, false)]
    [InlineData(false, 0f, true)]
    public void TheSoundSwitchSetsVolumesAndMute(bool on, float volume, bool muted)
    {
        var manager = Controller().Manager!;
        Assert.Equal(0.1f, manager.PlaylistVolume);
        GlobalPersistanceData.SetAudioPlay(on);
        GlobalPersistanceData.SetAudioValue(on ? 1 : 0);
        if (on) MusicCtrl.UnMute(); else MusicCtrl.Mute();
        Assert.Equal((volume, volume, muted), (manager.MasterVolume, manager.PlaylistMasterVolume, manager.Muted));
        // the playlist controller's own volume keeps its set-up value
        Assert.Equal(0.1f, manager.PlaylistVolume);
        RoundSounds.Play("Capture");
        // Switched off, the sound never reaches the device, not even at volume 0.
        Assert.Equal(on ? [("Capture", 1f)] : [], _audio.Played.Where(p => p.Name == "Capture"));
        // The device gets master volume times playlist volume, 1 × 0.1 here, or 0 when muted.
        Assert.Equal(muted ? 0f : 0.1f, _audio.MusicVolume, 3);
    }

    [Fact]
    public void FromTheFirstFrameTheSoundSwitchSetsTheVolumeInPlaceOfTheLaunchValue()
    {
        var manager = Controller().Manager!;
        Scene.Create("SoundSwitch").AddComponent<SoundSwitchStandIn>();
        // Adding the component changes nothing yet; the launch value gives way on the first step.
        Assert.Equal(0.1f, Profile.AudioValue.Value);
        Scene.Step();
        Assert.Equal((1f, 1f, false), (Profile.AudioValue.Value, manager.MasterVolume, manager.Muted));
        // Setting the switch is enough here, without the separate volume and mute calls or another
        // step, because the SoundSwitchStandIn is in the scene to pass the change on.
        GlobalPersistanceData.SetAudioPlay(false);
        Assert.Equal((0f, 0f, true), (Profile.AudioValue.Value, manager.MasterVolume, manager.Muted));
    }

    [Fact]
    public void AnUnmuteAfterAnAdvertKeepsASwitchedOffGameSilent()
    {
        var manager = Controller().Manager!;
        GlobalPersistanceData.SetAudioPlay(false);
        GlobalPersistanceData.SetAudioValue(0);
        MusicCtrl.Mute();
        // A failed advert asks for sound again, but the stored switch decides: the game stays
        // muted while it is off, and the same call unmutes once it is on.
        IAP_Ad.ADPlayFailed();
        Assert.True(manager.Muted);
        GlobalPersistanceData.SetAudioPlay(true);
        IAP_Ad.ADPlayFailed();
        Assert.False(manager.Muted);
    }

    [Fact]
    public void TheMusicStartsOnceAndASecondControllerRemovesItself()
    {
        var first = Controller();
        var second = Controller();
        Assert.Same(first, MusicCtrl.Instance);
        Assert.True(second.GameObject.Destroyed);
        // One entry means that the second controller went away without starting the track again.
        Assert.Equal([MusicCtrl.MusicTrack], _audio.Music);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMusicPlaysOnTheDeviceAtThePlaylistVolumeWhicheverStartsFirst(bool deviceFirst)
    {
        Scene.Audio = new SilentAudio();
        if (deviceFirst) Scene.Audio = _audio;
        Controller();
        // When the recorder arrives late, the music has already started on the silent device and
        // must start again on this one. The track is expected once in either order.
        if (!deviceFirst) Scene.Audio = _audio;
        // the menu's first frame applies the stored switch (on): the playlist's launch volume 0.1 at full master
        Scene.Create("SoundSwitch").AddComponent<SoundSwitchStandIn>();
        Scene.Step();
        Assert.Equal([MusicCtrl.MusicTrack], _audio.Music);
        Assert.Equal(0.1f, _audio.MusicVolume, 3);
        // the switch's mute reaches the music on the device it moved to
        MusicCtrl.Mute();
        Assert.Equal(0f, _audio.MusicVolume);
    }

    [Fact]
    public void TheReviveSoundIsStoppedByName()
    {
        Controller();
        var handle = MusicCtrl.PlaySound("revive");
        Assert.False(handle.IsNone);
        // The stop goes by name alone; the handle is only checked to show that the sound did
        // start.
        MusicCtrl.StopSound("revive");
        Assert.Equal(["revive"], _audio.Stopped);
    }

    [Fact]
    public void TapsPlayOnClicksAndOnEveryToggleChangeAtTheProfilesVolume()
    {
        Scene.Screen.Resize(540, 960);
        var canvas = Engine.Ui.Widgets.Canvas(Scene, "C", Engine.Ui.UiLayer.Screens);
        var button = Engine.Ui.Widgets.Button(canvas, "B");
        button.GameObject.AddComponent<UIAudio>();
        var toggle = Engine.Ui.Widgets.Image(canvas, "T").GameObject.AddComponent<Engine.Ui.Toggle>();
        toggle.GameObject.AddComponent<UIAudio>();
        // This image has neither a button nor a toggle, so its UIAudio has nothing to listen to
        // and must get through the step without adding a sound.
        Engine.Ui.Widgets.Image(canvas, "Bare").GameObject.AddComponent<UIAudio>();
        // The UIAudio components start in this step; a click before it would go unheard.
        Scene.Step();
        GlobalPersistanceData.SetAudioValue(0);
        button.Click();
        toggle.IsOn = !toggle.IsOn;
        toggle.IsOn = !toggle.IsOn;
        // A volume of 0 still counts as a play: one click and two toggle changes, off as well as
        // on, give three entries.
        Assert.Equal([(SoundNames.Tap, 0f), (SoundNames.Tap, 0f), (SoundNames.Tap, 0f)], _audio.Played);
    }

    /// <summary>Every sound the game plays by name ships as a readable file.</summary>
    [Fact]
    public void EveryNamedSoundShipsAsAShortPcmFile()
    {
        foreach (var name in SoundNames.All)
        {
            var path = Resources.Find($"sounds/{name}.wav");
            Assert.True(path != null, $"no sound file for \"{name}\"");
            var wav = File.ReadAllBytes(path);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
            // In a WAV header these offsets hold the format (1 is PCM), the channel count and the
            // bits per sample.
            Assert.Equal((1, 1, 16), (BitConverter.ToInt16(wav, 20), BitConverter.ToInt16(wav, 22), BitConverter.ToInt16(wav, 34)));
            var rate = BitConverter.ToInt32(wav, 24);
            // Data bytes / 2 gives the 16-bit samples, and dividing by the rate gives seconds:
            // 44100 bytes at 22050 Hz last 1 s. The offsets hold for a plain 44-byte header with
            // the data chunk straight after the format.
            var seconds = BitConverter.ToInt32(wav, 40) / 2.0 / rate;
            Assert.InRange(seconds, 0.02, name == MusicCtrl.MusicTrack ? 30 : 2.5);
            var peak = 0;
            // The cast to int comes before Abs because Math.Abs throws on a short of -32768. The i
            // + 1 test skips an odd last byte.
            for (var i = 44; i + 1 < wav.Length; i += 2) peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(wav, i)));
            Assert.InRange(peak, 8000, 32000); // audible, not clipped
        }
    }
}

/// <summary>
/// Keeps calls in order instead of making sound, so tests can compare whole lists.
/// </summary>
public sealed class RecordingAudio : IAudio
{
    public List<(string Name, float Volume)> Played { get; } = [];

    public List<string> Stopped { get; } = [];

    public List<string> Music { get; } = [];

    public void PlaySound(string name, float volume = 1f) => Played.Add((name, volume));

    public void StopSound(string name) => Stopped.Add(name);

    public void PlayMusic(string name, float volume = 1f)
    {
        Music.Add(name);
        // The starting volume and later changes land in the same property, so a test reads the
        // current volume however it was set.
        MusicVolume = volume;
    }

    /// <summary>
    /// Leaves no trace: Music and MusicVolume keep their values, so a stop cannot be seen through
    /// this recorder.
    /// </summary>
    public void StopMusic() { }

    public float MusicVolume { get; set; }
}
