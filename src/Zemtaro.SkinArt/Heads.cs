/*
 * Paints the head skins, each by its own method, from shapes in canvas units. Draw looks the name
 * up, wraps a fresh canvas and the rarity in a FaceKit, runs the method and returns the pixels.
 * The methods paint back to front: ears, horns and hair that the head should overlap come before
 * the face, features after it. Most heights are given relative to Y, the face's centre, and grow
 * downward. The kit chooses edge, shading, shine and sparkles by rarity, while colours filled
 * directly on the canvas stay the same at any rarity.
 */
using static Zemtaro.SkinArt.FaceKit;

namespace Zemtaro.SkinArt;

/// <summary>The head skins, one face per name of the head table.</summary>
internal static class Heads
{
    public const int Size = 128;

    /// <summary>
    /// Keys are matched exactly, case included. The last four faces also take an animation time, so
    /// a lambda fixes it at 0 for the still picture; animation code can call those methods itself
    /// with other times.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<FaceKit>> ByName = new Dictionary<string, Action<FaceKit>>
    {
        ["Sunny"] = Sunny, ["Kitty"] = Kitty, ["Panda"] = Panda, ["Froggy"] = Froggy, ["Robo"] = Robo,
        ["Ninja"] = Ninja, ["Pirate"] = Pirate, ["Alien"] = Alien, ["Tiger"] = Tiger, ["Bunny"] = Bunny,
        ["Owl"] = Owl, ["Penguin"] = Penguin, ["Fox"] = Fox, ["Koala"] = Koala, ["Dino"] = Dino,
        ["Ghost"] = Ghost, ["Pumpkin"] = Pumpkin, ["Knight"] = Knight, ["Astronaut"] = Astronaut,
        ["Samurai"] = Samurai, ["Wizard"] = Wizard, ["Viking"] = Viking, ["Dragon"] = Dragon,
        ["Unicorn"] = Unicorn, ["Phoenix"] = Phoenix, ["Pharaoh"] = Pharaoh, ["Galaxy"] = k => Galaxy(k, 0),
        ["Golden Lion"] = k => GoldenLion(k, 0), ["Cyber Skull"] = k => CyberSkull(k, 0), ["Thunder King"] = k => ThunderKing(k, 0),
    };

    /// <summary>
    /// The rarity comes from the caller and is not checked against the name, so any face can be
    /// drawn at any rarity. A name without a face throws instead of giving a blank picture.
    /// </summary>
    public static Image Draw(string name, Rarity rarity)
    {
        if (!ByName.TryGetValue(name, out var draw)) throw new InvalidOperationException($"no face for the head \"{name}\"");
        var c = new Canvas(Size);
        draw(new FaceKit(c, rarity));
        return c.ToImage();
    }

    private static void Sunny(FaceKit k)
    {
        var c = k.C;
        // Twelve rays, 30 degrees apart, are one triangle turned about the face's centre. Their
        // bases lie 0.55 from it, under the 0.62 disc, so the face has to be painted afterwards to
        // hide them.
        for (var i = 0; i < 12; i++)
            c.Fill(Rotated(Sd.Tri(-0.13f, Y - 0.55f, 0.13f, Y - 0.55f, 0, Y - 0.9f), i * 30), Col.Hex(0xFFB020));
        k.Face(Col.Hex(0xFFD23F), Sd.Circle(0, Y, 0.62f));
        k.Eyes(0.22f, Y - 0.05f, 0.08f);
        k.Blush(0.38f, Y + 0.12f);
        k.Smile(Y + 0.22f, 0.2f);
    }

    private static void Kitty(FaceKit k)
    {
        var fur = Col.Hex(0xF4A259);
        // Pair calls the lambda with 1 and -1, so multiplying each x by s mirrors the ear. The
        // pink inner ear goes on top of the outer one, and the face then covers the base of both.
        k.Pair(s => Sd.Tri(s * 0.62f, -0.1f, s * 0.18f, -0.5f, s * 0.62f, -0.8f), fur.Darker(0.2f));
        k.Pair(s => Sd.Tri(s * 0.55f, -0.2f, s * 0.3f, -0.45f, s * 0.55f, -0.65f), Col.Hex(0xFFC2C7));
        k.Face(fur);
        k.Eyes(0.25f, Y - 0.02f, 0.09f, Col.Hex(0x2E4A2E));
        k.C.Fill(Sd.Tri(-0.06f, Y + 0.12f, 0.06f, Y + 0.12f, 0, Y + 0.19f), Col.Hex(0xE5677A));
        k.Smile(Y + 0.27f, 0.09f);
        // Three whiskers a side fan out: they start 0.05 apart and end 0.12 apart, so the starts
        // lie at Y + 0.13, 0.18 and 0.23 and the ends at Y, Y + 0.12 and Y + 0.24.
        foreach (var s in new[] { -1f, 1f })
            for (var i = -1; i <= 1; i++)
                k.C.Fill(Sd.Segment(s * 0.2f, Y + 0.18f + i * 0.05f, s * 0.62f, Y + 0.12f + i * 0.12f, 0.012f), Ink.WithAlpha(0.8f));
    }

    private static void Panda(FaceKit k)
    {
        k.Pair(s => Sd.Circle(s * 0.5f, -0.45f, 0.2f), Ink);
        k.Face(Col.Hex(0xF7F7F2));
        // The angle carries s as well as x; without it both patches would lean the same way
        // instead of mirroring each other.
        k.Pair(s => Sd.Ellipse(s * 0.25f, Y + 0.0f, 0.14f, 0.18f, s * 30), Ink);
        k.Pair(s => Sd.Circle(s * 0.24f, Y - 0.02f, 0.055f), Col.White);
        k.C.Fill(Sd.Ellipse(0, Y + 0.17f, 0.08f, 0.055f), Ink);
        k.Smile(Y + 0.3f, 0.08f);
    }

