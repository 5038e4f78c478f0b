using UIScreenManager;

namespace Gearhaven.Play;

// The upgrades panel inside the play screen: built with the screen, redrawn at each switch to it,
// and its badge checked every 5 s (first after 2 s).
public sealed partial class GamePlayView
{
    /// <summary>The upgrades panel's rows and rules (on the upgrades scroll panel).</summary>
    public UpgradesScrollView? upgradesPanel;

    /// <summary>The tutorial's hand pointing at the upgrades tab (shown by the tutorial).</summary>
    public Engine.Core.GameObject? boostSectionHandImageView;

    /// <summary>Plays a rewarded video and runs the continuation once it was watched (the video service sets it); no video while unset.</summary>
    public Action<Action>? showUpgradeRewardedVideo;

    partial void InitUpgradesPanel() => UpgradePanelInitialize();

    partial void RefreshUpgradesPanel() => RefreshUpgradeScrollViewUI();

    partial void UpgradeAvailabilityCheck() => upgradesPanel?.CheckUpgradeAvailability();

    /// <summary>Builds every row of the upgrades panel and ties it to the screen.</summary>
    public void UpgradePanelInitialize()
    {
        if (upgradesPanel is not { } panel)
        {
            return;
        }

        panel.upgradeExclamationImage = upgradeExclamationImage;
        panel.selectedVehicle = () => selectedVehicleType;
        panel.afterRefresh = Loop10PerSecond;
        panel.sparkMultiplierChanged = value => sparkMultiplier = value;
        // Asked at each press and check, so a video service that arrives after the screen is built still serves.
        panel.isVideoReady = () => showUpgradeRewardedVideo is not null && gameManager.isAdAvailable;
        panel.showUpgradeVideo = done => showUpgradeRewardedVideo?.Invoke(done);
        panel.notifyNoVideo = NotifyNoVideo;
        panel.sparkParticles = sparkParticles;
        panel.UpgradePanelInitialize();
    }

    /// <summary>Redraws the upgrades panel, then the button-state pass.</summary>
    public void RefreshUpgradeScrollViewUI()
    {
        if (upgradesPanel is { } panel)
        {
            panel.RefreshUpgradeScrollViewUI();
        }
        else
        {
            Loop10PerSecond();
        }
    }

    /// <summary>"Video not available": the popup screen when there is one, else the panel's own notice.</summary>
    private bool NotifyNoVideo(string text)
    {
        if (displayPopup is null && UIManager.Instance.FindScreen<PopupView>() is null)
        {
            return false;
        }

        ShowGeneralPopup(string.Empty, text);
        return true;
    }
}
