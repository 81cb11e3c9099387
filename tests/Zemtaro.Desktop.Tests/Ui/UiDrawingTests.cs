using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Backend;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;
using Zemtaro.Game.Menus;

namespace Zemtaro.Desktop.Tests.Ui;

/// <summary>The interface's items as the renderer puts them on screen: clipped, filled and nine-sliced.</summary>
[Collection(RaylibWindowCollection.Name)]
public class UiDrawingTests(RaylibWindowFixture window)
{
    private const int Size = 240; // a 240 x 240 screen: one canvas unit is a third of a pixel

    private static readonly Rgba Red = new(255, 0, 0), Green = new(0, 255, 0), Nothing = new(0, 0, 0, 0);

    [DrawingFact]
    public void AMaskClipsItsChildAndARadialFillShowsOnlyItsSweep()
    {
        window.EnsureReady();
        var scene = new Scene();
        scene.Screen.Resize(Size, Size);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        // A mask over the left half of the screen holding a red block across the whole width.
        var mask = Widgets.Node(canvas, "Mask").Place(Anchors.TopLeft, Vector2.Zero, new Vector2(360, 360));
        mask.GameObject.AddComponent<Mask>();
        Widgets.Image(mask, "Wide", colour: Red).Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(720, 360));
        // A quarter sweep from the top, clockwise, over the bottom half.
        var dial = Widgets.Image(canvas, "Dial", colour: Green);
        dial.Rect.Place(Anchors.Bottom, Vector2.Zero, new Vector2(360, 360));
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial;
        dial.FillAmount = 0.25f;
        scene.Step();

        var pixels = window.Run(() => Draw(scene));
        Assert.Equal(Red, pixels(60, 60));
        Assert.Equal(Nothing, pixels(180, 60)); // the block's right half is cut off
        Assert.Equal(Green, pixels(150, 150)); // the dial spans 60..180 across, 120..240 down; its top-right quarter is swept
        Assert.Equal(Nothing, pixels(90, 150));
        Assert.Equal(Nothing, pixels(150, 210));
    }

    [DrawingFact]
    public void ARadialFillShowsTheSpritesOwnPixelsInItsSweep()
    {
        window.EnsureReady();
        var scene = new Scene();
        scene.Screen.Resize(Size, Size);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        // The sprite whole on the left, a quarter of it swept from the top on the right, both 120 px square.
        Widgets.Image(canvas, "Whole", "btn_green").Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(360, 360));
        var dial = Widgets.Image(canvas, "Dial", "btn_green");
        dial.Rect.Place(Anchors.TopLeft, new Vector2(360, 0), new Vector2(360, 360));
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial;
        dial.FillAmount = 0.25f;
        scene.Step();

        var pixels = window.Run(() => Draw(scene));
        // In the swept top-right quarter the dial is the sprite pixel for pixel; the rest of it is empty.
        foreach (var (x, y) in new[] { (75, 45), (90, 30), (100, 55), (64, 20) })
        {
            var (whole, swept) = (pixels(x, y), pixels(120 + x, y));
            Assert.True(Math.Abs(whole.R - swept.R) + Math.Abs(whole.G - swept.G) + Math.Abs(whole.B - swept.B) <= 12 && whole.A == swept.A,
                $"at ({x}, {y}) the sprite is {whole}, the sweep {swept}");
        }
        Assert.Equal(Nothing, pixels(120 + 40, 80));
        Assert.Equal(Nothing, pixels(120 + 30, 40));
    }

    [DrawingFact]
    public void ANineSlicedSpriteKeepsItsCornersWhateverItsSize()
    {
        window.EnsureReady();
        var scene = new Scene();
        scene.Screen.Resize(Size, Size);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        Assert.True(scene.Ui.Sprites.TryGet("btn_green", out var sprite) && sprite.IsSliced, "the atlas lacks a sliced green button");
        var native = Widgets.Image(canvas, "Native", "btn_green");
        native.Rect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(sprite.Width, sprite.Height));
        var wide = Widgets.Image(canvas, "Wide", "btn_green");
        wide.Type = ImageType.Sliced;
        wide.Rect.Place(Anchors.TopLeft, new Vector2(0, 360), new Vector2(720, 300));
        scene.Step();
        var pixels = window.Run(() => Draw(scene));
        // The wide button's top-left corner is the native one's, pixel for pixel (a stretched one would be smeared).
        var differ = 0;
        for (var y = 0; y < sprite.Top / 3; y++)
            for (var x = 0; x < sprite.Left / 3; x++)
                if (Math.Abs(pixels(x, y).A - pixels(x, 120 + y).A) > 40) differ++;
        Assert.True(differ <= 2, $"{differ} corner pixels differ");
        var middle = pixels(Size / 2, 120 + 50);
        Assert.True(middle.G > middle.R && middle.A == 255, $"the middle is {middle}");
    }

    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top)]
    [InlineData(TextAlign.Centre, VerticalAlign.Middle)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom)]
    public void ABoxedTextSitsInsideItsBoxWhereItsAlignmentSays(TextAlign align, VerticalAlign vertical)
    {
        window.EnsureReady();
        var scene = new Scene();
        scene.Screen.Resize(Size, Size);
        var canvas = Widgets.Canvas(scene, "C", UiLayer.Screens);
        // A box from (30, 60) to (210, 180) in pixels.
        var label = Widgets.Label(canvas, "L", "Play", 90);
        label.Rect.Place(Anchors.TopLeft, new Vector2(90, 180), new Vector2(540, 360), Vector2.Zero);
        label.Align = align;
        label.VerticalAlign = vertical;
        scene.Step();
        var pixels = window.Run(() => Draw(scene));
        int left = Size, right = -1, top = Size, bottom = -1;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (pixels(x, y).A < 128) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        Assert.True(left >= 30 && right <= 210 && top >= 60 && bottom <= 180, $"ink at {left}..{right} x {top}..{bottom}");
        var (inkX, inkY) = ((left + right) / 2f, (top + bottom) / 2f);
        var (wantX, wantY) = (align switch { TextAlign.Left => 30 + (right - left) / 2f, TextAlign.Right => 210 - (right - left) / 2f, _ => 120f },
            vertical switch { VerticalAlign.Top => 60 + (bottom - top) / 2f, VerticalAlign.Bottom => 180 - (bottom - top) / 2f, _ => 120f });
        // Glyph side bearings and the line's ascent and descent leave a few pixels of air.
        Assert.InRange(inkX - wantX, -8, 8);
        Assert.InRange(inkY - wantY, -12, 12);
    }

    /// <summary>Draws the scene's screen items into a texture and returns a reader of its pixels (clear where nothing was drawn).</summary>
    private static Func<int, int, Rgba> Draw(Scene scene)
    {
        using var renderer = new Renderer();
        var target = Raylib.LoadRenderTexture(Size, Size);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        renderer.DrawScreenItems(scene);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var colours = new Rgba[Size * Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                colours[y * Size + x] = c.A == 0 ? Nothing : new Rgba(c.R, c.G, c.B, c.A);
            }
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return (x, y) => colours[y * Size + x];
    }
}