    private static void Froggy(FaceKit k)
    {
        var green = Col.Hex(0x6CC551);
        // The bumps rise to -0.64, while the wide face starts at about -0.4. The face covers their
        // lower half, and the eyes are painted after it, near the bumps' centres.
        k.Pair(s => Sd.Circle(s * 0.34f, -0.42f, 0.22f), green);
        k.Face(green, Sd.Ellipse(0, Y + 0.08f, 0.72f, 0.56f));
        k.BigEyes(0.34f, -0.44f, 0.15f, green.Darker(0.4f), 0.55f);
        k.Smile(Y + 0.25f, 0.34f, Col.Hex(0x2F5E23), 0.05f);
        k.Blush(0.48f, Y + 0.18f);
    }

    private static void Robo(FaceKit k)
    {
        var steel = Col.Hex(0x9FB3C8);
        k.C.Fill(Sd.Segment(0, -0.58f, 0, -0.85f, 0.035f), steel.Darker(0.4f));
        k.C.Fill(Sd.Circle(0, -0.88f, 0.08f), Col.Hex(0xFF5A5F));
        k.Pair(s => Sd.Box(s * 0.7f, Y, 0.08f, 0.18f, 0.04f), steel.Darker(0.3f));
        k.Face(steel, Sd.Box(0, Y, 0.62f, 0.58f, 0.16f));
        // The dark visor goes before the two lights, which share its centre height and would
        // otherwise be hidden.
        k.C.Fill(Sd.Box(0, Y - 0.05f, 0.46f, 0.2f, 0.08f), Col.Hex(0x1E2A3A));
        k.Pair(s => Sd.Box(s * 0.2f, Y - 0.05f, 0.1f, 0.07f, 0.03f), Col.Hex(0x5CF2FF));
        for (var i = -2; i <= 2; i++) k.C.Fill(Sd.Box(i * 0.1f, Y + 0.34f, 0.035f, 0.06f, 0.01f), steel.Darker(0.5f));
    }

    private static void Ninja(FaceKit k)
    {
        var cloth = Col.Hex(0x2D2F3A);
        // Both tails of the band start within the head's radius and are painted first, so the face
        // hides their inner ends and they seem to come from behind it.
        k.C.Fill(Sd.Segment(0.5f, -0.25f, 0.9f, -0.55f, 0.06f), Col.Hex(0xD6313D));
        k.C.Fill(Sd.Segment(0.5f, -0.2f, 0.92f, -0.3f, 0.05f), Col.Hex(0xD6313D));
        k.Face(cloth);
        // The boxes are wider than the head; cutting them with the disc makes the skin strip and
        // the band end at its round outline.
        k.C.Fill(Sd.Intersect(Disc, Sd.Box(0, Y - 0.04f, 0.8f, 0.16f)), Col.Hex(0xF2C9A0));
        k.C.Fill(Sd.Intersect(Disc, Sd.Box(0, Y - 0.3f, 0.8f, 0.05f)), Col.Hex(0xD6313D));
        k.Pair(s => Sd.Ellipse(s * 0.22f, Y - 0.04f, 0.09f, 0.06f, -s * 12), Ink);
        k.Pair(s => Sd.Circle(s * 0.2f, Y - 0.06f, 0.025f), Col.White);
    }

    private static void Pirate(FaceKit k)
    {
        k.Face(Col.Hex(0xF2C28F));
        k.C.Fill(Sd.Intersect(Disc, Sd.Circle(0, Y - 0.55f, 0.62f)), Col.Hex(0xC8323A));
        k.C.Fill(Sd.Union(Sd.Circle(0.62f, -0.3f, 0.07f), Sd.Segment(0.62f, -0.3f, 0.85f, -0.1f, 0.05f)), Col.Hex(0xC8323A).Darker(0.1f));
        for (var i = -2; i <= 2; i++) k.C.Fill(Sd.Circle(i * 0.18f, -0.3f, 0.035f), Col.White);
        // Eyes paints a pair, and the patch then hides the right one: it measures 0.14 by 0.12
        // around the same centre, against 0.08 by 0.096 for the eye.
        k.Eyes(0.24f, Y + 0.02f, 0.08f);
        k.C.Fill(Sd.Segment(-0.55f, -0.2f, 0.5f, Y + 0.15f, 0.02f), Ink);
        k.C.Fill(Sd.Ellipse(0.24f, Y + 0.02f, 0.14f, 0.12f), Ink);
        k.Smile(Y + 0.3f, 0.14f);
        k.C.Fill(Sd.Circle(-0.62f, Y + 0.2f, 0.06f), FaceKit.Gold);
    }

    private static void Alien(FaceKit k)
    {
        var green = Col.Hex(0x8FE36B);
        k.Pair(s => Sd.Segment(s * 0.25f, -0.45f, s * 0.45f, -0.85f, 0.03f), green.Darker(0.3f));
        k.Pair(s => Sd.Circle(s * 0.45f, -0.86f, 0.08f), Col.Hex(0xFFE45C));
        k.Face(green, Sd.Ellipse(0, Y, 0.58f, 0.7f));
        k.Pair(s => Sd.Ellipse(s * 0.25f, Y - 0.02f, 0.19f, 0.12f, s * 35), Ink);
        // The highlights sit outward of each eye's centre and so mirror each other, unlike those
        // of Eyes, which both lean left.
        k.Pair(s => Sd.Circle(s * 0.3f, Y - 0.07f, 0.04f), Col.White);
        k.Smile(Y + 0.35f, 0.08f, Ink, 0.03f);
    }

