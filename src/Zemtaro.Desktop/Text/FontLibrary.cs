using Zemtaro.Engine;

namespace Zemtaro.Desktop.Text;

/// <summary>
/// The fonts of the game: finds and loads each face once, on first need (a face cut from the CJK collection
/// costs about 16 MB, so only the ones a drawn language asks for are loaded), and hands out one fallback chain
/// per language. The first use of a language shapes its texts, which marks the codepoints raylib bakes ahead.
/// Needs no window; drawing is the <see cref="TextRenderer"/>'s.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private const int AsciiFirst = 0x20, AsciiLast = 0x7E;

    private readonly FontSources _sources;
    private readonly FontFinder _finder;
    private readonly Func<string, IEnumerable<string>> _textsOf;
    private readonly Dictionary<FontRole, FontFace?> _faces = [];
    private readonly Dictionary<string, FontFace> _byFile = new(StringComparer.Ordinal);
    private readonly Dictionary<FontRole, FontChain> _chains = [];
    private readonly Dictionary<string, FontChain> _byTag = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="sources">Folders and files to use; <see cref="FontSources.Default"/> when null.</param>
    /// <param name="textsOf">The known texts of a language tag, whose characters are baked ahead; the text table's when null.</param>
    public FontLibrary(FontSources? sources = null, Func<string, IEnumerable<string>>? textsOf = null)
    {
        _sources = sources ?? FontSources.Default;
        _finder = new FontFinder(_sources.Folders);
        _textsOf = textsOf ?? TextTableTexts.TextsOf;
    }

    internal HarfBuzzSharp.Buffer ShapingBuffer { get; } = new();

    /// <summary>The chain for a language tag ("th", "zh-Hant", ...). Its first use registers that language's texts.</summary>
    internal FontChain ChainFor(string? tag)
    {
        tag ??= "en";
        if (_byTag.TryGetValue(tag, out var chain)) return chain;
        var roles = TextLanguages.ChainOf(tag);
        if (!_chains.TryGetValue(roles[0], out chain))
        {
            chain = new FontChain(this, roles, tag);
            _chains[roles[0]] = chain;
        }
        _byTag[tag] = chain;
        Register(chain, _textsOf(tag));
        return chain;
    }

    private static void Register(FontChain chain, IEnumerable<string> texts)
    {
        for (var cp = AsciiFirst; cp <= AsciiLast; cp++) chain.FaceFor(cp)?.Preload.Add(cp);
        foreach (var text in texts)
            foreach (var glyph in chain.Shape(text).Glyphs)
                if (glyph.Codepoint >= 0) glyph.Face.Preload.Add(glyph.Codepoint);
    }

    /// <summary>The face serving <paramref name="role"/>, loaded on first call; null (logged once) when no font for it exists.</summary>
    internal FontFace? Face(FontRole role)
    {
        if (_faces.TryGetValue(role, out var face)) return face;
        face = Locate(role);
        _faces[role] = face;
        return face;
    }

    /// <summary>Whether the face for <paramref name="role"/> has been looked for and loaded.</summary>
    internal bool IsLoaded(FontRole role) => _faces.TryGetValue(role, out var face) && face != null;

    private FontFace? Locate(FontRole role)
    {
        var probe = FontSources.ProbeFor(role);
        var candidates = _sources.Candidates.TryGetValue(role, out var list) ? list : [];
        var missing = new List<string>();
        foreach (var candidate in candidates)
        {
            var path = _finder.Find(candidate.File);
            if (path == null) { missing.Add(candidate.File); continue; }
            if (Open(role, path, candidate.FamilySuffix, candidate.FaceIndex, probe) is not { } face) continue;
            Log.Info(missing.Count == 0
                ? $"Fonts: {role} uses {face.Name}"
                : $"Fonts: {string.Join(", ", missing)} not found; {role} uses {face.Name}");
            return face;
        }
        if (_sources.AskFontConfig && FontFinder.AskFontConfig(FontSources.FontConfigPattern(role)) is var (file, index)
            && Open(role, file, null, index, probe) is { } matched)
        {
            Log.Info($"Fonts: none of {string.Join(", ", missing)} found; {role} uses {matched.Name} (from fontconfig)");
            return matched;
        }
        Log.Error($"Fonts: no font for {role} (looked for {string.Join(", ", missing)} in {string.Join(", ", _sources.Folders)}); its characters show as boxes");
        return null;
    }

    private FontFace? Open(FontRole role, string path, string? familySuffix, int faceIndex, int probe)
    {
        var key = $"{path}#{familySuffix}#{faceIndex}";
        if (!_byFile.TryGetValue(key, out var face))
        {
            try
            {
                face = FontFace.Load(path, familySuffix, faceIndex);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
            {
                Log.Error($"Fonts: cannot read {path} for {role}: {e.Message}; trying the next font");
                return null;
            }
            _byFile[key] = face;
        }
        if (face.Covers(probe)) return face;
        Log.Error($"Fonts: {face.Name} lacks {role} characters; trying the next font");
        return null;
    }

    public void Dispose()
    {
        foreach (var face in _byFile.Values) face.Dispose();
        _byFile.Clear();
        _faces.Clear();
        ShapingBuffer.Dispose();
    }
}
