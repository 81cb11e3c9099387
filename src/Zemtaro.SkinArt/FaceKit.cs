using System.Numerics;

namespace Zemtaro.SkinArt;

/// <summary>Skin rarity as the tables name it, in rising order.</summary>
internal enum Rarity { General = 1, High, Rare, Epic }

/// <summary>
/// The parts faces are made of. A face is richer with rarity: a flat fill and a dark edge for common
/// heads, a shaded fill and a light rim above them, a gold rim for rare ones and a glow for epic ones.
/// </summary>
internal sealed class FaceKit(Canvas canvas, Rarity rarity)
{
    public const float Y = 0.08f, R = 0.66f;
    public static readonly Col Ink = Col.Hex(0x2B2233), Gold = Col.Hex(0xF6C445);

    public Canvas C { get; } = canvas;
    public Rarity Rarity { get; } = rarity;

    public static Shape Disc => Sd.Circle(0, Y, R);

    /// <summary>The face itself: halo, fill, edge and shine by rarity.</summary>
    public void Face(Col colour, Shape? shape = null, Col? glow = null)
    {
        shape ??= Disc;
        if (Rarity == Rarity.Epic) C.Glow(shape, (glow ?? colour.Lighter(0.3f)).WithAlpha(0.75f), 0.2f);
        if (Rarity == Rarity.General) C.Fill(shape, colour);
        else C.Fill(shape, Paints.Radial(colour.Lighter(0.35f), colour.Darker(0.22f), -0.25f, Y - 0.3f, 1.1f));
        Edge(shape, colour);
    }

    /// <summary>The rim of a shape by rarity; ears and hats get the same edge as the face.</summary>
    public void Edge(Shape shape, Col colour)
    {
        switch (Rarity)
        {
            case Rarity.General:
                C.Fill(Sd.Outline(shape, 0.05f), colour.Darker(0.45f));
                break;
            case Rarity.High:
                C.Fill(Sd.Outline(shape, 0.06f), colour.Darker(0.5f));
                C.Fill(Sd.Intersect(Sd.Outline(Sd.Grow(shape, -0.07f), 0.03f), Sd.Circle(-0.35f, -0.4f, 0.6f)), Col.White.WithAlpha(0.55f));
                break;
            default:
                C.Fill(Sd.Outline(shape, 0.1f), Paints.Linear(Gold.Lighter(0.5f), Gold.Darker(0.35f), 0, -0.7f, 0, 0.8f));
                C.Fill(Sd.Outline(Sd.Grow(shape, 0.05f), 0.025f), Gold.Darker(0.55f));
                break;
        }
    }

    /// <summary>A soft shine at the upper left, from the second rarity up.</summary>
    public void Shine(float x = -0.28f, float y = -0.3f)
    {
        if (Rarity < Rarity.High) return;
        C.Fill(Sd.Ellipse(x, y, 0.2f, 0.11f, -30), Col.White.WithAlpha(Rarity == Rarity.Epic ? 0.6f : 0.4f));
    }

    /// <summary>Small sparkles around an epic face.</summary>
    public void Sparkles(Col colour)
    {
        if (Rarity != Rarity.Epic) return;
        C.Fill(Sd.Star(0.78f, -0.62f, 0.14f, 0.04f, 4), colour);
        C.Fill(Sd.Star(-0.8f, 0.55f, 0.1f, 0.03f, 4), colour);
        C.Fill(Sd.Star(0.72f, 0.72f, 0.07f, 0.02f, 4), colour);
    }

    /// <summary>Round shiny eyes at ±dx.</summary>
    public void Eyes(float dx = 0.24f, float y = 0.0f, float size = 0.1f, Col? colour = null)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            C.Fill(Sd.Ellipse(s * dx, y, size, size * 1.2f), colour ?? Ink);
            C.Fill(Sd.Circle(s * dx - size * 0.3f, y - size * 0.45f, size * 0.36f), Col.White);
        }
    }

    /// <summary>Big eyes: white with a pupil.</summary>
    public void BigEyes(float dx, float y, float r, Col ring, float pupil = 0.5f, float look = 0)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            C.Fill(Sd.Circle(s * dx, y, r), Col.White);
            C.Fill(Sd.Outline(Sd.Circle(s * dx, y, r), 0.04f), ring);
            C.Fill(Sd.Circle(s * dx + look, y, r * pupil), Ink);
            C.Fill(Sd.Circle(s * dx + look - r * pupil * 0.35f, y - r * pupil * 0.4f, r * pupil * 0.35f), Col.White);
        }
    }

    /// <summary>A smile: the lower part of a ring.</summary>
    public void Smile(float y = 0.28f, float w = 0.2f, Col? colour = null, float thick = 0.045f)
    {
        var arc = Sd.Intersect(Sd.Outline(Sd.Circle(0, y - w * 0.7f, w), thick), Sd.Box(0, y, w * 1.2f, w * 0.45f));
        C.Fill(arc, colour ?? Ink);
    }

    /// <summary>An open mouth with a tongue.</summary>
    public void OpenMouth(float y = 0.3f, float w = 0.14f)
    {
        var mouth = Sd.Intersect(Sd.Circle(0, y - w * 0.3f, w), Sd.Box(0, y + w * 0.2f, w * 1.1f, w * 0.6f));
        C.Fill(mouth, Col.Hex(0x5A1F2B));
        C.Fill(Sd.Intersect(mouth, Sd.Circle(0, y + w * 0.75f, w * 0.6f)), Col.Hex(0xF07A8C));
    }

    public void Blush(float dx = 0.42f, float y = 0.2f)
    {
        foreach (var s in new[] { -1f, 1f }) C.Fill(Sd.Ellipse(s * dx, y, 0.1f, 0.06f), Col.Hex(0xFF7F9A).WithAlpha(0.55f));
    }

    /// <summary>A mirrored pair of the shape made for the right side.</summary>
    public void Pair(Func<float, Shape> right, Col colour) => C.Fill(Sd.Union(right(1), right(-1)), colour);

    public static Vector2 V(float x, float y) => new(x, y);
}
