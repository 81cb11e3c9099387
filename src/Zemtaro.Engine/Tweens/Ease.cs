/*
 * Maps linear progress to shaped progress for a chosen curve. Apply clamps its input, then
 * evaluates that curve's closed formula in a switch; only the bounce curves go through a helper,
 * OutBounce. Nothing is stored between calls, so the same ease and progress give the same result.
 * LoopType only names the ways of repeating and plays no part in the curves.
 */
namespace Zemtaro.Engine;

public enum Ease : byte
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    /// <summary>Overshoots and settles: pop-ups.</summary>
    InBack, OutBack, InOutBack,
    InElastic, OutElastic,
    InBounce, OutBounce,
}

public enum LoopType : byte
{
    /// <summary>Every loop plays from the start value to the end value.</summary>
    Restart,
    /// <summary>Loops go there and back again: odd loops play backwards.</summary>
    Yoyo,
}

/// <summary>The ease curves: progress 0..1 in, eased progress out (0 at 0 and 1 at 1).</summary>
public static class Eases
{
    private const float Back = 1.70158f, BackInOut = Back * 1.525f;

    /// <summary>
    /// Only the input is clamped: the back and elastic curves leave 0..1 on the way, so a caller
    /// must accept such results. InBack at 0.5 gives about -0.088.
    /// </summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return t * (2 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1 - t; return 1 - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t);
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return (1 - MathF.Cos(t * MathF.PI)) / 2;
            // The power alone would give 2^-10, about 0.001, at 0, so the start is set to exactly
            // 0; OutExpo does the same for its end.
            case Ease.InExpo: return t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);
            case Ease.OutExpo: return t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t);
            case Ease.InOutExpo:
                if (t is 0 or 1) return t;
                return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
            case Ease.InBack: return t * t * ((Back + 1) * t - Back);
            case Ease.OutBack: { var u = t - 1; return 1 + u * u * ((Back + 1) * u + Back); }
            case Ease.InOutBack:
                return t < 0.5f
                    ? 2 * t * 2 * t * ((BackInOut + 1) * 2 * t - BackInOut) / 2
                    : ((2 * t - 2) * (2 * t - 2) * ((BackInOut + 1) * (2 * t - 2) + BackInOut) + 2) / 2;
            case Ease.InElastic:
                if (t is 0 or 1) return t;
                return -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * (2 * MathF.PI / 3));
            case Ease.OutElastic:
                if (t is 0 or 1) return t;
                return MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1;
            // The falling bounce mirrored in time and value: at 0.5 it is 1 - 0.765625 = 0.234375.
            case Ease.InBounce: return 1 - OutBounce(1 - t);
            case Ease.OutBounce: return OutBounce(t);
            // A value outside the enum eases linearly instead of throwing.
            default: return t;
        }
    }

    /// <summary>
    /// Four parabolas that meet at 1, since n is d squared. Each later branch shifts t to its arc's
    /// middle and adds that arc's lowest value: 0.5 falls in the second, becomes about -0.045 and
    /// gives 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
