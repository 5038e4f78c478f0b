using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using UIScreenManager;

namespace Gearhaven.Vehicles;

/// <summary>
/// Routes the pointer each frame by a ray from the enabled camera: over the drone a press opens the
/// random offer, over the vehicle a drag turns the view and a swipe sets the orbit direction,
/// elsewhere a release lets go of the vehicle. A point covered by a button or a window is theirs.
/// </summary>
public sealed class InputManager : Behaviour
{
    public const string CarParentName = "CarParent";
    public const string DroneName = "Drone";

    /// <summary>Opens the random offer when the drone is tapped (the offer screen, found by name, when unset).</summary>
    public static Action? openRandomOffer;

    public float _xMovement;
    public float _yMovement;

    public FSCamera? fSCamera;
    public Pinchzoom? _pinchZoom;

    /// <summary>Overlay panels that, while shown, leave the drone alone.</summary>
    public List<GameObject> uiObjects = [];

    public float startPosX;
    public float endPosX;

    public RaycastHit hit;

    private Vector2 m_lastPointer;

    /// <summary>Raised with each movement of a finger held on the vehicle.</summary>
    public static event MouseMoved? MouseMoved;

    public static void OnMouseMoved(float x, float y) => MouseMoved?.Invoke(x, y);

    /// <summary>
    /// The ray from the main camera (when enabled) through the pointer, else from the zoom camera;
    /// false when neither hits or when UI covers the pointer.
    /// </summary>
    public static bool RayFromCameras(Camera? main, Camera? zoom, out RaycastHit hit)
    {
        hit = default;
        var canvas = Input.mouseCanvasPosition;
        if (UIDrawList.Raycast(canvas) is not null)
        {
            return false;
        }

        var screen = canvas * (Camera.screenSize / CanvasScaler.ReferenceResolution);
        if (main is not null && main.isActiveAndEnabled && Physics.Raycast(main, screen, out hit))
        {
            return true;
        }

        return zoom is not null && zoom.isActiveAndEnabled && Physics.Raycast(zoom, screen, out hit);
    }

    protected override void Update()
    {
        var pointer = Input.mouseCanvasPosition;
        var moved = Input.GetMouseButtonDown(0) ? Vector2.Zero : pointer - m_lastPointer;
        m_lastPointer = pointer;

        var main = fSCamera?.mainCamera;
        var zoom = _pinchZoom?.zoomCamera ?? Play.GamePlayView.Current?.landScapeCamera;
        if (!RayFromCameras(main, zoom, out hit))
        {
            ReleaseCheck();
            return;
        }

        if (hit.name == DroneName)
        {
            DroneTap();
        }
        else if (hit.name == CarParentName)
        {
            VehicleInput(moved, main is not null && main.isActiveAndEnabled);
        }
        else
        {
            ReleaseCheck();
        }
    }

    private void ReleaseCheck()
    {
        if (Input.GetMouseButtonUp(0) && fSCamera is not null)
        {
            fSCamera.isClicked = false;
            fSCamera.ResetRotation();
        }
    }

    private void DroneTap()
    {
        if (!Input.GetMouseButtonDown(0))
        {
            return;
        }

        foreach (var panel in uiObjects)
        {
            if (panel is not null && panel.activeInHierarchy)
            {
                return;
            }
        }

        if (openRandomOffer is { } open)
        {
            open();
            return;
        }

        foreach (var screen in UIManager.Screens)
        {
            if (screen.GetType().Name == "RandomRVView")
            {
                screen.Display();
                return;
            }
        }
    }

    private void VehicleInput(Vector2 moved, bool mainCamera)
    {
        if (Input.touchCount >= 1)
        {
            if (_pinchZoom?.isPinchZoom ?? false)
            {
                if (fSCamera is not null)
                {
                    fSCamera.isClicked = false;
                }

                return;
            }

            _xMovement = moved.X;
            _yMovement = moved.Y;
            OnMouseMoved(_xMovement, _yMovement);
        }

        var pointer = Input.mouseCanvasPosition;
        if (Input.GetMouseButtonDown(0) && fSCamera is not null)
        {
            fSCamera.CancelRotationReset();
            fSCamera.isClicked = true;
            startPosX = mainCamera ? pointer.X : pointer.Y;
        }

        if (Input.GetMouseButtonUp(0) && fSCamera is not null)
        {
            fSCamera.isClicked = false;
            fSCamera.ResetRotation();
            endPosX = mainCamera ? pointer.X : pointer.Y;
            fSCamera.movementSide = SwipeDirection(startPosX, endPosX, mainCamera, fSCamera.movementSide);
        }
    }

    /// <summary>
    /// The orbit direction a swipe leaves: with the main camera a swipe to the left gives -1 and to
    /// the right +1; with the sideways zoom camera a swipe down gives +1 and up -1; no movement keeps it.
    /// </summary>
    public static int SwipeDirection(float start, float end, bool mainCamera, int current)
    {
        if (start == end)
        {
            return current;
        }

        if (mainCamera)
        {
            return start > end ? -1 : 1;
        }

        return start > end ? 1 : -1;
    }
}
