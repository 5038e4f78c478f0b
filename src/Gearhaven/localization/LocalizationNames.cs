/*
 * Maps names and vehicle type numbers to language table keys; it holds no translated text itself.
 * LocalizationManager asks here for a key and passes it to GetText, and it turns a null key into
 * the empty text. The public lists are the source data, and two private dictionaries are built
 * from them once, when the class is first initialised, so later name lookups are single hash
 * reads. Vehicles can be reached in two ways that must agree: the name "Sedan" through the element
 * map and the type value 0 through the position in VehicleKeys both give "Sedan_title_1".
 */
namespace Gearhaven.Localization;

/// <summary>
/// The keys behind the English names of elements, vehicles and premium parts. Names are matched without
/// regard to case: the banner title-cases an element's name ("Fuselage") while the catalogue's own
/// spelling differs in case ("FuseLage"), and both must find the same text.
/// </summary>
public static class LocalizationNames
{
    /// <summary>Element and vehicle keys with the names each one answers to.</summary>
    public static IReadOnlyList<(string Key, string[] Names)> ElementKeys { get; } =
    [
        ("Battery_title", ["BATTERY", "Battery"]),
        ("Body_title", ["BODY", "Body"]),
        ("Brake_system_title", ["BRAKE SYSTEM", "Brake System"]),
        ("Bumpers_title", ["BUMPERS", "Bumpers"]),
        ("Cabin_title", ["CABIN", "Cabin"]),
        ("Cargo_door_title", ["CARGO DOOR", "Cargo Door"]),
        ("Chassis_title", ["CHASSIS", "Chassis"]),
        ("Console_title", ["CONSOLE", "Console"]),
        ("Dashboard_title", ["DASHBOARD", "Dashboard"]),
        ("Disc_brake_title", ["DISC BRAKE", "Disc Brake"]),
        ("Doors_title", ["DOORS", "Doors"]),
        ("Engine_bay_title", ["ENGINE BAY", "Engine Bay"]),
        ("Engine_cooler_title", ["ENGINE COOLER", "Engine Cooler"]),
        ("Engine_cover_title", ["ENGINE COVER", "Engine Cover"]),
        ("Engine_title", ["ENGINE", "Engine"]),
        ("Exhaust_system_title", ["EXHAUST SYSTEM", "Exhaust System"]),
        ("Flooring_title", ["FLOORING", "Flooring"]),
        ("Forward_Cabin_title", ["FORWARD CABIN", "Forward Cabin"]),
        ("Front_door_title", ["FRONT DOOR", "Front Door"]),
        ("Fuel_tank_title", ["FUEL TANK", "Fuel Tank"]),
        ("Fuselage_title", ["FUSELAGE", "FuseLage"]),
        ("GPS_title", ["GPS", "Gps"]),
        ("Galley_title", ["GALLEY", "Galley"]),
        ("Glass_title", ["GLASS", "Glass"]),
        ("Guest_Cabin_title", ["GUEST CABIN", "Guest Cabin"]),
        ("Hand_rail_title", ["HAND RAIL", "Hand Rail"]),
        ("Helm_title", ["HELM", "Helm"]),
        ("Hood_boot_title", ["HOOD BOOT", "Hood Boot"]),
        ("Inside_cabin_title", ["INSIDE CABIN", "Inside Cabin"]),
        ("Landing_gear_title", ["LANDING GEAR", "Landing Gear"]),
        ("Lazarette_title", ["LAZARETTE", "Lazarette"]),
        ("Lights_title", ["LIGHTS", "Lights"]),
        ("Lower_deck_title", ["LOWER DECK", "Lower Deck"]),
        ("Main_rotor_title", ["MAIN ROTOR", "Main Rotor"]),
        ("Maxed_title", ["MAXED"]),
        ("Mid_deck_title", ["MID DECK", "Mid Deck"]),
        ("Mudguard_title", ["MUDGUARD", "Mudguard"]),
        ("Outer_body_title", ["OUTER BODY", "Outer Body"]),
        ("Paints_title", ["PAINT", "Paint"]),
        ("Power_distribution_title", ["POWER DISTRIBUTION", "Power Distribution"]),
        ("Power_plant_title", ["POWER PLANT", "Power Plant"]),
        ("Propeller_title", ["PROPELLER", "Propeller"]),
        ("Radiator_title", ["RADIATOR", "Radiator"]),
        ("Saloon_title", ["SALOON", "Saloon"]),
        ("Seats_title", ["SEAT", "SEATS", "Seat", "Seats"]),
        ("Side_door_title", ["SIDE DOOR", "Side Door"]),
        ("Sky_deck_helm_title", ["SKY DECK HELM", "Sky Deck Helm"]),
        ("Sky_deck_saloon_title", ["SKY DECK SALOON", "Sky Deck Saloon"]),
        ("Stairs_title", ["STAIRS", "Stairs"]),
        ("Steering_title", ["STEERING", "Steering"]),
        ("Suspensions_title", ["SUSPENSION", "SUSPENSIONS", "Suspension", "Suspensions"]),
        ("Tail_rotor_title", ["TAIL ROTOR", "Tail Rotor"]),
        ("Tail_title", ["TAIL", "Tail"]),
        ("Tires_title", ["TIRES", "Tires"]),
        ("Transmission_title", ["TRANSMISSION", "Transmission"]),
        ("Trunk_title", ["TRUNK", "Trunk"]),
        ("Unlocked_title", ["Unlocked"]),
        ("Sedan_title_1", ["Sedan"]),
        ("Sports_Car_title_1", ["Sports Car"]),
        ("Motorcycle_title_1", ["Motorcycle"]),
        ("Robo_car_title_1", ["Robo Car"]),
        ("Helicopter_title_1", ["Helicopter"]),
        ("Yacht_title_1", ["Yacht"]),
    ];

