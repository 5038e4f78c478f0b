/*
 * Spends the simulated player's cells the way a player would on the play screen, so that a run can
 * record when milestones are reached. BuyWhatPays is the entry point and repeats four purchase
 * attempts in a fixed priority, each returning true only after it has bought something. The
 * attempts read and change the same database state, partly directly and partly through the game
 * manager, so each pass sees the balance, levels and statuses the last purchase left. Milestones
 * go to Mark and record prices to Track along the way. VehicleOrder and m_vehicleParts are
 * parallel arrays: a vehicle's position in the first is the index of its elements in the second.
 */
using MyCurrancy;

namespace Gearhaven.Game.Simulation;

internal sealed partial class BalanceBot
{
    /// <summary>
    /// Must stay in descending order, because Press takes the first step the balance covers.
    /// </summary>
    private static readonly int[] FillSteps = [100, 10, 1];

    /// <summary>Buys until nothing worth buying is affordable: milestones first, then repeatable upgrades, then what pays back soonest.</summary>
    private void BuyWhatPays()
    {
        // The cap ends a call after 10000 purchases even if more is affordable; normally the first
        // pass without a purchase ends it.
        for (var guard = 0; guard < 10000; guard++)
        {
            // The || chain stops at the first purchase, so after every success the next pass
            // starts again from the vehicle check and cheap cells cannot crowd out a milestone
            // that has just come within reach.
            if (!TryUnlockNextVehicle() && !TryRaiseGarage() && !TryRepeatableUpgrade() && !TryBestElementOrUpgrade())
            {
                return;
            }
        }
    }

    /// <summary>The next vehicle in order, as the blueprint sells it: its garage level, its titanium and its price in cells.</summary>
    private bool TryUnlockNextVehicle()
    {
        // Only the first locked vehicle in order is considered: the loop either buys it or returns
        // false, so a later vehicle is never bought ahead of an earlier one.
        foreach (var type in VehicleOrder)
        {
            if (IsUnlocked(type))
            {
                continue;
            }

            if (!m_database.vehicleDatabase.TryGetVehicleData(type, out var data) || data is null)
            {
                return false;
            }

            var vehicle = data.vehicleValidation;
            // Affordability in cells is marked before garage level and titanium are checked, so
            // the milestone is reported even while those still block the purchase. The mark
            // repeats on each pass until the vehicle is bought.
            if (m_database.totalUserCells >= vehicle.cost)
            {
                Mark(SimulationMilestone.Affordable(type));
            }

            if (Data.garageLevel < vehicle.garageLevel || !m_manager.CheckTitaniumAvailability(vehicle.titaniumCost) || !(m_database.totalUserCells >= vehicle.cost))
            {
                return false;
            }

            m_database.totalUserCells.Subtract(vehicle.cost);
            Data.userTitaniums -= vehicle.titaniumCost;
            SetUnlocked(type);
            m_database.SaveGameData();
            // Elements of the new vehicle whose requirements already hold open now, which lets the
            // next pass buy cells for them.
            RefreshStatuses(type);
            Mark(SimulationMilestone.Unlocked(type));
            return true;
        }

        return false;
    }

    /// <summary>The next garage level with cells, with its rewards: multiplier, titanium, speed-boost seconds and the production lump.</summary>
    private bool TryRaiseGarage()
    {
        var levels = m_database.garageData;
        if (levels.Length == 0 || Data.garageLevel >= levels.Length)
        {
            return false;
        }

        // garageLevel counts the levels already bought, so it is also the index of the next one:
        // at level 0 the entry bought is levels[0], and with 5 entries nothing is left at level 5.
        var next = levels[Data.garageLevel];
        if (!(m_database.totalUserCells >= next.cost))
        {
            return false;
        }

        Data.garageLevel++;
        m_database.totalUserCells.Subtract(next.cost);
        m_database.prestigeData.previousPrestigeValue += next.productionValue;
        m_database.SavePrestige();
        Data.userTitaniums += next.titaniumBonus;
        Data.timerFor2xValue += next.nitroBonus;
        if (next.turboBoostBonus > 0)
        {
            // Production is recomputed after the prestige value was raised and before the lump is
            // read from it. The lump is production times the bonus, so 50 cells per second with a
            // bonus of 600 gives 30000, credited to both the balance and the lifetime total.
            m_manager.CalCulateCellGenerationPerSecond();
            var lump = m_database.cellPerSecond;
            lump.Multiplay(next.turboBoostBonus);
            m_database.totalUserCells.Add(lump);
            m_database.lifetimeUserCells.Add(lump);
        }

        m_database.SaveGameData();
        Mark(SimulationMilestone.GarageLevel(Data.garageLevel));
        return true;
    }