    private static void Tiger(FaceKit k)
    {
        var orange = Col.Hex(0xF28C28);
        k.Pair(s => Sd.Circle(s * 0.48f, -0.42f, 0.18f), orange.Darker(0.15f));
        k.Pair(s => Sd.Circle(s * 0.48f, -0.42f, 0.09f), Col.Hex(0xFFE2C2));
        k.Face(orange);
        foreach (var s in new[] { -1f, 1f })
        {
            // The stripe's base is at 0.7, outside the head's radius of 0.66, and the cut with the
            // disc trims it, so the stripe starts right at the outline and narrows inward.
            k.C.Fill(Sd.Intersect(Disc, Sd.Tri(s * 0.7f, Y - 0.15f, s * 0.7f, Y + 0.02f, s * 0.38f, Y - 0.06f)), Ink);
            k.C.Fill(Sd.Intersect(Disc, Sd.Tri(s * 0.7f, Y + 0.15f, s * 0.7f, Y + 0.28f, s * 0.42f, Y + 0.2f)), Ink);
        }
        k.C.Fill(Sd.Tri(-0.08f, Y - 0.62f, 0.08f, Y - 0.62f, 0, Y - 0.4f), Ink);
        k.C.Fill(Sd.Ellipse(0, Y + 0.22f, 0.24f, 0.16f), Col.Hex(0xFFF1DE));
        k.Eyes(0.24f, Y - 0.05f, 0.08f, Col.Hex(0x3C5A1E));
        k.C.Fill(Sd.Ellipse(0, Y + 0.14f, 0.07f, 0.05f), Col.Hex(0xE5677A));
        k.Smile(Y + 0.28f, 0.08f);
    }

    private static void Bunny(FaceKit k)
    {
        var white = Col.Hex(0xF3EEF5);
        // Upright, an ear would reach from -0.26 to -0.98, just inside the canvas edge at -1. The
        // face is smaller and 0.1 lower than the usual disc, which leaves the ears room.
        k.Pair(s => Sd.Ellipse(s * 0.26f, -0.62f, 0.13f, 0.36f, s * 10), white.Darker(0.08f));
        k.Pair(s => Sd.Ellipse(s * 0.26f, -0.6f, 0.06f, 0.26f, s * 10), Col.Hex(0xFFB3C6));
        k.Face(white, Sd.Circle(0, Y + 0.1f, 0.6f));
        k.Eyes(0.22f, Y + 0.06f, 0.08f);
        k.C.Fill(Sd.Tri(-0.06f, Y + 0.2f, 0.06f, Y + 0.2f, 0, Y + 0.27f), Col.Hex(0xF07A9B));
        k.C.Fill(Sd.Box(0, Y + 0.36f, 0.05f, 0.05f, 0.01f), Col.White);
        k.C.Fill(Sd.Outline(Sd.Box(0, Y + 0.36f, 0.05f, 0.05f, 0.01f), 0.015f), Ink.WithAlpha(0.6f));
        k.Blush(0.38f, Y + 0.24f);
    }

    private static void Owl(FaceKit k)
    {
        var brown = Col.Hex(0x9C6B43);
        k.Pair(s => Sd.Tri(s * 0.3f, -0.5f, s * 0.62f, -0.45f, s * 0.6f, -0.85f), brown.Darker(0.2f));
        k.Face(brown);
        k.Pair(s => Sd.Circle(s * 0.25f, Y - 0.08f, 0.24f), Col.Hex(0xF2DDBA));
        k.BigEyes(0.25f, Y - 0.08f, 0.15f, Col.Hex(0xF5A623), 0.55f);
        k.C.Fill(Sd.Tri(-0.07f, Y + 0.1f, 0.07f, Y + 0.1f, 0, Y + 0.28f), Col.Hex(0xF5A623));
        // Each feather is the lower half of a small ring, cut out by a box in the way Smile does
        // it; the three sit 0.18 apart.
        for (var i = -1; i <= 1; i++) k.C.Fill(Sd.Intersect(Sd.Outline(Sd.Circle(i * 0.18f, Y + 0.52f, 0.1f), 0.025f), Sd.Box(i * 0.18f, Y + 0.58f, 0.12f, 0.05f)), brown.Darker(0.35f));
    }

    private static void Penguin(FaceKit k)
    {
        k.Face(Col.Hex(0x27303F));
        // Two ellipses side by side leave a dip in the middle of the brow: the white rises 0.42
        // above their centres at x = 0.2 but only about 0.31 at x = 0.
        k.C.Fill(Sd.Union(Sd.Ellipse(-0.2f, Y + 0.1f, 0.3f, 0.42f), Sd.Ellipse(0.2f, Y + 0.1f, 0.3f, 0.42f)), Col.Hex(0xF7F7F7));
        k.Eyes(0.2f, Y - 0.02f, 0.075f);
        k.C.Fill(Sd.Ellipse(0, Y + 0.18f, 0.13f, 0.07f), Col.Hex(0xF7A32B));
        k.Blush(0.36f, Y + 0.18f);
    }

    private static void Fox(FaceKit k)
    {
        var orange = Col.Hex(0xE8702A);
        k.Pair(s => Sd.Tri(s * 0.62f, -0.05f, s * 0.15f, -0.45f, s * 0.7f, -0.9f), orange.Darker(0.15f));
        k.Pair(s => Sd.Tri(s * 0.58f, -0.2f, s * 0.3f, -0.42f, s * 0.62f, -0.7f), Ink);
        k.Face(orange);
        // The cheeks overlap at the middle and are cut to the disc, so they fill the lower face
        // without spilling over its outline.
        k.C.Fill(Sd.Intersect(Disc, Sd.Union(Sd.Ellipse(-0.3f, Y + 0.3f, 0.34f, 0.3f), Sd.Ellipse(0.3f, Y + 0.3f, 0.34f, 0.3f))), Col.Hex(0xFFF4E6));
        k.Eyes(0.24f, Y - 0.04f, 0.075f);
        k.C.Fill(Sd.Ellipse(0, Y + 0.2f, 0.07f, 0.05f), Ink);
        k.Smile(Y + 0.33f, 0.07f);
    }

