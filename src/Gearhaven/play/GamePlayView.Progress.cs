using System.Globalization;
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Tweening;
using Gearhaven.Game;
using Gearhaven.Settings;
using MyCurrancy;

namespace Gearhaven.Play;

// The shown vehicle's progress on its model, the hand-over of a completed vehicle, the doors and the
// banner text.
public sealed partial class GamePlayView
{
    /// <summary>Once a second: the selected vehicle's completion on its model and the store badge.</summary>
    public void CarProgressAverage()
    {
        var panel = VehiclePanels[(int)selectedVehicleType];
        var (text1, text2) = CompletionTextsOf(selectedVehicleType);
        ProgressData(panel.listItemViews, text1, text2, ProgressMaterials()[(int)selectedVehicleType]);
        StoreExclamationFor(completePercent);
    }

    /// <summary>One vehicle's completion: the ratio of its cells to its capacity on the labels and the material.</summary>
    public void ProgressData(List<ScrollViewElementItemView> listItemViews, TextMesh3D? textMesh1, TextMesh3D? textMesh2, Material? material)
    {
        var cells = Coin.Zero;
        var max = Coin.Zero;
        foreach (var row in listItemViews)
        {
            if (row.bodyPart is { } part)
            {
                cells.Add(part.data.currentTotalActiveCells);
                max.Add(part.data.cellmaxLimit);
            }
        }

        var ratio = AverageValue((float)cells.Value, (float)max.Value);
        if (textMesh1 is not null && textMesh2 is not null)
        {
            var text = (ratio * 100f).ToString("0.00", CultureInfo.InvariantCulture) + "%";
            textMesh1.text = text;
            textMesh2.text = text;
        }

        completePercent = ratio * 100f;
        material?.SetFloat(CutOffParameter, -0.01f + ((1.01f - (-0.01f)) * ratio));
    }

    /// <summary>c ÷ m rounded to 3 decimals below 1 and to 2 decimals from 1 (midpoints to the even digit); 0 without capacity.</summary>
    public static float AverageValue(float c, float m)
    {
        if (m <= 0f)
        {
            return 0f;
        }

        var ratio = (double)c / m;
        return (float)Math.Round(ratio, ratio < 1d ? 3 : 2, MidpointRounding.ToEven);
    }

    /// <summary>A vehicle whose rows are all drawn completed hands its panel over to its premium parts.</summary>
    public void PremiumPartElementView(List<ScrollViewElementItemView> listItemViews, VehicleType vehicleType, UIScrollView panel)
    {
        if (listItemViews.Count == 0)
        {
            return;
        }

        foreach (var row in listItemViews)
        {
            if (row.ViewElementStatus != ElementStatus.Completed)
            {
                return;
            }
        }

        var last = listItemViews[^1].bodyPart;
        var earning = Coin.Zero;
        if (last is not null)
        {
            earning = new Coin(last.data.cellsBoostPerUpgrade);
            earning.Multiplay(last.data.cellmaxLimit);
        }

        var shown = false;
        ShowPremiumParts(vehicleType, earning, ref shown);
        if (shown)
        {
            panel.gameObject.SetActive(false);
            cellAddMulButtonView.gameObject.SetActive(false);
        }
    }

    /// <summary>The banner text: the element's name in the player's language, then the word for unlocked.</summary>
    public string UnlockTitleLocalization(string name) =>
        Texts.ElementName(ElementNames.ToTitleCase(name)) + " " + Texts.ElementName("Unlocked");

    public void LockDoors_Sedan() => CloseCarDoors(leftDoor, rightDoor, bootCar, hoodCar);

    public void LockDoors_Sports() => CloseCarDoors(sportsLeftDoor, sportsRightDoor, sportsBootCar, sportsHoodCar);

    public void LockDoors_Autonomous()
    {
        RotateDoor(autonomousRightDoor, 2, 83f, SetDoorCloseSound);
        RotateDoor(autonomousLeftDoor, 2, -83f, SetDoorCloseSound);
    }

