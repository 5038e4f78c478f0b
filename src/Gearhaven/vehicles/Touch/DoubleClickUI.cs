using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>Two clicks 0.1 to 0.2 s apart raise <see cref="onDoubleTap"/>; a click too soon is ignored, one too late starts over.</summary>
public sealed class DoubleClickUI : Behaviour, IPointerClickHandler
{
    public const int REQUIRED_TAP = 2;
    public const float TIME_GAP_MIN = 0.1f;
    public const float TIME_GAP_MAX = 0.2f;

    public readonly UIEvent<PointerEventData> onDoubleTap = new();

    private float? m_firstClick;

    public void OnPointerClick(PointerEventData eventData)
    {
        var now = Time.unscaledTime;
        if (m_firstClick is not { } first)
        {
            m_firstClick = now;
            return;
        }

        var gap = now - first;
        if (gap >= TIME_GAP_MIN && gap <= TIME_GAP_MAX)
        {
            m_firstClick = null;
            onDoubleTap.Invoke(eventData);
        }
        else if (gap > TIME_GAP_MAX)
        {
            // Too late to pair with the first: this click starts a new pair (kept, a stale first click
            // would let no double tap through ever again).
            m_firstClick = now;
        }
    }

    protected override void OnEnable() => m_firstClick = null;

    protected override void OnDisable() => m_firstClick = null;

    protected override void OnApplicationPause(bool pauseStatus) => m_firstClick = null;

    protected override void OnDestroy() => m_firstClick = null;
}
