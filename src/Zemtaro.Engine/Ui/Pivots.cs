using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Pivot presets: the point of a widget's own rect (0,0 top left, 1,1 bottom right) that its position places and
/// that it scales about. A row's icon hangs from its left middle, a bar from its right middle, a picture from its top.
/// </summary>
public static class Pivots
{
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f), Top = new(0.5f, 0);
}