    private static void Koala(FaceKit k)
    {
        var grey = Col.Hex(0xA7AFB8);
        k.Pair(s => Sd.Circle(s * 0.55f, -0.28f, 0.28f), grey.Darker(0.1f));
        k.Pair(s => Sd.Circle(s * 0.55f, -0.28f, 0.16f), Col.Hex(0xF2D7DF));
        k.Face(grey);
        k.Eyes(0.26f, Y - 0.04f, 0.07f);
        k.C.Fill(Sd.Ellipse(0, Y + 0.14f, 0.14f, 0.2f), Col.Hex(0x3C3F48));
        k.C.Fill(Sd.Ellipse(-0.04f, Y + 0.06f, 0.04f, 0.05f), Col.White.WithAlpha(0.6f));
        k.Smile(Y + 0.4f, 0.07f);
    }

    private static void Dino(FaceKit k)
    {
        var green = Col.Hex(0x4FBF7A);
        // The distance from the middle lowers the outer spikes along the head's curve: the middle
        // one runs from -0.48 to -0.8, the outermost from -0.32 to -0.6. The face covers their
        // bases.
        for (var i = -2; i <= 2; i++)
            k.C.Fill(Sd.Tri(i * 0.22f - 0.1f, -0.48f + MathF.Abs(i) * 0.08f, i * 0.22f + 0.1f, -0.48f + MathF.Abs(i) * 0.08f, i * 0.22f, -0.8f + MathF.Abs(i) * 0.1f), Col.Hex(0xF2B134));
        k.Face(green);
        k.C.Fill(Sd.Intersect(Disc, Sd.Ellipse(0, Y + 0.32f, 0.55f, 0.3f)), Col.Hex(0xB8F0C8));
        k.Eyes(0.26f, Y - 0.1f, 0.085f);
        k.Pair(s => Sd.Circle(s * 0.1f, Y + 0.2f, 0.025f), green.Darker(0.5f));
        k.Smile(Y + 0.34f, 0.2f);
        k.C.Fill(Sd.Tri(0.1f, Y + 0.39f, 0.18f, Y + 0.39f, 0.14f, Y + 0.47f), Col.White);
        k.Shine();
    }

    private static void Ghost(FaceKit k)
    {
        // Three circles along the bottom make the wavy hem; their centres are 0.39 apart with a
        // radius of 0.2, so neighbours just overlap. Passing one union to Face draws the rim
        // around the whole figure and not around its parts.
        var body = Sd.Union(Sd.Circle(0, -0.05f, 0.58f), Sd.Box(0, 0.3f, 0.58f, 0.35f),
            Sd.Circle(-0.39f, 0.66f, 0.2f), Sd.Circle(0, 0.66f, 0.2f), Sd.Circle(0.39f, 0.66f, 0.2f));
        k.Face(Col.Hex(0xEEF1FF), body);
        k.Pair(s => Sd.Ellipse(s * 0.22f, 0, 0.09f, 0.14f), Col.Hex(0x3B3F6B));
        k.C.Fill(Sd.Ellipse(0, 0.28f, 0.09f, 0.12f), Col.Hex(0x3B3F6B));
        k.Blush(0.4f, 0.18f);
        k.Shine();
    }

    private static void Pumpkin(FaceKit k)
    {
        var orange = Col.Hex(0xF57C1F);
        k.C.Fill(Sd.Box(0.03f, -0.6f, 0.07f, 0.16f, 0.04f, 12), Col.Hex(0x5B8C2A));
        k.C.Fill(Sd.Ellipse(0.22f, -0.62f, 0.16f, 0.07f, -20), Col.Hex(0x6FB03A));
        var body = Sd.Union(Sd.Ellipse(-0.32f, Y, 0.38f, 0.6f), Sd.Ellipse(0.32f, Y, 0.38f, 0.6f), Sd.Ellipse(0, Y, 0.4f, 0.64f));
        k.Face(orange, body);
        // These ribs are only outlines, painted after the body is filled; the union itself has no
        // inner lines to show its three lobes.
        k.Pair(s => Sd.Outline(Sd.Ellipse(s * 0.2f, Y, 0.22f, 0.6f), 0.02f), orange.Darker(0.3f));
        k.Pair(s => Sd.Tri(s * 0.12f, Y - 0.02f, s * 0.38f, Y - 0.02f, s * 0.25f, Y - 0.22f), Col.Hex(0x4A1B05));
        k.C.Fill(Sd.Polygon(V(-0.36f, Y + 0.2f), V(-0.18f, Y + 0.28f), V(-0.08f, Y + 0.2f), V(0.08f, Y + 0.28f), V(0.2f, Y + 0.2f), V(0.36f, Y + 0.22f), V(0.2f, Y + 0.42f), V(-0.2f, Y + 0.42f)), Col.Hex(0x4A1B05));
        k.Shine();
    }