    /// <summary>Offline share, offline time and the spark plug (while it is sold for cells), whenever affordable and not at their limit.</summary>
    private bool TryRepeatableUpgrade()
    {
        foreach (var upgrade in m_database.upgradeDatabase.repeatableUpgradeData.repeatableUpgrades)
        {
            switch (upgrade.repeatableUpgradeTypes)
            {
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION:
                    // At the limit a further purchase would be clamped back to it and the cells
                    // wasted, so the upgrade is skipped; the continue moves on to the next upgrade
                    // in the list.
                    if (Data.maxOfflineEnergyUserCanGet >= Constants.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT)
                    {
                        continue;
                    }

                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME:
                    if (Data.maxOfflineAllowedTimeInSecond >= Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT)
                    {
                        continue;
                    }

                    break;
                case RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP:
                    if (!Data.isSingleSparkPlug || Data.cellProductionOnTapOnHuman >= Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT)
                    {
                        continue; // the cell row is hidden while the spark plug is offered for a video
                    }

                    // The upgrades panel sets the step before it sells it: +100 % for cells, +50 % from ten million a tap.
                    upgrade.upgradeValue = Data.cellProductionOnTapOnHuman >= 10_000_000f ? 0.5f : 1f;
                    break;
                default:
                    continue;
            }

            TrackPrice(upgrade.cost, upgrade);
            // The price is tested twice because BuyRepeatableUpgradeWithCells reloads it from
            // storage and may still refuse. The tap step above must be set before this call, which
            // applies upgradeValue.
            if (m_database.totalUserCells >= upgrade.cost && m_manager.BuyRepeatableUpgradeWithCells(upgrade))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Among the open elements of the unlocked vehicles and their next one-time upgrades, picks the
    /// purchase that pays for itself soonest counting the wait to afford it, and buys it when it can.
    /// </summary>
    private bool TryBestElementOrUpgrade()
    {
        var scale = (double)TimeScale();
        var balance = (double)m_database.totalUserCells.Value;
        // The floor of 1 keeps the division in Score valid when there is neither production nor
        // tapping.
        var income = Math.Max(1d, ((double)m_database.cellPerSecond.Value * scale) + (m_settings.tapsPerSecond * (double)Data.cellProductionOnTapOnHuman));
        var bestScore = double.MaxValue;
        BodyPart? bestPart = null;
        UpgradeData? bestUpgrade = null;
        for (var v = 0; v < VehicleOrder.Length; v++)
        {
            if (!IsUnlocked(VehicleOrder[v]))
            {
                continue;
            }

            foreach (var part in m_vehicleParts[v])
            {
                var data = part.data;
                // An element that can be activated is paid for at once, without being scored
                // against the other candidates.
                if (data.elementStatus == ElementStatus.LockedAndNeedToActivate && m_manager.IsEnoughCellsAvailableToActivate(part))
                {
                    Activate(part);
                    return true;
                }

                var cells = data.currentTotalActiveCells;
                var open = data.elementStatus == ElementStatus.Unlocked && cells < data.cellmaxLimit;
                // A full or completed element that holds cells stays in the running, since its
                // one-time upgrades still raise production; only elements that are neither open
                // nor filled drop out.
                if (!open && cells == 0)
                {
                    continue;
                }

                var boost = (double)data.cellsBoostPerUpgrade;
                if (open)
                {
                    var price = data.GetCurrentCost();
                    TrackPrice(price, part);
                    // Lower is better. With price 100, balance 40, income 10 and gain 5 the score
                    // is 60 / 10 + 100 / 5 = 26 seconds. A candidate without gain scores
                    // double.MaxValue and can never win the strict comparison.
                    var score = Score((double)price.Value, boost * scale);
                    if (score < bestScore)
                    {
                        (bestScore, bestPart, bestUpgrade) = (score, part, null);
                    }
                }

                if (m_groups.TryGetValue(part.elementType, out var group) && group.GetNextUpgrade() is { } upgrade)
                {
                    TrackPrice(upgrade.cost, upgrade);
                    // The gain is the extra production of the cells already placed: 20 cells at 3
                    // each with an upgrade value of 0.5 add 30 per second before scaling. An open
                    // element with no cells counts as one, so its upgrade still gets a score.
                    var score = Score((double)upgrade.cost.Value, Math.Max(cells, 1) * boost * upgrade.upgradeValue * scale);
                    if (score < bestScore)
                    {
                        (bestScore, bestPart, bestUpgrade) = (score, null, upgrade);
                    }
                }
            }
        }

        // At most one of the two candidates is set. If the winner is not affordable yet the result
        // is false and the round ends, so the bot saves up for it instead of buying the second
        // best.
        if (bestUpgrade is not null)
        {
            return m_manager.BuyUpgradeWithCells(bestUpgrade);
        }

        return bestPart is not null && Press(bestPart);

        // Seconds until the purchase is paid for, counting the wait until it can be afforded.
        double Score(double price, double gainPerSecond) =>
            gainPerSecond <= 0d ? double.MaxValue : (Math.Max(0d, price - balance) / income) + (price / gainPerSecond);
    }

    /// <summary>One press on an element's row with the largest fill step the balance allows (the play screen's add-cells press).</summary>
    private bool Press(BodyPart part)
    {
        var left = part.GetRemainingMeshCells();
        foreach (var step in FillSteps)
        {
            // The step is cut to the free capacity. With 37 cells left at a price of 5, the tries
            // are 37 cells for 185, then 10 for 50, then 1 for 5. The price is read once, so all
            // cells of a press cost the same.
            var cells = Math.Min(step, left);
            var price = part.data.GetCurrentCost();
            price.Multiplay(cells);
            if (m_manager.IsHigherThenTotalCells(price))
            {
                continue;
            }

            m_manager.cellAddMultiplier = step;
            part.cellAddMultiplier = cells;
            m_manager.SubtractFromTotalUserCoin(price);
            for (var i = 0; i < cells; i++)
            {
                m_manager.AddCell(part);
            }

            part.data.SaveData();
            if (m_manager.CheckIsCompleted(part))
            {
                Complete(part);
            }

            m_manager.CalCulateCellGenerationPerSecond();
            // The added cells may satisfy requirements of other elements, but only those of the
            // same vehicle are checked here.
            RefreshStatuses(ElementNames.VehicleTypeOf(part.elementType));
            return true;
        }

        return false;
    }

    private void Complete(BodyPart part)
    {
        m_manager.MaskAsCompleted(part);
        m_manager.AddTitanium(part.data.titaniumReward);
        m_database.SaveGameData();
        if (!m_anyElementComplete)
        {
            m_anyElementComplete = true;
            Mark(SimulationMilestone.FirstElementComplete);
        }

        var vehicle = ElementNames.VehicleTypeOf(part.elementType);
        // This reads the status of every element of the vehicle, so it has to come after the part
        // itself was marked as completed.
        if (Array.TrueForAll(m_vehicleParts[Array.IndexOf(VehicleOrder, vehicle)], p => p.data.elementStatus == ElementStatus.Completed))
        {
            Mark(SimulationMilestone.Complete(vehicle));
        }
    }

    /// <summary>
    /// Takes the price without checking the balance; the caller must have done that.
    /// </summary>
    private void Activate(BodyPart part)
    {
        m_manager.SubtractFromTotalUserCoin(new Coin(part.data.activatePrice));
        part.data.elementStatus = ElementStatus.Unlocked;
        part.data.SaveData();
    }

    /// <summary>What the play screen's refresh does after every press: locked elements whose requirements now hold open up.</summary>
    private void RefreshStatuses(VehicleType vehicle)
    {
        foreach (var part in m_vehicleParts[Array.IndexOf(VehicleOrder, vehicle)])
        {
            // Elements in LockedAndNeedToActivate are left alone, as they open only by payment
            // through Activate.
            if (part.data.elementStatus == ElementStatus.Locked && m_manager.CheckElementUnlocked(part))
            {
                part.data.elementStatus = ElementStatus.Unlocked;
                part.data.SaveData();
            }
        }
    }

    private bool IsUnlocked(VehicleType type) => type switch
    {
        VehicleType.SedanCar => true,
        VehicleType.SportsCar => Data.unlockedSportsCar == 1,
        VehicleType.Motorcycle => Data.unlockedMotorCycle == 1,
        VehicleType.RoboCar => Data.unlockedAutonomousCar == 1,
        VehicleType.Helicoper => Data.unlockedHelicopter == 1,
        VehicleType.Yatch => Data.unlockedYacht == 1,
        _ => false,
    };

    /// <summary>
    /// Must cover each purchasable vehicle that IsUnlocked knows; one missing here would stay
    /// locked after payment and be paid for again on the next pass.
    /// </summary>
    private void SetUnlocked(VehicleType type)
    {
        switch (type)
        {
            case VehicleType.SportsCar: Data.unlockedSportsCar = 1; break;
            case VehicleType.Motorcycle: Data.unlockedMotorCycle = 1; break;
            case VehicleType.RoboCar: Data.unlockedAutonomousCar = 1; break;
            case VehicleType.Helicoper: Data.unlockedHelicopter = 1; break;
            case VehicleType.Yatch: Data.unlockedYacht = 1; break;
            default: break;
        }
    }

    /// <summary>
    /// The label is built only when the price exceeds the largest amount reported so far.
    /// </summary>
    private void TrackPrice(Coin price, BodyPart part)
    {
        if ((double)price.Value > m_report.largestAmount)
        {
            Track((double)price.Value, "price of a cell of " + part.elementType);
        }
    }

    private void TrackPrice(Coin price, UpgradeData upgrade)
    {
        if ((double)price.Value > m_report.largestAmount)
        {
            // Repeatable upgrades are labelled by their kind, one-time upgrades by index and
            // element.
            Track((double)price.Value, upgrade is RepeatableUpgradeData repeatable
                ? "price of " + repeatable.repeatableUpgradeTypes
                : "price of upgrade " + upgrade.upgradeIndexForElement + " of " + upgrade.elementType);
        }
    }
}
