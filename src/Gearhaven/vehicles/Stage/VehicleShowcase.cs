using Gearhaven.Engine.Diagnostics;
using Gearhaven.Foundation.Boot;
using Gearhaven.Game;
using Gearhaven.Play;

namespace Gearhaven.Vehicles;

/// <summary>
/// The --showcase start: one vehicle unlocked with every element at the --fill share of its cells,
/// shown once the play screen is up (for pictures of the game and for checking the models).
/// </summary>
public static class VehicleShowcase
{
    /// <summary>The vehicle asked for on the command line, or null.</summary>
    public static VehicleType? Requested()
    {
        var name = LaunchOptions.Current.Showcase;
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        var index = Array.IndexOf(ElementNames.VehicleNames, name.ToLowerInvariant());
        if (index >= 0)
        {
            return (VehicleType)index;
        }

        if (Enum.TryParse<VehicleType>(name, true, out var type) && Enum.IsDefined(type))
        {
            return type;
        }

        Log.Warn("--showcase: no vehicle is called '" + name + "'");
        return null;
    }

    /// <summary>Fills the vehicle's elements (stored, so the panels read them) and unlocks it.</summary>
    public static void Prepare(GameDatabase database, VehicleType vehicle, float fill)
    {
        foreach (var part in database.bodyParts)
        {
            if (!ElementNames.IsVehicleElement(part.elementType) || ElementNames.VehicleTypeOf(part.elementType) != vehicle)
            {
                continue;
            }

            var data = part.data;
            data.currentTotalActiveCells = (int)Math.Min(int.MaxValue, (long)Math.Round(data.cellmaxLimit * (double)fill));
            data.elementStatus = data.currentTotalActiveCells >= data.cellmaxLimit ? ElementStatus.Completed : ElementStatus.Unlocked;
            data.SaveData();
        }

        var game = database.gameData;
        switch (vehicle)
        {
            case VehicleType.SportsCar: game.unlockedSportsCar = 1; break;
            case VehicleType.Motorcycle: game.unlockedMotorCycle = 1; break;
            case VehicleType.RoboCar: game.unlockedAutonomousCar = 1; break;
            case VehicleType.Helicoper: game.unlockedHelicopter = 1; break;
            case VehicleType.Yatch: game.unlockedYacht = 1; break;
        }
    }

    /// <summary>
    /// Shows the vehicle's panel (and model) on the play screen. The privacy question of a first launch
    /// is put away for the picture, unanswered, so it is asked again at the next launch.
    /// </summary>
    public static void Show(GamePlayView view, VehicleType vehicle)
    {
        view.OnPanelSwitchButtonClicked(PlayVehicles.Of(vehicle).panelType, view.VehicleButtons[(int)vehicle]);
        if (UIScreenManager.UIManager.Instance.FindScreen<Analytics.ConsentView>() is { } consent && consent.IsScreenActive())
        {
            UIScreenManager.UIManagerExtension.Hide(consent);
        }
    }
}
