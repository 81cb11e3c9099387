namespace Zemtaro.Engine.Entities;

/// <summary>
/// An entity: one slot per component kind of its context, an enabled state and a creation number.
/// Changes are refused with an error line when they make no sense (add of a held kind, remove of an absent one,
/// any change after destroy); reading an absent kind throws, since no caller can go on with nothing.
/// </summary>
public abstract class Entity
{
    private IEntityOwner _owner = null!;
    private IComponent?[] _slots = [];
    // Sized for the groups, collectors and systems that hold one entity at once, so holding it never grows the set.
    private readonly HashSet<object> _holders = new(32, ReferenceEqualityComparer.Instance);

    /// <summary>Number of this entity object within its context, kept across reuse; indexes the member sets.</summary>
    internal int ObjectId { get; private set; }

    /// <summary>Counts the entities a context has made; never reused, so it tells a reused object from its past.</summary>
    public int CreationIndex { get; private set; }

    /// <summary>False once destroyed; a destroyed entity takes no changes.</summary>
    public bool IsEnabled { get; private set; }

    public int TotalComponents => _slots.Length;

    public ContextInfo ContextInfo => _owner.Info;

    /// <summary>How many holders (context, groups, collectors, system buffers) keep this entity.</summary>
    public int RetainCount => _holders.Count;

    internal void Setup(IEntityOwner owner, int objectId, int totalComponents)
    {
        _owner = owner;
        ObjectId = objectId;
        _slots = new IComponent?[totalComponents];
    }

    internal void Reactivate(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsEnabled = true;
    }

    public bool HasComponent(int index) => (uint)index < (uint)_slots.Length && _slots[index] != null;

    public bool HasComponents(int[] indices)
    {
        foreach (var i in indices)
            if (!HasComponent(i)) return false;
        return true;
    }

    public bool HasAnyComponent(int[] indices)
    {
        foreach (var i in indices)
            if (HasComponent(i)) return true;
        return false;
    }

    /// <summary>The record in slot <paramref name="index"/>; throws, naming the kind, when the slot is empty.</summary>
    public IComponent GetComponent(int index)
    {
        if (HasComponent(index)) return _slots[index]!;
        throw new InvalidOperationException($"{this} has no component {_owner.Info.NameOf(index)}");
    }

    /// <summary>A record for kind <paramref name="index"/>: the one most recently returned to its pool, or a new one.</summary>
    public T CreateComponent<T>(int index) where T : class, IComponent, new()
    {
        var pool = _owner.Pools[index];
        return pool.Count > 0 ? (T)pool.Pop() : new T();
    }

    public void AddComponent(int index, IComponent component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!CanAdd(index)) return;
        _slots[index] = component;
        _owner.ComponentAdded(this, index, component);
    }

    /// <summary>Installs <paramref name="component"/>; the displaced record goes back to its pool after the events.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!CanReplace(index)) return;
        var previous = _slots[index];
        if (previous == null)
        {
            _slots[index] = component;
            _owner.ComponentAdded(this, index, component);
            return;
        }
        _slots[index] = component;
        _owner.ComponentReplaced(this, index, previous, component);
        if (!ReferenceEquals(previous, component)) ReturnToPool(index, previous);
    }

    /// <summary>
    /// Whether an add of kind <paramref name="index"/> would be taken; a refusal is logged here. Accessors ask
    /// before they draw a record, so a refused change leaves the pool as it was.
    /// </summary>
    protected bool CanAdd(int index)
    {
        if (!CheckChange("add", index)) return false;
        if (_slots[index] == null) return true;
        Refuse("add", index, "it is already there");
        return false;
    }

    /// <summary>Whether a replace of kind <paramref name="index"/> would be taken; a refusal is logged here.</summary>
    protected bool CanReplace(int index) => CheckChange("replace", index);

    public void RemoveComponent(int index)
    {
        if (!CheckChange("remove", index)) return;
        if (_slots[index] == null)
        {
            Refuse("remove", index, "it is not there");
            return;
        }
        Empty(index);
    }

    /// <summary>Disables the entity and empties its slots in ascending kind order, each with its group events.</summary>
    public void Destroy()
    {
        if (!IsEnabled)
        {
            Log.Error($"Entity store: {this} is already destroyed");
            return;
        }
        _owner.Destroying(this);
        IsEnabled = false;
        for (var i = 0; i < _slots.Length; i++)
            if (_slots[i] != null) Empty(i);
        Release(_owner);
    }

    /// <summary>Marks <paramref name="owner"/> as a holder; the object is not reused while anyone holds it.</summary>
    public void Retain(object owner)
    {
        if (!_holders.Add(owner)) Log.Error($"Entity store: {this} is already held by {owner}");
    }

    public void Release(object owner)
    {
        if (!_holders.Remove(owner))
        {
            Log.Error($"Entity store: {this} is not held by {owner}");
            return;
        }
        if (_holders.Count == 0) _owner.Released(this);
    }

    public bool IsHeldBy(object owner) => _holders.Contains(owner);

    public override string ToString() => $"{_owner?.Info.Name ?? "Entity"}Entity_{Num.Text(CreationIndex)}";

    private void Empty(int index)
    {
        var component = _slots[index]!;
        _slots[index] = null;
        _owner.ComponentRemoved(this, index, component);
        ReturnToPool(index, component);
    }

    private void ReturnToPool(int index, IComponent component)
    {
        if (!_owner.Info.IsShared(index)) _owner.Pools[index].Push(component);
    }

    private bool CheckChange(string action, int index)
    {
        if ((uint)index >= (uint)_slots.Length)
        {
            Refuse(action, index, "no such kind");
            return false;
        }
        if (IsEnabled) return true;
        Refuse(action, index, "the entity is destroyed");
        return false;
    }

    private void Refuse(string action, int index, string why) =>
        Log.Error($"Entity store: cannot {action} {_owner.Info.NameOf(index)} on {this}: {why}");
}
