using Gearhaven.Game;

namespace Gearhaven.Analytics;

/// <summary>
/// How vehicles and elements are named in reports: the vehicle follows from the element type's
/// suffix, the element travels lower-case with "_" between words.
/// </summary>
public static class AnalyticsNames
{
    private static readonly (string Suffix, string Vehicle)[] Suffixes =
    [
        ("_SPORTS", "sports_car"),
        ("_MOTORCYCLE", "motorcycle"),
        ("_AUTONOMOUS", "robo_car"),
        ("_HELICOPTER", "helicopter"),
        ("_YACHT", "yacht"),
    ];

    public const string Sedan = "sedan";

    /// <summary>The vehicle of an element type name: BRAKE_SYSTEM_SPORTS is "sports_car", TIRES is "sedan".</summary>
    public static string VehicleOfElement(string elementTypeName)
    {
        foreach (var (suffix, vehicle) in Suffixes)
        {
            if (elementTypeName.EndsWith(suffix, StringComparison.Ordinal))
            {
                return vehicle;
            }
        }

        return Sedan;
    }

    /// <summary>The element's name in reports: BRAKE_SYSTEM_SPORTS is "brake_system".</summary>
    public static string PartOfElement(string elementTypeName)
    {
        foreach (var (suffix, _) in Suffixes)
        {
            if (elementTypeName.EndsWith(suffix, StringComparison.Ordinal))
            {
                return elementTypeName[..^suffix.Length].ToLowerInvariant();
            }
        }

        return elementTypeName.ToLowerInvariant();
    }

    /// <summary>The vehicle of an element: BRAKE_SYSTEM_SPORTS is "sports_car".</summary>
    public static string VehicleOf(ElementType type) => VehicleOfElement(type.ToString());

    /// <summary>The element's name in the vehicle-part reports: BRAKE_SYSTEM_SPORTS is "brake_system".</summary>
    public static string PartOf(ElementType type) => PartOfElement(type.ToString());

    /// <summary>"boost_from_" + the element's name: the description of the element-filling events.</summary>
    public static string BoostFrom(string part) => "boost_from_" + part;

    /// <summary>The element's name + "_unlocked": the description of the unlock event.</summary>
    public static string Unlocked(string part) => part + "_unlocked";

    /// <summary>A display name as the upgrade and unlock events take it: "Brake System" is "brake_system".</summary>
    public static string FromDisplayName(string displayName) => (displayName ?? string.Empty).Trim().Replace(' ', '_').ToLowerInvariant();
}
