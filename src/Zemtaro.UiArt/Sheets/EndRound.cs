/*
 * Paints the end-of-round pieces, some of them as numbered frames of an animation. Pieces yields
 * each with a lambda, and the frame painters GiftBox and Medal derive every moving part from the
 * frame number alone, so no state passes between frames. Sin and Cos take degrees, with 0 at the
 * top when used as x + sin and y - cos.
 */
using Zemtaro.UiArt.Raster;

namespace Zemtaro.UiArt.Sheets;

/// <summary>The end-of-round pieces: the countdown heart, the gift box with its opening frames, the result medal's sparkle frames and the loading ring.</summary>
internal static class EndRound
{
    public const int GiftFrames = 4, MedalFrames = 8;

    public static IEnumerable<ArtPiece> Pieces()
    {
        yield return new("heart_big", 160, 160, c => Style.Sticker(c, Icons.Heart(80, 86, 64), Colour.Hex(0xFF7A88), Colour.Hex(0xD81B3A), 30, 150, 5));
        // The empty heart under the filled one: the part the countdown has used up.
        yield return new("heart_big_empty", 160, 160, c =>
        {
            // The same heart and 5 px rim as heart_big, so the two pictures line up when stacked.
            var heart = Icons.Heart(80, 86, 64);
            c.Fill(heart.Grow(5), Palette.Ink.WithAlpha(0.9f));
            c.Fill(heart, Paints.Vertical(Colour.Hex(0x5A2C48), Colour.Hex(0x3A1830), 30, 150));
        });
        for (var i = 0; i < GiftFrames; i++)
        {
            // Gives each lambda its own frame, as i goes on changing after the lambda is made.
            var frame = i;
            yield return new("gift_box_" + frame, 128, 128, c => GiftBox(c, frame));
        }
        for (var i = 0; i < MedalFrames; i++)
        {
            var frame = i;
            yield return new("result_medal_" + frame, 160, 160, c => Medal(c, frame));
        }
        yield return new("loading_ring", 96, 96, c =>
        {
            c.Fill(Icons.Arc(48, 48, 36, 10), Colour.White.WithAlpha(0.18f));
            // A quarter-to-full sweep whose alpha rises toward its head, so a turning ring reads as motion.
            for (var k = 0; k < 24; k++)
            {
                var a0 = k * 11f;
                // Wedges are 12 degrees wide but step by 11, so neighbours overlap by one and
                // leave no gaps. The last ends at 23 * 11 + 12 = 265, just short of the dot at
                // 270.
                var wedge = Shape.Polygon(48, 48, 48 + 60 * Sin(a0), 48 - 60 * Cos(a0), 48 + 60 * Sin(a0 + 12), 48 - 60 * Cos(a0 + 12));
                // Alpha climbs from 0.15 to 0.15 + 23 / 28, about 0.97, so it stays below 1.
                c.Fill(Icons.Arc(48, 48, 36, 10).And(wedge), Colour.Mix(Palette.Blue, Colour.White, k / 24f).WithAlpha(0.15f + k / 28f));
            }
            c.Fill(Shape.Circle(48 + 36 * Sin(270), 48 - 36 * Cos(270), 5.5f), Colour.White);
        });
    }

    private static float Sin(float deg) => MathF.Sin(deg * MathF.PI / 180);

    private static float Cos(float deg) => MathF.Cos(deg * MathF.PI / 180);

