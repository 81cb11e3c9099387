using System.Numerics;
using Raylib_cs;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// A cell layer's picture in a world-space render texture at about the camera's pixels per world unit,
/// drawn each frame as one quad. The texture holds a window of the layer about three views across
/// around the camera, moved (and drawn again) when the view comes near its edge, so neither its size
/// nor the work of a change far from the camera grows with the map at the round's zoom. Software GL
/// pays for every pass into a render texture by the texture's size, so passes are few: cells on their
/// way (growing in or fading out) are drawn straight onto the screen over the texture each frame until
/// they settle, and settled cells that can wait are drawn there too until enough of them wait or they
/// have waited half a second; then one pass draws them into the texture, sorted by texture, in a few
/// batches. A cell is two quads, four triangles, as few as a hexagon takes; whole cells of one look side by
/// side take fewer, a quad for each row of half cells.
/// </summary>
internal sealed class CellLayerCache : IDisposable
{
    /// <summary>Largest texture side; beyond it the layer is drawn at fewer pixels per unit and scaled up.</summary>
    private const int MaxSide = 8192;

    /// <summary>A zoom change smaller than this factor keeps the texture (scaled) instead of redrawing it all.</summary>
    private const float Rescale = 1.25f;

    /// <summary>Views the window spans across, and the part of a view it keeps beyond the view's edge before it moves.</summary>
    private const float WindowViews = 3f, WindowMargin = 0.25f;

    /// <summary>Settled cells wait on the screen for a pass at most this many frames, and at most this many of them.</summary>
    private const int CommitFrames = 30, CommitCells = 1500;

    /// <summary>Cells with a side of fewer pixels than this are drawn oversampled.</summary>
    private const float SmallCell = 4f;

    /// <summary>Texels by which a whole cell overlaps its neighbours.</summary>
    private const float Bleed = 0.35f;

    /// <summary>Half a hexagon's height over its side.</summary>
    private const float HalfHeight = 0.8660254f;

    private static readonly (float X, float Y)[] Corners = MakeCorners();

    private readonly SpriteCache _sprites;
    private readonly List<List<int>> _byTexture = [];
    private readonly List<Texture2D?> _textures = [];
    private readonly List<int> _solid = [], _pieces = [], _erase = [], _live = [];
    private readonly int[] _liveAt;
    private readonly bool[] _inTexture, _waiting;
    private readonly CellLattice? _lattice;
    private ulong[] _halves = new ulong[256], _sorted = [];
    private int[] _counts = new int[256];
    private int _waitingCount, _waitedFrames;
    private RenderTexture2D _target;
    private bool _hasTarget, _full = true;
    private float _ppu;
    private Vector2 _windowMin, _windowSize;

    // Where a pass draws: pixel (ax + x * scale, ay - y * scale) for world point (x, y).
    private float _ax, _ay, _scale, _solidU, _solidV;

    public CellLayerCache(CellLayer layer, SpriteCache sprites)
    {
        Layer = layer;
        _sprites = sprites;
        _liveAt = new int[layer.Count];
        Array.Fill(_liveAt, -1);
        _inTexture = new bool[layer.Count];
        _waiting = new bool[layer.Count];
        _lattice = CellLattice.Of(layer);
    }

    public CellLayer Layer { get; }

    /// <summary>Render textures made so far (tests count them).</summary>
    internal int TexturesMade { get; private set; }

    /// <summary>The next refresh draws every cell again (the bench measures that).</summary>
    public void Invalidate() => _full = true;

