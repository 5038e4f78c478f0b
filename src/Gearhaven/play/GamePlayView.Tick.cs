using System.Globalization;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Game;
using Gearhaven.Localization;
using MyCurrancy;

namespace Gearhaven.Play;

// The loops: the per-frame speed factor and boost countdown, the production tick, the button-state
// pass, the facts, the spark-plug highlight and the one-minute report.
public sealed partial class GamePlayView
{
    private float m_shownFactor = float.NaN;
    private int m_shownBoostSeconds = -1;
    private bool? m_boostBadgeShown;

    protected override void Update()
    {
        BackButtonAndroid();
        if (!isInitialized)
        {
            return;
        }

        UpdateSpeedFactor(Time.deltaTime);
    }

    /// <summary>
    /// The speed factor: max(p, 1) × v, or (max(p − 1, 0) + 2) × v while the speed boost runs, where v
    /// is the VIP speed and p the multiplier the last prestige banked. Counts the boost down.
    /// </summary>
    public void UpdateSpeedFactor(float deltaTime)
    {
        var v = gameData.vipPackSpeed;
        var p = prestigeData.previousPrestigeValue;
        var boosting = gameData.timerFor2xValue > 0f;
        if (boosting)
        {
            TIME_SCALE_FOR_COIN = (Math.Max(p - 1f, 0f) + 2f) * v;
            gameData.timerFor2xValue = Math.Max(0f, gameData.timerFor2xValue - deltaTime);
        }
        else
        {
            TIME_SCALE_FOR_COIN = Math.Max(p, 1f) * v;
            gameData.timerFor2xValue = 0f;
        }

        if (m_boostBadgeShown != boosting)
        {
            m_boostBadgeShown = boosting;
            speed2XButtonTimerTextView?.transform.parent?.gameObject.SetActive(boosting);
        }

        // Labels change only when what they show changes, so a plain frame writes no text.
        if (TIME_SCALE_FOR_COIN != m_shownFactor)
        {
            m_shownFactor = TIME_SCALE_FOR_COIN;
            speed2xTextView?.text = TIME_SCALE_FOR_COIN.ToString("0.00", CultureInfo.InvariantCulture) + "x";
        }

        var seconds = (int)Math.Ceiling(gameData.timerFor2xValue);
        if (seconds != m_shownBoostSeconds)
        {
            m_shownBoostSeconds = seconds;
            var text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            speed2XButtonTimerTextView?.text = text;
            speed2XPopupTimerTextView?.text = text;
        }
    }

    /// <summary>The production tick, once a second.</summary>
    public void LoopPerSecond()
    {
        var r = gameDatabase.cellPerSecond;
        r.Multiplay(TIME_SCALE_FOR_COIN);
        gameDatabase.cellPerSecondInText = r.ToStringInCurrancy();
        cellPerSecondsTextView.text = gameDatabase.cellPerSecondInText + "/" + Texts.Get("Speedometer_t7");

        CarProgressAverage();

        prestigeData.prestigeTime += 1f;

        gameDatabase.totalUserCells.Add(r);
        totalUserCellsInText = gameDatabase.totalUserCells.ToStringInCurrancy();
        totalUserCellsTextView.text = totalUserCellsInText;
        gameDatabase.lifetimeUserCells.Add(r);

        totalUserdDiamondsTextView.text = gameData.userDiamonds.ToString(CultureInfo.InvariantCulture);
        totalUserTitaniumTextView.text = gameData.userTitaniums.ToString(CultureInfo.InvariantCulture);
        if (freeSpinTextView is { } spins)
        {
            spins.text = gameData.freeSpinCount.ToString(CultureInfo.InvariantCulture);
            spins.transform.parent?.gameObject.SetActive(gameData.freeSpinCount > 0);
        }

        var prestigeShown = prestigeData.prestigeTime >= Constants.PRESTIGE_TIME_LIMIT;
        prestigeButtonView?.gameObject.SetActive(prestigeShown);
        prestige_2X_Image?.SetActive(prestigeShown || gameData.timerFor2xValue > 0f);
        var whole = (long)prestigeData.prestigeTime;
        if (prestigeData.prestigeTime > 0f && Constants.PRESTIGE_TIME_LIMIT > 0 && whole % Constants.PRESTIGE_TIME_LIMIT == 0)
        {
            prestigeData.prestigeValue += Constants.PRESTIGE_VALUE_INCREMENT;
        }

        gameDatabase.SavePrestige();
        prestigeTextView?.text = prestigeData.prestigeValue.ToString("0.00", CultureInfo.InvariantCulture) + "x";

        CheckNextGarageLevel();
        Loop10PerSecond();
    }

    /// <summary>The button-state pass over the rows of the shown vehicle panel, then the cell totals are saved.</summary>
    public void Loop10PerSecond()
    {
        foreach (var panel in VehiclePanels)
        {
            if (!panel.gameObject.activeSelf)
            {
                continue;
            }

            foreach (var row in panel.listItemViews)
            {
                if (row.bodyPart is { } part)
                {
                    DisableButtonIfUserDontHaveEnoughCoins(part);
                }
            }
        }

        gameDatabase.SaveUserTotalCells();
        gameDatabase.SaveUserLifeTimeCells();
    }

    /// <summary>An unlocked element's button is pressable exactly when the total covers one press (equality counts).</summary>
    public void DisableButtonIfUserDontHaveEnoughCoins(BodyPart bodyPart)
    {
        if (bodyPart.data.elementStatus != ElementStatus.Unlocked || bodyPart.scrollViewElementItemView is not ScrollViewElementItemView row)
        {
            return;
        }

        var price = bodyPart.data.GetCurrentCost();
        price.Multiplay(bodyPart.cellAddMultiplier);
        var affordable = gameDatabase.totalUserCells >= price;
        row.buttonView.interactable = affordable;
        row.buttonDisableImage.SetActive(!affordable);
    }

    /// <summary>The next line of the facts ticker.</summary>
    public void DisplayNextFacts()
    {
        var fact = gameDatabase.factsAboutHumanBody.GetNext();
        factsTextView.text = LocalizationManager.Instance?.GetFact(fact) ?? fact;
    }

    /// <summary>The spark-plug highlight shows for 3 s and hides for 3 s.</summary>
    public void SparkPlugAnimationEnable() => sparkPlugAnimation.SetActive(!sparkPlugAnimation.activeSelf);

    /// <summary>The one-minute report: balances and the vehicle's completion, then the spark-plug taps of the minute.</summary>
    public void DDNAOnTimeInterval()
    {
        DDNAAnalyticsIntegration.DDNAEvent_VehicleStatus(
            gameDatabase.totalUserCells.ToString(),
            gameDatabase.lifetimeUserCells.ToString(),
            gameDatabase.cellPerSecond.ToString(),
            gameData.userDiamonds,
            gameData.currentSelectedVehicle,
            completePercent);
        DDNAAnalyticsIntegration.DDNAEvent_Spark(sparkCount, sparkEarned.ToString(), sparkMultiplier);
        sparkCount = 0;
        sparkEarned = Coin.Zero;
    }

    /// <summary>The upgrade badge check (every 5 s).</summary>
    public void CheckUpgradeAvailability() => UpgradeAvailabilityCheck();
}
