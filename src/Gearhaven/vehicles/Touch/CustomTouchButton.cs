using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>
/// A UI area that reports a press, the hold (every frame, with the movement since the last report)
/// and the release. Switching it off, pausing the app or destroying it ends a hold.
/// </summary>
public sealed class CustomTouchButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public readonly UIEvent<HoldData> onTouchDown = new();
    public readonly UIEvent<HoldData> onTouchUp = new();
    public UIEvent<HoldData>? onTouchHold = new();

    private bool m_held;
    private System.Numerics.Vector2 m_last;

    public bool isHeld => m_held;

    public void OnPointerDown(PointerEventData eventData)
    {
        m_held = true;
        m_last = eventData.position;
        onTouchDown.Invoke(new HoldData(eventData.position, eventData.delta));
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        m_held = false;
        onTouchUp.Invoke(new HoldData(eventData.position, eventData.delta));
    }

    protected override void Update()
    {
        if (!m_held || onTouchHold is null)
        {
            return;
        }

        var now = Input.mouseCanvasPosition;
        onTouchHold.Invoke(new HoldData(now, now - m_last));
        m_last = now;
    }

    protected override void OnEnable() => m_held = false;

    protected override void OnDisable() => m_held = false;

    protected override void OnApplicationPause(bool pauseStatus) => m_held = false;

    protected override void OnDestroy() => m_held = false;
}
