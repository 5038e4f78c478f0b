/*
 * Maps each vehicle type to the names and kinds of the model references that are looked up by
 * string. After building a model, VehicleModelLoader walks the list from For and checks the
 * objects under each name against the kind; a mismatch is added to the model's problems and the
 * load goes on. VehicleModel filters the same list by kind to find the progress material and the
 * completion texts. The table is built once, and For hands out the stored array itself, throwing
 * KeyNotFoundException for a type with no entry.
 */
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// The references each vehicle model must provide, named as the fields of its vehicle script
/// (the play screen and the premium-part screen read them).
/// </summary>
public static class VehicleModelFields
{
    /// <summary>
    /// Spread into the sedan, sports and robo car lists, so a change here alters what all three
    /// models must provide. It has to stay above Fields: static initializers run in textual order,
    /// and a spread of a still-null array would throw while the class initializes. The loader
    /// expects a Pair to hold two objects, the standard one active and the premium one inactive,
    /// and a Single to hold one inactive object.
    /// </summary>
    private static readonly (string, VehicleSlotKind)[] CarPremium =
    [
        ("alloyWheels", VehicleSlotKind.Pair),
        ("frontBumpersDetail", VehicleSlotKind.Pair),
        ("frontBumpersPaint", VehicleSlotKind.Pair),
        ("rearBumpersDetail", VehicleSlotKind.Pair),
        ("rearBumpersPaint", VehicleSlotKind.Pair),
        ("spoiler", VehicleSlotKind.Single),
        ("vinyl", VehicleSlotKind.Single),
    ];

    /// <summary>
    /// Order matters within a list: completionTexts returns the texts as they stand here, and
    /// progressMaterial takes the first one found. The kind also drives behaviour, since a Rotor
    /// entry that passes its check gets an ObjectRotation. The helicopter's "rotorFan" is a Pair,
    /// so the loader finds it by that literal name to spin its second object; renaming it here
    /// alone would break that. The sedan, for example, has seven entries of its own plus the seven
    /// shared ones, fourteen in all.
    /// </summary>
    private static readonly Dictionary<VehicleType, (string Name, VehicleSlotKind Kind)[]> Fields = new()
    {
        [VehicleType.SedanCar] =
        [
            ("sedanCompletionText1", VehicleSlotKind.Text), ("sedanCompletionText2", VehicleSlotKind.Text),
            ("sedanCarProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("leftDoor", VehicleSlotKind.Movable), ("rightDoor", VehicleSlotKind.Movable),
            ("bootCar", VehicleSlotKind.Movable), ("hoodCar", VehicleSlotKind.Movable),
            .. CarPremium,
        ],
        [VehicleType.SportsCar] =
        [
            ("sportsCompletionText1", VehicleSlotKind.Text), ("sportsCompletionText2", VehicleSlotKind.Text),
            ("sportsCarProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("sportsLeftDoor", VehicleSlotKind.Movable), ("sportsRightDoor", VehicleSlotKind.Movable),
            ("sportsBootCar", VehicleSlotKind.Movable), ("sportsHoodCar", VehicleSlotKind.Movable),
            .. CarPremium,
        ],
        [VehicleType.Motorcycle] =
        [
            ("motorCycleCompletionText1", VehicleSlotKind.Text), ("motorCycleCompletionText2", VehicleSlotKind.Text),
            ("motorCycleProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("alloyWheels", VehicleSlotKind.Pair), ("skirts", VehicleSlotKind.Pair), ("fuelTank", VehicleSlotKind.Pair),
            ("muffler", VehicleSlotKind.Pair), ("sideMirror", VehicleSlotKind.Pair),
        ],
        [VehicleType.RoboCar] =
        [
            ("autonomousCompletionText1", VehicleSlotKind.Text), ("autonomousCompletionText2", VehicleSlotKind.Text),
            ("autonomousCarProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("autonomousLeftDoor", VehicleSlotKind.Movable), ("autonomousRightDoor", VehicleSlotKind.Movable),
            .. CarPremium,
        ],
        [VehicleType.Helicoper] =
        [
            ("helicopterCompletionText1", VehicleSlotKind.Text), ("helicopterCompletionText2", VehicleSlotKind.Text),
            ("helicopterProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("helicopter_Front_LeftDoor", VehicleSlotKind.Movable), ("helicopter_Front_RightDoor", VehicleSlotKind.Movable),
            ("helicopter_Rear_LeftDoor", VehicleSlotKind.Movable), ("helicopter_Rear_RightDoor", VehicleSlotKind.Movable),
            ("helicopter_topRotor", VehicleSlotKind.Rotor), ("helicopter_tailRotor", VehicleSlotKind.Rotor),
            ("rotorFan", VehicleSlotKind.Pair), ("exhaustCover", VehicleSlotKind.Single), ("tails", VehicleSlotKind.Pair),
            ("landingGear", VehicleSlotKind.Pair), ("vinyl", VehicleSlotKind.Single),
        ],
        [VehicleType.Yatch] =
        [
            ("yachtCompletionText1", VehicleSlotKind.Text), ("yachtCompletionText2", VehicleSlotKind.Text),
            ("yachtProgressMaterial", VehicleSlotKind.ProgressMaterial),
            ("premiumFurniture", VehicleSlotKind.Pair), ("roofShade", VehicleSlotKind.Single),
            ("handRailSteps", VehicleSlotKind.Pair), ("frontWindShield", VehicleSlotKind.Single), ("paint", VehicleSlotKind.Single),
        ],
    };

    /// <summary>The references a vehicle's model must provide, in the order of its script's fields.</summary>
    public static IReadOnlyList<(string Name, VehicleSlotKind Kind)> For(VehicleType type) => Fields[type];
}
