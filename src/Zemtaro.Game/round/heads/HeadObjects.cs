using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>Makes the scene object placed for every head and links it to the head's entity.</summary>
public static class HeadObjects
{
    /// <summary>The name of the head objects and of the template that dresses them.</summary>
    public const string Template = "Player";

    public static GameObject Create(Scene scene, GameEntity entity, Vector3 position)
    {
        // Where the game has screens the template gives the object its look; a round without a window makes it bare.
        var head = scene.Templates.Has(Template) ? scene.Templates.Make(Template)! : scene.Create(Template);
        head.Transform.Position = position with { Z = 1.5f };
        head.AddComponent<EntityLink>();
        var body = head.AddComponent<CircleCollider>();
        body.Layer = LayerCtrl.init().PlayerLayer;
        body.Radius = ColliderCtrl1.DrawnRadius(entity) * ColliderCtrl1.BodyShare;
        head.AddComponent<ColliderCtrl1>().position = position with { Z = 1.5f };
        head.LinkEntity(entity);
        return head;
    }
}
