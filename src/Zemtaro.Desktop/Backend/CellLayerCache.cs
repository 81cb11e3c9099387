using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// A cell layer's picture in a world-space render texture at about the camera's pixels per world
/// unit. Each frame only the cells the layer lists as changed are drawn again, sorted by texture so
/// a frame costs a few batches whatever the number of cells; the texture is then drawn as one quad.
/// Software GL spends its time per triangle, so a cell is two quads: four triangles.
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

    private static readonly (float X, float Y)[] Corners = MakeCorners();

    private readonly SpriteCache _sprites;
    private readonly List<List<int>> _byTexture = [];
    private readonly List<Texture2D?> _textures = [];
    private readonly List<int> _solid = [], _pieces = [];
    private RenderTexture2D _target;
    private bool _hasTarget, _full = true;
    private float _ppu;

    public CellLayerCache(CellLayer layer, SpriteCache sprites)
    {
        Layer = layer;
        _sprites = sprites;
    }

    public CellLayer Layer { get; }

    /// <summary>The next refresh draws every cell again (the bench measures that).</summary>
    public void Invalidate() => _full = true;

    /// <summary>Brings the texture up to date: new size when the zoom moved far, then the changed cells.</summary>
    public void Refresh(float cameraPpu)
    {
        var size = Layer.Max - Layer.Min;
        // Cells only a few pixels wide alias badly; drawn at twice the size they are smoothed when scaled down.
        var oversample = cameraPpu * Layer.Side < SmallCell ? 2 : 1;
        var want = MathF.Min(cameraPpu * oversample, MaxSide / MathF.Max(size.X, size.Y));
        if (!_hasTarget || want > _ppu * Rescale || want < _ppu / Rescale) Resize(want, size);
        var changed = Layer.Changed;
        if (!_full && changed.Count == 0) return;

        Raylib.BeginTextureMode(_target);
        // Colours are written as they are, alpha included: the texture holds the layer, not a blend with what was there.
        Rlgl.SetBlendFactors(GlOne, GlZero, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        ResolveTextures();
        if (_full)
        {
            Raylib.ClearBackground(Color.Blank);
            for (var i = 0; i < Layer.Count; i++) Sort(i);
        }
        else
        {
            BeginSolid();
            for (var i = 0; i < changed.Count; i++)
            {
                Hexagon(changed[i], 1, 1, Bleed, Color.Blank, textured: false);
                Sort(changed[i]);
            }
            Rlgl.End();
        }
        DrawSorted();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndTextureMode();
        _full = false;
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

    private void ResolveTextures()
    {
        var textures = Layer.Textures;
        for (var i = _textures.Count; i < textures.Count; i++)
        {
            var tex = _sprites.Get(textures[i].Sprite);
            if (tex is { } t)
            {
                // Tiles are drawn small when the whole map is in view: mipmaps keep their patterns from aliasing.
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
                Raylib.SetTextureWrap(t, TextureWrap.Repeat);
                tex = t;
            }
            _textures.Add(tex);
            _byTexture.Add([]);
        }
    }

    // Into the batch of its texture: the solid batch when it has none or its texture cannot be loaded.
    private void Sort(int cell)
    {
        ref readonly var look = ref Layer.Look(cell);
        if (look.HasPiece) _pieces.Add(cell);
        if (look.ScaleX <= 0 || look.ScaleY <= 0 || look.Colour.A == 0) return;
        var t = look.Texture;
        if (t >= 0 && t < _textures.Count && _textures[t] != null) _byTexture[t].Add(cell);
        else _solid.Add(cell);
    }

    private void DrawSorted()
    {
        if (_solid.Count > 0)
        {
            BeginSolid();
            foreach (var c in _solid)
            {
                ref readonly var look = ref Layer.Look(c);
                Hexagon(c, look.ScaleX, look.ScaleY, Bleed, look.Colour.ToRaylib(), textured: false);
            }
            Rlgl.End();
            _solid.Clear();
        }
        for (var t = 0; t < _byTexture.Count; t++)
        {
            var cells = _byTexture[t];
            if (cells.Count == 0) continue;
            Begin(_textures[t]!.Value.Id);
            var tile = Layer.Textures[t].WorldSize;
            _tileU = 1 / (tile.X * _ppu);
            _tileV = 1 / (tile.Y * _ppu);
            foreach (var c in cells)
            {
                ref readonly var look = ref Layer.Look(c);
                Hexagon(c, look.ScaleX, look.ScaleY, Bleed, Rgba.White.Fade(look.Colour.A / 255f).ToRaylib(), textured: true);
            }
            Rlgl.End();
            cells.Clear();
        }
        if (_pieces.Count > 0)
        {
            if (Layer.Piece is { } piece && _sprites.Get(piece.Sprite) is { } tex) DrawPieces(tex, piece.WorldSize * _ppu);
            _pieces.Clear();
        }
        Rlgl.SetTexture(0);
    }

    private float _tileU, _tileV;

    private void BeginSolid()
    {
        var shapes = Raylib.GetShapesTexture();
        var r = Raylib.GetShapesTextureRectangle();
        Begin(shapes.Id);
        _solidU = (r.X + r.Width / 2) / shapes.Width;
        _solidV = (r.Y + r.Height / 2) / shapes.Height;
    }

    private float _solidU, _solidV;

    // rlgl starts a batch for a new texture without setting its mode, and starting a batch of another
    // mode resets its texture to the default one: texture, mode, texture again.
    private static void Begin(uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.SetTexture(texture);
    }

    // Wound counter-clockwise on screen; textured cells take the texture in world space.
    private void Hexagon(int cell, float sx, float sy, float bleed, Color colour, bool textured)
    {
        var c = Layer.Centre(cell);
        float px = (c.X - Layer.Min.X) * _ppu, py = (Layer.Max.Y - c.Y) * _ppu;
        float rx = Layer.Side * _ppu * sx, ry = Layer.Side * _ppu * sy;
        // Whole cells reach a hair past their edges: neighbours' corners, placed by separate rounding,
        // would otherwise leave pin-holes where three cells meet.
        if (sx >= 1) rx += bleed;
        if (sy >= 1) ry += bleed;
        // World position of texel (0, 0) in tile repeats, so the pattern runs on across cells.
        float u0 = Layer.Min.X * _ppu, v0 = -Layer.Max.Y * _ppu;
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        // Two quads, the upper and the lower half: four triangles, as few as a hexagon takes.
        for (var k = 0; k <= 3; k++) Vertex(px + rx * Corners[k].X, py + ry * Corners[k].Y, textured, u0, v0);
        for (var k = 3; k <= 6; k++) Vertex(px + rx * Corners[k].X, py + ry * Corners[k].Y, textured, u0, v0);
    }

    private void Vertex(float x, float y, bool textured, float u0, float v0)
    {
        if (textured) Rlgl.TexCoord2f((u0 + x) * _tileU, (v0 + y) * _tileV);
        else Rlgl.TexCoord2f(_solidU, _solidV);
        Rlgl.Vertex2f(x, y);
    }

    private void DrawPieces(Texture2D tex, Vector2 size)
    {
        Begin(tex.Id);
        Rlgl.Color4ub(255, 255, 255, 255);
        foreach (var cell in _pieces)
        {
            var c = Layer.Centre(cell);
            float px = (c.X - Layer.Min.X) * _ppu, py = (Layer.Max.Y - c.Y) * _ppu;
            // World angles turn counter-clockwise with y up; texture pixels run with y down.
            var (s, co) = MathF.SinCos(Layer.Look(cell).PieceAngle * MathF.PI / 180);
            float hx = size.X / 2, hy = size.Y / 2;
            Vector2 P(float x, float y) => new(px + x * co + y * s, py - x * s + y * co);
            Vector2 a = P(-hx, -hy), b = P(-hx, hy), d = P(hx, hy), e = P(hx, -hy);
            Textured(a, 0, 0); Textured(b, 0, 1); Textured(d, 1, 1); Textured(e, 1, 0);
        }
        Rlgl.End();
    }

    private static void Textured(Vector2 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static (float X, float Y)[] MakeCorners()
    {
        // Corners of a flat-topped hexagon with texture y down, counter-clockwise on screen; the first again at the end.
        var corners = new (float X, float Y)[7];
        for (var k = 0; k <= 6; k++)
        {
            var (s, c) = MathF.SinCos(k * MathF.PI / 3);
            corners[k] = (c, -s);
        }
        return corners;
    }

    private void Resize(float ppu, Vector2 size)
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _ppu = ppu;
        _target = Raylib.LoadRenderTexture(Math.Max(1, (int)MathF.Ceiling(size.X * ppu)), Math.Max(1, (int)MathF.Ceiling(size.Y * ppu)));
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
        _full = true;
    }

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }
}
