namespace Gearhaven.Vehicles.Models;

/// <summary>What a named reference of a vehicle model holds.</summary>
public enum VehicleSlotKind
{
    /// <summary>A movable part (door, boot, hood) with its pivot at the hinge.</summary>
    Movable = 0,

    /// <summary>A rotating part; it carries an ObjectRotation at rest (speed 0).</summary>
    Rotor = 1,

    /// <summary>A 3D completion text.</summary>
    Text = 2,

    /// <summary>The object whose material is the progress material ("_CutOff").</summary>
    ProgressMaterial = 3,

    /// <summary>Premium pair: index 0 the standard part (shown), index 1 the premium part (hidden).</summary>
    Pair = 4,

    /// <summary>Premium single: one object present only when the premium part is fitted (hidden).</summary>
    Single = 5,
}
