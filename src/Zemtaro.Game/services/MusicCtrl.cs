using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>
/// The one audio controller: makes the audio manager with its playlist, keeps the master and
/// playlist master volumes on the profile's volume, and mutes or unmutes everything it plays.
/// </summary>
public sealed class MusicCtrl : Behaviour
{
    public const string Playlist = "main";
    public const string MusicTrack = "music";

    private static AudioManager? _stray;
    private IDisposable? _volume;
    private FrameTask? _init;

    public static MusicCtrl? Instance { get; private set; }

    /// <summary>The audio manager the controller made.</summary>
    public AudioManager? Manager { get; private set; }

    /// <summary>The audio manager sounds play through: the controller's, or one of the current scene's before any exists.</summary>
    public static AudioManager Sounds
    {
        get
        {
            if (Instance is { GameObject.Destroyed: false, Manager: { } m }) return m;
            if (_stray == null || _strayScene != GameScene.Current) { _stray = new AudioManager(GameScene.Current); _strayScene = GameScene.Current; }
            return _stray;
        }
    }

    private static Scene? _strayScene;

    /// <summary>Plays a named one-shot sound at the profile's volume.</summary>
    public static SoundHandle PlaySound(string name) => Sounds.PlaySound(name, GlobalPersistanceData.Instance.AudioValue.Value);

    /// <summary>Stops every playing instance of a sound ("revive" when its animation stops).</summary>
    public static void StopSound(string name) => Sounds.StopAll(name);

    public static void Mute() => Sounds.Muted = true;

    /// <summary>
    /// Lifts the mute, unless the sound switch is off: a finished advert must not bring back sound
    /// the player switched off.
    /// </summary>
    public static void UnMute() => Sounds.Muted = !GlobalPersistanceData.Instance.AudioPlay.Value;

    public static void PlaylistPlay(string name) => Sounds.PlaylistPlay(name);

    /// <summary>Forgets the controller (tests only).</summary>
    internal static void Forget()
    {
        Instance = null;
        _stray = null;
        _strayScene = null;
    }

    protected override void Awake()
    {
        StopTask(_init);
        _init = StartTask(Init());
    }

    private IEnumerator Init()
    {
        if (Instance is { GameObject.Destroyed: false })
        {
            GameObject.Destroy();
            yield break;
        }
        Instance = this;
        var manager = new AudioManager(Scene);
        manager.AddPlaylist(Playlist, MusicTrack);
        var volume = GlobalPersistanceData.Instance.AudioValue;
        manager.PlaylistVolume = volume.Value;
        manager.MasterVolume = volume.Value;
        manager.PlaylistMasterVolume = volume.Value;
        Manager = manager;
        manager.PlaylistPlay(Playlist);
        yield return null;
        _volume = volume.Subscribe(v =>
        {
            manager.MasterVolume = v;
            manager.PlaylistMasterVolume = v;
        });
    }

    protected override void OnDestroy()
    {
        _volume?.Dispose();
        if (Instance == this) Instance = null;
    }
}
