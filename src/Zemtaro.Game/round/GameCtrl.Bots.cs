using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

// Bot batches: skin pools, levels, names, the one VIP of a batch, and a bot's behaviour components.
public sealed partial class GameCtrl
{
    public readonly SkinPool headList = new(), captureList = new(), pathColorList = new(), pathIDList = new();

    /// <summary>Refills the skin pools without the local player's own skins and starts a batch with the rank's bot counts.</summary>
    public void initAI()
    {
        headList.Refill(art.HeadIds);
        captureList.Refill(art.LandIds);
        pathColorList.Refill(art.PathColorIds);
        pathIDList.Refill(art.PatternIds);
        var profile = GlobalPersistanceData.Instance;
        headList.RemoveSkin(profile.CurrentHeadID.Value);
        captureList.RemoveSkin(profile.CurrentAreaID.Value);
        pathColorList.RemoveSkin(profile.CurrentPathColor.Value);
        if (profile.CurrentPathID.Value != -1) pathIDList.RemoveSkin(profile.CurrentPathID.Value);
        StartTask(CreateAiRotine(aicountConfig));
    }

    /// <summary>Bot counts per level 1 to 10 of a bot-count row; an unreadable cell counts no bots.</summary>
    public static int[] LevelCounts(AiCountConfigure? row)
    {
        if (row == null) Log.Error("GameCtrl: no bot-count row; the batch makes no bots");
        return
        [
            Num.Int(row?.AI_1), Num.Int(row?.AI_2), Num.Int(row?.AI_3), Num.Int(row?.AI_4), Num.Int(row?.AI_5),
            Num.Int(row?.AI_6), Num.Int(row?.AI_7), Num.Int(row?.AI_8), Num.Int(row?.AI_9), Num.Int(row?.AI_10),
        ];
    }

    /// <summary>The bots a batch makes from its level counts; a negative count makes none.</summary>
    private static int BotTotal(int[] counts)
    {
        var total = 0;
        foreach (var c in counts) total += Math.Max(c, 0);
        return total;
    }

    /// <summary>Four frames later the whole batch is made and placed within one frame, level 1 first.</summary>
    public IEnumerator CreateAiRotine(AiCountConfigure? aiCount)
    {
        yield return Wait.Frames(4);
        CreateAi(aiCount);
    }

    public void CreateAi(AiCountConfigure? aiCount)
    {
        var counts = LevelCounts(aiCount);
        var batch = BotTotal(counts);
        State.CountBots(batch);
        var vip = Rng.Next(0, Math.Max(allcount, 0));
        var n = 0;
        // Taken once: each new bot would otherwise make the group copy its members again.
        var before = players.GetEntities();
        for (var level = 1; level <= 10; level++)
        {
            var row = MyinfoData.getAIConfigure1("AI_" + Num.Text(level));
            if (row == null && counts[level - 1] > 0) Log.Error("GameCtrl: no bot row AI_" + Num.Text(level) + "; its bots get zero tuning");
            for (var i = 0; i < counts[level - 1]; i++)
            {
                // the local head's id is never a bot's, however large the batch
                if (++n == MyinfoData.ID) n++;
                if (HeadInRound(before, n)) continue;
                var ai = ctx.game.CreateEntity();
                addAIComponent(ai, allcount, n, row);
                var head = headList.SkinAt(headList.Draw(Rng), 0);
                var land = captureList.SkinAt(captureList.Draw(Rng), 0);
                var colour = pathColorList.SkinAt(pathColorList.Draw(Rng), 0);
                var pattern = pathIDList.SkinAt(pathIDList.Draw(Rng), -1);
                var isVip = n == vip;
                CreatePlayers(ai, n, head, land, colour, MyinfoData.getNameConfigure(), isVip, isVip ? vip % 4 : 0, true, pattern);
                getRandomPosition(Num.Text(n) + "_X_start", n);
                // made now, so a bot's first respawn, however late in the round, builds no text
                RespawnKey(n);
            }
        }
        // Sized to this round's heads: allcount runs on over every batch since launch.
        RoundReserve.For(ctx.game, batch + 1, art);
        State.BotBatchMade();
    }

    /// <summary>The bots of a batch think on successive frames, each once every allcount + 1 frames.</summary>
    public void addAIComponent(GameEntity ai, int allCount, int currentNum, AIConfigure1? row)
    {
        ai.isAI = true;
        ai.AddAICurrentTick(currentNum);
        ai.AddAITick(allCount);
        ai.AddAIAngleType(AIRandomAngleType.none);
        ai.AddAISignTarget(System.Numerics.Vector2.Zero);
        ai.AddAIAction(AIActionType.inHome);
        SetAIConfig(ai, row);
        ai.AddAITarget(System.Numerics.Vector2.Zero);
        ai.AddAIGoHomePoint(MapTools.nullMap);
    }

    /// <summary>A bot's tuning from its level row: numbers as decimals, the respawn wait in frames.</summary>
    public static void SetAIConfig(GameEntity ai, AIConfigure1? row)
    {
        var wait = Num.Float(row?.waitTime) * FPSCtrl.FPS;
        ai.ReplaceAINewConfig(Num.Float(row?.signCount), Num.Float(row?.signAttackDistance), Num.Float(row?.signMoveBack),
            Num.Float(row?.captureDistance), Num.Float(row?.captureEscapeDistance), Num.Float(row?.captureMoveBack),
            Num.Float(row?.moveMinDistance), Num.Float(row?.moveMaxDistance), wait, wait, Flag(row?.gotoPlayer),
            Num.Float(row?.size), Num.Float(row?.aiSignDistance), Num.Float(row?.aiSignAngle));
    }

    /// <summary>A boolean cell: "1" or "true" (any case) is on.</summary>
    private static bool Flag(string? cell) =>
        cell != null && (cell.Trim() == "1" || string.Equals(cell.Trim(), "true", StringComparison.OrdinalIgnoreCase));

    /// <summary>Gives a bot the animated suit <paramref name="index"/> (0 to 3), its land and trail drawn flatter from now on.</summary>
    public void ChangeAiVipSuit(GameEntity head, int index)
    {
        head.isHeadTransform = true;
        head.ReplaceTransformIndex(0);
        var land = art.LandSprite(index);
        // the head's own materials take the suit's picture; a respawn then makes none
        var sign = head.hasPlayerSignRenderer ? Retextured(head.playerSignRenderer.mat, land) : CopyMaterial(land);
        var capture = head.hasPlayerCaptureRenderer ? Retextured(head.playerCaptureRenderer.mat, land) : CopyMaterial(land);
        head.ReplacePlayerSignRenderer(drawMesh, sign, DrawDepth.sign, 0, 0.1f, new System.Numerics.Vector2(0.66f, 0.58f));
        head.ReplacePlayerCaptureRenderer(drawMesh, capture, DrawDepth.capture, 0, 1f, new System.Numerics.Vector2(0.68f, 0.60f));
        head.ReplacePathColor(index);
    }

    private Material Retextured(Material? own, Sprite? texture)
    {
        if (own == null) return CopyMaterial(texture);
        own.Texture = texture;
        return own;
    }
}
