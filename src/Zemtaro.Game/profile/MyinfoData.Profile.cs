using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

// The lookups that answer by the profile: its language, egg score and unlocked suits.
public static partial class MyinfoData
{
    /// <summary>How many random draws look for an unused bot name before the names are scanned in order.</summary>
    private const int NameDraws = 32;

    private const int TrialSuitFirstRow = 52;
    private const int TrialSuitTries = 5;
    private const int TaskDescriptionFirstId = 119;
    private const int TaskDescriptionCount = 25;

    /// <summary>The bot names handed out in this run; a name goes to at most one bot.</summary>
    public static List<string> nameList = [];

    /// <summary>The first egg band whose score range holds the profile's egg score, both ends included.</summary>
    public static EggAwardPercentConfigure? getEggAwardPercentConfigure()
    {
        var score = GlobalPersistanceData.Instance.EggScore.Value;
        foreach (var row in gameData._EggAwardPercentConfigure)
            if (Num.Int(row.minScore) <= score && score <= Num.Int(row.maxScore)) return row;
        return null;
    }

    /// <summary>
    /// A bot name not yet handed out in this run, from the column of the current language, with the
    /// country in the same cell of the country table. Rows 0 and the last are never drawn. When the
    /// column's names are used up the name gets a number, so the lookup always ends with a fresh name.
    /// </summary>
    public static UserInfo getNameConfigure()
    {
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        var names = gameData._NameConfigure;
        var row = DrawUnusedNameRow(names, language);
        string name;
        var country = 0;
        if (row >= 0)
        {
            name = NameCell(names[row], language);
            country = row < gameData._CountryConfigure.Length ? Num.Int(CountryCell(gameData._CountryConfigure[row], language)) : 0;
        }
        else
        {
            name = NumberedName(names.Length > 2 ? NameCell(names[1 + random.Next(names.Length - 2)], language) : null);
        }
        nameList.Add(name);
        return new UserInfo(name, country);
    }

    /// <summary>A bot that leaves the run gives its name back, so a long session never runs out of free names.</summary>
    public static void ReleaseName(string name) => nameList.Remove(name);

    /// <summary>A row of 1 to count - 2 whose name is unused: random draws first, then every row in turn; -1 when none is left.</summary>
    private static int DrawUnusedNameRow(NameConfigure[] names, Languege language)
    {
        if (names.Length < 3) return -1;
        for (var i = 0; i < NameDraws; i++)
        {
            var row = random.Next(1, names.Length - 1);
            if (!nameList.Contains(NameCell(names[row], language) ?? "")) return row;
        }
        for (var row = 1; row < names.Length - 1; row++)
            if (!nameList.Contains(NameCell(names[row], language) ?? "")) return row;
        return -1;
    }

    private static string NumberedName(string? stem)
    {
        if (string.IsNullOrEmpty(stem)) stem = "Player";
        for (var n = 2; ; n++)
        {
            var name = stem + Num.Text(n);
            if (!nameList.Contains(name)) return name;
        }
    }

    private static string NameCell(NameConfigure row, Languege language) => row.Cell(NativeColumn(language));

    private static string CountryCell(CountryConfigure row, Languege language) => row.Cell(NativeColumn(language));

    /// <summary>
    /// The column of the name, country and notification tables for a language: the second for
    /// Chinese, the third for Traditional Chinese, the first for every other language.
    /// </summary>
    private static int NativeColumn(Languege language) => language switch
    {
        Languege.Chinese => 1,
        Languege.ChineseTraditional => 2,
        _ => 0,
    };

    /// <summary>The index of a video-suit row whose suit is not unlocked yet, or -1 when every one is.</summary>
    public static int GetSkinDemoRandom()
    {
        var rows = gameData._VideoSuitConfigure;
        var unlocked = GlobalPersistanceData.Instance.UnlockTaskList;
        if (rows.Length > TrialSuitFirstRow + TrialSuitTries - 1)
        {
            var row = TrialSuitFirstRow + random.Next(0, TrialSuitTries);
            for (var i = 0; i < TrialSuitTries; i++)
            {
                if (!unlocked.Contains(Num.Int(rows[row].id))) return row;
                row = row + 1 < rows.Length ? row + 1 : TrialSuitFirstRow;
            }
        }
        else
        {
            Log.Error($"GetSkinDemoRandom: the video-suit table has {Num.Text(rows.Length)} rows, fewer than {Num.Text(TrialSuitFirstRow + TrialSuitTries)}; any row is drawn");
        }
        if (rows.Length == 0) return -1;
        var start = random.Next(0, rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = (start + i) % rows.Length;
            if (!unlocked.Contains(Num.Int(rows[row].id))) return row;
        }
        return -1;
    }

    /// <summary>A random return-notification text in the current language's column.</summary>
    public static string GetPushText()
    {
        var rows = gameData._PushTextConfigure;
        if (rows.Length == 0) return "";
        var row = rows[random.Next(0, rows.Length)];
        return row.Cell(NativeColumn(GlobalPersistanceData.Instance.CurrentLanguage.Value)) ?? "";
    }

    /// <summary>The task descriptions, text ids 119 to 143, in the current language.</summary>
    public static string[] GetTaskDescriptionText()
    {
        var language = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        var texts = new string[TaskDescriptionCount];
        for (var k = 0; k < texts.Length; k++) texts[k] = getText(TaskDescriptionFirstId + k, language);
        return texts;
    }
}
