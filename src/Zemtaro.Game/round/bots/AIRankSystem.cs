using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Round;

/// <summary>
/// After each death of the local player the bots' difficulty rank moves: up after enough kills or land,
/// down after too little land. The living bots take the new rank's tuning rows at once; the best rank
/// ever reached is kept and reported when it grows.
/// </summary>
public sealed class AIRankSystem : ReactiveSystem<GameEntity>
{
    public const string BestRankKey = "playerBestRank";

    private readonly Group<GameEntity> _players;
    private readonly List<AIConfigure1?> _rows = new(64);
    public int playerBestRank;

    public AIRankSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.NoHealth, GameMatcher.Player))
    {
        _players = contexts.game.GetGroup(GameMatcher.Player);
        playerBestRank = GameHost.Stores.Preferences.GetInt(BestRankKey);
    }

    protected override bool Filter(GameEntity entity) => HeadRules.IsDead(entity) && !entity.isAI;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var player in entities)
        {
            var rank = GlobalPersistanceData.Instance.CurrentAIRank.Value;
            var row = MyinfoData.GetAISwitch(rank);
            var held = (player.hasHoldSize ? player.holdSize.size : 0) / 100;
            var kills = player.hasKillCount ? player.killCount.value : 0;
            if (kills >= Num.Int(row?.upkillnum, int.MaxValue) || held >= Num.Int(row?.upsize, int.MaxValue))
            {
                rank++;
                if (rank > playerBestRank)
                {
                    playerBestRank = rank;
                    GameHost.Stores.Preferences.SetInt(BestRankKey, rank);
                    GA_Ctrl.GA_EVENT(BestRankKey, rank);
                }
            }
            else if (Num.Float(row?.downsize) > held) rank--;
            GlobalPersistanceData.SetCurrentAIRank(Math.Clamp(rank, 0, Math.Max(MyinfoData.gameData._AiCountConfigure.Length - 1, 0)));
        }
        UpdateAiRank(GlobalPersistanceData.Instance.CurrentAIRank.Value);
    }

    /// <summary>The bots, in group order, take the tuning rows of the stored rank, level 1 first; bots past the rows keep theirs.</summary>
    public void UpdateAiRank(int rank)
    {
        var counts = GameCtrl.LevelCounts(MyinfoData.GetAiRankConfigure(GlobalPersistanceData.Instance.CurrentAIRank.Value));
        _rows.Clear();
        for (var level = 1; level <= 10; level++)
        {
            var levelRow = MyinfoData.getAIConfigure1("AI_" + Num.Text(level));
            for (var i = 0; i < counts[level - 1]; i++) _rows.Add(levelRow);
        }
        var j = 0;
        foreach (var e in _players.GetEntities())
        {
            if (!e.isAI) continue;
            if (j >= _rows.Count) break;
            GameCtrl.SetAIConfig(e, _rows[j++]);
        }
    }
}
