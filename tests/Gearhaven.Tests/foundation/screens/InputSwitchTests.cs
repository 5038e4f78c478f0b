/*
 * Shows that the global input switch blocks both button presses and the back key while a popup is
 * open, and that the same button works again once input is back on.
 */
using UIScreenManager;

namespace Gearhaven.Tests.Foundation.Screens;

[Collection("Global state")]
public sealed class InputSwitchTests
{
    [Fact]
    public void With_input_off_no_button_reacts_and_on_again_it_does()
    {
        using var w = new ScreensWorld();
        w.PopupView.DisplayPopup("t", "Input test", true);
        w.Settle();

        EventSystemUtility.SetActiveInput(false);
        Assert.False(w.Host.TryPress(ScreensWorld.Popup + "GeneralPanel/OkButton", out _));
        w.Host.PressBack();
        w.Settle();
        Assert.True(w.PopupView.IsScreenActive());

        // Also leaves the static switch on for tests that follow.
        EventSystemUtility.SetActiveInput(true);
        w.Press(ScreensWorld.Popup + "GeneralPanel/OkButton");
        Assert.False(w.PopupView.IsScreenActive());
    }
}
