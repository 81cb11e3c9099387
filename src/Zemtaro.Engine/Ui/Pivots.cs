using System.Numerics;

namespace Zemtaro.Engine.Ui;

/// <summary>
/// Pivot presets: the point of a widget's own rect (0,0 top left, 1,1 bottom right) that its position places and
/// that it scales about. A row's icon hangs from its left middle, a bar from its right middle, a picture from its top; a widget that
/// turns or pulses in place keeps the centre.
/// </summary>
public static class Pivots
{
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0), TopRight = new(1, 0), BottomLeft = new(0, 1);
}
