// Stand-ins for the configuration tables and lookups, which are being built; this file goes when the real ones land.
#nullable disable
namespace Zemtaro.Game;

/// <summary>
/// Rows hold each cell as text, numbers included, so a reader parses the cell or compares it as a
/// string. A cell nobody fills is null, and with nullable checks off the compiler gives no warning
/// about it.
/// </summary>
public sealed class MissionOrder { public string Order; }
public sealed class Mission_1_Configure { public string mission; }
public sealed class Mission_2_Configure { public string mission; }
public sealed class Mission_3_Configure { public string mission; }
public sealed class Mission_4_Configure { public string mission; }
public sealed class Mission_5_Configure { public string mission; }
public sealed class Mission_6_Configure { public string mission; }
public sealed class Mission_7_Configure { public string mission; }
public sealed class Mission_8_Configure { public string mission; }
public sealed class Mission_9_Configure { public string mission; }
public sealed class Mission_10_Configure { public string mission; }
public sealed class Mission_11_Configure { public string mission; }
public sealed class Mission_12_Configure { public string mission, getCount, Skintype, SkinRarity; }
/// <summary>
/// getText picks these columns by field name, so their order is free here; a new language needs
/// both a column and an arm in that switch, or it reads as empty text.
/// </summary>
public sealed class TextConfig { public string ID, Chinese, English, ChineseTraditional, Portugues, Deutsch, Svenska, Pyccknn, Korean, French, Japanese, Vietnamese, Thai; }
public sealed class SignAwardConfig { public string Day, AwardType, AwardNum; }
public sealed class EggAwardConfigure { public string EggID, AwardType, AwardID, AwardValue; }
public sealed class HeadSkinConfigure { public string headID, describe, priceType, priceValue, given, rarity; }
public sealed class AreaSkinConfigure { public string areaID, describe, priceType, priceValue, given, rarity; }
public sealed class PathSkinConfigure { public string pathID, describe, priceType, priceValue, given, rarity; }
/// <summary>
/// getEggAwardPercentConfigure takes the first row with minScore &lt;= score &lt;= maxScore, so row
/// order decides a shared bound: with bands 0 to 10 and 10 to 20, a score of 10 gets the first.
/// </summary>
public sealed class EggAwardPercentConfigure { public string level, minScore, maxScore, generalAwardPer, highAwardPer, rareAwardPer, epicAwardPer; }
/// <summary>
/// A bot's country is read from the CountryConfigure row at the same index as its name, so the two
/// tables must stay aligned row by row.
/// </summary>
public sealed class NameConfigure { public string RangeName, RangeName1, RangeName2, RangeName3, RangeName4, RangeName5, RangeName6, RangeName7, RangeName8, RangeName9, RangeName10, RangeName11, RangeName12, RangeName13; }
public sealed class CountryConfigure { public string RangeName, RangeName1, RangeName2, RangeName3, RangeName4, RangeName5, RangeName6, RangeName7, RangeName8, RangeName9, RangeName10, RangeName11, RangeName12, RangeName13; }
public sealed class VideoSuitConfigure { public string id, suitid; }
public sealed class PushTextConfigure { public string pushtext1, pushtext2, pushtext3; }

public sealed class VrellGameData
{
    /// <summary>
    /// Tables start as empty arrays because Array.Find throws on a null array but simply finds
    /// nothing in an empty one.
    /// </summary>
    public MissionOrder[] _MissionOrder = [];
    public Mission_1_Configure[] _Mission_1_Configure = [];
    public Mission_2_Configure[] _Mission_2_Configure = [];
    public Mission_3_Configure[] _Mission_3_Configure = [];
    public Mission_4_Configure[] _Mission_4_Configure = [];
    public Mission_5_Configure[] _Mission_5_Configure = [];
    public Mission_6_Configure[] _Mission_6_Configure = [];
    public Mission_7_Configure[] _Mission_7_Configure = [];
    public Mission_8_Configure[] _Mission_8_Configure = [];
    public Mission_9_Configure[] _Mission_9_Configure = [];
    public Mission_10_Configure[] _Mission_10_Configure = [];
    public Mission_11_Configure[] _Mission_11_Configure = [];
    public Mission_12_Configure[] _Mission_12_Configure = [];
    public TextConfig[] _TextConfig = [];
    public SignAwardConfig[] _SignAwardConfig = [];
    public EggAwardConfigure[] _EggAwardConfigure = [];
    public HeadSkinConfigure[] _HeadSkinConfigure = [];
    public AreaSkinConfigure[] _AreaSkinConfigure = [];
    public PathSkinConfigure[] _PathSkinConfigure = [];
    public EggAwardPercentConfigure[] _EggAwardPercentConfigure = [];
    public NameConfigure[] _NameConfigure = [];
    public CountryConfigure[] _CountryConfigure = [];
    public VideoSuitConfigure[] _VideoSuitConfigure = [];
    public PushTextConfigure[] _PushTextConfigure = [];
}

public static partial class MyinfoData
{
    public const int ID = 101;
    /// <summary>
    /// Static and shared by the lookups below, which read it afresh on each call, so a newly
    /// assigned set takes effect at once. Assigning null makes them throw.
    /// </summary>
    public static VrellGameData gameData { get; set; } = new();

    /// <summary>
    /// Scans in table order and returns the first match, or null when there is none. The id is
    /// turned into text and compared exactly, so a cell with stray spaces does not match.
    /// </summary>
    public static TextConfig getTextConfigure(int id) => Array.Find(gameData._TextConfig, r => r.ID == Zemtaro.Engine.Num.Text(id));

    /// <summary>
    /// Falls back to empty text in three cases: no row has the id, the language has no arm in the
    /// switch, or the chosen cell is null. For example, id 119 in English finds row 119 and returns
    /// its English cell, or "" if that cell was never filled.
    /// </summary>
    public static string getText(int id, Languege language)
    {
        var row = getTextConfigure(id);
        if (row == null) return "";
        return language switch
        {
            Languege.Chinese => row.Chinese, Languege.English => row.English, Languege.ChineseTraditional => row.ChineseTraditional,
            Languege.Portugues => row.Portugues, Languege.Deutsch => row.Deutsch, Languege.Svenska => row.Svenska,
            Languege.Pyccknn => row.Pyccknn, Languege.Korean => row.Korean, Languege.French => row.French,
            Languege.Japanese => row.Japanese, Languege.Vietnamese => row.Vietnamese, Languege.Thai => row.Thai,
            _ => "",
        } ?? "";
    }

    /// <summary>
    /// Null when no row carries that day, so callers must check before reading the award.
    /// </summary>
    public static SignAwardConfig getSignAwardConfigure(int day) => Array.Find(gameData._SignAwardConfig, r => r.Day == Zemtaro.Engine.Num.Text(day));

    /// <summary>
    /// Exact, case-sensitive match; a null id would match the first row whose EggID is unset.
    /// </summary>
    public static EggAwardConfigure getEggAwardConfigure(string id) => Array.Find(gameData._EggAwardConfigure, r => r.EggID == id);
}
