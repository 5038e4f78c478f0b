using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Something drawn on a canvas: an image or a label. It has a colour (alpha included), can be the
/// target of touches, and is drawn in tree order under its canvas (see <see cref="UIDrawList"/>).
/// </summary>
public abstract class Graphic : Behaviour
{
    private Color _color = Color.White;

    // Filled in when the draw list is rebuilt.
    internal Canvas? DrawCanvas;
    internal CanvasGroup? DrawGroup;
    internal RectMask? DrawMask;
    internal int DrawOrder;
    internal int DrawIndex = -1;

    /// <summary>Whether touches on this graphic hit it (an invisible graphic still blocks when true).</summary>
    public bool raycastTarget { get; set; } = true;

    public Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The colour's alpha.</summary>
    public float alpha
    {
        get => _color.a;
        set => _color = _color with { a = value };
    }

    /// <summary>The tint of a button's state (pressed, disabled), multiplied with <see cref="color"/> when drawn.</summary>
    public Color stateTint { get; internal set; } = Color.White;

    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>The canvas this graphic is drawn on (after the draw list was built), or null when it is not drawn.</summary>
    public Canvas? canvas => DrawCanvas;

    /// <summary>The sorting order of the layer it is drawn in: its canvas's, or the nearest <see cref="SortingOverride"/>'s.</summary>
    public int sortingOrder => DrawOrder;

    /// <summary>The colour to draw with: colour × state tint, alpha multiplied by every enclosing <see cref="CanvasGroup"/>.</summary>
    public Color GetDrawColor()
    {
        var c = _color * stateTint;
        return c with { a = c.a * GroupAlpha() };
    }

    /// <summary>The product of the alphas of the enclosing canvas groups.</summary>
    public float GroupAlpha() => DrawGroup?.EffectiveAlpha() ?? 1f;

    /// <summary>The clipping rectangle from enclosing <see cref="RectMask"/>s, in canvas units; false when unclipped.</summary>
    public bool TryGetClipRect(out Rect canvasRect)
    {
        if (DrawMask is null)
        {
            canvasRect = default;
            return false;
        }

        canvasRect = DrawMask.GetClipRect();
        return true;
    }

    /// <summary>The rectangle's four corners on the canvas: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetCanvasCorners(Span<Vector3> corners) => rectTransform.GetWorldCorners(corners);

    /// <summary>Whether a canvas point lies on this graphic's shape (masks and groups aside).</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => rectTransform.ContainsWorldPoint(canvasPoint);

    /// <summary>Whether touches can reach this graphic: a raycast target, inside its masks, not under a non-blocking group.</summary>
    internal bool IsRaycastable(Vector2 canvasPoint)
    {
        if (!raycastTarget || !isActiveAndEnabled)
        {
            return false;
        }

        if (DrawGroup is not null && !DrawGroup.ChainBlocksRaycasts())
        {
            return false;
        }

        if (DrawMask is not null && !DrawMask.ChainContains(canvasPoint))
        {
            return false;
        }

        return HitTest(canvasPoint);
    }

    protected override void OnEnable() => UIDrawList.MarkDirty();

    protected override void OnDisable()
    {
        DrawIndex = -1;
        UIDrawList.MarkDirty();
    }
}
