using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// A running tween as its maker sees it. Setters chain (<c>.SetEase(Ease.OutBack).SetDelay(0.2f)</c>); once the
/// tween has ended and its record was reused, the handle is stale and every call does nothing.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? _t;
    private readonly int _generation;

    internal TweenHandle(Tween t)
    {
        _t = t;
        _generation = t.Generation;
    }

    internal Tween? Record => IsActive ? _t : null;

    /// <summary>Still running (or waiting out its delay).</summary>
    public bool IsActive => _t != null && _t.Generation == _generation && _t.Alive;

    public TweenHandle SetEase(Ease ease)
    {
        if (Record is { } t) t.Ease = ease;
        return this;
    }

    public TweenHandle SetDelay(float seconds)
    {
        if (Record is { } t) t.Delay = float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1: forever); yoyo loops go back and forth.</summary>
    public TweenHandle SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (Record is { } t)
        {
            t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
            t.LoopType = type;
        }
        return this;
    }

    /// <summary>Runs on real step time, whatever <see cref="Tweens.TimeScale"/> says.</summary>
    public TweenHandle SetUnscaled(bool unscaled = true)
    {
        if (Record is { } t) t.Unscaled = unscaled;
        return this;
    }

    /// <summary>Who the tween belongs to (a behaviour or an object): killed together, stopped when it is destroyed.</summary>
    public TweenHandle SetOwner(object owner)
    {
        if (Record is { } t) t.Owner = owner;
        return this;
    }

    public TweenHandle SetId(object id)
    {
        if (Record is { } t) t.Id = id;
        return this;
    }

    /// <summary>Starts from this value instead of the target's value when the delay ends.</summary>
    public TweenHandle From(float value) => From(new Vector4(value, 0, 0, 0));

    public TweenHandle From(Vector4 value)
    {
        if (Record is { } t)
        {
            t.From = value;
            t.FromSet = true;
        }
        return this;
    }

    public TweenHandle OnComplete(Action call)
    {
        if (Record is { } t) t.Complete = call;
        return this;
    }

    /// <summary>Stops it; with <paramref name="complete"/> it first jumps to its end value and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (Record is { } t) t.Runner?.Kill(t, complete);
    }
}

/// <summary>
/// A sequence being built: pieces play one after another (<see cref="Append"/>), together with the last one
/// (<see cref="Join"/>) or at a set time (<see cref="Insert"/>), with gaps and callbacks between them.
/// </summary>
public readonly struct TweenSequence(TweenHandle handle)
{
    public TweenHandle Handle { get; } = handle;

    public static implicit operator TweenHandle(TweenSequence s) => s.Handle;

    public TweenSequence Append(TweenHandle piece) => At(Handle.Record?.SequenceEnd ?? 0, piece);

    /// <summary>Plays alongside the piece appended or inserted last.</summary>
    public TweenSequence Join(TweenHandle piece) => At(Handle.Record?.LastAt ?? 0, piece);

    public TweenSequence Insert(float at, TweenHandle piece) => At(at, piece);

    public TweenSequence AppendInterval(float seconds)
    {
        if (Handle.Record is { } s && seconds > 0) s.SequenceEnd += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action call) => InsertCallback(Handle.Record?.SequenceEnd ?? 0, call);

    public TweenSequence InsertCallback(float at, Action call)
    {
        if (Handle.Record is { } s) Tweens.AttachCallback(s, MathF.Max(0, at), call);
        return this;
    }

    private TweenSequence At(float at, TweenHandle piece)
    {
        if (Handle.Record is { } s && piece.Record is { } p && p != s && p.Parent == null && !p.Started)
            Tweens.Attach(s, MathF.Max(0, at), p);
        return this;
    }
}
