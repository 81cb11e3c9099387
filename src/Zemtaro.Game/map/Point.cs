namespace Zemtaro.Game.Map;

/// <summary>A cell offset: column and row.</summary>
public struct Point(int x, int y)
{
    public int x = x;
    public int y = y;

    public override readonly string ToString() => $"({Engine.Num.Text(x)}, {Engine.Num.Text(y)})";
}