    public void LockDoors_Helicopter()
    {
        RotateDoor(helicopter_Front_RightDoor, 2, -60f, SetDoorCloseSound, new Vector3(-124f, 0f, 0f));
        RotateDoor(helicopter_Front_LeftDoor, 2, 60f, SetDoorCloseSound, new Vector3(-124f, 0f, 0f));
        if (helicopter_topRotor is { } top)
        {
            Tween.Value(top.gameObject, v => top.rotationVector = new Vector3(0f, v, 0f), 0f, 720f, 1.5f);
        }

        if (helicopter_tailRotor is { } tail)
        {
            Tween.Value(tail.gameObject, v => tail.rotationVector = new Vector3(v, 0f, 0f), 0f, 600f, 1.5f);
        }

        MoveDoor(helicopter_Rear_LeftDoor, new Vector3(-0.4f, 0.53f, 0.875f));
        MoveDoor(helicopter_Rear_RightDoor, new Vector3(0.4f, 0.53f, 0.875f));
    }

    /// <summary>The helicopter's rear doors open, so its inside can be built.</summary>
    public void OpenDoors_Helicopter()
    {
        MoveDoor(helicopter_Rear_LeftDoor, new Vector3(-0.419f, 0.512f, 0.44f));
        MoveDoor(helicopter_Rear_RightDoor, new Vector3(0.419f, 0.512f, 0.44f));
    }

    public void SetDoorCloseSound() => SoundController.PlaySound(SoundController.DoorClose_01);

    public void SetHoodBootCloseSound() => SoundController.PlaySound(SoundController.DoorClose_02);

    /// <summary>Closes the doors of a vehicle that has them.</summary>
    public void LockDoorsOf(VehicleType vehicle)
    {
        switch (vehicle)
        {
            case VehicleType.SedanCar: LockDoors_Sedan(); break;
            case VehicleType.SportsCar: LockDoors_Sports(); break;
            case VehicleType.RoboCar: LockDoors_Autonomous(); break;
            case VehicleType.Helicoper: LockDoors_Helicopter(); break;
        }
    }

    private (TextMesh3D?, TextMesh3D?) CompletionTextsOf(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SedanCar => (sedanCompletionText1, sedanCompletionText2),
        VehicleType.SportsCar => (sportsCompletionText1, sportsCompletionText2),
        VehicleType.Motorcycle => (motorCycleCompletionText1, motorCycleCompletionText2),
        VehicleType.RoboCar => (autonomousCompletionText1, autonomousCompletionText2),
        VehicleType.Helicoper => (helicopterCompletionText1, helicopterCompletionText2),
        _ => (yachtCompletionText1, yachtCompletionText2),
    };

    private void CloseCarDoors(Transform? left, Transform? right, Transform? boot, Transform? hood)
    {
        RotateDoor(right, 1, -45f, SetDoorCloseSound);
        RotateDoor(left, 1, 45f, SetDoorCloseSound);
        RotateDoor(boot, 0, 30f, SetHoodBootCloseSound);
        RotateDoor(hood, 0, -30f, SetHoodBootCloseSound);
    }

    // Turns one axis (0 pitch, 1 yaw, 2 roll) of a part from an angle to 0 in 0.3 s, then plays its sound.
    private void RotateDoor(Transform? part, int axis, float from, Action done, Vector3 baseAngles = default)
    {
        if (part is null)
        {
            return;
        }

        Tween.Value(part.gameObject, a =>
        {
            var e = baseAngles;
            if (axis == 0)
            {
                e.X = a;
            }
            else if (axis == 1)
            {
                e.Y = a;
            }
            else
            {
                e.Z = a;
            }

            part.localEulerAngles = e;
        }, from, 0f, 0.3f).SetOnComplete(done);
    }

    private void MoveDoor(Transform? part, Vector3 to)
    {
        if (part is null)
        {
            return;
        }

        Tween.MoveLocal(part.gameObject, to, 0.3f);
    }
}
