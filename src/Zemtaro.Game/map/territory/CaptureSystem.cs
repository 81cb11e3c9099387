using Zemtaro.Game.Entities;
using Zemtaro.Game.Profile;
using Zemtaro.Game.Round;

namespace Zemtaro.Game.Map;

/// <summary>
/// A head back on its own land turns its trail into land, then takes every region that its land now
/// encloses: empty cells, other heads' land (they are told, and re-check what is left this same
/// frame) and other heads' trails (their owners die).
/// </summary>
public sealed partial class CaptureSystem : ReactiveSystem<GameEntity>
{
    // The empty box, the same one the land routines reset to.
    public static readonly Vector2 rightPoint = GameCtrl.rightPoint, leftPoint = GameCtrl.leftPoint, upPoint = GameCtrl.upPoint, downPoint = GameCtrl.downPoint;

    private readonly Group<GameEntity> players;
    private readonly Group<GameEntity> cameras;
    private readonly List<GameEntity> _loserBuffer = [];
    private readonly FloodScratch _scratch = FloodScratch.Shared;
    private BoxStatus _status => _scratch.box;

    /// <summary>Heads that lost land in the current capture, each once, in the order first met.</summary>
    private readonly List<int> occupationList = new(16);

    private CameraBox _camera;
    private MapTools _grid = null!;
    private int count;

    // The capture box as whole cells while the regions are scanned.
    private CellBox _box;

    // The capturer of the capture under way, read once per capture and again after each kill it deals.
    private GameEntity _head = null!;
    private CaptureBoundaryComponent _land = null!;
    private int _id;
    private bool _alive;

    // The owner last found in the list of losers, so a run of its cells costs no search each.
    private long _lastTold;

    public CaptureSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerInHome))
    {
        players = contexts.game.GetGroup(GameMatcher.Player);
        cameras = contexts.game.GetGroup(GameMatcher.Camera);
    }

    protected override bool Filter(GameEntity entity) =>
        entity.hasPlayerInHome && entity.playerInHome.value && HeadRules.IsAlive(entity) && entity.hasMove && entity.move.value;

    protected override void Execute(List<GameEntity> entities)
    {
        _grid = MapTools.instance;
        _scratch.Fit(_grid);
        _camera.Read(cameras);
        for (var i = 0; i < entities.Count; i++)
        {
            var head = entities[i];
            if (HeadRules.IsLocal(head)) CaptureFeedback.Play();
            FillMap(head);
            TellLosers(head.iD.id);
        }
    }

    /// <summary>The whole capture of one head.</summary>
    public void FillMap(GameEntity head)
    {
        if (!HeadRules.IsAlive(head)) return;
        occupationList.Clear();
        _lastTold = long.MinValue;
        count = 0;
        if (signToCapture(head)) TakeEnclosed();
        head.ReplaceHoldSize(head.holdSize.size + count);
        head.ReplaceSignBoundary(rightPoint, leftPoint, upPoint, downPoint);
    }

    /// <summary>
    /// The trail, swept over its box and one cell around, becomes land; then every cell of the
    /// widened capture box is marked as the head's land or not. False when the head is not home.
    /// </summary>
    public bool signToCapture(GameEntity head)
    {
        if (!head.playerInHome.value) return false;
        Begin(head);
        var sign = head.signBoundary;
        var x0 = Math.Max(0, (int)sign.minX.X - 1);
        var x1 = Math.Min(_grid.maxX - 1, (int)sign.maxX.X + 1);
        var y0 = Math.Max(0, (int)sign.minY.Y - 1);
        var y1 = Math.Min(_grid.maxY - 1, (int)sign.maxY.Y + 1);
        for (var cx = x0; cx <= x1 && y0 <= y1; cx++)
        {
            var cells = _grid.Cells(cx, y0, y1 - y0 + 1);
            for (var j = 0; j < cells.Length; j++)
            {
                ref readonly var cell = ref cells[j];
                if (cell.mapType is (int)MapType.sign or (int)MapType.signAndCapture && cell.signID == _id)
                    Capture(cx, y0 + j);
            }
        }

        _box = CellBox.Of(head.captureBoundary, _grid);
        if (_box.minX <= _box.maxX && _box.minY <= _box.maxY) _status.Mark(_grid, _box, _id);
        return true;
    }

    private void Begin(GameEntity head)
    {
        _head = head;
        _id = head.iD.id;
        Reread();
    }

    private void Reread()
    {
        _alive = HeadRules.IsAlive(_head);
        _land = _head.captureBoundary;
    }

    private void TellLosers(int capturerId)
    {
        var all = players.GetEntities(_loserBuffer);
        for (var i = 0; i < occupationList.Count; i++)
        {
            var loserId = occupationList[i];
            for (var j = 0; j < all.Count; j++)
            {
                var p = all[j];
                if (!p.hasID || p.iD.id != loserId || !p.hasPlayerOccupationOther) continue;
                p.ReplacePlayerOccupationOther(capturerId);
                if (p.hasPlayerOccupation) p.ReplacePlayerOccupation(p.playerOccupation.value);
            }
        }
    }
}
