using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>
/// Keeps idle copies of templates for short-lived effect objects. A spawn takes an idle copy (or
/// builds one), a recycle parks the copy back under the manager, inactive. Copies destroyed
/// elsewhere are simply skipped. One manager per scene, made on first use.
/// </summary>
public sealed partial class ObjectPoolManager : Behaviour
{
    private static ObjectPoolManager? s_instance;

    /// <summary>When the <see cref="startupPools"/> are filled.</summary>
    public StartupPoolMode startupPoolMode = StartupPoolMode.Awake;

    public StartupPool[] startupPools = [];

    /// <summary>For each template, its idle copies.</summary>
    public readonly Dictionary<Template, List<GameObject>> pooledObjects = new();

    /// <summary>For each live copy taken from a pool, the template it came from.</summary>
    public readonly Dictionary<GameObject, Template> spawnedObjects = new();

    private readonly List<GameObject> tempList = new();
    private readonly Dictionary<string, Template> m_templatesById = new(StringComparer.Ordinal);
    private bool startupPoolsCreated;

    /// <summary>The scene's manager; made (as "ObjectPoolManager") when none exists.</summary>
    public static ObjectPoolManager instance
    {
        get
        {
            if (!IsAlive(s_instance))
            {
                s_instance = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
            }

            return s_instance!;
        }
    }

    protected override void Awake()
    {
        s_instance = this;
        if (startupPoolMode == StartupPoolMode.Awake)
        {
            CreateStartupPools();
        }
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start)
        {
            CreateStartupPools();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    /// <summary>Fills the startup pools once (by hand when the mode is <see cref="StartupPoolMode.CallManually"/>).</summary>
    public static void CreateStartupPools()
    {
        var m = instance;
        if (m.startupPoolsCreated)
        {
            return;
        }

        m.startupPoolsCreated = true;
        foreach (var pool in m.startupPools)
        {
            if (pool.prefab is not null)
            {
                CreatePool(pool.prefab, pool.size);
            }
        }
    }

    /// <summary>Gives the template a pool and fills it with <paramref name="initialPoolSize"/> idle copies.</summary>
    public static void CreatePool(Template prefab, int initialPoolSize)
    {
        var m = instance;
        m.m_templatesById[prefab.name] = prefab;
        if (m.pooledObjects.ContainsKey(prefab))
        {
            return;
        }

        var list = new List<GameObject>(Math.Max(0, initialPoolSize));
        m.pooledObjects.Add(prefab, list);
        for (var i = 0; i < initialPoolSize; i++)
        {
            var copy = prefab.Instantiate(m.transform);
            copy.SetActive(false);
            list.Add(copy);
        }
    }

    /// <summary>The template registered under <paramref name="id"/> (its name), or null.</summary>
    public static Template? GetTemplate(string id) => instance.m_templatesById.GetValueOrDefault(id);

    public static GameObject Spawn(Template prefab) => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(Template prefab, Transform? parent) => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(Template prefab, Vector3 position) => Spawn(prefab, null, position, Quaternion.Identity);

    public static GameObject Spawn(Template prefab, Transform? parent, Vector3 position) => Spawn(prefab, parent, position, Quaternion.Identity);

    /// <summary>A copy of the template under <paramref name="parent"/>, at the local position and rotation given, active.</summary>
    public static GameObject Spawn(Template prefab, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var m = instance;
        if (!m.pooledObjects.TryGetValue(prefab, out var list))
        {
            return Place(prefab.Instantiate(parent), parent, position, rotation);
        }

        GameObject? copy = null;
        while (list.Count > 0 && copy is null)
        {
            var candidate = list[0];
            list.RemoveAt(0);
            if (IsAlive(candidate))
            {
                copy = candidate;
            }
        }

        copy ??= prefab.Instantiate(parent);
        Place(copy, parent, position, rotation);
        m.spawnedObjects[copy] = prefab;
        return copy;
    }

    /// <summary>Parks a spawned copy in its pool; an object that did not come from a pool is destroyed.</summary>
    public static void Recycle(GameObject obj)
    {
        var m = instance;
        if (m.spawnedObjects.TryGetValue(obj, out var prefab))
        {
            Recycle(obj, prefab);
        }
        else
        {
            Destroy(obj);
        }
    }

    private static void Recycle(GameObject obj, Template prefab)
    {
        var m = instance;
        m.spawnedObjects.Remove(obj);
        if (!IsAlive(obj))
        {
            return;
        }

        if (!m.pooledObjects.TryGetValue(prefab, out var list))
        {
            list = new List<GameObject>();
            m.pooledObjects.Add(prefab, list);
        }

        list.Add(obj);
        obj.transform.SetParent(m.transform, false);
        obj.SetActive(false);
    }

    private static GameObject Place(GameObject copy, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var t = copy.transform;
        t.SetParent(parent, false);
        t.localPosition = position;
        t.localRotation = rotation;
        copy.SetActive(true);
        return copy;
    }
}