    private static void Knight(FaceKit k)
    {
        var steel = Col.Hex(0xB9C2CF);
        k.C.Fill(Sd.Ellipse(0, -0.62f, 0.1f, 0.3f, 0), Col.Hex(0xD63A4A));
        k.Face(steel, Sd.Union(Sd.Circle(0, Y - 0.05f, 0.6f), Sd.Box(0, Y + 0.25f, 0.6f, 0.35f, 0.2f)));
        k.C.Fill(Sd.Box(0, Y - 0.02f, 0.46f, 0.07f, 0.03f), Col.Hex(0x1E2230));
        k.C.Fill(Sd.Box(0, Y + 0.3f, 0.04f, 0.2f, 0.02f), steel.Darker(0.35f));
        // The middle hole is skipped because the vertical bar stands there, leaving holes at 0.14
        // and 0.28 on either side.
        for (var i = -2; i <= 2; i++) if (i != 0) k.C.Fill(Sd.Circle(i * 0.14f, Y + 0.28f, 0.025f), steel.Darker(0.45f));
        k.Pair(s => Sd.Circle(s * 0.2f, Y - 0.02f, 0.03f), Col.Hex(0x7FD4FF));
        k.Shine();
    }

    private static void Astronaut(FaceKit k)
    {
        k.Pair(s => Sd.Box(s * 0.66f, Y + 0.05f, 0.08f, 0.2f, 0.05f), Col.Hex(0xC9D2DE));
        k.Face(Col.Hex(0xF4F6FA));
        // The gradient starts and ends at the visor's own top and bottom, Y - 0.36 and Y + 0.36,
        // so the two have to change together.
        k.C.Fill(Sd.Ellipse(0, Y, 0.46f, 0.36f), Paints.Linear(Col.Hex(0x3A6FD8), Col.Hex(0x101B3D), 0, Y - 0.36f, 0, Y + 0.36f));
        k.C.Fill(Sd.Ellipse(-0.18f, Y - 0.16f, 0.14f, 0.06f, -20), Col.White.WithAlpha(0.7f));
        k.C.Fill(Sd.Star(0.2f, Y + 0.1f, 0.06f, 0.02f, 4), Col.White);
        k.C.Fill(Sd.Circle(-0.1f, Y + 0.15f, 0.02f), Col.White);
        k.C.Fill(Sd.Circle(0, Y + 0.5f, 0.05f), Col.Hex(0xFF5A5F));
    }

    private static void Samurai(FaceKit k)
    {
        var red = Col.Hex(0xB3262F);
        k.C.Fill(Sd.Union(Sd.Segment(-0.05f, -0.55f, -0.45f, -0.95f, 0.05f), Sd.Segment(0.05f, -0.55f, 0.45f, -0.95f, 0.05f)), FaceKit.Gold);
        k.Face(Col.Hex(0xF2C9A0));
        // The helmet uses the disc grown by 0.04 to reach over the head's outline. Its lower edge
        // comes down to Y + 0.1 in the middle, so brows and eyes must be painted after it to stay
        // visible.
        k.C.Fill(Sd.Intersect(Sd.Grow(Disc, 0.04f), Sd.Circle(0, Y - 0.6f, 0.7f)), red);
        k.C.Fill(Sd.Circle(0, -0.42f, 0.08f), FaceKit.Gold);
        k.Pair(s => Sd.Segment(s * 0.12f, Y - 0.06f, s * 0.34f, Y - 0.12f, 0.03f), Ink);
        k.Eyes(0.23f, Y + 0.02f, 0.06f);
        k.C.Fill(Sd.Segment(-0.12f, Y + 0.3f, 0.12f, Y + 0.3f, 0.025f), Ink);
        k.Pair(s => Sd.Segment(s * 0.04f, Y + 0.2f, s * 0.2f, Y + 0.24f, 0.02f), Ink);
        k.Shine(-0.32f, -0.35f);
    }

    private static void Wizard(FaceKit k)
    {
        var hat = Col.Hex(0x4B3FB8);
        k.Face(Col.Hex(0xF2C9A0), Sd.Circle(0, Y + 0.1f, 0.58f));
        k.C.Fill(Sd.Union(Sd.Ellipse(0, Y + 0.45f, 0.4f, 0.3f), Sd.Tri(-0.35f, Y + 0.4f, 0.35f, Y + 0.4f, 0, Y + 0.9f)), Col.Hex(0xF4F4F4));
        k.C.Fill(Sd.Tri(-0.6f, -0.22f, 0.6f, -0.22f, 0.15f, -0.98f), Paints.Linear(hat.Lighter(0.2f), hat.Darker(0.3f), 0, -1, 0, -0.2f));
        k.C.Fill(Sd.Ellipse(0, -0.22f, 0.7f, 0.1f), hat.Darker(0.2f));
        k.C.Fill(Sd.Star(0.05f, -0.5f, 0.1f, 0.04f, 5), FaceKit.Gold);
        k.C.Fill(Sd.Star(-0.22f, -0.34f, 0.05f, 0.02f, 5), FaceKit.Gold);
        k.Eyes(0.2f, Y + 0.08f, 0.065f);
        k.Smile(Y + 0.3f, 0.08f);
        // This is the same triangle as the hat's fill, and both must be changed together or the
        // rim leaves the hat. Coming last, it also lies over the brim.
        k.Edge(Sd.Tri(-0.6f, -0.22f, 0.6f, -0.22f, 0.15f, -0.98f), hat);
    }

