/*
 * Draws the animated heads one frame at a time. Frame picks an animation by list number, hands it
 * a fresh canvas and a time t from 0 to 0.875, and returns the image. The animations written here
 * keep no state, so their frames can be drawn in any order. Sine and cosine motion uses t times a
 * full turn, so t = 1 would match t = 0.
 */
using static Zemtaro.SkinArt.FaceKit;

namespace Zemtaro.SkinArt;

/// <summary>
/// The animated heads: lists 1 to 4 move the four epic faces of the task suits, lists 5 to 9 are
/// the five animated heads of the video suits. Each list loops: its last frame leads back to the first.
/// </summary>
internal static class Suits
{
    /// <summary>
    /// SkinArt.All counts up to both when it lists the pictures, so Lists has to match the length
    /// of Animations.
    /// </summary>
    public const int Lists = 9, Frames = 8;

    /// <summary>
    /// Indexed by list number minus 1, so the order decides which head a list shows: Star is list
    /// 5, Clockwork list 9.
    /// </summary>
    private static readonly Action<FaceKit, float>[] Animations =
        [Heads.Galaxy, Heads.GoldenLion, Heads.CyberSkull, Heads.ThunderKing, Star, Flame, Slime, Disco, Clockwork];

    /// <summary>Frame f of list n (1 to 9).</summary>
    public static Image Frame(int list, int frame)
    {
        var c = new Canvas(Heads.Size);
        // The float cast keeps the division from truncating to 0: frame 2 gives t = 0.25. A list
        // outside 1 to 9 throws on the index.
        Animations[list - 1](new FaceKit(c, Rarity.Epic), frame / (float)Frames);
        return c.ToImage();
    }

    private static void Star(FaceKit k, float t)
    {
        // Eight rays stand 45 degrees apart, so a loop turns the star by one ray and the step from
        // frame 7 to frame 0 matches the others.
        k.C.Fill(Sd.Star(0, Y, 0.95f, 0.55f, 8, t * 45), Col.Hex(0xFFB020));
        k.Face(Col.Hex(0xFFD23F), Sd.Circle(0, Y, 0.56f), Col.Hex(0xFFE98A));
        // With eight frames only t = 0.75 (frame 6) falls in this range; changing Frames can
        // lengthen or drop the blink.
        var blink = t is > 0.7f and < 0.85f;
        if (blink) k.Pair(s => Sd.Segment(s * 0.12f, Y - 0.04f, s * 0.3f, Y - 0.04f, 0.03f), Ink);
        else k.Eyes(0.21f, Y - 0.04f, 0.08f);
        k.Blush(0.36f, Y + 0.12f);
        k.Smile(Y + 0.22f, 0.16f);
        k.Sparkles(Col.Hex(0xFFF3B0));
    }

    private static void Flame(FaceKit k, float t)
    {
        var flick = MathF.Sin(t * MathF.Tau);
        var rise = MathF.Cos(t * MathF.Tau);
        // Smaller y is higher. The middle tip circles a small ellipse while both side tips lean
        // against its sideways swing.
        var body = Sd.Union(Sd.Circle(0, Y + 0.15f, 0.55f), Sd.Tri(-0.5f, Y, 0.5f, Y, 0.1f * flick, -0.92f + 0.07f * rise),
            Sd.Tri(-0.55f, Y + 0.1f, -0.1f, Y - 0.2f, -0.45f - 0.05f * flick, -0.55f), Sd.Tri(0.55f, Y + 0.1f, 0.1f, Y - 0.2f, 0.45f - 0.05f * flick, -0.6f));
        k.C.Glow(body, Col.Hex(0xFF8A3D).WithAlpha(0.7f), 0.2f);
        k.C.Fill(body, Paints.Linear(Col.Hex(0xFFE45C), Col.Hex(0xFF3D1A), 0, 0.7f, 0, -0.9f));
        k.Edge(body, Col.Hex(0xFF6A1A));
        k.Eyes(0.2f, Y + 0.12f, 0.08f);
        k.OpenMouth(Y + 0.38f, 0.1f + 0.02f * flick);
    }

