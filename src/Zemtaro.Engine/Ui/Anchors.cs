using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Anchor presets: where in the parent's rect a widget hangs (0,0 top left, 1,1 bottom right). A preset with
/// min and max apart stretches the widget along that axis.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors TopLeft = At(0, 0), Top = At(0.5f, 0), TopRight = At(1, 0);
    public static readonly Anchors Left = At(0, 0.5f), Centre = At(0.5f, 0.5f), Right = At(1, 0.5f);
    public static readonly Anchors BottomLeft = At(0, 1), Bottom = At(0.5f, 1), BottomRight = At(1, 1);

    /// <summary>Fills the parent (with a zero size the widget is exactly the parent's rect).</summary>
    public static readonly Anchors Stretch = new(Vector2.Zero, Vector2.One);

    /// <summary>Full width along the top, bottom or middle; full height at the left or right.</summary>
    public static readonly Anchors TopStretch = new(new(0, 0), new(1, 0)), BottomStretch = new(new(0, 1), new(1, 1));
    public static readonly Anchors LeftStretch = new(new(0, 0), new(0, 1)), RightStretch = new(new(1, 0), new(1, 1));

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
