using System.Globalization;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using MyCurrancy;

namespace Gearhaven.Play;

// The two presses of an element row — activation and adding cells — and the completion of an element.
public sealed partial class GamePlayView
{
    /// <summary>The first element of each vehicle: its first cells start the vehicle.</summary>
    private static readonly ElementType[] FirstElements =
    [
        ElementType.TIRES, ElementType.TIRES_SPORTS, ElementType.TIRES_MOTORCYCLE,
        ElementType.TIRES_AUTONOMOUS, ElementType.LANDING_GEAR_HELICOPTER, ElementType.FORWARD_CABIN_YACHT,
    ];

    /// <summary>Pays the activation price and unlocks the element, when the total covers it.</summary>
    public void OnActivateButtonClicked(ScrollViewElementItemView row, BodyPart bodyPart)
    {
        if (!gameManager.IsEnoughCellsAvailableToActivate(bodyPart))
        {
            return;
        }

        gameDatabase.totalUserCells.Subtract(bodyPart.data.activatePrice);
        bodyPart.data.elementStatus = ElementStatus.Unlocked;
        bodyPart.data.SaveData();
        gameManager.UpdateCellMultiplier(gameManager.cellAddMultiplier);
        RefreshOrgansScrollItemView(row, false);
    }

    /// <summary>
    /// The add-cells press: as many cells as the multiplier says (never more than still fit), paid at the
    /// current price for each cell it adds, only when the total is above that price.
    /// </summary>
    public void OnCellAddButtonClicked(ScrollViewElementItemView row, BodyPart bodyPart)
    {
        var data = bodyPart.data;
        SetCurrentDetail(bodyPart);
        var before = gameManager.CheckAverage(bodyPart);

        SpawnSpark(row.buttonView.transform);
        SoundController.PlaySound(SoundController.CarPartButton);
        StartFillAnimation(row.rangeFillBar);

        var n = Math.Min(bodyPart.cellAddMultiplier, bodyPart.GetRemainingMeshCells());
        if (n <= 0)
        {
            return;
        }

        var price = data.GetCurrentCost();
        price.Multiplay(n);
        if (gameManager.IsHigherThenTotalCells(price))
        {
            return;
        }

        gameManager.SubtractFromTotalUserCoin(price);
        if (data.currentTotalActiveCells == 0 && Array.IndexOf(FirstElements, bodyPart.elementType) >= 0)
        {
            DDNAVehicleStart(bodyPart);
        }

        for (var i = 0; i < n; i++)
        {
            gameManager.AddCell(bodyPart);
        }

        ClickEffect(row.buttonView.transform, ClickEffectSeconds, null);
        uiEffects?.DoImageEffectForButtonClick(row.largeImageView.sprite, row.largeImageView.transform.position);
        uiEffects?.DoCostTextEffectForButtonClick("+" + n.ToString(CultureInfo.InvariantCulture), row.buttonView.transform.position);

        if (data.currentTotalActiveCells <= 310 && PlayerPrefs.GetInt("Tutorial_Step_3", 0) == 0)
        {
            if (row.gameObject.GetComponent<SortingOverride>() is null)
            {
                row.gameObject.AddComponent<SortingOverride>();
            }

            CounterTutorial(row);
        }

        var vehicle = gameData.currentSelectedVehicle;
        var part = gameData.lastvehiclePart;
        if (data.currentTotalActiveCells is >= 1 and <= 100)
        {
            DDNAAnalyticsIntegration.DDNAEvent_VehiclePartStart(vehicle, part, "boost_from_" + part);
        }

        DDNAAnalyticsIntegration.DDNAEvent_VehiclePartUpdate(
            vehicle,
            part,
            "boost_from_" + part,
            data.currentTotalActiveCells,
            (int)Math.Min(data.cellmaxLimit, int.MaxValue),
            decimal.Round(price.Value, 0, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture),
            gameManager.cellAddMultiplier);
        data.SaveData();

        var after = gameManager.CheckAverage(bodyPart);
        if (gameData.timerFor2xValue > 0f || (before < 0.5f && after >= 0.5f))
        {
            HapticTouchManager.LightHapticTouch();
        }

        if (bodyPart.elementType == ElementType.TIRES_MOTORCYCLE && before < 0.003f && after >= 0.003f)
        {
            AskGameReview();
        }

        if (gameManager.CheckIsCompleted(bodyPart))
        {
            CompleteElement(row, bodyPart);
        }

        gameManager.CalCulateCellGenerationPerSecond();
        gameManager.UpdateCellMultiplier(gameManager.cellAddMultiplier);
        gameDatabase.SaveGameData();
        RefreshWholeUI(true);
    }

    /// <summary>The vehicle string and the part name of the element, for the reports that follow.</summary>
    public void SetCurrentDetail(BodyPart bodyPart)
    {
        gameData.currentSelectedVehicle = PlayVehicles.VehicleStringOf(bodyPart.elementType);
        gameData.lastvehiclePart = PlayVehicles.PartNameOf(bodyPart.elementType);
    }

