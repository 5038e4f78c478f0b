/*
 * Binds each vehicle panel's rows to the game's body parts, unlocks elements as their requirements
 * come to hold, and switches which panel is on screen. A panel has to be initialized first, since
 * the refresh skips rows that have no body part. The panels' active flags are the shared state: a
 * switch turns every vehicle panel off and at most one back on, and the refresh then works only on
 * what is active. Elements found unlockable during initialization are unlocked quietly, while
 * those found by a refresh go through the banner, the reports and a save.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

// The six vehicle panels: building them, the whole refresh that unlocks elements with the banner,
// and the switch between panels.
public sealed partial class GamePlayView
{
    /// <summary>Where a panel starts its slide in from.</summary>
    public const float PanelSlideFromX = 1600f;

    /// <summary>Where the banner waits off screen, left; it leaves to the right.</summary>
    public const float BannerOffX = 1500f;

    public void SedanCarPanelInitialize() => VehiclePanelInitialize(organsScrollView);

    public void SportsCarPanelInitialize() => VehiclePanelInitialize(supportScrollView);

    public void MotorCyclePanelInitialize() => VehiclePanelInitialize(motorCycleScrollView);

    public void AutonomousPanelInitialize() => VehiclePanelInitialize(autonomousCarScrollView);

    public void HelicopterPanelInitialize()
    {
        OpenDoors_Helicopter();
        VehiclePanelInitialize(helicopterScrollView);
    }

    public void YachtPanelInitialize() => VehiclePanelInitialize(yachtScrollView);

    /// <summary>
    /// Unlocks the shown panel's elements whose requirements now hold (with the banner), redraws its rows
    /// (all of them when forced, else only those whose status changed) and hands a completed vehicle over.
    /// </summary>
    public void RefreshWholeUI(bool isforceUpdate)
    {
        // After a switch to the upgrades or to a locked vehicle no vehicle panel is active, so
        // this loop does nothing.
        foreach (var panel in VehiclePanels)
        {
            if (!panel.gameObject.activeSelf)
            {
                continue;
            }

            var rows = panel.listItemViews;
            for (var i = 0; i < rows.Count; i++)
            {
                var row = rows[i];
                // Rows beyond the panel's element list were never bound to a part and are left
                // alone.
                if (row.bodyPart is not { } part)
                {
                    continue;
                }

                // Testing for Locked first makes the banner a one-time event: UnlockWithBanner
                // changes the status, so the next refresh passes over this element. The row is
                // redrawn afterwards and so shows the new status.
                if (part.data.elementStatus == ElementStatus.Locked && gameManager.CheckElementUnlocked(part))
                {
                    UnlockWithBanner(panel, row, part, i);
                }

                RefreshOrgansScrollItemView(row, isforceUpdate);
            }

            PremiumPartElementView(rows, panel.vehicleType, panel);
        }
    }

    /// <summary>Shows one panel: a vehicle's elements (or its locked-vehicle panel), or the upgrades.</summary>
    public void OnPanelSwitchButtonClicked(ScrollPanelType panelType, Button button)
    {
        HidePremiumPartLists();
        // ShowVehiclePanel only ever turns a locked-vehicle panel on, so the one left from an
        // earlier switch has to be closed here.
        foreach (var (locked, _) in LockedVehiclePanels())
        {
            locked?.SetActive(false);
        }

        SoundController.PlaySound(SoundController.CarChangeButton);
        // A panel type that belongs to no vehicle gives null and is treated as the upgrades panel.
        if (PlayVehicles.OfPanel(panelType) is { } vehicle)
        {
            ShowVehiclePanel(vehicle);
        }
        else
        {
            ShowUpgradesPanel(button);
        }

        // Clearing comes before selecting because the pressed button can be among those cleared;
        // the other way round it would lose its selected look at once.
        DisableButtonSelectionEffect();
        SetSelectedLook(button, true);
        RefreshTabLocks();
        // Has to follow the panel switch, because the refresh skips inactive panels. It is forced
        // so that every bound row of the new panel is redrawn, not just those whose status
        // changed.
        RefreshWholeUI(true);
        RefreshUpgradesPanel();
    }

    /// <summary>The lock on the panel button of every vehicle the player does not have yet.</summary>
    public void RefreshTabLocks()
    {
        var buttons = VehicleButtons;
        // Starts at 1 because index 0 is the sedan, which the player always has. The index is cast
        // to VehicleType, so VehicleButtons must keep the enum's order.
        for (var i = 1; i < buttons.Length; i++)
        {
            buttons[i].transform.Find("Lock")?.gameObject.SetActive(!IsVehicleUnlocked((VehicleType)i));
        }
    }

    /// <summary>Clears the selected look of the six vehicle buttons and the blueprint, garage and upgrades buttons.</summary>
    public void DisableButtonSelectionEffect()
    {
        foreach (var b in VehicleButtons)
        {
            SetSelectedLook(b, false);
        }

        SetSelectedLook(bluePrintButtonView, false);
        SetSelectedLook(garageButtonView, false);
        SetSelectedLook(updatesScrollButton, false);
    }

    /// <summary>The banner text, picture and slide: in over 0.8 s, 1.5 s on screen, out over 0.5 s; the paint's doors close after.</summary>
    public void ShowUnlockedBanner(VehicleType vehicle, ElementType element)
    {
        unlockedElementView.text = UnlockTitleLocalization(ElementNames.WithoutSuffix(element));
        if (unlockedElementImage is { } picture && BannerSpriteOf(vehicle) is { } sprite)
        {
            picture.sprite = sprite;
        }

        if (unlockedElementView.transform.parent is not RectTransform banner)
        {
            return;
        }

        banner.gameObject.SetActive(true);
        banner.anchoredPosition = new Vector2(-BannerOffX, banner.anchoredPosition.Y);
        // Null unless the unlocked element is this vehicle's door paint; the last callback closes
        // doors only when it is set.
        var closeDoorsOf = PlayVehicles.Of(vehicle).doorPaint == element ? vehicle : (VehicleType?)null;
        // The slide runs from -1500 to 0, waits, goes on to 1500 and then jumps back to -1500 for
        // the next use, 0.8 + 1.5 + 0.5 = 2.8 s in all.
        Tween.MoveAnchoredX(banner.gameObject, 0f, 0.8f).SetEase(Ease.InOutBack).SetOnComplete(() =>
            Tween.MoveAnchoredX(banner.gameObject, BannerOffX, 0.5f).SetDelay(1.5f).SetEase(Ease.InOutBack).SetOnComplete(() =>
            {
                banner.anchoredPosition = new Vector2(-BannerOffX, banner.anchoredPosition.Y);
                if (closeDoorsOf is { } doors)
                {
                    LockDoorsOf(doors);
                }
            }));
    }

    private void VehiclePanelInitialize(VehicleElementScrollView panel)
    {
        panel.Setup();
        var list = panel.organsPanelElementList;
        // Stops at the shorter list: with 12 rows and 10 elements, rows 0 to 9 are bound and the
        // last two stay without a part.
        for (var i = 0; i < list.Count && i < panel.listItemViews.Count; i++)
        {
            var row = panel.listItemViews[i];
            var part = gameDatabase.GetBodyPart(list[i]);
            // The part's data must be loaded before the status check and the redraw below, which
            // both read it.
            part.data.Init();
            part.data.LoadData();
            // The link goes both ways, so the part can reach its row and a refresh can reach the
            // part from the row.
            part.scrollViewElementItemView = row;
            row.bodyPart = part;
            row.elementType = part.elementType;
            row.ViewElementStatus = null;

            row.titleTextView.text = Texts.ElementName(ElementNames.UpperName(part.elementType));
            LocalizationManager.LocalizeElementDescription(row.descriptionTextView, part.elementType, part.data.descriptionText);
            ElementIcons.Apply(row, part.elementType);

            // Unlocks without banner, report or scrolling. As the status is no longer Locked, a
            // later refresh will not announce this element either.
            if (part.data.elementStatus == ElementStatus.Locked && gameManager.CheckElementUnlocked(part))
            {
                part.data.elementStatus = ElementStatus.Unlocked;
            }

            RefreshOrgansScrollItemView(row, true);
            OldVersionTitaniumGrant(part);
        }
    }

    private void UnlockWithBanner(VehicleElementScrollView panel, ScrollViewElementItemView row, BodyPart part, int index)
    {
        part.data.elementStatus = ElementStatus.Unlocked;
        var vehicle = PlayVehicles.Of(panel.vehicleType);
        ShowUnlockedBanner(panel.vehicleType, part.elementType);
        ReportPartUnlocked(panel.vehicleType, part.data.elementnName);
        DDNAUnlockPart(vehicle.vehicleString, part.data.elementnName);

        var unlockBar = row.barImageUnlockBar.gameObject;
        unlockBar.SetActive(true);
        Tween.DelayedCall(unlockBar, 3.5f, () => unlockBar.SetActive(false));

        // The list scrolls to the unlocked row, except for the vehicle's last element, where it
        // stays put.
        if (part.elementType != vehicle.lastElement && panel.contentTransform is { } content)
        {
            // Aims one row above the unlocked one. With a positive scrollItemPosY, index 4 gives
            // three steps, index 1 gives 0, and index 0 would give a negative offset, which is
            // clamped to 0.
            var y = Math.Max(0f, scrollItemPosY * (index - 1));
            Tween.MoveAnchoredY(content.gameObject, y, 0.5f);
        }

        part.data.SaveData();
    }

    private static void ReportPartUnlocked(VehicleType vehicle, string partName)
    {
        var ui = UIManager.Instance;
        switch (vehicle)
        {
            case VehicleType.SedanCar: ui.Sedan_PartAnalyticsEvents(partName); break;
            case VehicleType.SportsCar: ui.Sports_PartAnalyticsEvents(partName); break;
            case VehicleType.Motorcycle: ui.MotorCycle_PartAnalyticsEvents(partName); break;
            case VehicleType.RoboCar: ui.RoboCar_PartAnalyticsEvents(partName); break;
            case VehicleType.Helicoper: ui.Helicopter_PartAnalyticsEvents(partName); break;
            // The yacht is handled by the default, so a vehicle type added without its own case
            // would be reported as a yacht.
            default: ui.Yacht_PartAnalyticsEvents(partName); break;
        }
    }

    private void ShowVehiclePanel(PlayVehicle vehicle)
    {
        if (vehicleScrollRect is { } strip)
        {
            strip.horizontalNormalizedPosition = vehicle.stripPosition;
        }

        if (vehicle.vehicleType is VehicleType.Helicoper or VehicleType.Yatch)
        {
            EndVehicleTutorialArrow(vehicle.vehicleType);
        }

        // Indexed by the enum value, so VehiclePanels must list the panels in VehicleType order.
        var panel = VehiclePanels[(int)vehicle.vehicleType];
        ShowVehicleModel(vehicle.vehicleType);
        carNameText.text = Texts.Get(vehicle.titleKey);
        // Turned on again here because the upgrades panel and a locked vehicle both hide it; the
        // locked branch below hides it once more.
        cellAddMulButtonView.gameObject.SetActive(true);
        foreach (var other in VehiclePanels)
        {
            other.gameObject.SetActive(false);
        }

        upgradesScrollView?.gameObject.SetActive(false);
        // The stored selection changes only for a vehicle the player has. Looking at a locked one
        // shows its panel but keeps the earlier selection.
        if (IsVehicleUnlocked(vehicle.vehicleType))
        {
            panel.gameObject.SetActive(true);
            SlideIn(panel.gameObject);
            gameData.currentSelectedVehicle = vehicle.vehicleString;
            selectedVehicleType = vehicle.vehicleType;
            gameData.selectedVehicleIndex = (int)vehicle.vehicleType;
            ShowElementPictures(vehicle.vehicleType);
        }
        else if (LockedPanelOf(vehicle.vehicleType) is { } locked)
        {
            locked.SetActive(true);
            SlideIn(locked);
            cellAddMulButtonView.gameObject.SetActive(false);
        }
    }

    private void ShowUpgradesPanel(Button button)
    {
        if (button.transform.Find("Image") is { } image)
        {
            ClickEffect(image, ClickEffectSeconds, null);
        }

        SoundController.PlaySound(SoundController.UpgradeButton);
        cellAddMulButtonView.gameObject.SetActive(false);
        foreach (var panel in VehiclePanels)
        {
            panel.gameObject.SetActive(false);
        }

        if (upgradesScrollView is { } upgrades)
        {
            upgrades.gameObject.SetActive(true);
            SlideIn(upgrades.gameObject);
        }

        // When the panels' container is hidden, activating a panel inside it would show nothing,
        // so the container is brought back and the blueprint hidden.
        if (!ScrollViewPanel.activeSelf)
        {
            ScrollViewPanel.SetActive(true);
            bluePrintView?.Hide();
        }
    }

    private void SlideIn(GameObject panel)
    {
        if (panel.transform is not RectTransform rect)
        {
            return;
        }

        // Only x is animated; y keeps its layout value. The back easing swings slightly past both
        // ends, so the panel overshoots 0 before it settles.
        rect.anchoredPosition = new Vector2(PanelSlideFromX, rect.anchoredPosition.Y);
        Tween.MoveAnchoredX(panel, 0f, Constants.GAMEPLAY_PANEL_EFFECT_TIME).SetEase(Ease.InOutBack);
    }
}
