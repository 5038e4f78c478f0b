/*
 * Polls the mouse each frame and reports a press that began on its own collider through three
 * events, each carrying the camera it was pressed from. The stored camera doubles as the pressed
 * state, so the pointer may leave the collider without ending the hold.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>As <see cref="DragAndDrop"/>, but the object stays put: while pressed it reports the hold every frame.</summary>
public sealed class DragAndDrop3D : Behaviour
{
    public readonly UIEvent<Camera> onTouchDown = new();
    public readonly UIEvent<Camera> onTouchHold = new();
    public readonly UIEvent<Camera> onTouchUp = new();

    private Camera? m_camera;

    public bool interactable
    {
        // False without a collider.
        get => GetComponent<Collider>()?.enabled ?? false;
        set
        {
            if (GetComponent<Collider>() is { } c)
            {
                c.enabled = value;
            }
        }
    }

    protected override void Update()
    {
        if (m_camera is null)
        {
            if (Input.GetMouseButtonDown(0) && WorldPointer.IsOver(GetComponent<Collider>(), out var camera) && camera is not null)
            {
                m_camera = camera;
                onTouchDown.Invoke(camera);
            }

            // The first hold report comes on a later frame than the press.
            return;
        }

        onTouchHold.Invoke(m_camera);
        if (Input.GetMouseButtonUp(0) || !Input.GetMouseButton(0))
        {
            var camera = m_camera;
            // Cleared before the event, so the press is already over when listeners run. The
            // release frame has also raised a last hold.
            m_camera = null;
            onTouchUp.Invoke(camera);
        }
    }
}
