using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Localization;

/// <summary>
/// The language screen, opened from the settings: nine buttons, each with its language's own name, the
/// current one marked; a press switches the game to that language. Close or the back key hides it.
/// </summary>
public sealed class LanguageView : BaseScreen
{
    public Button? closedButtonView;
    public Button? englishButton;
    public Button? chineseTraditionalButton;
    public Button? chineseSimplifiedButton;
    public Button? japaneseButton;
    public Button? koreanButton;
    public Button? spanishSpainButton;
    public Button? russianButton;
    public Button? germanButton;
    public Button? spanishLatinAmericanButton;

    /// <summary>Button backgrounds, index = language ID.</summary>
    public Image?[] buttonImageView = [];

    /// <summary>Check marks, index = language ID.</summary>
    public GameObject?[] checkMarkedImageView = [];

    /// <summary>Pictures for the two looks of a button, when the layout has them.</summary>
    public Sprite? selectedButtonImage;
    public Sprite? nonSelectedButtonImage;

    /// <summary>Draws a button background as selected (true) or not; the builder sets the game's button looks.</summary>
    public Action<Image, bool>? styleButton;

    /// <summary>The language shown as selected.</summary>
    public int currentLanguageID;

    private readonly Action[] _languageHandlers;

    public LanguageView()
    {
        _languageHandlers = new Action[GameLanguages.Count];
        for (var i = 0; i < _languageHandlers.Length; i++)
        {
            var id = i;
            _languageHandlers[i] = () => OnLanguageButton(id);
        }
    }

    /// <summary>The nine language buttons in language-ID order.</summary>
    public Button?[] LanguageButtons =>
    [
        englishButton, chineseTraditionalButton, chineseSimplifiedButton, japaneseButton, koreanButton,
        spanishSpainButton, russianButton, germanButton, spanishLatinAmericanButton,
    ];

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        base.PrepareForInAnimation(bundle);
        if (closedButtonView is not null)
        {
            closedButtonView.onClick.RemoveListener(OnClose);
            closedButtonView.onClick.AddListener(OnClose);
        }

        var buttons = LanguageButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is { } button)
            {
                button.onClick.RemoveAllListeners();
                button.onClick.AddListener(_languageHandlers[i]);
            }
        }

        SetSelectionMarks();
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        base.PrepareForOutAnimation(bundle);
        closedButtonView?.onClick.RemoveListener(OnClose);
        foreach (var button in LanguageButtons)
        {
            button?.onClick.RemoveAllListeners();
        }
    }

    /// <summary>Marks the current language: its background gets the selected look and its check mark shows.</summary>
    public void SetSelectionMarks()
    {
        currentLanguageID = LocalizationManager.Instance?.currentLanguageID ?? GameLanguages.English;
        for (var i = 0; i < buttonImageView.Length; i++)
        {
            var selected = i == currentLanguageID;
            if (buttonImageView[i] is { IsDestroyed: false } background)
            {
                background.sprite = selected ? selectedButtonImage : nonSelectedButtonImage;
                styleButton?.Invoke(background, selected);
            }

            if (i < checkMarkedImageView.Length && checkMarkedImageView[i] is { IsDestroyed: false } mark)
            {
                mark.SetActive(selected);
            }
        }
    }

    /// <summary>Close button or back key: the closing sound, then the screen hides.</summary>
    public void OnClose()
    {
        SoundController.PlaySound(SoundController.PopupCloseButton);
        this.Hide();
    }

    protected override void Update()
    {
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape))
        {
            OnClose();
        }
    }

    private void OnLanguageButton(int id)
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        var manager = LocalizationManager.Instance;
        manager?.SetLanguage(id);

        // The event is logged even when the language was already the current one; the reporter checks consent.
        FireBaseAnalyticsIntegration.LogEvent(GameLanguages.All[id].AnalyticsEvent);

        // A language change may have rebuilt the scene under us.
        if (!IsDestroyed)
        {
            SetSelectionMarks();
        }
    }
}