    /// <summary>Frame 0 closed; the lid rises and tilts in frames 1 to 3 while light escapes.</summary>
    private static void GiftBox(Canvas c, int frame)
    {
        // Over the four frames the lift is 0, 14, 28 and 42 px and the tilt 0, -9, -18 and -27
        // degrees, anticlockwise.
        var lift = frame * 14f;
        var tilt = frame * -9f;
        if (frame > 0)
            c.Fill(Shape.Polygon(64, 70, 20, 10 - frame * 6, 108, 10 - frame * 6), Paints.Radial(Colour.Hex(0xFFF4B0).WithAlpha(0.2f * frame + 0.2f), Colour.Hex(0xFFF4B0).WithAlpha(0), 64, 62, 70));
        var box = Shape.RoundRect(20, 58, 88, 60, 8);
        Style.Sticker(c, box, Colour.Hex(0x8E7BFF), Colour.Hex(0x5A3FE0), 58, 118, 4);
        c.Fill(Shape.Rect(56, 58, 16, 60).And(box), Paints.Vertical(Colour.Hex(0xFFE27A), Colour.Hex(0xF0A21A), 58, 118));
        // The pivot (64, 52 - lift) is the lid's centre after the move, so moving has to come
        // before turning. The bow and ribbon repeat both steps to stay attached.
        var lid = Shape.RoundRect(12, 40, 104, 24, 7).Moved(0, -lift).Turned(64, 52 - lift, tilt);
        var bow = Shape.Union(Shape.Circle(48, 30, 12).Outline(7), Shape.Circle(80, 30, 12).Outline(7)).Minus(Shape.Rect(0, 40, 128, 128)).Moved(0, -lift).Turned(64, 52 - lift, tilt);
        c.Fill(bow.Grow(3), Palette.Ink);
        c.Fill(bow, Colour.Hex(0xFFD45C));
        Style.Sticker(c, lid, Colour.Hex(0xA596FF), Colour.Hex(0x6C52F0), 40 - lift, 64 - lift, 4);
        c.Fill(Shape.Rect(56, 30, 16, 40).Moved(0, -lift).Turned(64, 52 - lift, tilt).And(lid), Paints.Vertical(Colour.Hex(0xFFE27A), Colour.Hex(0xF0A21A), 40 - lift, 64 - lift));
    }

    /// <summary>A gold medal with a star; a ring of sparkles turns a step per frame and the rays breathe.</summary>
    private static void Medal(Canvas c, int frame)
    {
        // Each frame turns the rays 22.5 degrees, 180 over the eight. The 12-point star repeats
        // every 30, so the last frame leads back to the first.
        var turn = frame * (360f / MedalFrames / 2);
        c.Fill(Shape.Star(80, 80, 12, 78, 44, turn), Paints.Radial(Colour.Hex(0xFFF1A8).WithAlpha(0.55f), Colour.Hex(0xFFF1A8).WithAlpha(0), 80, 80, 78));
        var disc = Shape.Circle(80, 80, 46);
        c.Shadow(disc, 0, 4, 8, 0.4f);
        c.Fill(disc.Grow(4), Colour.Hex(0x8A4B00));
        c.Fill(disc, Paints.Vertical(Colour.Hex(0xFFE680), Colour.Hex(0xF29A14), 34, 126));
        c.Fill(Shape.Circle(80, 80, 36).Outline(3), Colour.Hex(0xC87100).WithAlpha(0.7f));
        Style.Sticker(c, Shape.Star(80, 82, 5, 26, 11), Colour.White, Colour.Hex(0xFFF1C2), 56, 108, 2.5f);
        c.Fill(disc.And(Shape.Circle(62, 56, 30)), Colour.White.WithAlpha(0.22f));
        for (var i = 0; i < 4; i++)
        {
            // Sparkles step 45 degrees per frame, a full circle in eight.
            var a = turn * 2 + i * 90;
            var r = 60f;
            var (x, y) = (80 + r * Sin(a), 80 - r * Cos(a));
            // The size swings between 7 and 10 and repeats after MedalFrames frames; for i = 0 it
            // peaks at frame 4.
            var size = 7f + 3f * MathF.Abs(MathF.Sin((frame + i * 2) * MathF.PI / MedalFrames));
            c.Fill(Shape.Star(x, y, 4, size, size * 0.3f, a), Colour.White);
        }
    }
}
