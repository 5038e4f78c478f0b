namespace Gearhaven.Engine.Core;

/// <summary>
/// A named node of the scene: a transform, a list of components and an activation switch. An object
/// is active in the hierarchy when it and all its ancestors are active; an inactive parent silences
/// its whole subtree (no callbacks, no drawing, no input).
/// </summary>
public sealed class GameObject : Object
{
    private readonly List<Component> _components = new(4);
    private string _name;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    /// <summary>A new 3D object at the root of the scene.</summary>
    public GameObject(string name = "GameObject")
        : this(name, ui: false)
    {
    }

    private GameObject(string name, bool ui)
    {
        _name = name;
        transform = ui ? new RectTransform() : new Transform();
        transform.Attach(this);
        _components.Add(transform);
        _activeInHierarchy = true;
        EngineLoop.AddRoot(transform);
    }

    /// <summary>A new UI object (with a <see cref="RectTransform"/>) under <paramref name="parent"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null)
    {
        var go = new GameObject(name, ui: true);
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
        }

        return go;
    }

    /// <summary>A new 3D object under <paramref name="parent"/>, at its origin.</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name, ui: false);
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
        }

        return go;
    }

    public override string name
    {
        get => _name;
        set => _name = value;
    }

    public Transform transform { get; }

    public RectTransform rectTransform => transform as RectTransform ?? throw new InvalidOperationException($"'{_name}' is not a UI object.");

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>The object's drawing layer for cameras and ray casts (a bit index 0..31).</summary>
    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";

    internal bool PersistAcrossLoads { get; set; }

    internal List<Component> Components => _components;

    /// <summary>Switches the object on or off. Setting the value it already has does nothing.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        var was = _activeInHierarchy;
        _activeSelf = value;
        RefreshHierarchyActive(was);
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new InvalidOperationException("Cannot create " + type.Name));
        AddComponentInstance(c);
        return c;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first component of type T on this object or below it (depth first), skipping inactive objects unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type T on this object and below it, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in transform.Children)
        {
            child.gameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Finds an active object by name or by a path from a root ("Canvas/PlayScreen/TopBar").</summary>
    public static GameObject? Find(string path) => EngineLoop.Find(path);

    internal void AddComponentInstance(Component c)
    {
        if (c is Transform)
        {
            throw new InvalidOperationException("An object has exactly one transform.");
        }

        c.Attach(this);
        _components.Add(c);
        c.OnAttached();
        if (c is Behaviour b && activeInHierarchy)
        {
            EngineLoop.RunAwakeAndEnable(b);
        }
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>Recomputes activation for this subtree and runs enable/disable callbacks where it changed.</summary>
    internal void RefreshHierarchyActive(bool wasActive)
    {
        var parentActive = transform.parent is null || transform.parent.gameObject.activeInHierarchy;
        var now = _activeSelf && parentActive;
        if (now == wasActive && now == _activeInHierarchy)
        {
            return;
        }

        SetHierarchyActive(now);
    }

    private void SetHierarchyActive(bool now)
    {
        if (_activeInHierarchy == now)
        {
            return;
        }

        _activeInHierarchy = now;
        if (now)
        {
            for (var i = 0; i < _components.Count; i++)
            {
                var c = _components[i];
                c.OnHierarchyActiveChanged(true);
                if (c is Behaviour b)
                {
                    EngineLoop.RunAwakeAndEnable(b);
                }
            }
        }
        else
        {
            Coroutines.StopAllOn(this);
            for (var i = 0; i < _components.Count; i++)
            {
                var c = _components[i];
                if (c is Behaviour b)
                {
                    EngineLoop.RunDisable(b);
                }

                c.OnHierarchyActiveChanged(false);
            }
        }

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            child.SetHierarchyActive(now && child._activeSelf);
        }
    }
}
