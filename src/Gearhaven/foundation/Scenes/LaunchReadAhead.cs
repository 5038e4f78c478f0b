using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// What the scenes will need and workers can read while the window opens: the language table, the
/// game data and the model of the vehicle the play screen opens on (the sedan), and the first uses
/// of the text casing and amount formatting. Each read is taken where it was read before, so a
/// launch that never gets there loses nothing but the reading.
/// </summary>
public static class LaunchReadAhead
{
    public static void Start()
    {
        Localization.LocalizationManager.ReadAhead(Engine.Device.Application.contentPath);
        ContentPrefetch.Start();
        VehicleManager.SharedLoader.ReadAhead(VehicleType.SedanCar);

        // First uses that cost the main thread 5-7 ms each when they come in the middle of building
        // the screens: the first casing in en-US opens ICU's collator, the first amount formatted
        // loads its number code and data. Both are pure and keep what they load process-wide.
        Task.Run(static () =>
        {
            _ = ElementNames.ToTitleCase("POWER DISTRIBUTION");
            _ = MyCurrancy.CurrancyConvertor.FormatNumberCurrency(12_345.678m);
            _ = MyCurrancy.CurrancyConvertor.FormatNumberCurrency(1_234m);
        });
    }
}
