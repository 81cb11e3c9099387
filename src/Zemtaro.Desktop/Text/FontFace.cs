using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// One loaded font face: its bytes, pinned for its whole life so that stb_truetype, HarfBuzz and raylib all read
/// them in place; its vertical metrics; and the codepoint-to-glyph lookups shaping and drawing need.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private const int PrivateUseFirst = 0xE000, PrivateUseLast = 0xF8FF, ThaiFirst = 0x0E00, ThaiLast = 0x0E7F;

    private readonly byte[] _data;
    private readonly byte* _bytes;
    private readonly stbtt_fontinfo _info = new();
    private readonly HarfBuzzSharp.Blob _blob;
    private readonly HarfBuzzSharp.Face _hbFace;
    private readonly Dictionary<int, int> _glyphOf = new();
    private readonly Dictionary<int, int> _codepointOf = new();
    private bool _disposed;

    private FontFace(byte[] data, string name)
    {
        SfntCollection.CheckFace(data, 0);
        _data = data;
        Name = name;
        fixed (byte* p = data) _bytes = p; // the array lives on the pinned heap, so the address stays valid
        try
        {
            if (stbtt_InitFont(_info, _bytes, 0) == 0) throw new InvalidDataException("not a TrueType/OpenType face");
            int ascent, descent, lineGap;
            stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
            _blob = new HarfBuzzSharp.Blob((IntPtr)_bytes, data.Length, HarfBuzzSharp.MemoryMode.ReadOnly);
            _hbFace = new HarfBuzzSharp.Face(_blob, 0);
            Shaper = new HarfBuzzSharp.Font(_hbFace);
            UnitsPerEm = _hbFace.UnitsPerEm;
            (Ascent, Descent, LineGap) = (ascent, descent, lineGap);
            if (UnitsPerEm <= 0 || Ascent - Descent <= 0) throw new InvalidDataException("face without usable metrics");
        }
        catch
        {
            // A refused file is passed over for the next one; what was made for it so far goes now.
            Dispose();
            throw;
        }
        // Shapers swap in alternates that some faces (the Thai tlwg ones) also map at private-use codepoints;
        // knowing those lets raylib draw them by codepoint.
        // Thai shaping also splits characters into glyphs of others (SARA AM into NIKHAHIT and SARA AA).
        for (var cp = PrivateUseFirst; cp <= PrivateUseLast; cp++) Remember(cp);
        for (var cp = 0x20; cp < 0x7F; cp++) Remember(cp);
        for (var cp = ThaiFirst; cp <= ThaiLast; cp++) Remember(cp);
    }

    private void Remember(int codepoint)
    {
        var glyph = stbtt_FindGlyphIndex(_info, codepoint);
        if (glyph > 0) _codepointOf.TryAdd(glyph, codepoint);
    }

    /// <summary>File and family, for log lines.</summary>
    public string Name { get; }

    public int UnitsPerEm { get; }

    /// <summary>hhea ascender, descender (negative) and line gap in font units: the numbers raylib sizes by.</summary>
    public int Ascent { get; }

    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>raylib's size for a face is the ascender-to-descender height; this is that height per em.</summary>
    public float HeightPerEm => (Ascent - Descent) / (float)UnitsPerEm;

    internal HarfBuzzSharp.Font Shaper { get; }

    internal stbtt_fontinfo Info => _info;

    internal byte* Bytes => _bytes;

    internal int Length => _data.Length;

    /// <summary>Codepoints the known texts draw with this face: what raylib bakes ahead for each size.</summary>
    internal HashSet<int> Preload { get; } = [];

    /// <summary>The glyph for <paramref name="codepoint"/>, 0 when the face has none.</summary>
    public int GlyphOf(int codepoint)
    {
        if (_glyphOf.TryGetValue(codepoint, out var glyph)) return glyph;
        glyph = stbtt_FindGlyphIndex(_info, codepoint);
        _glyphOf[codepoint] = glyph;
        if (glyph > 0) _codepointOf.TryAdd(glyph, codepoint);
        return glyph;
    }

    public bool Covers(int codepoint) => GlyphOf(codepoint) > 0;

    /// <summary>A codepoint this face maps to <paramref name="glyph"/>, or -1 when none is known.</summary>
    public int CodepointOf(int glyph) => _codepointOf.TryGetValue(glyph, out var cp) ? cp : -1;

    /// <summary>
    /// Loads a face from a font file. In a collection the face whose family name ends with
    /// <paramref name="familySuffix"/> is cut out; without a match, face <paramref name="fallbackIndex"/>.
    /// Throws on an unreadable or malformed file; the library turns that into a log line and the next candidate.
    /// </summary>
    public static FontFace Load(string path, string? familySuffix = null, int fallbackIndex = 0)
    {
        var file = File.ReadAllBytes(path);
        var fileName = Path.GetFileName(path);
        if (!SfntCollection.IsCollection(file))
        {
            var single = GC.AllocateUninitializedArray<byte>(file.Length, pinned: true);
            file.CopyTo(single, 0);
            return new FontFace(single, fileName);
        }
        var index = FindFace(file, familySuffix, fallbackIndex, out var family);
        var data = GC.AllocateUninitializedArray<byte>(SfntCollection.FaceSize(file, index), pinned: true);
        SfntCollection.CopyFace(file, index, data);
        return new FontFace(data, $"{fileName}#{index} {family}");
    }

    private static int FindFace(byte[] file, string? familySuffix, int fallbackIndex, out string family)
    {
        var count = SfntCollection.FaceCount(file);
        var names = new string[count];
        fixed (byte* p = file)
        {
            for (var i = 0; i < count; i++)
            {
                var offset = SfntCollection.FaceOffset(file, i);
                SfntCollection.CheckFace(file, offset);
                using var info = new stbtt_fontinfo();
                names[i] = stbtt_InitFont(info, p, offset) != 0 ? FamilyName(info) : "";
                if (familySuffix != null && names[i].EndsWith(" " + familySuffix, StringComparison.OrdinalIgnoreCase))
                {
                    family = names[i];
                    return i;
                }
            }
        }
        var index = (uint)fallbackIndex < (uint)count ? fallbackIndex : 0;
        family = names[index];
        return index;
    }

    private static string FamilyName(stbtt_fontinfo info)
    {
        const int microsoft = 3, unicodeBmp = 1, englishUs = 0x409, familyId = 1;
        int length;
        var name = stbtt_GetFontNameString(info, &length, microsoft, unicodeBmp, englishUs, familyId);
        return name == null ? "" : Encoding.BigEndianUnicode.GetString((byte*)name, length);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Null only when the constructor failed part way.
        Shaper?.Dispose();
        _hbFace?.Dispose();
        _blob?.Dispose();
        _info.Dispose();
    }
}