    /// <summary>
    /// Brings the texture up to date: a new texture when the zoom moved far or the view outgrew it, a
    /// moved window when the view nears its edge, then the changed cells.
    /// </summary>
    public void Refresh(OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        var cameraPpu = camera.PixelsPerUnit(screen);
        var view = new Vector2(screen.Width, screen.Height) / cameraPpu;
        var size = Vector2.Min(view * WindowViews, Layer.Max - Layer.Min);
        // Cells only a few pixels wide alias badly; drawn at twice the size they are smoothed when scaled down.
        var oversample = cameraPpu * Layer.Side < SmallCell ? 2 : 1;
        var want = MathF.Min(cameraPpu * oversample, MaxSide / MathF.Max(size.X, size.Y));
        if (!_hasTarget || want > _ppu * Rescale || want < _ppu / Rescale || size.X > _windowSize.X * 1.01f || size.Y > _windowSize.Y * 1.01f)
        {
            Resize(want, size);
            PlaceWindow(camera.Centre);
        }
        else if (!Covers(camera.Centre, view)) PlaceWindow(camera.Centre);
        ResolveTextures();
        if (_full)
        {
            _live.Clear();
            Array.Fill(_liveAt, -1);
            Array.Clear(_inTexture);
            Array.Clear(_waiting);
            (_waitingCount, _waitedFrames) = (0, 0);
            for (var i = 0; i < Layer.Count; i++) Place(i);
        }
        else
        {
            var changed = Layer.Changed;
            for (var i = 0; i < changed.Count; i++) Place(changed[i]);
            Commit();
        }
        if (!_full && _erase.Count == 0 && !Sorted()) return;

        Raylib.BeginTextureMode(_target);
        // Colours are written as they are, alpha included: the texture holds the layer, not a blend with what was
        // there. With blending off software GL neither reads the texture back nor mixes it in.
        Rlgl.DisableColorBlend();
        (_ax, _ay, _scale) = (-_windowMin.X * _ppu, (_windowMin.Y + _windowSize.Y) * _ppu, _ppu);
        if (_full) Raylib.ClearBackground(Color.Blank);
        if (_erase.Count > 0)
        {
            BeginSolid();
            foreach (var c in _erase) Hexagon(c, 1, 1, Bleed, Color.Blank, textured: false);
            Rlgl.End();
            _erase.Clear();
        }
        DrawSorted(Bleed);
        Raylib.EndTextureMode();
        Rlgl.EnableColorBlend();
        _full = false;
    }

    // The window around the camera, kept inside the layer where the layer is larger; everything is drawn again.
    private void PlaceWindow(Vector2 centre)
    {
        var min = centre - _windowSize / 2;
        var room = Layer.Max - _windowSize;
        _windowMin = new Vector2(Math.Clamp(min.X, Layer.Min.X, MathF.Max(Layer.Min.X, room.X)), Math.Clamp(min.Y, Layer.Min.Y, MathF.Max(Layer.Min.Y, room.Y)));
        _full = true;
    }

    // Whether the window holds the view and a quarter of a view around it, as far as the layer reaches.
    private bool Covers(Vector2 centre, Vector2 view)
    {
        var reach = view * (0.5f + WindowMargin);
        var lo = Vector2.Max(centre - reach, Layer.Min);
        var hi = Vector2.Min(centre + reach, Layer.Max);
        var max = _windowMin + _windowSize;
        return lo.X >= _windowMin.X - 1e-3f && lo.Y >= _windowMin.Y - 1e-3f && hi.X <= max.X + 1e-3f && hi.Y <= max.Y + 1e-3f;
    }

    private bool InWindow(int cell)
    {
        var c = Layer.Centre(cell);
        var max = _windowMin + _windowSize;
        return c.X >= _windowMin.X - Layer.Side && c.X <= max.X + Layer.Side && c.Y >= _windowMin.Y - Layer.Side && c.Y <= max.Y + Layer.Side;
    }

