using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

/// <summary>The round's one-shot sounds, played by name at the profile's volume through the audio manager.</summary>
public static class RoundSounds
{
    public static void Play(string name) => MusicCtrl.PlaySound(name);
}
