namespace Zemtaro.Engine;

/// <summary>What a task yields to pause: <c>yield return Wait.Frames(3)</c> or <c>Wait.Seconds(0.5f)</c>.</summary>
public sealed class Wait
{
    private Wait(int frames, float seconds)
    {
        FrameCount = frames;
        SecondCount = seconds;
    }

    internal int FrameCount { get; }

    internal float SecondCount { get; }

    // A wait is never changed, so the short ones that animations yield every few frames are shared.
    private static readonly Wait[] FewFrames = [.. Enumerable.Range(1, 8).Select(static n => new Wait(n, 0))];

    /// <summary>Resume after <paramref name="n"/> steps (at least one).</summary>
    public static Wait Frames(int n) => n <= FewFrames.Length ? FewFrames[Math.Max(n, 1) - 1] : new Wait(n, 0);

    /// <summary>Resume in the first step at which this much game time has passed (at least one step).</summary>
    public static Wait Seconds(float s) => s > 0 ? new Wait(1, s) : FewFrames[0];
}
