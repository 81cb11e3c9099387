/*
 * Checks which widget takes a press and what a click, a drag, a key or a hidden canvas then does,
 * on a menu with a Play and a Back button. The constructor builds that menu and steps once; the
 * tests then send input through UiDriver or straight to the scene's Input. ClickAt returns the
 * path of the widget that took the press, or null, while the button callbacks add to _clicks, so
 * taking a press and clicking can be checked apart.
 */
using System.Numerics;
using Zemtaro.Engine.Ui;
using Zemtaro.Tests;

namespace Zemtaro.Engine.Tests.Ui;

public class HitTests
{
    private readonly Scene _scene = new();
    private readonly UiDriver _ui;
    private readonly List<string> _clicks = [];
    private readonly Canvas _menu;

    /// <summary>A menu canvas with a play button in the middle and a back button at the top left.</summary>
    public HitTests()
    {
        // At this size 720 canvas units span 960 pixels, so a unit is 1.33 pixels and Play covers
        // about 267 by 107 pixels around (270, 480). The pixel offsets used in the tests rely on
        // this.
        _scene.Screen.Resize(540, 960);
        _ui = new UiDriver(_scene);
        _menu = Widgets.Canvas(_scene, "Menu", UiLayer.Screens);
        var panel = Widgets.Node(_menu, "Panel").Fill();
        Widgets.Button(panel, "Play", onClick: () => _clicks.Add("Play")).Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(200, 80));
        Widgets.Label(_scene.Ui.Find("Menu/Panel/Play")!, "Text", "Play").Rect.Fill();
        _menu.BackButton = Widgets.Button(panel, "Back", onClick: () => _clicks.Add("Back"));
        _menu.BackButton.Rect.Place(Anchors.TopLeft, new Vector2(10, 10), new Vector2(60, 60));
        _menu.MainButton = _scene.Ui.Find("Menu/Panel/Play")!.Selectable as Button;
        // Widgets get their pixel positions when the scene is laid out, so step before a test asks
        // where a button is.
        _scene.Step();
    }

    private Vector2 PlayCentre => UiDriver.CentreOf(_ui.Find("Menu/Panel/Play"));

    [Fact]
    public void AClickOnAButtonClicksItAndTheLabelOnItDoesNotBlockIt()
    {
        _ui.Click("Menu/Panel/Play");
        Assert.Equal(["Play"], _clicks);
        Assert.Equal("Play", _ui.Text("Menu/Panel/Play"));
    }

    public enum Cover { Dim, InertGroup, PassThroughGroup, MaskOutside, LaterSibling, EarlierSibling }

    /// <summary>
    /// takenBy and playClicks differ on purpose: in the inert group Play takes the press, keeping
    /// it from what lies behind, yet does not click.
    /// </summary>
    [Theory]
    [InlineData(Cover.Dim, "Prompt/Dim", false)]
    [InlineData(Cover.InertGroup, "Menu/Panel/Play", false)]
    [InlineData(Cover.PassThroughGroup, null, false)]
    [InlineData(Cover.MaskOutside, null, false)]
    [InlineData(Cover.LaterSibling, "Menu/Panel/Over", false)]
    [InlineData(Cover.EarlierSibling, "Menu/Panel/Play", true)]
    public void APressGoesToTheTopmostTargetThatBlocks(Cover cover, string? takenBy, bool playClicks)
    {
        var panel = _ui.Find("Menu/Panel");
        switch (cover)
        {
            case Cover.Dim:
                Widgets.Dim(Widgets.Canvas(_scene, "Prompt", UiLayer.Prompts), new Rgba(0, 0, 0, 128));
                break;
            case Cover.InertGroup:
                panel.GameObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case Cover.PassThroughGroup:
                panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case Cover.MaskOutside:
                // The button hangs in a masked strip above its middle, so its middle is cut off.
                var strip = Widgets.Node(panel, "Strip").Place(Anchors.Centre, new Vector2(0, -100), new Vector2(300, 100));
                // The strip reaches 50 units from its middle and the button's middle lies 80 away,
                // so 30 units outside. A 10-unit edge of the button still shows within the mask.
                strip.GameObject.AddComponent<Mask>();
                _ui.Find("Menu/Panel/Play").Transform.SetParent(strip.Transform, keepWorld: false);
                _ui.Find("Menu/Panel/Strip/Play").Position = new Vector2(0, 80);
                break;
            case Cover.LaterSibling:
            case Cover.EarlierSibling:
                var over = Widgets.Image(panel, "Over").Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(50, 50));
                // Later siblings lie on top, so moving the image to first place puts it behind
                // Play, which then gets the click.
                if (cover == Cover.EarlierSibling) over.Transform.SetAsFirstSibling();
                break;
        }
        // Lays out the changed widgets before their centres are read below.
        _scene.Step();
        // Moving the button under the strip changed its path, so PlayCentre would look for it in
        // the wrong place.
        var at = cover == Cover.MaskOutside ? UiDriver.CentreOf(_ui.Find("Menu/Panel/Strip/Play")) : PlayCentre;
        Assert.Equal(takenBy, _ui.ClickAt(at));
        Assert.Equal(playClicks, _clicks.Contains("Play"));
    }

    [Fact]
    public void ACanvasInsideAnotherStandsOnItsOwnLayerAndIsDrawnOnce()
    {
        var prompt = Widgets.CanvasOn(_scene.Create("Prompt", _menu.Transform), UiLayer.Prompts);
        var dim = Widgets.Dim(prompt, new Rgba(0, 0, 0, 128));
        // Cover shares the menu's layer and was made after it, so it lies over the menu. The
        // nested prompt beats it by standing on the Prompts layer, not on its parent's.
        var cover = Widgets.Canvas(_scene, "Cover", UiLayer.Screens);
        Widgets.Image(cover, "Band").Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(400, 200));
        _scene.Step();
        // The prompt can be reached both as a canvas and as a child of the menu; it must be listed
        // through one of them alone.
        Assert.Equal(1, _scene.Ui.Shown.Count(r => r == dim.Rect));
        Assert.Equal("Menu/Prompt/Dim", _ui.ClickAt(PlayCentre));
        prompt.Hide();
        Assert.Equal("Cover/Band", _ui.ClickAt(PlayCentre));
    }

    [Fact]
    public void TheDriverNamesWhatTookAClickMeantForAnother()
    {
        Widgets.Dim(Widgets.Canvas(_scene, "Prompt", UiLayer.Prompts), new Rgba(0, 0, 0, 128));
        var error = Assert.Throws<InvalidOperationException>(() => _ui.Click("Menu/Panel/Play"));
        Assert.Contains("\"Prompt/Dim\"", error.Message);
    }

    [Fact]
    public void OnlyAReleaseOverThePressedWidgetClicks()
    {
        // Play reaches about 53 pixels below its centre, so 300 is well outside, while the later
        // move by (20, 10) stays on it.
        _ui.Drag(PlayCentre, PlayCentre + new Vector2(0, 300));
        _ui.Drag(PlayCentre + new Vector2(0, 300), PlayCentre);
        Assert.Empty(_clicks);
        _ui.Drag(PlayCentre, PlayCentre + new Vector2(20, 10));
        Assert.Equal(["Play"], _clicks);
    }

    [Fact]
    public void ThePointerIsTakenFromThePressOnAWidgetThroughItsReleaseOnly()
    {
        var seen = new List<bool>();
        void Record() => seen.Add(_scene.Ui.PointerTaken);
        _scene.Input.SetPointer(PlayCentre, true);
        _scene.Step(); Record();
        _scene.Step(); Record();
        _scene.Input.SetPointer(PlayCentre, false);
        // The release step still counts as taken, so the game does not see the end of a press that
        // began on a widget; the step after it is free.
        _scene.Step(); Record();
        _scene.Step(); Record();
        // A press beside every widget belongs to the game.
        _scene.Input.SetPointer(new Vector2(500, 900), true);
        _scene.Step(); Record();
        Assert.Equal([true, true, true, false, false], seen);
    }

    [Fact]
    public void AHiddenCanvasTakesNothingAndAShownOneTakesPressesAtOnceWhileItEasesIn()
    {
        _menu.Hide();
        Assert.Null(_ui.ClickAt(PlayCentre));
        _menu.Show(ease: true);
        _ui.Click("Menu/Panel/Play");
        Assert.Equal(["Play"], _clicks);
        // Checked after the click, to prove that the press was taken during the ease and not after
        // it.
        Assert.True(_menu.Rect.Alpha < 1, "the panel should still be easing in");
        _ui.Seconds(Canvas.EaseInSeconds);
        Assert.Equal(1f, _menu.Rect.Alpha);
    }

    [Fact]
    public void EscapeAndEnterPressTheTopScreensBackAndMainButtons()
    {
        _ui.Key(Key.Escape);
        _ui.Key(Key.Enter);
        Assert.Equal(["Back", "Play"], _clicks);
        // A prompt on top without buttons of its own keeps the keys from the menu.
        var prompt = Widgets.Canvas(_scene, "Prompt", UiLayer.Prompts);
        Widgets.Dim(prompt, new Rgba(0, 0, 0, 128));
        _ui.Key(Key.Escape);
        // The count stays at 2: the keys go to the top canvas even when it has no button to press,
        // and do not fall through to the menu.
        Assert.Equal(2, _clicks.Count);
        prompt.Hide();
        _ui.Key(Key.Escape);
        Assert.Equal(["Back", "Play", "Back"], _clicks);
    }

    [Fact]
    public void ADisabledButtonSwallowsThePressAndShowsItsDisabledLook()
    {
        var play = (Button)_ui.Find("Menu/Panel/Play").Selectable!;
        play.Interactable = false;
        Assert.Equal("Menu/Panel/Play", _ui.ClickAt(PlayCentre));
        Assert.Empty(_clicks);
        // The tint sits on the button's target image, apart from its own colour, and comes from
        // the button's Disabled setting.
        Assert.Equal(play.Disabled, ((Image)play.Target!).StateTint);
    }

    [Fact]
    public void AHeldButtonShrinksToItsPressScale()
    {
        var play = _ui.Find("Menu/Panel/Play");
        // Read before the press, as the bounds include the press scale once the button is held.
        var width = play.PixelBounds.Width;
        _scene.Input.SetPointer(PlayCentre, true);
        _scene.Step();
        // One step is enough to reach the full press scale; the release undoes it just as quickly.
        Assert.Equal(width * ((Button)play.Selectable!).PressScale, play.PixelBounds.Width, 0.01f);
        _scene.Input.SetPointer(PlayCentre, false);
        _scene.Step();
        Assert.Equal(width, play.PixelBounds.Width, 0.01f);
    }
}
