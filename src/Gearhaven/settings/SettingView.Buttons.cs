/*
 * Connects the settings screen's buttons to their actions and carries those actions out.
 * PrepareForInAnimation calls WireButtons and PrepareForOutAnimation calls UnwireButtons, so the
 * two lists of buttons must stay in step. Outside pages go through Link, which reports the press
 * and then uses the static links object; privacy, reset and language look for another screen
 * through UIManager. No progress is cleared here: OnReset only raises the shared resetProgress
 * flag and opens the confirmation popup.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Foundation;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;
using UIScreenManager;

namespace Gearhaven.Settings;

public sealed partial class SettingView
{
    /// <summary>The report of each social page button, in the order of <see cref="socialPages"/>.</summary>
    public static readonly string[] SocialEvents =
    [
        FirebaseEventNames.Facebook, FirebaseEventNames.Instagram, FirebaseEventNames.Youtube, FirebaseEventNames.Twitter,
    ];

    /// <summary>The screen's name of the language chooser.</summary>
    public const string LanguageScreenName = "LanguageView";

    private void WireButtons()
    {
        ButtonPress.Wire(closeButton, CloseScreen, SoundController.PopupCloseButton);
        ButtonPress.Wire(shareButton, OnShare);
        ButtonPress.Wire(rateButton, () => Link(FirebaseEventNames.Review_Game, l => l.ReviewGame()));
        ButtonPress.Wire(privacyPolicyButton, () => Link(FirebaseEventNames.Privacy_Policy, l => l.PrivacyPolicy()));
        ButtonPress.Wire(supportButton, () => Link(FirebaseEventNames.Support, l => l.Support()));
        ButtonPress.Wire(helpButton, () => Link(FirebaseEventNames.Help, l => l.Help()));
        ButtonPress.Wire(privacySettingsButton, OnPrivacySettings);
        ButtonPress.Wire(resetButton, OnReset);
        ButtonPress.Wire(languageButton, OnLanguage);
        for (var i = 0; i < socialButtons.Length; i++)
        {
            // A for loop has one variable shared by all its lambdas; without this copy each button
            // would pass the final value, 4 with four buttons, instead of its own position.
            var index = i;
            ButtonPress.Wire(socialButtons[i], () => OnSocialPage(index));
        }
    }

    private void UnwireButtons()
    {
        ButtonPress.Unwire(closeButton);
        ButtonPress.Unwire(shareButton);
        ButtonPress.Unwire(rateButton);
        ButtonPress.Unwire(privacyPolicyButton);
        ButtonPress.Unwire(supportButton);
        ButtonPress.Unwire(helpButton);
        ButtonPress.Unwire(privacySettingsButton);
        ButtonPress.Unwire(resetButton);
        ButtonPress.Unwire(languageButton);
        foreach (var b in socialButtons)
        {
            ButtonPress.Unwire(b);
        }
    }

    private void CloseScreen() => this.Hide();

    private static void OnShare()
    {
        DDNAAnalyticsIntegration.DDNAEvent_Sharing();
        Link(FirebaseEventNames.Share_Game, l => l.SocialSharing());
    }

    private static void OnSocialPage(int index)
    {
        // socialPages is public and replaceable, so it may be shorter than the button row: with
        // three pages, index 3 stops here, unreported.
        if (index >= socialPages.Length || index >= SocialEvents.Length)
        {
            return;
        }

        var url = socialPages[index];
        Link(SocialEvents[index], l => l.SocialMediaPage(url));
    }

    private static void Link(string report, Action<ISettingLinks> open)
    {
        // Reported before the null test, so a press is logged even when no page can open.
        FireBaseAnalyticsIntegration.LogEvent(report);
        if (links is null)
        {
            Log.Info("Settings: " + report + " has no page to open in this build");
            return;
        }

        open(links);
    }

    private static void OnPrivacySettings()
    {
        // Asked again at the press, since the answer may have changed since the screen was
        // prepared.
        if (!CanShowConsent())
        {
            return;
        }

        if (showConsentDialog is not null)
        {
            showConsentDialog();
        }
        else
        {
            UIManager.Instance.FindScreen<ConsentView>()?.Display();
        }
    }

    private void OnReset()
    {
        // Raised before the popup is displayed, so the flag already stands when the player
        // answers.
        resetProgress = true;
        FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Reset_Open);
        var popup = UIManager.Instance.FindScreen<PopupView>();
        if (popup is null)
        {
            Log.Warn("Settings: no popup in this scene to confirm the reset");
            // With no popup nobody can answer, so the flag must not stay raised.
            resetProgress = false;
            return;
        }

        popup.DisplayPopup(UiText.Get("Popup_t19", "Reset Progress"), UiText.Get("Popup_t2", "Are you sure you want to reset all your progress? This cannot be undone."), false);
    }

    private static void OnLanguage()
    {
        FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Languague_Open);
        if (UIManager.Screens.Count == 0)
        {
            UIManager.Instance.Init();
        }

        foreach (var screen in UIManager.Screens)
        {
            // Matched by the type's simple name, so renaming that class without changing
            // LanguageScreenName breaks the button, with just a warning in the log.
            if (screen.GetType().Name == LanguageScreenName && !screen.IsDestroyed)
            {
                screen.Display();
                return;
            }
        }

        Log.Warn("Settings: no language screen in this scene");
    }

    private static string CurrentLanguageName()
    {
        var id = LocalizationManager.Instance?.currentLanguageID ?? GameLanguages.English;
        // An id outside the table, such as -1 or Count itself, shows the English name instead of
        // throwing.
        return id is >= 0 and < GameLanguages.Count ? GameLanguages.All[id].NativeName : GameLanguages.All[GameLanguages.English].NativeName;
    }
}
