namespace Zemtaro.Game.Round;

/// <summary>
/// The round's ticks per second. Durations the configuration gives in seconds become frame ticks as
/// seconds times this; the engine steps the simulation at this fixed rate whatever the display does.
/// </summary>
public sealed class FPSCtrl : Behaviour
{
    private static float _FPS = FrameClock.StepsPerSecond;

    public static float FPS
    {
        get => _FPS;
        set => _FPS = value;
    }

    protected override void Start() => FPS = FrameClock.StepsPerSecond;
}
