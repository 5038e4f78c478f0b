using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// A row paid by watching a video. A one-time video row grants its own gain (the video boost),
/// kept here and never written into the step it belongs to, so buying that step with cells still
/// gives the step's own gain.
/// </summary>
public sealed class UpgradeScrollViewElementUsingADs : UpgradeScrollViewElementView
{
    /// <summary>The gain a one-time video row grants (a fraction); repeatable video rows use the upgrade's own value.</summary>
    public float videoGain;

    /// <summary>Whether a video can be watched now; the button shows its unavailable look otherwise.</summary>
    public bool isVideoReady;

    public override bool IsPaidWithCells => false;

    public override float ShownGain(UpgradeData data) => data is RepeatableUpgradeData ? data.upgradeValue : videoGain;

    public override void DisplayAsUpgradeElement(UpgradeData data)
    {
        base.DisplayAsUpgradeElement(data);

        // The video boost is one extra step of its own; the steps' bar belongs to the cell row.
        upgradeLevelFrame?.SetActive(false);
        buttionSmallTextView.text = PanelTexts.Get("Nitros_t3");
        upgradeMaxedButton?.SetActive(false);
        ShowVideoReady(isVideoReady);
    }

    /// <summary>
    /// The button stays pressable so a press without a video can say so; only its look tells
    /// whether a video is ready.
    /// </summary>
    public override void DisplayButtonAsActive(bool active, VehicleType vehicle)
    {
        base.DisplayButtonAsActive(active, vehicle);
        ShowVideoReady(active);
    }

    public void ShowVideoReady(bool ready)
    {
        isVideoReady = ready;
        buttonView.interactable = buttonView.gameObject.activeSelf;
        buttonDisableImage?.SetActive(!ready);
        UpgradeLook.StyleVideoButton(this, ready);
    }
}
