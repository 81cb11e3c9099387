using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Map;

/// <summary>
/// Grows new land and trails in and shrinks released land out, for the cells around the camera: a
/// cell's scale moves a tenth of the way to its target each frame and snaps once within 0.05. Only
/// cells the grid reports changed (and those still on their way) are visited, so a quiet frame costs
/// nothing however much of the map is in view. A changed cell out of view is set aside until a camera's
/// box comes over it, so far-off changes cost nothing while they wait. The look of each cell is the map
/// view's; this system changes the cells' state only.
/// </summary>
public sealed class CameraDrawSystem : IExecuteSystem
{
    public const float Rate = 0.1f, Snap = 0.05f;

    private readonly Group<GameEntity> _cameras, _players;
    private readonly List<GameEntity> _viewBuffer = [];
    private readonly List<GameEntity> _playerBuffer = [];
    private readonly CellChanges _pending = new();
    private readonly List<int> _work = [];
    private bool[] _outOfView = [];
    private int _outOfViewCount;
    private readonly Dictionary<int, GameEntity> _alive = [], _known = [];
    private MapTools? _watched;
    private Map[]? _watchedCells;

    public CameraDrawSystem(Contexts contexts)
    {
        _cameras = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Camera, GameMatcher.CameraBoundary));
        _players = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.Player, GameMatcher.ID));
    }

    public void Execute()
    {
        var grid = MapTools.instance;
        if (!grid.IsBuilt) return;
        if (_watched != grid || _watchedCells != grid.mapes) StartWatching(grid);
        if (_cameras.Count == 0 || (_pending.Count == 0 && _outOfViewCount == 0)) return;
        IndexPlayers();
        // The cameras do not change while the cells step, so one copy serves every cell of the frame.
        var views = _cameras.GetEntities(_viewBuffer);

        // What is not settled this frame comes back to the set, through its own write-back or below.
        _work.Clear();
        for (var i = 0; i < _pending.Count; i++)
        {
            var index = _pending[i];
            if (_outOfView[index]) Unpark(index);
            _work.Add(index);
        }
        _pending.Clear();
        if (_outOfViewCount > 0) TakeCellsComeIntoView(grid, views);
        foreach (var index in _work)
        {
            int x = index / grid.maxY, y = index % grid.maxY;
            if (!InAnyBox(views, x, y)) Park(index);
            else if (Step(grid, x, y)) _pending.Add(index);
        }
    }

    private void Park(int index)
    {
        _outOfView[index] = true;
        _outOfViewCount++;
    }

    private void Unpark(int index)
    {
        _outOfView[index] = false;
        _outOfViewCount--;
    }

    /// <summary>Moves the set-aside cells that a camera's box (widened by one cell) now covers to this frame's work.</summary>
    private void TakeCellsComeIntoView(MapTools grid, List<GameEntity> views)
    {
        var rows = grid.maxY;
        var lastColumn = (_outOfView.Length - 1) / rows;
        foreach (var camera in views)
        {
            var b = camera.cameraBoundary;
            int x0 = Math.Max((int)b.minX.X - 1, 0), x1 = Math.Min((int)b.maxX.X + 1, lastColumn);
            int y0 = Math.Max((int)b.minY.Y - 1, 0), y1 = Math.Min((int)b.maxY.Y + 1, rows - 1);
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                {
                    var index = x * rows + y;
                    if (index >= _outOfView.Length || !_outOfView[index]) continue;
                    Unpark(index);
                    _work.Add(index);
                }
        }
    }

    /// <summary>One cell's grow or fade step; true when it must be visited again without having changed.</summary>
    private bool Step(MapTools grid, int x, int y)
    {
        var c = grid.getMapes(x, y);
        var before = c;
        var waiting = false;
        if (c.lastCaptureID != 0)
        {
            if (c.mapType != (int)MapType.empty) c.lastCaptureID = 0;
            else if (_known.ContainsKey(c.lastCaptureID) && c.captureScale != c.targetCaptureScale)
            {
                c.captureScale = Approach(c.captureScale, c.targetCaptureScale, out var done);
                if (done) c.lastCaptureID = 0;
            }
        }
        switch ((MapType)c.mapType)
        {
            case MapType.capture when _alive.ContainsKey(c.captureID):
                c.targetCaptureScale = 1;
                if (c.captureScale != 1) c.captureScale = Approach(c.captureScale, 1, out _);
                break;
            case MapType.capture:
                waiting = c.captureScale != 1 || c.targetCaptureScale != 1;
                break;
            case MapType.sign or MapType.signAndCapture when _alive.ContainsKey(c.signID):
                c.targetSignScale = 1;
                if (c.signScale != 1) c.signScale = Approach(c.signScale, 1, out _);
                break;
            case MapType.sign or MapType.signAndCapture:
                waiting = c.signScale != 1 || c.targetSignScale != 1;
                break;
        }
        grid.setMapsStatus(x, y, c);
        // A cell of a dead owner waits, in case its owner comes back before the cell changes.
        return waiting && Same(before, c);
    }

    /// <summary>A tenth of the way to the target, or the target itself once within <see cref="Snap"/>.</summary>
    public static float Approach(float from, float to, out bool done)
    {
        var next = from + (to - from) * Rate;
        done = MathF.Abs(to - next) <= Snap;
        return done ? to : next;
    }

    private static bool Same(in Map a, in Map b) =>
        a.lastCaptureID == b.lastCaptureID && a.captureScale == b.captureScale && a.targetCaptureScale == b.targetCaptureScale
        && a.signScale == b.signScale && a.targetSignScale == b.targetSignScale;

    private static bool InAnyBox(List<GameEntity> views, int x, int y)
    {
        foreach (var camera in views)
        {
            var b = camera.cameraBoundary;
            if (x >= (int)b.minX.X - 1 && x <= (int)b.maxX.X + 1 && y >= (int)b.minY.Y - 1 && y <= (int)b.maxY.Y + 1) return true;
        }
        return false;
    }

    private void IndexPlayers()
    {
        _alive.Clear();
        _known.Clear();
        foreach (var p in _players.GetEntities(_playerBuffer))
        {
            _known[p.iD.id] = p;
            if (!HeadRules.IsDead(p)) _alive[p.iD.id] = p;
        }
    }

    // From the first built frame on, the grid reports changes; cells already on their way join at once.
    private void StartWatching(MapTools grid)
    {
        _watched?.Unwatch(_pending);
        _pending.Clear();
        // A capture can change most of the map in one frame; room for all of it keeps that frame from allocating.
        _pending.EnsureCapacity(grid.mapes.Length);
        _work.EnsureCapacity(grid.mapes.Length);
        _outOfView = new bool[grid.mapes.Length];
        _outOfViewCount = 0;
        grid.Watch(_pending);
        _watched = grid;
        _watchedCells = grid.mapes;
        for (var i = 0; i < grid.mapes.Length; i++)
        {
            ref readonly var c = ref grid.mapes[i];
            var type = (MapType)c.mapType;
            if (c.lastCaptureID != 0
                || (type == MapType.capture && (c.captureScale != 1 || c.targetCaptureScale != 1))
                || (type is MapType.sign or MapType.signAndCapture && (c.signScale != 1 || c.targetSignScale != 1)))
                _pending.Add(i);
        }
    }
}
