/*
 * Checks two ways an interface label gets its language: from a text id looked up in the current
 * language, and from a font fit on the canvas above it. Both tests create the font holder and set
 * the language first, then step the scene once before reading the label.
 */
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Tests.Profile;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Views;

public sealed class UiLabelTests : ProfileFixture
{
    [Theory]
    [InlineData(Languege.English, "Play", "en")]
    [InlineData(Languege.Japanese, "プレイ", "ja")]
    [InlineData(Languege.Thai, "เล่น", "th")]
    public void AnInterfaceLabelWithATextIdShowsItInTheLanguagesFonts(Languege language, string text, string tag)
    {
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        GlobalPersistanceData.SetCurrentLanguage(language);
        var canvas = Widgets.Canvas(Scene, "Screen", UiLayer.Screens);
        var label = Widgets.Label(canvas, "Title");
        label.WithTextId(1);
        Scene.Step();
        Assert.Equal((text, tag), (label.Text, label.Language));
    }

    [Fact]
    public void TheThaiFontFromAScreensFitDrawsInThaiWhateverTheTextsLanguage()
    {
        Scene.Create("FontMgr").AddComponent<FontMgr>();
        GlobalPersistanceData.SetCurrentLanguage(Languege.Thai);
        var canvas = Widgets.Canvas(Scene, "Screen", UiLayer.Screens);
        var label = Widgets.Label(canvas, "Name", "Ann");
        var view = label.GameObject.AddComponent<LabelView>();
        // The text is marked English on purpose: the label can then report "th" only if the Thai
        // font overrides this value.
        view.language = "en";
        // The label has no text id, so its font has to come from this fit, reaching down from the
        // canvas.
        canvas.GameObject.AddComponent<FontFiit>();
        Scene.Step();
        Assert.Equal(("thai", "th"), (view.font?.Name, label.Language));
    }
}
