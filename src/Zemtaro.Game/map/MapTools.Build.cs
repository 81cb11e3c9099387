using Zemtaro.Game.Profile;

namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    /// <summary>After every this many columns the build yields a frame.</summary>
    public const int ColumnsPerFrame = 5;

    /// <summary>True once every column is filled.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>
    /// Starts the build of the map with this id ("map1", or "1" for it). Without a readable
    /// configuration row there is no grid to build: that is a broken content file, so it is logged
    /// and thrown rather than played on an empty map.
    /// </summary>
    public FrameTask? initMap(string mapID) => BuildGrid(ReadRow(MyinfoData.getMapInfoConfigure(mapID), mapID));

    internal static MapRow ReadRow(MapInfoConfigure? row, string mapID)
    {
        string? problem = null;
        int a = 0, b = 0, length = 0;
        if (row == null) problem = "has no row in MapInfoConfigure";
        else if (!Num.TryInt(row.bg_length, out a)) problem = $"has an unreadable bg_length \"{row.bg_length}\"";
        else if (!Num.TryInt(row.bg_width, out b)) problem = $"has an unreadable bg_width \"{row.bg_width}\"";
        else if (!Num.TryInt(row.length, out length)) problem = $"has an unreadable length \"{row.length}\"";
        if (problem == null) return new MapRow(row!.id, a, b, length);
        var message = $"map {mapID} {problem}: the grid cannot be built";
        Log.Error(message);
        throw new InvalidOperationException(message);
    }

    /// <summary>
    /// Starts the build of the grid from its map row, spread over frames: the row is read now, the
    /// grid is made next frame and filled column by column, with a frame after every fifth column.
    /// </summary>
    public FrameTask? BuildGrid(MapRow row)
    {
        _wallLength = row.length;
        return StartTask(BuildSteps(row));
    }

    private IEnumerator BuildSteps(MapRow row)
    {
        yield return null;
        var columns = HexGrid.Columns(row.bgLength);
        var rows = columns == 0 ? 0 : HexGrid.Rows(row.bgWidth);
        if (columns * rows == 0) Log.Error($"map {row.id}: bg_length {Num.Text(row.bgLength)} and bg_width {Num.Text(row.bgWidth)} give no cells");
        maxX = columns;
        maxY = rows;
        mapes = new Map[columns * rows];
        _builtColumns = 0;
        mapCenter = new Vector2(HexGrid.CentreColumn(columns), HexGrid.CentreRow(rows));
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++) mapes[x * rows + y] = BuiltCell(x, y);
            _builtColumns = x + 1;
            if (x % ColumnsPerFrame == 0) yield return null;
        }
        IsBuilt = true;
    }
}
