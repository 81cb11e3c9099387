using System.Numerics;

namespace Zemtaro.Engine.Ui;

public sealed partial class UiSystem
{
    /// <summary>Lays every shown canvas out for the window as it is now; allocates nothing.</summary>
    public void LayOut()
    {
        Pass++;
        _order.Clear();
        PruneAndSort();
        var screen = _scene.Screen;
        var scale = screen.UiScale;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsShown) continue;
            var root = canvas.Rect;
            root.Canvas = canvas;
            if (canvas.Kind == CanvasKind.World)
            {
                root.RectSize = new Vector2(screen.Width, screen.Height);
                root.ToPixels = Matrix3x2.CreateTranslation(root.Pivot * root.RectSize);
            }
            else
            {
                root.RectSize = new Vector2(screen.Width / scale, Screen.DesignHeight);
                root.ToPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(root.Pivot * root.RectSize * scale);
            }
            var group = root.Group;
            root.Alpha = group?.Alpha ?? 1f;
            root.Interactable = group?.Interactable ?? true;
            root.BlocksRaycasts = group?.BlocksRaycasts ?? true;
            root.Clip = default;
            if (Hidden(root)) continue;
            Visit(root, canvas, scale);
        }
    }

    private void Visit(RectTransform rect, Canvas canvas, float uiScale)
    {
        rect.ShownPass = Pass;
        rect.Canvas = canvas;
        _order.Add(rect);
        rect.Layout?.Arrange(rect);
        var clip = rect.Mask != null ? rect.Clip.Intersect(rect.PixelBounds) : rect.Clip;
        var children = rect.Transform.Children;
        var world = canvas.Kind == CanvasKind.World && rect.OwnCanvas == canvas;
        for (var i = 0; i < children.Count; i++)
        {
            var o = children[i].GameObject;
            // A canvas below another is a root of its own, laid out in its own place on the stack.
            if (!o.ActiveSelf || o.Destroyed || o.Rect is not { OwnCanvas: null } child) continue;
            var group = child.Group;
            child.Alpha = rect.Alpha * (group?.Alpha ?? 1f);
            child.Interactable = rect.Interactable && (group?.Interactable ?? true);
            child.BlocksRaycasts = rect.BlocksRaycasts && (group?.BlocksRaycasts ?? true);
            if (Hidden(child)) continue;
            child.Clip = clip;
            child.ShownPass = Pass;
            child.Selectable?.ApplyLook();
            if (world) PlaceInWorld(child, uiScale);
            else Place(child, rect);
            Visit(child, canvas, uiScale);
        }
    }

    /// <summary>
    /// A subtree that is fully transparent and lets every touch through (a screen put away with
    /// <see cref="CanvasGroup.SetShown"/>) can neither draw nor be hit: it is not laid out, so its labels are
    /// not fitted either until it shows again.
    /// </summary>
    private static bool Hidden(RectTransform rect) => rect.Alpha <= 0f && !rect.BlocksRaycasts;

    private static void Place(RectTransform rect, RectTransform parent)
    {
        var span = rect.AnchorMax - rect.AnchorMin;
        var size = parent.RectSize * span + rect.Size;
        rect.RectSize = Vector2.Max(size, Vector2.Zero);
        var anchor = parent.RectMin + parent.RectSize * (rect.AnchorMin + span * rect.Pivot);
        rect.FitScale = rect.FitMargin is { } margin ? FitIn(rect.RectSize + 2 * margin, parent.RectSize) : 1f;
        rect.ToPixels = Local(rect, anchor + rect.Position, rect.FitScale) * parent.ToPixels;
    }

    private static float FitIn(Vector2 size, Vector2 room) =>
        MathF.Min(1f, MathF.Min(room.X / MathF.Max(size.X, 1e-3f), room.Y / MathF.Max(size.Y, 1e-3f)));

    /// <summary>A world canvas's child: its position is a world point, its size in canvas units at the screen's scale.</summary>
    private void PlaceInWorld(RectTransform rect, float uiScale)
    {
        rect.RectSize = Vector2.Max(rect.Size, Vector2.Zero);
        var at = _scene.Camera.WorldToScreen(rect.Position, _scene.Screen);
        rect.ToPixels = Local(rect, at, uiScale);
    }

    private static Matrix3x2 Local(RectTransform rect, Vector2 pivotAt, float extraScale)
    {
        var m = Matrix3x2.CreateScale(rect.Scale * (rect.EffectScale * extraScale));
        if (rect.Rotation != 0) m *= Matrix3x2.CreateRotation(-rect.Rotation * (MathF.PI / 180f));
        m.M31 = pivotAt.X;
        m.M32 = pivotAt.Y;
        return m;
    }

    private void PruneAndSort()
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
            if (_canvases[i].GameObject.Destroyed) _canvases.RemoveAt(i);
        // Insertion sort: a handful of canvases, nearly always in order already.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            for (; j >= 0 && Above(_canvases[j], c); j--) _canvases[j + 1] = _canvases[j];
            _canvases[j + 1] = c;
        }
    }

    private static bool Above(Canvas a, Canvas b) => a.Layer != b.Layer ? a.Layer > b.Layer : a.Order > b.Order;
}
