using Zemtaro.Engine;
using Zemtaro.Fixtures;
using Zemtaro.Game.Tests.Round;
using Zemtaro.Game.Map;
using Zemtaro.Game.Round;
using Zemtaro.Game.Views;

namespace Zemtaro.Game.Tests.Views;

// The cell record shares its name with its folder's namespace, which would win the look-up here.
using Map = global::Zemtaro.Game.Map.Map;

public class MapCellViewTests
{
    [Fact]
    public void TheLayerShowsTheHexagonInItsWallBandOnTheSurroundAndFollowsOnlyChangedCells()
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

            // Inside the wall nothing covers the background; around it a band of wall, and the surround beyond.
            int inside = 0, band = 0;
            for (var i = 0; i < layer.Count; i++)
            {
                var look = layer.Look(i);
                var isInside = grid.inWall(new System.Numerics.Vector3(layer.Centre(i), 0), 1f);
                if (isInside) Assert.Equal(CellLook.None, look);
                else if (look.Colour == MapCellView.Wall) band++;
                else Assert.Equal(CellLook.Solid(MapCellView.Surround), look);
                if (isInside) inside++;
            }
            Assert.InRange(inside, length * length * 0.8, length * length * 1.2); // a hexagon of radius L holds about L² cells
            Assert.InRange(band, 6 * length, 6 * 3 * length);                   // two rings around it

            // A cell that turns to wall is the only one the backend has to draw again this frame.
            scene.BeginFrame();
            var centre = grid.getMapes(grid.mapCenter);
            centre.mapType = (int)MapType.wall;
            grid.setMapsStatus(centre);
            scene.Step();
            var changed = Assert.Single(layer.Changed);
            Assert.Equal(MapCellView.Wall, layer.Look(changed).Colour);
            scene.Step();
            Assert.Single(layer.Changed);  // nothing else changed; the set lasts until the next displayed frame
            scene.BeginFrame();
            scene.Step();
            Assert.Empty(layer.Changed);
        }
        finally
        {
            (GameScene.Current, MapTools.instance) = old;
        }
    }
}

public class MapCellViewSkinTests : RoundFixture
{
    [Fact]
    public void LandTrailsAndWallPiecesShowAndTheLandFollowsAnOwnerWhoseSkinChanges()
    {
        var view = Scene.Create("view").AddComponent<MapCellView>();
        StartBackgroundRound();
        Step(40);
        var layer = view.Layer!;
        var bot = Players.First(p => CellsOf(p.iD.id, MapType.capture) > 0);
        var id = bot.iD.id;
        var land = bot.playerCaptureRenderer.mat.Texture!.Name;

        ref readonly CellLook LookOf(int i) => ref layer.Look(view.LayerCell(i / Grid.maxY, i % Grid.maxY));
        string[] LandTextures() => Enumerable.Range(0, Grid.mapes.Length)
            .Where(i => Grid.mapes[i].mapType == (int)MapType.capture && Grid.mapes[i].captureID == id)
            .Select(i => LookOf(i).Texture is var t && t >= 0 ? layer.Textures[t].Sprite : "none").Distinct().ToArray();

        Assert.Equal([land], LandTextures());
        var trail = Enumerable.Range(0, Grid.mapes.Length).FirstOrDefault(i => Grid.mapes[i].mapType == (int)MapType.sign, -1);
        if (trail >= 0) Assert.Equal(MapCellView.TrailOpacity, LookOf(trail).Colour.A / 255f, 2);

        // The wall ring is marked before the round prepares its single piece; its cells show the piece all the same.
        var pieces = Enumerable.Range(0, Grid.mapes.Length).Where(i => Grid.mapes[i].wallSingle).ToArray();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, i => Assert.True(LookOf(i).HasPiece));

        // A new skin changes no cell of the grid, yet every cell of its land shows it from the next step.
        bot.playerCaptureRenderer.mat.Texture = new Sprite("2030");
        Step();
        Assert.Equal(["2030"], LandTextures());
    }

    [Fact]
    public void ASteadyThirtyHeadRoundIsShownWithoutLookingAtTheWholeGridAgain()
    {
        Ctrl.aicountConfig = BotBatch.AtCurrentRank(30);
        var view = Scene.Create("view").AddComponent<MapCellView>();
        StartBackgroundRound();
        Step(GameCtrl.borntime + 60);
        Assert.Equal(30, Players.Select(p => p.iD.id).Distinct().Count());
        var passes = view.WholeGridPasses;

        Step(720);

        Assert.Equal(passes, view.WholeGridPasses);
        // What it shows is what a view built now from the whole grid shows.
        var fresh = Scene.Create("fresh").AddComponent<MapCellView>();
        Step();
        var (layer, built) = (view.Layer!, fresh.Layer!);
        var differ = Enumerable.Range(0, layer.Count).Count(i => layer.Look(i) != built.Look(i));
        Assert.Equal(0, differ);
    }
}
