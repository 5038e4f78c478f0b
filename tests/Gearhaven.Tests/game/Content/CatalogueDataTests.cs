/*
 * Checks the shipped catalogue for mistakes that would still load: gaps in the upgrade groups,
 * prices that fail to rise, vehicles out of step with the game's constants, and ticker facts that
 * are too few, repeated or badly sized. The tests read the content that ShippedData loads once and
 * shares, and turn digits and multiplier into a Coin before they compare prices. They sit in a
 * named xUnit collection, so they do not run in parallel with other tests of that collection.
 */
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Game.Content;

/// <summary>Lint of the upgrades, the vehicle prices and the facts of the ticker.</summary>
[Collection("Global state")]
public sealed class CatalogueDataTests
{
    [Fact]
    public void Every_element_has_one_upgrade_group_of_three_to_five_rising_steps()
    {
        var groups = ShippedData.Content.baseUpgrades;
        // Both lists are sorted but not made distinct, so a missing group, a second group and a
        // group for an undefined element each break the equality.
        Assert.Equal(
            ShippedData.Content.baseValidations.Select(e => e.elementType).Order(),
            groups.Select(g => g.elementType).Order());
        Assert.All(groups, group =>
        {
            Assert.InRange(group.upgradeData.Count, 3, 5);
            // Starting from zero makes the first step cost something too; after that an equal
            // price fails as well as a lower one.
            var previous = Coin.Zero;
            foreach (var step in group.upgradeData)
            {
                Assert.InRange(step.upgradeValue, 0.25f, 1f);
                var price = CurrancyConvertor.CurrancyFrom(step.currancyDigits, step.currancyMultiplayer);
                Assert.True(price > previous, group.elementType + ": its steps must get dearer");
                // Prices must be whole coins: a multiplier that leaves a fraction after scaling
                // fails here.
                Assert.Equal(decimal.Truncate(price.Value), price.Value);
                previous = price;
            }
        });
    }

    [Fact]
    public void The_three_repeatable_upgrades_exist_with_a_price_that_grows()
    {
        var repeatable = ShippedData.Content.repeatableUpgrades.repeatableUpgrades;
        Assert.Equal(Enum.GetValues<RepeatableUpgradeTypes>().Order(), repeatable.Select(r => r.repeatableUpgradeTypes).Order());
        Assert.All(repeatable, r =>
        {
            Assert.True(CurrancyConvertor.CurrancyFrom(r.currancyDigits, r.currancyMultiplayer) > Coin.Zero);
            Assert.True(r.upgradeCostValueIncrement > 0f);
            Assert.True(r.upgradeValue > 0f);
        });
    }

    [Fact]
    public void Vehicles_cost_what_the_locked_vehicle_panels_charge_and_need_levels_the_garage_has()
    {
        var vehicles = ShippedData.Content.vehicleValidations.ToDictionary(v => v.vehicleType);
        Assert.Equal(Enum.GetValues<VehicleType>(), vehicles.Keys.Order());
        var panelPrices = new Dictionary<VehicleType, decimal>
        {
            [VehicleType.SedanCar] = 0,
            [VehicleType.SportsCar] = Constants.SPORTS_CAR_UNLOCK_COST,
            [VehicleType.Motorcycle] = Constants.MOTORCYCLE_UNLOCK_COST,
            [VehicleType.RoboCar] = Constants.AUTO_CAR_UNLOCK_COST,
            [VehicleType.Helicoper] = Constants.HELICOPTER_UNLOCK_COST,
            [VehicleType.Yatch] = Constants.YACHT_UNLOCK_COST,
        };
        Assert.True(GarageData.TryParseLevels(Constants.GARAGE_LEVELS_VALUES, out var levels));
        // The sedan is first compared with itself, which passes because equal garage levels and
        // titanium costs are allowed.
        var previous = vehicles[VehicleType.SedanCar];
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            var vehicle = vehicles[type];
            vehicle.CalculateCost();
            Assert.Equal(panelPrices[type], vehicle.cost.Value);
            Assert.InRange(vehicle.garageLevel, 1, levels.Length - 1);
            Assert.True(vehicle.garageLevel >= previous.garageLevel && vehicle.titaniumCost >= previous.titaniumCost, type + " needs less than the vehicle before it");
            previous = vehicle;
        }
    }

    [Fact]
    public void The_ticker_has_at_least_sixty_different_short_facts()
    {
        // Trimming also removes a carriage return at the line end, and lines of blanks are
        // dropped, so neither counts towards the number or length of facts.
        var facts = ShippedData.Content.factsText.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        Assert.InRange(facts.Length, 60, 1000);
        Assert.Equal(facts.Length, facts.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(facts, f => Assert.InRange(f.Length, 20, 140));
    }
}
