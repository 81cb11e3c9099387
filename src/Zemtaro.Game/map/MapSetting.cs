namespace Zemtaro.Game.Map;

/// <summary>The grid's constants, in single precision as every caller uses them.</summary>
public static class MapSetting
{
    /// <summary>Side of a cell, equal to the distance from its centre to a corner, in world units.</summary>
    public const float hexagonLength = 0.3061f;

    public const float sine60 = 0.8660254f;

    public const float sine30 = 0.5f;

    public const float tan30 = 0.57735026f;

    /// <summary>The cell count that every held-area percent is taken of.</summary>
    public const float maxCount = 7700f;

    /// <summary>Area of one of the six triangles of a cell.</summary>
    public static readonly float areaOne = hexagonLength * hexagonLength * 1.7320508f * 0.25f;

    /// <summary>
    /// Share of the map in percent for a count of held cells: divided and multiplied in single
    /// precision, then rounded to two decimals with halves to the even neighbour.
    /// </summary>
    public static float HeldPercent(int heldCells)
    {
        var percent = heldCells / maxCount * 100f;
        return MathF.Round(percent, 2, MidpointRounding.ToEven);
    }
}
