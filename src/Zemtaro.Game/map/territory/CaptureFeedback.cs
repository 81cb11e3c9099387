using Zemtaro.Game.Round;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Map;

/// <summary>What the local player hears and feels each time it comes home and captures.</summary>
public static class CaptureFeedback
{
    public const string Sound = "Capture";

    public static void Play()
    {
        RoundSounds.Play(Sound);
        VibrationCtrl.Instance.TriggerVibrate();
    }
}
