using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// A picture or a drawn shape. With a <see cref="sprite"/> it draws the sprite tinted by the colour;
/// without one it draws <see cref="shape"/> (a rectangle, a rounded panel, a circle) with optional
/// outline, drop shadow and a vertical gradient. A filled image shows only <see cref="fillAmount"/>
/// of itself, horizontally, vertically or as a pie slice.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin fillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>For radial fills: whether the slice grows clockwise from its origin.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>How much of a filled image is shown, 0..1 (values outside are clamped).</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Keep the sprite's proportions inside the rectangle (centred) instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    public ImageShape shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Corner radius of a rounded rectangle, in canvas units.</summary>
    public float cornerRadius { get; set; } = 24f;

    /// <summary>Outline width in canvas units; 0 for none.</summary>
    public float outlineWidth { get; set; }

    public Color outlineColor { get; set; } = Color.Black;

    /// <summary>Drop shadow colour; a clear colour (the default) draws no shadow.</summary>
    public Color shadowColor { get; set; } = Color.Clear;

    /// <summary>The shadow's offset in canvas units (y up: a negative y puts it below).</summary>
    public Vector2 shadowOffset { get; set; } = new(0f, -8f);

    /// <summary>How far the shadow's edge is softened, in canvas units.</summary>
    public float shadowSoftness { get; set; } = 12f;

    /// <summary>Draw a vertical gradient: <see cref="gradientTop"/> to <see cref="gradientBottom"/>, both times the colour.</summary>
    public bool useGradient { get; set; }

    public Color gradientTop { get; set; } = Color.White;

    public Color gradientBottom { get; set; } = Color.White;

    /// <summary>The sprite's size in canvas units, or zero without a sprite.</summary>
    public Vector2 naturalSize => sprite?.size ?? Vector2.Zero;

    /// <summary>Sizes the rectangle to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null)
        {
            return;
        }

        var rt = rectTransform;
        rt.SetSizeWithCurrentAnchors(0, sprite.size.X);
        rt.SetSizeWithCurrentAnchors(1, sprite.size.Y);
    }

    /// <summary>The rectangle the picture occupies in local units (the pivot is the origin), after <see cref="preserveAspect"/>.</summary>
    public Rect GetDrawRect()
    {
        var r = rectTransform.rect;
        if (!preserveAspect || sprite is null || r.width <= 0f || r.height <= 0f)
        {
            return r;
        }

        var s = sprite.size;
        var spriteRatio = s.X / s.Y;
        var rectRatio = r.width / r.height;
        if (spriteRatio > rectRatio)
        {
            var h = r.width / spriteRatio;
            return new Rect(r.x, r.y + ((r.height - h) * 0.5f), r.width, h);
        }

        var w = r.height * spriteRatio;
        return new Rect(r.x + ((r.width - w) * 0.5f), r.y, w, r.height);
    }

    /// <summary>
    /// For a horizontal or vertical fill: the visible part in local units and the same part as a
    /// fraction of the picture (0..1 on each axis, y up). For a simple image, all of it.
    /// </summary>
    public Rect GetFillRect(out Rect fraction)
    {
        var r = GetDrawRect();
        fraction = new Rect(0f, 0f, 1f, 1f);
        if (type != ImageType.Filled || fillMethod == FillMethod.Radial360)
        {
            return r;
        }

        var f = _fillAmount;
        if (fillMethod == FillMethod.Horizontal)
        {
            var fromRight = fillOrigin == FillOrigin.Right;
            fraction = new Rect(fromRight ? 1f - f : 0f, 0f, f, 1f);
            return new Rect(r.x + (fromRight ? r.width * (1f - f) : 0f), r.y, r.width * f, r.height);
        }

        var fromTop = fillOrigin == FillOrigin.Top;
        fraction = new Rect(0f, fromTop ? 1f - f : 0f, 1f, f);
        return new Rect(r.x, r.y + (fromTop ? r.height * (1f - f) : 0f), r.width, r.height * f);
    }

    /// <summary>
    /// For a radial fill: the slice's start angle and signed sweep in degrees (0 = +x, counter-clockwise
    /// positive, y up). A clockwise fill has a negative sweep.
    /// </summary>
    public void GetRadialFill(out float startDegrees, out float sweepDegrees)
    {
        startDegrees = fillOrigin switch
        {
            FillOrigin.Bottom => 270f,
            FillOrigin.Right => 0f,
            FillOrigin.Top => 90f,
            _ => 180f,
        };
        sweepDegrees = 360f * _fillAmount * (fillClockwise ? -1f : 1f);
    }

    public override bool HitTest(Vector2 canvasPoint)
    {
        if (shape != ImageShape.Circle || sprite is not null)
        {
            return base.HitTest(canvasPoint);
        }

        var rt = rectTransform;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), rt.worldToLocalMatrix);
        var r = rt.rect;
        if (r.width <= 0f || r.height <= 0f)
        {
            return false;
        }

        var dx = (local.X - r.center.X) / (r.width * 0.5f);
        var dy = (local.Y - r.center.Y) / (r.height * 0.5f);
        return (dx * dx) + (dy * dy) <= 1f;
    }
}
