/*
 * Holds the yacht's completion texts, progress material and premium slots, filled by name from
 * VehicleScripts.Attach. Furniture and hand rail steps are pairs that swap a standard part for a
 * premium one, while the roof shade, wind shield and paint are single objects that are simply
 * shown or hidden.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

public sealed class YachtScript : VehicleScript
{
    public TextMesh3D? yachtCompletionText1;
    public TextMesh3D? yachtCompletionText2;
    public Material? yachtProgressMaterial;
    public GameObject?[] premiumFurniture = [null, null];
    public GameObject? roofShade;
    public GameObject?[] handRailSteps = [null, null];
    public GameObject? frontWindShield;
    public GameObject? paint;

    /// <summary>
    /// Builds a new array on each read, so replacing an entry in it leaves the fields unchanged.
    /// </summary>
    public override TextMesh3D?[] CompletionTexts => [yachtCompletionText1, yachtCompletionText2];

    public override Material? ProgressMaterial => yachtProgressMaterial;

    public void PremiumFurnitureEquipped(bool isEquipped) => EquipPair(premiumFurniture, isEquipped);

    public void RoofShadeEquipped(bool isEquipped) => EquipSingle(roofShade, isEquipped);

    public void HandRailStepsEquipped(bool isEquipped) => EquipPair(handRailSteps, isEquipped);

    public void FrontWindShieldEquipped(bool isEquipped) => EquipSingle(frontWindShield, isEquipped);

    public void PaintEquipped(bool isEquipped) => EquipSingle(paint, isEquipped);
}
