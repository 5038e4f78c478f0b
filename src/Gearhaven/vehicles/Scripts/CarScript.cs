/*
 * Gives the car scripts their shared premium slots and the switches that show or hide the fitted
 * parts. VehicleScripts.Attach fills the fields by name through reflection, and the switches then
 * pass them to EquipPair or EquipSingle, so they act on the model only after it has been attached.
 */
using Gearhaven.Engine.Core;

namespace Gearhaven.Vehicles;

/// <summary>The premium slots the three cars share: wheels, bumpers front and rear, spoiler and vinyl.</summary>
public abstract class CarScript : VehicleScript
{
    public GameObject?[] alloyWheels = [null, null];
    public GameObject?[] frontBumpersDetail = [null, null];
    public GameObject?[] frontBumpersPaint = [null, null];
    public GameObject?[] rearBumpersDetail = [null, null];
    public GameObject?[] rearBumpersPaint = [null, null];
    public GameObject? spoiler;
    public GameObject? vinyl;

    public void AlloyWheelsEquipped(bool isEquipped) => EquipPair(alloyWheels, isEquipped);

    /// <summary>
    /// Detail and paint are separate pairs switched with the same flag, so the bumper's two layers
    /// change together.
    /// </summary>
    public void FrontBumpersEquipped(bool isEquipped)
    {
        EquipPair(frontBumpersDetail, isEquipped);
        EquipPair(frontBumpersPaint, isEquipped);
    }

    public void RearBumpersEquipped(bool isEquipped)
    {
        EquipPair(rearBumpersDetail, isEquipped);
        EquipPair(rearBumpersPaint, isEquipped);
    }

    public void SpoilerEquipped(bool isEquipped) => EquipSingle(spoiler, isEquipped);

    public void VinylEquipped(bool isEquipped) => EquipSingle(vinyl, isEquipped);
}
