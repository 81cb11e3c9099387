namespace Zemtaro.Engine.Entities;

/// <summary>Common face of every context, whatever its entity type.</summary>
public interface IContext
{
    ContextInfo ContextInfo { get; }

    int Count { get; }

    /// <summary>Destroys every entity of the context.</summary>
    void Reset();
}

/// <summary>
/// Owns entities of one type: makes and reuses them, keeps the per-kind record pools and one group per
/// distinct matcher. A change of kind k touches only the groups whose matcher mentions k.
/// </summary>
public class Context<TEntity> : IContext, IEntityOwner where TEntity : Entity, new()
{
    private readonly EntitySet<TEntity> _entities = new();
    private readonly Stack<TEntity> _reusable = new(PoolCapacity);
    private readonly Dictionary<Matcher, Group<TEntity>> _groups = new();
    private readonly List<Group<TEntity>>?[] _groupsByKind;
    private readonly List<(Group<TEntity> Group, int Change)> _pending = new();
    /// <summary>Spare records of one kind held without the pool growing: a round's destroyed props give back a few dozen.</summary>
    private const int PoolCapacity = 32;

    private int _nextCreationIndex;
    private int _objectCount;

    public Context(ContextInfo info, int startCreationIndex = 0)
    {
        ContextInfo = info;
        _nextCreationIndex = startCreationIndex;
        Pools = new Stack<IComponent>[info.TotalComponents];
        for (var i = 0; i < Pools.Length; i++) Pools[i] = new Stack<IComponent>(PoolCapacity);
        _groupsByKind = new List<Group<TEntity>>?[info.TotalComponents];
    }

    public ContextInfo ContextInfo { get; }

    public int TotalComponents => ContextInfo.TotalComponents;

    public int Count => _entities.Count;

    /// <summary>Destroyed entity objects waiting to be handed out again.</summary>
    public int ReusableCount => _reusable.Count;

    /// <summary>The spare records of each kind, most recently returned on top.</summary>
    public Stack<IComponent>[] Pools { get; }

    ContextInfo IEntityOwner.Info => ContextInfo;

    /// <summary>Hands out the most recently released entity object, or a new one, with the next creation number.</summary>
    public TEntity CreateEntity()
    {
        if (!_reusable.TryPop(out var entity))
        {
            entity = new TEntity();
            entity.Setup(this, _objectCount++, TotalComponents);
        }
        entity.Reactivate(_nextCreationIndex++);
        _entities.Add(entity);
        entity.Retain(this);
        return entity;
    }

    /// <summary>
    /// Makes spare entity objects and records of the given kinds now, until <paramref name="count"/> of each wait,
    /// so a round's peak later takes them instead of allocating mid-frame. Creation numbers are untouched.
    /// </summary>
    public void Reserve(int count, params ReadOnlySpan<int> kinds)
    {
        while (_reusable.Count < count)
        {
            var entity = new TEntity();
            entity.Setup(this, _objectCount++, TotalComponents);
            _reusable.Push(entity);
        }
        foreach (var kind in kinds)
        {
            var pool = Pools[kind];
            while (pool.Count < count) pool.Push((IComponent)Activator.CreateInstance(ContextInfo.ComponentTypes[kind])!);
        }
    }

    public bool HasEntity(TEntity entity) => _entities.Contains(entity);

    /// <summary>The context's entities in order, as a snapshot.</summary>
    public TEntity[] GetEntities() => _entities.Snapshot();

    public void Reset()
    {
        var all = _entities.Snapshot();
        foreach (var e in all) e.Destroy();
    }

    /// <summary>The one group of every matcher equal to <paramref name="matcher"/>, made and filled on the first request.</summary>
    public Group<TEntity> GetGroup(Matcher matcher)
    {
        if (_groups.TryGetValue(matcher, out var group)) return group;
        group = new Group<TEntity>(matcher);
        group.Fill(_entities);
        _groups.Add(matcher, group);
        foreach (var k in matcher.Indices)
            (_groupsByKind[k] ??= new List<Group<TEntity>>()).Add(group);
        return group;
    }

    /// <summary>A collector of the entities that join, or are replaced in, the group of <paramref name="trigger"/>.</summary>
    public Collector<TEntity> CreateCollector(Matcher trigger) => new(GetGroup(trigger));

    void IEntityOwner.ComponentAdded(Entity entity, int index, IComponent component) =>
        UpdateGroups((TEntity)entity, index, component);

    void IEntityOwner.ComponentRemoved(Entity entity, int index, IComponent component) =>
        UpdateGroups((TEntity)entity, index, component);

    void IEntityOwner.ComponentReplaced(Entity entity, int index, IComponent previous, IComponent current)
    {
        var groups = _groupsByKind[index];
        if (groups == null) return;
        var e = (TEntity)entity;
        var count = groups.Count;
        for (var i = 0; i < count; i++)
            if (groups[i].ContainsEntity(e)) groups[i].RaiseReplaced(e, index, previous, current);
    }

    void IEntityOwner.Destroying(Entity entity) => _entities.Remove((TEntity)entity);

    void IEntityOwner.Released(Entity entity)
    {
        if (!entity.IsEnabled) _reusable.Push((TEntity)entity);
    }

    // Every concerned group settles its membership first; only then are the events raised, group by group.
    // Changes made by listeners nest on top of the pending list and are done before this call goes on.
    private void UpdateGroups(TEntity entity, int index, IComponent component)
    {
        var groups = _groupsByKind[index];
        if (groups == null) return;
        var start = _pending.Count;
        var count = groups.Count;
        for (var i = 0; i < count; i++)
        {
            var change = groups[i].UpdateMembership(entity);
            if (change != 0) _pending.Add((groups[i], change));
        }
        var end = _pending.Count;
        for (var i = start; i < end; i++)
        {
            var (group, change) = _pending[i];
            if (change > 0) group.RaiseAdded(entity, index, component);
            else group.RaiseRemoved(entity, index, component);
        }
        _pending.RemoveRange(start, end - start);
    }
}
