using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Settings;

namespace UIScreenManager;

/// <summary>
/// The one generic popup: a message panel (OK, or Yes and No, and one text), a diamonds-short panel
/// and a cells-short panel (each a store button and a close button). Yes does what the caller's
/// flag asks: the settings' reset flag resets the whole game, the play screen's exit flag quits.
/// The back key answers the safe way (OK, No, or close), never Yes.
/// </summary>
public sealed partial class PopupView : BaseScreen
{
    public GameObject? generalPanel;
    public GameObject? diamondsPanel;
    public GameObject? cellsPanel;

    public Label? contentText;

    public Button? okButton;
    public Button? yesButton;
    public Button? noButton;
    public Button? diamondStoreButton;
    public Button? diamondCloseButton;
    public Button? cellStoreButton;
    public Button? cellCloseButton;

    private string m_location = string.Empty;
    private int m_shownFrame = -1;

    /// <summary>The play screen's exit flag, set by its back key before it asks "leave the game?"; Yes then quits.</summary>
    public static bool exitGame
    {
        get => Gearhaven.Play.GamePlayView.exitFromGame;
        set => Gearhaven.Play.GamePlayView.exitFromGame = value;
    }

    /// <summary>Opens the store on its diamonds tab (true) or cells tab (false) with the caller's location; set by the store screen.</summary>
    public static Action<bool, string>? openStore;

    /// <summary>The caller's name remembered by the last short-of popup (for the store's reports).</summary>
    public string location => m_location;

    /// <summary>True while any registered popup is shown; other screens leave the back key to it then.</summary>
    public static bool IsPopupShowing => UIManager.Instance.FindScreen<PopupView>()?.IsScreenActive() ?? false;

    /// <summary>The message panel with <paramref name="content"/> (the title is not shown): OK alone, or Yes and No.</summary>
    public void DisplayPopup(string title, string content, bool isSingleButton)
    {
        _ = title;
        if (contentText is not null)
        {
            contentText.text = content;
        }

        ShowOnly(generalPanel);
        okButton?.gameObject.SetActive(isSingleButton);
        yesButton?.gameObject.SetActive(!isSingleButton);
        noButton?.gameObject.SetActive(!isSingleButton);
        this.Display();
    }

    /// <summary>The diamonds-short panel; <paramref name="location"/> goes on to the store.</summary>
    public void DisplayDiamondPopup(string location)
    {
        m_location = location ?? string.Empty;
        ShowOnly(diamondsPanel);
        this.Display();
    }

    /// <summary>The cells-short panel; <paramref name="location"/> goes on to the store.</summary>
    public void DisplayUnitsPopup(string location)
    {
        m_location = location ?? string.Empty;
        ShowOnly(cellsPanel);
        this.Display();
    }

    public void HidePopup()
    {
        this.Hide();
        okButton?.gameObject.SetActive(false);
        yesButton?.gameObject.SetActive(false);
        noButton?.gameObject.SetActive(false);
    }

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        m_shownFrame = Time.frameCount;
        ButtonPress.Wire(okButton, OnOk);
        ButtonPress.Wire(yesButton, OnYes);
        ButtonPress.Wire(noButton, OnNo);
        ButtonPress.Wire(diamondStoreButton, OnDiamondStore);
        ButtonPress.Wire(diamondCloseButton, OnClose, SoundController.PopupCloseButton);
        ButtonPress.Wire(cellStoreButton, OnCellStore);
        ButtonPress.Wire(cellCloseButton, OnClose, SoundController.PopupCloseButton);
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        ButtonPress.Unwire(okButton);
        ButtonPress.Unwire(yesButton);
        ButtonPress.Unwire(noButton);
        ButtonPress.Unwire(diamondStoreButton);
        ButtonPress.Unwire(diamondCloseButton);
        ButtonPress.Unwire(cellStoreButton);
        ButtonPress.Unwire(cellCloseButton);
        generalPanel?.SetActive(false);
        diamondsPanel?.SetActive(false);
        cellsPanel?.SetActive(false);
    }

    protected override void Update()
    {
        // The back key that brought the popup up (the play screen's "leave the game?") is not also its answer.
        if (!IsScreenActive() || !Input.GetKeyDown(KeyCode.Escape) || !EventSystemUtility.IsInputActive || Time.frameCount == m_shownFrame)
        {
            return;
        }

        if (IsOn(generalPanel))
        {
            if (IsOn(okButton))
            {
                ButtonPress.Press(okButton!.gameObject, OnOk);
            }
            else if (IsOn(noButton))
            {
                ButtonPress.Press(noButton!.gameObject, OnNo);
            }
        }
        else if (IsOn(cellsPanel))
        {
            ButtonPress.Press((cellCloseButton?.gameObject ?? gameObject), OnClose, SoundController.PopupCloseButton);
        }
        else if (IsOn(diamondsPanel))
        {
            ButtonPress.Press((diamondCloseButton?.gameObject ?? gameObject), OnClose, SoundController.PopupCloseButton);
        }
    }

    private void ShowOnly(GameObject? panel)
    {
        generalPanel?.SetActive(ReferenceEquals(panel, generalPanel));
        diamondsPanel?.SetActive(ReferenceEquals(panel, diamondsPanel));
        cellsPanel?.SetActive(ReferenceEquals(panel, cellsPanel));
    }

    private static bool IsOn(GameObject? go) => go is not null && go.activeSelf && !go.IsDestroyed;

    private static bool IsOn(Button? button) => button is not null && IsOn(button.gameObject);
}
