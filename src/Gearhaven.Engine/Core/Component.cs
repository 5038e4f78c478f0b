namespace Gearhaven.Engine.Core;

/// <summary>A piece of behaviour or data attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : Object
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached to a game object.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    public T? GetComponent<T>()
        where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => gameObject.GetComponentInParent<T>();

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>Called once when the component is attached (before Awake), for engine-side setup.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Called when the owning object's activation in the hierarchy changes.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active)
    {
    }

    /// <summary>Engine-side teardown, after user OnDestroy.</summary>
    internal virtual void OnDetached()
    {
    }
}
