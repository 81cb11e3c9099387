using System.Numerics;
using Zemtaro.Engine;

namespace Zemtaro.Game;

/// <summary>Makes the scene object placed for every head and links it to the head's entity.</summary>
public static class HeadObjects
{
    public static GameObject Create(Scene scene, GameEntity entity, Vector3 position)
    {
        var head = scene.Create("Player");
        head.Transform.Position = position;
        head.AddComponent<EntityLink>();
        head.LinkEntity(entity);
        return head;
    }
}
