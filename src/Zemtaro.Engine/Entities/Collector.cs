namespace Zemtaro.Engine.Entities;

/// <summary>
/// Gathers, once each and in order, the entities for which its group raised added (a join, or a replace on a
/// member) and holds them until cleared, so a collected entity is never reused under the collector's feet.
/// </summary>
public sealed class Collector<TEntity> where TEntity : Entity
{
    private readonly EntitySet<TEntity> _collected = new();

    internal Collector(Group<TEntity> group)
    {
        Group = group;
        group.OnEntityAdded += Collect;
    }

    public Group<TEntity> Group { get; }

    public int Count => _collected.Count;

    internal EntitySet<TEntity> Collected => _collected;

    public TEntity[] GetCollectedEntities() => _collected.Snapshot();

    /// <summary>Empties the set and lets go of every entity in it.</summary>
    public void ClearCollectedEntities()
    {
        for (var i = _collected.End - 1; i >= 0; i--)
        {
            if (_collected.At(i) is not { } e) continue;
            _collected.Remove(e);
            e.Release(this);
        }
    }

    private void Collect(Group<TEntity> group, TEntity entity, int index, IComponent component)
    {
        if (_collected.Add(entity)) entity.Retain(this);
    }
}
