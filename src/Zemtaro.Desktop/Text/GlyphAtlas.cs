using Raylib_cs;
using Zemtaro.Engine;
using static StbTrueTypeSharp.StbTrueType;

namespace Zemtaro.Desktop.Text;

/// <summary>Where an atlas glyph sits: its page and rectangle, and its top-left corner from the pen on the baseline.</summary>
internal struct AtlasGlyph
{
    /// <summary>-1 for a glyph with nothing to draw (a space).</summary>
    public int Page;

    public Rectangle Source;
    public int Left;
    public int Top;
}

/// <summary>
/// Glyphs raylib did not bake (shaped alternates that no codepoint maps to, characters first met after the
/// bake, sizes too large to bake whole), rasterised by glyph id with stb_truetype on first use into shared
/// white-with-alpha pages, the format of raylib's own font atlases, so a tint colours them the same way.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int PageSize = 1024;
    private const int MaxPages = 8;

    private readonly List<Texture2D> _pages = [];
    private int _page = -1, _x, _y, _rowHeight;
    private byte[] _coverage = [];
    private byte[] _pixels = [];
    private bool _full;

    /// <summary>Rises each time the pages are emptied; glyph positions taken earlier are stale.</summary>
    public int Generation { get; private set; }

    public Texture2D Page(int index) => _pages[index];

    /// <summary>Empties the pages when a glyph found them full in the frame before. Call between frames, never while one is drawn.</summary>
    public void BeginFrame()
    {
        if (!_full) return;
        _full = false;
        _page = _pages.Count > 0 ? 0 : -1;
        _x = _y = _rowHeight = 0;
        Generation++;
    }

    /// <summary>Rasterises <paramref name="glyph"/> of <paramref name="face"/> at <paramref name="scale"/> pixels per font unit.
    /// False when the pages are full this frame: the glyph is skipped until the pages are emptied.</summary>
    public bool TryAdd(FontFace face, int glyph, float scale, out AtlasGlyph entry)
    {
        entry = new AtlasGlyph { Page = -1 };
        int x0, y0, x1, y1;
        stbtt_GetGlyphBitmapBox(face.Info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return true;
        // A clear border of one pixel keeps what an earlier generation left in the page out of this glyph.
        int cellW = w + 2, cellH = h + 2;
        if (cellW > PageSize || cellH > PageSize) return true;
        if (!Place(cellW, cellH)) return false;

        var cells = cellW * cellH;
        if (_coverage.Length < cells) { _coverage = new byte[cells]; _pixels = new byte[cells * 2]; }
        Array.Clear(_coverage, 0, cells);
        fixed (byte* coverage = _coverage)
        fixed (byte* pixels = _pixels)
        {
            stbtt_MakeGlyphBitmap(face.Info, coverage + cellW + 1, w, h, cellW, scale, scale, glyph);
            for (var i = 0; i < cells; i++)
            {
                pixels[2 * i] = 255;
                pixels[2 * i + 1] = coverage[i];
            }
            Raylib.UpdateTextureRec(_pages[_page], new Rectangle(_x, _y, cellW, cellH), pixels);
        }
        entry = new AtlasGlyph { Page = _page, Source = new Rectangle(_x + 1, _y + 1, w, h), Left = x0, Top = y0 };
        _x += cellW;
        _rowHeight = Math.Max(_rowHeight, cellH);
        return true;
    }

    private bool Place(int w, int h)
    {
        if (_page >= 0 && _x + w > PageSize) { _x = 0; _y += _rowHeight; _rowHeight = 0; }
        if (_page >= 0 && _y + h <= PageSize) return true;
        if (_page + 1 >= MaxPages)
        {
            if (!_full) Log.Info("Fonts: glyph atlas full; it is emptied before the next frame");
            _full = true;
            return false;
        }
        _page++;
        if (_page == _pages.Count) _pages.Add(NewPage());
        _x = _y = _rowHeight = 0;
        return true;
    }

    private static Texture2D NewPage()
    {
        var image = Raylib.GenImageColor(PageSize, PageSize, Color.Blank);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _page = -1;
    }
}
