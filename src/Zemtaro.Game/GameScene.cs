using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>
/// The one scene the game runs in. Singletons made on first use put their objects here; the host
/// sets it before the first frame, tests set a fresh one of their own.
/// </summary>
public static class GameScene
{
    public static Scene Current { get; set; } = new();
}
