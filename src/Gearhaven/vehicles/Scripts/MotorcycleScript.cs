/*
 * Holds the motorcycle's completion texts, progress material and five premium slots, filled by
 * name from VehicleScripts.Attach. It derives straight from VehicleScript and so declares its own
 * wheel slot; its premium slots are all pairs, so equipping one swaps two objects.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

public sealed class MotorcycleScript : VehicleScript
{
    public TextMesh3D? motorCycleCompletionText1;
    public TextMesh3D? motorCycleCompletionText2;
    public Material? motorCycleProgressMaterial;
    /// <summary>
    /// Starts as two nulls, which EquipPair skips, so a call before the slot is filled changes
    /// nothing.
    /// </summary>
    public GameObject?[] alloyWheels = [null, null];
    public GameObject?[] skirts = [null, null];
    public GameObject?[] fuelTank = [null, null];
    public GameObject?[] muffler = [null, null];
    public GameObject?[] sideMirror = [null, null];

    public override TextMesh3D?[] CompletionTexts => [motorCycleCompletionText1, motorCycleCompletionText2];

    public override Material? ProgressMaterial => motorCycleProgressMaterial;

    public void AlloyWheelsEquipped(bool isEquipped) => EquipPair(alloyWheels, isEquipped);

    public void SkirtsEquipped(bool isEquipped) => EquipPair(skirts, isEquipped);

    public void FuelTankEquipped(bool isEquipped) => EquipPair(fuelTank, isEquipped);

    public void MufflerEquipped(bool isEquipped) => EquipPair(muffler, isEquipped);

    public void SideMirrorEquipped(bool isEquipped) => EquipPair(sideMirror, isEquipped);
}
