using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// A text on the canvas, with rich-text tags (see the tag rules on the parser: b, color, size),
/// alignment, wrapping, best fit and truncation. The laid-out characters (<see cref="GetGlyphs"/>)
/// are what the host draws, one by one, at the positions computed here from the font file, so
/// headless runs measure exactly what the window shows. The layout is cached and redone only when
/// the text, size, font or rectangle changes.
/// </summary>
public sealed partial class Label : Graphic
{
    private string _text = string.Empty;
    private string? _plainText;
    private string _font = FontRegistry.DefaultKey;
    private float _fontSize = 40f;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    private bool _bestFit;
    private float _bestFitMinSize = 10f;
    private float _bestFitMaxSize = 40f;
    private float _lineSpacing = 1f;
    private bool _supportRichText = true;
    private bool _bold;

    public Label() => raycastTarget = false;

    /// <summary>The text, tags included.</summary>
    public string text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (string.Equals(_text, value, StringComparison.Ordinal))
            {
                return;
            }

            _text = value;
            _plainText = null;
            _dirty = true;
        }
    }

    /// <summary>The text as the player reads it: the tags taken out.</summary>
    public string plainText => _plainText ??= RichText.StripTags(_text, _supportRichText);

    /// <summary>The font key (see <see cref="FontRegistry"/>).</summary>
    public string font
    {
        get => _font;
        set => Set(ref _font, value ?? FontRegistry.DefaultKey);
    }

    /// <summary>Em size in canvas units.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, MathF.Max(1f, value));
    }

    /// <summary>Draw every character bold.</summary>
    public bool bold
    {
        get => _bold;
        set => Set(ref _bold, value);
    }

    public TextAnchor alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set => Set(ref _horizontalOverflow, value);
    }

    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set => Set(ref _verticalOverflow, value);
    }

    /// <summary>Shrink or grow the text to the largest whole size between the limits that fits the rectangle.</summary>
    public bool bestFit
    {
        get => _bestFit;
        set => Set(ref _bestFit, value);
    }

    public float bestFitMinSize
    {
        get => _bestFitMinSize;
        set => Set(ref _bestFitMinSize, MathF.Max(1f, value));
    }

    public float bestFitMaxSize
    {
        get => _bestFitMaxSize;
        set => Set(ref _bestFitMaxSize, MathF.Max(1f, value));
    }

    /// <summary>Line distance as a multiple of the font's own.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public bool supportRichText
    {
        get => _supportRichText;
        set
        {
            if (_supportRichText != value)
            {
                _supportRichText = value;
                _plainText = null;
                _dirty = true;
            }
        }
    }

    /// <summary>The label's face (its font key resolved).</summary>
    public FontFace fontFace => FontRegistry.Get(_font);

    /// <summary>The laid-out characters (spaces and line breaks take no entry).</summary>
    public ReadOnlySpan<LabelGlyph> GetGlyphs()
    {
        EnsureLayout();
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_glyphs);
    }

    /// <summary>The size the text was laid out at (differs from <see cref="fontSize"/> with best fit).</summary>
    public float resolvedFontSize
    {
        get
        {
            EnsureLayout();
            return _resolvedSize;
        }
    }

    /// <summary>Number of lines shown.</summary>
    public int lineCount
    {
        get
        {
            EnsureLayout();
            return _shownLines;
        }
    }

    /// <summary>Whether some text did not fit (lines cut off by truncation).</summary>
    public bool isTruncated
    {
        get
        {
            EnsureLayout();
            return _truncated;
        }
    }

    /// <summary>Width of the text on one line per paragraph at <see cref="fontSize"/> (no wrapping).</summary>
    public float preferredWidth => MeasurePreferred(out _);

    /// <summary>Height of the text wrapped at the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight
    {
        get
        {
            EnsureParsed();
            var w = _horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform.rect.width : float.PositiveInfinity;
            return BreakLines(_fontSize, w, _lines);
        }
    }

    /// <summary>The final colour of one glyph: its tag colour (or the label's), alpha times the label's alpha and its groups'.</summary>
    public Color ResolveGlyphColor(in LabelGlyph glyph)
    {
        var baseColor = GetDrawColor();
        if (!glyph.hasColor)
        {
            return baseColor;
        }

        var c = glyph.color * stateTint;
        return c with { a = c.a * baseColor.a };
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        _dirty = true;
    }

    private float MeasurePreferred(out int lines)
    {
        EnsureParsed();
        BreakLines(_fontSize, float.PositiveInfinity, _lines);
        lines = _lines.Count;
        var w = 0f;
        foreach (var l in _lines)
        {
            w = MathF.Max(w, l.Width);
        }

        return w;
    }

    internal Vector2 LaidOutRectSize => _laidOutRect;
}
