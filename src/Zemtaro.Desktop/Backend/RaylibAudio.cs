/*
 * Plays the engine's named sounds and one streamed music track at a time. Sounds load on first
 * play and stay cached until Dispose, while music is opened by PlayMusic and released by
 * StopMusic. Both turn names into paths through Find. Dispose must run while the audio device is
 * still open.
 */
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// Plays content/sounds/NAME.(wav|ogg|mp3) through raylib. Only made when the sound device opened;
/// otherwise the game gets <see cref="SilentAudio"/>.
/// </summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>
    /// Tried in this order, so a .wav wins over an .ogg of the same name.
    /// </summary>
    private static readonly string[] Extensions = [".wav", ".ogg", ".mp3"];

    /// <summary>
    /// A null value records a failed load, so a missing sound is searched for and logged once, not
    /// at each play.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = [];
    private Music? _music;
    private float _musicVolume = 1f;

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            if (_music is { } m) Raylib.SetMusicVolume(m, _musicVolume);
        }
    }

    public void PlaySound(string name, float volume = 1f)
    {
        if (!_sounds.TryGetValue(name, out var sound))
        {
            sound = Find(name) is { } path ? Raylib.LoadSound(path) : null;
            if (sound is { } s && !Raylib.IsSoundValid(s)) sound = null;
            if (sound == null) Log.Error($"Audio: sound \"{name}\" not found or unreadable");
            _sounds[name] = sound;
        }
        if (sound is not { } ok) return;
        Raylib.SetSoundVolume(ok, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(ok);
    }

    public void StopSound(string name)
    {
        if (_sounds.TryGetValue(name, out var sound) && sound is { } ok) Raylib.StopSound(ok);
    }

    public void PlayMusic(string name, float volume = 1f)
    {
        // The old track goes first, so a name that is not found leaves silence.
        StopMusic();
        if (Find(name) is not { } path) { Log.Error($"Audio: music \"{name}\" not found"); return; }
        var music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(music)) { Log.Error($"Audio: music \"{name}\" unreadable"); return; }
        _music = music;
        // Set through the property once _music holds the new stream, so the clamped volume reaches
        // it before it starts.
        MusicVolume = volume;
        Raylib.PlayMusicStream(music);
    }

    public void StopMusic()
    {
        if (_music is not { } m) return;
        Raylib.StopMusicStream(m);
        Raylib.UnloadMusicStream(m);
        _music = null;
    }

    /// <summary>Keeps streamed music fed; once per displayed frame.</summary>
    public void Update()
    {
        if (_music is { } m) Raylib.UpdateMusicStream(m);
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var s in _sounds.Values)
            if (s is { } ok) Raylib.UnloadSound(ok);
        _sounds.Clear();
    }

    private static string? Find(string name)
    {
        foreach (var ext in Extensions)
            if (Resources.Find(Path.Combine("sounds", name + ext)) is { } path) return path;
        return null;
    }
}
