using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The name label over a bot, with its country's flag to the left of the name, and the rank label below
/// it. Pictures that do not ship are left out.
/// </summary>
public static class HeadLabels
{
    public const float NameEm = 0.2f;
    public static readonly Vector2 FlagSize = new(0.2f, 0.14f);
    public static readonly Vector2 RankSize = new(0.26f, 0.26f);
    private static readonly Rgba Shadow = new(0, 0, 0, 150);

    /// <summary>The flag picture of a country index.</summary>
    public static string FlagName(int country) => "flag_" + Num.Text(country);

    public static void DrawName(DrawList draw, string name, string? flag, Vector3 at)
    {
        var centre = new Vector2(at.X, at.Y);
        draw.Text(name, centre + new Vector2(0.012f, -0.012f), NameEm, DrawDepth.player - 0.45f, Shadow, TextAlign.Centre, DrawSpace.World);
        draw.Text(name, centre, NameEm, DrawDepth.player - 0.5f, Rgba.White, TextAlign.Centre, DrawSpace.World);
        if (flag == null) return;
        var w = TextWidth(name, NameEm);
        draw.Sprite(flag, centre + new Vector2(-0.5f * w - 0.075f - FlagSize.X * 0.5f, 0), FlagSize, DrawDepth.player - 0.5f, Rgba.White);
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
}
