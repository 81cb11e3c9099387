/*
 * Checks that a widget built by a registered template can be pooled: it drops out of sight when
 * despawned, and the next spawn hands back the same object, found under the same path.
 */
using System.Numerics;
using Zemtaro.Engine.Ui;
using Zemtaro.Tests;

namespace Zemtaro.Engine.Tests.Ui;

public class TemplateTests
{
    [Fact]
    public void APooledWidgetFromATemplateHidesWhenDespawnedAndComesBackUnderItsPath()
    {
        var scene = new Scene();
        var ui = new UiDriver(scene);
        var canvas = Widgets.Canvas(scene, "Hud", UiLayer.Round);
        var made = 0;
        scene.Templates.Register("Tag", parent =>
        {
            made++;
            var label = Widgets.Label(parent!.GameObject.Rect!, "Tag", "Ann");
            label.Rect.Size = new Vector2(120, 30);
            return label.GameObject;
        });
        var pool = scene.Pool("p");
        var tag = pool.Spawn(() => scene.Templates.Make("Tag", canvas.Transform)!);
        scene.Step();
        Assert.True(ui.IsVisible("Hud/Tag"));
        pool.Despawn(tag);
        scene.Step();
        Assert.False(ui.IsVisible("Hud/Tag"));
        Assert.Same(tag, pool.Spawn(() => scene.Templates.Make("Tag", canvas.Transform)!));
        scene.Step();
        // The label was never written again after the respawn, so its text has survived the stay
        // in the pool.
        Assert.Equal("Ann", ui.Text("Hud/Tag"));
        // A spare was there to reuse, so the second factory never ran.
        Assert.Equal(1, made);
    }

    [Fact]
    public void AnUnknownTemplateMakesNothing() => Assert.Null(new Scene().Templates.Make("None"));
}