    private static void Slime(FaceKit k, float t)
    {
        var w = MathF.Sin(t * MathF.Tau);
        // The width gains what the height loses: radii 0.71 by 0.47 at w = 1, 0.61 by 0.57 at w =
        // -1.
        var body = Sd.Union(Sd.Ellipse(0, Y + 0.12f, 0.66f + 0.05f * w, 0.52f - 0.05f * w), Sd.Circle(0.05f * w, Y - 0.35f, 0.12f));
        k.Face(Col.Hex(0x5FD9A0), body, Col.Hex(0xA8FFD8));
        k.C.Fill(Sd.Ellipse(-0.3f, Y - 0.12f, 0.12f, 0.06f, -25), Col.White.WithAlpha(0.6f));
        k.BigEyes(0.22f, Y + 0.05f, 0.12f, Col.Hex(0x2E8A62), 0.55f, 0.04f * MathF.Cos(t * MathF.Tau));
        k.Smile(Y + 0.32f, 0.12f);
    }

    private static void Disco(FaceKit k, float t)
    {
        var ball = Sd.Circle(0, Y, 0.64f);
        k.C.Glow(ball, Tone.Hsv(t * 360, 0.6f, 1, 0.7f), 0.22f);
        k.C.Fill(ball, p =>
        {
            // The tiles slide 1.5 columns a frame while the ball's outline stays put.
            var gx = (int)MathF.Floor((p.X + 1) * 6 + t * 12);
            var gy = (int)MathF.Floor((p.Y + 1) * 6);
            var lit = Paints.Hash(gx * 31 + gy, 50);
            return Tone.Hsv(200 + lit * 80, 0.35f, 0.55f + 0.45f * lit);
        });
        k.Edge(ball, Col.Hex(0x8FA8D8));
        k.Pair(s => Sd.Box(s * 0.22f, Y - 0.05f, 0.14f, 0.07f, 0.04f), Ink);
        k.C.Fill(Sd.Segment(-0.08f, Y - 0.05f, 0.08f, Y - 0.05f, 0.02f), Ink);
        k.Smile(Y + 0.26f, 0.12f, Col.White);
        k.Sparkles(Tone.Hsv(t * 360 + 120, 0.5f, 1));
    }

    private static void Clockwork(FaceKit k, float t)
    {
        // Ten teeth stand 36 degrees apart, so the gear advances one tooth per loop.
        var gear = Sd.Union(Sd.Circle(0, Y, 0.6f), Sd.Star(0, Y, 0.82f, 0.62f, 10, t * 36));
        k.C.Fill(gear, Col.Hex(0xB77B2E));
        k.Edge(gear, Col.Hex(0xB77B2E));
        var face = Sd.Circle(0, Y, 0.5f);
        k.C.Fill(face, Paints.Radial(Col.Hex(0xFFF6E0), Col.Hex(0xE8D2A6), -0.1f, Y - 0.2f, 0.7f));
        for (var i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y put mark 0 at the top and run clockwise in steps
            // of 30 degrees.
            var (s, c) = MathF.SinCos(i * MathF.PI / 6);
            k.C.Fill(Sd.Circle(s * 0.42f, Y - c * 0.42f, 0.025f), Col.Hex(0x6B4A1E));
        }
        var (hs, hc) = MathF.SinCos(t * MathF.Tau);
        k.C.Fill(Sd.Segment(0, Y, hs * 0.34f, Y - hc * 0.34f, 0.03f), Col.Hex(0x3A2A12));
        k.C.Fill(Sd.Segment(0, Y, 0.2f, Y + 0.05f, 0.035f), Col.Hex(0x3A2A12));
        k.Eyes(0.18f, Y - 0.14f, 0.06f);
        k.Smile(Y + 0.22f, 0.1f);
    }
}
