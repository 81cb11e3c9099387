using System.Numerics;
using Zemtaro.Engine.Entities;

namespace Zemtaro.Game;

/// <summary>
/// A head back on its own land turns its trail into land, then takes every region that its land now
/// encloses: empty cells, other heads' land (they are told, and re-check what is left this same
/// frame) and other heads' trails (their owners die).
/// </summary>
public sealed partial class CaptureSystem : ReactiveSystem<GameEntity>
{
    // Status of a capture-box cell during one capture.
    private const byte Land = 0, Open = 1, Tested = 2, Taken = 3;

    // The empty box, the same one the land routines reset to.
    public static readonly Vector2 rightPoint = GameCtrl.rightPoint, leftPoint = GameCtrl.leftPoint, upPoint = GameCtrl.upPoint, downPoint = GameCtrl.downPoint;

    private readonly Group<GameEntity> players;
    private readonly Group<GameEntity> cameras;
    private readonly FloodScratch _scratch = FloodScratch.Shared;

    /// <summary>Heads that lost land in the current capture, each once, in the order first met.</summary>
    private readonly List<int> occupationList = new(16);

    private CameraBox _camera;
    private MapTools _grid = null!;
    private int count;

    // The capture box as whole cells while the regions are scanned.
    private CellBox _box;

    public CaptureSystem(Contexts contexts)
        : base(contexts.game, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.PlayerInHome))
    {
        players = contexts.game.GetGroup(GameMatcher.Player);
        cameras = contexts.game.GetGroup(GameMatcher.Camera);
    }

    protected override bool Filter(GameEntity entity) =>
        entity.hasPlayerInHome && entity.playerInHome.value && TerritoryKills.IsAlive(entity) && entity.hasMove && entity.move.value;

    protected override void Execute(List<GameEntity> entities)
    {
        _grid = MapTools.instance;
        _scratch.Fit(_grid);
        _camera.Read(cameras);
        for (var i = 0; i < entities.Count; i++)
        {
            var head = entities[i];
            if (head.iD.id == MyinfoData.ID) CaptureFeedback.Play();
            FillMap(head);
            TellLosers(head.iD.id);
        }
    }

    /// <summary>The whole capture of one head.</summary>
    public void FillMap(GameEntity head)
    {
        if (!TerritoryKills.IsAlive(head)) return;
        occupationList.Clear();
        count = 0;
        if (signToCapture(head))
        {
            for (var cx = _box.minX; cx <= _box.maxX; cx++)
            for (var cy = _box.minY; cy <= _box.maxY; cy++)
            {
                if (_scratch.status[cx * _scratch.maxY + cy] != Open) continue;
                if (!TestArea(head, cx, cy)) fillArea(head, cx, cy);
            }
        }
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
        var id = head.iD.id;
        var sign = head.signBoundary;
        var x0 = Math.Max(0, (int)sign.minX.X - 1);
        var x1 = Math.Min(_grid.maxX - 1, (int)sign.maxX.X + 1);
        var y0 = Math.Max(0, (int)sign.minY.Y - 1);
        var y1 = Math.Min(_grid.maxY - 1, (int)sign.maxY.Y + 1);
        for (var cx = x0; cx <= x1; cx++)
        for (var cy = y0; cy <= y1; cy++)
        {
            ref readonly var cell = ref _grid.Peek(cx, cy);
            if (cell.mapType is (int)MapType.sign or (int)MapType.signAndCapture && cell.signID == id)
                setMyCapture(head, _grid.getMapes(cx, cy), cx, cy);
        }

        _box = CellBox.Of(head.captureBoundary, _grid);
        _scratch.MarkLand(_grid, _box, id, Land, Open);
        return true;
    }

    private void TellLosers(int capturerId)
    {
        var all = players.GetEntities();
        for (var i = 0; i < occupationList.Count; i++)
        {
            var loserId = occupationList[i];
            for (var j = 0; j < all.Length; j++)
            {
                var p = all[j];
                if (!p.hasID || p.iD.id != loserId || !p.hasPlayerOccupationOther) continue;
                p.ReplacePlayerOccupationOther(capturerId);
                if (p.hasPlayerOccupation) p.ReplacePlayerOccupation(p.playerOccupation.value);
            }
        }
    }
}
