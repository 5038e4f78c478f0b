using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Draws this object's subtree in its own layer at (<see cref="sortingLayerName"/>, <see cref="sortingOrder"/>),
/// among the canvases' layers, instead of in tree order. The top-most layer also takes the touch first.
/// With <see cref="overrideSorting"/> off it does nothing (the subtree is drawn in tree order again).
/// </summary>
public sealed class SortingOverride : Behaviour
{
    private int _sortingOrder;
    private bool _overrideSorting = true;
    private string _sortingLayerName = SortingLayers.Default;

    public bool overrideSorting
    {
        get => _overrideSorting;
        set => UIDrawList.Change(ref _overrideSorting, value);
    }

    /// <summary>The named layer (see <see cref="SortingLayers"/>); "Default" unless set.</summary>
    public string sortingLayerName
    {
        get => _sortingLayerName;
        set => UIDrawList.Change(ref _sortingLayerName, value ?? SortingLayers.Default);
    }

    internal bool Lifts => _overrideSorting && enabled;

    public int sortingOrder
    {
        get => _sortingOrder;
        set => UIDrawList.Change(ref _sortingOrder, value);
    }

    protected override void OnEnable() => UIDrawList.MarkDirty();

    protected override void OnDisable() => UIDrawList.MarkDirty();
}