    private static void Viking(FaceKit k)
    {
        var bone = Col.Hex(0xF3E8CF);
        k.Pair(s => Sd.Union(Sd.Segment(s * 0.5f, -0.3f, s * 0.78f, -0.6f, 0.09f), Sd.Segment(s * 0.78f, -0.6f, s * 0.8f, -0.9f, 0.05f)), bone);
        k.Face(Col.Hex(0xF2C9A0));
        k.C.Fill(Sd.Intersect(Sd.Grow(Disc, 0.05f), Sd.Box(0, Y - 0.52f, 0.8f, 0.3f)), Col.Hex(0x8A95A5));
        k.C.Fill(Sd.Box(0, Y - 0.28f, 0.62f, 0.05f, 0.02f), Col.Hex(0x6B7583));
        k.C.Fill(Sd.Box(0, Y - 0.2f, 0.04f, 0.12f, 0.02f), Col.Hex(0x6B7583));
        // The beard's point at Y + 1 would fall outside the canvas; the cut with the grown disc
        // ends it 0.7 from the face's centre, at about y = 0.78.
        k.C.Fill(Sd.Intersect(Sd.Grow(Disc, 0.04f), Sd.Union(Sd.Ellipse(0, Y + 0.45f, 0.55f, 0.35f), Sd.Tri(-0.4f, Y + 0.4f, 0.4f, Y + 0.4f, 0, Y + 1))), Col.Hex(0xD9822B));
        k.Eyes(0.22f, Y - 0.02f, 0.07f);
        k.C.Fill(Sd.Ellipse(0, Y + 0.22f, 0.14f, 0.05f), Col.Hex(0xB0641A));
        k.Shine();
    }

    private static void Dragon(FaceKit k)
    {
        var red = Col.Hex(0xD8342B);
        k.Pair(s => Sd.Tri(s * 0.25f, -0.4f, s * 0.45f, -0.42f, s * 0.55f, -0.95f), Col.Hex(0xF5D36B));
        k.Pair(s => Sd.Tri(s * 0.6f, -0.05f, s * 0.6f, 0.25f, s * 0.95f, 0.05f), red.Darker(0.2f));
        k.Face(red);
        k.C.Fill(Sd.Intersect(Disc, Sd.Ellipse(0, Y + 0.35f, 0.4f, 0.26f)), Col.Hex(0xFFB36B));
        k.Pair(s => Sd.Ellipse(s * 0.24f, Y - 0.1f, 0.12f, 0.08f, s * 20), Col.Hex(0xFFE44D));
        // The narrow pupil is 0.07 high in half, a little less than the eye's 0.08, and upright
        // although the eye is tilted, which makes a slit.
        k.Pair(s => Sd.Ellipse(s * 0.24f, Y - 0.1f, 0.025f, 0.07f), Ink);
        k.Pair(s => Sd.Circle(s * 0.1f, Y + 0.25f, 0.03f), red.Darker(0.5f));
        k.C.Fill(Sd.Intersect(Sd.Outline(Sd.Circle(0, Y + 0.22f, 0.25f), 0.035f), Sd.Box(0, Y + 0.44f, 0.3f, 0.06f)), Ink);
        k.Shine();
    }

    private static void Unicorn(FaceKit k)
    {
        var white = Col.Hex(0xFBF7FF);
        // The mane is painted before the face, which covers its right part, so the locks show only
        // along the left side.
        k.C.Fill(Sd.Union(Sd.Circle(-0.5f, -0.3f, 0.25f), Sd.Circle(-0.62f, 0.05f, 0.22f), Sd.Circle(-0.55f, 0.38f, 0.2f)), Col.Hex(0xFF8CC6));
        k.C.Fill(Sd.Union(Sd.Circle(-0.3f, -0.52f, 0.2f), Sd.Circle(-0.72f, 0.22f, 0.15f)), Col.Hex(0x9D8CFF));
        k.Face(white);
        k.C.Fill(Sd.Tri(-0.1f, -0.45f, 0.1f, -0.45f, 0.05f, -1.0f), Paints.Linear(FaceKit.Gold.Lighter(0.4f), FaceKit.Gold, 0, -1, 0, -0.45f));
        for (var i = 0; i < 3; i++) k.C.Fill(Sd.Segment(-0.08f + i * 0.02f, -0.55f - i * 0.13f, 0.09f + i * 0.01f, -0.6f - i * 0.13f, 0.012f), FaceKit.Gold.Darker(0.3f));
        // Only the lower part of each ring is kept, so the eyes look closed, as two arcs that bend
        // downward.
        k.Pair(s => Sd.Intersect(Sd.Outline(Sd.Circle(s * 0.24f, Y - 0.08f, 0.09f), 0.035f), Sd.Box(s * 0.24f, Y, 0.12f, 0.06f)), Ink);
        k.Blush(0.38f, Y + 0.15f);
        k.Smile(Y + 0.28f, 0.08f);
        k.Shine(0.25f, -0.3f);
    }

    private static void Phoenix(FaceKit k)
    {
        var flame = Col.Hex(0xFF6A1A);
        // Five feathers spread like a fan: i moves each by 0.2, tilts it by 18 and lowers it by
        // 0.1 per step from the middle. The outermost thus stand at x = 0.4 either way, at a
        // height of -0.5.
        for (var i = -2; i <= 2; i++) k.C.Fill(Sd.Ellipse(i * 0.2f, -0.6f + MathF.Abs(i) * 0.1f, 0.09f, 0.3f, i * 18), Paints.Linear(Col.Hex(0xFFE45C), Col.Hex(0xFF3D1A), 0, -1, 0, -0.3f));
        k.Face(flame, null);
        k.C.Fill(Sd.Intersect(Disc, Sd.Ellipse(0, Y + 0.35f, 0.45f, 0.35f)), Col.Hex(0xFFD25C));
        k.Pair(s => Sd.Tri(s * 0.1f, Y - 0.1f, s * 0.4f, Y - 0.18f, s * 0.38f, Y), Ink);
        k.C.Fill(Sd.Tri(-0.09f, Y + 0.1f, 0.09f, Y + 0.1f, 0, Y + 0.32f), Col.Hex(0xFFB800));
        k.Shine();
    }

