namespace Zemtaro.Engine;

/// <summary>A played one-shot sound, by which it can be stopped.</summary>
public readonly record struct SoundHandle(string Name, int Serial)
{
    public bool IsNone => Name == null;
}

/// <summary>
/// Named one-shot sounds and playlists over the scene's audio seam, with a master volume, a playlist
/// master volume and a global mute. A sound started again within <see cref="RepeatGap"/> of its last
/// start is dropped, so a sound fired every step (a trail cell laid) is heard as a tick, not a roar.
/// </summary>
public sealed class AudioManager
{
    /// <summary>A sound is not started again sooner than this after its last start, in game seconds.</summary>
    public const double RepeatGap = 0.08;

    private readonly Dictionary<string, double> _lastStart = [];
    private readonly Dictionary<string, string[]> _playlists = [];
    private int _serial;
    private bool _muted;
    private float _playlistMaster = 1f;
    private readonly Scene _scene;
    private string? _music;

    public AudioManager(Scene scene)
    {
        _scene = scene;
        // The music outlives a change of backend: the device may open after the playlist started.
        scene.AudioChanged += () =>
        {
            if (_music != null) _scene.Audio.PlayMusic(_music, MusicVolume);
        };
    }

    public float MasterVolume { get; set; } = 1f;

    /// <summary>Scales the playing playlist; a change reaches the music at once.</summary>
    public float PlaylistMasterVolume
    {
        get => _playlistMaster;
        set
        {
            _playlistMaster = Math.Clamp(value, 0f, 1f);
            ApplyMusicVolume();
        }
    }

    /// <summary>The playlist controller's own volume.</summary>
    public float PlaylistVolume { get; set; } = 1f;

    /// <summary>Mutes sounds and music alike; a muted sound is not started at all.</summary>
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyMusicVolume();
        }
    }

    /// <summary>The playlist now playing, or null.</summary>
    public string? CurrentPlaylist { get; private set; }

    /// <summary>Plays a named sound once at <paramref name="volume"/> times the master volume; none when muted or repeated too soon.</summary>
    public SoundHandle PlaySound(string name, float volume)
    {
        var now = _scene.Clock.Time;
        if (_muted || _lastStart.TryGetValue(name, out var last) && now - last < RepeatGap) return default;
        _lastStart[name] = now;
        _scene.Audio.PlaySound(name, Math.Clamp(volume * MasterVolume, 0f, 1f));
        return new SoundHandle(name, ++_serial);
    }

    /// <summary>Stops every playing instance of the sound the handle played.</summary>
    public void Stop(SoundHandle handle)
    {
        if (!handle.IsNone) StopAll(handle.Name);
    }

    public void StopAll(string name) => _scene.Audio.StopSound(name);

    /// <summary>Adds a playlist of music tracks, played in a loop from the first.</summary>
    public void AddPlaylist(string name, params string[] tracks) => _playlists[name] = tracks;

    /// <summary>Starts a playlist by name; an unknown one is logged and nothing changes.</summary>
    public void PlaylistPlay(string name)
    {
        if (!_playlists.TryGetValue(name, out var tracks) || tracks.Length == 0)
        {
            Log.Error($"Audio: no playlist \"{name}\"");
            return;
        }
        CurrentPlaylist = name;
        _music = tracks[0];
        _scene.Audio.PlayMusic(_music, MusicVolume);
    }

    private float MusicVolume => _muted ? 0f : Math.Clamp(PlaylistVolume * _playlistMaster, 0f, 1f);

    private void ApplyMusicVolume()
    {
        if (_music != null) _scene.Audio.MusicVolume = MusicVolume;
    }
}
