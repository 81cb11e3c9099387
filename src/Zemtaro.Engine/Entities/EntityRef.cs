using System.Diagnostics.CodeAnalysis;

namespace Zemtaro.Engine.Entities;

/// <summary>
/// A kept reference to an entity that knows which life of the object it means: once the entity is destroyed,
/// and above all once its object is handed out again as a new entity, the reference reads as none.
/// </summary>
public readonly struct EntityRef<TEntity> : IEquatable<EntityRef<TEntity>> where TEntity : Entity
{
    private readonly TEntity? _entity;
    private readonly int _creationIndex;

    public EntityRef(TEntity? entity)
    {
        _entity = entity;
        _creationIndex = entity?.CreationIndex ?? -1;
    }

    /// <summary>True while the referenced entity lives: not destroyed and not reused.</summary>
    public bool IsAlive => _entity != null && _entity.IsEnabled && _entity.CreationIndex == _creationIndex;

    /// <summary>The entity while it lives, else null.</summary>
    public TEntity? Entity => IsAlive ? _entity : null;

    public bool TryGet([MaybeNullWhen(false)] out TEntity entity)
    {
        var alive = IsAlive;
        entity = alive ? _entity : null;
        return alive;
    }

    /// <summary>Whether this refers to exactly that life of <paramref name="entity"/>.</summary>
    public bool Is(TEntity? entity) => entity != null && ReferenceEquals(_entity, entity) && entity.CreationIndex == _creationIndex;

    public static implicit operator EntityRef<TEntity>(TEntity? entity) => new(entity);

    public bool Equals(EntityRef<TEntity> other) => ReferenceEquals(_entity, other._entity) && _creationIndex == other._creationIndex;

    public override bool Equals(object? obj) => obj is EntityRef<TEntity> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_entity, _creationIndex);

    public static bool operator ==(EntityRef<TEntity> a, EntityRef<TEntity> b) => a.Equals(b);

    public static bool operator !=(EntityRef<TEntity> a, EntityRef<TEntity> b) => !a.Equals(b);

    public override string ToString() => IsAlive ? _entity!.ToString() : "none";
}
