using System.Numerics;
using Raylib_cs;
using Zemtaro.Desktop.Text;
using Zemtaro.Engine;
using Screen = Zemtaro.Engine.Screen;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// Draws one displayed frame from what the scene exposes: its cell layers (cached) and draw list,
/// world items far to near with each layer at its depth, then the screen-space items on top.
/// Reads the scene, never changes the game.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private readonly SpriteCache _sprites = new();
    private readonly List<CellLayerCache> _layers = [];
    private readonly FontLibrary _fonts = new();
    private readonly TextRenderer _text;
    private readonly UiPainter _ui;
    private Vector2[] _scratch = new Vector2[64];

    public Renderer()
    {
        _text = new TextRenderer(_fonts);
        _ui = new UiPainter(_sprites, _text);
        TextMeasure = new ShapedTextMeasure(_text);
    }

    /// <summary>The interface's text measuring seam, through the same fonts that draw.</summary>
    public Engine.Ui.ITextMeasure TextMeasure { get; }

    /// <summary>Draws the frame; with <paramref name="capturePath"/> also saves it as a PNG before showing it.</summary>
    public void DrawFrame(Scene scene, string? capturePath = null)
    {
        var screen = scene.Screen;
        var camera = scene.Camera;
        SyncLayers(scene.CellLayers);
        var ppu = camera.PixelsPerUnit(screen);
        foreach (var layer in _layers) layer.Refresh(camera, screen);
        _text.BeginFrame();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(scene.Background.ToRaylib());
        var items = scene.Draw.Items;
        var next = 0;
        foreach (ref readonly var item in items)
        {
            if (item.Space != DrawSpace.World) continue;
            for (; next < _layers.Count && _layers[next].Layer.Depth >= item.Depth; next++) DrawLayer(next, camera, screen);
            if (HiddenByLayers(item, next, camera, screen)) continue;
            DrawItem(scene, item, camera, screen, true);
        }
        for (; next < _layers.Count; next++) DrawLayer(next, camera, screen);
        DrawScreenItems(scene);
        if (capturePath != null) Capture(capturePath);
        Raylib.EndDrawing();
    }

    /// <summary>The screen-space items (the interface among them) over whatever is drawn already.</summary>
    internal void DrawScreenItems(Scene scene)
    {
        foreach (ref readonly var item in scene.Draw.Items)
        {
            if (item.Space != DrawSpace.Screen) continue;
            _ui.Clip(item.Clip);
            if (item.Kind == DrawKind.TextBox) _ui.TextBox(item);
            else if (item.Kind == DrawKind.Sprite || (item.Kind == DrawKind.Quad && item.Fill != FillMethod.None)) _ui.Sprite(item);
            else DrawItem(scene, item, scene.Camera, scene.Screen, false);
        }
        _ui.EndClip();
    }

    /// <summary>The next frame draws every cell of every layer again (benchmarks).</summary>
    internal void InvalidateCellCaches()
    {
        foreach (var layer in _layers) layer.Invalidate();
    }

    // A sprite or quad that a nearer layer hides whole costs the rasteriser its pixels and shows nothing: the
    // background tiles under the opaque cells around the map.
    private bool HiddenByLayers(in DrawItem item, int nearer, OrthoCamera camera, Screen screen)
    {
        if (nearer >= _layers.Count || item.Kind is not (DrawKind.Sprite or DrawKind.Quad)) return false;
        var half = Vector2.Abs(item.Size * item.Scale) / 2;
        if (item.Rotation != 0) half = new Vector2(half.Length());
        for (var i = nearer; i < _layers.Count; i++)
            if (_layers[i].Hides(item.Position - half, item.Position + half, camera, screen)) return true;
        return false;
    }

    private void DrawLayer(int i, OrthoCamera camera, Screen screen)
    {
        if (_layers[i].Layer.Visible) _layers[i].Draw(camera, screen);
    }

    private void DrawItem(Scene scene, in DrawItem item, OrthoCamera camera, Screen screen, bool world)
    {
        var list = scene.Draw;
        var unit = world ? camera.PixelsPerUnit(screen) : 1f;
        var at = world ? camera.WorldToScreen(item.Position, screen) : item.Position;
        var size = item.Size * (item.Scale * unit);
        var colour = item.Colour.ToRaylib();
        // World angles turn counter-clockwise with y up; raylib's turn clockwise with y down.
        var rotation = -item.Rotation;
        switch (item.Kind)
        {
            case DrawKind.Sprite when item.Name != null && _sprites.TryGet(item.Name, out var sprite):
                Raylib.DrawTexturePro(sprite.Texture, sprite.Source, new Rectangle(at, size), size / 2, rotation, colour);
                break;
            case DrawKind.Sprite:
            case DrawKind.Quad:
                Raylib.DrawRectanglePro(new Rectangle(at, size), size / 2, rotation, colour);
                break;
            case DrawKind.Circle:
                Raylib.DrawCircleV(at, size.X, colour);
                break;
            case DrawKind.RegularPolygon:
                Raylib.DrawPoly(at, item.Sides, size.X, rotation, colour);
                break;
            case DrawKind.Polygon:
                DrawConvex(ToScreen(list.PointsOf(item), camera, screen, world), colour);
                break;
            case DrawKind.Line:
                var line = ToScreen(list.PointsOf(item), camera, screen, world);
                if (line.Length >= 2) Raylib.DrawSplineLinear(_scratch, line.Length, size.X, colour);
                break;
            case DrawKind.Text when !string.IsNullOrEmpty(item.Name):
                _text.Draw(item.Name, item.Language, at, size.Y, colour, PivotOf(item.Align));
                break;
        }
    }

    private Span<Vector2> ToScreen(ReadOnlySpan<Vector2> points, OrthoCamera camera, Screen screen, bool world)
    {
        if (_scratch.Length < points.Length) _scratch = new Vector2[Math.Max(points.Length, _scratch.Length * 2)];
        for (var i = 0; i < points.Length; i++) _scratch[i] = world ? camera.WorldToScreen(points[i], screen) : points[i];
        return _scratch.AsSpan(0, points.Length);
    }

    private void DrawConvex(Span<Vector2> p, Color colour)
    {
        if (p.Length < 3) return;
        // raylib culls triangles wound clockwise on screen.
        var area = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) area += p[j].X * p[i].Y - p[i].X * p[j].Y;
        if (area > 0) p.Reverse();
        Raylib.DrawTriangleFan(_scratch, p.Length, colour);
    }

    /// <summary>A text's position is its left, centre or right end, halfway up.</summary>
    private static Vector2 PivotOf(TextAlign align) => align switch
    {
        TextAlign.Centre => new Vector2(0.5f, 0.5f),
        TextAlign.Right => new Vector2(1f, 0.5f),
        _ => new Vector2(0f, 0.5f),
    };

    private void SyncLayers(List<CellLayer> layers)
    {
        var changed = layers.Count != _layers.Count;
        for (var i = 0; !changed && i < layers.Count; i++) changed = CacheOf(layers[i]) == null;
        if (!changed) return;
        var keep = new List<CellLayerCache>(layers.Count);
        foreach (var layer in layers) keep.Add(CacheOf(layer) ?? new CellLayerCache(layer, _sprites));
        foreach (var old in _layers)
            if (!keep.Contains(old)) old.Dispose();
        // Far to near, so they interleave with the sorted draw list.
        keep.Sort((a, b) => b.Layer.Depth.CompareTo(a.Layer.Depth));
        _layers.Clear();
        _layers.AddRange(keep);
    }

    private CellLayerCache? CacheOf(CellLayer layer)
    {
        foreach (var c in _layers)
            if (c.Layer == layer) return c;
        return null;
    }

    private static void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive(); // what is still batched is not on screen yet
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            if (!Raylib.ExportImage(image, path)) Log.Error($"Capture: could not write {path}");
            else Log.Info($"Capture: wrote {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Capture: could not write {path}: {error.Message}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var layer in _layers) layer.Dispose();
        _layers.Clear();
        _sprites.Dispose();
        _text.Dispose();
        _fonts.Dispose();
    }
}
