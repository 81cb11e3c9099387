using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Backend;
using Zemtaro.Desktop.Tests.Text;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Tests.Backend;

/// <summary>The cached picture of a cell layer through the zoom steps a round takes at its start, its end and on the way back to the menu.</summary>
[Collection(RaylibWindowCollection.Name)]
public class CellLayerCacheTests(RaylibWindowFixture window)
{
    private static readonly Rgba Red = new(255, 0, 0);

    [DrawingFact]
    public void ZoomStepsDrawAgainIntoTheTextureTheyHaveInsteadOfMakingNewOnes()
    {
        window.EnsureReady();
        var (made, centre) = window.Run(() =>
        {
            // A layer far larger than three views at every zoom below, so the window spans the same pixels throughout;
            // one red cell in its middle.
            var layer = new CellLayer([new Vector2(0, 0), new Vector2(400, 0), new Vector2(0, 400), new Vector2(400, 400), new Vector2(200, 200)], 1f, 0);
            layer.Set(4, CellLook.Solid(Red));
            var screen = new Zemtaro.Engine.Screen(540, 960);
            var camera = new OrthoCamera { Centre = new Vector2(200, 200) };
            using var sprites = new SpriteCache();
            using var cache = new CellLayerCache(layer, sprites);
            // Each step about a third in or out from the last, past the change that asks for a texture at the new
            // sharpness; heights of no round value, as a zoom tween passes them.
            foreach (var height in (float[])[37.3f, 28.1f, 21.7f, 16.3f, 12.1f, 15.9f, 21.1f, 27.7f, 36.9f, 48.7f, 63.9f])
            {
                camera.Height = height;
                cache.Refresh(camera, screen);
            }
            return (cache.TexturesMade, CentrePixel(cache, camera, screen));
        });
        Assert.Equal(1, made);
        Assert.Equal(Red, centre);
    }

    private static Rgba CentrePixel(CellLayerCache cache, OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        var target = Raylib.LoadRenderTexture(screen.Width, screen.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        cache.Draw(camera, screen);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        var c = Raylib.GetImageColor(image, screen.Width / 2, screen.Height / 2);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return new Rgba(c.R, c.G, c.B, c.A);
    }
}
