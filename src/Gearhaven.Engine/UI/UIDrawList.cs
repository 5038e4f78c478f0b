using System.Numerics;
using System.Runtime.InteropServices;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Every graphic to draw, back to front: canvases by sorting order, each canvas depth first (a parent
/// before its children, siblings in order), and every subtree under a <see cref="SortingOverride"/>
/// lifted into its own layer at its sorting order. The same order decides touches: the last graphic
/// under the pointer takes it. The list is rebuilt only when the tree changes (an object moved,
/// switched on or off, a graphic or layer added or removed), so reading it every frame costs nothing.
/// </summary>
public static class UIDrawList
{
    private static readonly List<UIDrawItem> Items = new(256);
    private static readonly List<Layer> Layers = new(16);
    private static readonly List<Canvas> Canvases = new(8);
    private static int s_version = 1;
    private static int s_builtVersion;
    private static int s_builtStructure = -1;

    private readonly record struct Layer(Transform Root, Canvas Canvas, int Rank, int Order, int Sequence);

    /// <summary>Times the list was rebuilt (for tests and benchmarks).</summary>
    public static int buildCount { get; private set; }

    /// <summary>The graphics in drawing order; rebuilt first when the tree changed.</summary>
    public static ReadOnlySpan<UIDrawItem> items
    {
        get
        {
            Refresh();
            return CollectionsMarshal.AsSpan(Items);
        }
    }

    public static int Count
    {
        get
        {
            Refresh();
            return Items.Count;
        }
    }

    /// <summary>The top-most graphic that takes a touch at <paramref name="canvasPoint"/>, or null.</summary>
    public static Graphic? Raycast(Vector2 canvasPoint)
    {
        Refresh();
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var g = Items[i].graphic;
            if (g.IsRaycastable(canvasPoint))
            {
                return g;
            }
        }

        return null;
    }

    /// <summary>Rebuilds the list if the tree changed since the last build.</summary>
    public static void Refresh()
    {
        if (s_builtVersion == s_version && s_builtStructure == Transform.StructureVersion)
        {
            return;
        }

        Build();
    }

    internal static void MarkDirty() => s_version++;

    /// <summary>Sets a drawing-order field; only a real change rebuilds the list.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkDirty();
        }
    }

    private static void Build()
    {
        s_builtVersion = s_version;
        s_builtStructure = Transform.StructureVersion;
        buildCount++;
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].graphic.DrawIndex = -1;
        }

        Items.Clear();
        Layers.Clear();
        Canvases.Clear();

        var roots = EngineLoop.RootObjects;
        for (var i = 0; i < roots.Count; i++)
        {
            var go = roots[i].gameObject;
            if (!go.activeInHierarchy)
            {
                continue;
            }

            var c = go.GetComponent<Canvas>();
            if (c is not null && c.enabled)
            {
                Canvases.Add(c);
            }
        }

        var seq = 0;
        foreach (var c in Canvases)
        {
            Layers.Add(new Layer(c.transform, c, SortingLayers.RankOf(c.sortingLayerName), c.sortingOrder, seq++));
            FindOverrides(c.transform, c, ref seq);
        }

        Layers.Sort(static (a, b) => a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));

        foreach (var layer in Layers)
        {
            var group = NearestGroup(layer.Root);
            var mask = NearestMaskAbove(layer.Root);
            Emit(layer.Root, layer, group, mask, isLayerRoot: true);
        }

        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].graphic.DrawIndex = i;
        }
    }

    private static void FindOverrides(Transform t, Canvas canvas, ref int seq)
    {
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.gameObject.activeInHierarchy)
            {
                continue;
            }

            var o = child.gameObject.GetComponent<SortingOverride>();
            if (o is not null && o.Lifts)
            {
                Layers.Add(new Layer(child, canvas, SortingLayers.RankOf(o.sortingLayerName), o.sortingOrder, seq++));
            }

            FindOverrides(child, canvas, ref seq);
        }
    }

    private static void Emit(Transform t, Layer layer, CanvasGroup? group, RectMask? mask, bool isLayerRoot)
    {
        var go = t.gameObject;
        if (!isLayerRoot)
        {
            var o = go.GetComponent<SortingOverride>();
            if (o is not null && o.Lifts)
            {
                return;
            }
        }

        var g = go.GetComponent<CanvasGroup>();
        if (g is not null && g.enabled)
        {
            g.ParentGroup = g.ignoreParentGroups ? null : group;
            group = g;
        }

        var graphic = go.GetComponent<Graphic>();
        if (graphic is not null && graphic.enabled)
        {
            graphic.DrawCanvas = layer.Canvas;
            graphic.DrawGroup = group;
            graphic.DrawMask = mask;
            graphic.DrawOrder = layer.Order;
            Items.Add(new UIDrawItem(graphic, layer.Canvas, layer.Order));
        }

        var m = go.GetComponent<RectMask>();
        if (m is not null && m.enabled)
        {
            m.ParentMask = mask;
            mask = m;
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject.activeInHierarchy)
            {
                Emit(child, layer, group, mask, isLayerRoot: false);
            }
        }
    }

    // For a layer lifted out of the tree, the groups and masks above it still apply: link their chains here,
    // as Emit would have on the way down.
    private static CanvasGroup? NearestGroup(Transform layerRoot)
    {
        CanvasGroup? first = null;
        CanvasGroup? last = null;
        for (var p = layerRoot.parent; p is not null; p = p.parent)
        {
            var g = p.gameObject.GetComponent<CanvasGroup>();
            if (g is null || !g.enabled)
            {
                continue;
            }

            if (last is null)
            {
                first = g;
            }
            else
            {
                last.ParentGroup = g;
            }

            last = g;
            if (g.ignoreParentGroups)
            {
                break;
            }
        }

        if (last is not null)
        {
            last.ParentGroup = null;
        }

        return first;
    }

    private static RectMask? NearestMaskAbove(Transform layerRoot)
    {
        RectMask? first = null;
        RectMask? last = null;
        for (var p = layerRoot.parent; p is not null; p = p.parent)
        {
            var m = p.gameObject.GetComponent<RectMask>();
            if (m is null || !m.enabled)
            {
                continue;
            }

            if (last is null)
            {
                first = m;
            }
            else
            {
                last.ParentMask = m;
            }

            last = m;
        }

        if (last is not null)
        {
            last.ParentMask = null;
        }

        return first;
    }
}
