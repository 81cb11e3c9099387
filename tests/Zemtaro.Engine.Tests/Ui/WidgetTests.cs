/*
 * Drives canvas widgets with simulated pointer, wheel and key input and checks where they end up
 * on screen and what they report. xUnit makes a new instance of the class for each test case, so
 * the constructor gives each its own scene, driver and canvas and no state carries over. A test
 * builds widgets under the canvas, steps the scene or acts through the driver, then reads
 * positions, text or the callbacks it recorded. The scroll tests share one helper for their view.
 * Y grows downwards, so content that has been scrolled down sits at a negative Y.
 */
using System.Numerics;
using Zemtaro.Engine.Ui;
using Zemtaro.Tests;

namespace Zemtaro.Engine.Tests.Ui;

public class WidgetTests
{
    private readonly Scene _scene = new();
    private readonly UiDriver _ui;
    private readonly Canvas _canvas;

    public WidgetTests()
    {
        _scene.Screen.Resize(720, 720); // one canvas unit is one pixel
        _ui = new UiDriver(_scene);
        _canvas = Widgets.Canvas(_scene, "C", UiLayer.Screens);
    }

    /// <summary>A scroll view 200 x 300 at the top left holding a column of <paramref name="rows"/> buttons 100 tall.</summary>
    private (ScrollView View, List<int> Clicks) List(int rows)
    {
        var clicks = new List<int>();
        var viewport = Widgets.Image(_canvas, "View", colour: Rgba.Black);
        viewport.Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(200, 300));
        viewport.GameObject.AddComponent<Mask>();
        var view = viewport.GameObject.AddComponent<ScrollView>();
        view.Content = Widgets.Node(viewport, "Content");
        // The height starts at 0 and comes from the rows, as FitContent grows the content around
        // them: 10 rows make it 1000 tall.
        view.Content.Size = new Vector2(200, 0);
        view.Content.GameObject.AddComponent<ColumnLayout>().FitContent = true;
        for (var i = 0; i < rows; i++)
        {
            // The handler captures this copy. Capturing i itself would make every button report
            // the final value of the loop counter, which is the number of rows.
            var row = i;
            Widgets.Button(view.Content, "Row" + i, onClick: () => clicks.Add(row)).Rect.Size = new Vector2(0, 100);
        }
        _scene.Step();
        _scene.Step();
        return (view, clicks);
    }

    [Fact]
    public void ADragOnAScrollViewScrollsItInsteadOfClickingTheRowUnderIt()
    {
        var (view, clicks) = List(10);
        // The pointer goes 200 pixels up, starting on Row2 (200-300), which would be clicked if
        // the drag did not take over the press.
        _ui.Drag(new Vector2(100, 250), new Vector2(100, 50), steps: 10);
        Assert.Empty(clicks);
        // The bound is 50 short of the distance dragged, so the content need not follow the
        // pointer exactly.
        Assert.True(view.Content!.Position.Y < -150, $"content at {view.Content.Position}");
        // Lets any motion left from the drag die out, since the row worked out below must still be
        // in place when it is clicked.
        _ui.Seconds(5);
        // The row now in the middle of the viewport clicks as usual.
        var middle = (int)((150 - view.Content.Position.Y) / 100);
        // With the content at -430, for example, (150 + 430) / 100 gives 5, and Row5 then covers
        // 70 to 170 of the viewport, around its middle at 150.
        _ui.Click("C/View/Content/Row" + middle);
        Assert.Equal([middle], clicks);
    }

    [Fact]
    public void AFlingCarriesOnAndSlowsToAStopWithinTheContentsRange()
    {
        var (view, _) = List(20);
        // The same 200 pixels in only 4 steps makes a fast release, which is what leaves speed for
        // the fling.
        _ui.Drag(new Vector2(100, 280), new Vector2(100, 80), steps: 4);
        var afterDrag = view.Content!.Position.Y;
        _ui.Seconds(0.2f);
        Assert.True(view.Content.Position.Y < afterDrag - 20, "no inertia after the release");
        _ui.Seconds(10);
        Assert.Equal(Vector2.Zero, view.Velocity);
        // 20 rows make 2000 of content in a 300 view, so -1700 shows the last row at the bottom
        // edge and 0 the first at the top.
        Assert.InRange(view.Content.Position.Y, -(2000 - 300), 0);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointerAndStopsAtItsEnds()
    {
        var (view, _) = List(4);
        _scene.Input.SetPointer(new Vector2(100, 100), false);
        _scene.Input.AddWheel(-1);
        _scene.Step();
        // An exact match also needs one wheel step to fit in the 100 of travel this short list
        // has, or the end would cut it off.
        Assert.Equal(-ScrollView.WheelStep, view.Content!.Position.Y);
        _scene.Input.AddWheel(-10);
        _scene.Step();
        Assert.Equal(-100, view.Content.Position.Y); // 400 of content in a 300 view
        // This point is outside the 200 x 300 view. The positive wheel would bring the content
        // back towards 0 if the view took it, so an unchanged -100 shows that it did not.
        _scene.Input.SetPointer(new Vector2(500, 500), false);
        _scene.Input.AddWheel(5);
        _scene.Step();
        Assert.Equal(-100, view.Content.Position.Y);
    }

    [Fact]
    public void TheSnapHookChoosesWhereTheViewComesToRest()
    {
        var (view, _) = List(10);
        // Rounds to the nearest row boundary: a resting place of -130 becomes -100, and -170
        // becomes -200.
        view.Snap = static (_, at) => new Vector2(0, MathF.Round(at.Y / 100) * 100);
        _ui.Drag(new Vector2(100, 250), new Vector2(100, 120), steps: 30);
        _ui.Seconds(3);
        Assert.Equal(0, view.Content!.Position.Y % 100);
        // A remainder of zero also holds at 0, so this rules out a view that never left the top or
        // snapped back to it.
        Assert.True(view.Content.Position.Y < 0);
    }

    [Fact]
    public void AMaskedRowOutsideTheViewportTakesNoClick()
    {
        // Ten rows reach down to 1000, so a row does lie under the point clicked below, and only
        // the clipping to the viewport keeps the click from it.
        var (_, clicks) = List(10);
        // Row 4 lies at 400-500, below the 300-tall viewport: the press reaches the game.
        Assert.Null(_ui.ClickAt(new Vector2(100, 450)));
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The corners are x, y pairs, one for each cell, in steps of 110 (cell plus spacing) from the
    /// padding of 10. With 0 columns the width decides: 340 less 20 of padding is 320, which holds
    /// exactly 3 cells and 2 gaps. With 2 columns the third cell already starts the second row.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 10f, 10f, 120f, 10f, 230f, 10f, 10f, 120f })]
    [InlineData(2, 2, new[] { 10f, 10f, 120f, 10f, 10f, 120f, 120f, 120f })]
    public void AGridFillsRowsOfCells(int columns, int expectedColumnsUsed, float[] corners)
    {
        var grid = Widgets.Node(_canvas, "Grid").Place(Anchors.TopLeft, Vector2.Zero, new Vector2(340, 0));
        var layout = grid.GameObject.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(100, 100);
        layout.Spacing = 10;
        layout.Padding = new Vector4(10);
        layout.Columns = columns;
        layout.FitContent = true;
        for (var i = 0; i < 4; i++) Widgets.Image(grid, "Cell" + i);
        _scene.Step();
        for (var i = 0; i < 4; i++)
        {
            var r = _ui.Find("C/Grid/Cell" + i).PixelBounds;
            Assert.Equal(new Vector2(corners[2 * i], corners[2 * i + 1]), new Vector2(r.X, r.Y));
        }
        // Division rounded up: 4 cells in 3 columns give 6 / 3 = 2 rows, so the height is 20 + 200
        // + 10 = 230.
        var rows = (4 + expectedColumnsUsed - 1) / expectedColumnsUsed;
        Assert.Equal(20 + rows * 100 + (rows - 1) * 10, grid.PixelBounds.Height);
    }

    [Theory]
    // A column stretches its children across and grows downwards; a row keeps their widths and grows sideways.
    [InlineData(false, 10f, 70f, 280f, 300f, 160f)]
    [InlineData(true, 70f, 10f, 50f, 160f, 300f)]
    public void RowsAndColumnsLineChildrenUpAndFitAroundThem(bool row, float bX, float bY, float aWidth, float width, float height)
    {
        var line = Widgets.Node(_canvas, "Line").Place(Anchors.TopLeft, Vector2.Zero, new Vector2(300, 300));
        LineLayout layout = row ? line.GameObject.AddComponent<RowLayout>() : line.GameObject.AddComponent<ColumnLayout>();
        layout.Padding = new Vector4(10);
        layout.Spacing = 10;
        layout.FitContent = true;
        Widgets.Image(line, "A").Rect.Size = new Vector2(50, 50);
        // An inactive child must take neither room nor spacing. If it counted, B would start
        // further along and the fitted size would grow.
        Widgets.Image(line, "Off").GameObject.SetActive(false);
        Widgets.Image(line, "B").Rect.Size = new Vector2(80, 80);
        _scene.Step();
        var a = _ui.Find("C/Line/A").PixelBounds;
        var b = _ui.Find("C/Line/B").PixelBounds;
        Assert.Equal((10f, 10f, aWidth), (a.X, a.Y, a.Width));
        // B starts after the padding, A and one gap: 10 + 50 + 10 = 70 along the line.
        Assert.Equal((bX, bY), (b.X, b.Y));
        // Only the size along the line is fitted, 10 + 50 + 10 + 80 + 10 = 160; the other side
        // keeps its 300.
        Assert.Equal((width, height), (line.PixelBounds.Width, line.PixelBounds.Height));
    }

    [Fact]
    public void TogglesInAGroupKeepOneOnAndReportChanges()
    {
        var tabs = Widgets.Node(_canvas, "Tabs").Fill();
        var group = tabs.GameObject.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so that each handler keeps the name of its own toggle.
            var name = "Tab" + i;
            var toggle = Widgets.Image(tabs, name).GameObject.AddComponent<Toggle>();
            toggle.Rect.Place(Anchors.TopLeft, new Vector2(i * 110, 0), new Vector2(100, 50));
            toggle.Group = group;
            toggle.OnChanged(on => changes.Add($"{name}={on}"));
        }
        _scene.Step();
        _ui.Click("C/Tabs/Tab1");
        _ui.Click("C/Tabs/Tab2");
        _ui.Click("C/Tabs/Tab2"); // the one that is on stays on
        // No toggle is on at first, so the first click reports one change. The second turns the
        // old toggle off before the new one on, and the third reports nothing.
        Assert.Equal(["Tab1=True", "Tab1=False", "Tab2=True"], changes);
        Assert.Equal("Tab2", group.Active!.GameObject.Name);
    }

    /// <summary>
    /// The slider is 200 wide, so the value is x / 200, as in 50 / 200 = 0.25, and is held at 1 for
    /// an x past the right end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(50f, 0.25f)]
    [InlineData(200f, 1f)]
    [InlineData(260f, 1f)]
    public void ASliderTakesTheValueUnderThePointerAndStretchesItsFill(float x, float value)
    {
        var slider = Widgets.Image(_canvas, "Volume").GameObject.AddComponent<Slider>();
        slider.Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(200, 20));
        slider.Fill = Widgets.Image(slider.Rect, "Fill").Rect;
        slider.Value = 0.5f;
        _scene.Step();
        // The press lands on the slider at its middle, so the case with x = 260 shows that the
        // drag keeps its hold once the pointer has left.
        _ui.Drag(new Vector2(100, 10), new Vector2(x, 10));
        Assert.Equal(value, slider.Value, 0.001f);
        Assert.Equal(200 * value, _ui.Find("C/Volume/Fill").PixelBounds.Width, 0.01f);
    }

    [Fact]
    public void AnInputFieldTakesTypedTextWithinItsLimitAndSubmitsOnEnterWithoutPressingTheMainButton()
    {
        var submitted = new List<string>();
        var mains = 0;
        _canvas.MainButton = Widgets.Button(_canvas, "Ok", onClick: () => mains++);
        _canvas.MainButton.Rect.Place(Anchors.Bottom, Vector2.Zero, new Vector2(100, 40));
        var field = Widgets.Image(_canvas, "Name").GameObject.AddComponent<InputField>();
        field.Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(300, 50));
        field.TextLabel = Widgets.Label(field.Rect, "Text");
        field.TextLabel.Rect.Fill();
        field.Placeholder = Widgets.Label(field.Rect, "Hint", "Your name");
        field.CharacterLimit = 6;
        field.OnSubmit(submitted.Add);
        _scene.Step();
        Assert.True(_ui.IsVisible("C/Name/Hint"));
        _ui.Type("Ann"); // not focused yet: ignored
        Assert.Equal("", field.Text);
        _ui.Click("C/Name");
        // "e" + combining acute composes to one element; a Thai letter with its marks counts as one and is never cut.
        _ui.Type("Ana\u0065\u0301ครั้ง!");
        // Six elements fit: A, n, a, é, ค and รั้, which is one letter with two marks. The ง and
        // the ! come after the limit and are dropped.
        Assert.Equal("Anaéครั้", field.Text);
        _ui.Key(Key.Backspace);
        // Backspace takes the letter off together with both its marks, three chars in one press.
        Assert.Equal("Anaéค", field.Text);
        Assert.False(_ui.IsVisible("C/Name/Hint"));
        _ui.Key(Key.Enter);
        Assert.Single(submitted);
        // While the field has focus, Enter belongs to it and does not reach the main button.
        Assert.Equal(0, mains);
        Assert.False(field.IsFocused);
        // Submitting gave up the focus, so this second Enter goes to the main button.
        _ui.Key(Key.Enter);
        Assert.Equal(1, mains);
    }

    [Theory]
    [InlineData("東京", TextAlign.Left)]
    [InlineData("Ann", TextAlign.Left)]
    [InlineData("ครั้ง", TextAlign.Left)]
    [InlineData("東京", TextAlign.Centre)]
    public void TheCaretSitsAfterTheLastGlyphOfAnInsetLabel(string typed, TextAlign align)
    {
        var field = Widgets.Image(_canvas, "Name").GameObject.AddComponent<InputField>();
        field.Rect.Place(Anchors.TopLeft, new Vector2(16, 16), new Vector2(250, 50));
        field.TextLabel = Widgets.Label(field.Rect, "Text", em: 24);
        // The inset of 14 is far more than the 3 pixels allowed below, so a caret measured from
        // the field's edge instead of the label's would fail.
        field.TextLabel.Rect.Fill(14);
        field.TextLabel.Align = align;
        field.Caret = Widgets.Image(field.Rect, "Caret");
        field.Caret.Rect.Size = new Vector2(2, 28);
        _ui.Click("C/Name");
        _ui.Type(typed);
        _scene.Step();
        var label = field.TextLabel.Rect.PixelBounds;
        // Centred text starts at (width - text) / 2 and so ends at (width + text) / 2. In this
        // label, 222 wide, a text of 48 would end 135 from its left edge.
        var textEnd = align == TextAlign.Left ? label.X + field.TextLabel.TextSize.X : label.X + (label.Width + field.TextLabel.TextSize.X) / 2;
        var caret = field.Caret.Rect.PixelBounds;
        Assert.InRange(caret.X, textEnd, textEnd + 3);
    }
}
