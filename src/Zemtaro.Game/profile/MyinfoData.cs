using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Profile;

/// <summary>
/// The single access point to the configuration asset: loads it on first use and answers lookups by fixed
/// rules. A lookup whose key matches no row answers null; first-row, clamped and index lookups always answer
/// a row, which the load check guarantees by refusing an empty table that they read.
/// </summary>
public static partial class MyinfoData
{
    /// <summary>Entity id of the local human player.</summary>
    public const int ID = 101;

    /// <summary>Rounds after which the mission panel offers to skip a mission.</summary>
    public const int GameCount_SkipMission = 5;

    private static VrellGameData? _gameData;

    /// <summary>The configuration asset, loaded on first use; a broken asset throws <see cref="GameDataException"/>.</summary>
    public static VrellGameData gameData => _gameData ??= GameDataLoader.Load();

    /// <summary>The profile's draws (names, gifts, coins) take the scene's source, so a seed replays them too.</summary>
    private static Random random => GameScene.Current.Random;

    /// <summary>Holds <paramref name="data"/> in place of the shipped asset (null: load it again on next use).</summary>
    internal static void Use(VrellGameData? data) => _gameData = data;

    private static VrellGameData D => gameData;

    public static MinRotaRadiusConfigure getMinRotaRadiusConfigure() => TableKeys.FirstRow(D._MinRotaRadiusConfigure);

    public static OutSizeConfigure getOutSizeConfigure() => TableKeys.FirstRow(D._OutSizeConfigure);

    public static MapInfoConfigure? getMapInfoConfigure(int id) => TableKeys.FirstPrefixed(D._MapInfoConfigure, static r => r.id, "map", id);

    public static MapInfoConfigure? getMapInfoConfigure(string id) => TableKeys.FirstKeyOrPrefixed(D._MapInfoConfigure, static r => r.id, "map", id);

    public static CreatPlayerConfigure getCreatPlayerConfigure() => TableKeys.FirstRow(D._CreatPlayerConfigure);

    public static CreatPropConfigure getCreatPropConfigure() => TableKeys.FirstRow(D._CreatPropConfigure);

    public static PlayerPropertyConfigure? getPlayerPropertyConfigure(int level) => TableKeys.First(D._PlayerPropertyConfigure, static r => r.level, level);

    public static SpeedUpPropConfigure? getSpeedUpPropConfigure(int level) => TableKeys.First(D._SpeedUpPropConfigure, static r => r.level, level);

    public static ShieldPropConfigure? getShieldPropConfigure(int level) => TableKeys.First(D._ShieldPropConfigure, static r => r.level, level);

    public static BigerPropConfigure? getBigerPropConfigure(int level) => TableKeys.First(D._BigerPropConfigure, static r => r.level, level);

    public static SpeedDownPropConfigure? getSpeedDownPropConfigure(int level) => TableKeys.First(D._SpeedDownPropConfigure, static r => r.level, level);

    public static CameraConfigure getCameraConfigure() => TableKeys.FirstRow(D._CameraConfigure);

    public static CameraTimeOfDeathConfigure getCameraTimeOfDeathConfigure() => TableKeys.FirstRow(D._CameraTimeOfDeathConfigure);

    public static ChaosBattleModelConfigure getChaosBattleModelConfigure() => TableKeys.FirstRow(D._ChaosBattleModelConfigure);

    public static TeamBattleModelConfigure getTeamBattleModelConfigure() => TableKeys.FirstRow(D._TeamBattleModelConfigure);

    public static LimitTimeModelConfigure getLimitTimeModelConfigure() => TableKeys.FirstRow(D._LimitTimeModelConfigure);

    public static EscapeModelConfigure getEscapeModelConfigure() => TableKeys.FirstRow(D._EscapeModelConfigure);

    public static KillCountAwardConfigure getKillCountAwardConfigure() => TableKeys.FirstRow(D._KillCountAwardConfigure);

    public static AreaCountAwardConfigure getAreaCountAwardConfigure() => TableKeys.FirstRow(D._AreaCountAwardConfigure);

    /// <summary>The victory or the defeat award text of the first row; "0" when the table is empty.</summary>
    public static string getVictoryOrDefeatAwaradConfigure(bool isVictory)
    {
        var rows = D._VictoryOrDefeatAwaradConfigure;
        return rows.Length == 0 ? "0" : isVictory ? rows[0].victoryAward : rows[0].defeatAward;
    }

