using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Tweening;

namespace Gearhaven.Vehicles;

/// <summary>
/// Zooms the view over the vehicle: two fingers moving apart narrow the field of view down to
/// <see cref="cameraZoomIn"/>, together widen it up to 28 (32 for the showroom camera). On the
/// desktop the wheel pinches: a notch away from the player is a pinch outwards.
/// </summary>
public sealed class Pinchzoom : Behaviour
{
    public const float MainCameraWidest = 28f;
    public const float ZoomCameraWidest = 32f;

    /// <summary>Finger distance (in canvas units) one wheel notch stands for.</summary>
    public const float WheelPinchUnits = 8f;

    public float perspectiveZoomSpeed = 0.5f;
    public float orthoZoomSpeed = 0.5f;

    public Camera? camera;
    public Camera? zoomCamera;
    public Collider? _collider;
    public CameraController? cameraController;
    public FSCamera? fSCamera;

    /// <summary>True while two fingers zoom over the vehicle.</summary>
    public bool isPinchZoom;

    /// <summary>The narrowest field of view.</summary>
    public float cameraZoomIn = 10f;

    public RaycastHit hit;
    public bool zoomOut = true;
    public int id;

    protected override void Update()
    {
        zoomCamera ??= Play.GamePlayView.Current?.landScapeCamera;
        if (!InputManager.RayFromCameras(camera, zoomCamera, out hit) || hit.name != InputManager.CarParentName)
        {
            return;
        }

        var wheel = Input.mouseScrollDelta.Y;
        if (Input.touchCount != 2)
        {
            isPinchZoom = false;
            if (wheel != 0f)
            {
                Zoom(-wheel * WheelPinchUnits);
            }

            return;
        }

        isPinchZoom = true;
        var t0 = Input.GetTouch(0);
        var t1 = Input.GetTouch(1);
        var before = Vector2.Distance(t0.canvasPosition - t0.deltaPosition, t1.canvasPosition - t1.deltaPosition);
        var now = Vector2.Distance(t0.canvasPosition, t1.canvasPosition);
        Zoom(before - now);
    }

    /// <summary>
    /// Applies a change of finger distance (before minus now: negative when the fingers part, which
    /// zooms in) to both cameras, within their limits.
    /// </summary>
    public void Zoom(float change)
    {
        if (camera is { orthographic: true } ortho)
        {
            ortho.orthographicSize = MathF.Max(ortho.orthographicSize + (change * orthoZoomSpeed), 0.1f);
        }
        else
        {
            if (camera is not null)
            {
                camera.fieldOfView = Mathf.Clamp(camera.fieldOfView + (change * perspectiveZoomSpeed), cameraZoomIn, MainCameraWidest);
            }

            if (zoomCamera is not null)
            {
                zoomCamera.fieldOfView = Mathf.Clamp(zoomCamera.fieldOfView + (change * perspectiveZoomSpeed), cameraZoomIn, ZoomCameraWidest);
            }
        }

        zoomOut = false;
        Tween.Cancel(id);
    }
}
