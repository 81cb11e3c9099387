/*
 * Copies a picture file into an array of colours and measures how much of a box in it lies near
 * given ones. SpriteColours finds a sprite's commonest colours, in a form that Share can take as
 * the colours to look for. The native image is freed before Load or SpriteColours returns, so an
 * instance needs no disposal.
 */
using Raylib_cs;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Desktop.Tests.Window;

/// <summary>A screenshot's pixels, and how much of a box in it shows given colours.</summary>
internal sealed class WindowPicture
{
    private readonly Rgba[] _pixels;

    private WindowPicture(int width, int height, Rgba[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static WindowPicture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // Raylib reports an unreadable file as an empty image, not an exception; the finally
            // block still runs after this throw.
            if (image.Width <= 0) throw new InvalidOperationException("no picture in " + path);
            var pixels = new Rgba[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                pixels[y * image.Width + x] = new Rgba(c.R, c.G, c.B);
            }
            return new WindowPicture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The share (0 to 1) of the box's pixels, cut to the picture, near one of <paramref name="colours"/>.</summary>
    public float Share(PixelRect box, Rgba[] colours)
    {
        // The right and bottom edges are exclusive. A box with X -5 and Width 20 is cut to columns
        // 0 to 14, and the share is taken of those 15 columns, not of 20. A box wholly outside
        // returns 0 before the division.
        int x0 = Math.Max(0, (int)box.X), y0 = Math.Max(0, (int)box.Y);
        int x1 = Math.Min(Width, (int)(box.X + box.Width)), y1 = Math.Min(Height, (int)(box.Y + box.Height));
        if (x1 <= x0 || y1 <= y0) return 0;
        var hits = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
            if (colours.Any(c => Near(_pixels[y * Width + x], c))) hits++;
        return hits / (float)((x1 - x0) * (y1 - y0));
    }

    /// <summary>The <paramref name="count"/> colours that cover most of a skin sprite's opaque pixels, a little coarsened.</summary>
    public static Rgba[] SpriteColours(int skin, int count)
    {
        var image = Raylib.LoadImage(Path.Combine(AppContext.BaseDirectory, "content", "sprites", Num.Text(skin) + ".png"));
        try
        {
            var counts = new Dictionary<Rgba, int>();
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                if (c.A < 250) continue;
                // Each channel falls into a bucket 16 wide and takes its middle: 192 to 207 all
                // become 200. A channel moves by at most 8, so three move by at most 24, which is
                // just what Near allows.
                var key = new Rgba((byte)(c.R & 0xF0 | 8), (byte)(c.G & 0xF0 | 8), (byte)(c.B & 0xF0 | 8));
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
            return counts.OrderByDescending(c => c.Value).Take(count).Select(c => c.Key).ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static bool Near(Rgba a, Rgba b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 24;
}
