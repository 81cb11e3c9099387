/*
 * Fills the in-round interface with long texts and returns a line for each label that does not
 * fit. LabelFitTests hands Misfits to LabelFit.Run, which has already set the language, window
 * shape and text measure on the scene. Texts that share a label are queued and measured one at a
 * time, and LabelFit.Collect then sweeps everything still on show.
 */
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Hud;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of the in-round interface, filled with its longest text, fits its rect in each language with the real fonts.</summary>
internal static class HudLabels
{
    public static List<string> Misfits(Languege language, Scene scene)
    {
        GlobalPersistanceData.SetBestSizePercent_Endless(100);
        var main = InRoundHud.Create(scene);
        scene.Step();
        var chart = FindIn<ChartCtrl>(scene);
        var info = FindIn<MyinfoUICtrl>(scene);
        var map = FindIn<SmallMapUI>(scene);
        var name = LabelFit.LongestName(language);
        var rows = chart.chartList.Append(chart.playerChart).ToList();
        foreach (var row in rows)
        {
            // Rows are switched on because the final sweep reads only shown widgets, and a hidden
            // row would go unmeasured.
            row.Rect.GameObject.SetActive(true);
            if (row != chart.playerChart) row.NameText.Text = name;
            row.SizeText.Text = "100%";
        }
        chart.playerChart.RankText.Text = "30";
        info.MyKillCountText.Text = "X999";
        info.mySizePerText.Text = "100%";
        info.propprogressGo.SetActive(true);
        FindIn<NameCtrl>(scene).text.Text = name;
        map.countdownText.Text = "99\"";
        map.playercount.Text = "30";
        // The same longest name serves as both arguments, so the feed line is tested with two long
        // names at once.
        HudText.Set(map.killmessageText, SmallMapUI.FeedLine(name, name));

        var misfits = new List<string>();
        var texts = new List<(Label Label, string Text)>();
        foreach (var id in (int[])[29, 31])
            texts.Add((info.propText, MyinfoData.getText(id, language) + "200%"));
        for (var i = 0; i < GameMainCtrl.serialTextId.Length; i++)
        {
            var banner = RoundWidgets.LianShaBanner(main.parentTrans);
            texts.Add((banner.Transform.Find("Text")!.GameObject.GetComponent<Label>()!, MyinfoData.getText(GameMainCtrl.serialTextId[i], language)));
        }
        // Each text of a shared label is laid out on its own.
        foreach (var (label, text) in texts)
        {
            HudText.Set(label, text);
            scene.Step();
            // Only the fit is tested for each queued text; Collect's checks for broken words and
            // window edges see just the text a label holds at the end.
            if (!label.Fits) misfits.Add($"{label.Rect.Transform.Path}: \"{text}\"");
        }
        LabelFit.Collect(scene, misfits);
        return misfits;
    }

    private static T FindIn<T>(Scene scene) where T : Component
    {
        foreach (var o in scene.Objects)
            if (o.GetComponent<T>() is { } c) return c;
        throw new InvalidOperationException("no " + typeof(T).Name);
    }
}
