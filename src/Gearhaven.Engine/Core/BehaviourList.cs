namespace Gearhaven.Engine.Core;

/// <summary>
/// The behaviours of one callback (Update, LateUpdate or FixedUpdate) in the order they were enabled.
/// Removal leaves a hole that is closed after the current pass, so callbacks may enable and disable
/// freely while the list runs. Each behaviour remembers its slot, so removal is O(1).
/// </summary>
internal sealed class BehaviourList(BehaviourList.Callback callback)
{
    public readonly List<Behaviour?> Items = new(128);
    public bool Iterating;
    private int _holes;

    internal enum Callback
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    public int LiveCount => Items.Count - _holes;

    public void Add(Behaviour b)
    {
        if (Slot(b) >= 0)
        {
            return;
        }

        SetSlot(b, Items.Count);
        Items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        var slot = Slot(b);
        if (slot < 0)
        {
            return;
        }

        Items[slot] = null;
        SetSlot(b, -1);
        _holes++;
        if (!Iterating)
        {
            Compact();
        }
    }

    public void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < Items.Count; r++)
        {
            var b = Items[r];
            if (b is null)
            {
                continue;
            }

            Items[w] = b;
            SetSlot(b, w);
            w++;
        }

        Items.RemoveRange(w, Items.Count - w);
        _holes = 0;
    }

    public void Clear()
    {
        foreach (var b in Items)
        {
            if (b is not null)
            {
                SetSlot(b, -1);
            }
        }

        Items.Clear();
        _holes = 0;
    }

    private int Slot(Behaviour b) => callback switch
    {
        Callback.Update => b.UpdateSlot,
        Callback.LateUpdate => b.LateSlot,
        _ => b.FixedSlot,
    };

    private void SetSlot(Behaviour b, int slot)
    {
        switch (callback)
        {
            case Callback.Update:
                b.UpdateSlot = slot;
                break;
            case Callback.LateUpdate:
                b.LateSlot = slot;
                break;
            default:
                b.FixedSlot = slot;
                break;
        }
    }
}
