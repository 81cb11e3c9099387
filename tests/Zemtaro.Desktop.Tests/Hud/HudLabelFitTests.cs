/*
 * Runs one drawing test per language over an in-round scene built by hand and filled with long
 * texts. The test swaps the static scene, stores and contexts for its own inside the window's Run
 * and puts them back even when a measurement throws. In between, the private Misfits fills the
 * widgets, measures the queued texts one by one and then sweeps the shown labels. The test passes
 * on an empty list and otherwise prints one line per misfit.
 */
using Zemtaro.Desktop.Backend;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>Every label of the in-round interface, filled with its longest text, fits its rect in each language with the real fonts.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class HudLabelFitTests(RaylibWindowFixture window)
{
    /// <summary>
    /// Each enum value but None becomes a case, so a language added to the enum is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<Languege> Languages => new(Enum.GetValues<Languege>().Where(l => l != Languege.None));

    [DrawingTheory]
    [MemberData(nameof(Languages))]
    public void EveryHudLabelFitsItsRect(Languege language)
    {
        window.EnsureReady();
        var misfits = window.Run(() =>
        {
            // Only what this test sets is put back: other collections may run beside it.
            var (scene, stores, contexts) = (GameScene.Current, GameHost.Stores, Contexts.sharedInstance);
            try
            {
                // Both are disposed before the finally block runs, the renderer first because it
                // was built on the fonts.
                using var fonts = new FontLibrary();
                using var renderer = new TextRenderer(fonts);
                return Misfits(language, new ShapedTextMeasure(renderer));
            }
            finally
            {
                // Forget runs while the test's own stores are still in place; the next line then
                // restores the saved three.
                GlobalPersistanceData.Forget();
                (GameScene.Current, GameHost.Stores, Contexts.sharedInstance) = (scene, stores, contexts);
            }
        });
        Assert.True(misfits.Count == 0, string.Join("\n", misfits));
    }

    private static List<string> Misfits(Languege language, ITextMeasure measure)
    {
        // The in-memory stores go in before the setters below run, so the test's profile values
        // are set against them.
        GameHost.Stores = StoreFile.InMemory();
        GlobalPersistanceData.Forget();
        Contexts.sharedInstance = new Contexts();
        var scene = new Scene();
        GameScene.Current = scene;
        // The smallest window the game opens in portrait: the interface's narrowest layout.
        scene.Screen.Resize(540, 960);
        GlobalPersistanceData.setFirstPlayer(false);
        GlobalPersistanceData.SetCurrentLanguage(language);
        GlobalPersistanceData.SetBestSizePercent_Endless(100);
        scene.Ui.Text = measure;
        var main = InRoundHud.Create(scene);
        scene.Step();
        var chart = FindIn<ChartCtrl>(scene);
        var info = FindIn<MyinfoUICtrl>(scene);
        var map = FindIn<SmallMapUI>(scene);
        var name = LongestName(language);
        var rows = chart.chartList.Append(chart.playerChart).ToList();
        foreach (var row in rows)
        {
            row.Rect.GameObject.SetActive(true);
            // The player's own row keeps the name it has; only its size and, below the loop, its
            // rank are filled.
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
        map.killmessageText.Text = name + " was killed by " + name;

        var misfits = new List<string>();
        var texts = new List<(Label Label, string Text)>();
        // Both texts go to the same label, so they are queued as pairs here; setting them at once
        // would leave only the last to be measured.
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
            // Fits is read after the step that follows the new text, and the message quotes the
            // queued text.
            if (!label.Fits) misfits.Add($"{label.Rect.Transform.Path}: \"{text}\"");
        }
        scene.Step();
        // Labels without text are skipped. One that failed above and still shows its text can be
        // listed twice, which does no harm as the test only asks whether the list is empty.
        foreach (var rect in scene.Ui.Shown)
            if (rect.GetComponent<Label>() is { Text.Length: > 0 } label && !label.Fits)
                misfits.Add($"{rect.Transform.Path}: \"{label.Text}\" {label.TextSize} in {rect.RectSize}");
        return misfits;
    }

    /// <summary>The longest bot name the language's board can show.</summary>
    private static string LongestName(Languege language)
    {
        var column = language switch { Languege.Chinese => 1, Languege.ChineseTraditional => 2, _ => 0 };
        var longest = "";
        // Empty cells are skipped and the first of equally long names wins. Length counts
        // characters, not drawn width: names of 4 and 7 characters give the 7, and the suffix
        // makes it 10.
        foreach (var row in MyinfoData.gameData._NameConfigure)
            if (row.Cell(column) is { } n && n.Length > longest.Length) longest = n;
        return longest + "_99";
    }

    private static T FindIn<T>(Scene scene) where T : Component
    {
        // The first match in the scene's order is returned; a missing widget throws, so the test
        // fails instead of passing unmeasured.
        foreach (var o in scene.Objects)
            if (o.GetComponent<T>() is { } c) return c;
        throw new InvalidOperationException("no " + typeof(T).Name);
    }
}
