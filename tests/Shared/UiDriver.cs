using System.Numerics;
using Zemtaro.Engine;
using Zemtaro.Engine.Ui;

namespace Zemtaro.Tests;

/// <summary>
/// Drives a scene's interface as a player would: finds widgets by path ("Canvas/Panel/Button"), clicks them
/// through the real hit test (failing with the path of whatever took the press instead), types, presses keys,
/// reads texts and visibility, and steps the clock.
/// </summary>
internal sealed class UiDriver(Scene scene)
{
    public Scene Scene => scene;

    public RectTransform Find(string path) =>
        scene.Ui.Find(path) ?? throw new InvalidOperationException($"no widget at \"{path}\"");

    /// <summary>The pixel at the middle of a widget's own rect.</summary>
    public static Vector2 CentreOf(RectTransform w) => Vector2.Transform(w.RectMin + w.RectSize * 0.5f, w.ToPixels);

    /// <summary>Clicks the middle of the widget; fails when another widget (or nothing) takes the press.</summary>
    public void Click(string path)
    {
        var widget = Find(path);
        MoveTo(CentreOf(widget));
        var at = CentreOf(widget);
        scene.Input.SetPointer(at, true);
        scene.Step();
        var taken = scene.Ui.TakenBy;
        scene.Input.SetPointer(at, false);
        scene.Step();
        if (taken == null || !IsWithin(taken.Transform, widget.Transform))
            throw new InvalidOperationException($"the click on \"{path}\" was taken by {(taken == null ? "nothing (it reached the game)" : $"\"{taken.Transform.Path}\"")}");
    }

    /// <summary>Presses and releases at a window pixel; returns the path of what took the press, or null.</summary>
    public string? ClickAt(Vector2 pixel)
    {
        MoveTo(pixel);
        scene.Input.SetPointer(pixel, true);
        scene.Step();
        var taken = scene.Ui.TakenBy?.Transform.Path;
        scene.Input.SetPointer(pixel, false);
        scene.Step();
        return taken;
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> over <paramref name="steps"/> steps, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        MoveTo(from);
        scene.Input.SetPointer(from, true);
        scene.Step();
        for (var i = 1; i <= steps; i++)
        {
            scene.Input.SetPointer(Vector2.Lerp(from, to, i / (float)steps), true);
            scene.Step();
        }
        scene.Input.SetPointer(to, false);
        scene.Step();
    }

    public void MoveTo(Vector2 pixel)
    {
        scene.Input.SetPointer(pixel, scene.Input.PointerDown);
        scene.Step();
    }

    public void Key(Key key)
    {
        scene.Input.SetKey(key, true);
        scene.Step();
        scene.Input.SetKey(key, false);
        scene.Step();
    }

    public void Type(string text)
    {
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1) scene.Input.AddTyped(char.ConvertToUtf32(text, i));
        scene.Step();
    }

    /// <summary>The text of the label on the widget, or of the first label below it.</summary>
    public string Text(string path) => LabelIn(Find(path).Transform)?.Text
        ?? throw new InvalidOperationException($"no label at or under \"{path}\"");

    /// <summary>Laid out in the last step and not faded out entirely.</summary>
    public bool IsVisible(string path) => scene.Ui.Find(path) is { Shown: true, Alpha: > 0 };

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) scene.Step();
    }

    public void Seconds(float seconds) => Step((int)MathF.Round(seconds * FrameClock.StepsPerSecond));

    private static Label? LabelIn(Transform t)
    {
        if (t.GameObject.GetComponent<Label>() is { } label) return label;
        foreach (var c in t.Children)
            if (LabelIn(c) is { } found) return found;
        return null;
    }

    private static bool IsWithin(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }
}
