/*
 * Reports on and empties the pools that the other half of the class fills, working on the same two
 * maps: idle copies by template, and live copies with their template. Reading the shared instance
 * builds a manager when none is alive, so even a count can create one. Bulk recycling goes through
 * the private Recycle, which moves a copy from the live map to its idle list.
 */
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

public sealed partial class ObjectPoolManager
{
    /// <summary>
    /// False for a copy spawned from a template that had no pool, because Spawn does not record
    /// those.
    /// </summary>
    public static bool IsSpawned(GameObject obj) => instance.spawnedObjects.ContainsKey(obj);

    /// <summary>Idle copies of the template that still exist.</summary>
    public static int CountPooled(Template prefab)
    {
        if (!instance.pooledObjects.TryGetValue(prefab, out var list))
        {
            return 0;
        }

        var n = 0;
        foreach (var o in list)
        {
            if (IsAlive(o))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Live copies of the template that are out of the pool.</summary>
    public static int CountSpawned(Template prefab)
    {
        var n = 0;
        foreach (var (obj, p) in instance.spawnedObjects)
        {
            if (ReferenceEquals(p, prefab) && IsAlive(obj))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>
    /// Adds raw list lengths without an IsAlive test, so a copy destroyed while idle still counts
    /// until Spawn discards it or the list is cleared.
    /// </summary>
    public static int CountAllPooled()
    {
        var n = 0;
        foreach (var list in instance.pooledObjects.Values)
        {
            n += list.Count;
        }

        return n;
    }

    public static List<GameObject> GetPooled(Template prefab, List<GameObject>? list = null, bool appendList = false)
    {
        list ??= new List<GameObject>();
        if (!appendList)
        {
            list.Clear();
        }

        if (instance.pooledObjects.TryGetValue(prefab, out var pooled))
        {
            list.AddRange(pooled.Where(IsAlive));
        }

        return list;
    }

    public static List<GameObject> GetSpawned(Template prefab, List<GameObject>? list = null, bool appendList = false)
    {
        list ??= new List<GameObject>();
        if (!appendList)
        {
            list.Clear();
        }

        foreach (var (obj, p) in instance.spawnedObjects)
        {
            if (ReferenceEquals(p, prefab) && IsAlive(obj))
            {
                list.Add(obj);
            }
        }

        return list;
    }

    /// <summary>Recycles every live copy of the template.</summary>
    public static void RecycleAll(Template prefab)
    {
        var m = instance;
        // Recycle removes entries from spawnedObjects, so the matches are gathered here before any
        // is recycled.
        m.tempList.Clear();
        foreach (var (obj, p) in m.spawnedObjects)
        {
            // No IsAlive test: for a destroyed copy, Recycle still drops the map entry and then
            // returns without parking it.
            if (ReferenceEquals(p, prefab))
            {
                m.tempList.Add(obj);
            }
        }

        foreach (var obj in m.tempList)
        {
            Recycle(obj, prefab);
        }

        m.tempList.Clear();
    }

    /// <summary>Recycles every live copy of every template.</summary>
    public static void RecycleAll()
    {
        var m = instance;
        var all = m.spawnedObjects.ToArray();
        foreach (var (obj, p) in all)
        {
            Recycle(obj, p);
        }
    }

    /// <summary>Destroys the template's idle copies (its pool stays, empty).</summary>
    public static void DestroyPooled(Template prefab)
    {
        if (instance.pooledObjects.TryGetValue(prefab, out var list))
        {
            foreach (var o in list)
            {
                Destroy(o);
            }

            // Without this the list would keep the destroyed copies.
            list.Clear();
        }
    }

    /// <summary>Recycles the template's live copies, then destroys every copy.</summary>
    public static void DestroyAll(Template prefab)
    {
        // Recycling comes first because it parks the live copies in the list that DestroyPooled
        // then empties.
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }
}
