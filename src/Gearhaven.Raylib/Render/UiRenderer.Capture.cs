using System.Numerics;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.RaylibHost.Window;
using Image = Gearhaven.Engine.UI.Image;

namespace Gearhaven.RaylibHost.Render;

internal sealed partial class UiRenderer
{
    /// <summary>Pixels added round every graphic's box: feathered edges and rounding.</summary>
    private const int BoundsMargin = 2;

    /// <summary>
    /// What one graphic would draw this frame, in brief: a hash of every value its drawing reads and
    /// the window pixels it can touch (empty when it draws nothing). Mirrors <see cref="DrawImage"/>
    /// and <see cref="DrawLabel"/>: a value those read must be hashed here too.
    /// </summary>
    internal (ulong Hash, PixelBox Bounds) Capture(Graphic g, WindowMetrics metrics, PixelBox window) => Capture(g, metrics, window, out _);

    /// <summary>As <see cref="Capture(Graphic, WindowMetrics, PixelBox)"/>, with the box of window pixels the graphic surely covers with full opacity (often empty).</summary>
    internal (ulong Hash, PixelBox Bounds) Capture(Graphic g, WindowMetrics metrics, PixelBox window, out PixelBox opaque)
    {
        opaque = PixelBox.Empty;
        var clip = window;
        var hash = new StateHash(g is Label ? 2u : 1u);
        if (g.TryGetClipRect(out var c))
        {
            if (c.width <= 0f || c.height <= 0f)
            {
                return (hash.Value, PixelBox.Empty);
            }

            hash.Add(c);
            clip = clip.Intersect(Painter.WindowBox(Painter.LocalToWindow(Matrix4x4.Identity, metrics), c.x, c.y, c.width, c.height));
        }

        var m = g.rectTransform.localToWorldMatrix;
        hash.Add(m.M11);
        hash.Add(m.M12);
        hash.Add(m.M21);
        hash.Add(m.M22);
        hash.Add(m.M41);
        hash.Add(m.M42);
        var toWindow = Painter.LocalToWindow(m, metrics);
        var local = g switch
        {
            Image image => CaptureImage(image, ref hash),
            Label label => CaptureLabel(label, ref hash),
            _ => default,
        };
        if (local.width <= 0f || local.height <= 0f)
        {
            return (hash.Value, PixelBox.Empty);
        }

        var box = Painter.WindowBox(toWindow, local.x, local.y, local.width, local.height).Inflate(BoundsMargin);
        if (g is Image img && OpaqueBand(img, m) is { } band)
        {
            // Pixels whose centres lie inside the shape are drawn at full opacity (its feather starts
            // half a pixel inside its edge and is opaque there): the whole pixels within the band.
            var a = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(band.x, band.y), toWindow);
            var b = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(band.xMax, band.yMax), toWindow);
            opaque = PixelBox.Inside(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)).Intersect(clip);
        }

        return (hash.Value, box.Intersect(clip));
    }

    /// <summary>
    /// The local rectangle a drawn shape fills with full opacity, for an upright, whole, opaque
    /// rectangle or rounded panel (its corners left out: the band between them); null otherwise.
    /// </summary>
    private static Rect? OpaqueBand(Image image, System.Numerics.Matrix4x4 m)
    {
        if (image.sprite is not null || image.shape == ImageShape.Circle || m.M12 != 0f || m.M21 != 0f ||
            image.GetDrawColor().a < 1f || !FillOf(image).IsComplete ||
            (image.useGradient && (image.gradientTop.a < 1f || image.gradientBottom.a < 1f)))
        {
            return null;
        }

        var r = image.rectTransform.rect;
        var radius = image.shape == ImageShape.RoundedRectangle ? MathF.Max(0f, image.cornerRadius) : 0f;
        return r.height > 2f * radius ? new Rect(r.x, r.y + radius, r.width, r.height - (2f * radius)) : null;
    }

    /// <summary>Hashes what <see cref="DrawImage"/> reads; returns the local rectangle it can cover.</summary>
    private Rect CaptureImage(Image image, ref StateHash hash)
    {
        var colour = image.GetDrawColor();
        hash.Add(colour);
        hash.Add(image.shadowColor);
        if (colour.a <= 0f && image.shadowColor.a <= 0f)
        {
            return default;
        }

        var fill = FillOf(image);
        hash.Add((int)fill.Kind);
        hash.Add(fill.Amount);
        hash.Add(fill.Reverse);
        hash.Add(fill.StartDegrees);
        hash.Add(fill.SweepDegrees);
        var rect = image.rectTransform.rect;
        if (image.sprite is { } sprite)
        {
            hash.AddIdentity(sprite);
            hash.Add(sprite.version);
            if (!_sprites.TryGet(sprite, out var texture, out var flipY))
            {
                return default;
            }

            hash.Add(texture.Id);
            hash.Add(texture.Width);
            hash.Add(texture.Height);
            hash.Add(flipY);
            if (sprite.subRect is { } sub)
            {
                hash.Add(sub);
            }

            var d = image.GetDrawRect();
            hash.Add(d);
            return d;
        }

        hash.Add(rect);
        hash.Add((int)image.shape);
        hash.Add(image.cornerRadius);
        hash.Add(image.GroupAlpha());
        hash.Add(image.color.a);
        hash.Add(image.useGradient);
        if (image.useGradient)
        {
            hash.Add(image.gradientTop);
            hash.Add(image.gradientBottom);
        }

        hash.Add(image.outlineWidth);
        if (image.outlineWidth > 0f)
        {
            hash.Add(image.outlineColor);
        }

        var covered = colour.a > 0f ? rect : default;
        if (image.shadowColor.a > 0f)
        {
            var o = image.shadowOffset;
            hash.Add(o.X);
            hash.Add(o.Y);
            hash.Add(image.shadowSoftness);

            // The shadow's feather reaches half its softness beyond the offset rectangle.
            var reach = MathF.Max(image.shadowSoftness, 0f) + 2f;
            var shadow = new Rect(rect.x + o.X - reach, rect.y + o.Y - reach, rect.width + (2f * reach), rect.height + (2f * reach));
            covered = Union(covered, shadow);
        }

        return covered;
    }

    /// <summary>Hashes what <see cref="DrawLabel"/> reads; returns the local box of its glyph quads.</summary>
    private Rect CaptureLabel(Label label, ref StateHash hash)
    {
        var glyphs = label.GetGlyphs();
        hash.Add(label.GetDrawColor());
        hash.Add(label.stateTint);
        hash.Add(glyphs.Length);
        HostFont? font = null;
        FontFace? lastFace = null;
        float minX = float.PositiveInfinity, minY = float.PositiveInfinity, maxX = float.NegativeInfinity, maxY = float.NegativeInfinity;
        foreach (ref readonly var glyph in glyphs)
        {
            hash.Add(glyph.codepoint);
            hash.Add(glyph.x);
            hash.Add(glyph.y);
            hash.Add(glyph.size);
            hash.Add(glyph.bold);
            hash.Add(glyph.hasColor);
            if (glyph.hasColor)
            {
                hash.Add(glyph.color);
            }

            if (!ReferenceEquals(glyph.face, lastFace))
            {
                lastFace = glyph.face;
                hash.AddIdentity(glyph.face);
                var path = glyph.face.path ?? _defaultFont;
                font = path is null ? _fonts.BuiltIn : _fonts.Get(path);
            }

            if (!GlyphBox(font!, glyph.codepoint, glyph.x, glyph.y, glyph.size, out var left, out var top, out var right, out var bottom))
            {
                continue;
            }

            // A bold glyph is drawn twice, the second a little to the right.
            right += glyph.bold ? glyph.size * 0.025f : 0f;
            minX = MathF.Min(minX, left);
            maxX = MathF.Max(maxX, right);
            minY = MathF.Min(minY, bottom);
            maxY = MathF.Max(maxY, top);
        }

        return maxX > minX && maxY > minY ? new Rect(minX, minY, maxX - minX, maxY - minY) : default;
    }

    /// <summary>The local box of one glyph's quad as <see cref="Painter.Glyph"/> places it; false when it draws nothing.</summary>
    private static bool GlyphBox(HostFont font, int codepoint, float penX, float baselineY, float emSize, out float left, out float top, out float right, out float bottom)
    {
        left = top = right = bottom = 0f;
        if (!font.TryGetGlyph(codepoint, out var index) || emSize <= 0f)
        {
            return false;
        }

        var f = font.Font;
        var k = font.IsFallback ? emSize / f.BaseSize : emSize * (font.LineUnits / font.UnitsPerEm) / f.BaseSize;
        var q = font.Quad(index, penX, baselineY, k);
        left = q.Left;
        right = q.Left + q.Width;
        top = q.Top;
        bottom = q.Top - q.Height;
        return true;
    }

    private static Rect Union(Rect a, Rect b)
    {
        if (a.width <= 0f || a.height <= 0f)
        {
            return b;
        }

        var x = MathF.Min(a.x, b.x);
        var y = MathF.Min(a.y, b.y);
        return new Rect(x, y, MathF.Max(a.xMax, b.xMax) - x, MathF.Max(a.yMax, b.yMax) - y);
    }
}
