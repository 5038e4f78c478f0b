/*
 * Holds the helicopter's doors, rotors, completion texts and premium slots, and switches the
 * premium parts on and off. VehicleScripts.Attach fills the fields by name, after which the
 * Equipped methods toggle them through the base class helpers. Fitting the rotor fan also starts a
 * tween that brings it up to speed; the other slots only change visibility.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Tweening;
using Gearhaven.Foundation;

namespace Gearhaven.Vehicles;

public sealed class HelicopterScript : VehicleScript
{
    /// <summary>Degrees a second the premium fan turns at once spun up.</summary>
    public const float FanSpeed = 720f;

    /// <summary>Seconds the premium fan takes to spin up.</summary>
    public const float FanSpinUpSeconds = 1.5f;

    public TextMesh3D? helicopterCompletionText1;
    public TextMesh3D? helicopterCompletionText2;
    public Material? helicopterProgressMaterial;
    public Transform? helicopter_Front_LeftDoor;
    public Transform? helicopter_Front_RightDoor;
    public Transform? helicopter_Rear_LeftDoor;
    public Transform? helicopter_Rear_RightDoor;
    public ObjectRotation? helicopter_topRotor;
    public ObjectRotation? helicopter_tailRotor;
    /// <summary>
    /// Index 0 is the standard part and index 1 the premium one; the spin-up reads index 1, so the
    /// order matters.
    /// </summary>
    public GameObject?[] rotorFan = [null, null];
    public GameObject? exhaustCover;
    public GameObject?[] tails = [null, null];
    public GameObject?[] landingGear = [null, null];
    public GameObject? vinyl;

    public override TextMesh3D?[] CompletionTexts => [helicopterCompletionText1, helicopterCompletionText2];

    public override Material? ProgressMaterial => helicopterProgressMaterial;

    /// <summary>Fits the premium fan, which then spins up from 0 to 720 degrees a second over 1.5 s.</summary>
    public void RotorFanEquipped(bool isEquipped)
    {
        EquipPair(rotorFan, isEquipped);
        // A missing premium fan, or one without an ObjectRotation, skips the spin-up, though the
        // pair has already been switched.
        if (isEquipped && rotorFan.Length > 1 && rotorFan[1]?.GetComponent<ObjectRotation>() is { } fan)
        {
            // The tween writes the speed into the Y component alone, so the fan turns about one
            // axis, with X and Z held at 0.
            Tween.Value(gameObject, v => fan.rotationVector = new Vector3(0f, v, 0f), 0f, FanSpeed, FanSpinUpSeconds);
        }
    }

    public void ExhaustCoverEquipped(bool isEquipped) => EquipSingle(exhaustCover, isEquipped);

    public void TailsEquipped(bool isEquipped) => EquipPair(tails, isEquipped);

    public void LandingGearEquipped(bool isEquipped) => EquipPair(landingGear, isEquipped);

    public void VinylEquipped(bool isEquipped) => EquipSingle(vinyl, isEquipped);
}