    /// <summary>Waits 0.1 s, then sets the bar's fill.</summary>
    public void FillBarEnu(float val, Image bar) => Tween.DelayedCall(bar.gameObject, 0.1f, () => bar.fillAmount = val);

    /// <summary>Reports the unlock of an element ("unlock_vehicle_part").</summary>
    public void DDNAUnlockPart(string vehicleType, string partname)
    {
        var name = partname.ToLowerInvariant().Replace(' ', '_');
        DDNAAnalyticsIntegration.DDNAEvent_UnlockVehiclePart(vehicleType, name, name + "_unlocked");
    }

    private void CompleteElement(ScrollViewElementItemView row, BodyPart bodyPart)
    {
        gameManager.MaskAsCompleted(bodyPart);
        HapticTouchManager.HeavyHapticTouch();
        var part = gameData.lastvehiclePart;
        DDNAAnalyticsIntegration.DDNAEvent_VehiclePartCompleted(gameData.currentSelectedVehicle, part, "boost_from_" + part);

        TitaniumEffect(row, () =>
        {
            ClickEffect(titanium, 0.1f, null);
            GlowTitanium();
        });

        DDNAVehicleCompleted(bodyPart);
    }

    // The titanium of the element is paid; a panel whose rows are all full reports its vehicle complete.
    private void DDNAVehicleCompleted(BodyPart bodyPart)
    {
        foreach (var panel in VehiclePanels)
        {
            if (!panel.gameObject.activeSelf)
            {
                continue;
            }

            gameManager.AddTitanium(bodyPart.data.titaniumReward);
            gameData.currentSelectedVehicle = PlayVehicles.Of(panel.vehicleType).vehicleString;
            gameData.lastvehiclePart = PlayVehicles.PartNameOf(bodyPart.elementType);

            var cells = 0L;
            var max = 0L;
            foreach (var r in panel.listItemViews)
            {
                if (r.bodyPart is { } p)
                {
                    cells += p.data.currentTotalActiveCells;
                    max += p.data.cellmaxLimit;
                }
            }

            if (cells == max)
            {
                DDNAAnalyticsIntegration.DDNAEvent_VehicleComplete(
                    gameDatabase.totalUserCells.ToString(),
                    gameDatabase.lifetimeUserCells.ToString(),
                    gameDatabase.cellPerSecond.ToString(),
                    gameData.userDiamonds,
                    gameData.currentSelectedVehicle);
            }
        }
    }

    // Building a vehicle began: its first element got its first cells (the report carries the balances of the moment).
    private void DDNAVehicleStart(BodyPart bodyPart)
    {
        SetCurrentDetail(bodyPart);
        DDNAAnalyticsIntegration.DDNAEvent_VehicleStart(
            gameDatabase.totalUserCells.ToString(),
            gameDatabase.lifetimeUserCells.ToString(),
            gameDatabase.cellPerSecond.ToString(),
            gameData.userDiamonds,
            gameData.currentSelectedVehicle);
    }

    /// <summary>The row's titanium icons fly to the top bar's titanium counter, one every 0.1 s; <paramref name="done"/> runs once per icon.</summary>
    private void TitaniumEffect(ScrollViewElementItemView row, Action done)
    {
        for (var i = 0; i < row.tCount && i < row.titaniumImagesView.Length; i++)
        {
            var from = row.titaniumImagesView[i].transform.position;
            if (uiEffects is null)
            {
                done();
                continue;
            }

            uiEffects.DoImageEffectForTitanium(from, titanium.position, done, i * 0.1f);
            uiEffects.DoImageGlowEffectForTitanium(from, null);
        }
    }

    private void SpawnSpark(Transform button)
    {
        if (sparkParticles is null)
        {
            return;
        }

        var parent = button.Find("Image-CostBar/Image-Cash") ?? button;
        var spark = ObjectPoolManager.Spawn(sparkParticles, parent);
        Tween.DelayedCall(spark, 0.5f, () => ObjectPoolManager.Recycle(spark));
    }

    private void StartFillAnimation(Image bar)
    {
        Tween.Cancel(valueId);
        valueId = Tween.Value(bar.gameObject, v => bar.fillAmount = v, 0f, 1f, fillTime).SetOnComplete(() => FillBarEnu(0f, bar)).id;
    }

    // The titanium counter's glow: shown, twice its size over 0.5 s while fading from 1 to 0.1, then hidden.
    private void GlowTitanium()
    {
        var glow = titaniumGlowImage.gameObject;
        glow.SetActive(true);
        glow.transform.localScale = System.Numerics.Vector3.One;
        Tween.Alpha(glow, 0.1f, 0.5f).SetFrom(1f);
        Tween.Scale(glow, new System.Numerics.Vector3(2f, 2f, 1f), 0.5f).SetOnComplete(() =>
        {
            glow.SetActive(false);
            glow.transform.localScale = System.Numerics.Vector3.One;
        });
    }
}
