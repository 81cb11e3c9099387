namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    // Corner radius of the playable hexagon in cell sides: the length of the built map's row.
    private int _wallLength;

    /// <summary>
    /// Inside the map hexagon (strictly: the boundary is outside), whose corner radius is the map's
    /// length in cell sides times <paramref name="scale"/>, around the centre cell.
    /// </summary>
    public bool inWall(Vector3 worldPosition, float scale)
    {
        var r = (float)_wallLength * MapSetting.hexagonLength * scale;
        return InHexagon(worldPosition, r);
    }

    /// <summary>The same test on the cell's centre, always at full size whatever the scale.</summary>
    public bool inWall(Map cell, float scale) => inWall(cell.worldPosition, 1f);

    /// <summary>The test on the centre of the cell at the offset, with a radius of <paramref name="length"/> sides.</summary>
    public bool inWall(Vector2 offset, int length) =>
        InHexagon(getMapes(offset).worldPosition, MapSetting.hexagonLength * length);

    private bool InHexagon(Vector3 p, float r)
    {
        var c = mapCenterWorldPosition;
        return HexGrid.InsideHexagon(MathF.Abs(p.X - c.X), MathF.Abs(p.Y - c.Y), r);
    }

    /// <summary>
    /// Whether a head may be placed on the cell: every cell of the square of the given radius around
    /// it is empty. A cell of the square outside the grid counts as taken.
    /// </summary>
    public bool IsAvaliablePosition(Map cell, int radius)
    {
        int x = (int)cell.mapPosition.X, y = (int)cell.mapPosition.Y;
        for (var i = x - radius; i <= x + radius; i++)
            for (var j = y - radius; j <= y + radius; j++)
                if (Peek(i, j).mapType != (int)MapType.empty) return false;
        return true;
    }
}
