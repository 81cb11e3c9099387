/*
 * Checks CaptureSystem by running it and a naive second implementation on the same random maps and
 * demanding identical results. Picture draws a map; Compare paints it into an Arena, places heads
 * and a camera, and hands Model a copy of the cells. The model has to run first, because it reads
 * the boxes and dead flags that the system then changes. Both sides log deaths and land losses as
 * strings in the order they happen, so a capture that ends with the right cells but walks them in
 * another order can still fail.
 */
using System.Numerics;
using Zemtaro.Engine.Entities;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map.Territory;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

/// <summary>
/// The capture against a plain model of it on random small maps: every cell, the capturer's count and
/// box (the rows and columns of its corner cells too, which the bots steer by), and the order in which
/// trail owners die and land owners are told. The maps mix boxes of empty land or of one owner's land,
/// which may be taken in any order, with boxes holding several owners' land and trails, which must be
/// walked in order, and put land against the grid's edges.
/// </summary>
public class CaptureModelTests
{
    private const int Maps = 800;

    [Fact]
    public void RandomMapsAreCapturedAsThePlainModelCapturesThem()
    {
        // The fixed seed brings a failing map back on the next run. Adding or reordering draws in
        // Picture or Compare changes the maps that follow.
        var random = new Random(20261229);
        var compared = 0;
        for (var map = 0; map < Maps; map++)
            if (Compare(Picture(random), random)) compared++;
        // Compare returns false, having checked nothing, when A owns no cell; without this floor
        // of 400 the test could pass on skipped maps alone.
        Assert.True(compared > Maps / 2, $"only {compared} maps had land to come home to");
    }

    // Rows from the top, as the arena draws them. Some maps have nothing but empty cells and A's land,
    // some only one kind of others' cells, or only others' land, or only trails; on half of them A's land and trail ring a rectangle, so that
    // one region holds several owners.
    private static string[] Picture(Random random)
    {
        // The grid always has an odd number of columns.
        int columns = 2 * random.Next(1, 8) + 1, rows = random.Next(3, 14);
        var foreign = random.Next(3) == 0 ? 0 : 0.12;
        var blocked = random.Next(2) == 0 ? 0 : 0.08;
        var land = random.Next(2) == 0 ? 0.45 : 0.1;
        string[] lands = ["B.", "C.", "D.", "E."], trails = [".b", ".c", ".d", ".e"], all = [.. lands, .. trails, "Bc", "Ab", "Ba", "Ce", "Db"];
        var others = random.Next(4) switch { 0 => all, 1 => lands, 2 => trails, _ => [all[random.Next(all.Length)]] };
        var cells = new string[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            var p = random.NextDouble();
            // One draw is spent band by band: A's land, A's trail, others' cells, blocked, empty.
            // With land 0.45, foreign 0.12 and blocked 0.08, p = 0.60 leaves 0.15 after land and
            // 0.05 after trail, so it is another's cell; p = 0.70 ends at 0.03, so wall or gas; p
            // = 0.80 ends at 0.13, so empty.
            cells[x, y] = p < land ? "A." : (p -= land) < 0.1 ? ".a" : (p -= 0.1) < foreign ? others[random.Next(others.Length)]
                : p - foreign < blocked ? (random.Next(2) == 0 ? "##" : "%%") : "..";
        }
        if (land < 0.45)
        {
            // Opposite sides are at least two apart, so the ring has an interior; at least 3
            // columns and rows keep both ranges non-empty. The ring overwrites whatever was drawn
            // there, walls included.
            int x0 = random.Next(columns - 2), y0 = random.Next(rows - 2);
            int x1 = random.Next(x0 + 2, columns), y1 = random.Next(y0 + 2, rows);
            for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (x == x0 || x == x1 || y == y0 || y == y1) cells[x, y] = random.Next(3) == 0 ? ".a" : "A.";
        }
        return [.. Enumerable.Range(0, rows).Select(r => string.Join(" ", Enumerable.Range(0, columns).Select(x => cells[x, rows - 1 - r])))];
    }

