namespace Zemtaro.Game.Round;

/// <summary>What a scene object is to the contacts; only Player objects judge them.</summary>
public enum LayerType { none = 0, Player = 1, Prop = 2, Wall = 3 }

/// <summary>The contact layers of heads, props and the wall, looked up by name, and their masks.</summary>
public sealed class LayerCtrl : Behaviour
{
    public static LayerCtrl? instance;

    public int PlayerLayer, PropLayer, WallLayer;
    public int PlayerMask, PropMask, WallMask;

    /// <summary>Makes the scene object "LayerCtrl" in the game's scene when there is none yet.</summary>
    public static LayerCtrl init()
    {
        if (instance is { GameObject.Destroyed: false } live && live.Scene == GameScene.Current) return live;
        return GameScene.Current.Create("LayerCtrl").AddComponent<LayerCtrl>();
    }

    protected override void Awake()
    {
        instance = this;
        PlayerLayer = Layers.NameToLayer("Player");
        PropLayer = Layers.NameToLayer("Prop");
        WallLayer = Layers.NameToLayer("Wall");
        PlayerMask = Layers.Mask("Player");
        PropMask = Layers.Mask("Prop");
        WallMask = Layers.Mask("Wall");
        // Props drift through one another; only heads touch props.
        Scene.Contacts.SetLayersCollide(PropLayer, PropLayer, false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Gives a prop's scene object the circle that heads pick it up by; the object must carry an
    /// <see cref="EntityLink"/> to its prop entity.
    /// </summary>
    public static CircleCollider AddPropBody(GameObject prop, float radius)
    {
        var body = prop.GetComponent<CircleCollider>() ?? prop.AddComponent<CircleCollider>();
        body.Layer = init().PropLayer;
        body.Radius = radius;
        return body;
    }
}
