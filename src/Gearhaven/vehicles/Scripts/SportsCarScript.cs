/*
 * Holds the sports car's completion texts, progress material and four movable parts under its own
 * field names, which VehicleScripts.Attach matches by reflection; CarScript supplies the premium
 * slots.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

public sealed class SportsCarScript : CarScript
{
    public TextMesh3D? sportsCompletionText1;
    public TextMesh3D? sportsCompletionText2;
    public Material? sportsCarProgressMaterial;
    public Transform? sportsLeftDoor;
    public Transform? sportsRightDoor;
    public Transform? sportsBootCar;
    public Transform? sportsHoodCar;

    public override TextMesh3D?[] CompletionTexts => [sportsCompletionText1, sportsCompletionText2];

    public override Material? ProgressMaterial => sportsCarProgressMaterial;
}
