using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Tweening;

namespace Gearhaven.Vehicles;

/// <summary>
/// The camera rig's slow orbit around the vehicle. The rig is a pivot on the vehicle's anchor with
/// the camera as its child; its Euler angles are (x, yaw, tilt): the orbit turns the yaw, a drag
/// turns yaw and tilt (<see cref="CameraController"/>), and on release tilt and x glide back to 0.
/// </summary>
public sealed class FSCamera : Behaviour
{
    public Camera? mainCamera;

    /// <summary>What the rig orbits (the vehicle anchor).</summary>
    public Transform? target;

    /// <summary>Orbit speed in degrees a second.</summary>
    public float speed;

    /// <summary>Seconds the tilt takes to glide back after a drag.</summary>
    public float movementTime = 0.6f;

    /// <summary>Orbit direction, +1 or -1.</summary>
    public int movementSide = 1;

    /// <summary>True while the player holds the pointer on the vehicle.</summary>
    public bool isClicked;

    public RaycastHit hit;

    public int id1;
    public int id2;

    /// <summary>Two fingers zooming stop the orbit.</summary>
    public Pinchzoom? pinchZoom;

    private Vector3 m_angles;
    private Quaternion m_written = Quaternion.Identity;

    /// <summary>
    /// The rig's Euler angles (degrees), kept here so a reading never flips to an equivalent triple.
    /// A turn made from outside (the premium fitting show) is taken over the next time they are read.
    /// </summary>
    public Vector3 rigAngles
    {
        get
        {
            if (transform.localRotation != m_written)
            {
                m_angles = transform.localEulerAngles;
                m_written = transform.localRotation;
            }

            return m_angles;
        }

        set
        {
            m_angles = value;
            transform.localEulerAngles = value;
            m_written = transform.localRotation;
        }
    }

    protected override void Awake()
    {
        speed = Settings.SettingsPrefs.CarRotationSpeed;
        rigAngles = transform.localEulerAngles;
    }

    protected override void Update()
    {
        if ((pinchZoom?.isPinchZoom ?? false) || isClicked || target is null)
        {
            return;
        }

        Orbit(Time.deltaTime);
    }

    /// <summary>Turns the rig around the target about the vertical axis by direction × seconds × speed degrees.</summary>
    public void Orbit(float seconds)
    {
        if (target is null)
        {
            return;
        }

        transform.position = target.position;
        var a = rigAngles;
        // +1 (after a swipe to the right) keeps the vehicle turning that way: clockwise seen from above,
        // which is a falling yaw in our right-handed frame.
        a.Y = Wrap(a.Y - (movementSide * seconds * speed));
        rigAngles = a;
    }

    /// <summary>x and tilt glide back to 0 over <see cref="movementTime"/>; the rig is no longer held.</summary>
    public void ResetRotation()
    {
        CancelRotationReset();
        var from = rigAngles;
        id1 = Tween.Value(gameObject, x => rigAngles = rigAngles with { X = x }, from.X, 0f, movementTime).SetEase(Ease.OutCubic).id;
        id2 = Tween.Value(gameObject, z => rigAngles = rigAngles with { Z = z }, FSCamera.Wrap(from.Z), 0f, movementTime).SetEase(Ease.OutCubic).id;
        isClicked = false;
    }

    public void CancelRotationReset()
    {
        Tween.Cancel(id1);
        Tween.Cancel(id2);
    }

    /// <summary>An angle in -180..180.</summary>
    public static float Wrap(float degrees)
    {
        var a = degrees % 360f;
        return a > 180f ? a - 360f : a <= -180f ? a + 360f : a;
    }
}
