using Zemtaro.Engine;

namespace Zemtaro.Game.Tests.Hud;

/// <summary>Keeps the names of the one-shot sounds played, in order.</summary>
internal sealed class RecordingAudio : IAudio
{
    public List<string> Sounds { get; } = [];

    public void PlaySound(string name, float volume = 1f) => Sounds.Add(name);

    public void PlayMusic(string name, float volume = 1f) { }

    public void StopMusic() { }

    public float MusicVolume { get; set; }
}
