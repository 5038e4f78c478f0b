namespace Gearhaven.Play;

/// <summary>The play screen's panels: one per vehicle, then the upgrades.</summary>
public enum ScrollPanelType
{
    SedanCar_Panel = 0,
    SportsCar_Panel = 1,
    MotorCycle_Panel = 2,
    AutonomousCar_Panel = 3,
    Helicopter_Panel = 4,
    Yacht_Panel = 5,
    Upgrades_Panel = 6,
}
