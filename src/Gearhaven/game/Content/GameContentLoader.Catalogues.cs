/*
 * Turns the vehicle and upgrade JSON into checked entries of m_content; a refused entry becomes a
 * recorded problem and the others go on loading. Vehicles and repeatable upgrades are settled
 * while their file is read. Upgrade groups are only parsed there and wait in m_pendingGroups,
 * because judging them needs the final set of elements. CheckUpgradeGroups settles them from
 * Finish, after CheckRequirements has dropped elements, so that order must stay. The helpers that
 * judge an entry return null for success and the reason text for a refusal.
 */
using System.Text.Json;
using MyCurrancy;

namespace Gearhaven.Game;

public sealed partial class GameContentLoader
{
    /// <summary>
    /// Parsed groups with the position and label they had in the file, kept so that a problem found
    /// later in CheckUpgradeGroups can still point at the right entry.
    /// </summary>
    private readonly List<(UpgradeGroupJson Group, int Index, string File)> m_pendingGroups = [];

    /// <summary>Reads vehicles.json.</summary>
    public void ReadVehicles(string file, string json)
    {
        var entries = ReadArray(file, json);
        if (entries is null)
        {
            return;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            // The name is taken from the raw JSON before deserializing, so a problem can name the
            // entry even when the typed read fails.
            var name = NameOf(entries[i], "vehicleType");
            var entry = ReadEntry<VehicleJson>(entries[i], out var error);
            if (entry is null)
            {
                // The fallback text serves a JSON null, which deserializes to null without an
                // exception and so leaves error empty.
                Problem(file, i, name, error ?? "not a vehicle definition");
                continue;
            }

            if (!TryParseName<VehicleType>(entry.vehicleType, out var type))
            {
                Problem(file, i, name, "unknown vehicle type '" + entry.vehicleType + "'");
                continue;
            }

            // Compares with accepted vehicles only: a refused entry does not block a later valid
            // one of the same type.
            if (m_content.vehicleValidations.Any(v => v.vehicleType == type))
            {
                Problem(file, i, name, "duplicate vehicle type");
                continue;
            }

            if (entry.garageLevel < 0 || entry.titaniumCost < 0)
            {
                Problem(file, i, name, "garageLevel and titaniumCost must not be negative");
                continue;
            }

            var priceProblem = PriceProblem(entry.currancyDigits, entry.currancyMultiplayer, out var digits);
            if (priceProblem is not null)
            {
                Problem(file, i, name, priceProblem);
                continue;
            }

            m_content.vehicleValidations.Add(new VehicleValidation
            {
                vehicleType = type,
                vehicleName = string.IsNullOrWhiteSpace(entry.vehicleName) ? type.ToString() : entry.vehicleName,
                garageLevel = entry.garageLevel,
                titaniumCost = entry.titaniumCost,
                currancyDigits = digits,
                currancyMultiplayer = entry.currancyMultiplayer,
            });
        }
    }

    /// <summary>Reads upgrades.json; the groups are checked against the elements in <see cref="Finish"/>.</summary>
    public void ReadUpgrades(string file, string json)
    {
        UpgradesFileJson? root;
        try
        {
            root = JsonSerializer.Deserialize<UpgradesFileJson>(json, ContentJsonOptions.Options);
        }
        catch (JsonException e)
        {
            // Unreadable text costs the whole file, both sections, but adds just one problem and
            // does not end the load.
            m_content.problems.Add(file + ": not readable JSON: " + e.Message);
            return;
        }

        // A null root or a missing section counts as an empty list and is not reported.
        var groups = root?.upgrades ?? [];
        for (var i = 0; i < groups.Count; i++)
        {
            var group = ReadEntry<UpgradeGroupJson>(groups[i], out var error);
            if (group is null)
            {
                Problem(file + " upgrades", i, NameOf(groups[i], "elementType"), error ?? "not an upgrade group");
                continue;
            }

            // The label carries the section name because both lists in this file count their
            // entries from 0.
            m_pendingGroups.Add((group, i, file + " upgrades"));
        }

        var repeatables = root?.repeatableUpgrades ?? [];
        for (var i = 0; i < repeatables.Count; i++)
        {
            var name = NameOf(repeatables[i], "repeatableUpgradeTypes");
            var entry = ReadEntry<RepeatableUpgradeJson>(repeatables[i], out var error);
            var reason = entry is null ? error ?? "not a repeatable upgrade" : AddRepeatable(entry);
            if (reason is not null)
            {
                Problem(file + " repeatableUpgrades", i, name, reason);
            }
        }
    }

