/*
 * Gives System.Text.Json the shapes to read the element, vehicle and upgrade data into, before
 * anything is checked. Property names are matched to the JSON keys exactly, case and spelling
 * included, so renaming a property here silently stops its key from being read. A key missing from
 * the data leaves null or zero rather than raising an error, so whoever uses these objects has to
 * test for that.
 */
using System.Text.Json;

namespace Gearhaven.Game;

// The shapes of the data files, as written by hand; enum values are names (strings) so that a typo is
// reported instead of silently becoming another member.
internal sealed class ElementJson
{
    public string? elementType { get; set; }

    public string? elementnName { get; set; }

    /// <summary>
    /// Nullable so that a missing limit can be told from a limit of 0.
    /// </summary>
    public long? cellmaxLimit { get; set; }

    public long cost { get; set; }

    public long activatePrice { get; set; }

    public long defaultCellsBoostPerUpgrade { get; set; }

    public float baseCostMultiplier { get; set; }

    public string? descriptionText { get; set; }

    public int titaniumReward { get; set; }

    public List<RequirementJson>? requiredElementsToUnlock { get; set; }

    public List<CurveKeyJson>? extraCostMultiplierCurve { get; set; }
}

internal sealed class RequirementJson
{
    public string? elementType { get; set; }

    public long requiredValue { get; set; }
}

internal sealed class CurveKeyJson
{
    public float time { get; set; }

    public float value { get; set; }
}

internal sealed class VehicleJson
{
    public string? vehicleType { get; set; }

    public string? vehicleName { get; set; }

    public int garageLevel { get; set; }

    public int titaniumCost { get; set; }

    public string? currancyDigits { get; set; }

    public float currancyMultiplayer { get; set; }
}

internal sealed class UpgradesFileJson
{
    /// <summary>
    /// Entries stay as raw JsonElement values, so a wrongly typed field in one entry does not make
    /// reading the whole file fail.
    /// </summary>
    public List<JsonElement>? upgrades { get; set; }

    public List<JsonElement>? repeatableUpgrades { get; set; }
}

internal sealed class UpgradeGroupJson
{
    public string? elementType { get; set; }

    public List<UpgradeJson>? upgradeData { get; set; }
}

internal class UpgradeJson
{
    public string? description { get; set; }

    public float upgradeValue { get; set; }

    public string? currancyDigits { get; set; }

    public float currancyMultiplayer { get; set; }
}

internal sealed class RepeatableUpgradeJson : UpgradeJson
{
    public string? repeatableUpgradeTypes { get; set; }

    public string? elementType { get; set; }

    public int upgradeIndexForElement { get; set; }

    public float upgradeCostValueIncrement { get; set; }
}

internal static class ContentJsonOptions
{
    /// <summary>
    /// The serializer locks an options object on first use, so settings have to be made here;
    /// changing them later throws.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
