/*
 * Works out where a masked subtree may draw and be touched by following ParentMask links towards
 * the root. GetClipRect recurses up that chain to intersect rectangles, while ChainContains walks
 * it in a loop to test one point.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>Clips everything below this object to its rectangle, for drawing and for touches (a scroll view's viewport).</summary>
public sealed class RectMask : Behaviour
{
    internal RectMask? ParentMask;

    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>The clip in canvas units: this rectangle's bounds, intersected with the masks above.</summary>
    public Rect GetClipRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rectTransform.GetWorldCorners(c);
        // Bounds come from all four corners, so a rotated rectangle yields its enclosing upright
        // box.
        var minX = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        var maxX = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        var minY = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        var maxY = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        if (ParentMask is not null)
        {
            var p = ParentMask.GetClipRect();
            minX = MathF.Max(minX, p.x);
            minY = MathF.Max(minY, p.y);
            maxX = MathF.Min(maxX, p.xMax);
            maxY = MathF.Min(maxY, p.yMax);
        }

        // Masks that don't overlap collapse to zero size instead of going negative: minX 50 with
        // maxX 30 gives width 0.
        return new Rect(minX, minY, MathF.Max(0f, maxX - minX), MathF.Max(0f, maxY - minY));
    }

    /// <summary>
    /// A disabled mask is skipped, yet the walk continues to its parents, which can still reject
    /// the point.
    /// </summary>
    internal bool ChainContains(Vector2 canvasPoint)
    {
        for (var m = this; m is not null; m = m.ParentMask)
        {
            if (m.isActiveAndEnabled && !m.rectTransform.ContainsWorldPoint(canvasPoint))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => UIDrawList.MarkDirty();

    protected override void OnDisable() => UIDrawList.MarkDirty();
}
