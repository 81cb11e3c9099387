using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Services;

/// <summary>Vibration strengths, as the haptic patterns name them.</summary>
public enum Shockproofness { None = 0, LightImpact = 1, MediumImpact = 2, HeavyImpact = 3, Success = 4, Warning = 5, Failure = 6, Default = 7 }

/// <summary>
/// The one vibration service, on a scene object "Vibrator" made on first use. Every trigger honours the
/// profile's vibration switch: switched off, nothing vibrates. The desktop has no motor: a trigger is
/// counted and the first one says so in the log.
/// </summary>
public class VibrationCtrl : Behaviour
{
    private static VibrationCtrl? _instance;
    private static bool _saidNoMotor;

    /// <summary>
    /// Whether the host has a vibration motor: the desktop has none, so the settings show vibration as
    /// unavailable; a host with one sets this before the menus are built.
    /// </summary>
    public static bool HasMotor { get; set; }

    /// <summary>The latest vibrations that would have reached a motor, by pattern, oldest first (tests read it).</summary>
    public static readonly List<string> Played = [];

    /// <summary>How many of the latest vibrations <see cref="Played"/> keeps: every death and capture vibrates, so a long run must not keep them all.</summary>
    public const int PlayedKept = 64;

    public static VibrationCtrl Instance
    {
        get
        {
            if (_instance == null || _instance.GameObject.Destroyed)
                _instance = GameScene.Current.Create("Vibrator").AddComponent<VibrationCtrl>();
            return _instance;
        }
    }

    /// <summary>Forgets the service and its log notice (tests only).</summary>
    internal static void Forget()
    {
        _instance = null;
        _saidNoMotor = false;
        HasMotor = false;
        Played.Clear();
    }

    /// <summary>The device's plain vibration.</summary>
    public virtual void TriggerDefault() => Vibrate("default");

    /// <summary>One plain vibration.</summary>
    public virtual void TriggerVibrate() => Vibrate("vibrate");

    public virtual void TriggerSelection() => Vibrate("selection");

    public virtual void TriggerSuccess() => Vibrate("success");

    public virtual void TriggerWarning() => Vibrate("warning");

    public virtual void TriggerFailure() => Vibrate("failure");

    public virtual void TriggerLightImpact() => Vibrate("light");

    public virtual void TriggerMediumImpact() => Vibrate("medium");

    public virtual void TriggerHeavyImpact() => Vibrate("heavy");

    /// <summary>A vibration of a length and amplitude.</summary>
    public void VibrationStrength(long milliseconds, int amplitude) => Vibrate($"{Num.Text(milliseconds)} ms at {Num.Text(amplitude)}");

    public void VibrationStrength(Shockproofness shockproofness)
    {
        switch (shockproofness)
        {
            case Shockproofness.LightImpact: TriggerLightImpact(); break;
            case Shockproofness.MediumImpact: TriggerMediumImpact(); break;
            case Shockproofness.HeavyImpact: TriggerHeavyImpact(); break;
            case Shockproofness.Success: TriggerSuccess(); break;
            case Shockproofness.Warning: TriggerWarning(); break;
            case Shockproofness.Failure: TriggerFailure(); break;
            default: TriggerDefault(); break;
        }
    }

    private static void Vibrate(string pattern)
    {
        if (!GlobalPersistanceData.Instance.VibratePlay.Value) return;
        if (Played.Count >= PlayedKept) Played.RemoveAt(0);
        Played.Add(pattern);
        if (_saidNoMotor) return;
        _saidNoMotor = true;
        Log.Info("VibrationCtrl: this device has no vibration motor; vibrations do nothing");
    }
}
