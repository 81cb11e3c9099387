using System.Numerics;

namespace Zemtaro.Engine;

internal enum TweenKind : byte { Float, Vector, Call, Sequence }

/// <summary>
/// One running tween, delayed call or sequence. Records are pooled by <see cref="Tweens"/>; code outside holds a
/// <see cref="TweenHandle"/>, which goes stale (and ignores every call) once its record is reused.
/// </summary>
internal sealed class Tween
{
    public int Generation;
    public Tweens? Runner;
    public bool Alive;
    public TweenKind Kind;

    public object? Target;
    public object? Owner;
    public object? Id;

    public Func<object, float>? GetFloat;
    public Action<object, float>? SetFloat;
    public Func<object, Vector4>? GetVector;
    public Action<object, Vector4>? SetVector;
    public Action<float>? OnValue;

    public Vector4 From, To;
    public bool FromSet, Started;

    public float Duration, Delay, Elapsed;
    /// <summary>Loops to play; −1 plays forever.</summary>
    public int Loops = 1;
    public LoopType LoopType;
    public Ease Ease = Ease.OutQuad;
    public bool Unscaled;

    public Action? Callback;
    public Action? Complete;

    /// <summary>Set when the tween plays inside a sequence, which steps it instead of the runner.</summary>
    public Tween? Parent;

    // Sequences: their pieces, each at a start time, and how far the sequence has played in the current loop.
    public readonly List<SequenceEntry> Entries = [];
    public float SequenceEnd, LastAt;
    /// <summary>Where in its loop the sequence was last evaluated (−1: nothing played yet in this loop).</summary>
    public float Played = -1;
    public int LoopsDone;
    /// <summary>Reached its end in the last evaluation.</summary>
    public bool Finished;

    public void Reset()
    {
        Alive = Started = FromSet = Unscaled = false;
        Target = Owner = Id = null;
        GetFloat = null;
        SetFloat = null;
        GetVector = null;
        SetVector = null;
        OnValue = null;
        Callback = Complete = null;
        Parent = null;
        From = To = Vector4.Zero;
        Duration = Delay = Elapsed = SequenceEnd = LastAt = 0;
        Played = -1;
        Finished = false;
        Loops = 1;
        LoopsDone = 0;
        LoopType = LoopType.Restart;
        Ease = Ease.OutQuad;
        Entries.Clear();
    }

    /// <summary>Length of one loop (a sequence's: its last piece's end).</summary>
    public float LoopLength => Kind == TweenKind.Sequence ? SequenceEnd : Duration;

    /// <summary>Delay plus every loop; infinite when it loops forever.</summary>
    public float TotalLength => Loops < 0 ? float.PositiveInfinity : Delay + LoopLength * Loops;

    /// <summary>Whether its target or owner has gone: a destroyed object stops its tweens.</summary>
    public bool Orphaned => Gone(Target) || Gone(Owner);

    private static bool Gone(object? o) => o switch
    {
        Component c => c.GameObject.Destroyed,
        GameObject g => g.Destroyed,
        _ => false,
    };
}

internal readonly record struct SequenceEntry(float At, Tween? Tween, int Generation, Action? Callback);
