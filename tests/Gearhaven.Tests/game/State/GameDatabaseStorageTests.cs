/*
 * Pins down how game progress is written to PlayerPrefs and read back: keys, text formats,
 * defaults, clamping and the carry-over of old values. A typical test puts raw values in the store
 * or changes a database and saves it, then builds another with GameFixture.Database, which loads
 * while it builds. Stored values and tunables must therefore be in place before that call. Tests
 * of the offline time step the fixture's clock, and the last ones cover garage levels,
 * independence between databases and the cycle of facts.
 */
using Gearhaven.Engine.Prefs;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Game.State;

/// <summary>
/// Kept in the shared collection because the tests change tunables, the current culture and the
/// preference store, which other test classes also use.
/// </summary>
[Collection("Global state")]
public sealed class GameDatabaseStorageTests : IDisposable
{
    private readonly GameFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    [Fact]
    public void First_run_starts_from_the_tunables()
    {
        // Set before the database is built, because a first run copies the tunables into the new
        // game data. The fixture puts the old values back.
        Constants.DEFAULT_DIAMONDS = 7;
        Constants.DEFAULT_FREE_SPINS = 4;
        Constants.DEFAULT_SPARKPLUG_VALUE = 250;
        Constants.DEFAULT_UNITS = 1234;
        var database = GameFixture.Database();
        Assert.Equal(7, database.gameData.userDiamonds);
        Assert.Equal(0, database.gameData.userTitaniums);
        Assert.Equal(4, database.gameData.freeSpinCount);
        Assert.Equal(250f, database.gameData.cellProductionOnTapOnHuman);
        Assert.Equal(1, database.gameData.garageLevel);
        Assert.Equal(1234m, database.totalUserCells.Value);
        // The lifetime total starts level with the balance, so the starting units count as earned.
        Assert.Equal(1234m, database.lifetimeUserCells.Value);
        Assert.All(database.bodyParts, p => Assert.Equal(ElementStatus.Locked, p.data.elementStatus));
    }

    [Fact]
    public void Every_record_reads_back_after_a_restart()
    {
        var database = GameFixture.Database(upgrades: GameFixture.Upgrades);
        database.gameData.userDiamonds = 42;
        database.gameData.maxOfflineEnergyUserCanGet = 0.35f;
        database.gameData.currentSelectedVehicle = "yacht";
        database.gameData.isSingleSparkPlug = false;
        // All 29 digits must survive, and the next line uses the largest decimal there is; storing
        // either through a double would lose digits.
        database.totalUserCells = new Coin(12345678901234567890.123456789m);
        database.lifetimeUserCells = new Coin(79228162514264337593543950335m);
        database.prestigeData.prestigeValue = 1.25f;
        database.prestigeData.numberOfTimesPrestigeUsed = 3;
        var tires = database.GetBodyPart(ElementType.TIRES).data;
        tires.currentTotalActiveCells = 7;
        tires.currentCostAdded = new Coin(123.456789m);
        tires.elementStatus = ElementStatus.Unlocked;
        tires.cellsBoostPerUpgrade = 2.25m;
        var upgrade = database.upgradeDatabase.upgradeData[0].upgradeData[1];
        upgrade.isUsed = true;
        upgrade.isUsedUsingAd = true;
        var tap = database.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!;
        tap.cost = new Coin(1520.875m);

        // Each record has its own save call, and a value whose call is left out would not be in
        // the file after the restart.
        database.SaveGameData();
        database.SaveUserTotalCells();
        database.SaveUserLifeTimeCells();
        database.SavePrestige();
        tires.SaveData();
        upgrade.SaveData();
        tap.SaveData();
        // Reopening the file makes sure that the values below come from disk and not from objects
        // still in memory.
        m_fixture.Restart();

        var again = GameFixture.Database(upgrades: GameFixture.Upgrades);
        // GameFixture.Database does not load prestige data, so it is read here explicitly.
        again.LoadPrestige();
        Assert.Equal(42, again.gameData.userDiamonds);
        Assert.Equal(0.35f, again.gameData.maxOfflineEnergyUserCanGet);
        Assert.Equal("yacht", again.gameData.currentSelectedVehicle);
        Assert.False(again.gameData.isSingleSparkPlug);
        Assert.Equal(12345678901234567890.123456789m, again.totalUserCells.Value);
        Assert.Equal(decimal.MaxValue, again.lifetimeUserCells.Value);
        Assert.Equal(1.25f, again.prestigeData.prestigeValue);
        Assert.Equal(3, again.prestigeData.numberOfTimesPrestigeUsed);
        var tiresAgain = again.GetBodyPart(ElementType.TIRES).data;
        Assert.Equal(7, tiresAgain.currentTotalActiveCells);
        Assert.Equal(123.456789m, tiresAgain.currentCostAdded.Value);
        Assert.Equal(ElementStatus.Unlocked, tiresAgain.elementStatus);
        Assert.Equal(2.25m, tiresAgain.cellsBoostPerUpgrade);
        var upgradeAgain = again.upgradeDatabase.upgradeData[0].upgradeData[1];
        Assert.True(upgradeAgain.isUsed && upgradeAgain.isUsedUsingAd);
        // The neighbouring upgrade stays unused, which shows that the two entries do not share a
        // key.
        Assert.False(again.upgradeDatabase.upgradeData[0].upgradeData[0].isUsed);
        Assert.Equal(1520.875m, again.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!.cost.Value);
    }

