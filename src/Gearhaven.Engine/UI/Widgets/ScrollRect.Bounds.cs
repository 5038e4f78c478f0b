/*
 * Measures the content against the viewport and turns the result into offsets, normalized
 * positions and content moves for the scroll view. UpdateBounds fills _viewBounds and
 * _contentBounds, both in the viewport's space, and CalculateOffset reads them as they stand, so
 * its callers measure first. GetNormalized and SetNormalized measure for themselves. Dragging uses
 * RubberDelta to soften a pull past an edge, LateUpdate uses SmoothDamp to spring back, and both
 * write the outcome through SetContentPosition.
 */
using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

public sealed partial class ScrollRect
{
    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

    /// <summary>
    /// Maps an overshoot to a shorter one with the same sign that approaches viewSize but never
    /// reaches it. With a view of 200, an overshoot of 100 gives 1 - 1 / 1.275, about 0.216, times
    /// 200, or about 43.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// Moves current towards target like a damped spring, carrying the speed between frames in
    /// velocity. It divides by dt, so dt must be above zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);
        // A step that would pass the target lands on it instead, with zero velocity, so the spring
        // does not swing to the other side.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = (output - target) / dt;
        }

        return output;
    }

    private Vector2 ToViewport(Vector2 canvasPoint)
    {
        var v = Vector3.Transform(new Vector3(canvasPoint, 0f), viewport.worldToLocalMatrix);
        return new Vector2(v.X, v.Y);
    }

    private void SetContentPosition(Vector2 position)
    {
        if (content is null)
        {
            return;
        }

        // A locked axis keeps its present coordinate, so callers can compute both axes and leave
        // the filtering to this method.
        if (!horizontal)
        {
            position.X = content.anchoredPosition.X;
        }

        if (!vertical)
        {
            position.Y = content.anchoredPosition.Y;
        }

        content.anchoredPosition = position;
    }

    /// <summary>The view's and the content's rectangles in the viewport's space; content no smaller than the view.</summary>
    private void UpdateBounds()
    {
        _viewBounds = viewport.rect;
        if (content is null)
        {
            _contentBounds = default;
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var toView = viewport.worldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }

        var size = max - min;
        var center = (min + max) * 0.5f;
        var excess = _viewBounds.size - size;
        // Content smaller than the view is widened around its pivot, so the pivot's side stays
        // put. Content spanning 0..60 in a view of 0..100 with pivot 0 has excess 40, its center
        // goes from 30 to 50, and it counts as 0..100.
        if (excess.X > 0f)
        {
            center.X -= excess.X * (content.pivot.X - 0.5f);
            size.X = _viewBounds.width;
        }

        if (excess.Y > 0f)
        {
            center.Y -= excess.Y * (content.pivot.Y - 0.5f);
            size.Y = _viewBounds.height;
        }

        _contentBounds = new Rect(center.X - (size.X * 0.5f), center.Y - (size.Y * 0.5f), size.X, size.Y);
    }

    /// <summary>How far the content must move to be back inside its limits after moving by <paramref name="delta"/>.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted)
        {
            return offset;
        }

        var min = _contentBounds.min;
        var max = _contentBounds.max;
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            var maxOffset = _viewBounds.xMax - max.X;
            var minOffset = _viewBounds.x - min.X;
            // A negative minOffset is a gap at the low edge: content at 30..230 in a view of
            // 0..100 gives -30. Gaps under 0.001 are ignored as rounding noise.
            if (minOffset < -0.001f)
            {
                offset.X = minOffset;
            }
            else if (maxOffset > 0.001f)
            {
                offset.X = maxOffset;
            }
        }

        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            var maxOffset = _viewBounds.yMax - max.Y;
            var minOffset = _viewBounds.y - min.Y;
            if (maxOffset > 0.001f)
            {
                offset.Y = maxOffset;
            }
            else if (minOffset < -0.001f)
            {
                offset.Y = minOffset;
            }
        }

        return offset;
    }

    private float GetNormalized(int axis)
    {
        UpdateBounds();
        var view = axis == 0 ? (_viewBounds.x, _viewBounds.width) : (_viewBounds.y, _viewBounds.height);
        var cont = axis == 0 ? (_contentBounds.x, _contentBounds.width) : (_contentBounds.y, _contentBounds.height);
        // Nothing is hidden here, so the division below would be by about zero. The answer is one
        // of the two ends.
        if (cont.Item2 <= view.Item2 + 0.001f)
        {
            return view.Item1 > cont.Item1 + 0.001f ? 1f : 0f;
        }

        return (view.Item1 - cont.Item1) / (cont.Item2 - view.Item2);
    }

    private void SetNormalized(float value, int axis)
    {
        if (content is null || float.IsNaN(value))
        {
            return;
        }

        UpdateBounds();
        var viewMin = axis == 0 ? _viewBounds.x : _viewBounds.y;
        var viewSize = axis == 0 ? _viewBounds.width : _viewBounds.height;
        var contMin = axis == 0 ? _contentBounds.x : _contentBounds.y;
        var contSize = axis == 0 ? _contentBounds.width : _contentBounds.height;
        var hidden = contSize - viewSize;
        // The inverse of GetNormalized: with 200 units hidden and the view starting at 0, 0.25
        // puts the content's low edge at -50. The value is not clamped, so one outside 0..1 goes
        // past an edge.
        var wantedMin = viewMin - (value * hidden);
        var p = content.anchoredPosition;
        var moved = Get(p, axis) + (wantedMin - contMin);
        if (MathF.Abs(Get(p, axis) - moved) > 0.01f)
        {
            // Written directly rather than through SetContentPosition, so code can also place an
            // axis that is locked for the user.
            content.anchoredPosition = With(p, axis, moved);
            _velocity = With(_velocity, axis, 0f);
            UpdateBounds();
        }
    }
}
