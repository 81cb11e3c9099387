using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>Fills a fresh scene with the game's objects; the desktop program and the benchmarks start here.</summary>
public static class GameBoot
{
    public static void Start(Scene scene)
    {
        GameScene.Current = scene;
        scene.Background = MapPreview.Surround;
        scene.Create("MapPreview").AddComponent<MapPreview>();
    }
}
