using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>
/// An object the player drags across the view: pressed on its collider it follows the pointer in
/// x and y, keeping its z, until released. Interactable switches its collider.
/// </summary>
public sealed class DragAndDrop : Behaviour
{
    public readonly UIEvent<Camera> onTouchDown = new();
    public readonly UIEvent<Camera> onTouchUp = new();

    private Camera? m_camera;

    public bool interactable
    {
        get => GetComponent<Collider>()?.enabled ?? false;
        set
        {
            if (GetComponent<Collider>() is { } c)
            {
                c.enabled = value;
            }
        }
    }

    public bool isPressed => m_camera is not null;

    protected override void Update()
    {
        if (m_camera is null)
        {
            if (Input.GetMouseButtonDown(0) && WorldPointer.IsOver(GetComponent<Collider>(), out var camera) && camera is not null)
            {
                m_camera = camera;
                onTouchDown.Invoke(camera);
            }

            return;
        }

        var p = transform.position;
        if (WorldPointer.OnPlaneZ(m_camera, p.Z, out var point))
        {
            transform.position = new System.Numerics.Vector3(point.X, point.Y, p.Z);
        }

        if (Input.GetMouseButtonUp(0) || !Input.GetMouseButton(0))
        {
            var camera = m_camera;
            m_camera = null;
            onTouchUp.Invoke(camera);
        }
    }
}
