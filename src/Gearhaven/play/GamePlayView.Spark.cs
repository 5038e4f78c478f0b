using System.Globalization;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using MyCurrancy;

namespace Gearhaven.Play;

// The buy multiplier and the spark plug.
public sealed partial class GamePlayView
{
    /// <summary>Seconds of the press effect on a button.</summary>
    public const float ClickEffectSeconds = 0.2f;

    /// <summary>The multiplier button: x1 → x10 → x100 → x1, once its press effect has run.</summary>
    public void OnCellMultiplayerButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        ClickEffect(cellAddMulButtonView.transform, ClickEffectSeconds, () =>
        {
            SetCellMultiplier();
            gameManager.UpdateCellMultiplier(gameManager.cellAddMultiplier);
            DDNAAnalyticsIntegration.DDNAEvent_MakeMultiplier(gameManager.cellAddMultiplier);
            RefreshWholeUI(true);
        });
    }

    /// <summary>Steps to the next multiplier of the table (a value not in the table steps to the first) and stores it.</summary>
    public void SetCellMultiplier()
    {
        var table = Constants.cellAddMultiplayerArray;
        var index = Array.IndexOf(table, gameManager.cellAddMultiplier);
        var next = index < 0 || index + 1 >= table.Length ? 0 : index + 1;
        fillTime = Constants.cellAddMultiplayerFillTimeArray[next];
        gameManager.cellAddMultiplier = table[next];
        gameData.cellMultiplier = table[next];
        cellAddMulTextView.text = "x" + table[next].ToString(CultureInfo.InvariantCulture);
        gameDatabase.SaveGameData();
    }

    /// <summary>The tap: adds the spark plug's value to the total and lifetime cells at once, whatever the speed factor.</summary>
    public void OnSparkPlugButtonClicked()
    {
        SoundController.PlaySound(SoundController.CarPartButton);
        ClickEffect(sparkPlugButtonView.transform, ClickEffectSeconds, null);

        var lifted = false;
        EndSparkPlugTutorial(ref lifted);

        var a = Coin.FromFloat(gameData.cellProductionOnTapOnHuman);
        gameDatabase.totalUserCells.Add(a);
        gameDatabase.SaveUserTotalCells();
        gameDatabase.lifetimeUserCells.Add(a);
        gameDatabase.SaveUserLifeTimeCells();
        sparkEarned.Add(a);
        sparkCount++;

        // From the button's first child, shifted a little to the left (0.45 of a world unit on the phone).
        var from = (sparkPlugButtonView.transform.childCount > 0 ? sparkPlugButtonView.transform.GetChild(0) : sparkPlugButtonView.transform).position;
        from.X -= 45f;
        uiEffects?.DoImageEffectForButtonClick(unitSpriteView, from);
        uiEffects?.DoCostTextEffectForButtonClick("+" + CurrancyConvertor.FormatNumberCurrency(a.Value), from);

        FireBaseAnalyticsIntegration.LogEvent("Spark_Plug");
    }

    /// <summary>The press effect on a button; <paramref name="done"/> runs when it ends.</summary>
    public void ClickEffect(Transform target, float seconds, Action? done) => EffectsUtil.ButtonClickEffect(target.gameObject, done, seconds);

    // The shine sweep over the multiplier button starts over.
    private void StartMultiplierShine()
    {
        if (cellAddMulButtonView.GetComponentInChildren<ShineSweep>(includeInactive: true) is { } shine)
        {
            shine.Restart();
        }
    }
}
