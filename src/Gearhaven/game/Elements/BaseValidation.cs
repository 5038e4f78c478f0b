using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>
/// One element: its fixed definition (read from the element data files) and its progress (cells
/// placed, price increase, status, production per cell), which it keeps in the preference store under
/// keys built from its type name.
/// </summary>
public abstract partial class BaseValidation : IValidation
{
    /// <summary>Cells placed, 0 to <see cref="cellmaxLimit"/>.</summary>
    public int currentTotalActiveCells;

    /// <summary>Accumulated increase of the price of one cell.</summary>
    public Coin currentCostAdded;

    /// <summary>Production per placed cell per second; starts at the default, raised by upgrades.</summary>
    public decimal cellsBoostPerUpgrade;

    public ElementType elementType;

    public string descriptionText = string.Empty;

    public int titaniumReward;

    /// <summary>Fill fraction 0..1 → extra price factor.</summary>
    public CostCurve ExtraCostMultiplierCurve = CostCurve.Linear01;

    private ElementStatus m_elementStatus;
    private float m_extraCostMultiplier;
    private IReadOnlyList<RequiredElements> m_requiredElementsToUnlock = [];

    public ElementStatus elementStatus
    {
        get => m_elementStatus;
        set => m_elementStatus = value;
    }

    public string elementnName { get; init; } = string.Empty;

    /// <summary>Capacity in cells; always positive for loaded data.</summary>
    public long cellmaxLimit { get; init; }

    /// <summary>Base price of one cell.</summary>
    public long cost { get; init; }

    public long activatePrice { get; init; }

    public long defaultCellsBoostPerUpgrade { get; init; }

    /// <summary>Share of <see cref="cost"/> added to the price with each cell.</summary>
    public float baseCostMultiplier { get; init; }

    /// <summary>Last value read from the curve.</summary>
    public float extraCostMultiplier => m_extraCostMultiplier;

    public IReadOnlyList<RequiredElements> requiredElementsToUnlock
    {
        get => m_requiredElementsToUnlock;
        init => m_requiredElementsToUnlock = value;
    }

    public IReadOnlyList<RequiredElements> GetRequiredElementsToUnlock() => m_requiredElementsToUnlock;

    /// <summary>Progress to zero; runs before <see cref="LoadData"/>.</summary>
    public void Init()
    {
        currentTotalActiveCells = 0;
        currentCostAdded = Coin.Zero;
    }

    /// <summary>The price of the next single cell.</summary>
    public Coin GetCurrentCost()
    {
        var price = new Coin(cost);
        price.Add(currentCostAdded);
        return price;
    }

    /// <summary>Called after each added cell (the count already includes it): the price climbs.</summary>
    public void CalculateNextCost()
    {
        GetExtraCostMultiplier();
        var step = new Coin(cost);
        step.Multiplay(baseCostMultiplier);
        var b = currentCostAdded;
        b.Add(step);
        var rise = b;
        rise.Multiplay(m_extraCostMultiplier);
        b.Add(rise);
        currentCostAdded = b;
    }

    public void GetExtraCostMultiplier()
    {
        try
        {
            m_extraCostMultiplier = ExtraCostMultiplierCurve.Evaluate(cellmaxLimit > 0 ? (float)currentTotalActiveCells / cellmaxLimit : float.NaN);
        }
        catch (ArgumentException e)
        {
            Gearhaven.Engine.Diagnostics.Log.Error("Error: " + e.Message);
        }
    }

    /// <summary>Cells of this element that still fit.</summary>
    public int GetRemainingCells() => (int)Math.Max(0, cellmaxLimit - currentTotalActiveCells);

    public override string ToString() => elementType.ToString();

    /// <summary>A copy of the definition with its own progress, so two game states never share an element.</summary>
    public BaseValidation CloneDefinition() => (BaseValidation)MemberwiseClone();

    /// <summary>A requirement: the named element must hold at least this many cells.</summary>
    public sealed record RequiredElements(ElementType elementType, long requiredValue);
}
