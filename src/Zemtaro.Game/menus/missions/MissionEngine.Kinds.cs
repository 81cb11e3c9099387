/*
 * Turns kill, share, rank, pick-up, life and profile events into progress for the bound mission.
 * Entity handlers first drop heads other than the local one; then IsBound gives the current level
 * and answers false once that level is marked done. A handler reads the level's target row and
 * calls Complete when the count meets it. Complete zeroes or resets the stored counter and binds
 * the next mission before it returns, so the level and row in hand are out of date afterwards and
 * the call must stay last.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

// The kinds' counting: every handler hears its source for the whole run and acts only while its kind is bound.
public sealed partial class MissionEngine
{
    /// <summary>The local head's held share in percent, unrounded.</summary>
    private static float Percent(GameEntity e) => e.holdSize.size / MapSetting.maxCount * 100f;

    /// <summary>
    /// Serves kinds 1 and 3, since a kill can finish either; kind 3 is tried first and returns, so
    /// one kill never reaches both.
    /// </summary>
    private void OnKills(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e)) return;
        if (IsBound(3, out var level3))
        {
            // The group guarantees only a kill count, so the share is checked for before Percent
            // reads it.
            if (e.hasHoldSize) CheckKind3(e, Percent(e), level3);
            return;
        }
        if (!IsBound(1, out var level)) return;
        var kills = e.killCount.value;
        // The stored best only rises and feeds the menu's progress line; completion tests the
        // head's present kills instead.
        if (kills > GlobalPersistanceData.Instance.BestKillCount_mission.Value) GlobalPersistanceData.SetBestKillCount_mission(kills);
        var row = MyinfoData.getMission_1_Configure(level);
        if (kills >= Num.Int(row.killCount)) Complete(1, row.RewardType, row.Reward, Num.Text(kills));
    }

    private void OnHold(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e)) return;
        var pct = Percent(e);
        if (IsBound(2, out var level))
        {
            if (pct > GlobalPersistanceData.Instance.BestSizePercent_mission.Value) GlobalPersistanceData.SetBestSizePercent_mission(pct);
            var row = MyinfoData.getMission_2_Configure(level);
            // The test uses the unrounded share while the text drops the fraction: with a target
            // of 30, 29.9 does not complete, and 30.7 completes showing 30.
            if (pct >= MissionText.Dec(row.sizePercent)) Complete(2, row.RewardType, row.Reward, Num.Text((int)pct));
        }
        else if (IsBound(3, out level))
        {
            // The baseline first, then the check, for one change of the held cells.
            if (pct > GlobalPersistanceData.Instance.BestSizePercent_mission.Value)
            {
                // A new best restarts the kill count: at 5 kills, a rise from 20 to 25 percent
                // sets the baseline to 5, and two more kills then give 2. A share that falls and
                // recovers below its best leaves the baseline alone.
                GlobalPersistanceData.SetBestSizePercent_mission(pct);
                killCount = e.hasKillCount ? e.killCount.value : 0;
            }
            // Needed even without a new best: kills made while the share was under the target
            // count once it climbs back to it.
            CheckKind3(e, pct, level);
        }
    }

    /// <summary>Kind 3: kills made since the share last set a best, while the share holds the target.</summary>
    private void CheckKind3(GameEntity e, float pct, int level)
    {
        var row = MyinfoData.getMission_3_Configure(level);
        if (!e.hasKillCount || pct < MissionText.Dec(row.sizePercent)) return;
        var since = e.killCount.value - killCount;
        if (since > GlobalPersistanceData.Instance.BestKillCount_mission.Value) GlobalPersistanceData.SetBestKillCount_mission(since);
        if (since >= Num.Int(row.killCount)) Complete(3, row.RewardType, row.Reward, Num.Text(e.killCount.value));
    }

    /// <summary>
    /// Lower is better here, so both comparisons are reversed: rank 3 meets a target of 5.
    /// ResetCounter therefore puts the best back to 30, not 0, or no later rank could beat it.
    /// </summary>
    private void OnRank(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e) || !IsBound(4, out var level)) return;
        var rank = e.rank.rank;
        if (rank < GlobalPersistanceData.Instance.BestRank_mission.Value) GlobalPersistanceData.SetBestRank_mission(rank);
        var row = MyinfoData.getMission_4_Configure(level);
        if (rank <= Num.Int(row.rank)) Complete(4, row.RewardType, row.Reward, Num.Text(rank));
    }

    private void OnProp(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e) || !IsBound(5, out var level)) return;
        var row = MyinfoData.getMission_5_Configure(level);
        // PropOf needs the exact table word; an unknown one gives None.
        if (e.propType.type != MissionText.PropOf(row.propType)) return;
        getPropCount++;
        if (getPropCount > GlobalPersistanceData.Instance.EatSpecificProp.Value) GlobalPersistanceData.SetEatSpecificProp(getPropCount);
        if (getPropCount >= Num.Int(row.getPropCount)) Complete(5, row.RewardType, row.Reward, Num.Text(getPropCount));
    }

    /// <summary>Kind 7 measures each life of the local head from its own start, whatever is bound, so menu time never counts.</summary>
    private void OnLifeAdded(Group<GameEntity> group, GameEntity e, int index, IComponent component)
    {
        if (HeadRules.IsLocal(e) && HeadRules.IsAlive(e)) StartLife();
    }

    // A life's length is counted in whole steps: a difference of two fractional times truncates a second short for some starts.
    private int _lifeStartFrame;

    private void StartLife()
    {
        startTime = Scene.Clock.Time;
        _lifeStartFrame = Scene.Clock.Frame;
    }

    private void OnLife(Group<GameEntity> group, GameEntity e, int index, IComponent previous, IComponent current)
    {
        if (!HeadRules.IsLocal(e)) return;
        // An update that leaves the head alive starts a new life; only one that ends it goes on to
        // measure.
        if (HeadRules.IsAlive(e))
        {
            StartLife();
            return;
        }
        // Integer division drops the part second, so one step short of 30 s gives 29. It is set
        // before the binding check, so the last life's length is kept whatever the mission.
        timeOffset = (Scene.Clock.Frame - _lifeStartFrame) / FrameClock.StepsPerSecond;
        if (!IsBound(7, out var level)) return;
        if (timeOffset > GlobalPersistanceData.Instance.BestAlive_mission.Value) GlobalPersistanceData.SetBestAlive_mission(timeOffset);
        var row = MyinfoData.getMission_7_Configure(level);
        // Reached only at death: outliving the target completes nothing until the life ends.
        if (timeOffset >= MissionText.Dec(row.aliveTime)) Complete(7, row.RewardType, row.Reward, Num.Text(timeOffset));
    }

    private void OnGameCount(int n)
    {
        if (!IsBound(6, out var level)) return;
        var row = MyinfoData.getMission_6_Configure(level);
        var p = GlobalPersistanceData.Instance;
        // Another mode adds nothing, yet the stored total is still tested below.
        if (MissionText.ModeOf(row.gameModel) == p.CurrentGameModel.Value) GlobalPersistanceData.SetGameCount_mission(p.GameCount_mission.Value + n);
        if (p.GameCount_mission.Value >= Num.Int(row.gameCount)) Complete(6, row.RewardType, row.Reward, Num.Text(p.GameCount_mission.Value));
    }

    private void OnCoins(int n)
    {
        if (!IsBound(8, out var level)) return;
        var p = GlobalPersistanceData.Instance;
        // Saved first, because the test below reads the total back: 480 plus 50 meets a target of
        // 500 and shows 530, and the reset then drops the extra 30.
        GlobalPersistanceData.SetGetCoin_mission(p.GetCoin_mission.Value + n);
        var row = MyinfoData.getMission_8_Configure(level);
        if (p.GetCoin_mission.Value >= Num.Int(row.getCoin)) Complete(8, row.RewardType, row.Reward, Num.Text(p.GetCoin_mission.Value));
    }

    private void OnEggs(int n)
    {
        if (!IsBound(9, out var level)) return;
        var p = GlobalPersistanceData.Instance;
        GlobalPersistanceData.SetEggCount_mission(p.EggCount_mission.Value + n);
        var row = MyinfoData.getMission_9_Configure(level);
        if (p.EggCount_mission.Value >= Num.Int(row.eggCount)) Complete(9, row.RewardType, row.Reward, Num.Text(p.EggCount_mission.Value));
    }

    /// <summary>
    /// RoundCount raises this event before the game-count one, so if a round completes kind 10 and
    /// kind 6 binds next, OnGameCount sees that same round too.
    /// </summary>
    private void OnGames(int n)
    {
        if (!IsBound(10, out var level)) return;
        var p = GlobalPersistanceData.Instance;
        GlobalPersistanceData.SetGames_mission(p.Games_mission.Value + n);
        var row = MyinfoData.getMission_10_Configure(level);
        if (p.Games_mission.Value >= Num.Int(row.games)) Complete(10, row.RewardType, row.Reward, Num.Text(p.Games_mission.Value));
    }

    /// <summary>
    /// Only reads the day count. Bind calls it as well as the counter's own subscription, because
    /// days already stored may meet the target when kind 11 becomes current.
    /// </summary>
    private void OnLogin()
    {
        if (!IsBound(11, out var level)) return;
        var days = GlobalPersistanceData.Instance.AccLogin_mission.Value;
        var row = MyinfoData.getMission_11_Configure(level);
        if (days >= Num.Int(row.login)) Complete(11, row.RewardType, row.Reward, Num.Text(days));
    }

    /// <summary>Kind 12: skins gained of the row's kind ("头部" head, "领地" land, "拖尾" trail) and rarity.</summary>
    private void OnSkin(Skin skin)
    {
        if (!IsBound(12, out var level)) return;
        var row = MyinfoData.getMission_12_Configure(level);
        // Kind and rarity must both match the row; a skin that fails either leaves the count as it
        // was.
        if (skin.skinType != SkinKindOf(row.Skintype) || skin.skinQuality != RarityOf(row.SkinRarity)) return;
        var p = GlobalPersistanceData.Instance;
        GlobalPersistanceData.SetGetSkinCount_mission(p.GetSkinCount_mission.Value + 1);
        if (p.GetSkinCount_mission.Value >= Num.Int(row.getCount)) Complete(12, row.RewardType, row.Reward, Num.Text(p.GetSkinCount_mission.Value));
    }

    /// <summary>
    /// MissionText.TextId casts the result to a number and subtracts one to pick the description,
    /// so the order of the enum's members matters there.
    /// </summary>
    public static SkinType SkinKindOf(string? word) => word switch
    {
        "头部" => SkinType.HeadSkin,
        "领地" => SkinType.AreaSkin,
        "拖尾" => SkinType.PathSkin,
        _ => SkinType.None,
    };

    /// <summary>
    /// Used for both counting and TextId, so a changed table word must be changed here too, or it
    /// falls to None.
    /// </summary>
    public static SkinQuality RarityOf(string? word) => word switch
    {
        "普通" => SkinQuality.General,
        "高级" => SkinQuality.High,
        "稀有" => SkinQuality.Rare,
        "史诗" => SkinQuality.Epic,
        _ => SkinQuality.None,
    };
}
