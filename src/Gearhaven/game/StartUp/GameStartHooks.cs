using Gearhaven.Analytics;

namespace Gearhaven.Game;

/// <summary>
/// What the start sequence asks of screens and services that live elsewhere. Each is filled by its
/// owner when it exists; an empty hook is skipped and the sequence runs on.
/// </summary>
public sealed class GameStartHooks
{
    /// <summary>Step 0: keep the window portrait.</summary>
    public Action? lockPortrait;

    /// <summary>Steps 1 and 6: UI input off (false) and on again (true).</summary>
    public Action<bool>? setInputActive;

    /// <summary>Step 2: build the screen registry.</summary>
    public Action? buildScreenRegistry;

    /// <summary>Step 2: log an app-analytics event by name ("Prestige"); the reporter checks consent.</summary>
    public Action<string>? logAppAnalyticsEvent = FireBaseAnalyticsIntegration.LogEvent;

    /// <summary>Step 4: display the play screen and run its Init (which loads every element and the prestige record).</summary>
    public Action? displayPlayScreen;

    /// <summary>Step 4: start the tutorial and let the play screen check the old tutorial flags.</summary>
    public Action? startTutorial;

    /// <summary>Step 6: hide the loading screen.</summary>
    public Action? hideLoadingScreen;

    /// <summary>Step 6: the stored dial positions (music, sound), as whole numbers, to the settings dials and volumes.</summary>
    public Action<int, int>? applySoundDials;

    /// <summary>Step 6: the vehicle camera's rotation speed.</summary>
    public Action<float>? setCameraRotationSpeed;

    /// <summary>Step 6 after a prestige: report it (vehicle, last part).</summary>
    public Action<string, string>? reportPrestige;

    /// <summary>3 s after start: the store's video diamond bonus timer.</summary>
    public Action? rewardDiamondTimerReset;

    /// <summary>3 s after start: report the experiment group (app version, group).</summary>
    public Action<string, string>? reportExperimentGroup = (version, group) =>
    {
        DDNAAnalyticsIntegration.DDNAEvent_ExperimentGroup(version, group);
        FacebookAnalyticsIntegration.FBAnalytic_ExperimentGroup(version, group);
    };

    /// <summary>3 s after start: the retention check.</summary>
    public Action? checkRetention;

    /// <summary>Passes the advertising consent on to the ads service; the attribution service then applies the stored answers.</summary>
    public Action<bool>? applyAdvertConsent;
}
