/*
 * Drives the popup view through a ScreensWorld: show one of its forms, press a button or the back
 * key, then check what happened. What Yes does depends on two static flags,
 * SettingView.resetProgress and PopupView.exitGame, which have to be set before the press. Effects
 * are read from the world's loader count and store list, from PlayerPrefs and from the
 * application's quit request. The last tests cover which buttons are visible and how click
 * handlers are added and removed.
 */
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Prefs;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.Foundation.Screens;

[Collection("Global state")]
public sealed class PopupViewTests
{
    /// <summary>
    /// The four forms a test can open: a Yes/No question, a message with OK, and the two store
    /// offers.
    /// </summary>
    public enum Shown
    {
        Confirm,
        Message,
        Diamonds,
        Cells,
    }

    /// <summary>
    /// Which static flag is raised before the popup opens; at most one at a time.
    /// </summary>
    public enum Flag
    {
        None,
        Reset,
        Exit,
    }

    private static void Show(ScreensWorld w, Shown shown, Flag flag)
    {
        // Both flags are written on every call, so a value left by an earlier test cannot leak in.
        SettingView.resetProgress = flag == Flag.Reset;
        PopupView.exitGame = flag == Flag.Exit;
        switch (shown)
        {
            case Shown.Confirm:
                w.PopupView.DisplayPopup("Popup_t19", "Reset?", false);
                break;
            case Shown.Message:
                w.PopupView.DisplayPopup("title", "No video", true);
                break;
            case Shown.Diamonds:
                // The argument says where the popup was opened from, and it comes back in
                // StoreOpened when the player goes to the store.
                w.PopupView.DisplayDiamondPopup("spin_wheel");
                break;
            default:
                w.PopupView.DisplayUnitsPopup("upgrades");
                break;
        }

        // Lets the popup finish opening before a test presses anything.
        w.Settle();
    }

    // shown, flag set before, button, reset done, quit asked, store opened (diamonds?), flags after
    public static TheoryData<Shown, Flag, string, bool, bool, bool?> Buttons => new()
    {
        { Shown.Confirm, Flag.Reset, "GeneralPanel/YesButton", true, false, null },
        { Shown.Confirm, Flag.Exit, "GeneralPanel/YesButton", false, true, null },
        { Shown.Confirm, Flag.None, "GeneralPanel/YesButton", false, false, null },
        { Shown.Confirm, Flag.Reset, "GeneralPanel/NoButton", false, false, null },
        { Shown.Confirm, Flag.Exit, "GeneralPanel/NoButton", false, false, null },
        { Shown.Message, Flag.Reset, "GeneralPanel/OkButton", false, false, null },
        { Shown.Diamonds, Flag.Reset, "DiamondsPanel/DiamondStoreButton", false, false, true },
        { Shown.Diamonds, Flag.Exit, "DiamondsPanel/DiamondCloseButton", false, false, null },
        { Shown.Cells, Flag.Reset, "CellsPanel/CellStoreButton", false, false, false },
        { Shown.Cells, Flag.Exit, "CellsPanel/CellCloseButton", false, false, null },
    };

    /// <summary>
    /// The same Yes press resets, quits or only closes, depending on the flag. The rows for the
    /// other buttons raise a flag too, to show that it has no effect there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_does_what_its_flag_asks_and_hides_the_popup(Shown shown, Flag flag, string button, bool reset, bool quit, bool? store)
    {
        using var w = new ScreensWorld();
        // Stands for saved progress: the key must be gone after a confirmed reset and still be
        // there otherwise.
        PlayerPrefs.SetInt("gameData_marker", 7);
        Show(w, shown, flag);

        w.Press(ScreensWorld.Popup + button);

        Assert.False(w.PopupView.IsScreenActive());
        // A reset loads the loader scene exactly once, and no other choice loads it.
        Assert.Equal(reset ? 1 : 0, w.LoaderLoads);
        Assert.Equal(!reset, PlayerPrefs.HasKey("gameData_marker"));
        Assert.Equal(quit, Application.QuitRequested);
        // The store opens at most once, with true for diamonds and false for cells, plus the
        // source given to Show. A null in the row means it must not open.
        Assert.Equal(store is null ? [] : new[] { (store.Value, shown == Shown.Diamonds ? "spin_wheel" : "upgrades") }, w.StoreOpened);
        // Cleared whichever button was pressed, even after Yes has asked to quit, so it cannot
        // affect the next popup.
        Assert.False(PopupView.exitGame);

        // Only a confirmed reset leaves its flag for the next start to clear the state keys.
        Assert.Equal(reset, SettingView.resetProgress);
    }

