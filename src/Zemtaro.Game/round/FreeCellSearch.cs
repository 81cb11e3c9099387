using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// A search for a random free start cell: a cell inside the map hexagon whose square of radius r is all
/// empty, r shrinking from 8 toward 1 by one for every 50 failed draws so a crowded map still yields a
/// cell. The count of failed draws carries over when the search is resumed in a later frame.
/// </summary>
public sealed class FreeCellSearch(string key)
{
    public string Key { get; private set; } = key;

    /// <summary>Draws that found no cell so far.</summary>
    public int Failed { get; private set; }

    /// <summary>Starts the search over for <paramref name="key"/>, so one instance serves every search that ends at once.</summary>
    public FreeCellSearch Restart(string key)
    {
        (Key, Failed) = (key, 0);
        return this;
    }

    /// <summary>A search that goes on from this one's failed draws.</summary>
    public FreeCellSearch Continued() => new(Key) { Failed = Failed };

    /// <summary>The square's radius for the next draw.</summary>
    public int Radius => Math.Max(8 - Failed / 50, 1);

    /// <summary>Tries up to <paramref name="draws"/> cells; true with the cell when one passes.</summary>
    public bool Run(MapTools tools, Random rng, int draws, out Map cell)
    {
        for (var i = 0; i < draws; i++)
        {
            var r = Radius;
            cell = tools.getMapes(rng.Next(0, Math.Max(tools.maxX - 1, 0)), rng.Next(0, Math.Max(tools.maxY - 1, 0)));
            if (tools.inWall(cell, 1) && tools.IsAvaliablePosition(cell, r)) return true;
            Failed++;
        }
        cell = MapTools.nullMap;
        return false;
    }
}
