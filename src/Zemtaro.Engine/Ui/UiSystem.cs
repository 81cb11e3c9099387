using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// The scene's interface: its canvases in panel-stack order, the layout pass, the pointer and the keys, and
/// the draw items. The scene calls it in every step: layout and input before the behaviours' updates (so a
/// behaviour already knows whether the UI took the pointer), layout and drawing after the tweens.
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>Every interface item is drawn at this depth, over the world and in tree order.</summary>
    public const float Depth = -1000f;

    private readonly Scene _scene;
    private readonly List<Canvas> _canvases = [];
    private readonly List<RectTransform> _order = [];
    private int _nextOrder;

    internal UiSystem(Scene scene) => _scene = scene;

    private SpriteAtlas? _sprites;

    /// <summary>Sprite sizes and nine-slice borders by name: the interface atlas unless set.</summary>
    public SpriteAtlas Sprites
    {
        get => _sprites ??= SpriteAtlas.Interface;
        set => _sprites = value;
    }

    /// <summary>The text measuring seam; the desktop sets its shaped fonts here.</summary>
    public ITextMeasure Text { get; set; } = new FixedAdvanceText();

    /// <summary>Layout passes run so far; a widget laid out in the latest one is shown.</summary>
    internal int Pass { get; private set; }

    internal DrawList Draw => _scene.Draw;

    /// <summary>The canvases from the bottom of the stack to the top, as of the last pass.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Shown widgets in drawing order (bottom to top) as of the last pass.</summary>
    public IReadOnlyList<RectTransform> Shown => _order;

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal int NextOrder() => ++_nextOrder;

    internal static RectTransform RectOf(GameObject o) => o.Rect ?? o.AddComponent<RectTransform>();

    /// <summary>The widget at a path whose first name is a canvas ("MainMenu/Play/Label"), or null.</summary>
    public RectTransform? Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var c in _canvases)
        {
            if (c.GameObject.Destroyed || !root.SequenceEqual(c.GameObject.Name)) continue;
            if (slash < 0) return c.Rect;
            if (c.Transform.Find(path[(slash + 1)..])?.GameObject.Rect is { } found) return found;
        }
        return null;
    }

    /// <summary>The topmost raycast target under a window pixel that blocks touches, or null.</summary>
    public RectTransform? HitTest(Vector2 pixel)
    {
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var rect = _order[i];
            if (!rect.BlocksRaycasts || rect.Graphic is not { RaycastTarget: true }) continue;
            if (rect.Contains(pixel)) return rect;
        }
        return null;
    }

    /// <summary>Adds the draw items of every shown widget, bottom to top.</summary>
    internal void Emit()
    {
        var n = _order.Count;
        for (var i = 0; i < n; i++)
        {
            var rect = _order[i];
            rect.Graphic?.Emit(this, rect);
        }
    }
}
