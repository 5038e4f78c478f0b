using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

// The top bar's buttons: each plays its click and bump and, when the bump ends, opens its screen.
// Screens that are not in this build yet are opened by their type's name once they are registered.
public sealed partial class GamePlayView
{
    /// <summary>Opens the store at its diamonds (the store sets it); without it the store opens plainly.</summary>
    public static Action<string>? openDiamondStore;

    private static readonly HashSet<string> s_missingScreensLogged = new(StringComparer.Ordinal);

    partial void BindTopBarButtons()
    {
        Bind(bluePrintButtonView, OnBluePrintButtonClicked);
        Bind(garageButtonView, OnGarageViewButtonClicked);
        Bind(diamondButtonView, OnDiamondStoreButtonClicked);
        Bind(settingButtonView, OnSettingButtonClicked);
        Bind(storeButtonView, OnStoreButtonClicked);
        Bind(timeTravelButtonView, OnTimeTravelButtonClicked);
        Bind(speed2XButtonView, On2xTimeScaleButtonClicked);
        Bind(spinButtonView, OnSpinButtonClicked);
        Bind(prestigeButtonView, OnPrestigeButtonClicked);
        Bind(landscapeButtonView, OnEyeButtonClicked);
        Bind(landscapeBackButtonView, OnEyeBackButtonClicked);
        Bind(garageLevelUpgradeButton, OnGarageLevelUpdateButtonClicked);
        SetGarageLevel();
    }

    partial void InitTopBar() => UpperButtonAnimation();

    partial void StartTopBarLoops()
    {
        ZoomAnimationEnable();
        InitLandscapeMode();
        PlayPreview.OpenIfAsked(this);
    }

    public void On2xTimeScaleButtonClicked() => TopBarPress(speed2XButtonView, () => OpenScreen("Speed2xView", "Speed_2x_Open"));

    public void OnTimeTravelButtonClicked() => TopBarPress(timeTravelButtonView, () => OpenScreen("TimeTravelView", "Time_Travel_Open"));

    public void OnSettingButtonClicked() => TopBarPress(settingButtonView, () => OpenScreen(nameof(SettingView), "Setting_Open"));

    public void OnStoreButtonClicked() => TopBarPress(storeButtonView, () =>
    {
        if (OpenScreen("StoreView", "Store_Open"))
        {
            DDNAStoreEvent("home_screen");
        }
    });

    public void OnDiamondStoreButtonClicked() => TopBarPress(diamondButtonView, () =>
    {
        if (openDiamondStore is { } open)
        {
            open("home_screen");
            FireBaseAnalyticsIntegration.LogEvent("Store_Open");
        }
        else
        {
            OpenScreen("StoreView", "Store_Open");
        }
    });

    public void OnSpinButtonClicked() => TopBarPress(spinButtonView, () => OpenScreen("SpinScreenView", "Spin_Button_Open"));

    public void OnPrestigeButtonClicked() => TopBarPress(prestigeButtonView, () => OpenScreen(nameof(PrestigeView), null));

    /// <summary>The store-open report: where it was opened, the player's place and balances.</summary>
    public void DDNAStoreEvent(string store_view_location) =>
        DDNAAnalyticsIntegration.DDNAEvent_Store(
            store_view_location,
            gameData.lastvehiclePart,
            gameData.currentSelectedVehicle,
            gameDatabase.totalUserCells.ToString(),
            gameDatabase.cellPerSecond.ToString(),
            gameData.userDiamonds);

    /// <summary>The blueprint button: the element panels make way for the blueprint screen.</summary>
    public void OnBluePrintButtonClicked()
    {
        BumpImageOf(bluePrintButtonView);
        SoundController.PlaySound(SoundController.ButtonClick);
        var blueprint = bluePrintView ?? FindScreenNamed("BluePrintView");
        if (blueprint is null)
        {
            return;
        }

        bluePrintButtonView?.gameObject.SetActive(true);
        ScrollViewPanel.SetActive(false);
        DisableButtonSelectionEffect();
        SetSelectedLook(bluePrintButtonView, true);
        blueprint.Display();
    }

    /// <summary>Shows the blueprint in place of the element panels (true) or the panels again (false).</summary>
    public void BluePrintScreenDisplay(bool isActive)
    {
        var blueprint = bluePrintView ?? FindScreenNamed("BluePrintView");
        if (isActive)
        {
            blueprint?.Display();
            ScrollViewPanel.SetActive(false);
        }
        else
        {
            blueprint?.Hide();
            ScrollViewPanel.SetActive(true);
        }
    }

    /// <summary>The garage button: back to the selected vehicle's element panel.</summary>
    public void OnGarageViewButtonClicked() => OnGarageViewButtonClicked(selectedVehicleType);

    /// <summary>Back to a vehicle's element panel (the blueprint's build and customise buttons).</summary>
    public void OnGarageViewButtonClicked(Game.VehicleType type)
    {
        BumpImageOf(garageButtonView);
        SoundController.PlaySound(SoundController.ButtonClick);
        if (bluePrintView is null && !ScrollViewPanel.activeSelf)
        {
            FindScreenNamed("BluePrintView")?.Hide();
        }

        OnCarPanelClick(type);
        SetSelectedLook(garageButtonView, true);
    }

    /// <summary>The common top-bar press: the click sound, the bump, then the action.</summary>
    private void TopBarPress(Button? button, Action action)
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        EffectsUtil.ButtonClickEffect(button?.gameObject, action);
    }

    private static void BumpImageOf(Button? button)
    {
        if (button?.transform.Find("Image") is { } image)
        {
            EffectsUtil.ButtonClickEffect(image.gameObject, null);
        }
    }

    /// <summary>Displays the registered screen whose type is <paramref name="typeName"/> and logs <paramref name="appEvent"/>; false (logged once) while there is none.</summary>
    private bool OpenScreen(string typeName, string? appEvent)
    {
        if (FindScreenNamed(typeName) is not { } screen)
        {
            return false;
        }

        screen.Display();
        if (appEvent is not null)
        {
            FireBaseAnalyticsIntegration.LogEvent(appEvent);
        }

        return true;
    }

    /// <summary>The registered screen of the type with this name, or null (logged once per name).</summary>
    public static BaseScreen? FindScreenNamed(string typeName)
    {
        if (UIManager.Screens.Count == 0)
        {
            UIManager.Instance.Init();
        }

        foreach (var screen in UIManager.Screens)
        {
            if (!screen.IsDestroyed && screen.GetType().Name == typeName)
            {
                return screen;
            }
        }

        if (s_missingScreensLogged.Add(typeName))
        {
            Log.Info(typeName + " is not part of this build yet; its button only clicks");
        }

        return null;
    }
}
