/*
 * Checks how element names, vehicle types and premium part names are turned into table keys, and
 * from there into texts of the current language. The three theories run on a small two-language
 * table, with the language chosen through Start. The last two tests need no manager: they check
 * the mapping tables of LocalizationNames, one of them against the game's own element names.
 */
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Game;
using Gearhaven.Localization;

namespace Gearhaven.Tests.Localization;

[Collection("Global state")]
public sealed class LocalizationNamesTests
{
    /// <summary>
    /// Has rows for only a few of the mapped keys, so the theories can also show what a known name
    /// gives when its key has no row.
    /// </summary>
    private const string Table =
        "Key\tEnglish\tGerman-ish\n" +
        "Engine_title\tEngine\tMotor\n" +
        "Fuselage_title\tFuselage\tRumpf\n" +
        "Seats_title\tSeats\tSitze\n" +
        "Unlocked_title\tUnlocked\tfreigeschaltet\n" +
        "Yacht_title_1\tYacht\tJacht\n" +
        "Sedan_title_1\tSedan\tLimousine\n" +
        "PremiumPart_t16\tHAND RAILS & STEPS\tHANDLÄUFE & STUFEN\n";

    public LocalizationNamesTests()
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        LocalizationManager.ResetInstance();
    }

    private static LocalizationManager Start(int language)
    {
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, language);
        return new LocalizationManager(Table, SystemLanguage.English);
    }

    [Theory]
    [InlineData(0, "Engine", "Engine")]
    [InlineData(0, "whatever name", "whatever name")] // English keeps the name as given
    [InlineData(1, "Engine", "Motor")]
    [InlineData(1, "ENGINE", "Motor")]
    [InlineData(1, "FuseLage", "Rumpf")]
    [InlineData(1, "Fuselage", "Rumpf")] // the banner's title case finds the catalogue's "FuseLage"
    [InlineData(1, "engine", "Motor")]
    [InlineData(1, "SEAT", "Sitze")]
    [InlineData(1, "Suspension", "")] // a listed name whose key the table lacks
    [InlineData(1, "Spoiler", "")]
    [InlineData(1, "", "")]
    [InlineData(1, null, "")]
    [InlineData(0, null, "")]
    public void Element_names_map_to_their_keys_without_regard_to_case(int language, string? name, string expected)
    {
        // In language 0 the name is returned without a lookup, which is why "whatever name"
        // survives. In language 1 the name is first matched to a key, ignoring case, and the key
        // is then looked up; a failure at either step gives an empty string, and so does null.
        var manager = Start(language);

        Assert.Equal(expected, manager.GetLocalizeElementName(name));
    }

    [Theory]
    [InlineData(0, 0, "Sedan")]
    [InlineData(1, 0, "Limousine")]
    [InlineData(1, 5, "Jacht")]
    [InlineData(1, 6, "")]
    [InlineData(0, -1, "")]
    public void Vehicle_types_map_in_order_with_no_English_shortcut(int language, int vehicleType, string expected)
    {
        // The number picks a key by position: 0 is Sedan_title_1 and 5 is Yacht_title_1. Values on
        // either side of that range, -1 and 6, give an empty string instead of throwing.
        var manager = Start(language);

        Assert.Equal(expected, manager.GetVehicleLocalization(vehicleType));
    }

    [Theory]
    [InlineData(0, "HAND RAILS & STEPS", "HAND RAILS & STEPS")]
    [InlineData(1, "HAND RAILS & STEPS", "HANDLÄUFE & STUFEN")]
    [InlineData(1, "Hand Rails & Steps", "HANDLÄUFE & STUFEN")]
    [InlineData(0, "ROOF", "")]
    [InlineData(0, null, "")]
    public void Premium_part_names_map_to_their_keys(int language, string? name, string expected)
    {
        // English has no shortcut here either: "ROOF" in language 0 gives an empty string, not the
        // name itself.
        var manager = Start(language);

        Assert.Equal(expected, manager.GetCustomizePartLocalization(name));
    }

    [Fact]
    public void Every_vehicle_element_finds_its_key_by_its_upper_and_its_title_case_name()
    {
        var elements = Enum.GetValues<ElementType>().Where(ElementNames.IsVehicleElement).ToList();

        var unmatched = elements
            .SelectMany(e => new[] { ElementNames.UpperName(e), ElementNames.DisplayName(e) })
            .Where(name => LocalizationNames.ElementKeyFor(name) is null)
            .Distinct()
            .ToList();

        // Without this, an empty element list would leave nothing unmatched and the test would
        // pass without checking anything.
        Assert.NotEmpty(elements);
        Assert.Empty(unmatched);
    }

    [Fact]
    public void Mapping_tables_are_complete()
    {
        // Exact counts, so adding or removing a key in the mapping tables means changing the
        // number here as well.
        Assert.Equal(63, LocalizationNames.ElementKeys.Select(e => e.Key).Distinct().Count());
        Assert.Equal(18, LocalizationNames.PremiumPartKeys.Select(p => p.Key).Distinct().Count());
        Assert.Equal(18, LocalizationNames.PremiumPartKeys.Select(p => p.Name).Distinct().Count());

        // No two keys may claim the same name once case is ignored.
        var names = LocalizationNames.ElementKeys.SelectMany(e => e.Names.Select(n => (Name: n.ToUpperInvariant(), e.Key))).Distinct().ToList();
        // Spellings of one key that differ only in case collapse into a single pair above. The
        // pairs can then outnumber the names only if one name belongs to two keys.
        Assert.Equal(names.Count, names.Select(n => n.Name).Distinct().Count());
    }
}
