/*
 * Tests how the content loader turns JSON into game content and how it reports entries it refuses.
 * The path is the same throughout: the Read methods take a file name and its text, and Finish
 * returns the accepted content together with a list of problems. A bad entry costs only itself and
 * whatever depends on it, and its message names the file, the entry index and the type. LoadSedan
 * runs that path for small snippets, and the last test runs it for the shipped data.
 */
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Game.Content;

public sealed class GameContentLoaderTests
{
    /// <summary>
    /// Serves as the valid entry 0 in most cases, with a capacity of 10 that the requirement cases
    /// are measured against.
    /// </summary>
    private const string Tires = """{ "elementType": "TIRES", "cellmaxLimit": 10, "cost": 10, "baseCostMultiplier": 0.5 }""";

    /// <summary>
    /// The entries are wrapped in brackets here, so callers pass bare objects separated by commas.
    /// Vehicles and upgrades are read only when given, and after the elements that upgrades refer
    /// to.
    /// </summary>
    private static GameContent LoadSedan(string entries, string? vehicles = null, string? upgrades = null)
    {
        var loader = new GameContentLoader();
        // The file name matters: it makes this the sedan's file, so an element of another vehicle
        // is refused, and it begins the expected messages.
        loader.ReadElements("Elements/sedan.json", "[" + entries + "]");
        if (vehicles is not null)
        {
            loader.ReadVehicles("vehicles.json", vehicles);
        }

        if (upgrades is not null)
        {
            loader.ReadUpgrades("upgrades.json", upgrades);
        }

        return loader.Finish();
    }

    [Fact]
    public void A_valid_element_loads_with_its_fields_and_defaults()
    {
        var content = LoadSedan(Tires + """, { "elementType": "ENGINE", "cellmaxLimit": 5, "requiredElementsToUnlock": [ { "elementType": "TIRES", "requiredValue": 3 } ], "extraCostMultiplierCurve": [ { "time": 0, "value": 0 } ] }""");
        Assert.Empty(content.problems);
        Assert.Equal([ElementType.TIRES, ElementType.ENGINE], content.baseValidations.Select(e => e.elementType));
        var tires = content.baseValidations[0];
        Assert.IsType<TyreValidation>(tires);
        Assert.Equal("Tires", tires.elementnName);
        // Without a curve of its own an element gets the default line, which reaches 1 when the
        // element is full.
        Assert.Equal(1f, tires.ExtraCostMultiplierCurve.Evaluate(1f));
        var engine = content.baseValidations[1];
        Assert.Equal(new BaseValidation.RequiredElements(ElementType.TIRES, 3), Assert.Single(engine.GetRequiredElementsToUnlock()));
        // A curve with a single key has that key's value everywhere, here 0 at a fill of 0.7.
        Assert.Equal(0f, engine.ExtraCostMultiplierCurve.Evaluate(0.7f));
    }

