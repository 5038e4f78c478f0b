using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Vehicles;

/// <summary>
/// The celebration of a newly unlocked vehicle: its name with the word for unlocked, its banner and
/// picture, a burst of confetti; "tap to continue" pops in after half a second, and only then can
/// the screen be closed (the button or the back key).
/// </summary>
public sealed class UnlockVehicleView : BaseScreen
{
    public const float ContinueDelay = 0.5f;
    public const float ContinueGrowSeconds = 0.5f;

    public Button? closeButton;
    public Label? vehicleNameText;
    public GameObject? continueText;
    public Image? vehicleBarImage;
    public Image? vehicleImage;
    public Sprite? sportsCarSprite;
    public Sprite? motorcycleSprite;
    public Sprite? autonomousCarSprite;
    public Sprite? helicopterSprite;
    public Sprite? yachtSprite;

    /// <summary>The confetti burst played when the screen opens.</summary>
    public ConfettiBurst? confetti;

    /// <summary>The name of the vehicle shown ("Sports Car").</summary>
    public string vehicleName = string.Empty;

    /// <summary>The picture of a vehicle (drawn from its model on first use).</summary>
    public Sprite? SpriteOf(VehicleType vehicle)
    {
        var current = vehicle switch
        {
            VehicleType.SportsCar => sportsCarSprite,
            VehicleType.Motorcycle => motorcycleSprite,
            VehicleType.RoboCar => autonomousCarSprite,
            VehicleType.Helicoper => helicopterSprite,
            VehicleType.Yatch => yachtSprite,
            _ => null,
        };
        if (current is not null)
        {
            return current;
        }

        var drawn = VehiclePictures.Get(vehicle);
        switch (vehicle)
        {
            case VehicleType.SportsCar: sportsCarSprite = drawn; break;
            case VehicleType.Motorcycle: motorcycleSprite = drawn; break;
            case VehicleType.RoboCar: autonomousCarSprite = drawn; break;
            case VehicleType.Helicoper: helicopterSprite = drawn; break;
            case VehicleType.Yatch: yachtSprite = drawn; break;
        }

        return drawn;
    }

    /// <summary>Where the vehicle's picture sits (y) under its name.</summary>
    public static float PictureY(string name) => name switch
    {
        "Sports Car" => -175f,
        "Motorcycle" => -101f,
        "Robo Car" => -155f,
        _ => -130f,
    };

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        if (closeButton is { } close)
        {
            close.onClick.RemoveAllListeners();
            close.onClick.AddListener(Close);
            close.interactable = false;
        }

        continueText?.SetActive(false);
        SoundController.PlaySound(SoundController.SpinWin);
        confetti?.Burst();
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle) => closeButton?.onClick.RemoveAllListeners();

    /// <summary>Fills the screen for a vehicle: its localised name and "unlocked", its banner and picture.</summary>
    public void SetVehicleData(string name, Sprite? verhicleBarSprite, Sprite? vehicleSprite)
    {
        vehicleName = name;
        if (vehicleNameText is not null)
        {
            vehicleNameText.text = GamePlayView.Current?.UnlockTitleLocalization(name) ?? name;
        }

        if (vehicleBarImage is not null && verhicleBarSprite is not null)
        {
            vehicleBarImage.sprite = verhicleBarSprite;
        }

        if (vehicleImage is not null)
        {
            vehicleImage.sprite = vehicleSprite;
            vehicleImage.enabled = vehicleSprite is not null;
            if (vehicleSprite is not null)
            {
                vehicleImage.SetNativeSize();
            }

            var rt = vehicleImage.rectTransform;
            rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, PictureY(name));
        }

        Tween.DelayedCall(gameObject, ContinueDelay, ShowContinue);
    }

    /// <summary>Plays the close sound and hides the screen.</summary>
    public void Close()
    {
        SoundController.PlaySound(SoundController.PopupCloseButton);
        this.Hide();
    }

    // Late, so the play screen's own back-key check this frame still sees this screen open and leaves the key to it.
    protected override void LateUpdate()
    {
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape) && closeButton is { interactable: true })
        {
            Close();
        }
    }

    private void ShowContinue()
    {
        if (continueText is { } text)
        {
            text.SetActive(true);
            text.transform.localScale = Vector3.Zero;
            Tween.Scale(text, Vector3.One, ContinueGrowSeconds).SetEase(Ease.OutBack);
        }

        if (closeButton is not null)
        {
            closeButton.interactable = true;
        }
    }
}
