using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// The prestige offer: the banked multiplier, how often prestige was taken, how the multiplier
/// grows, the multiplier the player would keep, and what this run earned. OK starts the prestige,
/// and only once this run has earned more than the starting 1.
/// </summary>
public sealed class PrestigeView : BaseScreen
{
    /// <summary>The five lines: banked multiplier, times taken, how it grows, new multiplier, this run.</summary>
    public Label currentMultiplierText = null!;
    public Label timesUsedText = null!;
    public Label growthText = null!;
    public Label newMultiplierText = null!;
    public Label earnedText = null!;

    public Button okButton = null!;
    public Button closeButton = null!;

    /// <summary>Shows the loading screen while the new run is built; nothing while no loading screen exists.</summary>
    public Action? displayLoadingScreen;

    /// <summary>The prestige itself (the play screen's); without a play screen the reset runs directly.</summary>
    public Action? doPrestige;

    private PrestigeData Prestige => (GameManager.Instance ?? throw new InvalidOperationException("The prestige screen needs the game manager.")).gameDatabase.prestigeData;

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        okButton.onClick.RemoveAllListeners();
        okButton.onClick.AddListener(OkButton);
        closeButton.onClick.RemoveAllListeners();
        closeButton.onClick.AddListener(OnClose);
        FillTexts();
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        okButton.onClick.RemoveAllListeners();
        closeButton.onClick.RemoveAllListeners();
    }

    /// <summary>Fills the five lines from the prestige record and sets whether OK can be pressed.</summary>
    public void FillTexts()
    {
        var prestige = Prestige;
        var next = PrestigeReset.NewMultiplier(prestige);
        currentMultiplierText.text = Number(prestige.previousPrestigeValue) + "x";
        timesUsedText.text = PanelTexts.Get("Prestige_t2", prestige.numberOfTimesPrestigeUsed.ToString(CultureInfo.InvariantCulture));
        growthText.text = PanelTexts.Get(
            "Prestige_t5",
            Constants.PRESTIGE_VALUE_INCREMENT.ToString(CultureInfo.InvariantCulture),
            (Constants.PRESTIGE_TIME_LIMIT / 60).ToString(CultureInfo.InvariantCulture));
        newMultiplierText.text = PanelTexts.Get("Prestige_t4", Number(next));
        earnedText.text = PanelTexts.Get("Prestige_t3_1", Number(prestige.prestigeValue)) + "\n" + PanelTexts.Get("Prestige_t3_2", Number(prestige.prestigeValue));
        okButton.interactable = next > prestige.previousPrestigeValue;
    }

    /// <summary>Starts the prestige: the loading screen, then the reset and the new run.</summary>
    public void OkButton()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        displayLoadingScreen?.Invoke();
        if (doPrestige is { } prestige)
        {
            prestige();
        }
        else if (GameManager.Instance is { } manager)
        {
            PrestigeReset.DoPrestige(manager);
        }
    }

    /// <summary>Closes the screen after the close button's bump.</summary>
    public void OnClose()
    {
        SoundController.PlaySound(SoundController.PopupCloseButton);
        EffectsUtil.ButtonClickEffect(closeButton.transform.parent?.gameObject ?? closeButton.gameObject, this.Hide);
    }

    /// <summary>The back key closes the screen, and only while it is shown.</summary>
    protected override void Update()
    {
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape))
        {
            OnClose();
        }
    }

    /// <summary>A multiplier as the player reads it: at most two decimals (1.53, 1.3, 2).</summary>
    public static string Number(float value) => Math.Round((double)value, 2).ToString(CultureInfo.InvariantCulture);
}
