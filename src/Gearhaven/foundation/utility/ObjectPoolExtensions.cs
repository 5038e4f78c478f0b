/*
 * Forwards extension calls to the static ObjectPoolManager, so that pool code reads as an action
 * on the template or the copy. Spawning, counting, listing and destroying start from the template,
 * while recycling one copy and asking whether it is spawned start from the copy. No state is kept
 * here, so a changed manager signature must be matched in these methods.
 */
using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>The pool's operations called on a template or a copy: <c>effect.Spawn(parent)</c>, <c>copy.Recycle()</c>.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this Template prefab, int initialPoolSize = 0) => ObjectPoolManager.CreatePool(prefab, initialPoolSize);

    public static GameObject Spawn(this Template prefab) => ObjectPoolManager.Spawn(prefab);

    /// <summary>
    /// The parent may be null by this signature, and the manager receives it as given.
    /// </summary>
    public static GameObject Spawn(this Template prefab, Transform? parent) => ObjectPoolManager.Spawn(prefab, parent);

    public static GameObject Spawn(this Template prefab, Transform? parent, Vector3 position) => ObjectPoolManager.Spawn(prefab, parent, position);

    public static GameObject Spawn(this Template prefab, Transform? parent, Vector3 position, Quaternion rotation) =>
        ObjectPoolManager.Spawn(prefab, parent, position, rotation);

    /// <summary>Spawns and returns the copy's component of type T (null when the copy has none).</summary>
    public static T? Spawn<T>(this Template prefab, Transform? parent, Vector3 position)
        where T : class => ObjectPoolManager.Spawn(prefab, parent, position).GetComponent<T>();

    public static void Recycle(this GameObject obj) => ObjectPoolManager.Recycle(obj);

    /// <summary>
    /// Hands back the whole object that holds the component, so its other components go with it.
    /// The component must not be null, because its gameObject is read before the manager is called.
    /// </summary>
    public static void Recycle(this Component component) => ObjectPoolManager.Recycle(component.gameObject);

    public static void RecycleAll(this Template prefab) => ObjectPoolManager.RecycleAll(prefab);

    public static int CountPooled(this Template prefab) => ObjectPoolManager.CountPooled(prefab);

    public static int CountSpawned(this Template prefab) => ObjectPoolManager.CountSpawned(prefab);

    /// <summary>
    /// Both optional arguments pass through untouched: with neither given, the manager gets a null
    /// list and appendList false.
    /// </summary>
    public static List<GameObject> GetPooled(this Template prefab, List<GameObject>? list = null, bool appendList = false) =>
        ObjectPoolManager.GetPooled(prefab, list, appendList);

    public static List<GameObject> GetSpawned(this Template prefab, List<GameObject>? list = null, bool appendList = false) =>
        ObjectPoolManager.GetSpawned(prefab, list, appendList);

    public static void DestroyPooled(this Template prefab) => ObjectPoolManager.DestroyPooled(prefab);

    public static void DestroyAll(this Template prefab) => ObjectPoolManager.DestroyAll(prefab);

    public static bool IsSpawned(this GameObject obj) => ObjectPoolManager.IsSpawned(obj);
}
