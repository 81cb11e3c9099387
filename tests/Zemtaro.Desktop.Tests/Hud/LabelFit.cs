using Zemtaro.Desktop.Backend;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Storage;
using Zemtaro.Engine.Ui;
using Zemtaro.Game;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Menus;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;

namespace Zemtaro.Desktop.Tests.Hud;

/// <summary>The harness of the label-fit tests: a fresh profile and scene in one language, measured with the real fonts.</summary>
internal static class LabelFit
{
    /// <summary>The window shapes a player meets, by name: portrait 9:16, 3:4, wide 16:9 and narrower than portrait.</summary>
    private static readonly Dictionary<string, (int Width, int Height)> Shapes = new()
    {
        ["portrait"] = (504, 896),
        ["3:4"] = (720, 960),
        ["wide"] = (1280, 720),
        ["narrow"] = (432, 960),
    };

    /// <summary>Every language in every window shape.</summary>
    public static IEnumerable<(Languege Language, string Shape)> Cases =>
        from language in Enum.GetValues<Languege>()
        where language != Languege.None
        from shape in Shapes.Keys
        select (language, shape);

    /// <summary>
    /// Runs <paramref name="misfits"/> on the window's thread over a new scene in the window shape <paramref name="shape"/>
    /// whose profile speaks <paramref name="language"/>; only what this sets is put back, as other collections may run beside it.
    /// </summary>
    public static List<string> Run(RaylibWindowFixture window, Languege language, string shape, Func<Scene, List<string>> misfits)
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
                var (width, height) = Shapes[shape];
                fresh.Screen.Resize(width, height);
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

    /// <summary>A screen on show checked whole: every label fits, and no text runs into a pill's rounded ends.</summary>
    public static void Check(Scene scene, List<string> misfits, string what)
    {
        Collect(scene, misfits, what + ": ");
        ClearOfTheEnds(scene, misfits, what + ": ");
    }

    /// <summary>
    /// Every shown label that does not fit, breaks a line inside a word, or that (like every shown button) reaches
    /// out of the window where no mask clips it, named with its path, text and sizes.
    /// </summary>
    public static void Collect(Scene scene, List<string> misfits, string what = "")
    {
        scene.Step();
        var window = new PixelRect(0, 0, scene.Screen.Width, scene.Screen.Height);
        foreach (var rect in scene.Ui.Shown)
        {
            var label = rect.GetComponent<Label>() is { Text.Length: > 0 } l ? l : null;
            if (label != null && !label.Fits)
                misfits.Add($"{what}{rect.Transform.Path}: \"{label.Text}\" {label.TextSize} in {rect.RectSize}");
            if (label is { Wrap: false } && label.FittedEm < label.Em / 2 && label.Text.Contains(' ', StringComparison.Ordinal))
                misfits.Add($"{what}{rect.Transform.Path}: \"{label.Text}\" shrinks to {label.FittedEm} of {label.Em} on one line");
            if (label != null && WordBrokenAt(label) is { } at)
                misfits.Add($"{what}{rect.Transform.Path}: \"{label.Lines.Replace('\n', '|')}\" breaks inside a word at {at}");
            if ((label != null || rect.GetComponent<Button>() != null) && Seen(rect) is { IsEmpty: false } seen && !Inside(seen, window))
                misfits.Add($"{what}{rect.Transform.Path} {seen} leaves the window {window}");
        }
    }

    /// <summary>The misfits of the named screens only ("MainMenuUI/"), where a test builds others beside them.</summary>
    public static List<string> On(IEnumerable<string> misfits, string[] screens) =>
        [.. misfits.Where(m => screens.Any(s => m.Contains(": " + s, StringComparison.Ordinal)))];

    /// <summary>The part of the widget no mask above it clips away.</summary>
    private static PixelRect Seen(RectTransform rect)
    {
        var seen = rect.PixelBounds;
        for (var t = rect.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Mask>() != null && t.GameObject.Rect is { } mask)
            {
                var clip = mask.PixelBounds;
                if (!seen.Overlaps(clip)) return new PixelRect(0, 0, 0, 0);
                seen = seen.Intersect(clip);
            }
        return seen;
    }

    private static bool Inside(PixelRect r, PixelRect window) =>
        r.X >= window.X - 0.5f && r.Y >= window.Y - 0.5f && r.X + r.Width <= window.X + window.Width + 0.5f && r.Y + r.Height <= window.Y + window.Height + 0.5f;

    /// <summary>
    /// Where the label's lines break other than at a space, a marked break, after a hyphen, or beside a Chinese
    /// character or kana (scripts that write no spaces); null when every break is such.
    /// </summary>
    private static int? WordBrokenAt(Label label)
    {
        var marks = new HashSet<int>();
        var text = new System.Text.StringBuilder();
        foreach (var c in label.Text)
            if (c == Label.BreakHere) marks.Add(text.Length);
            else text.Append(c);
        var at = 0;
        foreach (var line in label.Lines.Split('\n'))
        {
            at += line.Length;
            if (at >= text.Length) return null;
            if (text[at] is ' ' or '\n')
            {
                at++;
                continue;
            }
            if (!marks.Contains(at) && text[at - 1] != '-' && !WithoutSpaces(text[at - 1]) && !WithoutSpaces(text[at])) return at;
        }
        return null;
    }

    private static bool WithoutSpaces(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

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