    /// <summary>Draws the cached picture where the camera sees the layer, and the cells on their way over it.</summary>
    public void Draw(OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        if (!_hasTarget) return;
        var ppu = camera.PixelsPerUnit(screen);
        var topLeft = camera.WorldToScreen(new Vector2(_windowMin.X, _windowMin.Y + _windowSize.Y), screen);
        var size = _windowSize * ppu;
        var tex = _target.Texture;
        // Render textures come out upside down: a negative source height flips them back.
        Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), new Rectangle(topLeft, size), Vector2.Zero, 0, Color.White);
        if (_live.Count == 0) return;
        (_ax, _ay, _scale) = (screen.Width * 0.5f - camera.Centre.X * ppu, screen.Height * 0.5f + camera.Centre.Y * ppu, ppu);
        foreach (var c in _live)
            if (InWindow(c)) Sort(c);
        DrawSorted(0);
    }

    /// <summary>
    /// Whether the layer as drawn now hides the world box: every point of it lies under whole, opaque, plain cells
    /// settled in the texture, so nothing drawn under the layer there can show.
    /// </summary>
    public bool Hides(Vector2 min, Vector2 max, OrthoCamera camera, Zemtaro.Engine.Screen screen)
    {
        if (!_hasTarget || !Layer.Visible || _lattice is not { } lattice) return false;
        // A point's own cell has its centre within a side of it; the texture's filtering and the cells' bleed reach
        // a pixel or two further, and a piece half its size.
        var reach = Layer.Side + 2 / camera.PixelsPerUnit(screen) + (Layer.Piece is { } piece ? piece.WorldSize.Length() / 2 : 0);
        min -= new Vector2(reach);
        max += new Vector2(reach);
        if (min.X < _windowMin.X || min.Y < _windowMin.Y || max.X > _windowMin.X + _windowSize.X || max.Y > _windowMin.Y + _windowSize.Y) return false;
        var (c0, c1, r0, r1) = lattice.Range(min, max);
        if (c0 < 0 || r0 < 0 || c1 >= lattice.Columns || r1 >= lattice.HalfRows) return false;
        for (var c = c0; c <= c1; c++)
        for (var r = r0; r <= r1; r++)
        {
            if (!lattice.IsSlot(c, r)) continue;
            var cell = lattice.At(c, r);
            if (cell < 0 || !_inTexture[cell] || _liveAt[cell] >= 0) return false;
            ref readonly var look = ref Layer.Look(cell);
            if (look.Texture != CellLook.NoTexture || look.Colour.A != 255 || look.ScaleX < 1 || look.ScaleY < 1 || look.HasPiece) return false;
        }
        return true;
    }

    // Where a cell's new look goes: onto the screen while it is on its way, or while it waits for the
    // next pass when it can wait (it covers what the texture holds there, or the texture holds nothing
    // there); else into the texture in this frame's pass.
    private void Place(int cell)
    {
        ref readonly var look = ref Layer.Look(cell);
        var visible = look.ScaleX > 0 && look.ScaleY > 0 && look.Colour.A > 0;
        var whole = look.ScaleX >= 1 && look.ScaleY >= 1;
        var covers = visible && whole && look.Colour.A == 255;
        if (!InWindow(cell))
        {
            // Drawn when the window comes over it.
            Unlive(cell);
            _inTexture[cell] = false;
            return;
        }
        if (visible && !whole)
        {
            Live(cell, waiting: false);
            if (_inTexture[cell]) _erase.Add(cell);
            _inTexture[cell] = false;
            return;
        }
        if (!_full && visible && !look.HasPiece && (covers || !_inTexture[cell]))
        {
            Live(cell, waiting: true);
            return;
        }
        Unlive(cell);
        // A cell that its new look covers whole needs no erasing: colours are written, not blended.
        if (_inTexture[cell] && !covers) _erase.Add(cell);
        _inTexture[cell] = visible || look.HasPiece;
        Sort(cell);
    }

    private void Live(int cell, bool waiting)
    {
        if (_liveAt[cell] < 0)
        {
            _liveAt[cell] = _live.Count;
            _live.Add(cell);
        }
        if (waiting != _waiting[cell]) _waitingCount += waiting ? 1 : -1;
        _waiting[cell] = waiting;
    }

    // The cells waiting for a pass go into the texture, at most a pass's worth a frame: when enough wait,
    // when they have waited long enough, or when a pass is made anyway.
    private void Commit()
    {
        if (_waitingCount == 0) return;
        if (++_waitedFrames < CommitFrames && _waitingCount < CommitCells && _erase.Count == 0 && !Sorted()) return;
        var taken = 0;
        for (var i = _live.Count - 1; i >= 0 && taken < CommitCells; i--)
        {
            var cell = _live[i];
            if (!_waiting[cell]) continue;
            Unlive(cell);
            _inTexture[cell] = true;
            Sort(cell);
            taken++;
        }
        // What is left goes in the next frames.
        _waitedFrames = _waitingCount > 0 ? CommitFrames : 0;
    }

    private void Unlive(int cell)
    {
        var at = _liveAt[cell];
        if (at < 0) return;
        if (_waiting[cell]) _waitingCount--;
        _waiting[cell] = false;
        var last = _live[^1];
        _live[at] = last;
        _liveAt[last] = at;
        _live.RemoveAt(_live.Count - 1);
        _liveAt[cell] = -1;
    }

    private bool Sorted()
    {
        if (_solid.Count > 0 || _pieces.Count > 0) return true;
        foreach (var cells in _byTexture)
            if (cells.Count > 0) return true;
        return false;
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
                // Bilinear on the nearest level costs software GL far less than blending two levels.
                Raylib.GenTextureMipmaps(ref t);
                Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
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

    private void DrawSorted(float bleed)
    {
        if (_solid.Count > 0)
        {
            BeginSolid();
            DrawCells(_solid, bleed, textured: false);
            Rlgl.End();
            _solid.Clear();
        }
        for (var t = 0; t < _byTexture.Count; t++)
        {
            var cells = _byTexture[t];
            if (cells.Count == 0) continue;
            Begin(_textures[t]!.Value.Id);
            var tile = Layer.Textures[t].WorldSize;
            _tileU = 1 / (tile.X * _scale);
            _tileV = 1 / (tile.Y * _scale);
            DrawCells(cells, bleed, textured: true);
            Rlgl.End();
            cells.Clear();
        }
        if (_pieces.Count > 0)
        {
            if (Layer.Piece is { } piece && _sprites.Get(piece.Sprite) is { } tex) DrawPieces(tex, piece.WorldSize * _scale);
            _pieces.Clear();
        }
        Rlgl.SetTexture(0);
    }

    private float _tileU, _tileV;

    // Bits of a half cell's sort key: band, column and place in the batch, upper or lower half.
    private const int BandShift = 42, ColumnShift = 22, Field = 20;
    private const ulong FieldMask = (1UL << Field) - 1;

    private static Color ColourOf(in CellLook look, bool textured) =>
        textured ? Rgba.White.Fade(look.Colour.A / 255f).ToRaylib() : look.Colour.ToRaylib();

    // Software GL's cost here is mostly per triangle, so whole cells of one look are drawn in runs: each cell
    // is cut at its middle into an upper and a lower half, and in a band half a cell high the halves of
    // neighbouring columns meet edge to edge, so a row of them is one quad. A large capture is a few quads a
    // band instead of four triangles a cell. Cells not whole are drawn one by one.
    private void DrawCells(List<int> cells, float bleed, bool textured)
    {
        if (_halves.Length < cells.Count * 2) _halves = new ulong[Math.Max(cells.Count * 2, _halves.Length * 2)];
        var side = Layer.Side;
        float half = side * HalfHeight, step = 1.5f * side;
        var n = 0;
        for (var i = 0; i < cells.Count; i++)
        {
            var c = cells[i];
            ref readonly var look = ref Layer.Look(c);
            var centre = Layer.Centre(c);
            // Band b starts b half heights above the layer's bottom: a cell's upper half is in its band, its lower half below.
            var band = MathF.Round((centre.Y - Layer.Min.Y) / half);
            var column = MathF.Round((centre.X - Layer.Min.X - side) / step);
            if (look.ScaleX < 1 || look.ScaleY < 1 || band is < 1 or >= 1 << Field || column is < 0 or >= 1 << Field || i >= 1 << Field)
            {
                Hexagon(c, look.ScaleX, look.ScaleY, bleed, ColourOf(look, textured), textured);
                continue;
            }
            var at = (ulong)column << ColumnShift | (ulong)(uint)i << 1;
            _halves[n++] = (ulong)band << BandShift | at;
            _halves[n++] = (ulong)(band - 1) << BandShift | at | 1;
        }
        var keys = SortHalves(n);
        var first = 0;
        for (var k = 1; k <= n; k++)
        {
            if (k < n && Continues(keys[k - 1], keys[k], cells, step, half)) continue;
            Run(keys[first], keys[k - 1], cells, bleed, textured, half);
            first = k;
        }
    }

    // The halves are made in the order of their low bits (place in the batch, then upper before lower), so a
    // stable counting sort by column and then by band puts them in key order, without comparisons: a large
    // capture's thousands of halves cost a comparison sort several times as much.
    private Span<ulong> SortHalves(int n)
    {
        if (_sorted.Length < _halves.Length) _sorted = new ulong[_halves.Length];
        CountingSort(_halves.AsSpan(0, n), _sorted.AsSpan(0, n), ColumnShift);
        CountingSort(_sorted.AsSpan(0, n), _halves.AsSpan(0, n), BandShift);
        return _halves.AsSpan(0, n);
    }

    private void CountingSort(ReadOnlySpan<ulong> from, Span<ulong> to, int shift)
    {
        if (from.Length == 0) return;
        uint lo = uint.MaxValue, hi = 0;
        foreach (var key in from)
        {
            var f = (uint)((key >> shift) & FieldMask);
            (lo, hi) = (Math.Min(lo, f), Math.Max(hi, f));
        }
        var range = (int)(hi - lo) + 1;
        if (_counts.Length < range + 1) _counts = new int[Math.Max(range + 1, _counts.Length * 2)];
        var counts = _counts.AsSpan(0, range + 1);
        counts.Clear();
        foreach (var key in from) counts[(int)(((key >> shift) & FieldMask) - lo) + 1]++;
        for (var i = 1; i < counts.Length; i++) counts[i] += counts[i - 1];
        foreach (var key in from) to[counts[(int)(((key >> shift) & FieldMask) - lo)]++] = key;
    }

    private static int CellOf(ulong half, List<int> cells) => cells[(int)((half >> 1) & FieldMask)];

    private static bool IsLower(ulong half) => (half & 1) != 0;

    // The next half in the band is the next column's other half (half a cell higher or lower), of the same look.
    private bool Continues(ulong a, ulong b, List<int> cells, float step, float half)
    {
        if (a >> BandShift != b >> BandShift || ((b >> ColumnShift) & FieldMask) != ((a >> ColumnShift) & FieldMask) + 1) return false;
        int ca = CellOf(a, cells), cb = CellOf(b, cells);
        if (Layer.Look(ca).Colour != Layer.Look(cb).Colour) return false;
        var d = Layer.Centre(cb) - Layer.Centre(ca);
        var tolerance = 1e-3f * Layer.Side;
        return MathF.Abs(d.X - step) < tolerance && MathF.Abs(d.Y - (IsLower(b) ? half : -half)) < tolerance;
    }

    // One quad over the band from the first half's outer edge to the last's, wound as the hexagons are; an
    // upper half is wide at its bottom, a lower half at its top.
    private void Run(ulong firstHalf, ulong lastHalf, List<int> cells, float bleed, bool textured, float half)
    {
        var first = CellOf(firstHalf, cells);
        var side = Layer.Side;
        var (c0, c1) = (Layer.Centre(first), Layer.Centre(CellOf(lastHalf, cells)));
        var bottom = IsLower(firstHalf) ? c0.Y - half : c0.Y;
        float leftBottom = c0.X - (IsLower(firstHalf) ? side / 2 : side), leftTop = c0.X - (IsLower(firstHalf) ? side : side / 2);
        float rightBottom = c1.X + (IsLower(lastHalf) ? side / 2 : side), rightTop = c1.X + (IsLower(lastHalf) ? side : side / 2);
        // The bleed as a whole hexagon takes it: its edges move out by the bleed times the height ratio.
        float yBottom = _ay - bottom * _scale + bleed * HalfHeight, yTop = _ay - (bottom + half) * _scale - bleed * HalfHeight;
        var colour = ColourOf(Layer.Look(first), textured);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Vertex(_ax + rightBottom * _scale + bleed, yBottom, textured);
        Vertex(_ax + rightTop * _scale + bleed, yTop, textured);
        Vertex(_ax + leftTop * _scale - bleed, yTop, textured);
        Vertex(_ax + leftBottom * _scale - bleed, yBottom, textured);
    }

    private void BeginSolid()
    {
        var shapes = Raylib.GetShapesTexture();
        var r = Raylib.GetShapesTextureRectangle();
        Begin(shapes.Id);
        _solidU = (r.X + r.Width / 2) / shapes.Width;
        _solidV = (r.Y + r.Height / 2) / shapes.Height;
    }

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
        float px = _ax + c.X * _scale, py = _ay - c.Y * _scale;
        float rx = Layer.Side * _scale * sx, ry = Layer.Side * _scale * sy;
        // Whole cells reach a hair past their edges: neighbours' corners, placed by separate rounding,
        // would otherwise leave pin-holes where three cells meet.
        if (sx >= 1) rx += bleed;
        if (sy >= 1) ry += bleed;
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        // Two quads, the upper and the lower half.
        for (var k = 0; k <= 3; k++) Vertex(px + rx * Corners[k].X, py + ry * Corners[k].Y, textured);
        for (var k = 3; k <= 6; k++) Vertex(px + rx * Corners[k].X, py + ry * Corners[k].Y, textured);
    }

    private void Vertex(float x, float y, bool textured)
    {
        // World x over the tile's width, and world y (up) over its height downward: the pattern runs on across cells.
        if (textured) Rlgl.TexCoord2f((x - _ax) * _tileU, (y - _ay) * _tileV);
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
            float px = _ax + c.X * _scale, py = _ay - c.Y * _scale;
            // World angles turn counter-clockwise with y up; pixels run with y down.
            var (s, co) = MathF.SinCos(Layer.Look(cell).PieceAngle * MathF.PI / 180);
            float hx = size.X / 2, hy = size.Y / 2;
            Vector2 P(float x, float y) => new(px + x * co + y * s, py - x * s + y * co);
            Textured(P(-hx, -hy), 0, 0);
            Textured(P(-hx, hy), 0, 1);
            Textured(P(hx, hy), 1, 1);
            Textured(P(hx, -hy), 1, 0);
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
        // Corners of a flat-topped hexagon with y down, counter-clockwise on screen; the first again at the end.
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
        _ppu = ppu;
        _windowSize = size;
        _full = true;
        var (width, height) = (Pixels(size.X, ppu), Pixels(size.Y, ppu));
        // A zoom step mostly leaves the window as many pixels across (it spans the same views): the texture is
        // drawn again, not made anew, for a new one of tens of megabytes at every step of every zoom leaves the
        // allocator's heap fragmented and the resident size growing round after round.
        if (_hasTarget && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _target = Raylib.LoadRenderTexture(width, height);
        TexturesMade++;
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
    }

    // Views times pixels per unit comes out a hair above the whole pixels it stands for as often as not; its
    // ceiling would make the texture a pixel larger at every other zoom step.
    private static int Pixels(float units, float ppu) => Math.Max(1, (int)MathF.Ceiling(units * ppu - 0.01f));

    public void Dispose()
    {
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
    }
}
