/*
 * Drives one economy run from start to report. Play prepares the game state through StartGame,
 * then alternates a stretch of PlaySecond calls with one StayAway call per day until the requested
 * calendar time is used up, and Finish writes the closing figures. The steps share the game
 * database, which holds balance and production, and m_report, whose calendarSeconds is also the
 * loop's progress counter. Wherever that counter moves, the manual clock must move by the same
 * amount, or game time and reported time drift apart.
 */
using Gearhaven.Engine.Time;
using MyCurrancy;

namespace Gearhaven.Game.Simulation;

/// <summary>
/// The player the balance simulation stands in for: plays the first part of every day (tapping the
/// spark plug and buying what pays back soonest) and leaves the game closed for the rest, collecting
/// the offline earnings on return. Every purchase goes through the economy engine's own rules.
/// </summary>
internal sealed partial class BalanceBot
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// A vehicle's position here is also its index in m_vehicleParts, and sets the order of the
    /// report's vehicle lines.
    /// </summary>
    private static readonly VehicleType[] VehicleOrder =
        [VehicleType.SedanCar, VehicleType.SportsCar, VehicleType.Motorcycle, VehicleType.RoboCar, VehicleType.Helicoper, VehicleType.Yatch];

    private readonly GameManager m_manager;
    private readonly GameDatabase m_database;
    private readonly ManualWallClock m_clock;
    private readonly SimulationSettings m_settings;
    private readonly SimulationReport m_report = new();
    /// <summary>
    /// The inner arrays are null until StartGame fills them, so nothing may read them earlier.
    /// </summary>
    private readonly BodyPart[][] m_vehicleParts = new BodyPart[VehicleOrder.Length][];
    private readonly Dictionary<ElementType, BaseUpgrade> m_groups = [];
    private bool m_anyElementComplete;

    /// <summary>
    /// The manager must already have its gameDatabase assigned, because the reference is taken once
    /// here. The clock should be the one installed as WallClock.Current, so that the game sees the
    /// bot's time steps.
    /// </summary>
    public BalanceBot(GameManager manager, ManualWallClock clock, SimulationSettings settings)
    {
        m_manager = manager;
        m_database = manager.gameDatabase;
        m_clock = clock;
        m_settings = settings;
        m_report.settings = settings;
    }

    private GameData Data => m_database.gameData;

    /// <summary>
    /// Meant for one call per instance: the report keeps its elapsed time, so a second call would
    /// skip the loop and append the vehicle lines again.
    /// </summary>
    public SimulationReport Play()
    {
        StartGame();
        var total = Math.Max(0d, m_settings.hours) * 3600d;
        var active = Math.Clamp(m_settings.activeSecondsPerDay, 1, SecondsPerDay);
        while (m_report.calendarSeconds < total)
        {
            // Both halves of the day are cut to the time left. With 25 hours and 3600 active
            // seconds, day one plays 3600 and is closed for 82800, then day two plays the
            // remaining 3600 and ends.
            var playToday = Math.Min(active, total - m_report.calendarSeconds);
            for (var s = 0; s < playToday; s++)
            {
                PlaySecond();
            }

            var closed = Math.Min(SecondsPerDay - active, total - m_report.calendarSeconds);
            // A fractional total can make the loop above play up to one second too many, leaving
            // this negative; the check keeps the clock from being moved backwards.
            if (closed > 0)
            {
                StayAway(closed);
            }
        }

        Finish();
        return m_report;
    }

    /// <summary>What the game's start-up does for a first launch: catalogues, fresh records, first production.</summary>
    private void StartGame()
    {
        m_database.Init();
        m_database.LoadGameData();
        m_database.LoadUserTotalCells();
        m_database.LoadUserLifeTimeCells();
        m_database.prestigeData = new PrestigeData();
        m_database.LoadAllElementData();
        if (GarageData.TryParseLevels(Constants.GARAGE_LEVELS_VALUES, out var levels))
        {
            m_database.SetGarageData(levels);
        }

        // Needs the catalogues loaded above, since the parts are sorted by vehicle once and reused
        // for the whole run.
        for (var v = 0; v < VehicleOrder.Length; v++)
        {
            m_vehicleParts[v] = [.. m_database.bodyParts.Where(p => ElementNames.VehicleTypeOf(p.elementType) == VehicleOrder[v])];
        }

        foreach (var group in m_database.upgradeDatabase.upgradeData)
        {
            // If two groups name the same element, the first one stays and the later one is
            // ignored without an exception.
            m_groups.TryAdd(group.elementType, group);
        }

        m_manager.cellAddMultiplier = Data.cellMultiplier;
        m_manager.LockElementsIfNotValidate();
        RefreshStatuses(VehicleType.SedanCar);
        // Production is calculated after locks and statuses are settled, and only then is the game
        // marked initialized, the same order the normal start sequence uses.
        m_manager.CalCulateCellGenerationPerSecond();
        m_manager.isGameInitialized = true;
    }

    /// <summary>One second of play: the purchases, the taps, then the production tick.</summary>
    private void PlaySecond()
    {
        // Buying comes first, so this second's production already includes what was just bought.
        BuyWhatPays();
        var tap = CoinMath.FromFloat(Data.cellProductionOnTapOnHuman);
        for (var i = 0; i < m_settings.tapsPerSecond; i++)
        {
            m_database.totalUserCells.Add(tap);
            m_database.lifetimeUserCells.Add(tap);
        }

        var produced = m_database.cellPerSecond;
        // The boost timer is read before it is reduced below, so a timer of 0.5 still gives one
        // full boosted second and then stops at 0.
        produced.Multiplay(TimeScale());
        m_database.totalUserCells.Add(produced);
        m_database.lifetimeUserCells.Add(produced);
        if (Data.timerFor2xValue > 0f)
        {
            Data.timerFor2xValue = Math.Max(0f, Data.timerFor2xValue - 1f);
        }

        m_report.playSeconds++;
        m_report.calendarSeconds++;
        m_clock.Advance(TimeSpan.FromSeconds(1));
        Track((double)m_database.totalUserCells.Value, "balance");
        Track((double)m_database.cellPerSecond.Value, "production");
    }

    /// <summary>The production factor of the play screen: the banked prestige multiplier and the constant factor, more while the speed boost runs.</summary>
    private float TimeScale()
    {
        float v = Data.vipPackSpeed;
        var p = m_database.prestigeData.previousPrestigeValue;
        // The boost adds one to the prestige multiplier instead of doubling it: with v at 1, a
        // multiplier of 3 gives 4 while boosted and 3 otherwise. Values below 1 count as 1, giving
        // 2 and 1.
        return Data.timerFor2xValue > 0f ? (Math.Max(p - 1f, 0f) + 2f) * v : Math.Max(p, 1f) * v;
    }

    /// <summary>The game is closed: the stamp is written on leaving, and on return the offline offer is collected as it stands.</summary>
    private void StayAway(double seconds)
    {
        // Saving must precede the clock step, otherwise the leaving time would be stamped after
        // the absence.
        m_manager.SaveState();
        m_clock.Advance(TimeSpan.FromSeconds(seconds));
        m_report.calendarSeconds += seconds;
        // Time has already been counted at this point, so an absence without an offer still uses
        // up calendar time but pays nothing.
        if (!m_manager.ShouldINeedToDisplayOfflineCellGeneration() || !m_manager.IsOfflineCellGenerationUnlocked())
        {
            return;
        }

        m_manager.CalCulateCellGenerationPerSecond();
        var away = (long)Math.Truncate(m_database.GetOfflineSeconds());
        var counted = (long)Math.Truncate(Data.maxOfflineAllowedTimeInSecond);
        // Pay is counted seconds times the offline factor times production, without TimeScale. For
        // example, 82800 seconds away with a limit of 7200, a factor of 0.5 and production of 10
        // pays 36000.
        var cells = new Coin(Math.Min(away, counted));
        cells.Multiplay(Data.maxOfflineEnergyUserCanGet);
        cells.Multiplay(m_database.cellPerSecond);
        m_database.totalUserCells.Add(cells);
        m_database.lifetimeUserCells.Add(cells);
        m_report.offlineEarnings = CoinMath.Add(m_report.offlineEarnings, cells.Value);
        m_database.SetGameOfflineTime();
        Track((double)m_database.totalUserCells.Value, "balance");
    }

    private void Finish()
    {
        m_report.finalBalance = m_database.totalUserCells.Value;
        m_report.finalProductionPerSecond = m_database.cellPerSecond.Value;
        for (var v = 0; v < VehicleOrder.Length; v++)
        {
            long placed = 0, capacity = 0;
            int bought = 0, offered = 0;
            foreach (var part in m_vehicleParts[v])
            {
                placed += part.data.currentTotalActiveCells;
                capacity += part.data.cellmaxLimit;
                // Parts without an upgrade group still count towards cells and capacity, but add
                // nothing to the upgrade totals.
                if (m_groups.TryGetValue(part.elementType, out var group))
                {
                    offered += group.upgradeData.Count;
                    bought += group.upgradeData.Count(u => u.isUsed);
                }
            }

            m_report.vehicleLines.Add(string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{ElementNames.VehicleName(VehicleOrder[v]),-11} {(IsUnlocked(VehicleOrder[v]) ? "unlocked" : "locked"),-9} cells {placed}/{capacity}, upgrades {bought}/{offered}"));
        }
    }

    /// <summary>
    /// Only the first call for a name is recorded, so callers may repeat it freely and the
    /// milestone keeps its earliest time.
    /// </summary>
    private void Mark(string name)
    {
        if (m_report.Find(name) is null)
        {
            m_report.milestones.Add(new SimulationMilestone(name, m_report.playSeconds, m_report.calendarSeconds, m_database.cellPerSecond.Value));
        }
    }

    private void Track(double amount, string what)
    {
        // The strict comparison keeps the earlier source on a tie.
        if (amount > m_report.largestAmount)
        {
            m_report.largestAmount = amount;
            m_report.largestAmountSource = what;
        }
    }
}
