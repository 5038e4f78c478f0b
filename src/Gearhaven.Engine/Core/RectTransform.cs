using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Core;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors (fractions of the parent's rectangle),
/// a pivot (fraction of its own rectangle) and an anchored position (offset of the pivot from the
/// anchor point). Canvas units; y points up.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private float _z;

    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetLayout(ref _anchorMin, value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetLayout(ref _anchorMax, value);
    }

    public Vector2 pivot
    {
        get => _pivot;
        set => SetLayout(ref _pivot, value);
    }

    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition == value)
            {
                return;
            }

            _anchoredPosition = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Size beyond what the anchors span: with equal anchors, simply the size.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => SetLayout(ref _sizeDelta, value);
    }

    /// <summary>The rectangle in this node's own space (the pivot is the origin).</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect.size;
            return (parentSize * (_anchorMax - _anchorMin)) + _sizeDelta;
        }
    }

    /// <summary>Sets the size along one axis, like the editor's width and height fields.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.size;
        var d = _sizeDelta;
        if (axis == 0)
        {
            d.X = size - (parentSize.X * (_anchorMax.X - _anchorMin.X));
        }
        else
        {
            d.Y = size - (parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        }

        sizeDelta = d;
    }

    /// <summary>Stretches to fill the parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(top + bottom));
        anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
    }

    public override Vector3 localPosition
    {
        get
        {
            var p = ParentRect;
            var anchorRef = p.min + (p.size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
            var xy = anchorRef + _anchoredPosition;
            return new Vector3(xy.X, xy.Y, _z);
        }
        set
        {
            var p = ParentRect;
            var anchorRef = p.min + (p.size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
            var ap = new Vector2(value.X, value.Y) - anchorRef;
            if (ap == _anchoredPosition && value.Z == _z)
            {
                return;
            }

            _anchoredPosition = ap;
            _z = value.Z;
            MarkWorldDirty();
        }
    }

    /// <summary>The four corners of the rectangle in world (canvas) space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.x, r.y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.x, r.yMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.y, 0f), m);
    }

    /// <summary>True when the canvas point lies inside this rectangle (rotation and scale included).</summary>
    public bool ContainsWorldPoint(Vector2 canvasPoint)
    {
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), worldToLocalMatrix);
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    private Rect ParentRect => parent is RectTransform pr ? pr.rect : default;

    protected override void OnParentChanged() => MarkLayoutDirty();

    private void SetLayout(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        MarkLayoutDirty();
    }

    // Children's placement depends on this rectangle, so they move with it.
    private void MarkLayoutDirty()
    {
        ForceDirtyTree(this);
    }

    private static void ForceDirtyTree(Transform t)
    {
        t.ForceDirty();
        for (var i = 0; i < t.childCount; i++)
        {
            ForceDirtyTree(t.GetChild(i));
        }
    }
}
