namespace Zemtaro.Engine;

/// <summary>
/// A list of listeners raised synchronously in the order they were added. A listener added twice is called
/// twice; removing one removes every entry of it. A raise works on the list as it was when the raise began,
/// so listeners added or removed meanwhile count from the next raise, and a raise from inside a listener
/// runs to its end before the outer one goes on.
/// </summary>
public abstract class TypedEventBase<TListener> : IListenerList where TListener : Delegate
{
    // Replaced, never changed in place: a raise keeps walking the array it started with.
    private TListener[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = [.. _listeners, listener];
    }

    /// <summary>Removes every entry with the same target and method; an absent listener is no error.</summary>
    public void RemoveListener(TListener listener)
    {
        var kept = Array.FindAll(_listeners, l => !l.Equals(listener));
        if (kept.Length != _listeners.Length) _listeners = kept;
    }

    public void RemoveAllListeners() => _listeners = [];

    protected TListener[] Listeners => _listeners;
}

/// <summary>An event without payload.</summary>
public class TypedEvent : TypedEventBase<Action>
{
    public void Invoke()
    {
        foreach (var l in Listeners) l();
    }
}

public class TypedEvent<T1> : TypedEventBase<Action<T1>>
{
    public void Invoke(T1 a)
    {
        foreach (var l in Listeners) l(a);
    }
}

public class TypedEvent<T1, T2> : TypedEventBase<Action<T1, T2>>
{
    public void Invoke(T1 a, T2 b)
    {
        foreach (var l in Listeners) l(a, b);
    }
}

public class TypedEvent<T1, T2, T3> : TypedEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 a, T2 b, T3 c)
    {
        foreach (var l in Listeners) l(a, b, c);
    }
}

public class TypedEvent<T1, T2, T3, T4> : TypedEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 a, T2 b, T3 c, T4 d)
    {
        foreach (var l in Listeners) l(a, b, c, d);
    }
}

/// <summary>Any event's listener list, whatever its arguments: a registry can empty it.</summary>
public interface IListenerList
{
    int ListenerCount { get; }

    void RemoveAllListeners();
}
