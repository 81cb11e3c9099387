/*
 * Plays 3000 frames with six heads on a walled 31 by 25 board and checks the grid against each
 * head's own records after every frame. The test method builds the board and heads, then each
 * frame asks NextStep for a direction per living head, passes the moves to the arena and compares
 * land, counts and wall cells. A Script per head remembers its current loop between frames. Dead
 * heads pass through two steps: the AfterFrame hook calls Clear once per death, and Respawn brings
 * the head back later. One seeded Random feeds births and steps alike, so the order of draws
 * decides the round.
 */
using System.Numerics;
using Zemtaro.Game.Tests.Map;
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;
using Zemtaro.Game.Services;

namespace Zemtaro.Game.Tests.Map.Territory;

/// <summary>
/// A long round of scripted heads that leave home in random loops and head back, die on the wall and
/// on each other, and come back after a while. After every frame each head holds exactly the land
/// its count says, its capture box covers that land, and the wall ring is as it was.
/// </summary>
public class ScriptedRoundTests
{
    private const int Columns = 31, Rows = 25, Heads = 6, Frames = 3000, RespawnFrames = 20;

    // Directions in turning order, so a turn is a step along this ring.
    private static readonly Direction[] Ring =
        [Direction.up, Direction.rightUp, Direction.rightDown, Direction.down, Direction.leftDown, Direction.leftUp];

    /// <summary>
    /// What one head remembers between frames: ring is its index into Ring, legLeft the steps left
    /// on the current leg, legs the legs begun since it last set out. deadFor is -1 while the head
    /// lives and counts its dead frames otherwise.
    /// </summary>
    private sealed class Script
    {
        public int ring, legLeft, legs, deadFor;
        public bool goingHome;
    }

    [Fact]
    public void EveryFrameEachHeadHoldsExactlyItsLandAndTheWallRingStands()
    {
        using var arena = new Arena(Picture());
        // The fixed seed repeats the same round on each run. An extra or reordered draw anywhere
        // in FreeCell or NextStep changes the whole round and with it the totals checked at the
        // end.
        var random = new Random(5);
        var heads = new GameEntity[Heads];
        var scripts = new Script[Heads];
        for (var i = 0; i < Heads; i++)
        {
            var (x, y) = FreeCell(arena, random);
            Born(arena, x, y, (char)('A' + i));
            // Heads 0 and 3 (A and D) lay a wider trail of radius 1, the others a trail of one
            // cell, so both widths meet in the same round.
            heads[i] = arena.Head((char)('A' + i), x, y, trailRadius: i % 3 == 0 ? 1f : 0f);
            scripts[i] = new Script { deadFor = -1 };
        }
        // Taken before the first frame as the reference; the test compares cell positions only,
        // not the other fields of a wall cell.
        var walls = WallCells(arena);
        var (captures, kills, wallDeaths, losses) = (0, 0, 0, 0);
        arena.AfterFrame = () =>
        {
            foreach (var h in heads)
            {
                // Clear switches move off, so a head that is dead and still has move on is one
                // whose death is not yet handled. Without the move test the same death would be
                // counted again on each frame until the respawn.
                if (!h.noHealth.noHealth || !h.move.value) continue;
                // A killer id of -1 means the wall killed the head; deaths by another head carry
                // that head's id.
                if (h.killByWho.killerID == -1) wallDeaths++;
                Clear(arena, h);
            }
        };
        arena.Start();

        for (var frame = 0; frame < Frames; frame++)
        {
            var before = new int[Heads];
            var moves = new List<(GameEntity, Direction)>();
            for (var i = 0; i < Heads; i++)
            {
                // Read before the frame runs, so that the size afterwards can be compared with it
                // to tell growth from loss.
                before[i] = heads[i].holdSize.size;
                var s = scripts[i];
                if (heads[i].noHealth.noHealth)
                {
                    // deadFor climbs from -1 to 0 on the first dead frame and reaches 20 on the
                    // twenty-first, when the head returns. It makes no move in that frame, because
                    // the loop goes on to the next head.
                    if (++s.deadFor >= RespawnFrames) Respawn(arena, heads[i], s, random);
                    continue;
                }
                moves.Add((heads[i], NextStep(arena, heads[i], s, random)));
            }
            arena.Frame([.. moves]);

            Assert.Equal(walls, WallCells(arena));
            for (var i = 0; i < Heads; i++)
            {
                var h = heads[i];
                // Counts the head's cells straight from the grid, independently of holdSize, and
                // returns their extremes as well.
                var land = arena.Bounds(c => LandCells.IsLandOf(c, h.iD.id), out var held);
                Assert.True(held == h.holdSize.size, $"frame {frame}: head {h.name.name} holds {held} cells, counts {h.holdSize.size}");
                // A head without land has no extremes to compare. For the others the capture box
                // has to contain the land but may be larger than it.
                if (held > 0)
                {
                    var box = h.captureBoundary;
                    Assert.True(box.minX.X <= land.minX.X && land.maxX.X <= box.maxX.X && box.minY.Y <= land.minY.Y && land.maxY.Y <= box.maxY.Y,
                        $"frame {frame}: head {h.name.name}'s land lies outside its capture box");
                }
                if (h.holdSize.size > before[i] && !h.noHealth.noHealth) captures++;
                if (h.holdSize.size < before[i] && !h.noHealth.noHealth) losses++;
            }
        }
        // Respawn leaves killCount alone, so reading it once at the end covers all of a head's
        // lives.
        foreach (var h in heads) kills += h.killCount.value;

        // The round went through every kind of event.
        Assert.True(captures > 100, $"captures {captures}");
        Assert.True(kills > 10, $"kills {kills}");
        Assert.True(wallDeaths > 5, $"wall deaths {wallDeaths}");
        Assert.True(losses > 10, $"losses {losses}");
    }

