using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// A circle on the map plane around its object's position (z is ignored). It takes part in contacts while
/// its behaviour is enabled and its object active; a pooled object that is switched off leaves them, and
/// touches anew when it comes back.
/// </summary>
public sealed class CircleCollider : Behaviour
{
    /// <summary>World units.</summary>
    public float Radius = 0.5f;

    public int Layer;

    /// <summary>Slot in the scene's contacts while enabled; -1 otherwise.</summary>
    internal int Slot = -1;

    public Vector2 Centre
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    protected override void OnEnable() => Scene.Contacts.Add(this);

    protected override void OnDisable() => Scene.Contacts.Remove(this);
}

/// <summary>Told when one of its object's circles begins to touch another's.</summary>
public interface IContactListener
{
    void OnContactBegin(CircleCollider own, CircleCollider other);
}
