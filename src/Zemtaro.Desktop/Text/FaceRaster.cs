using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// One face rasterised at one pixel size: a raylib font baked with the face's known codepoints, and for every
/// other glyph the shared atlas. Both place glyphs by the same metrics, so the two kinds line up on one baseline.
/// </summary>
internal sealed unsafe class FaceRaster : IDisposable
{
    /// <summary>Above this many atlas pixels a size is not baked whole; its glyphs are rasterised as drawn.</summary>
    private const long BakeBudget = 2048L * 2048L;

    private readonly GlyphAtlas _atlas;
    private readonly Dictionary<int, int> _baked = [];
    private readonly Dictionary<int, AtlasGlyph> _atlasGlyphs = [];
    private Font _font;
    private int _atlasGeneration;

    public FaceRaster(FontFace face, int size, GlyphAtlas atlas)
    {
        Face = face;
        Size = size;
        _atlas = atlas;
        _atlasGeneration = atlas.Generation;
        Scale = ScaleAt(face, size);
        AscentPixels = (int)(face.Ascent * Scale); // raylib measures its glyph offsets from this, truncated
        Bake();
    }

    public FontFace Face { get; }

    /// <summary>The raylib size: ascender-to-descender height in pixels.</summary>
    public int Size { get; }

    /// <summary>Pixels per font unit.</summary>
    public float Scale { get; }

    public int AscentPixels { get; }

    /// <summary>Whether raylib baked a font for this size (false when it failed or the size is drawn from the atlas only).</summary>
    public bool IsBaked => _baked.Count > 0;

    public int BakedCount => _baked.Count;

    public long LastUsedFrame { get; set; }

    /// <summary>Raylib's raster size for a face at an em of <paramref name="pixelEm"/> pixels.</summary>
    public static int SizeFor(FontFace face, float pixelEm) => Math.Max(1, (int)MathF.Round(pixelEm * face.HeightPerEm));

    /// <summary>Pixels per font unit of a face drawn at an em of <paramref name="pixelEm"/> pixels.</summary>
    public static float ScaleFor(FontFace face, float pixelEm) => ScaleAt(face, SizeFor(face, pixelEm));

    /// <summary>stb_truetype's scale for a pixel height, as raylib bakes: measuring and drawing both take it from here.</summary>
    private static float ScaleAt(FontFace face, int size) => (float)size / (face.Ascent - face.Descent);

    private void Bake()
    {
        var count = Face.Preload.Count;
        var cell = (long)Size + 8; // glyph and raylib's padding
        if (count == 0 || count * cell * cell > BakeBudget) return;
        var codepoints = new int[count];
        Face.Preload.CopyTo(codepoints);
        Array.Sort(codepoints);
        var fileType = Face.Bytes[0] == 'O' && Face.Bytes[1] == 'T' ? ".otf" : ".ttf";
        Font font;
        fixed (int* cps = codepoints)
        fixed (byte* type = System.Text.Encoding.ASCII.GetBytes(fileType + "\0"))
            font = Raylib.LoadFontFromMemory((sbyte*)type, Face.Bytes, Face.Length, Size, cps, count);
        // raylib answers a font it cannot load with its built-in ASCII font, silently: CJK would then draw as '?'.
        var fallback = Raylib.GetFontDefault();
        if (font.Texture.Id == fallback.Texture.Id || font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            Log.Error($"Fonts: raylib could not bake {Face.Name} at {Size}px; its glyphs are drawn from the glyph atlas");
            if (font.Texture.Id != fallback.Texture.Id && font.Texture.Id != 0) Raylib.UnloadFont(font);
            return;
        }
        _font = font;
        for (var i = 0; i < font.GlyphCount; i++) _baked.TryAdd(font.Glyphs[i].Value, i);
    }

    /// <summary>Draws one glyph with its pen at <paramref name="penX"/> on the baseline <paramref name="baseline"/> (whole pixels).</summary>
    public void Draw(in ShapedGlyph glyph, float penX, float baseline, Color tint)
    {
        var x = MathF.Round(penX + glyph.OffsetX * Scale);
        var y = baseline - MathF.Round(glyph.OffsetY * Scale);
        if (glyph.Codepoint >= 0 && _baked.TryGetValue(glyph.Codepoint, out var index))
        {
            if (glyph.Codepoint == ' ') return;
            var info = _font.Glyphs[index];
            var rec = _font.Recs[index];
            float pad = _font.GlyphPadding;
            var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
            var target = new Rectangle(x + info.OffsetX - pad, y - AscentPixels + info.OffsetY - pad, source.Width, source.Height);
            Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
            return;
        }
        if (!TryAtlas(glyph.Glyph, out var entry) || entry.Page < 0) return;
        var at = new Rectangle(x + entry.Left, y + entry.Top, entry.Source.Width, entry.Source.Height);
        Raylib.DrawTexturePro(_atlas.Page(entry.Page), entry.Source, at, Vector2.Zero, 0f, tint);
    }

    private bool TryAtlas(int glyph, out AtlasGlyph entry)
    {
        if (_atlasGeneration != _atlas.Generation)
        {
            _atlasGlyphs.Clear();
            _atlasGeneration = _atlas.Generation;
        }
        if (_atlasGlyphs.TryGetValue(glyph, out entry)) return true;
        if (!_atlas.TryAdd(Face, glyph, Scale, out entry)) return false;
        _atlasGlyphs[glyph] = entry;
        return true;
    }

    public void Dispose()
    {
        if (_baked.Count > 0) Raylib.UnloadFont(_font);
        _baked.Clear();
    }
}
