using System.Globalization;
using System.Text;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// The faces one language draws with, in fallback order, and the text shaped with them. A face later in the
/// chain is loaded only when a character is missing from the ones before it. Each text is shaped once and kept.
/// </summary>
internal sealed class FontChain
{
    private const int CacheLimit = 8192;

    private readonly FontLibrary _library;
    private readonly FontRole[] _roles;
    private readonly HarfBuzzSharp.Language _language;
    // Sized for the limit up front: a new text (a share, a name) never grows the table once it is made.
    private readonly Dictionary<string, ShapedText> _cache = new(CacheLimit, StringComparer.Ordinal);
    private readonly HashSet<int> _reportedMissing = [];
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<int> _lineEnds = [];

    public FontChain(FontLibrary library, FontRole[] roles, string languageTag)
    {
        _library = library;
        _roles = roles;
        Tag = languageTag;
        _language = new HarfBuzzSharp.Language(languageTag);
    }

    public string Tag { get; }

    public IReadOnlyList<FontRole> Roles => _roles;

    /// <summary>The first face of the chain that could be loaded; it sets the line metrics. Null when no font exists at all.</summary>
    public FontFace? Primary
    {
        get
        {
            foreach (var role in _roles)
                if (_library.Face(role) is { } face) return face;
            return null;
        }
    }

    /// <summary>The first face of the chain that has a glyph for <paramref name="codepoint"/>, or null when none has.</summary>
    public FontFace? FaceFor(int codepoint)
    {
        foreach (var role in _roles)
            if (_library.Face(role) is { } face && face.Covers(codepoint)) return face;
        return null;
    }

    /// <summary>The shaped form of <paramref name="text"/>, from the cache when it was shaped before.</summary>
    public ShapedText Shape(string text)
    {
        if (_cache.TryGetValue(text, out var shaped)) return shaped;
        if (_cache.Count >= CacheLimit) _cache.Clear(); // texts built every frame (scores, timers) must not grow it forever
        shaped = ShapeNew(TextPreparation.Prepare(text));
        _cache[text] = shaped;
        return shaped;
    }

    /// <summary>Forgets every shaped text, so the next draws shape afresh.</summary>
    internal void ClearShapes() => _cache.Clear();

    private ShapedText ShapeNew(string text)
    {
        _glyphs.Clear();
        _lineEnds.Clear();
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            ShapeLine(text, start, end < 0 ? text.Length : end);
            _lineEnds.Add(_glyphs.Count);
            if (end < 0) break;
            start = end + 1;
        }
        return new ShapedText(text, [.. _glyphs], [.. _lineEnds]);
    }

    /// <summary>Splits a line into runs of one face each and shapes every run with the whole line as context.</summary>
    private void ShapeLine(string text, int start, int end)
    {
        FontFace? runFace = null;
        var runStart = start;
        for (var i = start; i < end;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var length);
            var face = Pick(rune, runFace);
            if (face != runFace && runFace != null)
            {
                ShapeRun(text, runStart, i - runStart, runFace);
                runStart = i;
            }
            runFace = face;
            i += length;
        }
        if (runFace != null && end > runStart) ShapeRun(text, runStart, end - runStart, runFace);
    }

    private FontFace? Pick(Rune rune, FontFace? runFace)
    {
        // Marks and joiners stay with the face of the letter they belong to, which shapes them together.
        if (runFace != null && Clings(rune) && runFace.Covers(rune.Value)) return runFace;
        var face = FaceFor(rune.Value);
        if (face != null) return face;
        if (_reportedMissing.Add(rune.Value))
            Log.Error($"Fonts: no face of the {Tag} chain has U+{rune.Value:X4}; it shows as a box");
        return runFace ?? Primary;
    }

    private static bool Clings(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    private void ShapeRun(string text, int start, int length, FontFace face)
    {
        var buffer = _library.ShapingBuffer;
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Language = _language;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var glyph = (int)infos[i].Codepoint;
            _glyphs.Add(new ShapedGlyph
            {
                Face = face,
                Glyph = glyph,
                Codepoint = face.CodepointOf(glyph),
                Advance = positions[i].XAdvance,
                OffsetX = positions[i].XOffset,
                OffsetY = positions[i].YOffset,
            });
        }
    }
}
