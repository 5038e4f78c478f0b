namespace Gearhaven.Engine.Core;

/// <summary>Base of everything that lives in the scene: it has a name and can be destroyed.</summary>
public abstract class Object
{
    /// <summary>True once <see cref="Destroy"/> has taken effect (or is pending for this frame).</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string name { get; set; }

    /// <summary>True when the reference is null or the object was destroyed: the engine's notion of "gone".</summary>
    public static bool IsAlive(Object? o) => o is not null && !o.IsDestroyed;

    /// <summary>Destroys a game object (with its children and components) or a single component, at the end of the frame.</summary>
    public static void Destroy(Object? o)
    {
        if (o is null || o.IsDestroyed)
        {
            return;
        }

        EngineLoop.ScheduleDestroy(o);
    }

    /// <summary>Destroys at once, outside the frame order. For tools and tests.</summary>
    public static void DestroyImmediate(Object? o)
    {
        if (o is null || o.IsDestroyed)
        {
            return;
        }

        EngineLoop.DestroyNow(o);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.transform.root.gameObject.PersistAcrossLoads = true;

    public override string ToString() => name;
}
