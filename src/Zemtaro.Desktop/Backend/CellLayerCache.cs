using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// A cell layer's picture in a world-space render texture at about the camera's pixels per world
/// unit. Each frame only the cells the game marked dirty are drawn again; the texture is then drawn
/// as one quad. Software GL spends its time per triangle, so this keeps a full map cheap.
/// </summary>
internal sealed class CellLayerCache : IDisposable
{
    /// <summary>Largest texture side; beyond it the layer is drawn at fewer pixels per unit and scaled up.</summary>
    private const int MaxSide = 8192;

    /// <summary>A zoom change smaller than this factor keeps the texture (scaled) instead of redrawing it all.</summary>
    private const float Rescale = 1.25f;

    /// <summary>Cells with a side of fewer pixels than this are drawn oversampled.</summary>
    private const float SmallCell = 12f;

    /// <summary>Texels by which a whole cell overlaps its neighbours.</summary>
    private const float Bleed = 0.35f;

    private const int GlZero = 0, GlOne = 1, GlFuncAdd = 0x8006;

    private RenderTexture2D _target;
    private bool _hasTarget;
    private float _ppu;

    public CellLayerCache(CellLayer layer) => Layer = layer;

    public CellLayer Layer { get; }

    /// <summary>Brings the texture up to date: new size when the zoom moved far, then the dirty cells.</summary>
    public void Refresh(float cameraPpu)
    {
        var size = Layer.Max - Layer.Min;
        // Cells only a few pixels wide alias badly; drawn at twice the size they are smoothed when scaled down.
        var oversample = cameraPpu * Layer.Side < SmallCell ? 2 : 1;
        var want = MathF.Min(cameraPpu * oversample, MaxSide / MathF.Max(size.X, size.Y));
        if (!_hasTarget || want > _ppu * Rescale || want < _ppu / Rescale) Resize(want, size);
        if (!Layer.AllDirty && Layer.Dirty.Count == 0) return;

        Raylib.BeginTextureMode(_target);
        // Colours are written as they are, alpha included: the texture holds the layer, not a blend with what was there.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        if (Layer.AllDirty)
        {
            Raylib.ClearBackground(Color.Blank);

            for (var i = 0; i < Layer.Count; i++) DrawCell(i, eraseFirst: false);
        }
        else
        {
            var dirty = Layer.Dirty;
            for (var i = 0; i < dirty.Count; i++) DrawCell(dirty[i], eraseFirst: true);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndTextureMode();
        Layer.ClearDirty();
    }

    /// <summary>Draws the cached picture where the camera sees the layer.</summary>
    public void Draw(OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        if (!_hasTarget) return;
        var topLeft = camera.WorldToScreen(new Vector2(Layer.Min.X, Layer.Max.Y), screen);
        var size = (Layer.Max - Layer.Min) * camera.PixelsPerUnit(screen);
        var tex = _target.Texture;
        // Render textures come out upside down: a negative source height flips them back.
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(topLeft, size), Vector2.Zero, 0, Color.White);
    }

    private void DrawCell(int i, bool eraseFirst)
    {
        var c = Layer.Centre(i);
        var p = new Vector2((c.X - Layer.Min.X) * _ppu, (Layer.Max.Y - c.Y) * _ppu);
        var radius = Layer.Side * _ppu;
        var scale = Layer.Scale(i);
        var fill = Layer.Fill(i);
        // Whole cells reach a hair past their edges: neighbours' corners, placed by separate sine and
        // cosine rounding, would otherwise leave pin-holes where three cells meet.
        var whole = radius + Bleed;
        if (eraseFirst || (scale < 1f && Layer.Gap.A > 0)) DrawHexagon(p, whole, Layer.Gap);
        if (scale > 0f) DrawHexagon(p, scale >= 1f ? whole : radius * scale, fill);
    }

    private static void DrawHexagon(Vector2 p, float radius, Rgba colour) => Raylib.DrawPoly(p, 6, radius, 0, colour.ToRaylib());

    private void Resize(float ppu, Vector2 size)
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _ppu = ppu;
        _target = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(size.X * ppu)), Math.Max(1, (int)MathF.Ceiling(size.Y * ppu)));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
        Layer.MarkAllDirty();
    }

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }
}
