/*
 * Holds the sedan's completion texts, progress material, doors, boot and hood, filled by name from
 * VehicleScripts.Attach, with premium slots inherited from CarScript.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

public sealed class SedanCarScript : CarScript
{
    public TextMesh3D? sedanCompletionText1;
    public TextMesh3D? sedanCompletionText2;
    public Material? sedanCarProgressMaterial;
    public Transform? leftDoor;
    public Transform? rightDoor;
    public Transform? bootCar;
    public Transform? hoodCar;

    public override TextMesh3D?[] CompletionTexts => [sedanCompletionText1, sedanCompletionText2];

    public override Material? ProgressMaterial => sedanCarProgressMaterial;
}
