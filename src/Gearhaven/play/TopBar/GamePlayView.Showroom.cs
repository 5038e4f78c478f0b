using System.Collections;
using System.Numerics;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Foundation;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

// The landscape showroom: the eye button fades to the second camera with the play screen put away
// and the showroom overlay shown; its back button (or the back key) fades back.
public sealed partial class GamePlayView
{
    /// <summary>Fields of view of the pinch-zoom cameras, main and zoomed.</summary>
    public const float MainFieldOfView = 28f;
    public const float ZoomFieldOfView = 32f;

    /// <summary>The fade of one switch and the wait around the camera swap.</summary>
    public const float TintSeconds = 0.5f;
    public const float SwitchWait = 0.54f;

    /// <summary>The showroom overlay.</summary>
    public LandscapeView? landscapeView;

    /// <summary>Sets the fields of view of the pinch-zoom cameras (the camera rig sets it).</summary>
    public static Action<float, float>? setPinchZoomFieldsOfView;

    /// <summary>True from the press until the switch into (or out of) the showroom has ended.</summary>
    public bool isShowroomSwitching { get; private set; }

    /// <summary>True while the showroom is on.</summary>
    public bool isShowroomOn { get; private set; }

    /// <summary>Start: the overlay hidden, the landscape camera off, the zoom cameras at their fields of view.</summary>
    public void InitLandscapeMode()
    {
        landscapeUI?.SetActive(false);
        if (landScapeCamera is not null)
        {
            landScapeCamera.enabled = false;
        }

        SetFieldsOfView();
    }

    /// <summary>Shows the eye button and lets it pulse.</summary>
    public void ZoomAnimationEnable()
    {
        if (landscapeButtonView is null)
        {
            return;
        }

        landscapeButtonView.gameObject.SetActive(true);
        Pulse(landscapeButtonView.gameObject);
    }

    public void OnEyeButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        EffectsUtil.ButtonClickEffect(landscapeButtonView?.gameObject, () =>
        {
            DDNAAnalyticsIntegration.DDNAEvent_Showroom();
            StartCoroutine(SwitchShowroom(true));
        });
    }

    public void OnEyeBackButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        EffectsUtil.ButtonClickEffect(landscapeBackButtonView?.gameObject, () => StartCoroutine(SwitchShowroom(false)), 0.3f);
    }

    private IEnumerator SwitchShowroom(bool on)
    {
        isShowroomSwitching = true;
        var tint = orientationTintImage;
        if (tint is not null)
        {
            tint.gameObject.SetActive(true);
            Tween.Alpha(tint.gameObject, 1f, TintSeconds).SetFrom(0f);
        }

        yield return new WaitForSeconds(SwitchWait);
        if (on)
        {
            PlaceLandscapeCamera();
        }

        if (mainCamera is not null)
        {
            mainCamera.enabled = !on;
        }

        if (landScapeCamera is not null)
        {
            landScapeCamera.enabled = on;
        }

        SetFieldsOfView();
        (gamePlayObject ?? contentObject)?.SetActive(!on);
        if (landscapeView is { } overlay)
        {
            if (on)
            {
                overlay.gamePlayView = this;
                overlay.Display();
            }
            else
            {
                overlay.Hide();
            }
        }

        isShowroomOn = on;
        if (tint is not null)
        {
            Tween.Alpha(tint.gameObject, 0f, TintSeconds).SetFrom(1f);
        }

        yield return new WaitForSeconds(SwitchWait);
        if (on)
        {
            if (landscapeBackButtonView is { } back)
            {
                Pulse(back.gameObject);
            }
        }
        else if (landscapeButtonView is { } eye)
        {
            Pulse(eye.gameObject);
        }

        isShowroomSwitching = false;
    }

    /// <summary>
    /// The showroom camera looks from where the stage camera looks, on the same rig (so dragging still
    /// turns the view), pulled back to fit the vehicle on the whole tall window.
    /// </summary>
    private void PlaceLandscapeCamera()
    {
        if (mainCamera is not { } main || landScapeCamera is not { } showroom)
        {
            return;
        }

        var t = showroom.transform;
        if (!ReferenceEquals(t.parent, main.transform.parent))
        {
            t.SetParent(main.transform.parent, false);
        }

        t.localPosition = main.transform.localPosition * ShowroomPullBack;
        t.localRotation = main.transform.localRotation;
        showroom.clearFlags = main.clearFlags;
        showroom.backgroundColor = main.backgroundColor;
        showroom.farClipPlane = main.farClipPlane * ShowroomPullBack;
        showroom.fieldOfView = ZoomFieldOfView;
    }

    /// <summary>How much further back the showroom camera stands than the stage camera (the window is taller than the stage band).</summary>
    public const float ShowroomPullBack = 2.1f;

    private void SetFieldsOfView()
    {
        if (mainCamera is not null)
        {
            mainCamera.fieldOfView = MainFieldOfView;
        }

        setPinchZoomFieldsOfView?.Invoke(MainFieldOfView, ZoomFieldOfView);
    }

    /// <summary>Grows to 1.1 times and back, 0.9 s each way, endlessly.</summary>
    private static void Pulse(GameObject go)
    {
        go.transform.localScale = Vector3.One;
        Tween.Scale(go, new Vector3(1.1f, 1.1f, 1f), 0.9f).SetEase(Ease.InOutQuad).SetLoopPingPong();
    }
}
