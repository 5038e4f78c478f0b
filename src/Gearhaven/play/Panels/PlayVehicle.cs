using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// One vehicle as the play screen knows it: its panel, the suffix its element names carry, the key of
/// its title, the string the reports use, its last element (no scroll on unlock), the paint whose
/// unlock closes its doors, and where the vehicle strip stands while it is shown.
/// </summary>
public sealed record PlayVehicle(
    VehicleType vehicleType,
    ScrollPanelType panelType,
    string suffix,
    string titleKey,
    string vehicleString,
    ElementType lastElement,
    ElementType? doorPaint,
    float stripPosition);
