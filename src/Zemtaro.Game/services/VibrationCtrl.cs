using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The one vibration service, on a scene object "Vibrator" made on first use. The desktop has no
/// vibration motor: a trigger does nothing, and the first one says so in the log.
/// </summary>
public class VibrationCtrl : Behaviour
{
    private static VibrationCtrl? _instance;
    private static bool _saidNoMotor;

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
    }

    /// <summary>The device's plain vibration.</summary>
    public virtual void TriggerDefault() => NoMotor();

    /// <summary>One plain vibration; it does not consult the profile's vibration switch.</summary>
    public virtual void TriggerVibrate() => NoMotor();

    private static void NoMotor()
    {
        if (_saidNoMotor) return;
        _saidNoMotor = true;
        Log.Info("VibrationCtrl: this device has no vibration motor; vibrations do nothing");
    }
}
