using Zemtaro.Desktop.Backend;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>The harness of the label-fit tests: a fresh profile and scene in one language, measured with the real fonts.</summary>
internal static class LabelFit
{
    public static TheoryData<Languege> Languages => new(Enum.GetValues<Languege>().Where(l => l != Languege.None));

    /// <summary>
    /// Runs <paramref name="misfits"/> on the window's thread over a new portrait scene (the narrowest layout)
    /// whose profile speaks <paramref name="language"/>; only what this sets is put back, as other collections may run beside it.
    /// </summary>
    public static List<string> Run(RaylibWindowFixture window, Languege language, Func<Scene, List<string>> misfits)
    {
        window.EnsureReady();
        return window.Run(() =>
        {
            var (scene, stores, contexts) = (GameScene.Current, GameHost.Stores, Contexts.sharedInstance);
            try
            {
                using var fonts = new FontLibrary();
                using var renderer = new TextRenderer(fonts);
                GameHost.Stores = StoreFile.InMemory();
                GlobalPersistanceData.Forget();
                Contexts.sharedInstance = new Contexts();
                var fresh = new Scene();
                GameScene.Current = fresh;
                fresh.Screen.Resize(540, 960);
                GlobalPersistanceData.setFirstPlayer(false);
                GlobalPersistanceData.SetCurrentLanguage(language);
                fresh.Ui.Text = new ShapedTextMeasure(renderer);
                return misfits(fresh);
            }
            finally
            {
                GlobalPersistanceData.Forget();
                (GameScene.Current, GameHost.Stores, Contexts.sharedInstance) = (scene, stores, contexts);
            }
        });
    }

    /// <summary>Every shown label that does not fit, named with its path, text and sizes.</summary>
    public static void Collect(Scene scene, List<string> misfits, string what = "")
    {
        scene.Step();
        foreach (var rect in scene.Ui.Shown)
            if (rect.GetComponent<Label>() is { Text.Length: > 0 } label && !label.Fits)
                misfits.Add($"{what}{rect.Transform.Path}: \"{label.Text}\" {label.TextSize} in {rect.RectSize}");
    }

    /// <summary>A pill button's label keeps clear of its rounded ends, where a long text would run into the rim.</summary>
    public static void ClearOfTheEnds(Scene scene, List<string> misfits, string what)
    {
        foreach (var rect in scene.Ui.Shown)
        {
            if (rect.GetComponent<Button>() == null || rect.Transform.Find("Label")?.GameObject.Rect is not { } label) continue;
            var (b, l) = (rect.PixelBounds, label.PixelBounds);
            var cap = 0.3f * b.Height;
            if (l.X < b.X + cap || l.X + l.Width > b.X + b.Width - cap)
                misfits.Add($"{what}{label.Transform.Path} {l} runs into the ends of {b}");
        }
    }

    /// <summary>The longest bot name the language shows.</summary>
    public static string LongestName(Languege language)
    {
        var column = language switch { Languege.Chinese => 1, Languege.ChineseTraditional => 2, _ => 0 };
        var longest = "";
        foreach (var row in MyinfoData.gameData._NameConfigure)
            if (row.Cell(column) is { } n && n.Length > longest.Length) longest = n;
        return longest + "_99";
    }
}
