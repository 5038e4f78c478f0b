/*
 * Reads each vehicle's elements, checks them one by one and stores the good ones as definitions in
 * m_content. Checks that need only the entry itself run in CheckElement, including a full
 * simulation of its price. MakeElement relies on them and must not be given an entry that failed.
 * Requirements between elements can point into files not read yet, so CheckRequirements handles
 * them once all reading is done. m_elementOrigin and the stored definitions change together: an
 * accepted element is in both, a refused one in neither.
 */
namespace Gearhaven.Game;

public sealed partial class GameContentLoader
{
    /// <summary>The most cells one element holds: keeps loading and the price check quick.</summary>
    public const long MaxCapacity = 1_000_000;

    /// <summary>The biggest press the play screen offers; its price must fit an amount.</summary>
    private const double LargestPress = 100d;

    /// <summary>
    /// About 7.9e28, the top of the decimal range, as a double so that PriceFits can compare
    /// without a decimal overflow.
    /// </summary>
    private static readonly double AmountLimit = (double)decimal.MaxValue;

    /// <summary>
    /// Where each accepted element came from. It serves both to find duplicates and to name file
    /// and entry when CheckRequirements refuses an element later.
    /// </summary>
    private readonly Dictionary<ElementType, (string File, int Index)> m_elementOrigin = [];

    /// <summary>Reads one vehicle's element file ("Elements/sedan.json").</summary>
    public void ReadElements(string file, string json)
    {
        var entries = ReadArray(file, json);
        if (entries is null)
        {
            return;
        }

        // The file name decides the vehicle, and CheckElement compares it with case, so "Sedan"
        // would not match "sedan".
        var vehicle = Path.GetFileNameWithoutExtension(file);
        for (var i = 0; i < entries.Count; i++)
        {
            var name = NameOf(entries[i], "elementType");
            var entry = ReadEntry<ElementJson>(entries[i], out var error);
            if (entry is null)
            {
                Problem(file, i, name, error ?? "not an element definition");
                continue;
            }

            var reason = CheckElement(entry, vehicle, out var type);
            if (reason is not null)
            {
                Problem(file, i, name, reason);
                continue;
            }

            m_elementOrigin[type] = (file, i);
            m_content.baseValidations.Add(MakeElement(entry, type));
        }
    }

    /// <summary>
    /// Returns null for a good entry, else the first reason found. The type is meaningful only when
    /// the name could be parsed.
    /// </summary>
    private string? CheckElement(ElementJson entry, string vehicle, out ElementType type)
    {
        if (!TryParseName(entry.elementType, out type))
        {
            return "unknown element type '" + entry.elementType + "'";
        }

        if (!ElementNames.IsVehicleElement(type))
        {
            return "'" + type + "' is not an element of any vehicle";
        }

        if (ElementNames.VehicleNameOf(type) != vehicle)
        {
            return "'" + type + "' belongs to " + ElementNames.VehicleNameOf(type) + ", not " + vehicle;
        }

        // Elements are registered on acceptance, so a refused entry does not make a later valid
        // one a duplicate. The check also keeps types unique for the dictionary built in
        // CheckRequirements.
        if (m_elementOrigin.TryGetValue(type, out var first))
        {
            return "duplicate of " + first.File + " entry " + first.Index;
        }

        // The pattern also fails on a missing value, which the message shows as "missing". A
        // capacity of at least 1 keeps the division in PriceFits away from zero.
        if (entry.cellmaxLimit is not { } capacity || capacity <= 0 || capacity > MaxCapacity)
        {
            return "cellmaxLimit must be from 1 to " + MaxCapacity + " (is " + (entry.cellmaxLimit?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "missing") + ")";
        }

        if (entry.cost < 0 || entry.activatePrice < 0 || entry.defaultCellsBoostPerUpgrade < 0 || entry.titaniumReward < 0)
        {
            return "cost, activatePrice, defaultCellsBoostPerUpgrade and titaniumReward must not be negative";
        }

        if (!float.IsFinite(entry.baseCostMultiplier) || entry.baseCostMultiplier < 0f)
        {
            return "baseCostMultiplier must be a number >= 0";
        }

        CostCurve curve;
        try
        {
            // An ArgumentException raised while building the curve refuses this one entry instead
            // of ending the load.
            curve = MakeCurve(entry);
        }
        catch (ArgumentException e)
        {
            return "extraCostMultiplierCurve: " + e.Message;
        }

        // Only the name and sign are checked here. Whether the named element exists and is big
        // enough waits for CheckRequirements.
        foreach (var requirement in entry.requiredElementsToUnlock ?? [])
        {
            if (!TryParseName<ElementType>(requirement.elementType, out _))
            {
                return "requirement names an unknown element type '" + requirement.elementType + "'";
            }

            if (requirement.requiredValue < 0)
            {
                return "requirement on " + requirement.elementType + " asks for a negative number of cells";
            }
        }

        return PriceFits(entry.cost, entry.baseCostMultiplier, capacity, curve)
            ? null
            : "its cell price would pass the largest amount before the element is full";
    }

