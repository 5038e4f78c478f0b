/*
 * Switches the premium parts of the vehicle scripts on and off through reflection and checks which
 * game objects are active, then times the spin-up of the helicopter's premium fan. The cases are
 * built from the model field table: slot fields are grouped by the operation name derived from
 * their own names, so a new slot in the table is tested without a change here. Each case loads a
 * model, attaches its script, calls the operation with true and then false, and reads the slots
 * back from the script's public fields.
 */
using System.Reflection;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Vehicles;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles;

/// <summary>Every premium operation of every vehicle script, on the real models.</summary>
[Collection("Global state")]
public sealed class PremiumSlotTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    /// <summary>(vehicle, operation, the slot fields it switches).</summary>
    public static TheoryData<VehicleType, string, string[]> Operations()
    {
        var data = new TheoryData<VehicleType, string, string[]>();
        foreach (var vehicle in Enum.GetValues<VehicleType>())
        {
            var slots = VehicleModelFields.For(vehicle).Where(f => f.Kind is VehicleSlotKind.Pair or VehicleSlotKind.Single).Select(f => f.Name);
            // Several fields can share one operation, which then has to switch them together in a
            // single case.
            foreach (var group in slots.GroupBy(OperationOf))
            {
                data.Add(vehicle, group.Key, group.ToArray());
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Operations))]
    public void Equipping_shows_the_premium_part_and_unequipping_restores_the_standard_one(VehicleType vehicle, string operation, string[] fields)
    {
        var model = new VehicleModelLoader().Load(vehicle, ModelDetail.Low)!;
        var script = VehicleScripts.Attach(model);
        // A derived name without a public method taking one bool fails the case instead of passing
        // unnoticed.
        var op = script.GetType().GetMethod(operation, [typeof(bool)]) ?? throw new InvalidOperationException(operation + " missing");

        op.Invoke(script, [true]);
        foreach (var f in fields)
        {
            var (standard, premium) = Slot(script, f);
            Assert.True(premium.activeSelf, f + " premium shown");
            // A single slot has no standard part; the fallbacks, false here and true after
            // unequipping, let that case pass.
            Assert.False(standard?.activeSelf ?? false, f + " standard hidden");
        }

        op.Invoke(script, [false]);
        foreach (var f in fields)
        {
            var (standard, premium) = Slot(script, f);
            Assert.False(premium.activeSelf, f + " premium hidden again");
            Assert.True(standard?.activeSelf ?? true, f + " standard back");
        }

        Gearhaven.Engine.Core.Object.Destroy(model.root);
    }

    [Fact]
    public void The_premium_fan_spins_up_to_720_degrees_a_second_over_one_and_a_half_seconds()
    {
        var model = new VehicleModelLoader().Load(VehicleType.Helicoper, ModelDetail.Low)!;
        var script = (HelicopterScript)VehicleScripts.Attach(model);
        var fan = script.rotorFan[1]!.GetComponent<ObjectRotation>()!;

        script.RotorFanEquipped(true);
        m_host.Advance(0.75f);
        // Half of the 1.5 seconds has passed; the wide range asks only that the fan is on its way,
        // neither still nor at full speed.
        Assert.InRange(fan.rotationVector.Y, 200f, 600f);
        m_host.Advance(1f);
        // 1.75 seconds in total, past the end of the ramp, so the speed must have stopped at 720.
        Assert.Equal(720f, fan.rotationVector.Y, 3);
        Assert.Equal(0f, fan.rotationVector.X);

        Assert.NotNull(script.helicopter_topRotor);
        Assert.NotNull(script.helicopter_Rear_LeftDoor);
        Assert.Equal(2, script.CompletionTexts.Count(t => t is not null));
        Assert.NotNull(script.ProgressMaterial);
        Gearhaven.Engine.Core.Object.Destroy(model.root);
    }

    // "frontBumpersPaint" → "FrontBumpersEquipped", "alloyWheels" → "AlloyWheelsEquipped".
    private static string OperationOf(string field)
    {
        // Dropping "Detail" puts a detail field into the group of its main part.
        var name = field.Replace("Detail", string.Empty, StringComparison.Ordinal);
        // Only the bumpers lose "Paint"; another field ending in it keeps the word in its
        // operation name.
        if (name.EndsWith("BumpersPaint", StringComparison.Ordinal))
        {
            name = name[..^"Paint".Length];
        }

        return char.ToUpperInvariant(name[0]) + name[1..] + "Equipped";
    }

    // A pair gives (standard, premium); a single slot (null, the part).
    private static (GameObject? standard, GameObject premium) Slot(VehicleScript script, string field)
    {
        var value = script.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance)!.GetValue(script);
        return value switch
        {
            GameObject?[] pair => (pair[0], pair[1]!),
            GameObject single => (null, single),
            _ => throw new InvalidOperationException(field + " is not filled"),
        };
    }
}
