using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>
/// Follows the first two fingers: the first frame with two raises the start, a frame in which either
/// moved raises the move, a frame in which either lifted raises the end and re-arms the start.
/// </summary>
public sealed class PinchZoom : Behaviour
{
    public readonly UIEvent<PinchZoomData> onPinchZoomStarEvent = new();
    public readonly UIEvent<PinchZoomData> onPinchZoomEvent = new();
    public readonly UIEvent<PinchZoomData> onPinchZoomEndEvent = new();

    private readonly PinchZoomData m_data = new();
    private bool m_started;

    protected override void Update()
    {
        if (Input.touchCount < 2)
        {
            return;
        }

        Feed(Input.GetTouch(0), Input.GetTouch(1));
    }

    /// <summary>One frame with two fingers down.</summary>
    public void Feed(Touch first, Touch second)
    {
        if (first.phase == TouchPhase.Began)
        {
            m_data.initialPosition1 = first.canvasPosition;
        }

        if (second.phase == TouchPhase.Began)
        {
            m_data.initialPosition2 = second.canvasPosition;
        }

        m_data.t1 = first;
        m_data.t2 = second;
        m_data.currentPosition1 = first.canvasPosition;
        m_data.currentPosition2 = second.canvasPosition;
        if (!m_started)
        {
            m_started = true;
            onPinchZoomStarEvent.Invoke(m_data);
        }

        if (first.phase == TouchPhase.Moved || second.phase == TouchPhase.Moved)
        {
            onPinchZoomEvent.Invoke(m_data);
        }

        if (first.phase is TouchPhase.Ended or TouchPhase.Canceled || second.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            m_started = false;
            onPinchZoomEndEvent.Invoke(m_data);
        }
    }
}