    /// <summary>The row of <paramref name="rank"/>; ranks past the row count share the last row.</summary>
    public static LeadboardAwardConfigure? getLeadboardAwardConfigure(int rank)
    {
        var rows = D._LeadboardAwardConfigure;
        if (rows.Length > 0 && rank > rows.Length) return rows[^1];
        return TableKeys.First(rows, static r => r.rank, rank);
    }

    public static AiPropertyConfigure? getAiPropertyConfigure(string level) => TableKeys.FirstKeyOrPrefixed(D._AiPropertyConfigure, static r => r.level, "AI_", level);

    public static AiPropertyConfigure? getAiPropertyConfigure(int level) => TableKeys.FirstPrefixed(D._AiPropertyConfigure, static r => r.level, "AI_", level);

    public static AiCountConfigure? getAiCountConfigure(string cfLevel) => TableKeys.FirstKeyOrPrefixed(D._AiCountConfigure, static r => r.config, "config", cfLevel);

    public static AiCountConfigure? getAiCountConfigure(int cfLevel) => TableKeys.FirstPrefixed(D._AiCountConfigure, static r => r.config, "config", cfLevel);

    public static AiCountConfigure GetAiRankConfigure(int rank) => TableKeys.Clamped(D._AiCountConfigure, rank);

    /// <summary>The last row of the level, so a later row overrides an earlier one.</summary>
    public static AIConfigure1? getAIConfigure1(string level) => TableKeys.Last(D._AIConfigure1, static r => r.level, level);

    public static MissionOrder getMissionOrder(int order) => TableKeys.AtOrFirst(D._MissionOrder, order, nameof(MissionOrder));

    public static Mission_1_Configure getMission_1_Configure(int i) => TableKeys.AtOrFirst(D._Mission_1_Configure, i, nameof(Mission_1_Configure));

    public static Mission_2_Configure getMission_2_Configure(int i) => TableKeys.AtOrFirst(D._Mission_2_Configure, i, nameof(Mission_2_Configure));

    public static Mission_3_Configure getMission_3_Configure(int i) => TableKeys.AtOrFirst(D._Mission_3_Configure, i, nameof(Mission_3_Configure));

    public static Mission_4_Configure getMission_4_Configure(int i) => TableKeys.AtOrFirst(D._Mission_4_Configure, i, nameof(Mission_4_Configure));

    public static Mission_5_Configure getMission_5_Configure(int i) => TableKeys.AtOrFirst(D._Mission_5_Configure, i, nameof(Mission_5_Configure));

    public static Mission_6_Configure getMission_6_Configure(int i) => TableKeys.AtOrFirst(D._Mission_6_Configure, i, nameof(Mission_6_Configure));

    public static Mission_7_Configure getMission_7_Configure(int i) => TableKeys.AtOrFirst(D._Mission_7_Configure, i, nameof(Mission_7_Configure));

    public static Mission_8_Configure getMission_8_Configure(int i) => TableKeys.AtOrFirst(D._Mission_8_Configure, i, nameof(Mission_8_Configure));

    public static Mission_9_Configure getMission_9_Configure(int i) => TableKeys.AtOrFirst(D._Mission_9_Configure, i, nameof(Mission_9_Configure));

    public static Mission_10_Configure getMission_10_Configure(int i) => TableKeys.AtOrFirst(D._Mission_10_Configure, i, nameof(Mission_10_Configure));

    public static Mission_11_Configure getMission_11_Configure(int i) => TableKeys.AtOrFirst(D._Mission_11_Configure, i, nameof(Mission_11_Configure));

    public static Mission_12_Configure getMission_12_Configure(int i) => TableKeys.AtOrFirst(D._Mission_12_Configure, i, nameof(Mission_12_Configure));

    public static TextConfig? getTextConfigure(int id) => TableKeys.First(D._TextConfig, static r => r.ID, id);

    public static TextConfig? getTextConfigure(string id) => TableKeys.First(D._TextConfig, static r => r.ID, id);

    /// <summary>The text of <paramref name="id"/> in <paramref name="language"/>; empty without a row or for a language outside 1 to 12.</summary>
    public static string getText(int id, Languege language)
    {
        var row = getTextConfigure(id);
        // The language columns follow the id column in the order of the language values.
        if (row == null || language < Languege.Chinese || language > Languege.Thai) return "";
        return row.Cell((int)language) ?? "";
    }