    /// <summary>
    /// The literals are the contract with saves that players already have: renaming a key or
    /// changing an encoding makes old progress unreadable, even if saving and loading still agree
    /// with each other.
    /// </summary>
    [Fact]
    public void Keys_and_encodings_are_the_stored_format()
    {
        var database = GameFixture.Database(upgrades: GameFixture.Upgrades);
        database.totalUserCells = new Coin(1.5m);
        var tires = database.GetBodyPart(ElementType.TIRES).data;
        tires.elementStatus = ElementStatus.Completed;
        tires.currentTotalActiveCells = 10;
        tires.cellsBoostPerUpgrade = 3m;
        tires.SaveData();
        database.upgradeDatabase.upgradeData[0].upgradeData[0].isUsed = true;
        database.upgradeDatabase.upgradeData[0].upgradeData[0].SaveData();
        database.upgradeDatabase.repeatableUpgradeData.repeatableUpgrades[0].SaveData();
        database.SaveUserTotalCells();
        database.SaveGameData();

        // The status is stored as its number, 2 for Completed, so reordering the enum would change
        // the meaning of existing saves.
        Assert.Equal(2, PlayerPrefs.GetInt("TIRES-elementStatus", -1));
        Assert.Equal(10, PlayerPrefs.GetInt("TIRES-currentTotalActiveCells", -1));
        Assert.Equal("3", PlayerPrefs.GetString("TIRES-cellsBoostPerUpgrade"));
        Assert.Equal("0", PlayerPrefs.GetString("TIRES-currentCostAdded"));
        // The 0 in the key is the upgrade's position in its element's list, so moving entries in
        // the data would hand a purchase to another upgrade.
        Assert.Equal(1, PlayerPrefs.GetInt("Upgrade_TIRES_0_isUsed", -1));
        Assert.Equal(0, PlayerPrefs.GetInt("Upgrade_TIRES_0_isUsedUsingAd", -1));
        // The cost key joins its prefix and the upgrade type without a separator.
        Assert.Equal("1000", PlayerPrefs.GetString("Upgrade_CostUPGRADE_ID_CELL_PRODUCTION_ON_TAP"));
        Assert.Equal("1.5", PlayerPrefs.GetString("user_total_cell"));
        Assert.Equal("12/18/2026 10:00:00", PlayerPrefs.GetString("offline_game_time"));
        // Only the two ends of the JSON are compared, which fixes the names, order and number
        // format of the members found there.
        Assert.StartsWith("{\"m_maxOfflineEnergyUserCanGet\":0.1,\"maxOfflineAllowedTimeInSecond\":3600,\"vipPackSpeed\":2,", PlayerPrefs.GetString("gameData"), StringComparison.Ordinal);
        Assert.EndsWith("\"selectedVehicleIndex\":0,\"garageLevel\":1}", PlayerPrefs.GetString("gameData"), StringComparison.Ordinal);
    }

