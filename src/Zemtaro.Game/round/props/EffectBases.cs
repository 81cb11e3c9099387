using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>
/// The speed, scale and trail radius each head had before its running prop effects. The effects are laid
/// over these kept values in one fixed order instead of being added and taken away on the head's own
/// values, so effects that overlap, refresh or end in any order leave the head with the very values it had.
/// A head is known by the life of its entity, so a destroyed or reused entity never meets stale values;
/// a head's entry goes once its last effect ends. The entries live in one array grown only when full.
/// </summary>
public static class EffectBases
{
    private struct Kept
    {
        public EntityRef<GameEntity> Head;
        public bool Up, Slowed, HasSize;
        public float Speed, UpBy, SlowBy, Trail;
        public Vector2 Scale;

        // The speed is kept while a speed effect runs.
        public readonly bool HasSpeed => Up || Slowed;

        public readonly bool InUse => (HasSpeed || HasSize) && Head.IsAlive;
    }

    private static Kept[] _kept = new Kept[64];

    /// <summary>Whether values of this life of <paramref name="head"/> are kept: while one or more of its effects runs.</summary>
    public static bool Keeps(GameEntity head) => Find(head) >= 0;

    /// <summary>A speed-up starts (or starts again): the head runs at its kept speed plus <paramref name="by"/>.</summary>
    public static void SpeedUp(GameEntity head, float by) => Lay(head, slow: false, by);

    public static void SpeedUpEnds(GameEntity head) => Lift(head, slow: false);

    /// <summary>A slow field takes the head: it runs at its kept speed less <paramref name="by"/>, written in place.</summary>
    public static void Slow(GameEntity head, float by) => Lay(head, slow: true, by);

    public static void SlowEnds(GameEntity head) => Lift(head, slow: true);

    /// <summary>
    /// A halted bot moves again at <paramref name="speed"/>: that becomes its kept speed when an effect runs,
    /// and the speed returned is the one its running effects give.
    /// </summary>
    public static float Resume(GameEntity head, float speed)
    {
        var i = Find(head);
        if (i < 0 || !_kept[i].HasSpeed) return speed;
        _kept[i].Speed = speed;
        return Composed(in _kept[i]);
    }

    /// <summary>The bigger effect starts: scale and trail radius are the kept ones times the effect's factors.</summary>
    public static void Bigger(GameEntity head, float headScale, float pathScale)
    {
        if (!head.hasScale || !head.hasTrailRadius) return;
        var i = Find(head);
        if (i < 0) i = Claim(head);
        ref var k = ref _kept[i];
        if (!k.HasSize) (k.HasSize, k.Scale, k.Trail) = (true, head.scale.value, head.trailRadius.value);
        head.ReplaceScale(k.Scale * headScale);
        head.ReplaceTrailRadius(k.Trail * pathScale);
    }

    /// <summary>The bigger effect ends: the kept scale and trail radius come back.</summary>
    public static void BiggerEnds(GameEntity head)
    {
        var i = Find(head);
        if (i < 0 || !_kept[i].HasSize) return;
        ref var k = ref _kept[i];
        head.ReplaceScale(k.Scale);
        head.ReplaceTrailRadius(k.Trail);
        k.HasSize = false;
        if (!k.HasSpeed) k = default;
    }

    /// <summary>A round begins: entries of heads that no longer live are let go; running effects keep theirs.</summary>
    public static void DropGone()
    {
        foreach (ref var k in _kept.AsSpan())
            if (!k.InUse) k = default;
    }

    /// <summary>Nothing kept, as a fresh process has it.</summary>
    internal static void Forget() => Array.Clear(_kept);

    // A slow field writes in place, as its holder does every frame; a speed-up is a notified change.
    private static void Lay(GameEntity head, bool slow, float by)
    {
        if (!head.hasSpeed) return;
        var i = Find(head);
        if (i < 0) i = Claim(head);
        ref var k = ref _kept[i];
        if (!k.HasSpeed) k.Speed = head.speed.speed;
        if (slow) (k.Slowed, k.SlowBy) = (true, by);
        else (k.Up, k.UpBy) = (true, by);
        WriteSpeed(head, ref k, notify: !slow);
    }

    private static void Lift(GameEntity head, bool slow)
    {
        var i = Find(head);
        if (i < 0 || !_kept[i].HasSpeed) return;
        if (slow) _kept[i].Slowed = false;
        else _kept[i].Up = false;
        WriteSpeed(head, ref _kept[i], notify: !slow);
    }

    // Fixed order whatever order the effects came in; with none running, the kept speed itself.
    private static float Composed(in Kept k)
    {
        var speed = k.Speed;
        if (k.Up) speed += k.UpBy;
        if (k.Slowed) speed -= k.SlowBy;
        return speed;
    }

    private static void WriteSpeed(GameEntity head, ref Kept k, bool notify)
    {
        var speed = Composed(in k);
        if (!k.HasSpeed && !k.HasSize) k = default;
        // A bot halted by the developer switch stands still; the kept speed waits for it to move again.
        if (head.isAI && !head.isNovice && AIActionCtrl.BotsHalted) speed = 0;
        if (notify) head.ReplaceSpeed(speed);
        else head.speed.speed = speed;
    }

    private static int Find(GameEntity head)
    {
        for (var i = 0; i < _kept.Length; i++)
            if ((_kept[i].HasSpeed || _kept[i].HasSize) && _kept[i].Head.Is(head)) return i;
        return -1;
    }

    private static int Claim(GameEntity head)
    {
        var free = Array.FindIndex(_kept, static k => !k.InUse);
        if (free < 0)
        {
            free = _kept.Length;
            Array.Resize(ref _kept, _kept.Length * 2);
        }
        _kept[free] = new Kept { Head = head };
        return free;
    }
}
