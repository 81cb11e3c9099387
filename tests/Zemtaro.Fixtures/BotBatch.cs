using Zemtaro.Engine;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Fixtures;

/// <summary>
/// A bot-count row for one batch of a given number of bots, spread over the levels as the rank's row
/// spreads its own. Every batch numbers its bots from 1, so a round of many heads is made as one batch,
/// never as several that would repeat each other's ids.
/// </summary>
public static class BotBatch
{
    public static AiCountConfigure Of(int bots, AiCountConfigure rank)
    {
        var counts = GameCtrl.LevelCounts(rank).Select(c => Math.Max(c, 0)).ToArray();
        var total = counts.Sum();
        if (total == 0) (counts[0], total) = (1, 1);
        var scaled = counts.Select(c => c * bots / total).ToArray();
        for (var i = 0; scaled.Sum() < bots; i = (i + 1) % scaled.Length)
            if (counts[i] > 0) scaled[i]++;
        string N(int level) => Num.Text(scaled[level - 1]);
        return new AiCountConfigure
        {
            config = rank.config,
            AI_1 = N(1), AI_2 = N(2), AI_3 = N(3), AI_4 = N(4), AI_5 = N(5),
            AI_6 = N(6), AI_7 = N(7), AI_8 = N(8), AI_9 = N(9), AI_10 = N(10),
        };
    }

    /// <summary>One batch of <paramref name="bots"/> at the profile's bot rank.</summary>
    public static AiCountConfigure AtCurrentRank(int bots) =>
        Of(bots, MyinfoData.GetAiRankConfigure(GlobalPersistanceData.Instance.CurrentAIRank.Value));
}
