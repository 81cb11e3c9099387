namespace Zemtaro.Game.Map;

// The rings and points the grid serves beyond its cells: gas rings, prop spawn points, the ring radius.
public sealed partial class MapTools
{
    private int _mapLength = -1;

    /// <summary>The length column of the map row the grid was built from: the wall ring's length.</summary>
    public int RowLength => _wallLength;

    /// <summary>The wall ring's radius in columns, (2 × length) div 3, worked out on first read.</summary>
    public int mapLength => _mapLength >= 0 ? _mapLength : _mapLength = 2 * RowLength / 3;

    /// <summary>Prop spawn points: right, left and centre, then the four diagonal points.</summary>
    public List<Vector2> propPositions { get; } = [];

    private readonly List<int> _gasCut = [];
    private readonly Dictionary<int, int> _gasLost = [];

    /// <summary>
    /// Lays the gas ring of a length; reports whose trails it cut and how many land cells each owner lost,
    /// in two buffers of the grid that the next call refills.
    /// </summary>
    public void setGasMapLength(float currentlength, out List<int> cutTrails, out Dictionary<int, int> lostLand)
    {
        MapRing.MarkGas(this, currentlength, _gasCut, _gasLost);
        (cutTrails, lostLand) = (_gasCut, _gasLost);
    }

    /// <summary>Refills the prop spawn points for the grid's length.</summary>
    public void initPropPosition() => MapRing.FillPropPoints(this, RowLength, propPositions);

    public List<Vector2> GetPropList() => propPositions;

    /// <summary>Takes a random point out of the list and returns it; the centre when the list is empty.</summary>
    public Vector2 getPropPosition()
    {
        if (propPositions.Count == 0) return mapCenter;
        var p = propPositions[random.Next(0, 1000) % propPositions.Count];
        propPositions.Remove(p);
        return p;
    }
}