    /// <summary>A walled rectangle with a small gas patch in the middle.</summary>
    private static string[] Picture()
    {
        var rows = new string[Rows];
        for (var r = 0; r < Rows; r++)
        {
            var cells = new string[Columns];
            for (var x = 0; x < Columns; x++)
            {
                var border = r == 0 || r == Rows - 1 || x == 0 || x == Columns - 1;
                // The pattern binds as row 12 together with column 15 or 16, which gives two gas
                // cells side by side.
                var gas = r == Rows / 2 && x is Columns / 2 or Columns / 2 + 1;
                cells[x] = border ? "##" : gas ? "%%" : "..";
            }
            rows[r] = string.Join(" ", cells);
        }
        return rows;
    }

    /// <summary>
    /// Collects positions by scanning the grid, so two results are equal when the same cells are
    /// wall, in whatever order they were found.
    /// </summary>
    private static HashSet<(int, int)> WallCells(Arena arena)
    {
        var set = new HashSet<(int, int)>();
        for (var x = 0; x < arena.Grid.maxX; x++)
        for (var y = 0; y < arena.Grid.maxY; y++)
            if (arena.Grid.getMapes(x, y).mapType == (int)MapType.wall) set.Add((x, y));
        return set;
    }

    /// <summary>
    /// Draws columns 2 to 28 and rows 2 to 22 until the square of radius 1 around the cell is
    /// empty. That keeps the seven cells Born is about to take off the wall, the gas and other
    /// heads' land. The loop has no limit, so it needs a board with some free room.
    /// </summary>
    private static (int, int) FreeCell(Arena arena, Random random)
    {
        while (true)
        {
            int x = random.Next(2, Columns - 2), y = random.Next(2, Rows - 2);
            if (arena.Grid.IsAvaliablePosition(arena.Grid.getMapes(x, y), 1)) return (x, y);
        }
    }

    /// <summary>The cell and its six neighbours become the head's land.</summary>
    private static void Born(Arena arena, int x, int y, char letter)
    {
        Own(arena, x, y, arena.Id(letter));
        for (var n = 0; n < FloodOrder.Count; n++)
        {
            FloodOrder.Neighbour(x, y, n, out var nx, out var ny);
            Own(arena, nx, ny, arena.Id(letter));
        }
    }

    /// <summary>
    /// Overwrites the type without looking at what was there, so callers must pick an empty cell
    /// first. The cell is written back because the edit is made on a local value.
    /// </summary>
    private static void Own(Arena arena, int x, int y, int id)
    {
        var cell = arena.Grid.getMapes(x, y);
        cell.mapType = (int)MapType.capture;
        cell.captureID = id;
        arena.Grid.setMapsStatus(x, y, cell);
    }

    /// <summary>The death handling: the dead head stops, its trail goes and its land is released.</summary>
    private static void Clear(Arena arena, GameEntity head)
    {
        var id = head.iD.id;
        for (var x = 0; x < arena.Grid.maxX; x++)
        for (var y = 0; y < arena.Grid.maxY; y++)
        {
            var cell = arena.Grid.getMapes(x, y);
            // The type test covers both kinds of trail cell, and the id must match as well, so
            // other heads' trails stay.
            var trail = cell.mapType is (int)MapType.sign or (int)MapType.signAndCapture && cell.signID == id;
            if (trail)
            {
                cell.mapType = cell.mapType == (int)MapType.sign ? (int)MapType.empty : (int)MapType.capture;
                cell.signID = 0;
            }
            // Looks at the cell as the step above left it. The head's own trail on its own land
            // goes from signAndCapture to capture and then to empty. Another head's trail on this
            // land becomes a plain sign and keeps its signID, and this head's trail on foreign
            // land leaves that land to its owner.
            if (LandCells.IsLandOf(cell, id))
            {
                cell.mapType = cell.mapType == (int)MapType.capture ? (int)MapType.empty : (int)MapType.sign;
                cell.captureID = 0;
            }
            arena.Grid.setMapsStatus(x, y, cell);
        }
        // Also marks the death as handled for the AfterFrame hook.
        head.ReplaceMove(false);
        head.ReplaceHoldSize(0);
    }

