using Gearhaven.Game;

namespace Gearhaven.Localization;

public sealed partial class LocalizationManager
{
    /// <summary>
    /// An element's or vehicle's English name in the current language. English keeps the name as given;
    /// elsewhere an unknown name yields the empty text. Case does not matter ("Fuselage" finds "FuseLage").
    /// </summary>
    public string GetLocalizeElementName(string? elementName)
    {
        if (currentLanguageID == GameLanguages.English)
        {
            return elementName ?? "";
        }

        if (string.IsNullOrEmpty(elementName))
        {
            return "";
        }

        var key = LocalizationNames.ElementKeyFor(elementName);
        return key is null ? "" : GetText(key);
    }

    /// <summary>A vehicle type's name (sedan 0 ... yacht 5) in the current language, English included.</summary>
    public string GetVehicleLocalization(int vehicleType)
    {
        var key = LocalizationNames.VehicleKeyFor(vehicleType);
        return key is null ? "" : GetText(key);
    }

    public string GetVehicleLocalization(VehicleType vehicleType) => GetVehicleLocalization((int)vehicleType);

    /// <summary>A premium part's display name in the current language, English included.</summary>
    public string GetCustomizePartLocalization(string? partName)
    {
        var key = LocalizationNames.PremiumPartKeyFor(partName);
        return key is null ? "" : GetText(key);
    }
}
