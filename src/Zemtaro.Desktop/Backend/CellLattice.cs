using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Desktop.Backend;

/// <summary>
/// A layer's cells on their grid of flat-topped hexagons: columns one and a half sides apart, every other column
/// half a row up, so slots are counted in columns and half rows and only every other slot can hold a cell. Finds
/// the cells of a box without a scan; none is made when the centres do not lie on one such grid.
/// </summary>
internal sealed class CellLattice
{
    private const float Tolerance = 1e-3f;

    private readonly int[] _slots;
    private readonly int _parity;
    private readonly Vector2 _origin;
    private readonly float _step, _halfRow;

    private CellLattice(int[] slots, int columns, int halfRows, int parity, Vector2 origin, float step, float halfRow) =>
        (_slots, Columns, HalfRows, _parity, _origin, _step, _halfRow) = (slots, columns, halfRows, parity, origin, step, halfRow);

    public int Columns { get; }

    public int HalfRows { get; }

    public static CellLattice? Of(CellLayer layer)
    {
        if (layer.Count == 0) return null;
        float step = 1.5f * layer.Side, halfRow = layer.Side * MathF.Sqrt(3) / 2;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < layer.Count; i++) (min, max) = (Vector2.Min(min, layer.Centre(i)), Vector2.Max(max, layer.Centre(i)));
        var columns = (long)MathF.Round((max.X - min.X) / step) + 1;
        var halfRows = (long)MathF.Round((max.Y - min.Y) / halfRow) + 1;
        if (columns * halfRows > 1 << 24) return null;
        var slots = new int[columns * halfRows];
        Array.Fill(slots, -1);
        var parity = -1;
        for (var i = 0; i < layer.Count; i++)
        {
            var at = layer.Centre(i) - min;
            float fc = at.X / step, fr = at.Y / halfRow;
            int c = (int)MathF.Round(fc), r = (int)MathF.Round(fr);
            if (MathF.Abs(fc - c) > Tolerance || MathF.Abs(fr - r) > Tolerance) return null;
            if (parity < 0) parity = (c + r) & 1;
            if (((c + r) & 1) != parity || slots[c * halfRows + r] >= 0) return null;
            slots[c * halfRows + r] = i;
        }
        return new CellLattice(slots, (int)columns, (int)halfRows, parity, min, step, halfRow);
    }

    /// <summary>The slots whose centres lie in the box, as column and half-row ranges (empty or beyond the grid's when it reaches past it).</summary>
    public (int C0, int C1, int R0, int R1) Range(Vector2 min, Vector2 max)
    {
        var lo = (min - _origin) / new Vector2(_step, _halfRow);
        var hi = (max - _origin) / new Vector2(_step, _halfRow);
        return ((int)MathF.Ceiling(lo.X - Tolerance), (int)MathF.Floor(hi.X + Tolerance), (int)MathF.Ceiling(lo.Y - Tolerance), (int)MathF.Floor(hi.Y + Tolerance));
    }

    /// <summary>Whether a cell can sit at the slot (every other half row of a column).</summary>
    public bool IsSlot(int column, int halfRow) => ((column + halfRow) & 1) == _parity;

    /// <summary>The cell at a slot inside the grid's range, or -1.</summary>
    public int At(int column, int halfRow) => _slots[column * HalfRows + halfRow];
}
