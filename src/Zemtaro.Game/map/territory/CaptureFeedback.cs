namespace Zemtaro.Game;

/// <summary>What the local player hears and feels each time it comes home and captures.</summary>
public static class CaptureFeedback
{
    public const string Sound = "Capture";

    /// <summary>The local player's id.</summary>
    public const int LocalPlayerId = 101;

    public static void Play()
    {
        GameScene.Current.Audio.PlaySound(Sound, 1f);
    }
}
