using Gearhaven.Game;
using Gearhaven.Localization;

namespace Gearhaven.Play;

/// <summary>The upgrades panel's, top bar's and prestige screen's texts by key; the key itself while no language table is loaded.</summary>
internal static class PanelTexts
{
    private static readonly string[] VehicleTitleKeys = ["Sedan_title", "Sports_Car_title", "Motorcycle_title", "Robo_car_title", "Helicopter_title", "Yacht_title"];

    public static string Get(string key) => LocalizationManager.Instance?.GetText(key) ?? key;

    public static string Get(string key, string value) => LocalizationManager.Instance?.GetText(key, value) ?? key.Replace("<value>", value, StringComparison.Ordinal);

    public static string Get(string key, string value, string value2) =>
        LocalizationManager.Instance?.GetText(key, value, value2)
        ?? key.Replace("<value>", value, StringComparison.Ordinal).Replace("<value2>", value2, StringComparison.Ordinal);

    /// <summary>"TIRES" → the element's name in the current language.</summary>
    public static string ElementName(string upperName) => LocalizationManager.Instance?.GetLocalizeElementName(upperName) ?? ElementNames.ToTitleCase(upperName);

    public static string VehicleTitle(VehicleType vehicle) => Get(VehicleTitleKeys[(int)vehicle]);
}
