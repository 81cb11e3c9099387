using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Services;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Menus;

/// <summary>
/// The language panel: the twelve text languages, each under its own name in its own script, so a player who
/// taps a language they cannot read finds their own again. A choice is stored and relabels every open label.
/// </summary>
public sealed class LanguageUICtrl : MenuPanel
{
    public const int TitleText = 1205;

    /// <summary>Language n's own name is text 1250 + n.</summary>
    public const int NameTextBase = 1250;

    public static LanguageUICtrl? Instance { get; internal set; }

    /// <summary>The toggles in language-value order (index 0 is Chinese, 11 Thai).</summary>
    public readonly List<Toggle> Toggles = [];

    private IDisposable? _follow;

    protected override Vector2 PanelSize => new(400, 560);

    protected override int TitleTextId => TitleText;

    protected override void BuildBody()
    {
        Instance = this;
        var grid = Widgets.Node(Panel, "Languages");
        grid.Place(Anchors.Top, new Vector2(0, 70), new Vector2(ContentWidth, 6 * 74));
        var group = grid.GameObject.AddComponent<ToggleGroup>();
        var count = LanguageTags.All.Count;
        for (var i = 0; i < count; i++)
        {
            var language = (Languege)(i + 1);
            var back = Widgets.Sliced(grid, language.ToString(), UiSprites.TabOff);
            back.Rect.Place(Anchors.TopLeft, new Vector2(i % 2 * 184, i / 2 * 74), new Vector2(176, 64));
            var toggle = back.GameObject.AddComponent<Toggle>();
            toggle.OnSprite = UiSprites.TabOn;
            toggle.OffSprite = UiSprites.TabOff;
            back.GameObject.AddComponent<UIAudio>();
            var name = Widgets.Label(back, "Name", MyinfoData.getText(NameTextBase + i + 1, language), 24, Palette.Ink);
            name.Rect.Fill(10);
            name.ShrinkToFit = true;
            name.Language = LanguageTags.Of(language);
            var tick = Widgets.Image(back, "Tick", UiSprites.Tick);
            tick.Rect.Place(Anchors.Right, new Vector2(-6, 0), new Vector2(26, 26));
            tick.RaycastTarget = false;
            toggle.Check = tick;
            toggle.Group = group;
            Toggles.Add(toggle);
        }
    }

    protected override void Start()
    {
        // The stored language's toggle is on before any is wired, so opening stores and sends nothing.
        var stored = GlobalPersistanceData.Instance.CurrentLanguage.Value;
        for (var i = 0; i < Toggles.Count; i++)
        {
            Toggles[i].SetWithoutNotify((int)stored == i + 1);
            var language = (Languege)(i + 1);
            Toggles[i].OnChanged(on =>
            {
                if (on) Choose(language);
            });
        }
        for (var i = 0; i < Toggles.Count; i++)
        {
            var font = FontMgr.Instance?.FontFor((Languege)(i + 1));
            if (font != null) Toggles[i].Transform.Find("Name")!.GameObject.GetComponent<Label>()!.Font = font.Name;
        }
        _follow = GlobalPersistanceData.Instance.CurrentLanguage.Skip(1).Subscribe(static _ => TextViewCtrl.RelabelAll());
    }

    protected override void OnDestroy()
    {
        _follow?.Dispose();
        if (Instance == this) Instance = null;
    }

    // What the analytics peer reads for each choice, in language-value order: its own words, not text tags.
    private static readonly string[] AnalyticsLabels = ["Zh", "En", "FanZh", "Pt", "De", "Sv", "Ru", "Ko", "Fr", "Ja", "Vi", "Th"];

    /// <summary>Stores the language; the profile's change relabels every open label.</summary>
    public static void Choose(Languege language)
    {
        var n = (int)language;
        GA_Ctrl.GA_EVENT("SetScreen", "Language", n is >= 1 and <= 12 ? AnalyticsLabels[n - 1] : "");
        GlobalPersistanceData.SetCurrentLanguage(language);
    }
}
