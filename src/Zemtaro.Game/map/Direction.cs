namespace Zemtaro.Game.Map;

/// <summary>The six neighbours of a cell (see <see cref="HexGrid.Neighbour"/>).</summary>
public enum Direction
{
    none = 0,
    up = 1,
    rightUp = 2,
    rightDown = 3,
    down = 4,
    leftUp = 5,
    leftDown = 6,
}
