using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Settings;
using Gearhaven.Vehicles;
using UIScreenManager;

namespace Gearhaven.Play;

// The vehicle on the stage: creating a vehicle's model, linking its parts to the screen, the doors,
// and the next and previous arrows (the swap of the shown model is in GamePlayView.VehicleSwap.cs).
public sealed partial class GamePlayView
{
    /// <summary>How far above and below the floor a model waits while it leaves or arrives.</summary>
    public const float SwapHeight = 15f;

    public const float SwapDelay = 0.3f;
    public const float SwapSeconds = 0.7f;

    private GameObject? m_arriving;
    private bool m_swapping;

    /// <summary>The stage's model manager (built with the stage when the screen initialises).</summary>
    public VehicleManager? VehicleModels => vehicleManager as VehicleManager;

    /// <summary>True while a model swap runs (the panel buttons and arrows wait for it).</summary>
    public bool IsSwappingVehicle => m_swapping;

    partial void InitVehicles()
    {
        if (VehicleModels is null)
        {
            VehicleStage.Build(this, gameDatabase);
        }

        EnsureArrows();
        UnlockDataInitialize();
        if (VehicleShowcase.Requested() is { } showcase)
        {
            VehicleShowcase.Prepare(gameDatabase, showcase, Gearhaven.Foundation.Boot.LaunchOptions.Current.Fill);
            StartCoroutine(PlayMotion.After(0.05f, () => VehicleShowcase.Show(this, showcase)));
        }
    }

    partial void BindVehicleButtons()
    {
        EnsureArrows();
        Bind(nextButtonView, OnNextButtonClicked);
        Bind(previousButtonView, OnPreviousButtonClicked);
        BindUnlockButtons();
    }

    partial void ShowVehicleModel(VehicleType vehicle)
    {
        if (IsAliveModel(ModelOf(vehicle)) && !ReferenceEquals(ModelOf(vehicle), m_leaving))
        {
            return;
        }

        GenerateVehicle(vehicle);
        if (ModelOf(vehicle) is { } model && VehicleModels is { } manager)
        {
            CarSelection(model, manager.VehicleInfo(vehicle));
        }
    }

    /// <summary>Creates a vehicle's model below the floor and links its parts to the screen.</summary>
    public void GenerateVehicle(VehicleType vehicleType)
    {
        if (VehicleModels is not { } manager)
        {
            return;
        }

        manager.StopUpdatingCurrentCar();
        manager.GenerateModelFromResource(vehicleType);
        var info = manager.VehicleInfo(vehicleType);
        if (info.vehilcleInstance is not { } instance)
        {
            return;
        }

        // With another model on the stage the new one waits below the floor to rise; the first one just stands there.
        var swap = IsAliveModel(currentCar) || IsAliveModel(m_arriving);
        instance.transform.localPosition = new Vector3(0f, swap ? -SwapHeight : 0f, 0f);
        instance.SetActive(!swap);
        SetModelOf(vehicleType, instance);
        SetVehicleData(vehicleType, info);
    }

    /// <summary>Takes the completion texts, progress material and movable parts from the model's script; doors stand open until the paint has a cell.</summary>
    public void SetVehicleData(VehicleType vehicleType, VehicleInfo info)
    {
        var script = info.vehilcleInstance?.GetComponent<VehicleScript>();
        switch (script)
        {
            case SedanCarScript s:
                (sedanCompletionText1, sedanCompletionText2, sedanCarProgressMaterial) = (s.sedanCompletionText1, s.sedanCompletionText2, s.sedanCarProgressMaterial);
                (leftDoor, rightDoor, bootCar, hoodCar) = (s.leftDoor, s.rightDoor, s.bootCar, s.hoodCar);
                break;
            case SportsCarScript s:
                (sportsCompletionText1, sportsCompletionText2, sportsCarProgressMaterial) = (s.sportsCompletionText1, s.sportsCompletionText2, s.sportsCarProgressMaterial);
                (sportsLeftDoor, sportsRightDoor, sportsBootCar, sportsHoodCar) = (s.sportsLeftDoor, s.sportsRightDoor, s.sportsBootCar, s.sportsHoodCar);
                break;
            case MotorcycleScript s:
                (motorCycleCompletionText1, motorCycleCompletionText2, motorCycleProgressMaterial) = (s.motorCycleCompletionText1, s.motorCycleCompletionText2, s.motorCycleProgressMaterial);
                break;
            case AutonomousCarScript s:
                (autonomousCompletionText1, autonomousCompletionText2, autonomousCarProgressMaterial) = (s.autonomousCompletionText1, s.autonomousCompletionText2, s.autonomousCarProgressMaterial);
                (autonomousLeftDoor, autonomousRightDoor) = (s.autonomousLeftDoor, s.autonomousRightDoor);
                break;
            case HelicopterScript s:
                (helicopterCompletionText1, helicopterCompletionText2, helicopterProgressMaterial) = (s.helicopterCompletionText1, s.helicopterCompletionText2, s.helicopterProgressMaterial);
                (helicopter_Front_LeftDoor, helicopter_Front_RightDoor, helicopter_Rear_LeftDoor, helicopter_Rear_RightDoor) =
                    (s.helicopter_Front_LeftDoor, s.helicopter_Front_RightDoor, s.helicopter_Rear_LeftDoor, s.helicopter_Rear_RightDoor);
                (helicopter_topRotor, helicopter_tailRotor) = (s.helicopter_topRotor, s.helicopter_tailRotor);
                break;
            case YachtScript s:
                (yachtCompletionText1, yachtCompletionText2, yachtProgressMaterial) = (s.yachtCompletionText1, s.yachtCompletionText2, s.yachtProgressMaterial);
                break;
        }

        if (PlayVehicles.Of(vehicleType).doorPaint is not { } paint)
        {
            return;
        }

        var painted = false;
        foreach (var view in info.bodyPartMeshView)
        {
            if (gameDatabase.TryGetBodyPart(view.elementType, out var part) && part is not null && gameManager.CheckElementPaintElement(part, paint))
            {
                painted = true;
            }
        }

        if (painted)
        {
            LockDoorsOf(vehicleType);
        }
        else
        {
            OpenDoorsOf(vehicleType);
        }
    }

