using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

public sealed partial class EventSystem
{
    private static readonly List<Component> Scratch = new(8);
    private static readonly List<Component>[] SendLists = [new(4), new(4), new(4), new(4)];
    private static int s_sendDepth;

    /// <summary>The object at or above <paramref name="start"/> with an enabled component handling T.</summary>
    public static GameObject? FindHandler<T>(GameObject start)
        where T : class, IEventSystemHandler
    {
        for (var t = start.transform; t is not null; t = t.parent)
        {
            if (HasHandler<T>(t.gameObject))
            {
                return t.gameObject;
            }
        }

        return null;
    }

    private static bool HasHandler<T>(GameObject go)
        where T : class, IEventSystemHandler
    {
        Scratch.Clear();
        go.GetComponents(Scratch);
        var found = false;
        foreach (var c in Scratch)
        {
            if (c is T && (c is not Behaviour b || b.isActiveAndEnabled))
            {
                found = true;
                break;
            }
        }

        Scratch.Clear();
        return found;
    }

    /// <summary>Sends to the nearest handler at or above <paramref name="start"/>; returns the object that took it.</summary>
    private GameObject? Send<T>(GameObject start, Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        var target = FindHandler<T>(start);
        if (target is not null)
        {
            SendTo(target, call);
        }

        return target;
    }

    /// <summary>Calls every enabled handler of T on <paramref name="target"/>.</summary>
    private void SendTo<T>(GameObject target, Action<T, PointerEventData> call)
        where T : class, IEventSystemHandler
    {
        // Handlers may send events of their own (a button opening a screen): one list per depth.
        var list = s_sendDepth < SendLists.Length ? SendLists[s_sendDepth] : new List<Component>(4);
        s_sendDepth++;
        try
        {
            list.Clear();
            target.GetComponents(list);
            foreach (var c in list)
            {
                if (c is T h && (c is not Behaviour b || b.isActiveAndEnabled))
                {
                    try
                    {
                        call(h, _data);
                    }
                    catch (Exception e)
                    {
                        Diagnostics.Log.Error($"{c.GetType().Name} on '{target.transform.GetPath()}' failed handling a pointer event: {e}");
                    }
                }
            }
        }
        finally
        {
            list.Clear();
            s_sendDepth--;
        }
    }
}
