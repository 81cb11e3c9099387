using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// The scene's circle contacts, checked once a step after the behaviours' updates. A pair that touches now
/// and did not in the last check begins a contact, reported to the listeners of the lower slot's object
/// first and then to the other's. Slots go to the lowest free one, so a run replays with the same order.
/// Circles are swept along x in an order kept from step to step, so only pairs whose spans overlap are tested
/// and the cost grows with the circles and their touches, not their pairs; nothing is allocated once the
/// slots and lists have grown.
/// </summary>
public sealed class Contacts
{
    private readonly List<CircleCollider?> _slots = [];
    private readonly int[] _collides = new int[Layers.Max];
    // Room for the touches of a crowded round, so a new peak of them does not grow the lists mid-step.
    private const int TouchRoom = 256;
    private readonly List<long> _begun = new(TouchRoom);
    private List<(int A, int B)> _touchingPairs = new(TouchRoom), _nowPairs = new(TouchRoom);
    private bool[] _touching = new bool[64 * 64];
    private int _stride = 64;
    private readonly SweepOrder _sweep = new();

    public Contacts() => Array.Fill(_collides, -1);

    /// <summary>Circles taking part now.</summary>
    public int Count { get; private set; }

    /// <summary>Whether circles of the two layers can touch; every pair of layers can until told otherwise.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (!Valid(a) || !Valid(b)) return;
        Set(ref _collides[a], b, collide);
        Set(ref _collides[b], a, collide);
    }

    public bool LayersCollide(int a, int b) => Valid(a) && Valid(b) && (_collides[a] & (1 << b)) != 0;

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the circles on a layer of <paramref name="layerMask"/>
    /// that overlap the circle at <paramref name="centre"/>, in slot order, and returns how many.
    /// </summary>
    public int OverlapCircle(Vector2 centre, float radius, int layerMask, List<CircleCollider> results)
    {
        results.Clear();
        for (var i = 0; i < _slots.Count; i++)
            if (_slots[i] is { } c && Layers.InMask(c.Layer, layerMask) && Overlap(centre, radius, c.Centre, c.Radius))
                results.Add(c);
        return results.Count;
    }

    /// <summary>Whether the two circles touched at the last check.</summary>
    public bool Touching(CircleCollider a, CircleCollider b) =>
        a.Slot >= 0 && b.Slot >= 0 && a.Slot != b.Slot && _touching[Pair(a.Slot, b.Slot)];

    internal void Add(CircleCollider c)
    {
        if (c.Slot >= 0) return;
        var slot = _slots.IndexOf(null);
        if (slot < 0)
        {
            slot = _slots.Count;
            _slots.Add(null);
            if (slot >= _stride) Grow();
        }
        _slots[slot] = c;
        c.Slot = slot;
        Count++;
    }

    internal void Remove(CircleCollider c)
    {
        if (c.Slot < 0) return;
        var slot = c.Slot;
        for (var i = 0; i < _slots.Count; i++)
        {
            _touching[slot * _stride + i] = false;
            _touching[i * _stride + slot] = false;
        }
        _slots[slot] = null;
        c.Slot = -1;
        Count--;
    }

    /// <summary>One check of every pair of circles that overlap along x; the scene runs it each step after the updates.</summary>
    public void Step()
    {
        _sweep.Take(_slots);
        _nowPairs.Clear();
        _sweep.Touches(this, _nowPairs);
        _begun.Clear();
        foreach (var (i, j) in _nowPairs)
            if (!_touching[Pair(i, j)]) _begun.Add(((long)i << 32) | (uint)j);
        foreach (var (i, j) in _touchingPairs) _touching[Pair(i, j)] = false;
        foreach (var (i, j) in _nowPairs) _touching[Pair(i, j)] = true;
        (_touchingPairs, _nowPairs) = (_nowPairs, _touchingPairs);
        // Told in slot order, as a scan of every pair would find them.
        _begun.Sort();
        // Reported after the scan: a listener may switch circles off, and a circle gone since is left out.
        foreach (var key in _begun)
        {
            var (i, j) = ((int)(key >> 32), (int)key);
            if (_slots[i] is not { } a || _slots[j] is not { } b) continue;
            Tell(a, b);
            if (a.Slot == i && b.Slot == j) Tell(b, a);
        }
    }

    /// <summary>Whether the circles in slots <paramref name="i"/> and <paramref name="j"/> touch, tested as every check does.</summary>
    internal bool Touch(int i, int j, Vector2 ci, Vector2 cj)
    {
        var a = _slots[i]!;
        var b = _slots[j]!;
        return LayersCollide(a.Layer, b.Layer) && Overlap(ci, a.Radius, cj, b.Radius);
    }

    private static void Tell(CircleCollider own, CircleCollider other)
    {
        var components = own.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactListener listener) continue;
            try
            {
                listener.OnContactBegin(own, other);
            }
            catch (Exception e)
            {
                Log.Error($"{components[i].GetType().Name} on \"{own.GameObject.Name}\": contact with \"{other.GameObject.Name}\" failed: {e}");
            }
        }
    }

    private static bool Overlap(Vector2 a, float ra, Vector2 b, float rb)
    {
        var r = ra + rb;
        return Vector2.DistanceSquared(a, b) <= r * r;
    }

    private int Pair(int i, int j) => i < j ? i * _stride + j : j * _stride + i;

    private void Grow()
    {
        var stride = _stride * 2;
        var touching = new bool[stride * stride];
        for (var i = 0; i < _stride; i++)
            Array.Copy(_touching, i * _stride, touching, i * stride, _stride);
        _touching = touching;
        _stride = stride;
    }

    private static bool Valid(int layer) => layer >= 0 && layer < Layers.Max;

    private static void Set(ref int mask, int bit, bool on) => mask = on ? mask | (1 << bit) : mask & ~(1 << bit);
}
