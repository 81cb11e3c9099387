using Zemtaro.Game.Map;

namespace Zemtaro.Game.Views;

/// <summary>
/// The name label over a bot, with its country's flag to the left of the name on a dark pill, and the rank
/// label below it. Pictures that do not ship are left out.
/// </summary>
public static class HeadLabels
{
    public const float NameEm = 0.28f;
    public static readonly Vector2 FlagSize = new(0.26f, 0.17f);
    public static readonly Vector2 RankSize = new(0.26f, 0.26f);

    /// <summary>The gap between the flag and the name.</summary>
    public const float FlagGap = 0.075f;

    /// <summary>The pill's round ends' radius against the name's em.</summary>
    private const float PillShare = 0.62f;

    private const int ArcPoints = 8;
    private static readonly Rgba Backing = new(20, 26, 44, 120);
    private static readonly Vector2[] Pill = new Vector2[2 * ArcPoints];

    /// <summary>The flag picture of a country index.</summary>
    public static string FlagName(int country) => "flag_" + Num.Text(country);

    /// <summary>The world box the name label covers, its pill's round ends included.</summary>
    public static (Vector2 Min, Vector2 Max) NameBox(string name, string? flag, Vector3 at)
    {
        var (left, right) = Span(name, flag, at.X);
        var radius = NameEm * PillShare;
        return (new Vector2(left - radius, at.Y - radius), new Vector2(right + radius, at.Y + radius));
    }

    public static void DrawName(DrawList draw, string name, string? flag, Vector3 at)
    {
        var centre = new Vector2(at.X, at.Y);
        var w = TextWidth(name, NameEm);
        var (left, right) = Span(name, flag, at.X);
        DrawPill(draw, left, right, centre.Y, NameEm * PillShare, DrawDepth.player - 0.4f);
        draw.Text(name, centre, NameEm, DrawDepth.player - 0.5f, Rgba.White, TextAlign.Centre, DrawSpace.World);
        if (flag != null)
            draw.Sprite(flag, new Vector2(centre.X - 0.5f * w - FlagGap - FlagSize.X * 0.5f, centre.Y), FlagSize, DrawDepth.player - 0.5f, Rgba.White);
    }

    /// <summary>The straight part of the name's pill: the flag, the gap and the name.</summary>
    private static (float Left, float Right) Span(string name, string? flag, float centre)
    {
        var w = TextWidth(name, NameEm);
        return (centre - 0.5f * w - (flag != null ? FlagGap + FlagSize.X : 0), centre + 0.5f * w);
    }

    public static void DrawRank(DrawList draw, string icon, Vector3 at) =>
        draw.Sprite(icon, new Vector2(at.X, at.Y), RankSize, DrawDepth.player - 0.5f, Rgba.White);

    /// <summary>
    /// The drawn width of a name, estimated from its characters (the game side has no font metrics): wide
    /// scripts take a whole em a character, the others a little over half.
    /// </summary>
    public static float TextWidth(string text, float em)
    {
        var w = 0f;
        foreach (var c in text) w += c >= '\u2E80' ? 1f : char.IsUpper(c) ? 0.66f : 0.54f;
        return w * em;
    }

    /// <summary>A stadium from <paramref name="left"/> to <paramref name="right"/> (its straight part), one convex polygon.</summary>
    private static void DrawPill(DrawList draw, float left, float right, float y, float radius, float depth)
    {
        for (var i = 0; i < ArcPoints; i++)
        {
            var a = MathF.PI * i / (ArcPoints - 1);
            var (sin, cos) = MathF.SinCos(a - MathF.PI / 2);
            Pill[i] = new Vector2(right + cos * radius, y + sin * radius);
            Pill[ArcPoints + i] = new Vector2(left - cos * radius, y - sin * radius);
        }
        draw.Polygon(Pill, depth, Backing);
    }
}
