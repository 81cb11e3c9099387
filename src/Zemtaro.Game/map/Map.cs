namespace Zemtaro.Game.Map;

/// <summary>
/// One cell. A value record: the grid hands out copies, and a change reaches the grid only through
/// one of its write-backs (<see cref="MapTools.setMapsStatus(int, int, in Map)"/> and kin).
/// </summary>
public struct Map
{
    /// <summary>Player whose land the cell is; -1 (as built) or 0 (after a reset or release) for nobody.</summary>
    public int captureID;

    /// <summary>Player whose released land is still fading out here; 0 for none.</summary>
    public int lastCaptureID;

    /// <summary>Player whose trail lies here; -1 or 0 for none. Meaningful only on sign and signAndCapture.</summary>
    public int signID;

    /// <summary>Offset position (column, row), whole numbers.</summary>
    public Vector2 mapPosition;

    /// <summary>Centre of the cell in world units, z always 0.</summary>
    public Vector3 worldPosition;

    /// <summary>Running number in build order, from 0; -1000 in the null cell.</summary>
    public int mapID;

    /// <summary>A <see cref="MapType"/> value.</summary>
    public int mapType;

    /// <summary>A <see cref="MapValueType"/> value.</summary>
    public int type;

    public float signScale;
    public float targetSignScale;
    public float captureScale;
    public float targetCaptureScale;

    /// <summary>This wall cell carries a wall piece drawn on its own.</summary>
    public bool wallSingle;

    /// <summary>Rotation of that wall piece about z, in degrees.</summary>
    public float wallAngle;

    /// <summary>True for the null cell that lookups return when no cell applies.</summary>
    public readonly bool IsNull => mapType == (int)MapType.none;
}