    private static void Pharaoh(FaceKit k)
    {
        var blue = Col.Hex(0x2455B8);
        var cloth = Sd.Union(Sd.Circle(0, Y - 0.1f, 0.62f), Sd.Polygon(V(-0.62f, Y - 0.1f), V(0.62f, Y - 0.1f), V(0.78f, Y + 0.62f), V(-0.78f, Y + 0.62f)));
        // This head does not go through Face, so the cloth stays flat and gets no halo at any
        // rarity; only its rim and the shine follow the rarity.
        k.C.Fill(cloth, blue);
        // The two 0.6 terms cancel, so stripe i is centred at Y + 0.16 * i, from Y - 0.64 to Y +
        // 0.64. The cut keeps the stripes on the cloth, and the edge painted next closes their
        // ends.
        for (var i = -4; i <= 4; i++) k.C.Fill(Sd.Intersect(cloth, Sd.Box(0, Y - 0.6f + i * 0.16f + 0.6f, 1, 0.035f)), FaceKit.Gold);
        k.Edge(cloth, blue);
        k.C.Fill(Sd.Ellipse(0, Y + 0.06f, 0.4f, 0.46f), Col.Hex(0xC98E5A));
        k.C.Fill(Sd.Box(0, Y - 0.36f, 0.42f, 0.05f, 0.02f), FaceKit.Gold);
        k.C.Fill(Sd.Circle(0, Y - 0.46f, 0.06f), Col.Hex(0x2FBF8F));
        k.Pair(s => Sd.Union(Sd.Ellipse(s * 0.17f, Y - 0.04f, 0.09f, 0.05f), Sd.Segment(s * 0.17f, Y - 0.02f, s * 0.33f, Y - 0.02f, 0.015f)), Ink);
        k.C.Fill(Sd.Box(0, Y + 0.45f, 0.06f, 0.14f, 0.03f), FaceKit.Gold.Darker(0.2f));
        k.Smile(Y + 0.24f, 0.07f);
        k.Shine();
    }

    /// <summary>An epic head; <paramref name="t"/> from 0 to 1 runs its animation once (0 for the still skin).</summary>
    public static void Galaxy(FaceKit k, float t)
    {
        var face = FaceKit.Disc;
        k.C.Glow(face, Col.Hex(0xB36BFF).WithAlpha(0.8f), 0.22f);
        k.C.Fill(face, p =>
        {
            // Runs for each point of the face. The sine takes twice the angle, so the half turn
            // added by t = 1 shifts it by a full period and the swirl ends as it began. For the
            // same reason the jump of the arctangent at the left leaves no seam. The factor 1 - r
            // darkens the swirl toward the rim.
            var a = MathF.Atan2(p.Y - Y, p.X) + t * MathF.PI;
            var r = MathF.Sqrt(p.X * p.X + (p.Y - Y) * (p.Y - Y));
            var swirl = 0.5f + 0.5f * MathF.Sin(a * 2 + r * 9);
            return Tone.Mix(Col.Hex(0x1B0F4A), Col.Hex(0x8A3FD1), swirl * (1 - r));
        });
        for (var i = 0; i < 9; i++)
        {
            // Angle, distance and size come from the star's index through Hash, with a different
            // second number for each so that they don't move in step. Even and odd stars circle in
            // opposite directions as t grows.
            var a = Paints.Hash(i, 3) * MathF.Tau + t * MathF.Tau * (i % 2 == 0 ? 1 : -1) * 0.5f;
            var r = 0.15f + Paints.Hash(i, 4) * 0.42f;
            k.C.Fill(Sd.Star(MathF.Cos(a) * r, Y + MathF.Sin(a) * r, 0.05f + Paints.Hash(i, 5) * 0.04f, 0.015f, 4), Col.White.WithAlpha(0.9f));
        }
        k.Edge(face, Col.Hex(0x8A3FD1));
        k.BigEyes(0.22f, Y - 0.02f, 0.11f, Col.Hex(0x5A2A9E), 0.55f);
        k.Smile(Y + 0.28f, 0.1f, Col.White);
        k.Sparkles(Col.Hex(0xE3C8FF));
    }

    public static void GoldenLion(FaceKit k, float t)
    {
        var gold = Col.Hex(0xF2B233);
        // Swings between 0.93 and 1.07 and is 1 at both ends of the run, so the mane breathes
        // without a jump.
        var pulse = 1 + 0.07f * MathF.Sin(t * MathF.Tau);
        k.C.Glow(FaceKit.Disc, Col.Hex(0xFFD86B).WithAlpha(0.7f), 0.22f);
        for (var i = 0; i < 14; i++)
        {
            // Over the run the mane turns by a seventh of a circle, which is two of its 14 steps.
            // Each lock ends where the second next one began, and that one has the same colour
            // since colours alternate, so the animation closes. An odd number of locks would break
            // the alternation.
            var a = i * MathF.Tau / 14 + t * MathF.Tau / 7;
            k.C.Fill(Sd.Circle(MathF.Cos(a) * 0.58f * pulse, Y + MathF.Sin(a) * 0.58f * pulse, 0.2f), Tone.Mix(Col.Hex(0xC9731B), Col.Hex(0xE8942A), i % 2));
        }
        // Smaller than the usual disc and painted after the mane, it covers the inner part of the
        // locks, whose centres lie about 0.58 out.
        var face = Sd.Circle(0, Y, 0.5f);
        k.C.Fill(face, Paints.Radial(gold.Lighter(0.4f), gold.Darker(0.1f), -0.15f, Y - 0.2f, 0.7f));
        k.Edge(face, gold);
        k.C.Fill(Sd.Ellipse(0, Y + 0.2f, 0.2f, 0.14f), Col.Hex(0xFFF0C8));
        k.C.Fill(Sd.Tri(-0.08f, Y + 0.1f, 0.08f, Y + 0.1f, 0, Y + 0.18f), Col.Hex(0x6B3A17));
        k.Eyes(0.18f, Y - 0.08f, 0.065f, Col.Hex(0x6B3A17));
        k.Smile(Y + 0.28f, 0.06f, Col.Hex(0x6B3A17));
        k.C.Fill(Sd.Polygon(V(-0.22f, -0.5f), V(-0.14f, -0.64f), V(-0.06f, -0.52f), V(0, -0.68f), V(0.06f, -0.52f), V(0.14f, -0.64f), V(0.22f, -0.5f)), FaceKit.Gold.Lighter(0.2f));
        k.Sparkles(Col.Hex(0xFFF3B0));
    }

