using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>
/// The root of a UI tree: a 1080 x 1920 portrait area in canvas units (y up, origin bottom-left),
/// scaled to the window by <see cref="CanvasScaler"/>. Put it on a root UI object (a canvas below another
/// object is just part of that tree; lift a subtree with <see cref="SortingOverride"/> instead). Canvases are
/// drawn by sorting layer, then <see cref="sortingOrder"/>, then in the order their roots were made.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int _sortingOrder;
    private string _sortingLayerName = SortingLayers.Default;

    /// <summary>The named layer (see <see cref="SortingLayers"/>); "Default" unless set.</summary>
    public string sortingLayerName
    {
        get => _sortingLayerName;
        set => UIDrawList.Change(ref _sortingLayerName, value ?? SortingLayers.Default);
    }

    public int sortingOrder
    {
        get => _sortingOrder;
        set => UIDrawList.Change(ref _sortingOrder, value);
    }

    public static Vector2 referenceResolution => CanvasScaler.ReferenceResolution;

    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>A new root object with a canvas on it.</summary>
    public static Canvas Create(string name, int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    internal override void OnAttached()
    {
        if (transform is not RectTransform rt)
        {
            throw new InvalidOperationException($"A canvas needs a UI object; '{name}' was made with new GameObject(). Use GameObject.CreateUI.");
        }

        if (rt.parent is not null)
        {
            return;
        }

        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = CanvasScaler.ReferenceResolution;
        rt.anchoredPosition = Vector2.Zero;
    }

    protected override void OnEnable() => UIDrawList.MarkDirty();

    protected override void OnDisable() => UIDrawList.MarkDirty();
}