    private static bool Compare(string[] picture, Random random)
    {
        using var arena = new Arena(picture);
        var grid = arena.Grid;
        var home = Enumerable.Range(0, grid.maxX * grid.maxY).Where(i => LandCells.IsLandOf(grid.mapes[i], 1)).ToList();
        if (home.Count == 0) return false;
        var at = home[random.Next(home.Count)];
        // The grid is stored column after column: with maxY = 5, index 13 is x = 2, y = 3.
        var a = arena.Head('A', at / grid.maxY, at % grid.maxY);
        var heads = new Dictionary<int, GameEntity> { [1] = a };
        // E gets no head, so its cells belong to an owner that can neither die nor be told.
        foreach (var letter in "BCD") heads[arena.Id(letter)] = arena.Head(letter, random.Next(grid.maxX), random.Next(grid.maxY));
        // A head that is dead beforehand must not die, or count as a kill, a second time.
        if (random.Next(3) == 0) heads[arena.Id('C')].ReplaceNoHealth(true);
        // The view spans one to four cells each way and may hang over the grid's edge.
        var camera = new CellBox { minX = random.Next(-1, grid.maxX), minY = random.Next(-1, grid.maxY) };
        (camera.maxX, camera.maxY) = (camera.minX + random.Next(4), camera.minY + random.Next(4));
        arena.Camera(camera.minX, camera.maxX, camera.minY, camera.maxY);

        var model = new Model((Map[])grid.mapes.Clone(), grid.maxX, grid.maxY, camera, heads);
        model.Capture(a.signBoundary, a.captureBoundary);

        // Subscribed only after the set-up, so that C's early death is not logged.
        var events = new List<string>();
        arena.Game.GetGroup(GameMatcher.NoHealth).OnEntityUpdated += (_, e, _, _, _) => events.Add("dies " + e.name.name);
        arena.Game.GetGroup(GameMatcher.PlayerOccupationOther).OnEntityUpdated += (_, e, _, _, _) => events.Add("told " + e.name.name);
        var held = a.holdSize.size;
        // The system must exist before the homecoming is set, or that change would not trigger it.
        // It runs without the recheck, whose deaths and released land the model does not follow.
        var systems = new Systems().Add(new CaptureSystem(arena.Contexts));
        a.ReplacePlayerInHome(true);
        systems.Execute();

        var why = string.Join("\n", picture);
        Assert.True(model.Events.SequenceEqual(events), why + $"\nexpected {string.Join(", ", model.Events)}\nactual {string.Join(", ", events)}");
        for (var i = 0; i < grid.mapes.Length; i++)
        {
            var (want, got) = (model.Cells[i], grid.mapes[i]);
            Assert.True((want.mapType, want.captureID, want.signID, want.captureScale, want.targetCaptureScale)
                == (got.mapType, got.captureID, got.signID, got.captureScale, got.targetCaptureScale), why + $"\ncell {got.mapPosition}");
        }
        // Whole positions are compared, so among several cells in the rightmost column both sides
        // must have kept the same one.
        var box = a.captureBoundary;
        Assert.True((model.MaxX, model.MinX, model.MaxY, model.MinY) == (box.maxX, box.minX, box.maxY, box.minY), why + "\nthe capture box");
        Assert.True((held + model.Count, model.Kills) == (a.holdSize.size, a.killCount.value), why + "\nthe held count and the kills");
        return true;
    }

    /// <summary>The capture as plainly as it can be put: a test flood per region, then a walk that pushes all six neighbours.</summary>
    private sealed class Model(Map[] cells, int columns, int rows, CellBox camera, Dictionary<int, GameEntity> heads)
    {
        private const int Id = 1;
        /// <summary>
        /// Holds the heads dead at the start and those killed since; Add fails for a known one, so
        /// a head dies once however many of its trail cells are taken.
        /// </summary>
        private readonly HashSet<int> _dead = [.. heads.Where(h => h.Value.noHealth.noHealth).Select(h => h.Key)];
        private readonly List<int> _told = [];

        public Map[] Cells { get; } = cells;
        public List<string> Events { get; } = [];
        public int Count { get; private set; }
        public int Kills { get; private set; }
        public Vector2 MaxX, MinX, MaxY, MinY;

        /// <summary>
        /// Unchecked: for x &gt; 0, y = -1 lands on the last cell of the column before, so callers
        /// test the position first.
        /// </summary>
        private ref Map At(int x, int y) => ref Cells[x * rows + y];

