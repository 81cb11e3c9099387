/*
 * Draws the small square pictures of the trail effects and the round swatches of the trail
 * colours. A particle is a function that paints a canvas: Draw finds it by trail name, and Make
 * gives it a fresh canvas, runs it and returns the pixels, a path the swatches share. Painters
 * work back to front in canvas units, so a later fill covers an earlier one. A glow is at full
 * strength inside its shape, so the solid fill has to follow it.
 */
using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>Trail effect particles and the swatches of the trail colours.</summary>
internal static class Effects
{
    public const int Size = 64;

    /// <summary>
    /// Draw matches these keys exactly, case included. Short particles are written in place, and
    /// their shapes and paints are built at each draw, not with the table.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Canvas>> ByName = new Dictionary<string, Action<Canvas>>
    {
        ["Bubbles"] = Bubble, ["Sparkles"] = Sparkle, ["Hearts"] = c => c.Fill(Sd.Heart(0, 0.02f, 0.62f), Soft(Col.Hex(0xFF5C8A))),
        ["Stars"] = c => c.Fill(Sd.Grow(Sd.Star(0, 0.05f, 0.85f, 0.4f, 5), -0.04f), Soft(Col.Hex(0xFFD23F))),
        ["Confetti"] = Confetti, ["Flames"] = Flame, ["Snowflakes"] = Snowflake, ["Music Notes"] = Note,
        ["Lightning"] = c => c.Fill(Bolt(0, 0, 1), Soft(Col.Hex(0xFFE83F))), ["Petals"] = Petal, ["Comet"] = Comet, ["Rainbow"] = Rainbow,
    };

    /// <summary>Trail colours by the colour table's names.</summary>
    public static readonly IReadOnlyDictionary<string, Col> Colours = new Dictionary<string, Col>
    {
        ["Red"] = Col.Hex(0xE53935), ["Orange"] = Col.Hex(0xFB8C00), ["Yellow"] = Col.Hex(0xFDD835), ["Lime"] = Col.Hex(0xA5D62B),
        ["Green"] = Col.Hex(0x2EAF4F), ["Teal"] = Col.Hex(0x00897B), ["Cyan"] = Col.Hex(0x18C4DC), ["Sky"] = Col.Hex(0x6EC6FF),
        ["Blue"] = Col.Hex(0x1E6FE5), ["Indigo"] = Col.Hex(0x3F45B5), ["Violet"] = Col.Hex(0x9C6ADE), ["Purple"] = Col.Hex(0x7B1FA2),
        ["Magenta"] = Col.Hex(0xE03ADB), ["Pink"] = Col.Hex(0xFF8FC0), ["Rose"] = Col.Hex(0xE8386E), ["Brown"] = Col.Hex(0x8D5A3B),
        ["Gold"] = Col.Hex(0xE0A800), ["Silver"] = Col.Hex(0xB5BFC9), ["White"] = Col.Hex(0xF7F7F7), ["Black"] = Col.Hex(0x23262E),
    };

    /// <summary>Particles of the four animated suits' trails, in suit order.</summary>
    public static readonly Action<Canvas>[] Vip =
    [
        c => { c.Glow(Sd.Star(0, 0, 0.5f, 0.15f, 4), Col.Hex(0xB36BFF).WithAlpha(0.6f), 0.3f); c.Fill(Sd.Star(0, 0, 0.7f, 0.16f, 4), Col.Hex(0xF1E3FF)); },
        c => { c.Glow(Sd.Circle(0, 0, 0.3f), Col.Hex(0xFFC94A).WithAlpha(0.6f), 0.35f); c.Fill(Sd.Regular(0, 0, 0.55f, 4), Soft(Col.Hex(0xFFD86B))); },
        c => { c.Glow(Sd.Box(0, 0, 0.3f, 0.3f, 0.05f), Col.Hex(0x2CF6FF).WithAlpha(0.6f), 0.3f); c.Fill(Sd.Outline(Sd.Box(0, 0, 0.45f, 0.45f, 0.08f), 0.14f), Col.Hex(0xA8FCFF)); },
        c => { c.Glow(Bolt(0, 0, 0.8f), Col.Hex(0x7FB2FF).WithAlpha(0.7f), 0.3f); c.Fill(Bolt(0, 0, 0.8f), Col.Hex(0xFFF36B)); },
    ];

    public static Image Draw(string name)
    {
        if (!ByName.TryGetValue(name, out var draw)) throw new InvalidOperationException($"no particle for the trail \"{name}\"");
        return Make(draw);
    }

