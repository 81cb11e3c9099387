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

    [DrawingFact]
    public void RowsOfLikeCellsShowEachCellWholeInItsOwnLook()
    {
        window.EnsureReady();
        // A lattice of flat-topped cells as the map lays them, mostly red, with a blue column and a green block that
        // cut the red rows into runs, and some red cells partly grown in the corner.
        const int columns = 30, rows = 20;
        Rgba blue = new(0, 0, 255), green = new(0, 200, 0), yellow = new(255, 255, 0);
        var centres = MapLattice(columns, rows);
        CellLook Start(int x, int y) =>
            x == 12 ? CellLook.Solid(blue)
            : x is >= 20 and <= 24 && y is >= 5 and <= 8 ? CellLook.Solid(green)
            : x < 6 && (x + y) % 4 == 0 ? CellLook.Solid(Red) with { ScaleX = 0.5f, ScaleY = 0.5f }
            : CellLook.Solid(Red);
        var problems = window.Run(() =>
        {
            var layer = new CellLayer(centres, 1f, 0);
            var screen = new Zemtaro.Engine.Screen(800, 800);
            var camera = new OrthoCamera { Centre = (layer.Min + layer.Max) / 2, Height = 50 };
            using var sprites = new SpriteCache();
            using var cache = new CellLayerCache(layer, sprites);
            var found = new List<string>();
            void Frame(string when)
            {
                cache.Refresh(camera, screen);
                found.AddRange(Misdrawn(cache, camera, screen, rows).Select(p => $"{when}: {p}"));
                layer.BeginFrame();
            }
            for (var i = 0; i < layer.Count; i++) layer.Set(i, Start(i / rows, i % rows));
            Frame("all drawn");
            // A capture over part of everything: drawn over the texture first, then into it.
            for (var x = 3; x < 27; x++)
                for (var y = 10; y < 18; y++)
                    layer.Set(x * rows + y, CellLook.Solid(yellow));
            Frame("captured");
            for (var i = 0; i < 40; i++) cache.Refresh(camera, screen);
            Frame("taken in");
            return found;
        });
        Assert.Empty(problems.Take(10));
    }

    [DrawingFact]
    public void OnlyBoxesUnderWholeOpaquePlainCellsSettledInTheTextureAreHidden()
    {
        window.EnsureReady();
        // Red cells on the map's lattice, one of them translucent, one partly grown, one empty.
        const int columns = 30, rows = 20;
        var centres = MapLattice(columns, rows);
        Vector2 At(int x, int y) => centres[x * rows + y];
        var answers = window.Run(() =>
        {
            var layer = new CellLayer(centres, 1f, 0);
            for (var i = 0; i < layer.Count; i++) layer.Set(i, CellLook.Solid(Red));
            layer.Set(5 * rows + 5, CellLook.Solid(Red with { A = 200 }));
            layer.Set(20 * rows + 5, CellLook.Solid(Red) with { ScaleX = 0.5f, ScaleY = 0.5f });
            layer.Set(5 * rows + 15, CellLook.None);
            var screen = new Zemtaro.Engine.Screen(800, 800);
            var camera = new OrthoCamera { Centre = (layer.Min + layer.Max) / 2, Height = 50 };
            using var sprites = new SpriteCache();
            using var cache = new CellLayerCache(layer, sprites);
            cache.Refresh(camera, screen);
            layer.BeginFrame();
            // A cell that changes is drawn over the texture until it is taken in.
            layer.Set(20 * rows + 15, CellLook.Solid(new Rgba(0, 0, 255)));
            cache.Refresh(camera, screen);
            var box = new Vector2(1.5f);
            bool Hides(Vector2 centre) => cache.Hides(centre - box, centre + box, camera, screen);
            var off = new CellLayer([new Vector2(0, 0), new Vector2(0.7f, 3f)], 1f, 0);
            using var offLattice = new CellLayerCache(off, sprites);
            offLattice.Refresh(camera, screen);
            return new[]
            {
                Hides(At(12, 10)), Hides(At(5, 6)), Hides(At(20, 6)), Hides(At(5, 14)), Hides(At(20, 14)), Hides(At(1, 10)),
                offLattice.Hides(new Vector2(-0.1f), new Vector2(0.1f), camera, screen),
            };
        });
        // Among red cells alone; beside the translucent, the grown, the empty and the changed cell; at the layer's edge; off a lattice.
        Assert.Equal([true, false, false, false, false, false, false], answers);
    }

    // Flat-topped cells as the map lays them: column x at 1.5 x, every other column half a row up; cell x * rows + y.
    private static Vector2[] MapLattice(int columns, int rows)
    {
        var centres = new Vector2[columns * rows];
        for (var x = 0; x < columns; x++)
            for (var y = 0; y < rows; y++)
                centres[x * rows + y] = new Vector2(1.5f * x, MathF.Sqrt(3) * (y + (x % 2) / 2f));
        return centres;
    }

    // Cells whose centre, or points well inside them toward their corners and edges, show another colour; the
    // corners where three whole cells meet must not show through.
    private static List<string> Misdrawn(CellLayerCache cache, OrthoCamera camera, Zemtaro.Engine.Screen screen, int rows)
    {
        var layer = cache.Layer;
        var problems = new List<string>();
        WithPicture(cache, camera, screen, pixel =>
        {
            bool Whole(int x, int y) => x >= 0 && y >= 0 && x * rows + y < layer.Count && y < rows && layer.Look(x * rows + y).ScaleX == 1;
            for (var i = 0; i < layer.Count; i++)
            {
                var (x, y) = (i / rows, i % rows);
                ref readonly var look = ref layer.Look(i);
                var centre = layer.Centre(i);
                if (pixel(centre) != look.Colour) problems.Add($"cell ({x}, {y}) centre {pixel(centre)}");
                // Only cells with six whole neighbours: elsewhere the corners border nothing or a smaller cell.
                var up = x % 2;
                if (!Whole(x, y) || !Whole(x, y - 1) || !Whole(x, y + 1) || !Whole(x - 1, y - 1 + up) || !Whole(x - 1, y + up) || !Whole(x + 1, y - 1 + up) || !Whole(x + 1, y + up)) continue;
                for (var k = 0; k < 12; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * MathF.PI / 6);
                    var inside = centre + new Vector2(cos, sin) * 0.6f * layer.Side;
                    if (pixel(inside) != look.Colour) problems.Add($"cell ({x}, {y}) at {k * 30}° {pixel(inside)}");
                    if (k % 2 == 0 && pixel(centre + new Vector2(cos, sin) * layer.Side).A != 255) problems.Add($"cell ({x}, {y}) corner {k * 30}° shows through");
                }
            }
        });
        return problems;
    }

    private static Rgba CentrePixel(CellLayerCache cache, OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        var centre = Rgba.Clear;
        WithPicture(cache, camera, screen, pixel => centre = pixel(camera.Centre));
        return centre;
    }

    // What the cache draws onto a cleared screen, read at world points.
    private static void WithPicture(CellLayerCache cache, OrthoCamera camera, Zemtaro.Engine.Screen screen, Action<Func<Vector2, Rgba>> read)
    {
        var target = Raylib.LoadRenderTexture(screen.Width, screen.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        cache.Draw(camera, screen);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        read(world =>
        {
            var p = camera.WorldToScreen(world, screen);
            // The texture's rows come out bottom up.
            var c = Raylib.GetImageColor(image, (int)p.X, screen.Height - 1 - (int)p.Y);
            return new Rgba(c.R, c.G, c.B, c.A);
        });
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
    }
}
