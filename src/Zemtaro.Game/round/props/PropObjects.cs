using Zemtaro.Game.Entities;

namespace Zemtaro.Game.Round;

/// <summary>The scene objects of props: one template per kind, spawned from the pool "p" and linked to their entity.</summary>
public static class PropObjects
{
    /// <summary>Radius of the circle heads pick a prop up by, in world units.</summary>
    public const float BodyRadius = 0.28f;

    private static readonly Func<GameObject> MakeSpeedUp = () => Make(PropType.SpeedUp),
        MakeShield = () => Make(PropType.Shield),
        MakeBigger = () => Make(PropType.Bigger),
        MakeSpeedDown = () => Make(PropType.SpeedDown);

    /// <summary>The template's name of a kind, which is also the kind's name.</summary>
    public static string TemplateOf(PropType kind) => kind switch
    {
        PropType.SpeedUp => nameof(PropType.SpeedUp),
        PropType.Shield => nameof(PropType.Shield),
        PropType.Bigger => nameof(PropType.Bigger),
        PropType.SpeedDown => nameof(PropType.SpeedDown),
        _ => nameof(PropType.None),
    };

    public static GameObject Spawn(Scene scene, GameEntity prop, PropType kind, Vector3 world)
    {
        var o = scene.Pool("p").Spawn(TemplateOf(kind), MakerOf(kind));
        o.Transform.Position = world with { Z = 1.5f };
        o.GetComponent<PropCtrl>()!.Show(prop, kind);
        o.LinkEntity(prop);
        return o;
    }

    /// <summary>Spare prop objects of every kind, <paramref name="count"/> of each, for the map's peak of props.</summary>
    public static void Reserve(Scene scene, int count)
    {
        var pool = scene.Pool("p");
        foreach (var kind in (ReadOnlySpan<PropType>)[PropType.SpeedUp, PropType.Shield, PropType.Bigger, PropType.SpeedDown])
            pool.Reserve(TemplateOf(kind), count, MakerOf(kind));
    }

    private static Func<GameObject> MakerOf(PropType kind) => kind switch
    {
        PropType.SpeedUp => MakeSpeedUp,
        PropType.Shield => MakeShield,
        PropType.Bigger => MakeBigger,
        _ => MakeSpeedDown,
    };

    private static GameObject Make(PropType kind)
    {
        var o = GameScene.Current.Create(TemplateOf(kind));
        o.AddComponent<EntityLink>();
        LayerCtrl.AddPropBody(o, BodyRadius);
        o.AddComponent<PropCtrl>();
        return o;
    }
}
