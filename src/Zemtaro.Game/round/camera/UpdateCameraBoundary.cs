/*
 * Turns the view's current world size into half spans of cells once per run, then writes a box of
 * cells to the camera entities for each collected change. A moved player supplies its own cell,
 * while a size change has to look the local player up first. CameraCtrl writes the same target
 * size again during a zoom, which brings this system back while the view is still easing.
 */
using Zemtaro.Game.Entities;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Round;

/// <summary>
/// The rectangle of cells the camera shows, around the local player's cell (the map's centre cell
/// while it has none), kept on the camera entity on each change of the player's cell and of the
/// camera's size. The cell drawing, the trail, capture and land routines read it.
/// </summary>
public sealed class UpdateCameraBoundary : ReactiveSystem<GameEntity>
{
    private readonly Group<GameEntity> _cameras, _players;
    private readonly List<GameEntity> _cameraBuffer = [];
    private readonly List<GameEntity> _playerBuffer = [];

    public UpdateCameraBoundary(Contexts contexts)
        : base(contexts.game, GameMatcher.AnyOf(GameMatcher.PlayerLocation, GameMatcher.CameraSize))
    {
        _cameras = contexts.game.GetGroup(GameMatcher.Camera);
        _players = contexts.game.GetGroup(GameMatcher.Player);
    }

    /// <summary>
    /// A camera passes on its size alone; the player tests bind only to the location side, so other
    /// players' moves are dropped.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity.isPlayer && entity.hasPlayerLocation && HeadRules.IsLocal(entity) || entity.hasCameraSize;

    protected override void Execute(List<GameEntity> entities)
    {
        var grid = MapTools.instance;
        // Without a grid there are no cells to clamp to, so the previous boundary stays.
        if (grid == null) return;
        var scene = GameScene.Current;
        // Measured from the scene camera, not the target size, so the box matches the eased view.
        var (halfColumns, halfRows) = CameraRules.HalfView(scene.Camera, scene.Screen);
        var cameras = _cameras.GetEntities(_cameraBuffer);
        for (var c = 0; c < cameras.Count; c++)
        {
            var camera = cameras[c];
            for (var i = 0; i < entities.Count; i++)
            {
                var e = entities[i];
                // The filter guarantees a player location whenever the size is absent.
                if (e.hasCameraSize) AroundHumansOrCentre(grid, camera, halfColumns, halfRows);
                else Around(grid, camera, e.playerLocation.value, halfColumns, halfRows);
            }
        }
    }

    private void AroundHumansOrCentre(MapTools grid, GameEntity camera, int halfColumns, int halfRows)
    {
        var players = _players.GetEntities(_playerBuffer);
        var found = false;
        for (var p = 0; p < players.Count; p++)
        {
            var e = players[p];
            if (!HeadRules.IsLocal(e) || !e.hasPlayerLocation) continue;
            found = true;
            Around(grid, camera, e.playerLocation.value, halfColumns, halfRows);
        }
        if (!found) Around(grid, camera, grid.mapCenter, halfColumns, halfRows);
    }

    private static void Around(MapTools grid, GameEntity camera, Vector2 location, int halfColumns, int halfRows)
    {
        var centre = grid.Peek((int)location.X, (int)location.Y).mapPosition;
        // With centre column 5, 8 half columns and maxX 10, columns -3 to 13 become -3 to 10.
        var b = CameraRules.Box((int)centre.X, (int)centre.Y, halfColumns, halfRows, grid.maxX, grid.maxY);
        // The first two points carry the column limits in X, the last two the row limits in Y.
        camera.ReplaceCameraBoundary(new Vector3(b.minX, centre.Y, 0), new Vector3(b.maxX, centre.Y, 0),
            new Vector3(centre.X, b.minY, 0), new Vector3(centre.X, b.maxY, 0));
    }
}