        private bool Inside(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows;

        public void Capture(SignBoundaryComponent sign, CaptureBoundaryComponent land)
        {
            (MaxX, MinX, MaxY, MinY) = (land.maxX, land.minX, land.maxY, land.minY);
            // The trail goes first because it becomes the land that closes the loop, and it widens
            // the box in which the regions below are tested.
            for (var x = (int)sign.minX.X - 1; x <= (int)sign.maxX.X + 1; x++)
            for (var y = (int)sign.minY.Y - 1; y <= (int)sign.maxY.Y + 1; y++)
                if (Inside(x, y) && At(x, y).mapType is (int)MapType.sign or (int)MapType.signAndCapture && At(x, y).signID == Id)
                    Take(x, y);
            int x0 = Math.Max(0, (int)MinX.X), x1 = Math.Min(columns - 1, (int)MaxX.X);
            int y0 = Math.Max(0, (int)MinY.Y), y1 = Math.Min(rows - 1, (int)MaxY.Y);
            bool InBox(int x, int y) => x >= x0 && x <= x1 && y >= y0 && y <= y1;
            var open = new bool[columns * rows];
            // Walls and gas are open too: a region runs through them, and Take leaves them as they
            // are.
            for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                open[x * rows + y] = !LandCells.IsLandOf(At(x, y), Id);
            for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
            {
                if (!open[x * rows + y]) continue;
                var region = new HashSet<(int, int)>();
                var escapes = false;
                var stack = new Stack<(int x, int y)>([(x, y)]);
                // The flood goes on after an escape to clear the whole region; stopping early
                // could leave a remnant that a later start cell mistakes for an enclosed one.
                while (stack.Count > 0)
                {
                    var p = stack.Pop();
                    // An open cell on the box's edge has a neighbour outside, so its region
                    // escapes, even where the box ends at the grid's edge.
                    if (!InBox(p.x, p.y)) escapes = true;
                    else if (open[p.x * rows + p.y])
                    {
                        open[p.x * rows + p.y] = false;
                        region.Add(p);
                        foreach (var n in Neighbours(p.x, p.y)) stack.Push(n);
                    }
                }
                if (!escapes) Fill(x, y, region);
            }
            foreach (var owner in _told) Events.Add("told " + heads[owner].name.name);
        }

        /// <summary>
        /// Walks depth first: the neighbour pushed last is taken first, so the order of Neighbours
        /// decides who dies or is noted first. Remove is both the membership test and the visited
        /// mark, so a cell pushed twice is taken once.
        /// </summary>
        private void Fill(int x, int y, HashSet<(int, int)> region)
        {
            var stack = new Stack<(int x, int y)>([(x, y)]);
            while (stack.Count > 0)
            {
                var p = stack.Pop();
                if (!region.Remove(p)) continue;
                Take(p.x, p.y);
                foreach (var n in Neighbours(p.x, p.y)) stack.Push(n);
            }
        }

        private static IEnumerable<(int, int)> Neighbours(int x, int y)
        {
            for (var k = 0; k < FloodOrder.Count; k++)
            {
                HexGrid.Neighbour(x, y, FloodOrder.At(k), out var nx, out var ny);
                yield return (nx, ny);
            }
        }

        /// <summary>
        /// Makes one cell A's land and settles with its former owners. For "Bc", C dies at once if
        /// it has a head and still lives, while B is only noted and told after the last region.
        /// </summary>
        private void Take(int x, int y)
        {
            ref var c = ref At(x, y);
            switch ((MapType)c.mapType)
            {
                case MapType.wall or MapType.gas:
                    return;
                case MapType.capture when c.captureID == Id:
                    Widen(x, y);
                    return;
                case MapType.capture:
                    Tell(c.captureID);
                    break;
                case MapType.sign or MapType.signAndCapture:
                    if (c.signID != Id && heads.ContainsKey(c.signID) && _dead.Add(c.signID))
                    {
                        Events.Add("dies " + heads[c.signID].name.name);
                        Kills++;
                    }
                    if (c.mapType == (int)MapType.signAndCapture) Tell(c.captureID);
                    break;
            }
            (c.mapType, c.signID, c.captureID, c.targetCaptureScale) = ((int)MapType.capture, 0, Id, 1f);
            c.captureScale = camera.Contains(x, y) ? 0f : 1f;
            Count++;
            Widen(x, y);
        }

        private void Tell(int owner)
        {
            if (heads.ContainsKey(owner) && !_told.Contains(owner)) _told.Add(owner);
        }

        /// <summary>
        /// Strict comparisons keep the first cell to reach an extreme: after (4, 2), taking (4, 5)
        /// leaves MaxX at (4, 2) but may move MaxY.
        /// </summary>
        private void Widen(int x, int y)
        {
            var p = new Vector2(x, y);
            if (x > MaxX.X) MaxX = p;
            if (x < MinX.X) MinX = p;
            if (y > MaxY.Y) MaxY = p;
            if (y < MinY.Y) MinY = p;
        }
    }
}
