/*
 * Turns the tunable level text into the array of garage levels that GameDatabase can hold and look
 * up by index. An entry's position in the text becomes its index, so reordering entries changes
 * what each level costs and gives. Levels are collected in a local array and handed out only after
 * the last entry has parsed.
 */
using System.Globalization;
using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>One garage level, built from the GARAGE_LEVELS_VALUES tunable; never stored.</summary>
public sealed class GarageData
{
    public CurrancyDigits currancyDigits = CurrancyDigits.ONE;
    /// <summary>
    /// The same number as the cost, as a float, so long costs lose digits here.
    /// </summary>
    public float cashMultiplier;
    public Coin cost;
    public int diamondCost;
    public float productionValue;
    public int titaniumBonus;
    public int nitroBonus;
    public int turboBoostBonus;

    /// <summary>
    /// Reads "cost-diamonds-production-titanium-nitro-turbo;..." with the invariant culture. False (and
    /// no levels) when any level does not have six readable fields, so a damaged string never gives a
    /// half table.
    /// </summary>
    public static bool TryParseLevels(string? text, out GarageData[] levels)
    {
        levels = [];
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        // A trailing semicolon yields an empty last entry, which fails the field count and rejects
        // the whole text.
        var parts = text.Split(';');
        var result = new GarageData[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // The dash only separates, so no field can be negative: "-5-1-2-0-0-0" splits into
            // seven fields and is refused.
            var f = parts[i].Split('-');
            // The count is tested first so that f[5] exists; the finite check is needed because
            // float parsing accepts NaN and Infinity.
            if (f.Length != 6
                || !decimal.TryParse(f[0], DataManager.DecimalText, CultureInfo.InvariantCulture, out var cost)
                || !int.TryParse(f[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var diamonds)
                || !float.TryParse(f[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var production) || !float.IsFinite(production)
                || !int.TryParse(f[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out var titanium)
                || !int.TryParse(f[4], NumberStyles.Integer, CultureInfo.InvariantCulture, out var nitro)
                || !int.TryParse(f[5], NumberStyles.Integer, CultureInfo.InvariantCulture, out var turbo))
            {
                return false;
            }

            result[i] = new GarageData
            {
                cost = new Coin(cost),
                cashMultiplier = (float)cost,
                diamondCost = diamonds,
                productionValue = production,
                titaniumBonus = titanium,
                nitroBonus = nitro,
                turboBoostBonus = turbo,
            };
        }

        levels = result;
        return true;
    }
}