    [Theory]
    [InlineData(true, "OkButton", new[] { "YesButton", "NoButton" })]
    [InlineData(false, "YesButton|NoButton", new[] { "OkButton" })]
    public void The_message_panel_shows_OK_alone_or_Yes_and_No(bool single, string shownButtons, string[] hiddenButtons)
    {
        using var w = new ScreensWorld();
        w.PopupView.DisplayPopup("ignored title", "Watch later", single);
        w.Settle();

        // Several button names are packed into one string, separated by '|'.
        foreach (var b in shownButtons.Split('|'))
        {
            Assert.True(w.Host.IsShown(ScreensWorld.Popup + "GeneralPanel/" + b), b);
        }

        foreach (var b in hiddenButtons)
        {
            Assert.False(w.Host.IsShown(ScreensWorld.Popup + "GeneralPanel/" + b), b);
        }

        // The text comes from the second argument, and the panels of the two store offers must
        // stay hidden.
        Assert.Equal("Watch later", w.Host.ReadLabel(ScreensWorld.Popup + "GeneralPanel/Text"));
        Assert.False(w.Host.IsShown(ScreensWorld.Popup + "DiamondsPanel"));
        Assert.False(w.Host.IsShown(ScreensWorld.Popup + "CellsPanel"));
    }

    [Theory]
    [InlineData(Shown.Confirm)]
    [InlineData(Shown.Message)]
    [InlineData(Shown.Diamonds)]
    [InlineData(Shown.Cells)]
    public void The_back_key_answers_the_safe_way_and_never_resets(Shown shown)
    {
        using var w = new ScreensWorld();
        PlayerPrefs.SetInt("gameData_marker", 7);
        // The reset flag is raised for every form, so a back key that acted like Yes would wipe
        // the marker and load the loader.
        Show(w, shown, Flag.Reset);

        w.Host.PressBack();
        w.Settle();

        Assert.False(w.PopupView.IsScreenActive());
        // Leaving by the back key must also drop the pending reset, otherwise a later Yes could
        // carry it out.
        Assert.False(SettingView.resetProgress);
        Assert.Equal(0, w.LoaderLoads);
        Assert.True(PlayerPrefs.HasKey("gameData_marker"));
        Assert.Empty(w.StoreOpened);
    }

    [Fact]
    public void Showing_again_keeps_one_handler_per_button()
    {
        using var w = new ScreensWorld();
        // Three popups open in a row with no press between them, which would stack handlers if
        // each showing only added one.
        w.PopupView.DisplayPopup("t", "first", true);
        w.PopupView.DisplayPopup("t", "second", true);
        w.PopupView.DisplayDiamondPopup("store");
        w.Settle();

        // The OK handler is still attached although the diamonds form was shown last, but there is
        // just one of it.
        Assert.Equal(1, w.PopupView.okButton!.onClick.listenerCount);
        Assert.Equal(1, w.PopupView.diamondStoreButton!.onClick.listenerCount);
        w.Press(ScreensWorld.Popup + "DiamondsPanel/DiamondStoreButton");
        // A doubled handler would have opened the store twice.
        Assert.Single(w.StoreOpened);
        // The press takes the handler off again, so the next showing starts from zero.
        Assert.Equal(0, w.PopupView.diamondStoreButton.onClick.listenerCount);
    }
}
