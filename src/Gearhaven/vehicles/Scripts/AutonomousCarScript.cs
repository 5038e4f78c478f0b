/*
 * Holds the autonomous car's completion texts, progress material and two doors, which
 * VehicleScripts.Attach fills by field name, while the premium slots and their switches come from
 * CarScript.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

public sealed class AutonomousCarScript : CarScript
{
    public TextMesh3D? autonomousCompletionText1;
    public TextMesh3D? autonomousCompletionText2;
    public Material? autonomousCarProgressMaterial;
    public Transform? autonomousLeftDoor;
    public Transform? autonomousRightDoor;

    public override TextMesh3D?[] CompletionTexts => [autonomousCompletionText1, autonomousCompletionText2];

    public override Material? ProgressMaterial => autonomousCarProgressMaterial;
}
