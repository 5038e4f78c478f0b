/*
 * Fills a card that LandVehicleScrollView creates and gives its vehicleType. SetUnlockSystem,
 * SetLockSystem and SetGarageSystem each pick one look: they call ShowOnly to show their own
 * group, then set the sprites and the lock image. The card stores neither progress nor ownership,
 * so the caller must choose the look and call again when something changes.
 */
using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using MyCurrancy;

namespace Gearhaven.Vehicles;

/// <summary>
/// One vehicle's card in the blueprint's lists, in one of three looks: unlocked (progress, earning,
/// build or customize), locked (its cells and titanium price with the unlock button), or waiting for
/// a garage level.
/// </summary>
public sealed class VehicleViewElementItemView : Behaviour
{
    public VehicleType vehicleType;
    public Label? vehicleName;

    public Image? bgImage;
    public Sprite? lockBGSprite;
    public Sprite? unlockBGSprite;
    public Sprite? selectedBGSprite;

    public Image? carImage;
    public Sprite? lockCarSprite;
    public Sprite? unlockCarSprite;
    public GameObject? carLockImage;

    public GameObject? unlockTransform;
    public GameObject? lockTransform;
    public GameObject? lockGarageTransform;

    public Label? carCompleteText;
    public Label? carPerSecondEarningText;
    public Image? carProgress;
    public Button? buildButton;
    public Button? customizeButton;
    public GameObject? completedMarkImage;

    /// <summary>
    /// The two price labels are not written in this class; SetLockSystem leaves their text as it
    /// is.
    /// </summary>
    public Label? unlockTitaniumText;
    public Label? unlockCashText;
    public Button? unlockButton;

    /// <summary>
    /// Must be set before SetGarageSystem, which prints it.
    /// </summary>
    public int lockGarageLevel;
    public Label? lockGarageText;
    public Label? lockGarageLevelText;

    /// <summary>The unlocked look: progress in percent (0..100), production a second, build or (when complete) customize.</summary>
    public void SetUnlockSystem(float _progress, Coin carPerSecondEarning, bool isComplete, VehicleType selectedVehicleType)
    {
        ShowOnly(unlockTransform);
        SetSprite(bgImage, selectedVehicleType == vehicleType ? selectedBGSprite : unlockBGSprite);
        SetSprite(carImage, unlockCarSprite);
        carLockImage?.SetActive(false);
        completedMarkImage?.SetActive(false);
        buildButton?.gameObject.SetActive(true);
        customizeButton?.gameObject.SetActive(false);
        if (carCompleteText is not null)
        {
            // Rounding down keeps an unfinished vehicle from showing 100%: 99.9 prints as 99%,
            // while the bar below still fills to 0.999.
            carCompleteText.text = MathF.Floor(_progress).ToString(CultureInfo.InvariantCulture) + "% " + Text("Garage_t5");
        }

        if (carProgress is not null)
        {
            carProgress.fillAmount = _progress / 100f;
        }

        if (carPerSecondEarningText is not null)
        {
            carPerSecondEarningText.text = carPerSecondEarning.ToStringInCurrancy() + "/" + Text("Garage_t24");
        }

        // Completion removes the build button's listeners, and nothing in this class adds them
        // back; a later call with isComplete false shows the button again, so its handler must be
        // attached anew by the caller.
        if (isComplete && buildButton is not null)
        {
            buildButton.onClick.RemoveAllListeners();
            buildButton.gameObject.SetActive(false);
            customizeButton?.gameObject.SetActive(true);
        }
    }

    /// <summary>The locked look: its price and the unlock button, the lock shown.</summary>
    public void SetLockSystem()
    {
        ShowOnly(lockTransform);
        SetSprite(bgImage, lockBGSprite);
        SetSprite(carImage, lockCarSprite);
        carLockImage?.SetActive(true);
    }

    /// <summary>The garage-locked look: the garage level it waits for.</summary>
    public void SetGarageSystem()
    {
        ShowOnly(lockGarageTransform);
        var level = lockGarageLevel.ToString(CultureInfo.InvariantCulture);
        if (lockGarageText is not null)
        {
            lockGarageText.text = Text("Garage_t22") + " " + level;
        }

        if (lockGarageLevelText is not null)
        {
            lockGarageLevelText.text = level;
        }

        SetSprite(bgImage, lockBGSprite);
        SetSprite(carImage, lockCarSprite);
        // Unlike SetLockSystem, this look hides the lock image, although both use the same locked
        // sprites.
        carLockImage?.SetActive(false);
    }

    /// <summary>
    /// Changes only whether the button can be pressed; whether its group is visible is decided by
    /// ShowOnly.
    /// </summary>
    public void DisplayUnlockButtonAsActive(bool active)
    {
        if (unlockButton is not null)
        {
            unlockButton.interactable = active;
        }
    }

    /// <summary>
    /// Compares by reference, so passing a group that was not assigned (null) hides each assigned
    /// one.
    /// </summary>
    private void ShowOnly(GameObject? group)
    {
        unlockTransform?.SetActive(ReferenceEquals(group, unlockTransform));
        lockTransform?.SetActive(ReferenceEquals(group, lockTransform));
        lockGarageTransform?.SetActive(ReferenceEquals(group, lockGarageTransform));
    }

    /// <summary>
    /// A missing sprite leaves the image as it was, so a card with no selected background keeps its
    /// present one.
    /// </summary>
    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null && sprite is not null)
        {
            image.sprite = sprite;
        }
    }

    /// <summary>
    /// Falls back to the key itself when there is no manager or it returns null, so a label is
    /// never given null.
    /// </summary>
    private static string Text(string key) => LocalizationManager.Instance?.GetText(key) ?? key;
}
