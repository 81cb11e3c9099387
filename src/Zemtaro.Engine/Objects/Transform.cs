using System.Numerics;

namespace Zemtaro.Engine;

/// <summary>
/// Where a scene object is: a position (z is the drawing depth), a rotation in degrees about the
/// z axis and a scale, each relative to an optional parent. World values are worked out on read by
/// walking up the parents, which stay shallow in this game.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees, counter-clockwise about the z axis.</summary>
    public float LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.PointToWorld(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.PointToLocal(value);
    }

    public float Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation + LocalRotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The scale in the world (parents' scales multiplied down).</summary>
    public Vector3 Scale => Parent == null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Turns a point given relative to this transform into world space.</summary>
    public Vector3 PointToWorld(Vector3 local)
    {
        var s = Scale;
        var (sin, cos) = MathF.SinCos(Rotation * (MathF.PI / 180f));
        var x = local.X * s.X;
        var y = local.Y * s.Y;
        return Position + new Vector3(x * cos - y * sin, x * sin + y * cos, local.Z * s.Z);
    }

    /// <summary>Turns a world point into one relative to this transform.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var d = world - Position;
        var s = Scale;
        var (sin, cos) = MathF.SinCos(-Rotation * (MathF.PI / 180f));
        var x = d.X * cos - d.Y * sin;
        var y = d.X * sin + d.Y * cos;
        return new Vector3(Div(x, s.X), Div(y, s.Y), Div(d.Z, s.Z));
    }

    /// <summary>
    /// Hangs this transform under <paramref name="parent"/> (null: the scene root). With
    /// <paramref name="keepWorld"/> the object stays where it is in the world; otherwise its local
    /// values are kept and it moves with the new parent.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{GameObject.Name} cannot become its own descendant");
        if (parent != null && parent.GameObject.Scene != GameObject.Scene)
            throw new InvalidOperationException($"{GameObject.Name} and {parent.GameObject.Name} live in different scenes");

        var wasActive = GameObject.ActiveInHierarchy;
        var (pos, rot) = (Position, Rotation);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorld) { Position = pos; Rotation = rot; }
        GameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            var list = Parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>The descendant at a path of child names ("Panel/Play/Label"), or null; an empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        var start = 0;
        while (node != null && start < path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            node = node.Child(path.AsSpan(start, end - start));
            start = end + 1;
        }
        return node;
    }

    /// <summary>The first child of that name (destroyed ones skipped), or null.</summary>
    public Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var c in _children)
            if (!c.GameObject.Destroyed && name.SequenceEqual(c.GameObject.Name)) return c;
        return null;
    }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => Parent == null ? GameObject.Name : Parent.Path + "/" + GameObject.Name;

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private static float Div(float v, float s) => s == 0 ? 0 : v / s;
}
