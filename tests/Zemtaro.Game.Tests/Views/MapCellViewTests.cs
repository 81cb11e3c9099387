using Zemtaro.Engine;

namespace Zemtaro.Game.Tests.Views;

[Collection(Map.GridSingletons.Name)]
public class MapCellViewTests
{
    [Fact]
    public void TheLayerShowsTheHexagonWithItsWallAndFollowsOnlyChangedCells()
    {
        var scene = new Scene();
        var old = (GameScene.Current, MapTools.instance);
        GameScene.Current = scene;
        MapTools.instance = null;
        try
        {
            const int length = 8;
            var grid = MapTools.instance;
            grid.BuildGrid(new MapRow("t", 16, 12, length));
            var view = scene.Create("view").AddComponent<MapCellView>();
            for (var i = 0; i < 20 && view.Layer == null; i++) scene.Step();
            var layer = view.Layer!;
            scene.Step();

            // Every cell inside the wall is board, every other cell of the band is wall, and the band surrounds the board.
            var inside = 0;
            for (var i = 0; i < layer.Count; i++)
            {
                var c = layer.Centre(i);
                var isInside = grid.inWall(new System.Numerics.Vector3(c, 0), 1f);
                Assert.Equal(isInside ? MapCellView.Board : MapCellView.Wall, layer.Fill(i));
                if (isInside) inside++;
            }
            Assert.InRange(inside, length * length * 0.8, length * length * 1.2); // a hexagon of radius L holds about L² cells
            Assert.True(layer.Count > inside);

            // A cell that turns to wall is the only one the backend has to draw again.
            layer.ClearDirty();
            var centre = grid.getMapes(grid.mapCenter);
            centre.mapType = (int)MapType.wall;
            grid.setMapsStatus(centre);
            scene.Step();
            var dirty = Assert.Single(layer.Dirty);
            Assert.Equal(MapCellView.Wall, layer.Fill(dirty));
            scene.Step();
            Assert.Single(layer.Dirty); // nothing else changed, so nothing more is marked
        }
        finally
        {
            (GameScene.Current, MapTools.instance) = old;
        }
    }
}
