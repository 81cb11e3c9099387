using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>Fills a fresh scene with the game's objects; the desktop program and the benchmarks start here.</summary>
public static class GameBoot
{
    /// <summary>The map built and shown at start.</summary>
    public const string MapId = "map1";

    /// <summary>Builds the map and its view. A broken configuration or a missing map row throws with the reason.</summary>
    public static void Start(Scene scene)
    {
        GameScene.Current = scene;
        scene.Background = MapPreview.Surround;
        var info = MyinfoData.getMapInfoConfigure(MapId)
            ?? throw new InvalidOperationException($"the configuration has no map row \"{MapId}\" (table MapInfoConfigure)");
        var row = new MapRow(info.id, Num.Int(info.bg_length), Num.Int(info.bg_width), Num.Int(info.length));
        MapTools.instance.BuildGrid(row);
        scene.Create("MapPreview").AddComponent<MapPreview>().WallLength = row.length;
    }
}