    /// <summary>
    /// A share of 5 reads as 1, and both -2 and NaN read as 0. Members missing from the JSON keep
    /// their defaults, as the last row shows with 0.1 and 3600.
    /// </summary>
    [Theory]
    [InlineData("{\"m_maxOfflineEnergyUserCanGet\":5}", 1f, 3600f)]
    [InlineData("{\"m_maxOfflineEnergyUserCanGet\":-2,\"maxOfflineAllowedTimeInSecond\":10}", 0f, 10f)]
    [InlineData("{\"m_maxOfflineEnergyUserCanGet\":\"NaN\"}", 0f, 3600f)]
    [InlineData("{\"unknownMember\":1}", 0.1f, 3600f)]
    public void The_offline_share_always_reads_within_0_and_1(string json, float share, float seconds)
    {
        PlayerPrefs.SetString("gameData", json);
        var database = GameFixture.Database();
        Assert.Equal(share, database.gameData.maxOfflineEnergyUserCanGet);
        Assert.Equal(seconds, database.gameData.maxOfflineAllowedTimeInSecond);
    }

    /// <summary>
    /// The rows are text that is not JSON, a JSON null, a member of the wrong type and an array in
    /// place of an object. None may stop the game from loading.
    /// </summary>
    [Theory]
    [InlineData("##")]
    [InlineData("null")]
    [InlineData("{\"userDiamonds\":\"many\"}")]
    [InlineData("[1,2]")]
    public void An_unreadable_record_becomes_a_fresh_one(string json)
    {
        PlayerPrefs.SetString("gameData", json);
        var database = GameFixture.Database();
        Assert.Equal(Constants.DEFAULT_DIAMONDS, database.gameData.userDiamonds);
        Assert.Equal(Constants.DEFAULT_SPARKPLUG_VALUE, database.gameData.cellProductionOnTapOnHuman);
    }

    /// <summary>
    /// 50 cells drop to the tyres' limit of 10, and -3 rises to 0. Status numbers outside the enum
    /// read as Locked, and a negative or unreadable cost reads as 0. Each value is corrected alone:
    /// the last two rows keep their 4 cells although the other two values are bad.
    /// </summary>
    [Theory]
    [InlineData(50, 2, "12.5", 10, ElementStatus.Completed, 12.5)]
    [InlineData(-3, 1, "4", 0, ElementStatus.Unlocked, 4)]
    [InlineData(4, 9, "-4", 4, ElementStatus.Locked, 0)]
    [InlineData(4, -1, "garbage", 4, ElementStatus.Locked, 0)]
    public void Stored_progress_beyond_the_data_is_clamped(int cells, int status, string costAdded, int expectedCells, ElementStatus expectedStatus, double expectedCost)
    {
        PlayerPrefs.SetInt("TIRES-currentTotalActiveCells", cells);
        PlayerPrefs.SetInt("TIRES-elementStatus", status);
        PlayerPrefs.SetString("TIRES-currentCostAdded", costAdded);
        var tires = GameFixture.Database().GetBodyPart(ElementType.TIRES).data;
        Assert.Equal(expectedCells, tires.currentTotalActiveCells);
        Assert.Equal(expectedStatus, tires.elementStatus);
        // The expected cost arrives as a double because attribute arguments cannot be decimals.
        Assert.Equal((decimal)expectedCost, tires.currentCostAdded.Value);
    }

