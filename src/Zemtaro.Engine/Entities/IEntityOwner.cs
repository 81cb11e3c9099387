namespace Zemtaro.Engine.Entities;

/// <summary>The context side of an entity: told of every component change so it can keep its groups current.</summary>
internal interface IEntityOwner
{
    ContextInfo Info { get; }

    Stack<IComponent>[] Pools { get; }

    void ComponentAdded(Entity entity, int index, IComponent component);

    void ComponentRemoved(Entity entity, int index, IComponent component);

    void ComponentReplaced(Entity entity, int index, IComponent previous, IComponent current);

    void Destroying(Entity entity);

    void Released(Entity entity);
}
