/*
 * Turns drags and wheel steps into content positions at once, and leaves gliding, springing back
 * and change events to LateUpdate. A drag records where the pointer and content started, places
 * the content from those two points, and lets LateUpdate derive a velocity that carries on after
 * release. Handlers and LateUpdate share _velocity, _dragging and _scrolling. The measured
 * rectangles are shared too, and must be refreshed with UpdateBounds before CalculateOffset is
 * asked how far the content is out of its limits.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// A scroll view: <see cref="content"/> moves inside <see cref="viewport"/> (give the viewport a
/// <see cref="RectMask"/> to clip it) by dragging, by the wheel, and on its own afterwards (inertia,
/// and the elastic spring back at the edges). Normalized positions run 0..1: horizontally from the
/// left edge, vertically from the bottom (1 shows the top). Runs on unscaled time.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private bool _dragging;
    private bool _scrolling;
    /// <summary>
    /// Both drag anchors are fixed in OnBeginDrag: the pointer in the viewport's space, the content
    /// as its anchored position.
    /// </summary>
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStart;
    /// <summary>
    /// The state at the last LateUpdate that saw a change; drag speed and the change test compare
    /// against it.
    /// </summary>
    private Vector2 _prevPosition;
    private Rect _prevViewBounds;
    private Rect _prevContentBounds;
    private Rect _viewBounds;
    private Rect _contentBounds;

    public RectTransform? content { get; set; }

    /// <summary>The visible window (its own rectangle when not set).</summary>
    public RectTransform viewport
    {
        get => _viewport ?? gameObject.rectTransform;
        set => _viewport = value;
    }

    public bool horizontal { get; set; }

    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the elastic spring takes to bring the content back.</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool isDragging => _dragging;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // Each axis is set on its own, so a NaN in one leaves that axis alone and still
            // applies the other.
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>
    /// Ends a glide only. Elastic content that is past an edge is still pulled back, because
    /// LateUpdate also acts on a nonzero offset.
    /// </summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != 0 || content is null || !isActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();

        // From where the finger went down, so the content stays under it (the threshold's worth included).
        _pointerStartLocal = ToViewport(eventData.pressPosition);
        _contentStart = content.anchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null || eventData.button != 0)
        {
            return;
        }

        UpdateBounds();
        var delta = ToViewport(eventData.position) - _pointerStartLocal;
        // Computed from the start of the drag rather than from the last frame, so the resistance
        // applied below does not pile up from one event to the next.
        var position = _contentStart + delta;
        // The bounds were measured at the content's current position, so only the remaining move
        // is passed; passing the whole drag would count the part already made twice.
        var offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0f)
            {
                // The offset has just put the content at the edge; this lets a reduced part of the
                // pull back in. A pull 100 past the edge of a 200 wide view shows as about 43.
                position.X -= RubberDelta(offset.X, _viewBounds.width);
            }

            if (offset.Y != 0f)
            {
                position.Y -= RubberDelta(offset.Y, _viewBounds.height);
            }
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == 0)
        {
            // The velocity is left as it is, so LateUpdate can go on gliding from it.
            _dragging = false;
        }
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled)
        {
            return;
        }

        UpdateBounds();
        var delta = eventData.scrollDelta;

        // Wheel up shows what is above: the content moves down.
        delta.Y *= -1f;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                delta.Y = delta.X;
            }

            delta.X = 0f;
        }

        if (horizontal && !vertical)
        {
            // With one axis open, the stronger wheel direction drives it. In a horizontal view a
            // plain wheel step of (0, 1) is (0, -1) after the flip and becomes (-1, 0), which is
            // 60 units left at the default sensitivity.
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
            {
                delta.X = delta.Y;
            }

            delta.Y = 0f;
        }

        var position = content.anchoredPosition + (delta * scrollSensitivity);
        // Elastic content may leave its limits here, since LateUpdate brings it back.
        if (movementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - content.anchoredPosition);
        }

        _scrolling = true;
        SetContentPosition(position);
        UpdateBounds();
    }

    protected override void OnEnable()
    {
        // Restarts the comparison from where the content is now, so a move made while disabled
        // does not count as drag speed.
        _prevPosition = content?.anchoredPosition ?? Vector2.Zero;
        _dragging = false;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        _scrolling = false;
        _velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null)
        {
            return;
        }

        UpdateBounds();
        var dt = Core.Time.unscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        // While dragging, the pointer alone decides the position. The test on dt also protects the
        // divisions by it in SmoothDamp.
        if (!_dragging && dt > 0f && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = Get(offset, axis);
                var v = Get(_velocity, axis);
                var p = Get(position, axis);
                if (movementType == MovementType.Elastic && off != 0f)
                {
                    // In a frame with wheel input the spring is three times slower, 0.3 s instead
                    // of 0.1 s by default, so it works less against the wheel.
                    var smooth = elasticity * (_scrolling ? 3f : 1f);
                    p = SmoothDamp(p, p + off, ref v, smooth, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }
                }
                else if (inertia)
                {
                    // The power of dt makes the slowdown independent of the frame rate: at 0.135,
                    // a speed of 1000 is 135 after one second. Below 1 unit per second it is cut
                    // to zero, as the decay alone would not end.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f)
                    {
                        v = 0f;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }

                position = With(position, axis, p);
                _velocity = With(_velocity, axis, v);
            }

            if (movementType == MovementType.Clamped)
            {
                // Pinned at an edge: the glide along that axis ends there.
                offset = CalculateOffset(position - content.anchoredPosition);
                position += offset;
                if (offset.X != 0f)
                {
                    _velocity.X = 0f;
                }

                if (offset.Y != 0f)
                {
                    _velocity.Y = 0f;
                }
            }

            SetContentPosition(position);
        }

        if (_dragging && inertia && dt > 0f)
        {
            var newVelocity = (content.anchoredPosition - _prevPosition) / dt;
            // Blends the newest speed in by dt * 10, about a sixth at 60 frames per second and
            // fully from 0.1 s. Holding still before release lets the speed fade, so the content
            // is not flung.
            _velocity = Vector2.Lerp(_velocity, newVelocity, MathF.Min(1f, dt * 10f));
        }

        if (_viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.anchoredPosition != _prevPosition)
        {
            // Reading normalizedPosition measures the bounds again, so the rectangles stored below
            // include the move made in this frame. They are stored after the event, so changes
            // made by a listener do not raise another one.
            onValueChanged.Invoke(normalizedPosition);
            _prevPosition = content.anchoredPosition;
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
        }

        _scrolling = false;
    }
}
