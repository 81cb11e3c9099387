using Zemtaro.Desktop.Text;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>A font that is missing, damaged or of the wrong script is passed over with a log line; nothing crashes.</summary>
public sealed class FontFallbackTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zemtaro-fonts-").FullName;
    private readonly List<string> _lines = [];
    private readonly Action<string, bool> _oldSink = Log.Sink;

    public FontFallbackTests()
    {
        File.WriteAllBytes(Path.Combine(_dir, "garbage.ttf"), RandomBytes(4000));
        File.WriteAllBytes(Path.Combine(_dir, "empty.otf"), []);
        // A collection whose header and directories are whole but whose tables are cut off.
        var cjk = FontSources.Default.Candidates[FontRole.CjkSimplified][0].File;
        var cjkPath = new FontFinder(FontSources.Default.Folders).Find(cjk) ?? throw new InvalidOperationException($"{cjk} is not installed");
        using (var source = File.OpenRead(cjkPath))
        {
            var head = new byte[4096];
            source.ReadExactly(head);
            File.WriteAllBytes(Path.Combine(_dir, "truncated.ttc"), head);
        }
        Log.Sink = (line, _) => { lock (_lines) _lines.Add(line); };
    }

    public static TheoryData<string, string> Broken => new()
    {
        { "Missing.ttf", "Missing.ttf not found" },
        { "garbage.ttf", "cannot read" },
        { "empty.otf", "cannot read" },
        { "truncated.ttc", "cannot read" },
        { "Loma.ttf", "lacks Latin characters" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABadFileFallsBackToTheNextWithALogLine(string file, string logged)
    {
        using var fonts = new FontLibrary(Sources(FontRole.Latin, file, "DejaVuSans.ttf"), _ => []);
        var face = fonts.ChainFor("en").FaceFor('Ж');
        Assert.NotNull(face);
        Assert.StartsWith("DejaVuSans", face.Name);
        Assert.Contains(Lines(), l => l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoFontForAScriptItsTextStillShapesAsBoxes()
    {
        using var fonts = new FontLibrary(Sources(FontRole.Thai, "Missing.ttf"), _ => []);
        var chain = fonts.ChainFor("th");
        Assert.Null(chain.FaceFor('ก'));
        var shaped = chain.Shape("ok ครั้ง");
        Assert.Contains(shaped.Glyphs, g => g.Glyph == 0);
        Assert.Contains(Lines(), l => l.Contains("no font for Thai", StringComparison.Ordinal));
        Assert.Contains(Lines(), l => l.Contains("U+0E04", StringComparison.Ordinal));
    }

    /// <summary>The default sources with <paramref name="role"/> served only by <paramref name="files"/>, searched in the temporary folder first.</summary>
    private FontSources Sources(FontRole role, params string[] files)
    {
        var candidates = new Dictionary<FontRole, IReadOnlyList<FontCandidate>>(FontSources.Default.Candidates)
        {
            [role] = [.. files.Select(f => new FontCandidate(f))],
        };
        return new FontSources([_dir, .. FontSources.Default.Folders], candidates, AskFontConfig: false);
    }

    /// <summary>The lines logged so far; other tests log at the same time, so read a copy.</summary>
    private string[] Lines()
    {
        lock (_lines) return [.. _lines];
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    public void Dispose()
    {
        Log.Sink = _oldSink;
        Directory.Delete(_dir, recursive: true);
    }
}
