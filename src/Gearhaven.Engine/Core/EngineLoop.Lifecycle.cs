/*
 * Takes behaviours through awake, enable, disable and destroy, and keeps and searches the scene
 * roots. The Awoken and EnabledCalled flags make awake run once and enable alternate with disable;
 * RunEnable also fills the update lists and queues the first start for the frame loop. Scheduled
 * destroys wait for FlushDestroys, while DestroyNow tears down at once, children before their
 * parent and a behaviour's disable before its destroy callback. Callbacks run through Guard, which
 * logs an exception and lets the sequence continue.
 */
using System.Reflection;

namespace Gearhaven.Engine.Core;

public static partial class EngineLoop
{
    /// <summary>
    /// Filled by reflection the first time a type is enabled, then reused, since a type's overrides
    /// cannot change.
    /// </summary>
    private static readonly Dictionary<Type, (bool Update, bool Late, bool Fixed)> Overrides = new();

    internal static void RunAwakeAndEnable(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        if (!b.Awoken)
        {
            // Set before the callback, so an Awake that toggles its own object cannot be entered a
            // second time.
            b.Awoken = true;
            Guard(b, static x => x.CallAwake());

            // Awake may have deactivated or destroyed the object.
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        // A disabled behaviour on an active object still gets Awake; its OnEnable waits until it
        // is enabled.
        if (b.enabled)
        {
            RunEnable(b);
        }
    }

    internal static void RunEnable(Behaviour b)
    {
        if (b.EnabledCalled || b.IsDestroyed)
        {
            return;
        }

        if (!b.Awoken)
        {
            // Awake must come first; that call returns here with Awoken set and does the enabling.
            RunAwakeAndEnable(b);
            return;
        }

        // The flag and the list entries precede OnEnable, so a behaviour that disables itself
        // there is taken out again by RunDisable. Registering afterwards would put it back.
        b.EnabledCalled = true;
        var o = OverridesOf(b.GetType());
        if (o.Update)
        {
            Updaters.Add(b);
        }

        if (o.Late)
        {
            LateUpdaters.Add(b);
        }

        if (o.Fixed)
        {
            FixedUpdaters.Add(b);
        }

        // Disabling and re-enabling before the start pass queues it only once. If it is disabled
        // when that pass comes, PendingStart is cleared and the next enable queues it again.
        if (!b.Started && !b.PendingStart)
        {
            b.PendingStart = true;
            PendingStarts.Add(b);
        }

        Guard(b, static x => x.CallOnEnable());
    }

    internal static void RunDisable(Behaviour b)
    {
        if (!b.EnabledCalled)
        {
            return;
        }

        b.EnabledCalled = false;
        Updaters.Remove(b);
        LateUpdaters.Remove(b);
        FixedUpdaters.Remove(b);
        Guard(b, static x => x.CallOnDisable());
    }

    private static (bool Update, bool Late, bool Fixed) OverridesOf(Type t)
    {
        if (!Overrides.TryGetValue(t, out var o))
        {
            o = (Declares(t, "Update"), Declares(t, "LateUpdate"), Declares(t, "FixedUpdate"));
            Overrides[t] = o;
        }

        return o;
    }

    private static bool Declares(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The lookup includes inherited methods, so an override in an intermediate base class
        // counts, while the version declared by Behaviour itself does not.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }

    // ---- roots and lookup ------------------------------------------------------------------

    internal static void AddRoot(Transform t)
    {
        if (!Roots.Contains(t))
        {
            Roots.Add(t);
        }
    }

    internal static void RemoveRoot(Transform t) => Roots.Remove(t);

    internal static int RootIndex(Transform t) => Roots.IndexOf(t);

    internal static GameObject? Find(string path)
    {
        // For "Canvas/PlayScreen/TopBar" the root name is "Canvas" and the rest goes to that
        // root's Find. If it fails there, later roots of the same name are tried.
        var slash = path.IndexOf('/', StringComparison.Ordinal);
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var r in Roots)
        {
            if (r.name != rootName || !r.gameObject.activeInHierarchy)
            {
                continue;
            }

            if (slash < 0)
            {
                return r.gameObject;
            }

            var found = r.Find(path[(slash + 1)..]);
            if (found is not null && found.gameObject.activeInHierarchy)
            {
                return found.gameObject;
            }
        }

        // A bare name also matches any active object deeper down, as editors allow.
        if (slash < 0)
        {
            foreach (var r in Roots)
            {
                var hit = FindDeep(r, path);
                if (hit is not null)
                {
                    return hit.gameObject;
                }
            }
        }

        return null;
    }

    private static Transform? FindDeep(Transform t, string name)
    {
        // An inactive node hides its whole subtree from the search.
        if (!t.gameObject.activeInHierarchy)
        {
            return null;
        }

        if (t.name == name)
        {
            return t;
        }

        foreach (var c in t.Children)
        {
            var hit = FindDeep(c, name);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    // ---- destruction -----------------------------------------------------------------------

    internal static void ScheduleDestroy(Object o)
    {
        if (!PendingDestroys.Contains(o))
        {
            PendingDestroys.Add(o);
        }
    }

    private static void FlushDestroys()
    {
        // Count is read again on each turn, so objects that destroy callbacks schedule are handled
        // in this same flush.
        for (var i = 0; i < PendingDestroys.Count; i++)
        {
            DestroyNow(PendingDestroys[i]);
        }

        PendingDestroys.Clear();
    }

    internal static void DestroyNow(Object o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        switch (o)
        {
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                DestroyGameObject(t.gameObject);
                break;
            case Component c:
                DestroyComponent(c);
                // Only a component destroyed on its own leaves the list here; when a whole object
                // goes, DestroyGameObject is walking that list and its entries stay.
                c.gameObject.RemoveComponent(c);
                break;
        }
    }

    private static void DestroyGameObject(GameObject go)
    {
        // Children first, so a parent's OnDestroy still sees a consistent (if emptied) subtree.
        var children = go.transform.Children;
        // Backwards, because each destroyed child removes itself from this list.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyGameObject(children[i].gameObject);
        }

        Coroutines.StopAllOn(go);
        var comps = go.Components;
        // Reverse order leaves the transform, which the constructor adds first, until last, so
        // behaviours' callbacks run before it is detached.
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            DestroyComponent(comps[i]);
        }

        // Marked only after the component callbacks, since activeInHierarchy turns false as soon
        // as this is set.
        go.IsDestroyed = true;
        var parent = go.transform.parent;
        if (parent is null)
        {
            RemoveRoot(go.transform);
        }
        else
        {
            parent.Children.Remove(go.transform);
            go.transform.SetParentSilently(null);
        }
    }

    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }

        if (c is Behaviour b)
        {
            RunDisable(b);
            Scheduler.Cancel(b, null);
            Coroutines.StopAll(b);
            // A behaviour whose object was never active has had no Awake, so it gets no OnDestroy
            // either.
            if (b.Awoken)
            {
                Guard(b, static x => x.CallOnDestroy());
            }
        }

        c.IsDestroyed = true;
        c.OnDetached();
    }
}