    /// <summary>
    /// A new canvas for each call keeps pictures apart, and the pixels are copied only after the
    /// painter returns. Entries of Vip have no name to look up, so they can be passed here
    /// directly.
    /// </summary>
    public static Image Make(Action<Canvas> draw)
    {
        var c = new Canvas(Size);
        draw(c);
        return c.ToImage();
    }

    /// <summary>A round swatch of a trail colour: shaded, with a rim and a shine.</summary>
    public static Image Swatch(string name)
    {
        if (!Colours.TryGetValue(name, out var colour)) throw new InvalidOperationException($"no colour for the trail colour \"{name}\"");
        return Make(c => SwatchOf(c, _ => colour, colour));
    }

    /// <summary>The swatch every animated suit shows: all the hues around the circle.</summary>
    public static Image VipSwatch() =>
        Make(c => SwatchOf(c, p => Tone.Hsv(MathF.Atan2(p.Y, p.X) * 180 / MathF.PI, 0.75f, 0.95f), Col.Hex(0xF6C445)));

    /// <summary>
    /// The paint is one colour or the hue wheel; the other layers are common. The radial layer is
    /// translucent, light at the upper left and dark far from it, so it shades the paint without
    /// replacing it. The rim follows both to cover the disc's edge.
    /// </summary>
    private static void SwatchOf(Canvas c, Paint paint, Col rim)
    {
        var disc = Sd.Circle(0, 0, 0.8f);
        c.Fill(disc, paint);
        c.Fill(disc, Paints.Radial(Col.White.WithAlpha(0.35f), Col.Black.WithAlpha(0.25f), -0.3f, -0.35f, 1.2f));
        c.Fill(Sd.Outline(disc, 0.1f), rim.Darker(0.35f));
        c.Fill(Sd.Ellipse(-0.28f, -0.36f, 0.24f, 0.12f, -30), Col.White.WithAlpha(0.55f));
    }

    // A light centre fading to the colour at the edge, so particles read on any land.
    private static Paint Soft(Col colour) => Paints.Radial(colour.Lighter(0.55f), colour, 0, -0.1f, 0.8f);

    /// <summary>
    /// Six corners scaled by s about (x, y): at 1 the bolt runs from -0.85 to 0.85, at 0.8 from
    /// -0.68 to 0.68. They go round the outline in order, so that its sides don't cross.
    /// </summary>
    private static Shape Bolt(float x, float y, float s) => Sd.Polygon(
        new Vector2(x + 0.15f * s, y - 0.85f * s), new Vector2(x - 0.45f * s, y + 0.1f * s), new Vector2(x - 0.02f * s, y + 0.1f * s),
        new Vector2(x - 0.2f * s, y + 0.85f * s), new Vector2(x + 0.45f * s, y - 0.12f * s), new Vector2(x + 0.02f * s, y - 0.12f * s));

    private static void Bubble(Canvas c)
    {
        c.Fill(Sd.Circle(0, 0, 0.75f), Col.Hex(0x9FE2FF).WithAlpha(0.35f));
        c.Fill(Sd.Outline(Sd.Circle(0, 0, 0.75f), 0.1f), Col.Hex(0x6CCBF5));
        c.Fill(Sd.Ellipse(-0.3f, -0.32f, 0.2f, 0.1f, -40), Col.White.WithAlpha(0.9f));
    }

    private static void Sparkle(Canvas c)
    {
        c.Glow(Sd.Circle(0, 0, 0.12f), Col.Hex(0xFFF3A0).WithAlpha(0.6f), 0.4f);
        c.Fill(Sd.Star(0, 0, 0.9f, 0.16f, 4), Col.Hex(0xFFFBE0));
        c.Fill(Sd.Star(0, 0, 0.45f, 0.1f, 4, 45), Col.Hex(0xFFE45C));
    }

    private static void Confetti(Canvas c)
    {
        Col[] hues = [Col.Hex(0xFF5C8A), Col.Hex(0xFFD23F), Col.Hex(0x3FC1FF), Col.Hex(0x6BE36B)];
        // The remainder gives the column and the whole-number division the row: piece 3 lies at
        // (0.4, 0.4) with an angle of 170. The count must not exceed the hues.
        for (var i = 0; i < 4; i++)
            c.Fill(Sd.Box(-0.45f + (i % 2) * 0.85f, -0.4f + (i / 2) * 0.8f, 0.2f, 0.1f, 0.03f, i * 50 + 20), hues[i]);
    }

