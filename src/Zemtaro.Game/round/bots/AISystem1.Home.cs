using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

// Steering toward a cell and finding the way home.
public sealed partial class AISystem1
{
    /// <summary>Marker of a nearest-cell search that found nothing.</summary>
    private static readonly Vector2 NotFound = new(1000, 0);

    private static Vector3 DirectionTo(GameEntity bot, in Map cell) =>
        MapTools.instance.getDirectionNormalized(cell.worldPosition, bot.position.value);

    private static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < 1e-10f;

    // A bot standing on the centre of its goal has no way to it; a zero heading would stop it for good,
    // so it keeps the heading it has.
    private static void HeadFor(GameEntity bot, in Map cell)
    {
        var dir = DirectionTo(bot, cell);
        if (dir != Vector3.Zero) bot.ReplaceNextDirection(dir);
    }

    private static void KeepHeadingFor(GameEntity bot, in Map cell)
    {
        var dir = DirectionTo(bot, cell);
        if (dir != Vector3.Zero && (!bot.hasNextDirection || !Same(dir, bot.nextDirection.nextDirc))) bot.ReplaceNextDirection(dir);
    }

    /// <summary>Steers for the cell, and goes home once within one side of its centre.</summary>
    private void Approach(GameEntity bot, in Map cell)
    {
        var dir = DirectionTo(bot, cell);
        if (bot.hasNextDirection && Same(dir, bot.nextDirection.nextDirc)) return;
        if (HexGrid.PlanarDistance(bot.position.value, cell.worldPosition) <= s) goHome(bot);
        else if (dir != Vector3.Zero) bot.ReplaceNextDirection(dir);
    }

    /// <summary>Heads for the nearest cell of the bot's own land.</summary>
    private void goHome(GameEntity bot)
    {
        var box = bot.captureBoundary;
        var p = getNearPoint(bot.iD.id, bot.position.value, bot.playerLocation.value, box.minX, box.maxX, box.minY, box.maxY, false, bot);
        var cell = MapTools.instance.getMapes(p);
        HeadFor(bot, cell);
        bot.ReplaceAIGoHomePoint(cell);
        bot.ReplaceAIAction(AIActionType.moveBack);
    }

    /// <summary>
    /// The own cell (land, or trail when <paramref name="trail"/>) of the box nearest to the world point,
    /// scanned from the box side nearest to the grid position; no closer than that side's point, the
    /// neighbour of the trail start.
    /// </summary>
    public static Vector2 getNearPoint(int id, Vector3 world, Vector2 grid, Vector2 minX, Vector2 maxX, Vector2 minY, Vector2 maxY,
        bool trail, GameEntity bot)
    {
        var tools = MapTools.instance;
        var d = tools.getDistance(grid, minX);
        var side = 0;
        Closer(tools.getDistance(grid, minY), 2, ref d, ref side);
        Closer(tools.getDistance(grid, maxX), 1, ref d, ref side);
        Closer(tools.getDistance(grid, maxY), 3, ref d, ref side);
        var best = d;
        var result = NotFound;
        if (side <= 1)
        {
            // By columns, from the left or the right.
            var ascending = side == 0;
            for (var x = (int)(ascending ? minX.X : maxX.X); ascending ? x <= maxX.X : x >= minX.X; x += ascending ? 1 : -1)
            for (var y = (int)minY.Y; y <= maxY.Y; y++)
                Consider(tools, x, y, id, trail, world, ref best, ref result);
        }
        else
        {
            // By rows, from the bottom or the top.
            var ascending = side == 2;
            for (var y = (int)(ascending ? minY.Y : maxY.Y); ascending ? y <= maxY.Y : y >= minY.Y; y += ascending ? 1 : -1)
            for (var x = (int)minX.X; x <= maxX.X; x++)
                Consider(tools, x, y, id, trail, world, ref best, ref result);
        }
        return result == NotFound ? getStartPosition(bot.playerStartEnd.startMapPosition, bot) : result;
    }

    private static void Closer(float distance, int side, ref float d, ref int chosen)
    {
        if (distance >= d) return;
        d = distance;
        chosen = side;
    }

    private static void Consider(MapTools tools, int x, int y, int id, bool trail, Vector3 world, ref float best, ref Vector2 result)
    {
        ref readonly var c = ref tools.Peek(x, y);
        var own = trail
            ? c.signID == id && c.mapType is (int)MapType.sign or (int)MapType.signAndCapture
            : LandCells.IsLandOf(c, id);
        if (!own) return;
        var distance = HexGrid.PlanarDistance(world, c.worldPosition);
        if (distance > best) return;
        best = distance;
        result = c.mapPosition;
    }

    /// <summary>The first neighbour of the cell that is the bot's land, looking up and down first; else the cell itself.</summary>
    public static Vector2 getStartPosition(Vector2 p, GameEntity bot)
    {
        int x = (int)p.X, y = (int)p.Y;
        var tools = MapTools.instance;
        var id = bot.iD.id;
        for (var n = 0; n < FloodOrder.Count; n++)
        {
            FloodOrder.Neighbour(x, y, n, out var nx, out var ny);
            if (LandCells.IsLandOf(tools.Peek(nx, ny), id)) return new Vector2(nx, ny);
        }
        return p;
    }

    /// <summary>One cell beyond the target, seen from the origin, on each axis that differs.</summary>
    public static Vector2 getAISignTarget(Vector2 target, Vector2 origin) =>
        new(target.X + MathF.Sign(target.X - origin.X), target.Y + MathF.Sign(target.Y - origin.Y));

    private static float CentreDistance(Vector3 from, int x, int y) => HexGrid.PlanarDistance(from, HexGrid.CellCentre(x, y));

    /// <summary>Unsigned angle in degrees between two vectors in the plane; 0 when either is zero.</summary>
    private static float AngleDegrees(Vector3 a, Vector3 b) => Angle(a with { Z = 0 }, b with { Z = 0 });

    private static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * (180f / MathF.PI);
    }
}
