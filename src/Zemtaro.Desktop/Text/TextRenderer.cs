using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// Measures and draws text in any of the game's languages: shaped by the language's chain (cached per text),
/// rasterised at the exact on-screen pixel size (the interface's em sizes times its scale, window height over
/// 720), never baked once and stretched. Drawing needs the raylib window; dispose it before the window closes.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    /// <summary>A size not drawn for this many frames gives its textures back.</summary>
    private const long IdleFrames = 600;

    private readonly FontLibrary _fonts;
    private readonly GlyphAtlas _atlas = new();
    private readonly Dictionary<(FontFace, int), FaceRaster> _rasters = [];
    private readonly List<(FontFace, int)> _idle = [];
    private long _frame;
    private bool _reportedNoFonts;

    public TextRenderer(FontLibrary fonts) => _fonts = fonts;

    /// <summary>The language of texts drawn without one: the game's current language.</summary>
    public string CurrentLanguage { get; set; } = "en";

    /// <summary>Call once per frame before drawing: frees sizes no longer drawn and empties a full atlas.</summary>
    public void BeginFrame()
    {
        _frame++;
        _atlas.BeginFrame();
        if (_frame % 60 != 0) return;
        foreach (var (key, raster) in _rasters)
            if (_frame - raster.LastUsedFrame > IdleFrames) _idle.Add(key);
        foreach (var key in _idle)
        {
            _rasters[key].Dispose();
            _rasters.Remove(key);
        }
        _idle.Clear();
    }

    /// <summary>Width of the widest line and height of all lines, in pixels. Needs no window.</summary>
    public Vector2 Measure(string text, string? language, float pixelEm)
    {
        var chain = _fonts.ChainFor(language ?? CurrentLanguage);
        var shaped = chain.Shape(text);
        if (chain.Primary is not { } primary) return Raylib.MeasureTextEx(Raylib.GetFontDefault(), shaped.Text, pixelEm, 1f);
        var width = 0f;
        for (var i = 0; i < shaped.LineCount; i++) width = MathF.Max(width, LineWidth(shaped.Line(i), pixelEm));
        return new Vector2(width, LineHeight(primary, pixelEm) * shaped.LineCount);
    }

    /// <summary>
    /// Draws <paramref name="text"/> so that the point <paramref name="pivot"/> of its box (0,0 top left, 1,1 bottom
    /// right) lands on <paramref name="anchor"/>; lines are aligned within the box by the same horizontal fraction.
    /// </summary>
    public void Draw(string text, string? language, Vector2 anchor, float pixelEm, Color color, Vector2 pivot)
    {
        var chain = _fonts.ChainFor(language ?? CurrentLanguage);
        var shaped = chain.Shape(text);
        if (chain.Primary is not { } primary)
        {
            DrawWithoutFonts(shaped.Text, anchor, pixelEm, color, pivot);
            return;
        }
        var lineHeight = LineHeight(primary, pixelEm);
        var top = anchor.Y - pivot.Y * lineHeight * shaped.LineCount;
        var ascent = pixelEm * primary.Ascent / primary.UnitsPerEm;
        for (var i = 0; i < shaped.LineCount; i++)
        {
            var line = shaped.Line(i);
            var pen = anchor.X - (pivot.X == 0f ? 0f : pivot.X * LineWidth(line, pixelEm));
            var baseline = MathF.Round(top + ascent + i * lineHeight);
            FaceRaster? raster = null;
            foreach (ref readonly var glyph in line)
            {
                if (raster?.Face != glyph.Face) raster = Raster(glyph.Face, pixelEm);
                raster.Draw(glyph, pen, baseline, color);
                pen += glyph.Advance * raster.Scale;
            }
        }
    }

    private static float LineWidth(ReadOnlySpan<ShapedGlyph> line, float pixelEm)
    {
        var width = 0f;
        FontFace? face = null;
        var scale = 0f;
        foreach (ref readonly var glyph in line)
        {
            if (glyph.Face != face) (face, scale) = (glyph.Face, FaceRaster.ScaleFor(glyph.Face, pixelEm));
            width += glyph.Advance * scale;
        }
        return width;
    }

    private static float LineHeight(FontFace face, float pixelEm) =>
        pixelEm * (face.Ascent - face.Descent + face.LineGap) / face.UnitsPerEm;

    internal FaceRaster Raster(FontFace face, float pixelEm)
    {
        var key = (face, FaceRaster.SizeFor(face, pixelEm));
        if (!_rasters.TryGetValue(key, out var raster))
        {
            raster = new FaceRaster(face, key.Item2, _atlas);
            _rasters[key] = raster;
        }
        raster.LastUsedFrame = _frame;
        return raster;
    }

    private void DrawWithoutFonts(string text, Vector2 anchor, float pixelEm, Color color, Vector2 pivot)
    {
        if (!_reportedNoFonts) Log.Error("Fonts: no font file found at all; text is drawn with raylib's ASCII font");
        _reportedNoFonts = true;
        var font = Raylib.GetFontDefault();
        var size = Raylib.MeasureTextEx(font, text, pixelEm, 1f);
        Raylib.DrawTextEx(font, text, anchor - pivot * size, pixelEm, 1f, color);
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values) raster.Dispose();
        _rasters.Clear();
        _atlas.Dispose();
    }
}