    /// <summary>Walks the price up to a full element (in doubles, with the largest press) and says whether it stays in range.</summary>
    private static bool PriceFits(long cost, float baseCostMultiplier, long capacity, CostCurve curve)
    {
        var added = 0d;
        // With cost 100 and multiplier 0.5 the step is 50. If the curve gives 0.5 twice, added
        // goes (0 + 50) x 1.5 = 75, then (75 + 50) x 1.5 = 187.5, so the extra compounds from cell
        // to cell.
        var step = cost * (double)baseCostMultiplier;
        for (long cells = 1; cells <= capacity; cells++)
        {
            var extra = (double)curve.Evaluate((float)cells / capacity);
            added = (added + step) * (1d + extra);
            // With a press of 100 cells and a 1 % margin for rounding in doubles, cost + added
            // must stay below about 7.8e26. The finite test also catches NaN, which the comparison
            // would let pass.
            if (!double.IsFinite(added) || (cost + added) * LargestPress >= AmountLimit * 0.99)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Missing or empty keys give the Linear01 curve, so an element without its own curve is still
    /// valid.
    /// </summary>
    private static CostCurve MakeCurve(ElementJson entry) =>
        entry.extraCostMultiplierCurve is { Count: > 0 } keys ? new CostCurve(keys.Select(k => new CurveKey(k.time, k.value))) : CostCurve.Linear01;

    /// <summary>
    /// Needs an entry that passed CheckElement: the parse of requirement names and the read of
    /// cellmaxLimit would throw on a bad one.
    /// </summary>
    private static BaseValidation MakeElement(ElementJson entry, ElementType type)
    {
        var requirements = (entry.requiredElementsToUnlock ?? [])
            .Select(r => new BaseValidation.RequiredElements(Enum.Parse<ElementType>(r.elementType!), r.requiredValue))
            .ToList();
        var name = string.IsNullOrWhiteSpace(entry.elementnName) ? ElementNames.DisplayName(type) : entry.elementnName;
        var capacity = entry.cellmaxLimit!.Value;
        var curve = MakeCurve(entry);
        var baseName = ElementNames.WithoutSuffix(type);

        // The definition classes differ only by name; keep the tyres, brakes and power distribution apart.
        var element = baseName switch
        {
            "TIRES" => Make<TyreValidation>(entry, name, capacity, requirements),
            "BRAKE SYSTEM" or "DISC BRAKE" => Make<BrakingSystemValidation>(entry, name, capacity, requirements),
            "POWER DISTRIBUTION" => Make<PDSValidation>(entry, name, capacity, requirements),
            _ => (BaseValidation)Make<CarValidation>(entry, name, capacity, requirements),
        };
        element.elementType = type;
        element.descriptionText = entry.descriptionText ?? string.Empty;
        element.titaniumReward = entry.titaniumReward;
        element.ExtraCostMultiplierCurve = curve;
        element.cellsBoostPerUpgrade = entry.defaultCellsBoostPerUpgrade;
        return element;
    }

    /// <summary>
    /// Fills the fields common to the definition classes; the caller sets the rest on the base
    /// type, whichever class was chosen.
    /// </summary>
    private static T Make<T>(ElementJson entry, string name, long capacity, List<BaseValidation.RequiredElements> requirements)
        where T : BaseValidation, new() => new()
        {
            elementnName = name,
            cellmaxLimit = capacity,
            cost = entry.cost,
            activatePrice = entry.activatePrice,
            defaultCellsBoostPerUpgrade = entry.defaultCellsBoostPerUpgrade,
            baseCostMultiplier = entry.baseCostMultiplier,
            requiredElementsToUnlock = requirements,
        };

    /// <summary>
    /// Refuses elements whose requirements name an element that is not defined (or was refused), or ask
    /// for more cells than it holds; repeats until nothing changes, since a refusal can orphan others.
    /// </summary>
    private void CheckRequirements()
    {
        bool refusedAny;
        // If A needs B and B needs an undefined C, the first pass refuses B while A still finds B
        // in the lookup. The second pass rebuilds the lookup and refuses A. Each repeat removes at
        // least one element, so the loop ends.
        do
        {
            refusedAny = false;
            var defined = m_content.baseValidations.ToDictionary(e => e.elementType);
            // Walks a copy because refused elements are removed from the list inside the loop.
            foreach (var element in m_content.baseValidations.ToList())
            {
                var reason = RequirementProblem(element, defined);
                if (reason is null)
                {
                    continue;
                }

                var origin = m_elementOrigin[element.elementType];
                Problem(origin.File, origin.Index, element.elementType.ToString(), reason);
                m_content.baseValidations.Remove(element);
                m_elementOrigin.Remove(element.elementType);
                refusedAny = true;
            }
        }
        while (refusedAny);
    }

    private static string? RequirementProblem(BaseValidation element, Dictionary<ElementType, BaseValidation> defined)
    {
        foreach (var requirement in element.GetRequiredElementsToUnlock())
        {
            if (!defined.TryGetValue(requirement.elementType, out var required))
            {
                return "requirement names " + requirement.elementType + ", which has no valid definition";
            }

            // Asking for exactly the capacity is allowed: 50 cells of an element that holds 50 can
            // be reached, 51 cannot.
            if (requirement.requiredValue > required.cellmaxLimit)
            {
                return "requirement asks for " + requirement.requiredValue + " cells of " + requirement.elementType + ", which holds only " + required.cellmaxLimit;
            }
        }

        return null;
    }
}
