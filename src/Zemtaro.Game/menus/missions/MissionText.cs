using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

/// <summary>What a mission shows: its kind, the description in the player's language and the progress line.</summary>
public readonly record struct MissionRender(int Kind, string Description, string Progress, bool Done);

/// <summary>
/// The description and progress of mission kinds 1 to 12 at a level, in a language: the kind's text with its
/// targets filled in, and the table's prop and mode words shown in that language too.
/// </summary>
public static class MissionText
{
    /// <summary>The kind of an order text "mission1" to "mission12"; 0 for anything else.</summary>
    public static int KindOf(string? order) =>
        order != null && order.StartsWith("mission", StringComparison.Ordinal) && int.TryParse(order.AsSpan(7), out var k) && k is >= 1 and <= 12
            && Num.Text(k) == order[7..] ? k : 0;

    public static PropType PropOf(string? word) => word switch
    {
        "加速" => PropType.SpeedUp,
        "护盾" => PropType.Shield,
        "变大" => PropType.Bigger,
        "减速" => PropType.SpeedDown,
        _ => PropType.None,
    };

    public static GameModel ModeOf(string? word) => word switch
    {
        "无尽模式" => GameModel.Endless,
        "道具模式" => GameModel.Props,
        "大逃杀模式" => GameModel.Battlegrounds,
        _ => GameModel.None,
    };

    /// <summary>The prop's word in the language (texts 29-32, trimmed: the info panel's trailing space is not wanted here).</summary>
    public static string PropWord(PropType prop, Languege language) => prop is >= PropType.SpeedUp and <= PropType.SpeedDown
        ? MyinfoData.getText(28 + (int)prop, language).Trim() : "";

    public static string ModeWord(GameModel mode, Languege language) => mode switch
    {
        GameModel.Endless => MyinfoData.getText(33, language),
        GameModel.Props => MyinfoData.getText(34, language),
        GameModel.Battlegrounds => MyinfoData.getText(35, language),
        _ => "",
    };

    /// <summary>Fills a kind's text: "%" the first target, "#" the second (or the only one, for kinds that have one named "#").</summary>
    public static string Fill(int kind, string text, string percent, string hash) =>
        text.Replace("%", percent, StringComparison.Ordinal).Replace("#", hash, StringComparison.Ordinal);

    /// <summary>The mission's render at its current level, from the profile's counters.</summary>
    public static MissionRender Current(string order, Languege language)
    {
        var kind = KindOf(order);
        if (kind == 0) return new MissionRender(0, "", "", false);
        var level = GlobalPersistanceData.GetMissionLevel(order);
        var done = GlobalPersistanceData.GetMissionStatu(order, level);
        var p = GlobalPersistanceData.Instance;
        var (percent, hash, value, target) = Targets(kind, level, language, p);
        return new MissionRender(kind, Fill(kind, MyinfoData.getText(TextId(kind, level), language), percent, hash), value + "/" + target, done);
    }

    /// <summary>Kind 4's text for a target of first place, where "top 1" would read oddly.</summary>
    public const int FirstPlaceTextId = 3100;

    /// <summary>
    /// The text id of a kind's description: its number, but kind 4 has its own text for first place
    /// and kind 12 one text per skin kind and rarity (12 + 4 × kind + rarity).
    /// </summary>
    public static int TextId(int kind, int level)
    {
        if (kind == 4) return Num.Int(MyinfoData.getMission_4_Configure(level).rank) == 1 ? FirstPlaceTextId : kind;
        if (kind != 12) return kind;
        var row = MyinfoData.getMission_12_Configure(level);
        var skin = (int)MissionEngine.SkinKindOf(row.Skintype) - 1;
        var rarity = (int)MissionEngine.RarityOf(row.SkinRarity) - 1;
        return skin is >= 0 and <= 2 && rarity is >= 0 and <= 3 ? 12 + 4 * skin + rarity : 12;
    }

    /// <summary>The texts for "%" and "#", the counter's value and the target as the progress line prints them.</summary>
    public static (string Percent, string Hash, string Value, string Target) Targets(int kind, int level, Languege language, GlobalPersistanceData p)
    {
        switch (kind)
        {
            case 1: { var r = MyinfoData.getMission_1_Configure(level); var t = r.killCount; return (t, t, Num.Text(p.BestKillCount_mission.Value), t); }
            case 2: { var r = MyinfoData.getMission_2_Configure(level); var t = r.sizePercent; var share = Share(t, language); return (share, share, Num.Text((int)p.BestSizePercent_mission.Value), t); }
            case 3: { var r = MyinfoData.getMission_3_Configure(level); var k = r.killCount; return (Share(r.sizePercent, language), k, Num.Text(p.BestKillCount_mission.Value), k); }
            case 4: { var r = MyinfoData.getMission_4_Configure(level); var t = r.rank; return (t, t, Num.Text(p.BestRank_mission.Value), t); }
            case 5: { var r = MyinfoData.getMission_5_Configure(level); var t = r.getPropCount; return (t, PropWord(PropOf(r.propType), language), Num.Text(p.EatSpecificProp.Value), t); }
            case 6: { var r = MyinfoData.getMission_6_Configure(level); var t = r.gameCount; return (t, ModeWord(ModeOf(r.gameModel), language), Num.Text(p.GameCount_mission.Value), t); }
            case 7: { var r = MyinfoData.getMission_7_Configure(level); var t = r.aliveTime; return (t, t, Num.Text(p.BestAlive_mission.Value), t); }
            case 8: { var r = MyinfoData.getMission_8_Configure(level); var t = r.getCoin; return (t, t, Num.Text(p.GetCoin_mission.Value), t); }
            case 9: { var r = MyinfoData.getMission_9_Configure(level); var t = r.eggCount; return (t, t, Num.Text(p.EggCount_mission.Value), t); }
            case 10: { var r = MyinfoData.getMission_10_Configure(level); var t = r.games; return (t, t, Num.Text(p.Games_mission.Value), t); }
            case 11: { var r = MyinfoData.getMission_11_Configure(level); var t = r.login; return (t, t, Num.Text(p.AccLogin_mission.Value), t); }
            default: { var r = MyinfoData.getMission_12_Configure(level); var t = r.getCount; return (t, t, Num.Text(p.GetSkinCount_mission.Value), t); }
        }
    }

    /// <summary>A share of the map with its percent sign, which French typography sets apart with a no-break space.</summary>
    private static string Share(string percent, Languege language) => percent + (language == Languege.French ? "\u00a0%" : "%");

    /// <summary>A decimal cell as a number; a bad cell counts as 0.</summary>
    public static float Dec(string? cell) => float.TryParse(cell, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
}
