namespace Zemtaro.Engine;

/// <summary>Sounds and music by content name (for example "tap" for content/sounds/tap.wav).</summary>
public interface IAudio
{
    /// <summary>Plays a one-shot sound at <paramref name="volume"/> (0..1); an unknown name is logged once and ignored.</summary>
    void PlaySound(string name, float volume = 1f);

    /// <summary>Stops every playing instance of the sound.</summary>
    void StopSound(string name) { }

    /// <summary>Plays music in a loop, replacing what was playing.</summary>
    void PlayMusic(string name, float volume = 1f);

    void StopMusic();

    /// <summary>Volume of the music now playing.</summary>
    float MusicVolume { get; set; }
}

/// <summary>Plays nothing: used in tests and when the machine has no sound device.</summary>
public sealed class SilentAudio : IAudio
{
    public void PlaySound(string name, float volume = 1f) { }

    public void PlayMusic(string name, float volume = 1f) { }

    public void StopMusic() { }

    public float MusicVolume { get; set; }
}
