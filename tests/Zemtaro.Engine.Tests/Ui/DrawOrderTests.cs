using System.Numerics;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Engine.Tests.Ui;

public class DrawOrderTests
{
    /// <summary>
    /// Canvases made and shown from the top layer down, the name tags last of all, and a second screen shown
    /// after the first: the drawing still goes by layer, and within a layer by the order shown.
    /// </summary>
    [Fact]
    public void LayersDrawBottomToTopWhicheverCanvasShowsLast()
    {
        var scene = new Scene();
        scene.Screen.Resize(540, 960);
        scene.Camera.Centre = Vector2.Zero;
        (string Name, UiLayer Layer)[] shown =
        [
            ("Startup", UiLayer.Startup), ("Prompts", UiLayer.Prompts), ("Screens", UiLayer.Screens),
            ("Round", UiLayer.Round), ("Screens2", UiLayer.Screens), ("Tags", UiLayer.Tags),
        ];
        foreach (var (name, layer) in shown)
        {
            var canvas = Widgets.Canvas(scene, name, layer, layer == UiLayer.Tags ? CanvasKind.World : CanvasKind.Screen);
            Widgets.Image(canvas, "Cover", "cover_" + name).Rect.Place(Anchors.Centre, Vector2.Zero, new Vector2(200, 200));
            canvas.Show();
        }
        scene.Step();

        var drawn = new List<string>();
        foreach (var item in scene.Draw.Items)
            if (item is { Space: DrawSpace.Screen, Name: { } sprite } && sprite.StartsWith("cover_", StringComparison.Ordinal))
                drawn.Add(sprite["cover_".Length..]);
        Assert.Equal(["Tags", "Round", "Screens", "Screens2", "Prompts", "Startup"], drawn);
    }
}
