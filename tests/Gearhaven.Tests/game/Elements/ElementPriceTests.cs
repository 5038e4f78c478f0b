/*
 * Checks how an element's price grows with its cells and how the cost curve behind that growth is
 * read. Prices steps through purchases in the game's order: read the price, add a cell, calculate
 * the next price.
 */
using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Elements;

public sealed class ElementPriceTests
{
    private static BaseValidation Element(string curve, int capacity = 10) =>
        GameFixture.Content($$"""{ "elementType": "TIRES", "cellmaxLimit": {{capacity}}, "cost": 10, "baseCostMultiplier": 0.5 {{curve}} }""").baseValidations[0];

    private static List<decimal> Prices(BaseValidation element, int cells)
    {
        var prices = new List<decimal>();
        element.Init();
        for (var i = 0; i < cells; i++)
        {
            prices.Add(element.GetCurrentCost().Value);
            element.currentTotalActiveCells++;
            element.CalculateNextCost();
        }

        return prices;
    }

    /// <summary>
    /// With a factor of 0 the increase grows by cost x multiplier = 10 x 0.5 = 5 per cell, always
    /// on top of the starting cost.
    /// </summary>
    [Fact]
    public void A_flat_curve_adds_the_same_share_with_every_cell() =>
        Assert.Equal([10m, 15m, 20m, 25m], Prices(Element(""", "extraCostMultiplierCurve": [ { "time": 0, "value": 0 } ]"""), 4));

    [Fact]
    public void The_default_line_raises_the_increase_with_the_fill()
    {
        // After the first of ten cells: B = 5, increase 5 × 1.1 = 5.5, so the second cell costs 15.5.
        var prices = Prices(Element(string.Empty), 3);
        Assert.Equal(10m, prices[0]);
        Assert.Equal(15.5m, prices[1]);
        // The previous increase is carried along: (5.5 + 5) x 1.2 = 12.6, which gives 22.6.
        Assert.Equal(10m + ((5.5m + 5m) * 1.2m), prices[2]);
    }

    [Fact]
    public void The_curve_interpolates_between_keys_and_holds_at_the_ends()
    {
        var curve = new CostCurve([new CurveKey(0.2f, 1f), new CurveKey(0.6f, 3f)]);
        Assert.Equal(1f, curve.Evaluate(0f));
        Assert.Equal(2f, curve.Evaluate(0.4f), 5);
        Assert.Equal(3f, curve.Evaluate(1f));
    }

    [Fact]
    public void A_curve_that_cannot_be_read_keeps_the_previous_factor()
    {
        // A capacity of 0 gives no usable fill level, so the factor stays 0 and the increase is
        // plainly 10 x 1.
        var element = new CarValidation { elementType = ElementType.DOORS, cellmaxLimit = 0, cost = 10, baseCostMultiplier = 1f };
        element.CalculateNextCost();
        Assert.Equal(0f, element.extraCostMultiplier);
        Assert.Equal(10m, element.currentCostAdded.Value);
    }
}