    /// <summary>Next vehicle: sedan, sports car, motorcycle, robo car, helicopter, yacht; nothing after the yacht.</summary>
    public void OnNextButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        SetArrowsInteractable(false, false);
        if (NextOf(selectedVehicleType) is { } target)
        {
            OnPanelSwitchButtonClicked(PlayVehicles.Of(target).panelType, VehicleButtons[(int)target]);
        }

        RestoreArrowsWhenIdle();
    }

    /// <summary>Previous vehicle; from the yacht to the helicopter only when it is unlocked, else to the sedan.</summary>
    public void OnPreviousButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        SetArrowsInteractable(false, false);
        if (PreviousOf(selectedVehicleType, gameData.unlockedHelicopter == 1) is { } target)
        {
            OnPanelSwitchButtonClicked(PlayVehicles.Of(target).panelType, VehicleButtons[(int)target]);
        }

        RestoreArrowsWhenIdle();
    }

    /// <summary>The vehicle after <paramref name="from"/>, or null at the yacht.</summary>
    public static VehicleType? NextOf(VehicleType from) => from < VehicleType.Yatch ? from + 1 : null;

    /// <summary>The vehicle before <paramref name="from"/>, or null at the sedan.</summary>
    public static VehicleType? PreviousOf(VehicleType from, bool helicopterUnlocked) => from switch
    {
        VehicleType.SedanCar => null,
        VehicleType.Yatch => helicopterUnlocked ? VehicleType.Helicoper : VehicleType.SedanCar,
        _ => from - 1,
    };

    /// <summary>Shows a vehicle's panel from elsewhere (the garage, the blueprint), closing the blueprint.</summary>
    public void OnCarPanelClick(VehicleType type)
    {
        bluePrintView?.Hide();
        ScrollViewPanel.SetActive(true);
        OnPanelSwitchButtonClicked(PlayVehicles.Of(type).panelType, VehicleButtons[(int)type]);
    }

    /// <summary>The model of a vehicle type on the stage, or null.</summary>
    public GameObject? ModelOf(VehicleType type) => type switch
    {
        VehicleType.SedanCar => sedanCar,
        VehicleType.SportsCar => sportsCar,
        VehicleType.Motorcycle => motorCycle,
        VehicleType.RoboCar => autonmousCar,
        VehicleType.Helicoper => helicopter,
        _ => yacht,
    };

    private GameObject? m_leaving;

    private void SetModelOf(VehicleType type, GameObject? model)
    {
        switch (type)
        {
            case VehicleType.SedanCar: sedanCar = model; break;
            case VehicleType.SportsCar: sportsCar = model; break;
            case VehicleType.Motorcycle: motorCycle = model; break;
            case VehicleType.RoboCar: autonmousCar = model; break;
            case VehicleType.Helicoper: helicopter = model; break;
            default: yacht = model; break;
        }
    }

    private VehicleType TypeOfModel(GameObject model)
    {
        for (var t = VehicleType.SedanCar; t <= VehicleType.Yatch; t++)
        {
            if (ReferenceEquals(ModelOf(t), model))
            {
                return t;
            }
        }

        return model.GetComponent<VehicleScript>() switch
        {
            SportsCarScript => VehicleType.SportsCar,
            MotorcycleScript => VehicleType.Motorcycle,
            AutonomousCarScript => VehicleType.RoboCar,
            HelicopterScript => VehicleType.Helicoper,
            YachtScript => VehicleType.Yatch,
            _ => VehicleType.SedanCar,
        };
    }

    private void EnsureArrows() => VehicleArrows.Ensure(this);

    private static bool IsAliveModel(GameObject? model) => model is not null && !model.IsDestroyed;

    private void OpenDoorsOf(VehicleType vehicle)
    {
        switch (vehicle)
        {
            case VehicleType.SedanCar: OpenCarDoors(leftDoor, rightDoor, bootCar, hoodCar); break;
            case VehicleType.SportsCar: OpenCarDoors(sportsLeftDoor, sportsRightDoor, sportsBootCar, sportsHoodCar); break;
            case VehicleType.RoboCar:
                SetAngles(autonomousRightDoor, new Vector3(0f, 0f, 83f));
                SetAngles(autonomousLeftDoor, new Vector3(0f, 0f, -83f));
                break;
            case VehicleType.Helicoper:
                SetAngles(helicopter_Front_RightDoor, new Vector3(-124f, 0f, -60f));
                SetAngles(helicopter_Front_LeftDoor, new Vector3(-124f, 0f, 60f));
                OpenDoors_Helicopter();
                break;
        }
    }

    private static void OpenCarDoors(Transform? left, Transform? right, Transform? boot, Transform? hood)
    {
        SetAngles(right, new Vector3(0f, -45f, 0f));
        SetAngles(left, new Vector3(0f, 45f, 0f));
        SetAngles(boot, new Vector3(30f, 0f, 0f));
        SetAngles(hood, new Vector3(-30f, 0f, 0f));
    }

    private static void SetAngles(Transform? part, Vector3 angles)
    {
        if (part is not null)
        {
            part.localEulerAngles = angles;
        }
    }
}
