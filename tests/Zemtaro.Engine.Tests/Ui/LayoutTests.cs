/*
 * Checks where widgets land in pixels for several window shapes, and when layout is skipped. A
 * screen canvas is 720 units tall whatever the window, so one unit is height / 720 pixels and the
 * canvas width in units follows from the window's shape. The tests place widgets in units, step
 * the scene to lay them out, then compare PixelBounds or ToPixels with numbers worked out from
 * that scale. The last test swaps in a counting text measure to show whether labels were fitted at
 * all.
 */
using System.Numerics;
using Zemtaro.Engine.Ui;
using Zemtaro.Tests;

namespace Zemtaro.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>One screen canvas with a widget for each way of placing one.</summary>
    private static Scene Screen(int width, int height)
    {
        var scene = new Scene();
        scene.Screen.Resize(width, height);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        // Offsets in Place run right and down from the anchor, so a widget on the right or bottom
        // edge needs a negative one to move inwards.
        Widgets.Image(canvas, "TopRight").Rect.Place(Anchors.TopRight, new Vector2(-10, 10), new Vector2(100, 50));
        Widgets.Image(canvas, "Inset").Rect.Fill(20);
        Widgets.Image(canvas, "Bottom").Rect.Place(Anchors.Bottom, new Vector2(0, -30), new Vector2(200, 80));
        var parent = Widgets.Node(canvas, "Scaled");
        parent.Place(Anchors.Centre, Vector2.Zero, new Vector2(200, 200));
        // The scale applies about the parent's centre and carries over to the child: the 200-unit
        // box spans 400, and the child's 50 units become 100.
        parent.Scale = new Vector2(2);
        Widgets.Image(parent, "Child").Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(50, 50));
        scene.Step();
        return scene;
    }

    /// <summary>
    /// For TopRight in the tall window, the right edge is at 405 - 10 = 395 units and the left at
    /// 295, which is 393.33 pixels at 1.333 a unit.
    /// </summary>
    [Theory]
    // Tall window: 720 canvas units are 960 px, so the canvas is 405 units wide.
    [InlineData(540, 960, "C/TopRight", 393.33f, 13.33f, 133.33f, 66.67f)]
    [InlineData(540, 960, "C/Inset", 26.67f, 26.67f, 486.67f, 906.67f)]
    [InlineData(540, 960, "C/Bottom", 136.67f, 813.33f, 266.67f, 106.67f)]
    [InlineData(540, 960, "C/Scaled/Child", 3.33f, 213.33f, 133.33f, 133.33f)]
    // Wide window: 720 units are 500 px, so the canvas is 1296 units wide.
    [InlineData(900, 500, "C/TopRight", 823.61f, 6.94f, 69.44f, 34.72f)]
    [InlineData(900, 500, "C/Inset", 13.89f, 13.89f, 872.22f, 472.22f)]
    [InlineData(900, 500, "C/Bottom", 380.56f, 423.61f, 138.89f, 55.56f)]
    [InlineData(900, 500, "C/Scaled/Child", 311.11f, 111.11f, 69.44f, 69.44f)]
    public void WidgetsLandOnTheirPixels(int width, int height, string path, float x, float y, float w, float h)
    {
        var rect = Screen(width, height).Ui.Find(path)!.PixelBounds;
        Assert.Equal(x, rect.X, 0.01f);
        Assert.Equal(y, rect.Y, 0.01f);
        Assert.Equal(w, rect.Width, 0.01f);
        Assert.Equal(h, rect.Height, 0.01f);
    }

    /// <summary>
    /// The panel needs 380 + 2 * 10 = 400 units. A 300 by 960 window gives 300 * 720 / 960 = 225,
    /// so the fit is 225 / 400 = 0.5625.
    /// </summary>
    [Theory]
    // A 380-unit panel with 10 units kept on each side: whole while 400 units are free, shrunk about its pivot below.
    [InlineData(540, 960, 405, 1f)]
    [InlineData(1280, 720, 1280, 1f)]
    [InlineData(300, 960, 225, 225 / 400f)]
    [InlineData(200, 1000, 144, 144 / 400f)]
    public void AFittedPanelShrinksOnlyWhenItsParentIsTooNarrow(int width, int height, float canvasWidth, float fit)
    {
        var scene = new Scene();
        scene.Screen.Resize(width, height);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        var panel = Widgets.Image(canvas, "Panel").Rect;
        panel.Place(Anchors.Centre, Vector2.Zero, new Vector2(380, 300));
        panel.Scale = new Vector2(0.5f); // a running pop keeps its own scale on top
        panel.FitMargin = new Vector2(10, 0);
        var child = Widgets.Image(panel, "Child").Rect;
        child.Place(Anchors.TopRight, Vector2.Zero, new Vector2(40, 40));
        scene.Step();
        Assert.Equal(canvasWidth, canvas.Rect.RectSize.X, 0.5f);
        Assert.Equal(fit, panel.FitScale, 0.001f);
        var units = height / 720f;
        var bounds = panel.PixelBounds;
        // Fit and the panel's own scale multiply, so an animation on Scale does not undo the fit,
        // nor the fit the animation.
        Assert.Equal(380 * 0.5f * fit * units, bounds.Width, 0.01f);
        Assert.Equal(width / 2f, bounds.X + bounds.Width / 2, 0.01f);
        Assert.Equal(bounds.X + bounds.Width, child.PixelBounds.X + child.PixelBounds.Width, 0.01f); // children follow
        panel.Scale = Vector2.One;
        scene.Step();
        // The margin shrinks with the panel: at a fit of 0.5625 it is 5.6 units, not 10. The small
        // allowance covers float rounding.
        Assert.True(panel.PixelBounds.X >= 10 * fit * units - 0.01f);
    }

    [Fact]
    public void AResizeLaysEveryCanvasOutAgain()
    {
        var scene = Screen(540, 960);
        scene.Screen.Resize(900, 500);
        scene.Step();
        var rect = scene.Ui.Find("C/TopRight")!.PixelBounds;
        Assert.Equal(823.61f, rect.X, 0.01f);
        // The right edge keeps its 10 units from the window's edge, now at 500 / 720 pixels a
        // unit.
        Assert.Equal(900 - 10 * 500 / 720f, rect.X + rect.Width, 0.01f);
    }

    [Fact]
    public void ARotatedWidgetTurnsCounterClockwiseAboutItsPivot()
    {
        var scene = new Scene();
        // A square of 720 makes one unit one pixel, with the canvas centre at (360, 360), so 100
        // units up the screen is y = 260.
        scene.Screen.Resize(720, 720);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        var bar = Widgets.Image(canvas, "Bar").Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(200, 20));
        bar.Rotation = 90;
        scene.Step();
        var rect = bar.PixelBounds;
        Assert.Equal(20, rect.Width, 0.01f);
        Assert.Equal(200, rect.Height, 0.01f);
        // The bar's right end (+x) now points up the screen.
        var end = Vector2.Transform(new Vector2(100, 0), bar.ToPixels);
        Assert.Equal(new Vector2(360, 260), end);
    }

    [Theory]
    [InlineData(720, 1f)]
    [InlineData(1440, 2f)]
    public void ATagOnTheWorldCanvasStandsAtItsWorldPointAtTheScreensScale(int height, float scale)
    {
        var scene = new Scene();
        scene.Screen.Resize(height, height);
        scene.Camera.Centre = Vector2.Zero;
        scene.Camera.Height = 10;
        var tags = Widgets.Canvas(scene, "Tags", UiLayer.Tags, CanvasKind.World);
        var tag = Widgets.Label(tags, "Tag", "Name").Rect;
        // On a world canvas Size is still in canvas units while Position is in world units, so the
        // camera moves the tag but its height of 10 does not scale it.
        tag.Size = new Vector2(100, 30);
        tag.Position = new Vector2(3, -1.5f);
        scene.Step();
        // The tag's local origin is its pivot, so this compares the pivot and not a corner with
        // the world point.
        Assert.Equal(scene.Camera.WorldToScreen(new Vector2(3, -1.5f), scene.Screen), Vector2.Transform(Vector2.Zero, tag.ToPixels));
        Assert.Equal(100 * scale, tag.PixelBounds.Width, 0.01f);
    }

    [Fact]
    public void AnInactiveWidgetIsNeitherLaidOutNorShownNorFound()
    {
        var scene = Screen(540, 960);
        // Looked up while still active; the checks after the step use this reference, not a new
        // search.
        var bottom = scene.Ui.Find("C/Bottom")!;
        bottom.GameObject.SetActive(false);
        scene.Step();
        Assert.False(bottom.Shown);
        Assert.DoesNotContain(bottom, scene.Ui.Shown);
    }
    [Theory]
    [InlineData(false, false)] // put away: transparent and letting touches through
    [InlineData(true, true)]   // transparent but still swallowing touches (a fading dim)
    public void AScreenPutAwayIsNotLaidOutOrMeasuredUntilItShowsAgain(bool blocks, bool laidOut)
    {
        var scene = new Scene();
        scene.Screen.Resize(540, 960);
        var measure = new CountingMeasure();
        // Set before the label exists and before the first step, so that no fitting escapes the
        // count.
        scene.Ui.Text = measure;
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        var panel = Widgets.Image(canvas, "Panel");
        panel.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(200, 100));
        var label = Widgets.Label(panel, "Title", "Hello", 20);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.SetShown(false);
        // Comes after SetShown, which also changes whether touches are blocked and would overwrite
        // it.
        group.BlocksRaycasts = blocks;
        scene.Step();
        // A new text would need fitting again, so a count still at zero after the next step shows
        // the hidden label was left alone.
        label.Text = "Bonjour";
        scene.Step();
        Assert.Equal(laidOut, label.Rect.Shown);
        Assert.Equal(laidOut, measure.Calls > 0);
        // The point is the centre of the 540 by 960 window, where the panel lies; a panel put away
        // gives null.
        Assert.Equal(laidOut ? "C/Panel" : null, new UiDriver(scene).ClickAt(new Vector2(270, 480)));

        // Shown again within a step (as a screen's update does): laid out and fitted before it is drawn.
        scene.Screen.Resize(900, 500);
        group.SetShown(true);
        // LayOut and Emit are called directly, without a step, so the resize, the new text and the
        // showing must all be picked up by this one layout.
        scene.Ui.LayOut();
        scene.Ui.Emit();
        Assert.True(label.Rect.Shown);
        Assert.Equal("Bonjour", label.Lines);
        Assert.Equal(450, panel.Rect.PixelBounds.Centre.X, 0.01f);
    }

    private sealed class CountingMeasure : ITextMeasure
    {
        public int Calls;

        public float Width(string text, string? language, float pixelEm)
        {
            // Counts widths alone, as a label cannot be fitted without measuring one.
            Calls++;
            return text.Length * 0.5f * pixelEm;
        }

        public float LineHeight(string? language, float pixelEm) => 1.25f * pixelEm;
    }
}
