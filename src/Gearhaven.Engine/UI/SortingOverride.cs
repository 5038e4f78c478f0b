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
        set
        {
            if (_overrideSorting != value)
            {
                _overrideSorting = value;
                UIDrawList.MarkDirty();
            }
        }
    }

    /// <summary>The named layer (see <see cref="SortingLayers"/>); "Default" unless set.</summary>
    public string sortingLayerName
    {
        get => _sortingLayerName;
        set
        {
            value ??= SortingLayers.Default;
            if (_sortingLayerName != value)
            {
                _sortingLayerName = value;
                UIDrawList.MarkDirty();
            }
        }
    }

    internal bool Lifts => _overrideSorting && enabled;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
            {
                return;
            }

            _sortingOrder = value;
            UIDrawList.MarkDirty();
        }
    }

    protected override void OnEnable() => UIDrawList.MarkDirty();

    protected override void OnDisable() => UIDrawList.MarkDirty();
}
