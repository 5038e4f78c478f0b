/*
 * Switches a tab's sprites and labels between looks by writing straight to the assigned parts; it
 * keeps no record of the look, so the last call decides what is shown.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>A category tab of the blueprint (land, air, water): selected or not, locked or not.</summary>
public sealed class CategorySelection : Behaviour
{
    public Image? bgImage;
    public Image? vehicleImage;
    public Label? categoryName;
    public Label? totalVehicles;
    public Button? categoryButton;

    public Sprite? enableCategorySpirte;
    public Sprite? disableCategorySpirte;
    public Sprite? selectedCategorySpirte;
    public Sprite? categoryUnlockedSprite;
    public Sprite? enableVehicle;
    public Sprite? disableVehicle;

    /// <summary>Not selected: the disabled look with count and name hidden; selected: highlighted with both shown.</summary>
    public void DisplayAs(bool status, string name)
    {
        // The unselected look is applied in full first and selection then overrides it, so neither
        // depends on what an earlier call left.
        Set(bgImage, disableCategorySpirte);
        Set(vehicleImage, disableVehicle);
        totalVehicles?.gameObject.SetActive(false);
        if (categoryName is not null)
        {
            categoryName.text = name;
            categoryName.gameObject.SetActive(false);
        }

        if (status)
        {
            Set(bgImage, selectedCategorySpirte);
            Set(vehicleImage, enableVehicle);
            totalVehicles?.gameObject.SetActive(true);
            categoryName?.gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Changes only the two images; the name and count labels keep whatever visibility they had.
    /// </summary>
    public void SetLockedCategory()
    {
        Set(bgImage, disableCategorySpirte);
        Set(vehicleImage, disableVehicle);
    }

    public void SetUnlockedCategory()
    {
        Set(bgImage, categoryUnlockedSprite);
        Set(vehicleImage, enableVehicle);
    }

    /// <summary>
    /// A null sprite is written too, replacing the present one, so the sprites a look uses need to
    /// be assigned.
    /// </summary>
    private static void Set(Image? image, Sprite? sprite)
    {
        if (image is not null)
        {
            image.sprite = sprite;
        }
    }
}
