using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Lines up a widget's active children before each layout pass: a row (left to right), a column (top to bottom)
/// or a grid (rows of <see cref="GridLayout.Columns"/> cells). Children keep their own sizes unless told to fill
/// the cross axis; with <see cref="FitContent"/> the widget grows or shrinks to hold them (scroll content).
/// </summary>
public abstract class LayoutGroup : Component, ILayoutGroup
{
    /// <summary>Space inside the edges: left, top, right, bottom.</summary>
    public Vector4 Padding;

    public float Spacing;

    public bool FitContent;

    public RectTransform Rect => GameObject.Rect!;

    void ILayoutGroup.Arrange(RectTransform parent)
    {
        var end = Arrange(parent, parent.RectSize);
        if (!FitContent) return;
        // The rect grows from its pivot's place, so the size change alone keeps the pass consistent.
        var fitted = FittedSize(parent, end);
        parent.RectSize = Vector2.Max(Vector2.Zero, parent.RectSize + fitted - parent.Size);
        parent.Size = fitted;
    }

    /// <summary>Places the children; returns the far corner they reach, padding included.</summary>
    private protected abstract Vector2 Arrange(RectTransform parent, Vector2 size);

    private protected virtual Vector2 FittedSize(RectTransform parent, Vector2 end) => end;

    private protected static void Pin(RectTransform child, Vector2 topLeft)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.Position = topLeft + child.Pivot * child.Size;
    }

    private protected static bool Skip(Transform t) => !t.GameObject.ActiveSelf || t.GameObject.Destroyed || t.GameObject.Rect == null;

    internal override void OnAttached() => UiSystem.RectOf(GameObject).Layout = this;
}

/// <summary>Children one after another along an axis, <see cref="LayoutGroup.Spacing"/> apart.</summary>
public abstract class LineLayout : LayoutGroup
{
    private protected abstract bool Vertical { get; }

    /// <summary>Whether children take the full cross size inside the padding.</summary>
    private protected abstract bool FillCross { get; }

    private protected override Vector2 Arrange(RectTransform parent, Vector2 size)
    {
        var along = Vertical ? Padding.Y : Padding.X;
        var children = parent.Transform.Children;
        var first = true;
        for (var i = 0; i < children.Count; i++)
        {
            if (Skip(children[i])) continue;
            var child = children[i].GameObject.Rect!;
            if (!first) along += Spacing;
            first = false;
            if (FillCross && Vertical) child.Size.X = size.X - Padding.X - Padding.Z;
            else if (FillCross) child.Size.Y = size.Y - Padding.Y - Padding.W;
            Pin(child, Vertical ? new Vector2(Padding.X, along) : new Vector2(along, Padding.Y));
            along += Vertical ? child.Size.Y : child.Size.X;
        }
        return Vertical ? new Vector2(parent.Size.X, along + Padding.W) : new Vector2(along + Padding.Z, parent.Size.Y);
    }
}

/// <summary>Children top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    /// <summary>Children take the full width inside the padding.</summary>
    public bool FillWidth = true;

    private protected override bool Vertical => true;

    private protected override bool FillCross => FillWidth;
}

/// <summary>Children left to right.</summary>
public sealed class RowLayout : LineLayout
{
    /// <summary>Children take the full height inside the padding.</summary>
    public bool FillHeight;

    private protected override bool Vertical => false;

    private protected override bool FillCross => FillHeight;
}

public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);

    /// <summary>Cells per row; 0 fits as many as the width holds.</summary>
    public int Columns;

    private protected override Vector2 Arrange(RectTransform parent, Vector2 size)
    {
        var inner = size.X - Padding.X - Padding.Z;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((inner + Spacing) / (CellSize.X + Spacing)));
        var children = parent.Transform.Children;
        var n = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (Skip(children[i])) continue;
            var child = children[i].GameObject.Rect!;
            child.Size = CellSize;
            Pin(child, new Vector2(Padding.X + n % columns * (CellSize.X + Spacing), Padding.Y + n / columns * (CellSize.Y + Spacing)));
            n++;
        }
        var rows = (n + columns - 1) / columns;
        var height = Padding.Y + Padding.W + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing;
        return new Vector2(parent.Size.X, height);
    }
}