    /// <summary>Every text of the table in <paramref name="language"/> with its id, in table order; none for None.</summary>
    public static IEnumerable<(int Id, string Text)> TextsOf(Languege language)
    {
        if (language < Languege.Chinese || language > Languege.Thai) yield break;
        foreach (var row in D._TextConfig)
            if (row.Cell((int)language) is { } text) yield return (Num.Int(row.ID), text);
    }

    public static SignAwardConfig? getSignAwardConfigure(int day) => TableKeys.First(D._SignAwardConfig, static r => r.Day, day);

    public static EggAwardConfigure? getEggAwardConfigure(string id) => TableKeys.First(D._EggAwardConfigure, static r => r.EggID, id);

    public static EggAwardCostConfigure? getEggAwardCostConfigure(string type) => TableKeys.First(D._EggAwardCostConfigure, static r => r.GetType, type);

    public static EggScoreConfigure getEggScoreConfigure() => TableKeys.FirstRow(D._EggScoreConfigure);

    /// <summary>The egg score of a rarity; 0 for a rarity without a column.</summary>
    public static int getEggLevelScore(SkinQuality skinQuality)
    {
        var row = getEggScoreConfigure();
        // The score columns follow the rarities in order, General first.
        if (skinQuality < SkinQuality.General || skinQuality > SkinQuality.Epic) return 0;
        return Num.Int(row.Cell((int)skinQuality - 1));
    }

    public static HeadSkinConfigure? getHeadSkinConfigure(string id) => TableKeys.First(D._HeadSkinConfigure, static r => r.headID, id);

    public static HeadSkinConfigure? getHeadSkinConfigure(int id) => TableKeys.First(D._HeadSkinConfigure, static r => r.headID, id);

    public static AreaSkinConfigure? getAreaSkinConfigure(string id) => TableKeys.First(D._AreaSkinConfigure, static r => r.areaID, id);

    public static AreaSkinConfigure? getAreaSkinConfigure(int id) => TableKeys.First(D._AreaSkinConfigure, static r => r.areaID, id);

    public static PathSkinConfigure? getPathSkinConfigure(string id) => TableKeys.First(D._PathSkinConfigure, static r => r.pathID, id);

    public static PathSkinConfigure? getPathSkinConfigure(int id) => TableKeys.First(D._PathSkinConfigure, static r => r.pathID, id);

    public static GiftpackageConfigure getGiftpackageConfigure() => TableKeys.FirstRow(D._GiftpackageConfigure);

    /// <summary>A coin count drawn from minCoin (inclusive) to maxCoin (exclusive).</summary>
    public static int getGiftCoinCount()
    {
        var row = getGiftpackageConfigure();
        int min = Num.Int(row.minCoin), max = Num.Int(row.maxCoin);
        if (max > min) return random.Next(min, max);
        // An empty range has nothing to draw from; the least count stands.
        if (max < min) Log.Error($"GameData: GiftpackageConfigure maxCoin {row.maxCoin} is below minCoin {row.minCoin}; giving minCoin");
        return min;
    }

    public static GameOverGetCoinConfigure getGameOverGetCoinConfigure() => TableKeys.FirstRow(D._GameOverGetCoinConfigure);

    public static SizeToReviveConfigure getSizeToReviveConfiguree() => TableKeys.FirstRow(D._SizeToReviveConfigure);

    public static ShopConfigure? getShopConfigure(string index) => TableKeys.First(D._ShopConfigure, static r => r.index, index);

    public static GiftConfigure? getGiftConfigure(string id) => TableKeys.First(D._GiftConfigure, static r => r.id, id);

    public static GasConfigure? getGasConfigure(string index) => TableKeys.First(D._GasConfigure, static r => r.index, index);

    public static GasCountConfigure? getGasCountConfigure(string index) => TableKeys.First(D._GasCountConfigure, static r => r.index, index);

    public static int GetInvincibleTime() => Num.Int(TableKeys.FirstRow(D._InvincibleTimeConfigure).time);

    public static int GetInvincibleEffect() => Num.Int(TableKeys.FirstRow(D._InvincibleEffectConfigure).interval);

    public static AISwitchConfigure GetAISwitch(int rank) => TableKeys.Clamped(D._AISwitchConfigure, rank);
}
