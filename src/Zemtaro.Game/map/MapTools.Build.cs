using System.Collections;
using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

public sealed partial class MapTools
{
    /// <summary>After every this many columns the build yields a frame.</summary>
    public const int ColumnsPerFrame = 5;

    /// <summary>True once every column is filled.</summary>
    public bool IsBuilt { get; private set; }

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
