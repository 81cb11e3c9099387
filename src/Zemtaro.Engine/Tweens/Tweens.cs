using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// The scene's tweens: values eased over time through getter/setter pairs, delayed calls and sequences. The
/// scene steps them once per step after the tasks. The start value is read when the delay has passed. A tween
/// whose target or owner object is destroyed stops without completing. Records are pooled, so a steady
/// frame allocates nothing.
/// </summary>
public sealed class Tweens
{
    private const float TimeTolerance = 1e-4f;

    private readonly List<Tween> _live = [];
    private readonly Stack<Tween> _spare = new();

    /// <summary>Multiplies the step for every tween not marked unscaled.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Tweens, calls and sequences still running (pieces of sequences not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _live) if (t.Alive && t.Parent == null) n++;
            return n;
        }
    }

    /// <summary>Eases a float of <paramref name="target"/> to <paramref name="to"/>; pass static lambdas so nothing is captured.</summary>
    public TweenHandle To(object target, Func<object, float> get, Action<object, float> set, float to, float seconds)
    {
        var t = Rent(TweenKind.Float, target, seconds);
        t.GetFloat = get;
        t.SetFloat = set;
        t.To = new Vector4(to, 0, 0, 0);
        return new TweenHandle(t);
    }

    /// <summary>Eases up to four numbers together (a position, a size, a colour).</summary>
    public TweenHandle To(object target, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 to, float seconds)
    {
        var t = Rent(TweenKind.Vector, target, seconds);
        t.GetVector = get;
        t.SetVector = set;
        t.To = to;
        return new TweenHandle(t);
    }

    /// <summary>Eases a plain value from <paramref name="from"/> to <paramref name="to"/>, handing each step's value to <paramref name="onValue"/>.</summary>
    public TweenHandle Value(float from, float to, float seconds, Action<float> onValue)
    {
        var t = Rent(TweenKind.Float, null, seconds);
        t.OnValue = onValue;
        t.From = new Vector4(from, 0, 0, 0);
        t.FromSet = true;
        t.To = new Vector4(to, 0, 0, 0);
        return new TweenHandle(t);
    }

    /// <summary>Calls <paramref name="call"/> once <paramref name="seconds"/> have passed.</summary>
    public TweenHandle DelayedCall(float seconds, Action call)
    {
        var t = Rent(TweenKind.Call, null, 0);
        t.Delay = MathF.Max(0, seconds);
        t.Callback = call;
        return new TweenHandle(t);
    }

    /// <summary>An empty sequence: append tweens, intervals and callbacks to it.</summary>
    public TweenSequence Sequence() => new(new TweenHandle(Rent(TweenKind.Sequence, null, 0)));

    /// <summary>Stops every tween of <paramref name="target"/>; with <paramref name="complete"/> each jumps to its end first.</summary>
    public int KillTarget(object target, bool complete = false) => KillWhere(Match.Target, target, complete);

    public int KillOwner(object owner, bool complete = false) => KillWhere(Match.Owner, owner, complete);

    public int KillId(object id, bool complete = false) => KillWhere(Match.Id, id, complete);

    public bool IsTweening(object target)
    {
        foreach (var t in _live)
            if (t.Alive && Equals(t.Target, target)) return true;
        return false;
    }

    /// <summary>Advances every tween by one step of <paramref name="seconds"/> (unscaled ones ignore <see cref="TimeScale"/>).</summary>
    public void Step(float seconds)
    {
        var n = _live.Count; // tweens started during this pass (from callbacks) first move next step
        for (var i = 0; i < n; i++)
        {
            var t = _live[i];
            if (!t.Alive || t.Parent != null) continue;
            if (t.Orphaned)
            {
                Retire(t);
                continue;
            }
            t.Elapsed += t.Unscaled ? seconds : seconds * TimeScale;
            Goto(t, t.Elapsed);
            if (t.Finished) Retire(t);
        }
        Recycle();
    }

    internal void Kill(Tween t, bool complete)
    {
        if (!t.Alive) return;
        if (complete) Finish(t);
        Retire(t);
    }

    private enum Match { Target, Owner, Id }

    private int KillWhere(Match match, object key, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            var t = _live[i];
            if (!t.Alive) continue;
            var value = match switch { Match.Target => t.Target, Match.Owner => t.Owner, _ => t.Id };
            if (!Equals(value, key)) continue;
            Kill(t, complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Plays the tween to its end: the end value, its callbacks, its completion.</summary>
    private void Finish(Tween t)
    {
        if (t.Loops < 0) t.Loops = 1;
        t.Elapsed = t.TotalLength;
        Goto(t, t.Elapsed);
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it began (delay included).</summary>
    private void Goto(Tween t, float time)
    {
        if (time < t.Delay && !(t.Kind == TweenKind.Call && t.Delay <= 0)) return;
        var local = time - t.Delay;
        if (!t.Started)
        {
            t.Started = true;
            if (!t.FromSet && !Capture(t)) return;
        }
        var length = t.LoopLength;
        var finished = t.Loops >= 0 && (length <= 0 || local >= length * t.Loops - TimeTolerance);
        int loop;
        float x;
        if (finished) (loop, x) = (Math.Max(0, t.Loops - 1), 1f);
        else if (length <= 0) (loop, x) = (0, 1f);
        else
        {
            loop = (int)(local / length);
            x = (local - loop * length) / length;
        }
        var backward = t.LoopType == LoopType.Yoyo && (loop & 1) == 1;
        switch (t.Kind)
        {
            case TweenKind.Float:
            case TweenKind.Vector:
                Apply(t, Eases.Apply(t.Ease, backward ? 1 - x : x));
                break;
            case TweenKind.Call:
                if (finished && !t.Finished) Invoke(t.Callback, t);
                break;
            case TweenKind.Sequence:
                PlaySequence(t, loop, backward ? length * (1 - x) : length * x, backward);
                break;
        }
        if (length <= 0 && t.Loops < 0) finished = true; // an empty forever loop would spin
        if (finished && !t.Finished)
        {
            t.Finished = true;
            Invoke(t.Complete, t);
        }
        else if (!finished) t.Finished = false;
    }

    private void PlaySequence(Tween s, int loop, float at, bool backward)
    {
        if (loop != s.LoopsDone)
        {
            // The loop wrapped: what was left of the last one fires first.
            if (!backward) FireCallbacks(s, s.Played, s.SequenceEnd);
            s.LoopsDone = loop;
            s.Played = -1;
        }
        var entries = s.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Tween is not { } child || child.Generation != e.Generation || !child.Alive) continue;
            var local = at - e.At;
            if (local < 0 && !child.Started) continue;
            Goto(child, MathF.Max(0, local));
        }
        if (!backward) FireCallbacks(s, s.Played, at);
        s.Played = at;
    }

    private void FireCallbacks(Tween s, float after, float upTo)
    {
        var entries = s.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            // Step times add up with rounding: a callback belongs to the first step that reaches its time.
            if (e.Callback != null && e.At > after + TimeTolerance && e.At <= upTo + TimeTolerance) Invoke(e.Callback, s);
        }
    }

    private static bool Capture(Tween t)
    {
        try
        {
            if (t.GetFloat != null && t.Target != null) t.From = new Vector4(t.GetFloat(t.Target), 0, 0, 0);
            else if (t.GetVector != null && t.Target != null) t.From = t.GetVector(t.Target);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Tween: reading the start value failed: {e}");
            t.Alive = false;
            return false;
        }
    }

    private static void Apply(Tween t, float eased)
    {
        var v = t.From + (t.To - t.From) * eased;
        try
        {
            if (t.SetFloat != null && t.Target != null) t.SetFloat(t.Target, v.X);
            else if (t.SetVector != null && t.Target != null) t.SetVector(t.Target, v);
            t.OnValue?.Invoke(v.X);
        }
        catch (Exception e)
        {
            Log.Error($"Tween: setting a value failed: {e}");
            t.Alive = false;
        }
    }

    private static void Invoke(Action? call, Tween t)
    {
        if (call == null) return;
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"Tween: a callback failed: {e}");
        }
    }

    private Tween Rent(TweenKind kind, object? target, float seconds)
    {
        var t = _spare.Count > 0 ? _spare.Pop() : new Tween();
        t.Reset();
        t.Alive = true;
        t.Runner = this;
        t.Kind = kind;
        t.Target = target;
        t.Duration = float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0;
        _live.Add(t);
        return t;
    }

    /// <summary>Ends a tween and the pieces of a sequence with it.</summary>
    private static void Retire(Tween t)
    {
        t.Alive = false;
        foreach (var e in t.Entries)
            if (e.Tween is { } child && child.Generation == e.Generation) Retire(child);
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            var t = _live[i];
            if (t.Alive) _live[kept++] = t;
            else
            {
                t.Generation++;
                t.Reset();
                _spare.Push(t);
            }
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }

    /// <summary>Puts a tween into a sequence at a time; the sequence steps it from then on.</summary>
    internal static void Attach(Tween sequence, float at, Tween child)
    {
        if (child.Loops < 0) child.Loops = 1; // a piece of a sequence ends
        child.Parent = sequence;
        sequence.Entries.Add(new SequenceEntry(at, child, child.Generation, null));
        sequence.LastAt = at;
        sequence.SequenceEnd = MathF.Max(sequence.SequenceEnd, at + child.TotalLength);
    }

    internal static void AttachCallback(Tween sequence, float at, Action callback)
    {
        sequence.Entries.Add(new SequenceEntry(at, null, 0, callback));
        sequence.SequenceEnd = MathF.Max(sequence.SequenceEnd, at);
    }
}