    public static void CyberSkull(FaceKit k, float t)
    {
        // The cosine takes the mix from 1 at the start to 0 halfway and back to 1, so the neon
        // colour returns to its first value.
        var neon = Tone.Mix(Col.Hex(0x2CF6FF), Col.Hex(0xFF3DF2), 0.5f + 0.5f * MathF.Cos(t * MathF.Tau));
        var skull = Sd.Union(Sd.Circle(0, Y - 0.08f, 0.58f), Sd.Box(0, Y + 0.35f, 0.34f, 0.25f, 0.1f));
        k.C.Glow(skull, neon.WithAlpha(0.75f), 0.22f);
        k.C.Fill(skull, Paints.Radial(Col.Hex(0xE8ECF2), Col.Hex(0x8E98A8), -0.2f, Y - 0.3f, 1));
        k.Edge(skull, Col.Hex(0xB8C0CC));
        k.Pair(s => Sd.Ellipse(s * 0.23f, Y - 0.05f, 0.15f, 0.13f), Col.Hex(0x111522));
        k.Pair(s => Sd.Circle(s * 0.23f, Y - 0.05f, 0.06f), neon);
        k.C.Fill(Sd.Tri(-0.06f, Y + 0.2f, 0.06f, Y + 0.2f, 0, Y + 0.1f), Col.Hex(0x111522));
        for (var i = -2; i <= 2; i++) k.C.Fill(Sd.Box(i * 0.11f, Y + 0.42f, 0.04f, 0.08f, 0.02f), Col.Hex(0x111522));
        // The scan line moves from Y - 0.5 on the forehead to Y + 0.7 at the end. The skull stops
        // at Y + 0.6, so the cut leaves nothing of the line there and it can start again at the
        // top unnoticed.
        var scan = -0.5f + t * 1.2f;
        k.C.Fill(Sd.Intersect(skull, Sd.Box(0, Y + scan, 0.8f, 0.04f)), neon.WithAlpha(0.8f));
        k.C.Fill(Sd.Segment(0.3f, Y - 0.45f, 0.45f, Y - 0.3f, 0.02f), neon);
        k.Sparkles(neon);
    }

    public static void ThunderKing(FaceKit k, float t)
    {
        // Is 1 at the start and end and 0 halfway. It drives both the halo's colour, which Face
        // uses for an epic head only, and the opacity of the bolt, from 1 down to 0.6.
        var flash = 0.5f + 0.5f * MathF.Cos(t * MathF.Tau);
        var blue = Col.Hex(0x3B6FE0);
        k.Face(blue, null, Tone.Mix(Col.Hex(0x7FB2FF), Col.Hex(0xFFF36B), flash));
        k.C.Fill(Sd.Polygon(V(-0.5f, -0.38f), V(-0.55f, -0.78f), V(-0.28f, -0.58f), V(0, -0.88f), V(0.28f, -0.58f), V(0.55f, -0.78f), V(0.5f, -0.38f)),
            Paints.Linear(FaceKit.Gold.Lighter(0.4f), FaceKit.Gold.Darker(0.2f), 0, -0.9f, 0, -0.4f));
        k.C.Fill(Sd.Circle(0, -0.55f, 0.06f), Col.Hex(0xE8344A));
        k.Pair(s => Sd.Segment(s * 0.1f, Y - 0.1f, s * 0.36f, Y - 0.16f, 0.035f), Ink);
        k.Eyes(0.23f, Y + 0.02f, 0.07f, Col.Hex(0xFFF36B));
        k.C.Fill(Sd.Polygon(V(0.05f, Y + 0.12f), V(-0.12f, Y + 0.32f), V(0.0f, Y + 0.32f), V(-0.08f, Y + 0.5f), V(0.14f, Y + 0.26f), V(0.02f, Y + 0.26f)), Col.Hex(0xFFF36B).WithAlpha(0.6f + 0.4f * flash));
        k.Shine();
        k.Sparkles(Col.Hex(0xFFF36B));
        // One full turn around the face, starting above it: at t = 0 the star is at (0, Y - 0.8),
        // at a quarter at (0.8, Y) on the right.
        var (os, oc) = MathF.SinCos(t * MathF.Tau);
        k.C.Fill(Sd.Star(os * 0.8f, Y - oc * 0.8f, 0.12f, 0.035f, 4), Col.Hex(0xFFF9C4));
    }

    /// <summary>
    /// Turns a shape clockwise on the screen about the face's centre by turning the asked point the
    /// other way before measuring. With 90 degrees, a point 0.9 to the right of the centre is
    /// looked up 0.9 above it, so a ray that points up appears on the right. A rotation keeps
    /// distances, so edges stay as smooth as before.
    /// </summary>
    private static Shape Rotated(Shape s, float degrees)
    {
        var (sn, cs) = MathF.SinCos(degrees * MathF.PI / 180);
        return p =>
        {
            var d = p - new System.Numerics.Vector2(0, Y);
            return s(new System.Numerics.Vector2(d.X * cs + d.Y * sn, -d.X * sn + d.Y * cs) + new System.Numerics.Vector2(0, Y));
        };
    }
}
