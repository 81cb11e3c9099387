namespace Zemtaro.Game.Entities;

/// <summary>
/// Sits on the scene object of a head or a prop and names the entity it shows. The reference knows which life
/// of the entity it means: once that entity is destroyed it reads as none, even after the entity object is
/// handed out again to a new entity.
/// </summary>
public sealed class EntityLink : Behaviour
{
    private EntityRef<GameEntity> _entity;

    public GameEntity? entity
    {
        get => _entity.Entity;
        set => _entity = value;
    }
}

/// <summary>The two-way link between a scene object and its entity.</summary>
public static class EntityLinkExtension
{
    public static bool HasEntity(this GameObject? gameObject) =>
        gameObject is { Destroyed: false } && gameObject.GetComponent<EntityLink>() != null;

    /// <summary>The linked entity, or none when the object has no link or its entity is gone.</summary>
    public static GameEntity? GetEntity(this GameObject? gameObject) => gameObject?.GetComponent<EntityLink>()?.entity;

    /// <summary>Links both ways: the object's link names the entity, and the entity gets the object as its display object.</summary>
    public static void LinkEntity(this GameObject? gameObject, GameEntity entity)
    {
        if (gameObject == null || gameObject.Destroyed)
        {
            Log.Error("LinkEntity: the scene object is null or destroyed");
            return;
        }
        if (gameObject.Name.Contains("TankScene", StringComparison.Ordinal)) Log.Info("Use Scene:" + gameObject.Name);
        var link = gameObject.GetComponent<EntityLink>();
        if (link == null)
        {
            Log.Error("EntityLink NULL:" + gameObject.Name);
            return;
        }
        link.entity = entity;
        entity.AddDisplayObject(gameObject);
    }
}
