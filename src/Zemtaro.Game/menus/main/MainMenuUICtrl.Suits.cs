using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Menus;

// The random default suit and the rule that turns the selected suit into the profile's current skins.
public sealed partial class MainMenuUICtrl
{
    /// <summary>The row of the default suit table drawn for this run.</summary>
    public int curGenerateDefaultSkin;

    /// <summary>Whether the selected suit has an animated head (the menu shows it animated).</summary>
    public bool isvip;

    /// <summary>Draws a new random default suit.</summary>
    public void GenerateDefautSkinRandomIndex() =>
        curGenerateDefaultSkin = Scene.Random.Next(0, Math.Max(1, MyinfoData.gameData._DefaultSuitConfigure.Length));

    /// <summary>
    /// Makes the skins of the suit at <paramref name="index"/> of the unlocked suits current (−1: the drawn
    /// default suit). An animated task suit leaves the skin ids alone: the round knows it by the selection.
    /// </summary>
    public void CurSelSuitChanged(int index)
    {
        isvip = false;
        var data = MyinfoData.gameData;
        if (index == -1)
        {
            if (curGenerateDefaultSkin < 0 || curGenerateDefaultSkin >= data._DefaultSuitConfigure.Length) return;
            var row = data._DefaultSuitConfigure[curGenerateDefaultSkin];
            SetSkins(Num.Int(row.head), Num.Int(row.land), Num.Int(row.pathcolor), -1);
            return;
        }
        var unlocked = GlobalPersistanceData.Instance.UnlockTaskList;
        if (index < 0 || index >= unlocked.Count) return;
        var t = unlocked[index];
        var n = data._TaskSuitConfigure.Length;
        if (t > n)
        {
            var v = t - n - 1;
            if (v < 0 || v >= data._VideoSuitConfigure.Length) return;
            if (SuitRow(Num.Int(data._VideoSuitConfigure[v].suitid)) is not { } s) return;
            isvip = s.isdynamic != "0";
            SetSkins(Num.Int(s.head), Num.Int(s.land), Num.Int(s.pathcolor), Num.Int(s.effectid));
            return;
        }
        if (t < 1) return;
        var task = data._TaskSuitConfigure[t - 1];
        if (Num.Int(task.dynamicid) != 0)
        {
            isvip = true;
            return;
        }
        if (SuitRow(Num.Int(task.suitid)) is { } suit) SetSkins(Num.Int(suit.head), Num.Int(suit.land), Num.Int(suit.pathcolor), Num.Int(suit.effectid));
    }

    private static SkinSuitConfigure? SuitRow(int suitId)
    {
        var rows = MyinfoData.gameData._SkinSuitConfigure;
        return suitId >= 1 && suitId <= rows.Length ? rows[suitId - 1] : null;
    }

    private static void SetSkins(int head, int land, int pathColor, int effect)
    {
        GlobalPersistanceData.SetCurrentHeadID(head);
        GlobalPersistanceData.SetCurrentAreaID(land);
        GlobalPersistanceData.SetCurrentPathColor(pathColor);
        GlobalPersistanceData.SetCurrentPathID(effect);
    }
}
