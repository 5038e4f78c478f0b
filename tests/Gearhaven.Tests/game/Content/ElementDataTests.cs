/*
 * Checks that the shipped element definitions form a game that can be played to the end. Some
 * tests look at entries one by one, while others simulate play: one fills each vehicle round by
 * round as requirements open, another buys an element cell by cell and follows its price. All read
 * the shared content of ShippedData, so the price simulation works on its own copies.
 */
using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Content;

/// <summary>Lint of the element files: every element once, requirements that can all be met, a sensible build order.</summary>
public sealed class ElementDataTests
{
    /// <summary>
    /// The two bounds enclose the vehicle elements, values 33 to 138; the members below them are
    /// the legacy ones that must have no definition.
    /// </summary>
    private const int FirstVehicleElement = (int)ElementType.TIRES;
    private const int LastVehicleElement = (int)ElementType.GLASS_YACHT;

    public static TheoryData<VehicleType> Vehicles() => [.. Enum.GetValues<VehicleType>()];

    [Fact]
    public void The_data_loads_without_a_refused_entry()
    {
        Assert.Empty(ShippedData.Content.problems);
    }

    [Fact]
    public void Every_vehicle_element_is_defined_exactly_once_and_no_legacy_one()
    {
        // Grouping rather than building a dictionary directly lets a duplicate show up as a count
        // of 2 instead of an exception about a repeated key.
        var counts = ShippedData.Content.baseValidations.GroupBy(e => (int)e.elementType).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(Enumerable.Range(FirstVehicleElement, LastVehicleElement - FirstVehicleElement + 1), counts.Keys.Order());
        Assert.All(counts, c => Assert.Equal(1, c.Value));
    }

    [Fact]
    public void Requirements_name_elements_of_the_same_vehicle_and_ask_no_more_than_they_hold()
    {
        var byType = ShippedData.Content.baseValidations.ToDictionary(e => e.elementType);
        foreach (var element in byType.Values)
        {
            foreach (var requirement in element.GetRequiredElementsToUnlock())
            {
                // The lookup comes first because the capacity of the required element is the upper
                // bound two lines on; asking for more cells than it holds could never be met.
                Assert.True(byType.TryGetValue(requirement.elementType, out var required), element.elementType + " requires undefined " + requirement.elementType);
                Assert.Equal(ElementNames.VehicleTypeOf(element.elementType), ElementNames.VehicleTypeOf(requirement.elementType));
                Assert.InRange(requirement.requiredValue, 1, required.cellmaxLimit);
                Assert.NotEqual(element.elementType, requirement.elementType);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Filling_what_is_open_reaches_every_element_with_glass_last(VehicleType vehicle)
    {
        var elements = ShippedData.ElementsOf(vehicle).ToList();
        var filled = new Dictionary<ElementType, long>();
        var opened = new List<List<ElementType>>();
        // Each pass is one round of play: whatever is open gets filled to capacity, which may open
        // more in the next pass. The loop ends because a round that opens nothing fails the
        // assertion, for example when two elements require each other.
        while (filled.Count < elements.Count)
        {
            // The list is fixed before anything is filled. Evaluated lazily, the query would see
            // elements filled in the same round, and the rounds checked below would run together.
            var open = elements
                .Where(e => !filled.ContainsKey(e.elementType))
                .Where(e => e.GetRequiredElementsToUnlock().All(r => filled.GetValueOrDefault(r.elementType) >= r.requiredValue))
                .ToList();
            Assert.True(open.Count > 0, vehicle + ": these can never open: " + string.Join(", ", elements.Where(e => !filled.ContainsKey(e.elementType)).Select(e => e.elementType)));
            opened.Add([.. open.Select(e => e.elementType)]);
            foreach (var element in open)
            {
                filled[element.elementType] = element.cellmaxLimit;
            }
        }

        // The first round may open just one element. For the sedan it is TIRES wherever that entry
        // stands; for the other vehicles it must be the first in content order.
        var start = Assert.Single(opened[0]);
        Assert.Equal(vehicle == VehicleType.SedanCar ? ElementType.TIRES : elements[0].elementType, start);
        // Glass must be alone in the last round and paint alone in the round before, so no other
        // element may be left waiting for either.
        Assert.Equal("GLASS", ElementNames.UpperName(Assert.Single(opened[^1])));
        Assert.Equal("PAINT", ElementNames.UpperName(Assert.Single(opened[^2])));
    }

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void Paint_asks_for_every_other_element_of_its_vehicle_full(VehicleType vehicle)
    {
        var elements = ShippedData.ElementsOf(vehicle).ToList();
        var paint = Assert.Single(elements, e => ElementNames.UpperName(e.elementType) == "PAINT");
        var asked = paint.GetRequiredElementsToUnlock().ToDictionary(r => r.elementType, r => r.requiredValue);
        var others = elements.Where(e => e != paint && ElementNames.UpperName(e.elementType) != "GLASS").ToList();

        // Equal counts rule out extra requirements, and the next check rules out missing ones: an
        // element that paint does not name yields 0, which differs from its capacity.
        Assert.Equal(others.Count, asked.Count);
        Assert.All(others, e => Assert.Equal(e.cellmaxLimit, asked.GetValueOrDefault(e.elementType)));
    }

    [Fact]
    public void Every_element_costs_something_produces_something_pays_titanium_and_has_a_text()
    {
        Assert.All(ShippedData.Content.baseValidations, e =>
        {
            Assert.True(e.cost > 0 && e.activatePrice > 0, e.elementType + " is free");
            Assert.True(e.defaultCellsBoostPerUpgrade > 0, e.elementType + " produces nothing");
            Assert.True(e.baseCostMultiplier > 0f, e.elementType + " never gets dearer");
            Assert.True(e.titaniumReward > 0, e.elementType + " pays no titanium");
            Assert.False(string.IsNullOrWhiteSpace(e.descriptionText), e.elementType + " has no description");
            Assert.False(string.IsNullOrWhiteSpace(e.elementnName), e.elementType + " has no name");
        });
        // Descriptions are compared exactly, so two that differ in case alone count as different.
        var descriptions = ShippedData.Content.baseValidations.Select(e => e.descriptionText).ToList();
        Assert.Equal(descriptions.Count, descriptions.Distinct().Count());
    }

    [Fact]
    public void Filling_each_element_cell_by_cell_keeps_the_price_rising_and_below_ten_to_the_24()
    {
        foreach (var definition in ShippedData.Content.baseValidations)
        {
            // A fresh object takes over the pricing inputs, because the loop changes the cell
            // count and price, and the definitions are shared with other tests.
            var element = new TyreValidation
            {
                elementType = definition.elementType,
                cellmaxLimit = definition.cellmaxLimit,
                cost = definition.cost,
                baseCostMultiplier = definition.baseCostMultiplier,
                ExtraCostMultiplierCurve = definition.ExtraCostMultiplierCurve,
            };
            element.Init();
            var previous = element.GetCurrentCost();
            for (var cell = 1; cell <= element.cellmaxLimit; cell++)
            {
                // The cell count must be set before the next cost is calculated, since the
                // increase depends on how full the element is.
                element.currentTotalActiveCells = cell;
                element.CalculateNextCost();
                var price = element.GetCurrentCost();
                Assert.True(price > previous, definition.elementType + ": cell " + cell + " is not dearer than the one before");
                previous = price;
            }

            // The price after the last cell is the highest one reached, so a hundred times that
            // value bounds a press of 100 cells.
            Assert.True(previous.Value * 100m < 1e24m, definition.elementType + ": a press of 100 at the end costs " + previous.Value * 100m);
        }
    }
}
