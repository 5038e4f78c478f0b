using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

// The device's back key and the popup that asks whether to leave the game.
public sealed partial class GamePlayView
{
    /// <summary>Shows the question whether to leave (title, content, single button); set by the popup screen.</summary>
    public static Action<string, string, bool>? displayPopup;

    /// <summary>
    /// While the screen is shown and the back key went down this frame: an open locked-vehicle panel is
    /// closed; a screen or overlay panel shown over this one handles the key itself; otherwise the exit popup.
    /// </summary>
    public void BackButtonAndroid()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || !IsScreenActive())
        {
            return;
        }

        foreach (var (panel, _) in LockedVehiclePanels())
        {
            if (panel is not null && panel.activeSelf)
            {
                OnUnlockVehicleCloseScreenButtonClicked(panel);
                return;
            }
        }

        // A screen shown over this one answers the key itself.
        var overlay = UIManager.IsAnyScreenShownBesides(this);
        IsOverlayPanelShown(ref overlay);
        if (!overlay && !exitFromGame)
        {
            ShowExitPopup();
        }
    }

    /// <summary>The general popup with Yes and No, asking whether to leave the game.</summary>
    public void ShowExitPopup()
    {
        displayPopup?.Invoke(Texts.Get("Extra_t19"), Texts.Get("Extra_t26"), false);
        exitFromGame = true;
    }

    /// <summary>Closes a locked-vehicle panel and goes back to the sedan.</summary>
    public void OnUnlockVehicleCloseScreenButtonClicked(GameObject panel)
    {
        ClickEffect(panel.transform, ClickEffectSeconds, () =>
        {
            SoundController.PlaySound(SoundController.ButtonClick);
            if (vehicleScrollRect is { } strip)
            {
                strip.horizontalNormalizedPosition = 0f;
            }

            OnPanelSwitchButtonClicked(ScrollPanelType.SedanCar_Panel, sedanCarScrollButton);
        });
    }
}
