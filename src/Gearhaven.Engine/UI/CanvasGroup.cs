/*
 * Lets one component fade, switch off or make touch-transparent all the UI below it. Drawing and
 * hit testing start at a graphic's group and follow ParentGroup upwards, reading current values on
 * each query, so alpha and blocksRaycasts just store theirs. Interactability is pushed as well: a
 * change refreshes the Selectables below, while AllowsInteraction answers by walking the
 * transforms.
 */
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Fades and switches a whole subtree: its alpha multiplies every graphic below; when not
/// interactable no control below reacts; when not blocking, touches pass through to what lies beneath.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private static readonly List<Selectable> Scratch = new(32);
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    internal CanvasGroup? ParentGroup;

    public float alpha { get; set; } = 1f;

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
            {
                return;
            }

            _interactable = value;
            RefreshSelectables();
        }
    }

    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set => _blocksRaycasts = value;
    }

    /// <summary>When set, groups above this one do not affect its subtree.</summary>
    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups == value)
            {
                return;
            }

            _ignoreParentGroups = value;
            UIDrawList.MarkDirty();
            RefreshSelectables();
        }
    }

    /// <summary>
    /// Alpha 0.5 inside a group of 0.5 gives 0.25. A disabled group counts as 1, and the walk goes
    /// on past it.
    /// </summary>
    internal float EffectiveAlpha()
    {
        var a = 1f;
        for (var g = this; g is not null; g = g.ParentGroup)
        {
            if (g.isActiveAndEnabled)
            {
                a *= g.alpha;
            }
        }

        return a;
    }

    internal bool ChainBlocksRaycasts()
    {
        for (var g = this; g is not null; g = g.ParentGroup)
        {
            if (g.isActiveAndEnabled && !g._blocksRaycasts)
            {
                return false;
            }
        }

        return true;
    }

    internal bool ChainInteractable()
    {
        for (var g = this; g is not null; g = g.ParentGroup)
        {
            if (g.isActiveAndEnabled && !g._interactable)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether every enabled group on <paramref name="t"/> and above (up to one that ignores its parents) allows interaction.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        // Climbs the transforms, not the ParentGroup links, so the answer does not depend on those
        // links being current.
        for (var n = t; n is not null; n = n.parent)
        {
            var g = n.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.isActiveAndEnabled)
            {
                // A disabled group is passed over entirely, so its ignoreParentGroups does not end
                // the walk either.
                continue;
            }

            if (!g._interactable)
            {
                return false;
            }

            // Comes after the group's own flag: a group cut off from its parents can still forbid
            // interaction itself.
            if (g._ignoreParentGroups)
            {
                return true;
            }
        }

        return true;
    }

    protected override void OnEnable()
    {
        UIDrawList.MarkDirty();
        RefreshSelectables();
    }

    protected override void OnDisable()
    {
        UIDrawList.MarkDirty();
        RefreshSelectables();
    }

    private void RefreshSelectables()
    {
        if (IsDestroyed)
        {
            return;
        }

        Scratch.Clear();
        gameObject.GetComponentsInChildren(Scratch, includeInactive: true);
        foreach (var s in Scratch)
        {
            // Must not lead back into RefreshSelectables on any group: the shared list would be
            // cleared while this loop enumerates it.
            s.RefreshVisual();
        }

        // Keeps the static list from holding on to controls between calls.
        Scratch.Clear();
    }
}
