/*
 * Listens to a PinchZoom and turns its pinch data into a target position, which LateUpdate clamps
 * and glides toward. Start takes the first target from ResetCamera before subscribing, and
 * OnDestroy removes the same listeners. The finger ratio of the last applied step is kept between
 * events, so each move adds only the change since then.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>
/// Moves its camera in and out with a two-finger pinch (target z within -26..-7), lifting it toward
/// what the fingers started on, and glides there ten times the gap a second.
/// </summary>
public sealed class CameraZoom : Behaviour
{
    public const float NearZ = -7f;
    public const float FarZ = -26f;

    public PinchZoom? pinchZoom;

    /// <summary>The position and rotation the camera starts from and resets to.</summary>
    public Transform? resetValues;

    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;

    /// <summary>
    /// Finger distance over starting distance at the last applied step; 1 means no change.
    /// </summary>
    private float m_ratio = 1f;

    protected override void Start()
    {
        ResetCamera();
        if (pinchZoom is not null)
        {
            pinchZoom.onPinchZoomStarEvent.AddListener(StartZoom);
            pinchZoom.onPinchZoomEvent.AddListener(Look);
            pinchZoom.onPinchZoomEndEvent.AddListener(EndZoom);
        }
    }

    protected override void OnDestroy()
    {
        if (pinchZoom is not null)
        {
            pinchZoom.onPinchZoomStarEvent.RemoveListener(StartZoom);
            pinchZoom.onPinchZoomEvent.RemoveListener(Look);
            pinchZoom.onPinchZoomEndEvent.RemoveListener(EndZoom);
        }
    }

    public void ResetCamera()
    {
        if (resetValues is not null)
        {
            targetPosition = resetValues.position;
            targetRotation = resetValues.rotation;
        }
        else
        {
            // Without reset values the current pose becomes the target, which stops any glide
            // where it is.
            targetPosition = transform.position;
            targetRotation = transform.rotation;
        }
    }

    public void StartZoom(PinchZoomData data) => m_ratio = Ratio(data);

    public void Look(PinchZoomData data)
    {
        // Until the finger distance has changed by more than 108 canvas units the depth stays put.
        // The ratio is not updated meanwhile, so the first step past it applies the whole change.
        if (MathF.Abs(data.CurrentDistance - data.InitialDistance) > 1080f * 0.1f)
        {
            var ratio = Ratio(data);
            // Spreading from 200 to 320 units takes the ratio from 1 to 1.6 and adds 12, so z goes
            // from -26 to -14.
            targetPosition.Z += (m_ratio - ratio) * -20f;
            m_ratio = ratio;
        }

        if (GetComponent<Camera>() is { } camera)
        {
            var middle = (data.initialPosition1 + data.initialPosition2) * 0.5f;
            // Touches are in canvas units, so they are scaled to screen size for the ray.
            var ray = camera.ScreenPointToRay(middle * (Camera.screenSize / Engine.UI.CanvasScaler.ReferenceResolution));
            if (Physics.Raycast(ray, out var hit))
            {
                // The farther out, the closer to height 1.3: for a hit at 0.5, z -13 gives 0.9 and
                // z -26 gives 1.3.
                targetPosition.Y = Mathf.Lerp(hit.point.Y, 1.3f, MathF.Abs(targetPosition.Z) / 26f);
            }
        }
    }

    public void EndZoom(PinchZoomData data)
    {
    }

    protected override void LateUpdate()
    {
        targetPosition.Z = Mathf.Clamp(targetPosition.Z, FarZ, NearZ);
        // Capped at 1 so a long frame lands on the target instead of passing it.
        var k = MathF.Min(1f, Time.deltaTime * 10f);
        transform.position = Vector3.Lerp(transform.position, targetPosition, k);
    }

    private static float Ratio(PinchZoomData data) => data.InitialDistance > 0f ? data.CurrentDistance / data.InitialDistance : 1f;
}
