using System.Globalization;

namespace Gearhaven.Game;

/// <summary>Names that follow from an element's type: its vehicle, its display name.</summary>
public static class ElementNames
{
    /// <summary>The vehicle strings used by the game data and every report, in vehicle order.</summary>
    public static readonly string[] VehicleNames = ["sedan", "sports_car", "motorcycle", "robo_car", "helicopter", "yacht"];

    private const int FirstVehicleElement = (int)ElementType.TIRES;
    private static readonly TextInfo TitleCase = CultureInfo.GetCultureInfo("en-US").TextInfo;

    /// <summary>True for the elements of the six vehicles; false for the legacy block.</summary>
    public static bool IsVehicleElement(ElementType type) => Enum.IsDefined(type) && (int)type >= FirstVehicleElement;

    /// <summary>The vehicle an element belongs to, from the suffix of its name (none for the sedan).</summary>
    public static VehicleType VehicleTypeOf(ElementType type)
    {
        var name = type.ToString();
        for (var i = 0; i < Constants.VEHICLE_SUFFIXES.Length; i++)
        {
            if (name.EndsWith(Constants.VEHICLE_SUFFIXES[i], StringComparison.Ordinal))
            {
                return (VehicleType)(i + 1);
            }
        }

        return VehicleType.SedanCar;
    }

    public static string VehicleNameOf(ElementType type) => VehicleNames[(int)VehicleTypeOf(type)];

    public static string VehicleName(VehicleType type) => VehicleNames[(int)type];

    /// <summary>The member name without its first vehicle suffix (tested in vehicle order), "_" as spaces.</summary>
    public static string WithoutSuffix(ElementType type)
    {
        var name = type.ToString();
        foreach (var suffix in Constants.VEHICLE_SUFFIXES)
        {
            var at = name.IndexOf(suffix, StringComparison.Ordinal);
            if (at >= 0)
            {
                name = name.Remove(at, suffix.Length);
                break;
            }
        }

        return name.Replace('_', ' ');
    }

    /// <summary>TIRES_SPORTS → "TIRES", BRAKE_SYSTEM → "BRAKE SYSTEM".</summary>
    public static string UpperName(ElementType type) => WithoutSuffix(type).ToUpperInvariant();

    /// <summary>Lower-cased, then each word capitalised by the en-US rules: "BRAKE SYSTEM" → "Brake System".</summary>
    public static string ToTitleCase(string text) => TitleCase.ToTitleCase(text.ToLower(CultureInfo.GetCultureInfo("en-US")));

    /// <summary>BRAKE_SYSTEM_SPORTS → "Brake System".</summary>
    public static string DisplayName(ElementType type) => ToTitleCase(WithoutSuffix(type));
}
