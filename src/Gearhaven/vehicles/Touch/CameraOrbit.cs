/*
 * Turns mouse and wheel input into a stored yaw, pitch and distance, then eases the parent's
 * rotation and this object's local z toward them in LateUpdate. The parent acts as the pivot:
 * without one the turning is skipped, while the zoom still works. The disable switch stops new
 * input only, so a movement under way still settles.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Vehicles;

/// <summary>
/// A desktop orbit: the mouse turns the parent (pitch within 0..90), the wheel moves the camera in
/// and out, both with damping; left Shift switches it off and on.
/// </summary>
public sealed class CameraOrbit : Behaviour
{
    public float MouseSensitivity = 4f;
    public float ScrollSensitvity = 2f;
    public float OrbitDampening = 10f;
    public float ScrollDampening = 6f;
    public float CameraDistance = 10f;
    public bool CameraDisabled;

    private Vector3 m_localRotation;

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(KeyCode.LeftShift))
        {
            CameraDisabled = !CameraDisabled;
        }

        if (!CameraDisabled)
        {
            var delta = Input.mouseCanvasPosition - m_last;
            if (Input.GetMouseButton(0))
            {
                // At sensitivity 4 a drag of 100 canvas units turns 40 degrees.
                m_localRotation.Y += delta.X * MouseSensitivity * 0.1f;
                m_localRotation.X = Mathf.Clamp(m_localRotation.X - (delta.Y * MouseSensitivity * 0.1f), 0f, 90f);
            }

            var wheel = Input.mouseScrollDelta.Y;
            if (wheel != 0f)
            {
                // The step grows with the distance: from 10, one unit of wheel gives 10 - 1 * 2 *
                // 10 * 0.3 = 4.
                CameraDistance = Mathf.Clamp(CameraDistance - (wheel * ScrollSensitvity * CameraDistance * 0.3f), 1.5f, 100f);
            }
        }

        // Stored even while disabled or unpressed, so the next drag starts without a jump.
        m_last = Input.mouseCanvasPosition;
        if (transform.parent is { } pivot)
        {
            var target = Quaternion.CreateFromYawPitchRoll(m_localRotation.Y * Mathf.Deg2Rad, m_localRotation.X * Mathf.Deg2Rad, 0f);
            pivot.localRotation = Quaternion.Slerp(pivot.localRotation, target, MathF.Min(1f, Time.deltaTime * OrbitDampening));
        }

        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, Mathf.Lerp(p.Z, CameraDistance, Time.deltaTime * ScrollDampening));
    }

    private Vector2 m_last;
}
