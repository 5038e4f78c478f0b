/*
 * Copies a body part's data onto its row and wires the row's button to the press that fits the
 * status. The row's ViewElementStatus remembers which status was last drawn, and comparing it with
 * the data decides whether layout and button are rebuilt. An activation press sets the data to
 * Unlocked and calls back here unforced, so the difference alone swaps the activation handler for
 * the add-cells one.
 */
using System.Globalization;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Play;

// Drawing one element row for its element's status.
public sealed partial class GamePlayView
{
    /// <summary>
    /// Redraws one row. The price, the cells per press and the production gain are always brought up to
    /// date; the layout only when the element's status differs from the drawn one or when forced.
    /// </summary>
    public void RefreshOrgansScrollItemView(ScrollViewElementItemView row, bool forceUpdate)
    {
        if (row.bodyPart is not { } part)
        {
            return;
        }

        var data = part.data;
        var m = part.cellAddMultiplier;
        var price = data.GetCurrentCost();
        price.Multiplay(m);
        row.buttionSmallTextView.text = price.ToStringInCurrancy();
        row.buttonLargeTextView.text = "+" + m.ToString(CultureInfo.InvariantCulture);
        var gain = new Coin(data.cellsBoostPerUpgrade);
        gain.Multiplay(m);
        row.subtitleTextView.text = "+" + gain.ToStringInCurrancy() + " <size=35>/" + Texts.Get("Speedometer_t7") + "</size>";
        row.rangeTextView.text = data.currentTotalActiveCells.ToString(CultureInfo.InvariantCulture) + "/" + data.cellmaxLimit.ToString(CultureInfo.InvariantCulture);
        // The cast comes before the division, since whole-number division would give 0 until full:
        // 50 of 200 cells gives 0.25. Zero capacity shows an empty bar.
        row.SetProgress(data.cellmaxLimit > 0 ? (float)data.currentTotalActiveCells / data.cellmaxLimit : 0f);

        var status = data.elementStatus;
        // Returning here also keeps the button's handler and the pressable state last set by the
        // affordability pass.
        if (row.ViewElementStatus == status && !forceUpdate)
        {
            return;
        }

        row.DisplayAs(status);
        row.DisplayTitaniumImage(data.titaniumReward);
        switch (status)
        {
            case ElementStatus.Locked:
                row.activationPriceText.text = string.Empty;
                row.unlockDescriptionText.text = gameManager.GenerateRequiredText(part);
                SetRowButton(row, false, null);
                break;
            case ElementStatus.Completed:
                SetRowButton(row, false, null);
                break;
            case ElementStatus.Unlocked:
                // Enabled whatever the total; the next button-state pass disables it if the price
                // is not covered, and the press checks the price itself.
                SetRowButton(row, true, () => OnCellAddButtonClicked(row, part));
                break;
            case ElementStatus.LockedAndNeedToActivate:
                var activation = CurrancyConvertor.ToCurrencyFormat(data.activatePrice);
                row.activationPriceText.text = activation;
                row.unlockDescriptionText.text = Texts.Get("Activation_cost_title") + " " + activation;
                SetRowButton(row, true, () => OnActivateButtonClicked(row, part));
                break;
        }

        // PremiumPartElementView reads this value to tell whether a vehicle's rows are all
        // completed.
        row.ViewElementStatus = status;
    }

    private static void SetRowButton(ScrollViewElementItemView row, bool interactable, Action? press)
    {
        row.buttonView.interactable = interactable;
        row.buttonDisableImage.SetActive(!interactable);
        // Without clearing first, forced redraws would stack handlers and one press would buy
        // several times.
        row.buttonView.onClick.RemoveAllListeners();
        if (press is not null)
        {
            row.buttonView.onClick.AddListener(press);
        }
    }
}
