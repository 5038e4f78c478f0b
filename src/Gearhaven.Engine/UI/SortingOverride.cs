using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Draws this object's subtree in its own layer at <see cref="sortingOrder"/>, among the canvases'
/// layers, instead of in tree order. The top-most layer also takes the touch first.
/// </summary>
public sealed class SortingOverride : Behaviour
{
    private int _sortingOrder;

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
