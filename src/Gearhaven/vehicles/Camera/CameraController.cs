using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Vehicles;

/// <summary>
/// Turns the camera rig by dragging on the vehicle: the drag adds to the amounts still to apply, which
/// fade out over the next frames; the tilt stays between -19 and 45 degrees.
/// </summary>
public sealed class CameraController : Behaviour
{
    public const float MinTilt = -19f;
    public const float MaxTilt = 45f;

    public float _lerpRate = 0.1f;
    public float _xRotation;
    public float _yRotation;

    /// <summary>How much of the stored drag a second is applied (with the frame time).</summary>
    public float speed = 9.5f;

    public Engine.Scene3D.Camera? mainCamera;
    public Engine.Scene3D.Camera? zoomCamera;

    public FSCamera? fSCamera;
    public Pinchzoom? pinchZoom;

    protected override void Start() => InputManager.MouseMoved += OnMouseMoved;

    protected override void OnDestroy() => InputManager.MouseMoved -= OnMouseMoved;

    /// <summary>A drag movement over the vehicle.</summary>
    public void OnMouseMoved(float x, float y)
    {
        _xRotation += x;
        _yRotation += y;
    }

    protected override void Update() => Step(Time.deltaTime);

    /// <summary>One frame: damp the stored drag and turn the rig by it (sideways with the zoom camera).</summary>
    public void Step(float deltaTime)
    {
        if (pinchZoom?.isPinchZoom ?? false)
        {
            if (fSCamera is not null)
            {
                fSCamera.isClicked = false;
            }

            return;
        }

        var main = mainCamera is not null && mainCamera.isActiveAndEnabled;
        var zoom = !main && (zoomCamera ??= Play.GamePlayView.Current?.landScapeCamera) is { } z && z.isActiveAndEnabled;
        if (!main && !zoom)
        {
            return;
        }

        _xRotation = Mathf.Lerp(_xRotation, 0f, _lerpRate) * deltaTime * speed;
        _yRotation = Mathf.Lerp(_yRotation, 0f, _lerpRate) * deltaTime * speed;
        var a = fSCamera?.rigAngles ?? transform.localEulerAngles;
        // Our yaw turns counter-clockwise seen from above (right-handed), so a drag to the right takes the
        // yaw down: the camera swings left and the vehicle turns with the finger.
        a = main ? new System.Numerics.Vector3(a.X, a.Y - _xRotation, a.Z - _yRotation) : new System.Numerics.Vector3(a.X, a.Y + _yRotation, a.Z - _xRotation);
        a.Z = Mathf.Clamp(FSCamera.Wrap(a.Z), MinTilt, MaxTilt);
        if (fSCamera is not null)
        {
            fSCamera.rigAngles = a;
        }
        else
        {
            transform.localEulerAngles = a;
        }
    }
}
