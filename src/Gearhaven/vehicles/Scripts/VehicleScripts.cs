/*
 * Chooses the script class for a vehicle type, adds it to the model's root and copies the model's
 * named references into its public fields. The names and kinds come from VehicleModelFields, and
 * reflection joins them to the fields, so a name must match its field exactly.
 */
using System.Reflection;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Vehicles;

/// <summary>Puts each vehicle's script on the root of its placed model and fills its fields from the model's references.</summary>
public static class VehicleScripts
{
    /// <summary>The script type of a vehicle type.</summary>
    public static Type ScriptTypeOf(VehicleType type) => type switch
    {
        VehicleType.SedanCar => typeof(SedanCarScript),
        VehicleType.SportsCar => typeof(SportsCarScript),
        VehicleType.Motorcycle => typeof(MotorcycleScript),
        VehicleType.RoboCar => typeof(AutonomousCarScript),
        VehicleType.Helicoper => typeof(HelicopterScript),
        _ => typeof(YachtScript),
    };

    /// <summary>Adds the vehicle's script to the model's root (once) with every reference the model has.</summary>
    public static VehicleScript Attach(VehicleModel model)
    {
        var scriptType = ScriptTypeOf(model.vehicleType);
        // A second call returns the script already there without filling its fields again.
        if (model.root.GetComponent<VehicleScript>() is { } existing)
        {
            return existing;
        }

        var script = (VehicleScript)model.root.AddComponent(scriptType);
        foreach (var (name, kind) in VehicleModelFields.For(model.vehicleType))
        {
            // Only public instance fields are found, inherited ones included, which is how the
            // slots declared in CarScript are reached.
            var field = scriptType.GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (field is null)
            {
                Log.Warn("The " + scriptType.Name + " has no field " + name + ".");
                continue;
            }

            // The kind decides what is taken from the named object, and the result must suit the
            // field's type, or SetValue throws. A reference that is not found gives null.
            object? value = kind switch
            {
                VehicleSlotKind.Text => model.GetText(name),
                VehicleSlotKind.ProgressMaterial => model.GetObject(name)?.GetComponent<MeshRenderer>()?.sharedMaterial,
                VehicleSlotKind.Movable => model.GetObject(name)?.transform,
                VehicleSlotKind.Rotor => model.GetObject(name)?.GetComponent<ObjectRotation>(),
                VehicleSlotKind.Pair => PairOf(model.GetPair(name)),
                _ => model.GetObject(name),
            };
            field.SetValue(script, value);
        }

        return script;
    }

    /// <summary>
    /// Yields exactly two entries: three found objects keep the first two, while a single one gives
    /// two nulls.
    /// </summary>
    private static Engine.Core.GameObject?[] PairOf(Engine.Core.GameObject[] found) =>
        found.Length >= 2 ? [found[0], found[1]] : [null, null];
}
