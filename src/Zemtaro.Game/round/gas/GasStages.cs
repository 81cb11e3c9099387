using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Round;

/// <summary>The gas tables read by stage: the stage rows and the list of stage numbers allowed to run.</summary>
public static class GasStages
{
    public static GasConfigure? Row(int stage) => MyinfoData.getGasConfigure(StageKey(stage));

    public static string StageKey(int stage) => stage switch
    {
        1 => "index1",
        2 => "index2",
        3 => "index3",
        4 => "index4",
        5 => "index5",
        _ => "index" + Num.Text(stage),
    };

    /// <summary>Whether the count row lists <paramref name="stage"/> ("index" followed by its number).</summary>
    public static bool Allowed(int stage)
    {
        var list = MyinfoData.getGasCountConfigure("1")?.gasCountList;
        if (list == null) return false;
        var key = StageKey(stage);
        foreach (var text in list)
            if (text == key) return true;
        return false;
    }
}
