namespace Zemtaro.Desktop.Text;

/// <summary>
/// Where fonts are looked for and which files serve each role, first found first used. The environment
/// variable ZEMTARO_FONT_DIRS (folders separated by the path separator) is searched before the system folders.
/// </summary>
public sealed record FontSources(
    IReadOnlyList<string> Folders,
    IReadOnlyDictionary<FontRole, IReadOnlyList<FontCandidate>> Candidates,
    bool AskFontConfig = true)
{
    /// <summary>The usual font folders of Linux, macOS and Windows, the content folder's "fonts", and the usual files.</summary>
    public static FontSources Default { get; } = new(DefaultFolders(), DefaultCandidates());

    /// <summary>A codepoint each role's face must cover, so a stand-in that lacks the script is passed over.</summary>
    public static int ProbeFor(FontRole role) => role switch
    {
        FontRole.Latin => 'Ж',
        FontRole.Thai => 'ก',
        FontRole.CjkKorean => '한',
        FontRole.CjkJapanese => 'あ',
        FontRole.CjkTraditional => '國',
        _ => '国',
    };

    /// <summary>The fontconfig pattern asked for when no listed file is found.</summary>
    public static string FontConfigPattern(FontRole role) => role switch
    {
        FontRole.Latin => "sans-serif:lang=ru",
        FontRole.Thai => "sans-serif:lang=th",
        FontRole.CjkKorean => "sans-serif:lang=ko",
        FontRole.CjkJapanese => "sans-serif:lang=ja",
        FontRole.CjkTraditional => "sans-serif:lang=zh-tw",
        _ => "sans-serif:lang=zh-cn",
    };

    private static List<string> DefaultFolders()
    {
        var folders = new List<string>();
        var extra = Environment.GetEnvironmentVariable("ZEMTARO_FONT_DIRS");
        if (!string.IsNullOrEmpty(extra)) folders.AddRange(extra.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries));
        folders.Add(Path.Combine(Zemtaro.Engine.Resources.ContentRoot, "fonts"));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        folders.Add(Path.Combine(string.IsNullOrEmpty(dataHome) ? Path.Combine(home, ".local", "share") : dataHome, "fonts"));
        folders.Add(Path.Combine(home, ".fonts"));
        var dataDirs = Environment.GetEnvironmentVariable("XDG_DATA_DIRS");
        foreach (var dir in (string.IsNullOrEmpty(dataDirs) ? "/usr/local/share:/usr/share" : dataDirs).Split(':', StringSplitOptions.RemoveEmptyEntries))
            folders.Add(Path.Combine(dir, "fonts"));
        folders.Add("/Library/Fonts");
        folders.Add("/System/Library/Fonts");
        folders.Add(Path.Combine(home, "Library", "Fonts"));
        folders.Add(Environment.GetFolderPath(Environment.SpecialFolder.Fonts));
        return folders;
    }

    private static Dictionary<FontRole, IReadOnlyList<FontCandidate>> DefaultCandidates()
    {
        const string notoCjk = "NotoSansCJK-Regular.ttc", droid = "DroidSansFallbackFull.ttf";
        return new()
        {
            [FontRole.Latin] = [new("DejaVuSans.ttf"), new("NotoSans-Regular.ttf"), new("LiberationSans-Regular.ttf"), new("FreeSans.ttf"), new("arial.ttf")],
            [FontRole.Thai] = [new("Loma.ttf"), new("NotoSansThai-Regular.ttf"), new("NotoSansThaiUI-Regular.ttf"), new("Garuda.ttf"), new("Waree.ttf"), new("tahoma.ttf")],
            [FontRole.CjkJapanese] = [new(notoCjk, "JP", 0), new("NotoSansCJKjp-Regular.otf"), new("NotoSansJP-Regular.otf"), new(droid)],
            [FontRole.CjkKorean] = [new(notoCjk, "KR", 1), new("NotoSansCJKkr-Regular.otf"), new("NotoSansKR-Regular.otf"), new(droid)],
            [FontRole.CjkSimplified] = [new(notoCjk, "SC", 2), new("NotoSansCJKsc-Regular.otf"), new("NotoSansSC-Regular.otf"), new(droid)],
            [FontRole.CjkTraditional] = [new(notoCjk, "TC", 3), new("NotoSansCJKtc-Regular.otf"), new("NotoSansTC-Regular.otf"), new(droid)],
        };
    }
}
