namespace Gearhaven.Game;

/// <summary>The run-time record of one element: its definition and progress plus what the play screen hangs on it.</summary>
public sealed class BodyPart
{
    public BodyPart(BaseValidation data)
    {
        this.data = data;
        elementType = data.elementType;
    }

    public BaseValidation data { get; }

    public ElementType elementType { get; }

    /// <summary>The element's row on the play screen, set by the panel that shows it.</summary>
    public object? scrollViewElementItemView;

    /// <summary>How many cells the next press adds (see GameManager.UpdateCellMultiplier).</summary>
    public int cellAddMultiplier = 1;

    /// <summary>The requirement line shown while the element is locked.</summary>
    public string requiredText = string.Empty;

    public int GetRemainingMeshCells() => data.GetRemainingCells();
}
