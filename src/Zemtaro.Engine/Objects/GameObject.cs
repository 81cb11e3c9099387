namespace Zemtaro.Engine;

/// <summary>
/// A scene object: a name, an active flag, a transform and attached components. Made by
/// <see cref="Scene.Create"/>; gone at the end of the step in which <see cref="Destroy"/> is called.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's rect transform when it is an interface widget (kept here so layout needs no search).</summary>
    public Ui.RectTransform? Rect { get; internal set; }

    /// <summary>Set by <see cref="Destroy"/>; from then on the object is treated as gone.</summary>
    public bool Destroyed { get; private set; }

    /// <summary>The object's own flag; it only counts if every parent is active too.</summary>
    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var was = ActiveInHierarchy;
        _activeSelf = active;
        OnHierarchyActiveMaybeChanged(was);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (Destroyed) throw new InvalidOperationException($"{Name} is destroyed");
        var c = new T();
        c.Attach(this);
        _components.Add(c);
        if (c is Behaviour b) Scene.Register(b);
        return c;
    }

    /// <summary>The first attached component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>Marks this object and its children for removal at the end of the current step.</summary>
    public void Destroy()
    {
        if (Destroyed) return;
        Destroyed = true;
        Scene.QueueDestroy(this);
        foreach (var child in Transform.Children) child.GameObject.Destroy();
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now != wasActive) Scene.HierarchyActiveChanged(this, now);
    }
}
