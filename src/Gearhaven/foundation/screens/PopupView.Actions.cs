/*
 * Answers the popup's buttons, which PrepareForInAnimation wires to these handlers. Every handler
 * hides the popup before any follow-up runs. Yes acts on the two pending flags, while No, OK,
 * close and the store buttons clear both, so a dropped question can't steer a later Yes.
 */
using Gearhaven.Engine.Device;
using Gearhaven.Settings;

namespace UIScreenManager;

public sealed partial class PopupView
{
    private static void ClearFlags()
    {
        SettingView.resetProgress = false;
        exitGame = false;
    }

    private void OnYes()
    {
        // Both flags are read before the popup hides; if both are set, reset wins and the game
        // does not quit.
        var reset = SettingView.resetProgress;
        var quit = exitGame;
        HidePopup();
        if (reset)
        {
            // The flag stays set: the next start clears it after removing the state keys.
            exitGame = false;
            GameReset.ResetWholeGame();
            return;
        }

        if (quit)
        {
            exitGame = false;
            Application.Quit();
        }
    }

    private void OnNo()
    {
        ClearFlags();
        HidePopup();
    }

    private void OnOk() => OnNo();

    private void OnClose()
    {
        ClearFlags();
        HidePopup();
    }

    private void OnDiamondStore() => OpenStoreAndHide(diamonds: true);

    private void OnCellStore() => OpenStoreAndHide(diamonds: false);

    private void OpenStoreAndHide(bool diamonds)
    {
        ClearFlags();
        var where = m_location;
        HidePopup();
        if (openStore is null)
        {
            Gearhaven.Engine.Diagnostics.Log.Warn("Popup: the store is not in this scene; nothing to open");
            return;
        }

        openStore(diamonds, where);
    }
}
