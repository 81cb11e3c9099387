using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// The contacts' broad phase: the circles' slots ordered by the left edge of their span along x. The order
/// is kept from one step to the next and mended by insertion, which costs little while circles move a
/// little a step; then each circle is paired only with those whose span begins before its own ends.
/// </summary>
internal sealed class SweepOrder
{
    // Spans are widened a little so that rounding never prunes a pair the exact test would call touching.
    private const float Margin = 1e-3f;

    private int[] _order = new int[64];
    private bool[] _listed = new bool[64];
    private Vector2[] _centre = new Vector2[64];
    private float[] _left = new float[64], _right = new float[64];
    private int _count;

    /// <summary>Reads where every circle is now and brings the order up to date: gone slots leave it, new ones join.</summary>
    public void Take(List<CircleCollider?> slots)
    {
        if (slots.Count > _listed.Length) Grow(slots.Count);
        var kept = 0;
        for (var k = 0; k < _count; k++)
        {
            var slot = _order[k];
            if (slot < slots.Count && slots[slot] != null) _order[kept++] = slot;
            else _listed[slot] = false;
        }
        for (var slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is not { } c) continue;
            if (!_listed[slot])
            {
                _listed[slot] = true;
                _order[kept++] = slot;
            }
            var centre = c.Centre;
            var reach = c.Radius + Margin;
            _centre[slot] = centre;
            _left[slot] = centre.X - reach;
            _right[slot] = centre.X + reach;
        }
        _count = kept;
        SortByLeft();
    }

    /// <summary>Adds to <paramref name="pairs"/> every pair of circles that touch now, each as (lower slot, higher slot).</summary>
    public void Touches(Contacts contacts, List<(int A, int B)> pairs)
    {
        for (var k = 0; k < _count; k++)
        {
            var a = _order[k];
            var right = _right[a];
            for (var m = k + 1; m < _count; m++)
            {
                var b = _order[m];
                if (_left[b] > right) break;
                var (i, j) = a < b ? (a, b) : (b, a);
                if (contacts.Touch(i, j, _centre[i], _centre[j])) pairs.Add((i, j));
            }
        }
    }

    private void SortByLeft()
    {
        for (var k = 1; k < _count; k++)
        {
            var slot = _order[k];
            var left = _left[slot];
            var m = k - 1;
            for (; m >= 0 && _left[_order[m]] > left; m--) _order[m + 1] = _order[m];
            _order[m + 1] = slot;
        }
    }

    private void Grow(int slots)
    {
        var size = Math.Max(slots, _listed.Length * 2);
        Array.Resize(ref _order, size);
        Array.Resize(ref _listed, size);
        Array.Resize(ref _centre, size);
        Array.Resize(ref _left, size);
        Array.Resize(ref _right, size);
    }
}
