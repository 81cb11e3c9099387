using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Makes widgets: each is a scene object under <c>parent</c> with a rect transform and its pieces. Place it
/// afterwards through <c>.Rect.Place(...)</c> or <c>.Rect.Fill()</c>.
/// </summary>
public static class Widgets
{
    /// <summary>A screen (or world) canvas at the root of the scene, on top of its layer.</summary>
    public static Canvas Canvas(Scene scene, string name, UiLayer layer, CanvasKind kind = CanvasKind.Screen) =>
        CanvasOn(scene.Create(name), layer, kind);

    /// <summary>Makes a root object (a screen's controller object) the canvas of its screen.</summary>
    public static Canvas CanvasOn(GameObject o, UiLayer layer, CanvasKind kind = CanvasKind.Screen)
    {
        var scene = o.Scene;
        var rect = UiSystem.RectOf(o);
        rect.Pivot = rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        var canvas = o.AddComponent<Canvas>();
        canvas.Layer = layer;
        canvas.Kind = kind;
        canvas.Order = scene.Ui.NextOrder();
        if (layer == UiLayer.Tags) canvas.TakesKeys = false;
        return canvas;
    }

    /// <summary>An empty widget: a rect to hang others on.</summary>
    public static RectTransform Node(Component parent, string name) =>
        parent.Scene.Create(name, parent.Transform).AddComponent<RectTransform>();

    public static Image Image(Component parent, string name, string? sprite = null, Rgba? colour = null)
    {
        var image = parent.Scene.Create(name, parent.Transform).AddComponent<Image>();
        image.Sprite = sprite;
        image.Colour = colour ?? Rgba.White;
        return image;
    }

    /// <summary>An image whose sprite is sliced: its corners keep their size however far the middle stretches (panels, pills, bars).</summary>
    public static Image Sliced(Component parent, string name, string sprite, Rgba? colour = null)
    {
        var image = Image(parent, name, sprite, colour);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Label Label(Component parent, string name, string text = "", float em = 24, Rgba? colour = null)
    {
        var label = parent.Scene.Create(name, parent.Transform).AddComponent<Label>();
        label.Text = text;
        label.Em = em;
        label.Colour = colour ?? Rgba.White;
        return label;
    }

    /// <summary>A button with its image (the tap zone) and an optional click listener.</summary>
    public static Button Button(Component parent, string name, string? sprite = null, Action? onClick = null, Rgba? colour = null)
    {
        var image = Image(parent, name, sprite, colour);
        var button = image.GameObject.AddComponent<Button>();
        button.Target = image;
        if (onClick != null) button.OnClick(onClick);
        return button;
    }

    /// <summary>A full-screen dim that swallows every press behind a prompt.</summary>
    public static Image Dim(Component parent, Rgba colour, string name = "Dim")
    {
        var dim = Image(parent, name, null, colour);
        dim.Rect.Fill();
        return dim;
    }
}