    /// <summary>
    /// The second row is a valid ISO date, but not in the month/day/year form that the game stores,
    /// so it is refused as well.
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("2026-12-18T10:00:00")]
    [InlineData("")]
    public void A_stored_date_that_does_not_parse_reads_as_missing(string text)
    {
        PlayerPrefs.SetString("offline_game_time", text);
        var database = GameFixture.Database();
        Assert.Equal(m_fixture.Clock.Now, database.GetGameOfflineTime());
        Assert.False(DataManager.TryGetDate("offline_game_time", out _));
        // A missing date reads as the present moment, so no time has passed and nothing is paid.
        Assert.Equal(0d, database.GetOfflineSeconds());
    }

    [Fact]
    public void An_offline_stamp_in_the_future_pays_nothing_and_is_replaced()
    {
        // Such a stamp appears when the device clock is set back after a save.
        DataManager.SetDate("offline_game_time", m_fixture.Clock.Now.AddHours(5));
        var database = GameFixture.Database();
        Assert.Equal(0d, database.GetOfflineSeconds());
        // Without the replacement, no absence would count until the clock had passed the old
        // stamp, five hours on. With it, two minutes away give 120 s at once.
        Assert.Equal("12/18/2026 10:00:00", PlayerPrefs.GetString("offline_game_time"));
        m_fixture.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(120d, database.GetOfflineSeconds());
    }

    [Fact]
    public void The_balance_save_also_stamps_the_offline_time()
    {
        var database = GameFixture.Database();
        // Moves the clock off its starting time, so the stamp must come from the save itself.
        m_fixture.Clock.Advance(TimeSpan.FromSeconds(42));
        database.SaveUserTotalCells();
        Assert.Equal("12/18/2026 10:00:42", PlayerPrefs.GetString("offline_game_time"));
    }

    [Fact]
    public void An_old_float_boost_is_carried_over_once_and_decimal_text_is_never_overwritten()
    {
        // An older marker than the 1.2 a new install gets, so Check reports an update.
        PlayerPrefs.SetString("local_version", "1.1");
        // The tyres hold the old float form and the engine already has decimal text, so one load
        // shows both the conversion and the case it must leave alone.
        PlayerPrefs.SetFloat("TIRES-cellsBoostPerUpgrade", 3.3f);
        PlayerPrefs.SetString("ENGINE-cellsBoostPerUpgrade", "7.59375");
        // Runs before the database is built, so the update flag is already set when the elements
        // load.
        VersionMarkers.Check();
        Assert.True(VersionMarkers.localVersionUpdate);
        var database = GameFixture.Database();
        // The float nearest to 3.3 is about 3.29999995, so the expected value also shows that the
        // conversion yields the short decimal and not the float's exact expansion.
        Assert.Equal(3.3m, database.GetBodyPart(ElementType.TIRES).data.cellsBoostPerUpgrade);
        Assert.Equal("3.3", PlayerPrefs.GetString("TIRES-cellsBoostPerUpgrade"));
        Assert.Equal(7.59375m, database.GetBodyPart(ElementType.ENGINE).data.cellsBoostPerUpgrade);
        // The first call has brought the marker up to date, so the second reports no update and
        // the carry-over is not repeated.
        VersionMarkers.Check();
        Assert.False(VersionMarkers.localVersionUpdate);
    }

    [Fact]
    public void Typed_values_read_their_defaults_when_missing_or_damaged()
    {
        PlayerPrefs.SetInt("flag", 2);
        // The comma must not be taken as a group separator, which would turn the text into 125;
        // the fallback of 7 is returned.
        PlayerPrefs.SetString("amount", "12,5");
        PlayerPrefs.SetString("double", "x");
        PlayerPrefs.SetString("long", "9223372036854775807");
        // A stored 2 reads as false although the fallback is true, so the fallback applies only to
        // the missing key.
        Assert.False(DataManager.GetBool("flag", true));
        Assert.True(DataManager.GetBool("missing", true));
        Assert.Equal(7m, DataManager.GetDecimal("amount", 7m));
        Assert.Equal(1.5d, DataManager.GetDouble("double", 1.5d));
        Assert.Equal(long.MaxValue, DataManager.GetLong("long"));
        Assert.Equal(new PrestigeData().prestigeValue, DataManager.GetObject<PrestigeData>("missing").prestigeValue);
    }

    [Fact]
    public void Stored_text_is_the_same_in_every_culture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting writes a decimal comma and dots in dates, so code that formats or
            // parses with the current culture would fail the checks below.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
            var database = GameFixture.Database();
            database.totalUserCells = new Coin(1234.5m);
            database.gameData.maxOfflineEnergyUserCanGet = 0.25f;
            database.SaveUserTotalCells();
            database.SaveGameData();
            Assert.Equal("1234.5", PlayerPrefs.GetString("user_total_cell"));
            Assert.Equal("12/18/2026 10:00:00", PlayerPrefs.GetString("offline_game_time"));
            Assert.Contains("\"m_maxOfflineEnergyUserCanGet\":0.25", PlayerPrefs.GetString("gameData"), StringComparison.Ordinal);
            // Levels are split by semicolons and their fields by hyphens; the third field, 0.5,
            // ends up in productionValue.
            Assert.True(GarageData.TryParseLevels("0-0-0-0-0-0;1000.5-1-0.5-1-1-1", out var levels));
            Assert.Equal(0.5f, levels[1].productionValue);
            // Read back while the German culture is still active, because parsing depends on it as
            // much as writing does.
            var again = GameFixture.Database();
            Assert.Equal(1234.5m, again.totalUserCells.Value);
            Assert.Equal(0.25f, again.gameData.maxOfflineEnergyUserCanGet);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Garage_levels_come_from_the_tunable_string()
    {
        var database = GameFixture.Database();
        // The price until levels are supplied. The parsed levels reach the database through
        // SetGarageData, after which the same call returns 1000000000.
        Assert.Equal(0m, database.GetGarageLevel(1).cost.Value);
        Assert.Equal(CurrancyDigits.ONE, database.GetGarageLevel(1).currancyDigits);
        Assert.True(GarageData.TryParseLevels(Constants.GARAGE_LEVELS_VALUES, out var levels));
        database.SetGarageData(levels);
        Assert.Equal(4, levels.Length);
        Assert.Equal(1000000000m, database.GetGarageLevel(1).cost.Value);
        Assert.Equal(0.4f, levels[3].productionValue);
        Assert.Equal(1000, levels[3].turboBoostBonus);
        database.gameData.garageLevel = 4;
        Assert.Equal(0m, database.GetGarageLevel(3).cost.Value);
    }

    [Fact]
    public void Two_game_states_from_the_same_data_never_share_progress()
    {
        // Both databases are built from one content object, so the test fails if FromContent hands
        // out its lists or entries instead of copies.
        var content = GameFixture.Content(upgrades: GameFixture.Upgrades);
        var first = GameDatabase.FromContent(content);
        var second = GameDatabase.FromContent(content);
        first.Init();
        second.Init();
        first.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells = 5;
        first.upgradeDatabase.upgradeData[0].upgradeData[0].isUsed = true;
        first.upgradeDatabase.repeatableUpgradeData.repeatableUpgrades[0].cost = new Coin(5);
        Assert.Equal(0, second.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells);
        Assert.False(second.upgradeDatabase.upgradeData[0].upgradeData[0].isUsed);
        Assert.Equal(1000m, second.upgradeDatabase.repeatableUpgradeData.repeatableUpgrades[0].cost.Value);
        // The source data is unchanged too, so a game built from it later also starts without
        // progress.
        Assert.Equal(0, content.baseValidations[0].currentTotalActiveCells);
    }

    [Fact]
    public void Facts_come_round_again_after_the_last()
    {
        // Both line endings are accepted and the blank line is dropped, which leaves two facts;
        // the third call therefore returns to the first.
        var database = GameDatabase.FromContent(GameFixture.Content(facts: "one\r\n\ntwo\n"));
        database.Init();
        Assert.Equal(["one", "two", "one"], new[] { database.factsAboutHumanBody.GetNext(), database.factsAboutHumanBody.GetNext(), database.factsAboutHumanBody.GetNext() });
    }
}
