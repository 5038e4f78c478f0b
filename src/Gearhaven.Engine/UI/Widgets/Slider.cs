/*
 * Keeps one number inside a range and mirrors it in the anchors of a fill and a handle. Pointer
 * presses and drags go through SetFromPointer, which turns a canvas point into a fraction, and
 * then through normalizedValue into Set. Changes to the value, the range or the rounding also end
 * in Set, which limits the value, redraws and raises onValueChanged if the value really changed.
 * Only the pointer handlers check for interactability, so code can move the slider at any time.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill and a handle;
/// pressing or dragging on it sets the value from the pointer. Also used as a plain progress bar
/// (not interactable, no handle).
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction = SliderDirection.LeftToRight;

    public UIEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => _min;
        set
        {
            _min = value;
            // The stored value is fitted to the new range at once, so the order of the two setters
            // shows. From the defaults, a minimum of 5 gives the range 1..5 and the value 1; a
            // maximum of 10 then gives 5, with an event each time.
            Set(_value, notify: true);
        }
    }

    public float maxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            // Turning rounding off does not bring back a fraction that was rounded away.
            Set(_value, notify: true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction 0..1 of the range.</summary>
    public float normalizedValue
    {
        // An empty range has no fraction, so it reads as 0 and the division by its length is
        // avoided.
        get => _max == _min ? 0f : Mathf.InverseLerp(_min, _max, _value);
        set => Set(Mathf.Lerp(_min, _max, value), notify: true);
    }

    /// <summary>The filled part: its anchors are set to cover the value's share of the slider.</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The handle: its anchors are set at the value's place along the slider.</summary>
    public RectTransform? handleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public SliderDirection direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        // The base records and shows the pressed state; the value then jumps to the pointer
        // without waiting for a drag.
        base.OnPointerDown(eventData);
        if (eventData.button == 0 && IsInteractable())
        {
            SetFromPointer(eventData.position);
        }
    }

    /// <summary>
    /// Without the threshold, small movements already count as a drag and the handle follows them.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.button == 0 && IsInteractable())
        {
            SetFromPointer(eventData.position);
        }
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        var rt = gameObject.rectTransform;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), rt.worldToLocalMatrix);
        var r = rt.rect;
        var horizontal = _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        // The distance from the rectangle's low edge over its length: with x = -100 and width 200,
        // a local X of 50 gives 0.75. A rectangle without length gives 0.
        var t = horizontal
            ? (r.width > 0f ? (local.X - r.x) / r.width : 0f)
            : (r.height > 0f ? (local.Y - r.y) / r.height : 0f);
        t = Mathf.Clamp01(t);
        if (_direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom)
        {
            // The fraction was measured from the left or bottom, so reversed directions count from
            // the other end: 0.75 becomes 0.25.
            t = 1f - t;
        }

        normalizedValue = t;
    }

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v))
        {
            v = _min;
        }

        // The range may be given backwards; sorting the ends keeps the clamp valid.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        v = Mathf.Clamp(v, lo, hi);
        if (_wholeNumbers)
        {
            // A half goes to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
            v = MathF.Round(v);
        }

        if (v == _value)
        {
            // An unchanged value can still need redrawing, because its share of the range may
            // differ: 5 is half of 0..10 but a quarter of 0..20.
            UpdateVisuals();
            return;
        }

        // Stored and drawn before the event, so listeners that read the slider see the new state.
        _value = v;
        UpdateVisuals();
        if (notify)
        {
            onValueChanged.Invoke(v);
        }
    }

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        var reverse = _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        var axis = _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        if (_fillRect is not null)
        {
            var min = _fillRect.anchorMin;
            var max = _fillRect.anchorMax;
            if (axis == 0)
            {
                // At n = 0.25 the fill covers 0..0.25, or 0.75..1 when reversed. Only the anchors
                // along the slider are written; those across it keep their values.
                min.X = reverse ? 1f - n : 0f;
                max.X = reverse ? 1f : n;
            }
            else
            {
                min.Y = reverse ? 1f - n : 0f;
                max.Y = reverse ? 1f : n;
            }

            _fillRect.anchorMin = min;
            _fillRect.anchorMax = max;
        }

        if (_handleRect is not null)
        {
            var p = reverse ? 1f - n : n;
            var min = _handleRect.anchorMin;
            var max = _handleRect.anchorMax;
            if (axis == 0)
            {
                // Both anchors meet at one point, so the handle keeps its own size along the
                // slider and only its place changes.
                min.X = p;
                max.X = p;
            }
            else
            {
                min.Y = p;
                max.Y = p;
            }

            _handleRect.anchorMin = min;
            _handleRect.anchorMax = max;
        }
    }
}
