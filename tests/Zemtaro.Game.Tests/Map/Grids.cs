using Zemtaro.Engine;
using Zemtaro.Game.Map;

namespace Zemtaro.Game.Tests.Map;

/// <summary>Small grids built in a scene of their own, driven frame by frame.</summary>
internal static class Grids
{
    public const float S = MapSetting.hexagonLength;

    public static MapTools Make(out Scene scene)
    {
        scene = new Scene();
        return scene.Create(MapTools.ObjectName).AddComponent<MapTools>();
    }

    /// <summary>A finished grid of the given row values.</summary>
    public static MapTools Built(int bgLength, int bgWidth, int length = 0)
    {
        var grid = Make(out var scene);
        var task = grid.BuildGrid(new MapRow("test", bgLength, bgWidth, length));
        while (task is { IsRunning: true }) scene.Step();
        return grid;
    }
}

