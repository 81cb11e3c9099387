using Zemtaro.Game.Round;

namespace Zemtaro.Game.Map;

public sealed partial class MapTools
{
    /// <summary>The scene's camera, which turns world points into screen pixels.</summary>
    public OrthoCamera camera => Scene.Camera;

    /// <summary>On screen within a margin of a tenth of the screen on every side (inclusive).</summary>
    public bool isInScreen(Vector3 worldPosition) => inScreen = OnScreen(worldPosition, 10);

    /// <summary>On screen within a margin of a whole screen on every side (inclusive).</summary>
    public bool isInScreenMap(Vector3 worldPosition) => inScreen = OnScreen(worldPosition, 1);

    private bool OnScreen(Vector3 world, int marginDivisor)
    {
        // The culling switch off draws everything.
        if (!AIActionCtrl.instance.areaRenderer) return true;
        var screen = Scene.Screen;
        var p = camera.WorldToScreen(new Vector2(world.X, world.Y), screen);
        int w = screen.Width, h = screen.Height;
        int mw = w / marginDivisor, mh = h / marginDivisor;
        return p.X >= -mw && p.X <= w + mw && p.Y >= -mh && p.Y <= h + mh;
    }
}
