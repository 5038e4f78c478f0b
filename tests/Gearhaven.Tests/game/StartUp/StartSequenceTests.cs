/*
 * Steps the start-up sequence frame by frame on a headless host and checks which hooks fire, in
 * what order, and what lands in PlayerPrefs. BuildScene creates the manager and the start object
 * and has the hooks append short texts to m_calls, so a test can read the sequence as a list.
 * Eight steps bring a scene through start-up; after that, tests send it to the background, restart
 * the store, or destroy the manager and build a second scene. Values that must cross from one
 * scene to the next travel in static members or in the store.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Prefs;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Game.StartUp;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which these tests need
/// because the clock, store, tunables and static flags are shared by the whole process.
/// </summary>
[Collection("Global state")]
public sealed class StartSequenceTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one starts with an empty
    /// store and an empty call list.
    /// </summary>
    private readonly GameFixture m_fixture = new();
    private readonly List<string> m_calls = [];

    /// <summary>
    /// Fixes the memory size above the 4100 threshold tested below, so the camera speed of 16 does
    /// not depend on the machine that runs the tests.
    /// </summary>
    public StartSequenceTests() => SystemInfo.systemMemorySize = 8192;

    public void Dispose()
    {
        SystemInfo.ClearOverrides();
        m_fixture.Dispose();
    }

    /// <summary>The game scene as its builder makes it: the game manager first, then the start object.</summary>
    private (GameManager Manager, GameStartFromHere Start) BuildScene(string elements = GameFixture.TwoElements)
    {
        // The database is passed on without Init or any load, unlike the one from
        // GameFixture.Database, because loading it is part of the start-up under test.
        var manager = m_fixture.Manager(GameDatabase.FromContent(GameFixture.Content(elements)));
        manager.displayOfflineEarnings = () => m_calls.Add("offline");
        var start = GameObject.Create("GameStartFromHere").AddComponent<GameStartFromHere>();
        start.hooks = new GameStartHooks
        {
            setInputActive = on => m_calls.Add(on ? "input on" : "input off"),
            buildScreenRegistry = () => m_calls.Add("screens"),
            displayPlayScreen = () =>
            {
                // This hook also loads the element data, so stored element progress is read again
                // at this point of the sequence.
                m_calls.Add("play screen");
                manager.gameDatabase.LoadAllElementData();
            },
            startTutorial = () => m_calls.Add("tutorial"),
            hideLoadingScreen = () => m_calls.Add("loading hidden"),
            applySoundDials = (music, sound) => m_calls.Add("dials " + music + " " + sound),
            setCameraRotationSpeed = speed => m_calls.Add("camera " + speed),
            reportPrestige = (vehicle, part) => m_calls.Add("prestige " + vehicle + " " + part),
            logAppAnalyticsEvent = name => m_calls.Add("event " + name),
            rewardDiamondTimerReset = () => m_calls.Add("diamond timer"),
            reportExperimentGroup = (version, group) => m_calls.Add("group " + group),
            checkRetention = () => m_calls.Add("retention"),
        };
        return (manager, start);
    }

    [Fact]
    public void The_steps_run_one_frame_apart_and_saving_starts_with_the_first_production()
    {
        var (manager, start) = BuildScene();
        var seen = new List<string>();
        for (var frame = 0; frame < 8; frame++)
        {
            m_fixture.Host.Step();
            // Each entry holds all calls so far, not just those of its frame, so two equal
            // neighbours mean a frame in which no hook fired.
            seen.Add(string.Join(",", m_calls) + (manager.isGameInitialized ? " [init]" : string.Empty));
        }

        // Indexes count from 0, so seen[5] is the sixth step. The manager is initialised there,
        // one frame before the loading screen is hidden and input comes back on.
        Assert.Equal(string.Empty, seen[0]);
        Assert.Equal("input off", seen[1]);
        Assert.Equal("input off,screens", seen[2]);
        Assert.Equal("input off,screens", seen[3]);
        Assert.Equal("input off,screens,play screen,tutorial", seen[4]);
        Assert.Equal("input off,screens,play screen,tutorial [init]", seen[5]);
        Assert.Equal("input off,screens,play screen,tutorial,loading hidden,input on,dials 170 90,camera 16 [init]", seen[6]);
        Assert.True(start.isStartFinished);
        // No cell has been bought, so production is just the base of 1 a second.
        Assert.Equal(1m, manager.gameDatabase.cellPerSecond.Value);
        Assert.Equal(1500f, Constants.MAX_NITRO_TIMER);

        // Emptied so that the next check sees only the late steps, which fire within the following
        // 3.1 seconds. The group name is empty here, hence the trailing space in its text.
        m_calls.Clear();
        m_fixture.Host.Advance(3.1f);
        Assert.Equal(["diamond timer", "group ", "retention"], m_calls);
    }

    [Fact]
    public void First_install_sets_both_version_flags_for_that_run_only()
    {
        // No frame is stepped before these checks: building the scene alone sets the flags and
        // writes both version markers.
        BuildScene();
        Assert.True(GameStartFromHere.localVersionUpdate);
        Assert.True(GameStartFromHere.titaniumVersionUpdate);
        Assert.Equal("1.2", PlayerPrefs.GetString("local_version"));
        Assert.Equal("1.0", PlayerPrefs.GetString("titanium_allocation"));
        m_fixture.Host.Step(8);
        // The restart does not reset the static flags, so the false values below can come only
        // from the second scene finding the markers in the file.
        m_fixture.Restart();
        BuildScene();
        Assert.False(GameStartFromHere.localVersionUpdate);
        Assert.False(GameStartFromHere.titaniumVersionUpdate);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 4100 gets the rotation speed of 16, and one
    /// less gets 0.
    /// </summary>
    [Theory]
    [InlineData(4099, 0f)]
    [InlineData(4100, 16f)]
    public void First_run_defaults_are_written_once(int memory, float cameraSpeed)
    {
        SystemInfo.systemMemorySize = memory;
        // Stored before the scene is built, to show that an existing setting survives while the
        // missing Sound is filled in with 90.
        PlayerPrefs.SetFloat("Music", 33f);
        BuildScene();
        m_fixture.Host.Step();
        Assert.Equal(33f, PlayerPrefs.GetFloat("Music"));
        Assert.Equal(90f, PlayerPrefs.GetFloat("Sound"));
        // The fallback of -1 tells a stored 0 from a missing key; the loop below uses the same
        // trick.
        Assert.Equal(cameraSpeed, PlayerPrefs.GetFloat("CarRotationSpeed", -1f));
        foreach (var key in new[] { "Tutorial_Car", "Tutorial_SparkPlug", "Tutorial_TimeTravel", "Tutorial_2xSpeed", "Tutorial_Upgrade", "Tutorial_Free_2x", "Tutorial_Free_TimeTravel", "Tutorial_Store", "Tutorial_Yacht", "Tutorial_Helicopter", "Notification", "watch_reward_count", "Tutorial_Landscape" })
        {
            Assert.True(PlayerPrefs.HasKey(key), key);
            Assert.Equal(0, PlayerPrefs.GetInt(key, -1));
        }

        // The test clock moves only when told to, so the stored dates can be compared exactly.
        // Both free offers are stamped one day back, the daily reward with the present moment.
        var now = m_fixture.Clock.UtcNow;
        Assert.True(UniversalDate.TryParse(PlayerPrefs.GetString("Daily_Reward_Time"), out var daily));
        Assert.Equal(now, daily);
        Assert.True(UniversalDate.TryParse(PlayerPrefs.GetString("Free_2xSpeed_Time"), out var speed));
        Assert.Equal(now.AddDays(-1), speed);
        Assert.True(UniversalDate.TryParse(PlayerPrefs.GetString("Free_TimeTravel_Time"), out var travel));
        Assert.Equal(now.AddDays(-1), travel);
    }

    [Fact]
    public void Backgrounding_during_start_up_writes_nothing_afterwards_it_saves_everything()
    {
        var (manager, _) = BuildScene();
        // Three steps stop short of the sixth, where the manager becomes initialised. A save at
        // this point would put half-loaded values over the player's real progress.
        m_fixture.Host.Step(3);
        m_fixture.Host.SetBackground(true);
        Assert.False(PlayerPrefs.HasKey("gameData"));
        Assert.False(PlayerPrefs.HasKey("user_total_cell"));
        Assert.False(PlayerPrefs.HasKey("offline_game_time"));
        m_fixture.Host.SetBackground(false);

        // Together with the first three this makes eight steps, enough to finish start-up.
        m_fixture.Host.Step(5);
        // Eighteen digits are more than a double can hold exactly, so a save that passed through
        // one would show here. The lifetime total stays at 8000 because only the balance is
        // assigned.
        manager.gameDatabase.totalUserCells = new Coin(123456789012345678m);
        m_fixture.Host.SetBackground(true);
        Assert.Equal("123456789012345678", PlayerPrefs.GetString("user_total_cell"));
        Assert.Equal("8000", PlayerPrefs.GetString("user_lifetime_cell"));
        Assert.True(PlayerPrefs.HasKey("gameData"));
        Assert.Equal("12/18/2026 10:00:00", PlayerPrefs.GetString("offline_game_time"));
    }

    [Fact]
    public void The_offline_offer_needs_the_minimum_absence_and_a_cell_in_the_tyres()
    {
        var (manager, _) = BuildScene();
        m_fixture.Host.Step(8);
        var tires = manager.gameDatabase.GetBodyPart(ElementType.TIRES);
        m_fixture.Host.SetBackground(true);
        // Two minutes is long enough, but the tyres have no cell yet, so this absence brings no
        // offer.
        m_fixture.Clock.Advance(TimeSpan.FromSeconds(120));
        m_fixture.Host.SetBackground(false);
        Assert.DoesNotContain("offline", m_calls);

        tires.data.currentTotalActiveCells = 1;
        m_fixture.Host.SetBackground(true);
        // One second under the minimum. The earlier 120 s are not added to it, or the offer would
        // appear here.
        m_fixture.Clock.Advance(TimeSpan.FromSeconds(59));
        m_fixture.Host.SetBackground(false);
        Assert.DoesNotContain("offline", m_calls);

        m_fixture.Host.SetBackground(true);
        // Exactly 60 s is enough, so the limit is inclusive.
        m_fixture.Clock.Advance(TimeSpan.FromSeconds(60));
        m_fixture.Host.SetBackground(false);
        Assert.Single(m_calls, "offline");
    }

    [Fact]
    public void A_prestige_starts_fresh_with_the_carried_currencies_and_is_reported_once()
    {
        var (manager, _) = BuildScene();
        m_fixture.Host.Step(8);
        var tires = manager.gameDatabase.GetBodyPart(ElementType.TIRES).data;
        tires.currentTotalActiveCells = 6;
        tires.SaveData();
        manager.gameDatabase.totalUserCells = new Coin(99999999m);
        manager.gameDatabase.gameData.userDiamonds = 77;
        manager.gameDatabase.gameData.garageLevel = 3;
        // The prestige record is saved before the wipe and must outlive it, which the new scene
        // confirms by reading back 1.5.
        manager.gameDatabase.prestigeData.previousPrestigeValue = 1.5f;
        manager.gameDatabase.SavePrestige();

        // The prestige screen: carry-over, then wipe, then the scene goes away.
        PrestigeData.IsPrestigeUsed = true;
        // These static values are the bridge between the scenes, since the stored game data is
        // about to be removed.
        PrestigeData.userDiamonds = 77;
        PrestigeData.userTitaniums = 5;
        PrestigeData.currentSelectedVehicle = "sports_car";
        PrestigeData.lastvehiclePart = "doors_sports";
        manager.ClearGameDataForPrestige();
        // After the clear, neither these saves nor the destruction of the manager may write
        // anything. Otherwise the old balance and the 6 tyre cells would return in the next scene.
        manager.gameDatabase.SaveUserTotalCells();
        tires.SaveData();
        Gearhaven.Engine.Core.Object.DestroyImmediate(manager.gameObject);
        Assert.False(PlayerPrefs.HasKey("user_total_cell"));
        Assert.False(PlayerPrefs.HasKey("gameData"));
        Assert.False(PlayerPrefs.HasKey("TIRES-currentTotalActiveCells"));

        // Emptied so that the single prestige report and event are counted for the second start
        // alone.
        m_calls.Clear();
        var (next, _) = BuildScene();
        m_fixture.Host.Step(8);
        Assert.Equal(77, next.gameDatabase.gameData.userDiamonds);
        Assert.Equal(5, next.gameDatabase.gameData.userTitaniums);
        // Only the currencies carry over: garage level 3 falls back to 1, and the balance of
        // 99999999 to the starting 8000.
        Assert.Equal(1, next.gameDatabase.gameData.garageLevel);
        Assert.Equal(8000m, next.gameDatabase.totalUserCells.Value);
        Assert.Equal(0, next.gameDatabase.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells);
        next.gameDatabase.LoadPrestige();
        Assert.Equal(1.5f, next.gameDatabase.prestigeData.previousPrestigeValue);
        Assert.Single(m_calls, "prestige sports_car doors_sports");
        Assert.Single(m_calls, "event Prestige");
        Assert.False(PrestigeData.IsPrestigeUsed);

        // Saving works again once the new scene has started, or progress made after a prestige
        // would be lost.
        next.gameDatabase.totalUserCells = new Coin(1);
        next.gameDatabase.SaveUserTotalCells();
        Assert.Equal("1", PlayerPrefs.GetString("user_total_cell"));
    }

    [Fact]
    public void A_full_reset_keeps_only_the_consent_answers()
    {
        var (manager, _) = BuildScene();
        m_fixture.Host.Step(8);
        PlayerPrefs.SetInt("GDPR_AnalyticsOn", 1);
        PlayerPrefs.SetInt("GDPR_HasUserConsented", 1);
        manager.gameDatabase.SavePrestige();
        manager.ResetAllProgress();
        Gearhaven.Engine.Core.Object.DestroyImmediate(manager.gameObject);
        var store = Assert.IsType<SqlitePreferenceStore>(m_fixture.Store);
        Assert.Equal(1, PlayerPrefs.GetInt("GDPR_AnalyticsOn"));
        // The test never sets this key, yet it reads 0 and not the fallback of -1, so the reset
        // leaves it stored along with the other two answers.
        Assert.Equal(0, PlayerPrefs.GetInt("GDPR_AdvertOn", -1));
        Assert.Equal(1, PlayerPrefs.GetInt("GDPR_HasUserConsented"));
        Assert.False(PlayerPrefs.HasKey("prestige"));
        Assert.False(PlayerPrefs.HasKey("local_version"));
        Assert.False(PlayerPrefs.HasKey("Sound"));
        Assert.NotNull(store);
        // The flag outlives the destroyed scene and is cleared by the next start. With its version
        // marker gone, that start counts as a first install again.
        Assert.True(GameStartFromHere.resetProgress);

        BuildScene();
        m_fixture.Host.Step(8);
        Assert.False(GameStartFromHere.resetProgress);
        Assert.True(GameStartFromHere.localVersionUpdate);
    }

    [Fact]
    public void Without_any_screens_hooked_the_sequence_still_runs_through()
    {
        // Stored progress shows that the elements are loaded even when no play screen hook does
        // it.
        PlayerPrefs.SetInt("TIRES-currentTotalActiveCells", 4);
        var manager = m_fixture.Manager(GameDatabase.FromContent(GameFixture.Content()));
        var start = GameObject.Create("GameStartFromHere").AddComponent<GameStartFromHere>();
        m_fixture.Host.Step(8);
        m_fixture.Host.Advance(3.5f);
        Assert.True(start.isStartFinished);
        Assert.True(manager.isGameInitialized);
        // The base of 1 plus 4 tyre cells at a boost of 2 each gives 9 a second.
        Assert.Equal(1m + (4 * 2), manager.gameDatabase.cellPerSecond.Value);
    }
}