    /// <summary>
    /// Each case follows a valid TIRES entry, hence "entry 1". A number in quotes is refused even
    /// though 33 is the value of TIRES, and HEART is a known type but belongs to no vehicle. In the
    /// last case the curve doubles the increase with every cell: with a base step of 10^12 the
    /// increases run 2, 6, 14 times 10^12, and long before 200 cells the price exceeds what a
    /// decimal can hold.
    /// </summary>
    [Theory]
    [InlineData("""{ "elementType": "TIRESS", "cellmaxLimit": 10 }""", "entry 1 (TIRESS): unknown element type 'TIRESS'")]
    [InlineData("""{ "elementType": "33", "cellmaxLimit": 10 }""", "entry 1 (33): unknown element type '33'")]
    [InlineData("""{ "elementType": "HEART", "cellmaxLimit": 10 }""", "entry 1 (HEART): 'HEART' is not an element of any vehicle")]
    [InlineData("""{ "elementType": "TIRES_SPORTS", "cellmaxLimit": 10 }""", "entry 1 (TIRES_SPORTS): 'TIRES_SPORTS' belongs to sports_car, not sedan")]
    [InlineData("""{ "elementType": "TIRES", "cellmaxLimit": 10 }""", "entry 1 (TIRES): duplicate of Elements/sedan.json entry 0")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 0 }""", "entry 1 (ENGINE): cellmaxLimit must be from 1")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": -4 }""", "entry 1 (ENGINE): cellmaxLimit must be from 1")]
    [InlineData("""{ "elementType": "ENGINE" }""", "entry 1 (ENGINE): cellmaxLimit must be from 1 to 1000000 (is missing)")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 5, "cost": -1 }""", "entry 1 (ENGINE): cost, activatePrice")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": "five" }""", "entry 1 (ENGINE): ")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 5, "requiredElementsToUnlock": [ { "elementType": "DOORS", "requiredValue": 1 } ] }""", "entry 1 (ENGINE): requirement names DOORS, which has no valid definition")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 5, "requiredElementsToUnlock": [ { "elementType": "TIRES", "requiredValue": 11 } ] }""", "entry 1 (ENGINE): requirement asks for 11 cells of TIRES, which holds only 10")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 5, "extraCostMultiplierCurve": [ { "time": 1, "value": 0 }, { "time": 0, "value": 1 } ] }""", "entry 1 (ENGINE): extraCostMultiplierCurve: curve keys must be sorted")]
    [InlineData("""{ "elementType": "ENGINE", "cellmaxLimit": 200, "cost": 1000000000000, "baseCostMultiplier": 1, "extraCostMultiplierCurve": [ { "time": 0, "value": 1 } ] }""", "entry 1 (ENGINE): its cell price would pass the largest amount")]
    public void A_broken_element_is_refused_with_file_and_entry(string entry, string expected)
    {
        var content = LoadSedan(Tires + ", " + entry);
        var problem = Assert.Single(content.problems);
        // Only the start is compared, so the expected text can stop before details such as the
        // parser's own message for a value of the wrong kind.
        Assert.StartsWith("Elements/sedan.json " + expected, problem, StringComparison.Ordinal);
        Assert.Equal(ElementType.TIRES, content.baseValidations[0].elementType);
        Assert.Single(content.baseValidations);
    }

    [Fact]
    public void Refusing_an_element_also_refuses_the_elements_that_require_it()
    {
        // The refusal travels along a chain: ENGINE fails on its capacity, DOORS then lacks
        // ENGINE, and PAINT then lacks DOORS. Checking requirements against the entries as first
        // read would miss PAINT, because DOORS has no fault of its own.
        var content = LoadSedan(Tires + """
            , { "elementType": "ENGINE", "cellmaxLimit": 0 }
            , { "elementType": "DOORS", "cellmaxLimit": 5, "requiredElementsToUnlock": [ { "elementType": "ENGINE", "requiredValue": 1 } ] }
            , { "elementType": "PAINT", "cellmaxLimit": 5, "requiredElementsToUnlock": [ { "elementType": "DOORS", "requiredValue": 1 } ] }
            """);
        Assert.Equal(3, content.problems.Count);
        Assert.Equal(ElementType.TIRES, Assert.Single(content.baseValidations).elementType);
    }

    /// <summary>
    /// The accepted spelling is that of the enum member, so "Yatch" is valid and "Yacht" is not.
    /// The price limit is tested close to its edge: 80 x 10^27 is 8 x 10^28, while a decimal ends
    /// near 7.9 x 10^28.
    /// </summary>
    [Theory]
    [InlineData("""[ { "vehicleType": "Yacht", "currancyMultiplayer": 1 } ]""", "vehicles.json entry 0 (Yacht): unknown vehicle type 'Yacht'")]
    [InlineData("""[ { "vehicleType": "Yatch", "currancyDigits": "NONILLION", "currancyMultiplayer": 1 } ]""", "vehicles.json entry 0 (Yatch): price 1 x NONILLION passes the largest amount")]
    [InlineData("""[ { "vehicleType": "Yatch", "currancyDigits": "OCTILLION", "currancyMultiplayer": 80 } ]""", "vehicles.json entry 0 (Yatch): price 80 x OCTILLION passes the largest amount")]
    [InlineData("""[ { "vehicleType": "Yatch" }, { "vehicleType": "Yatch" } ]""", "vehicles.json entry 1 (Yatch): duplicate vehicle type")]
    public void A_broken_vehicle_is_refused(string vehicles, string expected)
    {
        var content = LoadSedan(Tires, vehicles: vehicles);
        Assert.Equal(expected, Assert.Single(content.problems));
    }

    [Fact]
    public void Vehicles_are_priced_from_digits_and_multiplier()
    {
        // The price is the multiplier times the unit: 15 x 1,000,000 = 15,000,000.
        var content = LoadSedan(Tires, vehicles: """[ { "vehicleType": "SportsCar", "garageLevel": 1, "currancyDigits": "MILLION", "currancyMultiplayer": 15 } ]""");
        var database = new VehicleDatabase { vehicleValidations = content.vehicleValidations };
        database.Init();
        Assert.Equal(15000000m, database.GetVehicleData(VehicleType.SportsCar).vehicleValidation.cost.Value);
        // A vehicle without an entry raises an exception that names it, rather than giving back an
        // empty result.
        var missing = Assert.Throws<KeyNotFoundException>(() => database.GetVehicleData(VehicleType.Yatch));
        Assert.Equal("Key not found : Yatch", missing.Message);
    }

    /// <summary>
    /// Ordinary and repeatable upgrades share one key space of element and index. In the fourth
    /// case both claim (TIRES, 0), and the ordinary entry is the one reported, although the
    /// repeatable one stands first in the JSON. In the last case the second entry uses index 1, so
    /// the repeated type is its only fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "upgrades": [ { "elementType": "DOORS", "upgradeData": [] } ] }""", "upgrades.json upgrades entry 0 (DOORS): names DOORS, which has no valid element definition")]
    [InlineData("""{ "upgrades": [ { "elementType": "TIRES", "upgradeData": [] }, { "elementType": "TIRES", "upgradeData": [] } ] }""", "upgrades.json upgrades entry 1 (TIRES): duplicate upgrade group for TIRES")]
    [InlineData("""{ "upgrades": [ { "elementType": "TIRES", "upgradeData": [ { "upgradeValue": -1 } ] } ] }""", "upgrades.json upgrades entry 0 (TIRES): upgrade 0: upgradeValue must be a number >= 0")]
    [InlineData("""{ "repeatableUpgrades": [ { "repeatableUpgradeTypes": "UPGRADE_ID_CELL_PRODUCTION_ON_TAP", "elementType": "TIRES", "upgradeIndexForElement": 0 } ], "upgrades": [ { "elementType": "TIRES", "upgradeData": [ { "upgradeValue": 1 } ] } ] }""", "upgrades.json upgrades entry 0 (TIRES): upgrade 0: its stored keys (TIRES, 0) collide with a repeatable upgrade")]
    [InlineData("""{ "repeatableUpgrades": [ { "repeatableUpgradeTypes": "UPGRADE_ID_CELL_PRODUCTION_ON_TAP", "elementType": "TIRES" }, { "repeatableUpgradeTypes": "UPGRADE_ID_CELL_PRODUCTION_ON_TAP", "elementType": "TIRES", "upgradeIndexForElement": 1 } ] }""", "upgrades.json repeatableUpgrades entry 1 (UPGRADE_ID_CELL_PRODUCTION_ON_TAP): duplicate repeatable upgrade type")]
    public void A_broken_upgrade_is_refused(string upgrades, string expected)
    {
        var content = LoadSedan(Tires, upgrades: upgrades);
        Assert.Equal(expected, Assert.Single(content.problems));
    }

    [Fact]
    public void Unreadable_files_are_reported_not_thrown()
    {
        // Three kinds of bad input: text that is not JSON, an object where vehicles need an array,
        // and an array where upgrades need an object. Each adds one problem, and the loader can
        // still finish with empty content.
        var loader = new GameContentLoader();
        loader.ReadElements("Elements/sedan.json", "{ not json");
        loader.ReadVehicles("vehicles.json", "{}");
        loader.ReadUpgrades("upgrades.json", "[1]");
        var content = loader.Finish();
        Assert.Equal(3, content.problems.Count);
        Assert.Empty(content.baseValidations);
    }

    [Fact]
    public void The_shipped_data_loads_without_problems()
    {
        // Loads afresh instead of using the cached content, then makes sure that TIRES has no
        // requirements, so there is something to build at the start.
        var content = GameContentLoader.Load();
        Assert.Empty(content.problems);
        Assert.Contains(content.baseValidations, e => e.elementType == ElementType.TIRES && e.GetRequiredElementsToUnlock().Count == 0);
        Assert.True(CurrancyConvertor.FitsCurrancy(CurrancyDigits.ONE, 1f));
    }
}
