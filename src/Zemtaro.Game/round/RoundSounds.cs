namespace Zemtaro.Game;

/// <summary>The round's one-shot sounds, played by name at the profile's volume.</summary>
public static class RoundSounds
{
    public static void Play(string name) => GameScene.Current.Audio.PlaySound(name, GlobalPersistanceData.Instance.AudioValue.Value);
}
