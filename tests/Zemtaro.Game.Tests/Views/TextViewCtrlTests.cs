/*
 * Checks how a label controller turns a text id into a string, a font and a language tag. The
 * constructor puts a font holder in the fixture's scene, and each test sets the language and
 * builds its labels there. A scene step then lets the new components act, while a later SetID acts
 * at once. Assertions read the nested stub label, which only stores what it is given.
 */
using Zemtaro.Engine;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Views;

public sealed class TextViewCtrlTests : ProfileFixture
{
    private readonly FontMgr _fonts;

    public TextViewCtrlTests()
    {
        _fonts = Scene.Create("FontMgr").AddComponent<FontMgr>();
    }

    /// <summary>
    /// The controller gets its target and id after it is added, so callers must step the scene only
    /// once this returns.
    /// </summary>
    private TextView Label(int id, out TextViewCtrl ctrl, Transform? parent = null, bool keepFont = false)
    {
        var o = Scene.Create("label", parent);
        var view = o.AddComponent<TextView>();
        view.noChangeFont = keepFont;
        ctrl = o.AddComponent<TextViewCtrl>();
        ctrl.text = view;
        ctrl.id = id;
        return view;
    }

    /// <summary>
    /// Chinese and Japanese share the default font, so only the tag tells them apart. With None, id
    /// 1 gives empty text and a null tag, yet the default font is still set.
    /// </summary>
    [Theory]
    [InlineData(Languege.English, 1, "Play", "default", "en")]
    [InlineData(Languege.Chinese, 1, "开始", "default", "zh-Hans")]
    [InlineData(Languege.Japanese, 1, "プレイ", "default", "ja")]
    [InlineData(Languege.Thai, 1, "เล่น", "thai", "th")]
    [InlineData(Languege.Thai, 999, "", "thai", "th")] // no such id: empty text, the font is still set
    [InlineData(Languege.None, 1, "", "default", null)]
    public void ALabelShowsItsTextInTheCurrentLanguageWithThatLanguagesFont(Languege language, int id, string text, string font, string? tag)
    {
        GlobalPersistanceData.SetCurrentLanguage(language);
        var view = Label(id, out _);
        Scene.Step();
        Assert.Equal((text, font, tag), (view.text, view.font?.Name, view.language));
    }

    [Fact]
    public void IdZeroLeavesTheLabelAsAuthoredAndALanguageChangeWaitsForTheNextSet()
    {
        // The profile starts in the machine's language; this test starts in English wherever it runs.
        GlobalPersistanceData.SetCurrentLanguage(Languege.English);
        var view = Label(0, out var ctrl);
        view.text = "authored";
        Scene.Step();
        Assert.Equal(("authored", (GameFont?)null), (view.text, view.font));
        ctrl.SetID(1);
        GlobalPersistanceData.SetCurrentLanguage(Languege.Thai);
        Assert.Equal(("Play", "default"), (view.text, view.font!.Name));
        // The string is looked up in the language of the moment, so it is already Thai while the
        // label still shows "Play".
        Assert.Equal("เล่น", ctrl.GetConfigString());
        // Setting the same id again must not be skipped as unchanged: it is what brings the label
        // to the new language.
        ctrl.SetID(1);
        Assert.Equal(("เล่น", "thai"), (view.text, view.font!.Name));
    }

    [Fact]
    public void AFitGivesEveryTextBelowItTheFontExceptThoseThatKeepTheirs()
    {
        GlobalPersistanceData.SetCurrentLanguage(Languege.Thai);
        var root = Scene.Create("screen");
        // Id 0 keeps each controller from setting a font itself, so a font seen here comes from
        // the fit.
        var child = Label(0, out _, root.Transform);
        var hidden = Scene.Create("hidden", root.Transform);
        hidden.SetActive(false);
        var inactive = Label(0, out _, hidden.Transform);
        var kept = Label(0, out _, root.Transform, keepFont: true);
        root.AddComponent<FontFiit>();
        Scene.Step();
        Assert.Equal(["thai", "thai", null], new[] { child, inactive, kept }.Select(v => v.font?.Name));
    }

    [Fact]
    public void WithoutAFontHolderLabelsGetTheDefaultFontAndALogLine()
    {
        GlobalPersistanceData.SetCurrentLanguage(Languege.English);
        // The constructor's holder has to be gone before the label is made, hence the step in
        // between.
        _fonts.GameObject.Destroy();
        Scene.Step();
        var view = Label(1, out _);
        Scene.Step();
        Assert.Equal("default", view.font!.Name);
        Assert.Single(Errors);
    }

    /// <summary>
    /// Font and language start as null, so a null in an assertion means nothing was set.
    /// </summary>
    private sealed class TextView : Component, ITextView
    {
        public string text { get; set; } = "";
        public GameFont? font { get; set; }
        public string? language { get; set; }
        public bool noChangeFont { get; set; }
    }
}
