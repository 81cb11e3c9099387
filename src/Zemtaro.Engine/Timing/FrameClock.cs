namespace Zemtaro.Engine;

/// <summary>
/// The engine's clock. Game logic advances in fixed steps of 1/60 s; the host feeds real time in
/// through <see cref="Advance"/>, which says how many steps to run for one displayed frame. Real time
/// beyond <see cref="MaxStepsPerFrame"/> steps is dropped, so a stall (a window drag, a debugger
/// break) slows the game down for a moment instead of fast-forwarding it.
/// </summary>
public sealed class FrameClock
{
    public const int StepsPerSecond = 60;
    public const float FixedStep = 1f / StepsPerSecond;

    /// <summary>At most this many steps run for one displayed frame.</summary>
    public const int MaxStepsPerFrame = 3;

    private const double StepSeconds = 1.0 / StepsPerSecond;
    private const double SnapFraction = 0.05;

    private double _accumulator;

    /// <summary>Steps run so far; the first step is frame 1.</summary>
    public int Frame { get; private set; }

    /// <summary>The length of one step in seconds (every step is the same length).</summary>
    public float Delta => FixedStep;

    /// <summary>Game time in seconds: steps run times the step length.</summary>
    public double Time => Frame / (double)StepsPerSecond;

    /// <summary>Wall time fed in since launch, unclamped.</summary>
    public double RealTime { get; private set; }

    /// <summary>
    /// Adds <paramref name="realSeconds"/> of wall time (negative counts as none) and returns how many
    /// fixed steps the host should run now, between 0 and <see cref="MaxStepsPerFrame"/>.
    /// </summary>
    public int Advance(double realSeconds)
    {
        if (!(realSeconds > 0)) return 0; // also rejects NaN
        RealTime += realSeconds;
        // A 60 Hz display's frames wobble around one step; taken literally they would give 0 or 2 steps now and then.
        if (Math.Abs(realSeconds - StepSeconds) < StepSeconds * SnapFraction) realSeconds = StepSeconds;
        _accumulator = Math.Min(_accumulator + realSeconds, MaxStepsPerFrame * StepSeconds);
        // A hair of tolerance so 1/60 s of wall time always buys exactly one step.
        var steps = (int)((_accumulator + 1e-9) / StepSeconds);
        _accumulator = Math.Max(0, _accumulator - steps * StepSeconds);
        return steps;
    }

    /// <summary>Counts one step; the scene calls this at the start of each step.</summary>
    internal void Tick() => Frame++;
}
