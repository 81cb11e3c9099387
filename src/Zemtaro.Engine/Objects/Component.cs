namespace Zemtaro.Engine;

/// <summary>A part attached to a scene object. Made through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached; use GameObject.AddComponent");

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene;

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        OnAttached();
    }

    /// <summary>Runs once, right after the component joins its object (before any callback of a behaviour).</summary>
    internal virtual void OnAttached() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
