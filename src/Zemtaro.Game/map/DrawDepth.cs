namespace Zemtaro.Game.Map;

/// <summary>Drawing depths, the z of every drawn cell and entity; larger is farther back.</summary>
public static class DrawDepth
{
    public const int backGround = 6;
    public const int capture = 5;
    public const int sign = 4;
    public const int wall = 3;
    public const int gas = 3;
    public const int prop = 2;
    public const int player = 1;
}
