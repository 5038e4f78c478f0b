using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// One row of the upgrades panel: title, description, the gain in percent, the step bar of a
/// one-time upgrade, the vehicle tag and the buy button. The two kinds differ in how they are paid.
/// </summary>
public abstract class UpgradeScrollViewElementView : Behaviour, IUpgradeRowView
{
    /// <summary>What the row offers now.</summary>
    public UpgradeData? upgradeData;

    /// <summary>The group of a one-time row.</summary>
    public BaseUpgrade? baseUpgrade;

    /// <summary>The element a one-time row raises.</summary>
    public BodyPart? bodyPart;

    public Button buttonView = null!;
    public Image? buttonImage;

    /// <summary>The grey layer over the button while it cannot be used.</summary>
    public GameObject? buttonDisableImage;

    public Label buttionSmallTextView = null!;
    public Label titleTextView = null!;
    public Label descriptionTextView = null!;
    public Label upgradePercentageText = null!;

    /// <summary>The round icon plate and its glyph.</summary>
    public Image? largeImageView;
    public Label? largeIconText;
    public Image? backgroundImageView;

    /// <summary>The vehicle tag of a one-time row: a coloured pill with the vehicle's name.</summary>
    public Image? panelTagImage;
    public Label? panelTagText;

    /// <summary>The step bar (fill) of a one-time upgrade and its frame.</summary>
    public Image? upgradeLevel;
    public GameObject? upgradeLevelFrame;

    /// <summary>Shown in place of the button once the upgrade has reached its cap.</summary>
    public GameObject? upgradeMaxedButton;

    public GameObject? tutorialImageView;

    /// <summary>The vehicle whose tag the row shows (one-time rows).</summary>
    public VehicleType tagVehicle;

    /// <summary>Whether a one-time row shows a vehicle tag.</summary>
    public bool hasVehicleTag;

    /// <summary>Whether the row is paid with cells (false: with a video).</summary>
    public abstract bool IsPaidWithCells { get; }

    /// <summary>Draws the row for <paramref name="data"/>.</summary>
    public virtual void DisplayAsUpgradeElement(UpgradeData data)
    {
        upgradeData = data;
        hasVehicleTag = false;
        panelTagImage?.gameObject.SetActive(false);
        if (data is RepeatableUpgradeData)
        {
            if (upgradeLevel is not null)
            {
                upgradeLevel.fillAmount = 0f;
            }

            upgradeLevelFrame?.SetActive(false);
        }
        else
        {
            upgradeLevelFrame?.SetActive(true);
            if (upgradeLevel is not null)
            {
                upgradeLevel.fillAmount = data.upgradeIndexForElement / 5f;
            }

            TitleText(PanelTexts.Get("Boosts_t2") + " " + PanelTexts.ElementName(ElementNames.UpperName(data.elementType)).ToLowerInvariant());
            ShowVehicleTag(ElementNames.VehicleTypeOf(data.elementType));
        }

        titleTextView.gameObject.SetActive(true);
        descriptionTextView.gameObject.SetActive(true);
        buttonView.gameObject.SetActive(true);
        buttonView.interactable = true;
        upgradePercentageText.text = ToPercentage(ShownGain(data) * 100f) + " " + PanelTexts.Get("Boosts_t3");
        if (largeIconText is not null)
        {
            largeIconText.text = UpgradeIcons.For(data);
        }
    }

    /// <summary>The gain the row offers, as a fraction (1 is +100 %).</summary>
    public virtual float ShownGain(UpgradeData data) => data.upgradeValue;

    /// <summary>
    /// Whether the row is shown and its button pressable: a one-time row is shown only while its
    /// element holds a cell and its tag is the selected vehicle's; repeatable rows always.
    /// </summary>
    public virtual void DisplayButtonAsActive(bool active, VehicleType vehicle)
    {
        ShowFor(vehicle);
        buttonView.interactable = active;
        buttonDisableImage?.SetActive(!active);
    }

    /// <summary>Shows a one-time row only while its element holds a cell and its tag is <paramref name="vehicle"/>'s; repeatable rows stay.</summary>
    public void ShowFor(VehicleType vehicle)
    {
        if (upgradeData is not RepeatableUpgradeData && upgradeData is not null)
        {
            var hasCells = bodyPart is not null && bodyPart.data.currentTotalActiveCells > 0;
            gameObject.SetActive(hasCells && tagVehicle == vehicle);
        }
    }

    public void DisplayHandTutorial(bool show) => tutorialImageView?.SetActive(show);

    public void DisplayText(string text) => descriptionTextView.text = text;

    public void TitleText(string text) => titleTextView.text = text;

    /// <summary>The economy writes a repeatable upgrade's new price here.</summary>
    public void SetCostText(string text)
    {
        if (IsPaidWithCells)
        {
            buttionSmallTextView.text = text;
        }
    }

    /// <summary>Puts the maxed label in the button's place (true) or the button back (false).</summary>
    public void ShowMaxed(bool maxed)
    {
        upgradeMaxedButton?.SetActive(maxed);
        buttonView.gameObject.SetActive(!maxed);
        if (maxed)
        {
            buttonView.interactable = false;
        }
    }

    /// <summary>"{0:0.##}%": 25 → "25%", 12.345 → "12.35%".</summary>
    public static string ToPercentage(float value) => value.ToString("0.##", CultureInfo.InvariantCulture) + "%";

    private void ShowVehicleTag(VehicleType vehicle)
    {
        tagVehicle = vehicle;
        hasVehicleTag = true;
        if (panelTagImage is null)
        {
            return;
        }

        panelTagImage.gameObject.SetActive(true);
        panelTagImage.color = UpgradeLook.TagColor(vehicle);
        if (panelTagText is not null)
        {
            panelTagText.text = PanelTexts.VehicleTitle(vehicle).ToUpperInvariant();
            panelTagText.color = Color.White;
        }
    }
}
