/*
 * Measures the drawn skin pictures in three ways: byte for byte against the PNG files under the
 * content folder, by name against the configuration tables and the round's art, and by pixel sums
 * for likeness, shape, seams and hue. The pixel tests read the pictures held in memory through
 * Sprite, not the files, so they speak for the shipped files only together with the byte
 * comparison. The pictures are drawn on first use and then shared. Most names come from the
 * configuration rows, so a new row is tested without an edit here, but it needs a picture of that
 * name or the lookup throws.
 */
using Zemtaro.Engine;
using Zemtaro.SkinArt;
using Col = Zemtaro.UiArt.Raster.Colour;
using Image = Zemtaro.SkinArt.Image;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Tests.Content;

public sealed class SkinArtTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly string Shipped = Path.Combine(Content, SkinArt.SkinArt.Folder);

    // Drawn once for all the tests here: the whole set takes a few seconds.
    private static readonly Lazy<Dictionary<string, Image>> Drawn = new(() =>
    {
        var pictures = SkinArt.SkinArt.All(Content);
        var images = new Image[pictures.Count];
        // Each worker writes only its own slot, so no lock is needed and images[i] still belongs
        // to pictures[i] when the names are joined below. Two pictures of one name make
        // ToDictionary throw, which fails the tests that use the set.
        Parallel.For(0, pictures.Count, i => images[i] = pictures[i].Draw());
        return pictures.Select((p, i) => (p.Name, images[i])).ToDictionary(x => x.Name, x => x.Item2);
    });

    private static Image Sprite(string name) => Drawn.Value[name];

    /// <summary>
    /// The walk goes over the drawn pictures. One without a file counts as differing before any
    /// bytes are read, so a missing file is reported by name instead of throwing.
    /// </summary>
    [Fact]
    public void TheShippedSpritesAreExactlyWhatTheGeneratorDraws()
    {
        // The shipped files came from an earlier run; equal bytes now mean the drawing repeats exactly.
        var differ = Drawn.Value.Where(p => !File.Exists(Path.Combine(Shipped, p.Key + ".png"))
            || !File.ReadAllBytes(Path.Combine(Shipped, p.Key + ".png")).AsSpan().SequenceEqual(p.Value.ToPng())).Select(p => p.Key).ToArray();
        Assert.True(differ.Length == 0, "differ from a fresh drawing (run scripts/skin-art.sh): " + string.Join(", ", differ));
    }

    [Fact]
    public void EverySkinRowAndEverySpriteTheRoundNamesIsShipped()
    {
        var data = ShippedContent.Data;
        var art = RoundArt.FromContent(data);
        // These comparisons are by order as well as content: sprite i must carry the id of row i,
        // so a swapped pair fails even though both names exist.
        Assert.Equal(data._HeadSkinConfigure.Select(r => r.headID), art.TBSprits.Select(s => s.Name));
        Assert.Equal(data._AreaSkinConfigure.Select(r => r.areaID), art.captureSprite.Select(s => s.Name));
        Assert.Equal(data._PathSkinConfigure.Select(r => r.pathID), art.pathIDSprits.Select(s => s.Name));
        Assert.Equal(data._PathColorConfigure.Select(r => r.pathColorID), art.PathColorSprits.Select(s => s.Name));
        Assert.Equal(RoundArt.SuitCount, art.headTransformSpritsSet.Count);
        Assert.All(art.headTransformSpritsSet, frames => Assert.True(frames.Count > 1, "an animated head needs frames"));

        var names = art.AllSprites().Select(s => s.Name).ToList();
        // Comparing with an empty list, rather than asserting a flag, makes a failure show the
        // missing names. The next check asks the same of the generator, so a file that it no
        // longer draws is caught too.
        Assert.Equal([], names.Where(n => !File.Exists(Path.Combine(Shipped, n + ".png"))).ToArray());
        Assert.Equal([], names.Where(n => !Drawn.Value.ContainsKey(n)).ToArray());
    }

    // Skins must tell apart at a glance; the frames of one animation need only move from each to every other.
    public static TheoryData<string, string[], float> Lists()
    {
        var data = ShippedContent.Data;
        var lists = new TheoryData<string, string[], float>
        {
            { "heads", data._HeadSkinConfigure.Select(r => r.headID).ToArray(), 0.01f },
            { "lands", data._AreaSkinConfigure.Select(r => r.areaID).Concat(Enumerable.Range(1, 4).Select(i => "vipLand" + i)).ToArray(), 0.01f },
            { "trail effects", data._PathSkinConfigure.Select(r => r.pathID).Concat(Enumerable.Range(1, 4).Select(i => "vipEffect" + i)).ToArray(), 0.01f },
            { "trail colours", data._PathColorConfigure.Select(r => r.pathColorID).Append("vipcolor").ToArray(), 0.01f },
            { "props", ["prop_SpeedUp", "prop_Shield", "prop_Bigger", "prop_SpeedDown"], 0.01f },
            { "first frames", Enumerable.Range(1, Suits.Lists).Select(n => SkinArt.SkinArt.FrameName(n, 0)).ToArray(), 0.01f },
        };
        // Animation frames get a limit five times lower than the other lists (0.002 against 0.01),
        // as neighbouring frames differ only by a small movement.
        for (var n = 1; n <= Suits.Lists; n++)
            lists.Add("frames of animation " + n, Enumerable.Range(0, Suits.Frames).Select(f => SkinArt.SkinArt.FrameName(n, f)).ToArray(), 0.002f);
        return lists;
    }

    [Theory]
    [MemberData(nameof(Lists))]
    public void NoTwoPicturesOfAListLookAlike(string list, string[] names, float least)
    {
        for (var i = 0; i < names.Length; i++)
            for (var j = i + 1; j < names.Length; j++)
            {
                // The inner loop starts at i + 1, so each pair is compared once and no picture
                // with itself. Difference also requires equal sizes, so pictures of one list must
                // share their dimensions.
                var d = Difference(Sprite(names[i]), Sprite(names[j]));
                Assert.True(d > least, $"{list}: {names[i]} and {names[j]} look alike ({d:0.0000})");
            }
    }

    [Fact]
    public void FacesAreRoundAndReadableAtASmallSize()
    {
        var faces = ShippedContent.Data._HeadSkinConfigure.Select(r => r.headID)
            .Concat(Enumerable.Range(1, Suits.Lists).SelectMany(n => Enumerable.Range(0, Suits.Frames).Select(f => SkinArt.SkinArt.FrameName(n, f))));
        foreach (var name in faces)
        {
            var image = Sprite(name);
            int w = image.Width, h = image.Height;
            // Solid in the middle, clear in the corners, and with features (not one flat colour) in the face.
            Assert.Equal(1f, image.At(w / 2, h / 2).A, 2);
            // Two opposite corners stand for the outline: a square picture would be solid there.
            Assert.True(image.At(0, 0).A < 0.2f && image.At(w - 1, h - 1).A < 0.2f, name + " fills its corners");
            // The region is the middle half in each direction; at 64 by 64 it runs from 16 up to
            // 48, which keeps most of the surroundings out of the measure.
            Assert.True(Spread(image, w / 4, h / 4, w * 3 / 4, h * 3 / 4) > 0.04f, name + " has no features");
        }
    }

    public static TheoryData<string> Tiles()
    {
        var tiles = new TheoryData<string> { "background", "wall", "gas" };
        foreach (var r in ShippedContent.Data._AreaSkinConfigure) tiles.Add(r.areaID);
        for (var i = 1; i <= 4; i++) tiles.Add("vipLand" + i);
        return tiles;
    }

    [Theory]
    [MemberData(nameof(Tiles))]
    public void TilesMeetThemselvesWithoutASeam(string name)
    {
        var image = Sprite(name);
        int w = image.Width, h = image.Height;
        // Across the seam (last column to first) the picture changes no more than between the most different
        // neighbouring columns inside it: a pattern may have hard edges, but none at the seam alone.
        float Columns(int a, int b) => Enumerable.Range(0, h).Sum(y => Distance(image.At(a, y), image.At(b, y))) / h;
        // Like Columns, this gives the mean pixel distance between two lines of the picture, so
        // tiles of different sizes are held to the same scale.
        float Rows(int a, int b) => Enumerable.Range(0, w).Sum(x => Distance(image.At(x, a), image.At(x, b))) / w;
        var insideX = Enumerable.Range(0, w - 1).Max(x => Columns(x, x + 1));
        var insideY = Enumerable.Range(0, h - 1).Max(y => Rows(y, y + 1));
        // The allowance is a tenth over the largest inside step plus a small constant: with 0.020
        // inside, the seam may reach 0.027. The constant matters for nearly flat tiles, where a
        // tenth of almost nothing would leave no room.
        Assert.True(Columns(w - 1, 0) <= insideX * 1.1f + 0.005f, $"{name}: left and right edges differ ({Columns(w - 1, 0):0.000} against {insideX:0.000} inside)");
        Assert.True(Rows(h - 1, 0) <= insideY * 1.1f + 0.005f, $"{name}: top and bottom edges differ ({Rows(h - 1, 0):0.000} against {insideY:0.000} inside)");
        Assert.All(Enumerable.Range(0, w), x => Assert.Equal(1f, image.At(x, 0).A, 2));
    }

    [Fact]
    public void EachLandIsOfOneClearHue()
    {
        foreach (var r in ShippedContent.Data._AreaSkinConfigure)
        {
            var image = Sprite(r.areaID);
            // The circular mean of the hues of the coloured pixels; most of them lie near it.
            double sx = 0, sy = 0;
            var hues = new List<float>();
            for (var y = 0; y < image.Height; y++)
                for (var x = 0; x < image.Width; x++)
                {
                    var (hue, s, v) = Tone.ToHsv(image.At(x, y));
                    // Near-grey and near-black pixels have no dependable hue, so they are left out
                    // of both the mean and the count it is judged by.
                    if (s < 0.15f || v < 0.15f) continue;
                    hues.Add(hue);
                    // Hues are summed as unit vectors because they wrap at 360: 350 and 10 average
                    // to 0 this way, while a plain mean would give 180, the opposite colour.
                    sx += Math.Cos(hue * Math.PI / 180);
                    sy += Math.Sin(hue * Math.PI / 180);
                }
            var mean = (float)(Math.Atan2(sy, sx) * 180 / Math.PI);
            // The arithmetic gives the shorter way round the circle. For hue 350 and mean 10: 340
            // + 540 = 880, which leaves 160, and less 180 is -20, so the distance is 20 and not
            // 340.
            var near = hues.Count(hue => MathF.Abs(((hue - mean) % 360 + 540) % 360 - 180) <= 40);
            // A land with no coloured pixels passes; otherwise four fifths of them must lie within
            // 40 degrees of the mean.
            Assert.True(hues.Count == 0 || near >= hues.Count * 0.8f, $"{r.areaID} {r.describe}: only {near} of {hues.Count} pixels near its hue");
        }
    }

    /// <summary>
    /// Colours are weighted by their alpha, so whatever colour a fully clear pixel holds counts for
    /// nothing. With channels from 0 to 1, opaque black against opaque white gives 0.75, and clear
    /// against opaque white gives 1.
    /// </summary>
    private static float Distance(Col a, Col b) =>
        (MathF.Abs(a.R * a.A - b.R * b.A) + MathF.Abs(a.G * a.A - b.G * b.A) + MathF.Abs(a.B * a.A - b.B * b.A) + MathF.Abs(a.A - b.A)) / 4;

    private static float Difference(Image a, Image b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        float sum = 0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++) sum += Distance(a.At(x, y), b.At(x, y));
        // Dividing by the pixel count makes the limits independent of size: opaque pictures 0.04
        // apart in one channel everywhere score 0.01.
        return sum / (a.Width * a.Height);
    }

    // Mean distance of the region's pixels from its mean colour.
    private static float Spread(Image image, int x0, int y0, int x1, int y1)
    {
        float r = 0, g = 0, b = 0;
        // The far corner is exclusive, as in the loops, so n is the exact pixel count. It must not
        // be zero, since the mean and the result divide by it.
        var n = (x1 - x0) * (y1 - y0);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++) { var c = image.At(x, y); r += c.R; g += c.G; b += c.B; }
        var mean = new Col(r / n, g / n, b / n);
        float sum = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++) sum += Distance(image.At(x, y), mean);
        return sum / n;
    }
}