    /// <summary>Vehicle keys by vehicle type value (sedan 0 ... yacht 5).</summary>
    public static IReadOnlyList<string> VehicleKeys { get; } =
        ["Sedan_title_1", "Sports_Car_title_1", "Motorcycle_title_1", "Robo_car_title_1", "Helicopter_title_1", "Yacht_title_1"];

    /// <summary>Premium-part keys by the part's display name.</summary>
    public static IReadOnlyList<(string Name, string Key)> PremiumPartKeys { get; } =
    [
        ("ALLOY", "PremiumPart_t1"),
        ("FRONT BUMPER", "PremiumPart_t2"),
        ("REAR BUMPER", "PremiumPart_t3"),
        ("SPOILER", "PremiumPart_t4"),
        ("VINYL", "PremiumPart_t5"),
        ("SKIRTS", "PremiumPart_t6"),
        ("FUEL TANK", "PremiumPart_t7"),
        ("MUFFLER", "PremiumPart_t8"),
        ("SIDE MIRROR", "PremiumPart_t9"),
        ("ROTOR FAN", "PremiumPart_t10"),
        ("EXHAUST COVER", "PremiumPart_t11"),
        ("TAILS", "PremiumPart_t12"),
        ("LANDING GEAR", "PremiumPart_t13"),
        ("PREMIUM FURNITURE", "PremiumPart_t14"),
        ("ROOF SHADE", "PremiumPart_t15"),
        ("HAND RAILS & STEPS", "PremiumPart_t16"),
        ("FRONT WIND SHIELD", "PremiumPart_t17"),
        ("PAINT", "PremiumPart_t18"),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so this field has to stay below ElementKeys.
    /// Placed above it, BuildElementMap would loop over a list that is still null, and the class
    /// would fail to initialise on first use.
    /// </summary>
    private static readonly Dictionary<string, string> ElementByName = BuildElementMap();
    /// <summary>
    /// Kept apart from the element map because some names occur in both with different keys: "FUEL
    /// TANK" is "PremiumPart_t7" here but "Fuel_tank_title" as an element. ToDictionary throws on a
    /// repeated name, so two rows that differ only in case would stop the whole class from
    /// initialising. This field must also stay below the list it reads.
    /// </summary>
    private static readonly Dictionary<string, string> PremiumByName = PremiumPartKeys.ToDictionary(p => p.Name, p => p.Key, StringComparer.OrdinalIgnoreCase);

    /// <summary>The key for an element or vehicle name, or null when the name is not one of them.</summary>
    public static string? ElementKeyFor(string? name) => name is not null && ElementByName.TryGetValue(name, out var key) ? key : null;

    /// <summary>The key for a premium part's display name, or null.</summary>
    public static string? PremiumPartKeyFor(string? name) => name is not null && PremiumByName.TryGetValue(name, out var key) ? key : null;

    /// <summary>The key for a vehicle type value, or null outside 0..5.</summary>
    public static string? VehicleKeyFor(int vehicleType) => vehicleType >= 0 && vehicleType < VehicleKeys.Count ? VehicleKeys[vehicleType] : null;

    /// <summary>
    /// Turns the rows of one key with several names into a map from each name to its key. It runs
    /// once, from the initialiser of ElementByName.
    /// </summary>
    private static Dictionary<string, string> BuildElementMap()
    {
        // The comparer ignores case but nothing else: "hand rail" finds "HAND RAIL", while
        // "HandRail" or a name with a trailing space does not.
        var map = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Row order matters only if two keys list the same name: the earlier row then keeps it.
        foreach (var (key, names) in ElementKeys)
        {
            foreach (var name in names)
            {
                // Most rows spell one name in two cases, which this map sees as the same entry, so
                // Add would throw on the second. TryAdd skips it instead: "FUSELAGE" goes in,
                // "FuseLage" is refused, and a lookup of "Fuselage" still gives "Fuselage_title".
                // The "Seats_title" row likewise leaves two entries from its four names, SEAT and
                // SEATS.
                map.TryAdd(name, key);
            }
        }

        return map;
    }
}