    private static void Flame(Canvas c)
    {
        var outer = Sd.Union(Sd.Circle(0, 0.3f, 0.5f), Sd.Tri(-0.45f, 0.1f, 0.45f, 0.1f, 0.05f, -0.95f));
        c.Fill(outer, Paints.Linear(Col.Hex(0xFFD23F), Col.Hex(0xFF4A1A), 0, 0.7f, 0, -0.8f));
        c.Fill(Sd.Union(Sd.Circle(0, 0.42f, 0.26f), Sd.Tri(-0.24f, 0.32f, 0.24f, 0.32f, 0, -0.25f)), Col.Hex(0xFFF4B0));
    }

    private static void Snowflake(Canvas c)
    {
        var arms = new List<Shape>();
        for (var i = 0; i < 6; i++)
        {
            // Sine gives x and negative cosine y, so arm 0 points straight up to (0, -0.8) and arm
            // 1, 60 degrees on, ends near (0.69, -0.4).
            var (s, co) = MathF.SinCos(i * MathF.PI / 3);
            arms.Add(Sd.Segment(0, 0, s * 0.8f, -co * 0.8f, 0.07f));
            // Two twigs leave the arm at 0.45 from the centre, turned 0.6 radians, about 34
            // degrees, to either side.
            var (s2, c2) = MathF.SinCos(i * MathF.PI / 3 + 0.6f);
            var (s3, c3) = MathF.SinCos(i * MathF.PI / 3 - 0.6f);
            arms.Add(Sd.Segment(s * 0.45f, -co * 0.45f, s * 0.45f + s2 * 0.25f, -co * 0.45f - c2 * 0.25f, 0.05f));
            arms.Add(Sd.Segment(s * 0.45f, -co * 0.45f, s * 0.45f + s3 * 0.25f, -co * 0.45f - c3 * 0.25f, 0.05f));
        }
        // One union gives one halo; separate translucent glows would add up where the arms meet.
        var flake = Sd.Union([.. arms]);
        c.Glow(flake, Col.Hex(0x9FD4FF).WithAlpha(0.7f), 0.15f);
        c.Fill(flake, Col.White);
    }

    private static void Note(Canvas c)
    {
        var note = Sd.Union(Sd.Ellipse(-0.3f, 0.5f, 0.28f, 0.2f, -25), Sd.Box(-0.05f, -0.1f, 0.06f, 0.6f), Sd.Polygon(new Vector2(-0.05f, -0.7f), new Vector2(0.55f, -0.45f), new Vector2(0.55f, -0.2f), new Vector2(-0.05f, -0.45f)));
        c.Glow(note, Col.Hex(0xB58CFF).WithAlpha(0.5f), 0.15f);
        c.Fill(note, Col.Hex(0x6B3FD6));
    }

    private static void Petal(Canvas c)
    {
        // The circles' centres are 0.7 apart, so they overlap in a lens 0.8 wide with its tips
        // about 0.66 above and below the centre.
        var petal = Sd.Intersect(Sd.Circle(-0.35f, 0, 0.75f), Sd.Circle(0.35f, 0, 0.75f));
        c.Fill(petal, Paints.Linear(Col.Hex(0xFFE0EC), Col.Hex(0xFF8FB5), 0, -0.7f, 0, 0.7f));
        c.Fill(Sd.Segment(0, -0.5f, 0, 0.4f, 0.03f), Col.Hex(0xE0507F).WithAlpha(0.6f));
    }

    private static void Comet(Canvas c)
    {
        c.Fill(Sd.Tri(-0.9f, 0.9f, 0.05f, -0.35f, 0.35f, 0.05f), Paints.Linear(Col.Hex(0x7FD4FF).WithAlpha(0), Col.Hex(0xBFE8FF), -0.9f, 0.9f, 0.2f, -0.2f));
        c.Glow(Sd.Circle(0.35f, -0.35f, 0.2f), Col.Hex(0xBFE8FF).WithAlpha(0.7f), 0.25f);
        c.Fill(Sd.Circle(0.35f, -0.35f, 0.26f), Col.White);
    }

    private static void Rainbow(Canvas c)
    {
        // The radius drops by 0.1 a step, the width given to the outline, so the bands meet. The
        // box keeps only the upper part of the rings. Hues run from 0 to 275, short of a full
        // circle, so the inner band does not return to red.
        for (var i = 0; i < 6; i++)
            c.Fill(Sd.Intersect(Sd.Outline(Sd.Circle(0, 0.35f, 0.8f - i * 0.1f), 0.1f), Sd.Box(0, -0.2f, 1, 0.56f)), Tone.Hsv(i * 55, 0.75f, 1));
        c.Fill(Sd.Union(Sd.Circle(-0.6f, 0.36f, 0.16f), Sd.Circle(-0.42f, 0.4f, 0.13f), Sd.Circle(0.6f, 0.36f, 0.16f), Sd.Circle(0.42f, 0.4f, 0.13f)), Col.White);
    }
}