    /// <summary>
    /// Returns null once the entry is stored, or the reason for refusing it. The Add comes after
    /// the last check, so a refusal leaves m_content unchanged.
    /// </summary>
    private string? AddRepeatable(RepeatableUpgradeJson entry)
    {
        if (!TryParseName<RepeatableUpgradeTypes>(entry.repeatableUpgradeTypes, out var type))
        {
            return "unknown repeatable upgrade type '" + entry.repeatableUpgradeTypes + "'";
        }

        if (m_content.repeatableUpgrades.Get(type) is not null)
        {
            return "duplicate repeatable upgrade type";
        }

        if (!TryParseName<ElementType>(entry.elementType, out var element) || entry.upgradeIndexForElement < 0)
        {
            return "needs a known elementType and an upgradeIndexForElement >= 0 for its stored keys";
        }

        // Element and index together form the stored key. Two entries for PAINT with index 2
        // collide, while PAINT 2 and PAINT 3 can live side by side.
        if (m_content.repeatableUpgrades.repeatableUpgrades.Any(r => r.elementType == element && r.upgradeIndexForElement == entry.upgradeIndexForElement))
        {
            return "its stored keys (" + element + ", " + entry.upgradeIndexForElement + ") collide with another repeatable upgrade";
        }

        var reason = UpgradeProblem(entry, out var digits);
        if (reason is not null)
        {
            return reason;
        }

        if (!float.IsFinite(entry.upgradeCostValueIncrement) || entry.upgradeCostValueIncrement < 0f)
        {
            return "upgradeCostValueIncrement must be a number >= 0";
        }

        m_content.repeatableUpgrades.repeatableUpgrades.Add(new RepeatableUpgradeData
        {
            repeatableUpgradeTypes = type,
            elementType = element,
            upgradeIndexForElement = entry.upgradeIndexForElement,
            description = entry.description ?? string.Empty,
            upgradeValue = entry.upgradeValue,
            currancyDigits = digits,
            currancyMultiplayer = entry.currancyMultiplayer,
            upgradeCostValueIncrement = entry.upgradeCostValueIncrement,
        });
        return null;
    }

    /// <summary>Groups must name a defined element, once, and must not share stored keys with a repeatable upgrade.</summary>
    private void CheckUpgradeGroups()
    {
        // Holds the elements that survived CheckRequirements, so a group for an element refused
        // there is refused here too.
        var defined = m_content.baseValidations.Select(e => e.elementType).ToHashSet();
        foreach (var (json, index, file) in m_pendingGroups)
        {
            var name = json.elementType;
            if (!TryParseName<ElementType>(json.elementType, out var type))
            {
                Problem(file, index, name, "unknown element type '" + json.elementType + "'");
                continue;
            }

            if (!defined.Contains(type))
            {
                Problem(file, index, name, "names " + type + ", which has no valid element definition");
                continue;
            }

            // Only accepted groups are in this list; after a refused group, a later one for the
            // same element still gets its chance.
            if (m_content.baseUpgrades.Any(g => g.elementType == type))
            {
                Problem(file, index, name, "duplicate upgrade group for " + type);
                continue;
            }

            var group = new BaseUpgrade { elementType = type };
            var upgrades = json.upgradeData ?? [];
            string? reason = null;
            // Stops at the first bad upgrade and gives up the whole group. Leaving out one upgrade
            // would shift the index of those behind it, and that index is part of their stored
            // key.
            for (var i = 0; i < upgrades.Count && reason is null; i++)
            {
                reason = UpgradeProblem(upgrades[i], out var digits);
                // A group of three upgrades takes indexes 0, 1 and 2. A repeatable upgrade of the
                // same element with index 2 collides at i = 2; with index 3 it would not. The
                // repeatable one is already stored, so the group is what gets refused.
                if (reason is null && m_content.repeatableUpgrades.repeatableUpgrades.Any(r => r.elementType == type && r.upgradeIndexForElement == i))
                {
                    reason = "its stored keys (" + type + ", " + i + ") collide with a repeatable upgrade";
                }

                // Adds the position to a failure but keeps null as null, since null is what lets
                // the loop go on. The failing upgrade is still appended below, which has no effect
                // because its group is then dropped.
                reason = reason is null ? null : "upgrade " + i + ": " + reason;
                group.upgradeData.Add(new UpgradeData
                {
                    baseUpgradeMode = BaseUpgradeMode.ONE_TIME,
                    elementType = type,
                    description = upgrades[i].description ?? string.Empty,
                    upgradeValue = upgrades[i].upgradeValue,
                    currancyDigits = digits,
                    currancyMultiplayer = upgrades[i].currancyMultiplayer,
                });
            }

            if (reason is not null)
            {
                Problem(file, index, name, reason);
                continue;
            }

            m_content.baseUpgrades.Add(group);
        }
    }

    /// <summary>
    /// Checks shared by one-time and repeatable upgrades. On a refusal digits is only a filler to
    /// satisfy the out parameter, so callers must look at the reason first.
    /// </summary>
    private static string? UpgradeProblem(UpgradeJson entry, out CurrancyDigits digits)
    {
        if (!float.IsFinite(entry.upgradeValue) || entry.upgradeValue < 0f)
        {
            digits = CurrancyDigits.ONE;
            return "upgradeValue must be a number >= 0";
        }

        return PriceProblem(entry.currancyDigits, entry.currancyMultiplayer, out digits);
    }

    private static string? PriceProblem(string? digitsText, float multiplier, out CurrancyDigits digits)
    {
        digits = CurrancyDigits.ONE;
        // A missing text keeps ONE as the default. An empty text is not missing: TryParseName
        // rejects it and the entry is refused.
        if (digitsText is not null && !TryParseName(digitsText, out digits))
        {
            return "unknown currancyDigits '" + digitsText + "'";
        }

        // IsFinite is needed beside the sign test because NaN < 0 is false and would slip through.
        if (!float.IsFinite(multiplier) || multiplier < 0f)
        {
            return "currancyMultiplayer must be a number >= 0";
        }

        // Runs last, on digits and a multiplier that are already valid. The invariant culture
        // keeps the decimal point the same on every machine.
        return CurrancyConvertor.FitsCurrancy(digits, multiplier) ? null : "price " + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture) + " x " + digits + " passes the largest amount";
    }
}
