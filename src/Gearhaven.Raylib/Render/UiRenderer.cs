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
/// <remarks>
/// The UI is kept in a <see cref="UiLayer"/> between frames. Each frame every graphic is captured
/// (<see cref="Capture"/>: a hash of what it draws and the pixels it covers) and compared with the
/// last frame; only the boxes where something appeared, went, moved, changed or changed places are
/// cleared and drawn again, with every graphic that touches them, in order. Anything that changes
/// how every graphic looks (window size, a font or picture texture) draws the whole layer again.
/// </remarks>
internal sealed partial class UiRenderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly FontCache _fonts;
    private readonly SpriteTextures _sprites;
    private readonly OffscreenRenderer? _pictures;
    private readonly string? _defaultFont;
    private readonly UiLayer _layer = new();
    private readonly UiDamage _damage = new();
    private readonly Dictionary<Graphic, int> _previousIndex = new(ReferenceEqualityComparer.Instance);
    private readonly List<PixelBox> _covers = new(64);
    private readonly UiDamage _shown = new();
    private Frame _current = new();
    private Frame _previous = new();
    private (int Fonts, int Pictures) _epoch = (-1, -1);
    private WindowMetrics _metrics;
    private Rect? _clip;
    private PixelBox _canvasBox;

    // Set by Update, cleared once DrawChanges has drawn them.
    private bool _changesPending;

    public UiRenderer(FontCache fonts, SpriteTextures sprites, string? defaultFont, OffscreenRenderer? pictures = null)
    {
        _fonts = fonts;
        _sprites = sprites;
        _defaultFont = defaultFont;
        _pictures = pictures;
    }

    /// <summary>Graphics drawn in the last frame (into the layer, once per damaged box they touch).</summary>
    public int DrawnGraphics { get; private set; }

    /// <summary>Window pixels of the layer drawn again in the last frame.</summary>
    public long RedrawnPixels { get; private set; }

    /// <summary>
    /// The part of the window the UI leaves open to the 3D scene after the last <see cref="Update"/>:
    /// outside it, opaque panels cover everything, so the scene need not be drawn there.
    /// </summary>
    public PixelBox SceneBox { get; private set; }

    /// <summary>Whether the UI is kept between frames (false: no layer texture could be had, every frame draws it all).</summary>
    public bool Retained => _layer.IsReady;

    /// <summary>The next frame clears and draws the whole layer.</summary>
    public void RedrawWhole() => _epoch = (-1, -1);

    /// <summary>
    /// Draws what <see cref="Update"/> found changed into the layer. Apart from it so the host can hand
    /// the 3D pass to the rasteriser first: a software one then fills the scene while the UI's shapes
    /// are laid out here.
    /// </summary>
    public void DrawChanges()
    {
        if (!_changesPending)
        {
            return;
        }

        _changesPending = false;
        if (!_damage.IsEmpty)
        {
            Redraw(_metrics);
        }

        Swap();
    }

    /// <summary>Lays the layer, as the last <see cref="DrawChanges"/> left it, over the window (without a layer: draws the UI captured there).</summary>
    public void Composite()
    {
        if (_layer.IsReady)
        {
            _layer.Composite(new PixelBox(0, 0, _metrics.WindowWidth, _metrics.WindowHeight), SceneBox, _shown);
            return;
        }

        // Without a layer the UI goes straight onto the window, over the scene.
        DrawStraight(_metrics);
        Swap();
    }

    /// <summary>
    /// Captures the draw list and finds what changed in it since the last frame, so that
    /// <see cref="SceneBox"/> tells the 3D pass where to draw; <see cref="DrawChanges"/> then brings
    /// the layer up to date. False when there is no layer, and <see cref="Composite"/> is to draw the
    /// UI straight onto the window.
    /// </summary>
    public bool Update(WindowMetrics metrics)
    {
        DrawnGraphics = 0;
        RedrawnPixels = 0;
        _metrics = metrics;
        var window = new PixelBox(0, 0, metrics.WindowWidth, metrics.WindowHeight);
        var (cx, cy, cw, ch) = metrics.CanvasPixels;

        // The canvas is letterboxed: nothing of the UI shows in the bars beside it (a panel parked
        // off the canvas, waiting to slide in, stays out of sight).
        _canvasBox = new PixelBox(cx, cy, cx + cw, cy + ch).Intersect(window);
        CaptureAll(metrics, window);
        // The layer is remade for a new window size, the one thing the canvas placement depends on.
        var remade = _layer.Fit(metrics.WindowWidth, metrics.WindowHeight);
        if (!_layer.IsReady)
        {
            return false;
        }

        var epoch = (_fonts.Generation, _pictures?.Generation ?? 0);
        _damage.Clear();
        if (remade || epoch != _epoch)
        {
            _damage.Add(window, window);
        }
        else
        {
            FindDamage(window);
        }

        _epoch = epoch;
        _changesPending = true;
        return true;
    }

    /// <summary>Saves the layer as it stands (premultiplied colour, as kept) to a PNG; false without a layer.</summary>
    public bool SaveLayer(string path) => _layer.IsReady && _layer.Export(path);

    public void Dispose() => _layer.Dispose();

    /// <summary>Captures every graphic the draw list shows this frame into <see cref="_current"/>.</summary>
    private void CaptureAll(WindowMetrics metrics, PixelBox window)
    {
        var items = UIDrawList.items;
        _current.Clear(items.Length);
        _covers.Clear();
        foreach (var item in items)
        {
            var g = item.graphic;
            if (g.isActiveAndEnabled)
            {
                var (hash, bounds) = Capture(g, metrics, _canvasBox, out var opaque);
                _current.Add(g, hash, bounds);
                if (!opaque.IsEmpty)
                {
                    _covers.Add(opaque);
                }
            }
        }

        SceneBox = window.TrimmedBy(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_covers));

        // Where the scene shows, the layer is laid over it only where some graphic is: a few boxes
        // round the graphics there, never overlapping (a pixel blended twice would darken).
        _shown.Clear();
        for (var i = 0; i < _current.Count; i++)
        {
            _shown.Add(_current.Bounds[i], SceneBox);
        }
    }

    /// <summary>
    /// Damage from last frame to this: a graphic that is new, gone, changed, moved, or now drawn
    /// before one it used to follow damages where it was and where it is.
    /// </summary>
    private void FindDamage(PixelBox window)
    {
        var seen = _previous.Seen;
        var lastKept = -1;
        for (var i = 0; i < _current.Count; i++)
        {
            var bounds = _current.Bounds[i];
            if (!_previousIndex.TryGetValue(_current.Graphics[i]!, out var p))
            {
                _damage.Add(bounds, window);
                continue;
            }

            seen[p] = true;
            if (p < lastKept || _previous.Hashes[p] != _current.Hashes[i] || _previous.Bounds[p] != bounds)
            {
                _damage.Add(_previous.Bounds[p], window);
                _damage.Add(bounds, window);
            }
            else
            {
                lastKept = p;
            }
        }

        for (var p = 0; p < _previous.Count; p++)
        {
            if (!seen[p])
            {
                _damage.Add(_previous.Bounds[p], window);
            }
        }
    }

    /// <summary>Clears each damaged box of the layer and draws every graphic that touches it, in order.</summary>
    private void Redraw(WindowMetrics metrics)
    {
        _layer.BeginUpdate();
        _painter.Begin(metrics);
        for (var d = 0; d < _damage.Count; d++)
        {
            var box = _damage[d];
            RedrawnPixels += box.Area;
            UiLayer.ClearBox(box);
            var inside = box.Intersect(_canvasBox);
            _painter.PushWindowClip(inside.Left, inside.Top, inside.Right, inside.Bottom);
            _clip = null;
            for (var i = 0; i < _current.Count; i++)
            {
                if (_current.Bounds[i].Overlaps(box))
                {
                    DrawGraphic(_current.Graphics[i]!);
                }
            }

            SetClip(null);
            _painter.PopClip();
        }

        _painter.End();
        UiLayer.EndUpdate();
    }

    /// <summary>Without a layer: every graphic that covers anything, straight onto the window.</summary>
    private void DrawStraight(WindowMetrics metrics)
    {
        _painter.Begin(metrics);
        _painter.PushWindowClip(_canvasBox.Left, _canvasBox.Top, _canvasBox.Right, _canvasBox.Bottom);
        _clip = null;
        for (var i = 0; i < _current.Count; i++)
        {
            if (!_current.Bounds[i].IsEmpty)
            {
                DrawGraphic(_current.Graphics[i]!);
            }
        }

        SetClip(null);
        _painter.PopClip();
        _painter.End();
    }

    private void DrawGraphic(Graphic g)
    {
        Rect? clip = g.TryGetClipRect(out var r) ? r : null;
        if (clip != _clip)
        {
            SetClip(clip);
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

    private void Swap()
    {
        (_previous, _current) = (_current, _previous);
        _previousIndex.Clear();
        for (var i = 0; i < _previous.Count; i++)
        {
            _previousIndex[_previous.Graphics[i]!] = i;
            _previous.Seen[i] = false;
        }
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