    /// <summary>
    /// Puts the head back on fresh land and resets each component that described its former life.
    /// The land, the box and the count of 7 must agree, since the test compares them after this
    /// same frame.
    /// </summary>
    private static void Respawn(Arena arena, GameEntity head, Script s, Random random)
    {
        var (x, y) = FreeCell(arena, random);
        Born(arena, x, y, head.name.name[0]);
        var at = new Vector2(x, y);
        // Position is a point in the world, while playerLocation is the column and row; both must
        // name the same cell.
        head.ReplacePosition(HexGrid.CellCentre(x, y));
        head.ReplacePlayerLocation(at);
        head.ReplaceCaptureBoundary(at, at, at, at);
        // The replace above gives four equal points, and the sides are then set by name. For a
        // birth at (10, 8) the box runs from column 9 to 11 and from row 7 to 9, which covers the
        // six neighbours.
        var box = head.captureBoundary;
        (box.maxX, box.minX, box.maxY, box.minY) = (at + Vector2.UnitX, at - Vector2.UnitX, at + Vector2.UnitY, at - Vector2.UnitY);
        head.ReplaceSignBoundary(at, at, at, at);
        head.ReplaceHoldSize(7);
        head.ReplaceSignCount(0);
        head.ReplacePlayerOccupationOther(0);
        head.ReplacePlayerInHome(true);
        head.ReplaceNoHealth(false);
        head.ReplaceMove(true);
        (s.deadFor, s.goingHome, s.legs, s.legLeft) = (-1, false, 0, 0);
    }

    /// <summary>Out in a few straight legs with turns, then straight back to the nearest own land.</summary>
    private static Direction NextStep(Arena arena, GameEntity head, Script s, Random random)
    {
        // Back on its land, the head forgets the finished loop and begins a new one in this same
        // call.
        if (head.playerInHome.value && s.goingHome) (s.goingHome, s.legs, s.legLeft) = (false, 0, 0);
        if (!s.goingHome && s.legLeft == 0)
        {
            // The number is drawn anew at the end of each leg, from 2 to 4, so the turn for home
            // can come only after two, three or four legs.
            if (s.legs == random.Next(2, 5)) s.goingHome = true;
            else
            {
                // The first leg may take any of the six directions. Later ones turn one place
                // along Ring, where adding 5 modulo 6 is one step back: from 0 (up) it gives 5
                // (leftUp).
                s.ring = (s.ring + (s.legs == 0 ? random.Next(6) : random.Next(2) == 0 ? 1 : 5)) % 6;
                // Two to six steps, the one returned by this call included.
                s.legLeft = random.Next(2, 7);
                s.legs++;
            }
        }
        if (!s.goingHome)
        {
            s.legLeft--;
            return Ring[s.ring];
        }
        return TowardLand(arena, head);
    }

    /// <summary>
    /// Finds the nearest own cell by the distance between cell centres, then picks the neighbour
    /// closest to it. Walls and trails on the way are not looked at, so a head can die while going
    /// home. On equal distances the first one found wins.
    /// </summary>
    private static Direction TowardLand(Arena arena, GameEntity head)
    {
        var id = head.iD.id;
        var from = head.playerLocation.value;
        // Stays at the world's origin if the head has lost its last cell, and the head then walks
        // that way.
        var target = Vector3.Zero;
        var best = float.MaxValue;
        for (var x = 0; x < arena.Grid.maxX; x++)
        for (var y = 0; y < arena.Grid.maxY; y++)
        {
            if (!LandCells.IsLandOf(arena.Grid.getMapes(x, y), id)) continue;
            var d = Vector3.Distance(HexGrid.CellCentre(x, y), HexGrid.CellCentre((int)from.X, (int)from.Y));
            if (d < best) (best, target) = (d, HexGrid.CellCentre(x, y));
        }
        var way = Direction.up;
        best = float.MaxValue;
        foreach (var d in Ring)
        {
            HexGrid.Neighbour((int)from.X, (int)from.Y, d, out var nx, out var ny);
            var dist = Vector3.Distance(HexGrid.CellCentre(nx, ny), target);
            if (dist < best) (best, way) = (dist, d);
        }
        return way;
    }
}
