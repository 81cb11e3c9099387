namespace Zemtaro.Engine.Entities;

public delegate void GroupChanged<TEntity>(Group<TEntity> group, TEntity entity, int index, IComponent component)
    where TEntity : Entity;

public delegate void GroupUpdated<TEntity>(Group<TEntity> group, TEntity entity, int index, IComponent previousComponent,
    IComponent newComponent) where TEntity : Entity;

/// <summary>
/// The entities of a context that match one matcher, kept current by the context. Added and removed are raised
/// when an entity joins or leaves; a replace of a mentioned kind on a member raises removed, added, updated.
/// </summary>
public sealed class Group<TEntity> where TEntity : Entity
{
    private readonly EntitySet<TEntity> _members = new();

    internal Group(Matcher matcher) => Matcher = matcher;

    public Matcher Matcher { get; }

    public int Count => _members.Count;

    public event GroupChanged<TEntity>? OnEntityAdded;

    public event GroupChanged<TEntity>? OnEntityRemoved;

    public event GroupUpdated<TEntity>? OnEntityUpdated;

    /// <summary>The handlers of the three events together, as a listener list counts its listeners.</summary>
    public int ListenerCount => Entries(OnEntityAdded) + Entries(OnEntityRemoved) + Entries(OnEntityUpdated);

    private static int Entries(Delegate? handlers)
    {
        var n = 0;
        foreach (var _ in Delegate.EnumerateInvocationList(handlers)) n++;
        return n;
    }

    public bool ContainsEntity(TEntity entity) => _members.Contains(entity);

    /// <summary>The members in order, as a snapshot: the same array until the membership changes.</summary>
    public TEntity[] GetEntities() => _members.Snapshot();

    /// <summary>
    /// The members in order, as <see cref="GetEntities()"/> has them, written into the caller's own buffer:
    /// a loop over a group whose membership changes often makes no new array.
    /// </summary>
    public List<TEntity> GetEntities(List<TEntity> buffer) => _members.CopyTo(buffer);

    public override string ToString() => "Group(" + Matcher + ")";

    /// <summary>Fills a new group, without events, with the entities that already match.</summary>
    internal void Fill(EntitySet<TEntity> entities)
    {
        for (var i = 0; i < entities.End; i++)
            if (entities.At(i) is { } e && Matcher.Matches(e) && _members.Add(e)) e.Retain(this);
    }

    /// <summary>Joins or drops the entity by the matcher; answers +1 for joined, -1 for left, 0 for no change.</summary>
    internal int UpdateMembership(TEntity entity)
    {
        if (Matcher.Matches(entity))
        {
            if (!_members.Add(entity)) return 0;
            entity.Retain(this);
            return 1;
        }
        if (!_members.Remove(entity)) return 0;
        entity.Release(this);
        return -1;
    }

    internal void RaiseAdded(TEntity entity, int index, IComponent component) =>
        OnEntityAdded?.Invoke(this, entity, index, component);

    internal void RaiseRemoved(TEntity entity, int index, IComponent component) =>
        OnEntityRemoved?.Invoke(this, entity, index, component);

    internal void RaiseReplaced(TEntity entity, int index, IComponent previous, IComponent current)
    {
        OnEntityRemoved?.Invoke(this, entity, index, previous);
        OnEntityAdded?.Invoke(this, entity, index, current);
        OnEntityUpdated?.Invoke(this, entity, index, previous, current);
    }
}
