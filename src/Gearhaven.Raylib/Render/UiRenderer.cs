using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;
using Image = Gearhaven.Engine.UI.Image;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Draws every canvas's graphics in the engine's draw-list order (canvases and sorting overrides
/// already sorted there): images as pictures or as rounded, shaded shapes with their fills, labels
/// glyph by glyph at the positions the engine laid out, each clipped by its masks.
/// </summary>
internal sealed class UiRenderer
{
    private readonly Painter _painter = new();
    private readonly FontCache _fonts;
    private readonly SpriteTextures _sprites;
    private readonly string? _defaultFont;
    private Rect? _clip;

    public UiRenderer(FontCache fonts, SpriteTextures sprites, string? defaultFont)
    {
        _fonts = fonts;
        _sprites = sprites;
        _defaultFont = defaultFont;
    }

    public int DrawnGraphics { get; private set; }

    public void Draw(WindowMetrics metrics)
    {
        var items = UIDrawList.items;
        DrawnGraphics = 0;
        if (items.Length == 0)
        {
            return;
        }

        _painter.Begin(metrics);
        _clip = null;
        foreach (var item in items)
        {
            var g = item.graphic;
            if (!g.isActiveAndEnabled)
            {
                continue;
            }

            Rect? clip = g.TryGetClipRect(out var r) ? r : null;
            if (clip != _clip)
            {
                SetClip(clip);
            }

            if (clip is { width: <= 0f } or { height: <= 0f })
            {
                continue;
            }

            _painter.SetTransform(g.rectTransform.localToWorldMatrix);
            switch (g)
            {
                case Image image:
                    DrawImage(image);
                    break;
                case Label label:
                    DrawLabel(label);
                    break;
            }

            DrawnGraphics++;
        }

        SetClip(null);
        _painter.End();
    }

    private void SetClip(Rect? clip)
    {
        if (_clip is not null)
        {
            _painter.PopClip();
        }

        _clip = clip;
        if (clip is { } c)
        {
            // The mask rectangle is in canvas units; clip against it with the canvas's own transform.
            _painter.SetTransform(System.Numerics.Matrix4x4.Identity);
            _painter.PushClip(c.x, c.y, c.width, c.height);
        }
    }

    private void DrawImage(Image image)
    {
        var colour = image.GetDrawColor();
        if (colour.a <= 0f && image.shadowColor.a <= 0f)
        {
            return;
        }

        var fill = FillOf(image);
        if (image.sprite is { } sprite)
        {
            if (!_sprites.TryGet(sprite, out var texture, out var flipY))
            {
                return;
            }

            var d = image.GetDrawRect();
            var source = sprite.subRect is { } sub
                ? new Rectangle(sub.x, sub.y, sub.width, sub.height)
                : new Rectangle(0, 0, texture.Width, texture.Height);
            if (flipY && sprite.subRect is null)
            {
                source = new Rectangle(0, 0, texture.Width, texture.Height);
            }

            _painter.Picture(texture, source, flipY, d.x, d.y, d.width, d.height, colour, fill);
            return;
        }

        var rect = image.rectTransform.rect;
        var radius = image.shape switch
        {
            ImageShape.RoundedRectangle => image.cornerRadius,
            ImageShape.Circle => MathF.Min(rect.width, rect.height) * 0.5f,
            _ => 0f,
        };
        var groupAlpha = image.GroupAlpha();
        if (image.shadowColor.a > 0f)
        {
            var o = image.shadowOffset;
            var s = image.shadowColor;
            // An opaque, whole panel hides the middle of its shadow: only the visible band is filled.
            var opaque = colour.a >= 0.999f && fill.IsComplete && image.shape != ImageShape.Circle &&
                         (!image.useGradient || (image.gradientTop.a >= 0.999f && image.gradientBottom.a >= 0.999f));
            _painter.Shadow(rect.x + o.X, rect.y + o.Y, rect.width, rect.height, radius, image.shadowSoftness, s with { a = s.a * groupAlpha * image.color.a }, 1f, opaque ? o : null);
        }

        var top = image.useGradient ? image.gradientTop * colour : colour;
        var bottom = image.useGradient ? image.gradientBottom * colour : colour;
        _painter.RoundedRect(rect.x, rect.y, rect.width, rect.height, radius, top, bottom, fill, 1f, image.shape == ImageShape.Circle);
        if (image.outlineWidth > 0f && fill.IsComplete)
        {
            var oc = image.outlineColor;
            _painter.Outline(rect.x, rect.y, rect.width, rect.height, radius, image.outlineWidth, oc with { a = oc.a * colour.a });
        }
    }

    private void DrawLabel(Label label)
    {
        var glyphs = label.GetGlyphs();
        HostFont? font = null;
        FontFace? lastFace = null;
        foreach (ref readonly var glyph in glyphs)
        {
            if (!ReferenceEquals(glyph.face, lastFace))
            {
                lastFace = glyph.face;
                var path = glyph.face.path ?? _defaultFont;
                font = path is null ? _fonts.BuiltIn : _fonts.Get(path);
            }

            var c = label.ResolveGlyphColor(glyph);
            if (c.a <= 0f)
            {
                continue;
            }

            _painter.Glyph(font!, glyph.codepoint, glyph.x, glyph.y, glyph.size, c);
            if (glyph.bold)
            {
                // Our faces are bold already; a bold tag thickens them a little more.
                _painter.Glyph(font!, glyph.codepoint, glyph.x + (glyph.size * 0.025f), glyph.y, glyph.size, c);
            }
        }
    }

    internal static Fill FillOf(Image image)
    {
        if (image.type != ImageType.Filled)
        {
            return Fill.Full;
        }

        var amount = image.fillAmount;
        switch (image.fillMethod)
        {
            case FillMethod.Horizontal:
                return new Fill(FillKind.Horizontal, amount, image.fillOrigin == FillOrigin.Right);
            case FillMethod.Vertical:
                return new Fill(FillKind.Vertical, amount, image.fillOrigin == FillOrigin.Top);
            default:
                image.GetRadialFill(out var start, out var sweep);
                return Fill.Radial(start, sweep);
        }
    }
}
