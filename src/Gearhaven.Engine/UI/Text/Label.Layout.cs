/*
 * Turns the label's text into positioned glyphs, redoing the work only when the text, the
 * rectangle's size, the font registry or the dirty flag calls for it. EnsureLayout drives the
 * steps: EnsureParsed fills _chars, an optional best-fit search picks a size, BreakLines measures
 * and splits, and EmitGlyphs places the result. _advances runs parallel to _chars and, like
 * _lines, holds values for the size last passed to BreakLines, so that call must precede
 * EmitGlyphs.
 */
using System.Numerics;

namespace Gearhaven.Engine.UI;

public sealed partial class Label
{
    private readonly List<StyledChar> _chars = new();
    private readonly List<float> _advances = new();
    private readonly List<Line> _lines = new();
    private readonly List<LabelGlyph> _glyphs = new();
    private string? _parsedFrom;
    private bool _parsedRich;
    private bool _dirty = true;
    private int _fontVersion = -1;
    /// <summary>
    /// NaN equals nothing, so no real rectangle size can match before the first layout.
    /// </summary>
    private Vector2 _laidOutRect = new(float.NaN, float.NaN);
    private float _resolvedSize;
    private int _shownLines;
    private bool _truncated;

    /// <summary>Times the text was laid out (tests check the cache with it).</summary>
    internal int LayoutCount { get; private set; }

    /// <summary>
    /// A range of _chars with End exclusive and trailing blanks already trimmed; MaxSize is the
    /// largest character size in it and sets the line's height.
    /// </summary>
    private struct Line
    {
        public int Start;
        public int End;
        public float Width;
        public float MaxSize;
    }

    private void EnsureParsed()
    {
        if (_fontVersion != FontRegistry.version)
        {
            _dirty = true;
        }

        // Compares the string by reference, which is cheap; an equal string in another instance is
        // merely parsed again.
        if (ReferenceEquals(_parsedFrom, _text) && _parsedRich == _supportRichText)
        {
            return;
        }

        RichText.Parse(_text, _supportRichText, _chars);
        _parsedFrom = _text;
        _parsedRich = _supportRichText;
        _dirty = true;
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        var rect = rectTransform.rect;
        if (!_dirty && rect.size == _laidOutRect && _fontVersion == FontRegistry.version)
        {
            return;
        }

        _dirty = false;
        LayoutCount++;
        _laidOutRect = rect.size;
        _fontVersion = FontRegistry.version;
        var wrap = _horizontalOverflow == HorizontalWrapMode.Wrap;
        var width = wrap ? rect.width : float.PositiveInfinity;

        var size = _fontSize;
        if (_bestFit)
        {
            // Binary search over whole sizes, accepting the two limits in either order. With 10
            // and 40 it tries 25 first, then 33 if that fits or 17 if not. When no tried size
            // fits, the smallest remains.
            var lo = (int)MathF.Ceiling(MathF.Min(_bestFitMinSize, _bestFitMaxSize));
            var hi = (int)MathF.Floor(MathF.Max(_bestFitMinSize, _bestFitMaxSize));
            var best = lo;
            while (lo <= hi)
            {
                var mid = (lo + hi) / 2;
                if (Fits(mid, width, rect))
                {
                    best = mid;
                    lo = mid + 1;
                }
                else
                {
                    hi = mid - 1;
                }
            }

            size = best;
        }

        _resolvedSize = size;
        // Needed even after best fit, because the last size tried may not be the chosen one and
        // would have left its own lines and advances behind.
        BreakLines(size, width, _lines);
        EmitGlyphs(rect);
    }

    /// <summary>
    /// Overwrites _lines and _advances as a side effect. The width check matters with wrapping too,
    /// since a single character wider than the rectangle still gets its own line.
    /// </summary>
    private bool Fits(float size, float width, Mathx.Rect rect)
    {
        var height = BreakLines(size, width, _lines);
        if (height > rect.height + 0.01f)
        {
            return false;
        }

        foreach (var l in _lines)
        {
            if (l.Width > rect.width + 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A character's own size shrinks or grows in step with best fit: 40 in a label of font size 20
    /// becomes 20 when the label resolves to 10.
    /// </summary>
    private float CharSize(in StyledChar c, float size) => c.Size > 0f ? c.Size * (size / _fontSize) : size;

    /// <summary>Breaks the parsed text into lines at <paramref name="size"/>; returns the total height.</summary>
    private float BreakLines(float size, float width, List<Line> lines)
    {
        lines.Clear();
        _advances.Clear();
        var face = fontFace;
        for (var i = 0; i < _chars.Count; i++)
        {
            var c = _chars[i];
            var cp = c.Codepoint;
            // Control characters such as newline and tab take no width; others are measured in the
            // face that will draw them, fallbacks included.
            _advances.Add(cp < 32 ? 0f : FontRegistry.Resolve(face, cp).Advance(cp) * CharSize(c, size));
        }

        var n = _chars.Count;
        var start = 0;
        var pen = 0f;
        // The latest permitted break in the current line, as the index of the character that would
        // start the next one; -1 in oppNext means none yet.
        var oppEnd = -1;
        var oppNext = -1;
        var i2 = 0;
        while (i2 < n)
        {
            var cp = _chars[i2].Codepoint;
            if (cp == '\n')
            {
                AddLine(lines, start, i2, size);
                start = i2 + 1;
                pen = 0f;
                oppNext = -1;
                i2++;
                continue;
            }

            if (i2 > start)
            {
                var prev = _chars[i2 - 1].Codepoint;
                // Breaking before the character that follows a space leaves the space on the upper
                // line, where AddLine trims it.
                if (cp != ' ' && (prev == ' ' || ((BreaksAnywhere(cp) || BreaksAnywhere(prev)) && !NoBreakBefore(cp))))
                {
                    oppEnd = i2;
                    oppNext = i2;
                }
            }

            var adv = _advances[i2];
            // Spaces may hang past the edge, and a line's first character is accepted at any
            // width, so the loop always moves on.
            if (width < float.PositiveInfinity && cp != ' ' && i2 > start && pen + adv > width + 0.01f)
            {
                if (oppNext > start)
                {
                    AddLine(lines, start, oppEnd, size);
                    start = oppNext;
                }
                else
                {
                    AddLine(lines, start, i2, size);
                    start = i2;
                }

                oppNext = -1;
                pen = 0f;
                // Characters after the break move to the new line, so the pen is re-measured and
                // i2 is tested again. For "ab cd" with advances of 10 and width 45, "d" overflows,
                // "ab" is closed, and the pen restarts at 10 for "c".
                for (var k = start; k < i2; k++)
                {
                    pen += _advances[k];
                }

                continue;
            }

            pen += adv;
            i2++;
        }

        // Added even when empty, so empty text or a trailing newline still yields a line with
        // height.
        AddLine(lines, start, n, size);

        var lineHeight = face.LineHeight * _lineSpacing;
        var total = 0f;
        foreach (var l in lines)
        {
            total += l.MaxSize * lineHeight;
        }

        return total;
    }

    private void AddLine(List<Line> lines, int start, int end, float size)
    {
        // Trimming keeps trailing blanks from shifting centred or right-aligned text.
        while (end > start && _chars[end - 1].Codepoint is ' ' or '\r' or '\t')
        {
            end--;
        }

        var w = 0f;
        var max = 0f;
        for (var k = start; k < end; k++)
        {
            w += _advances[k];
            max = MathF.Max(max, CharSize(_chars[k], size));
        }

        // A line without characters takes the label's size, so blank lines keep their height.
        lines.Add(new Line { Start = start, End = end, Width = w, MaxSize = max > 0f ? max : size });
    }

    private void EmitGlyphs(Mathx.Rect rect)
    {
        _glyphs.Clear();
        var face = fontFace;
        var lineHeight = face.LineHeight * _lineSpacing;

        // Whole lines that do not fit are dropped, but the first line always shows.
        var shown = _lines.Count;
        // Sums the shown lines only, so alignment below ignores dropped ones. Three lines of 20 in
        // a height of 50 show two, with block 40.
        var block = 0f;
        for (var i = 0; i < _lines.Count; i++)
        {
            var h = _lines[i].MaxSize * lineHeight;
            if (_verticalOverflow == VerticalWrapMode.Truncate && i > 0 && block + h > rect.height + 0.5f)
            {
                shown = i;
                break;
            }

            block += h;
        }

        _shownLines = shown;
        _truncated = shown < _lines.Count;

        // The alignment's number is row times 3 plus column: 5 gives row 1, column 2, meaning
        // middle right.
        var v = (int)_alignment / 3;
        var hAlign = (int)_alignment % 3;
        var top = v switch
        {
            0 => rect.yMax,
            1 => rect.center.Y + (block * 0.5f),
            _ => rect.y + block,
        };

        for (var li = 0; li < shown; li++)
        {
            var line = _lines[li];
            var h = line.MaxSize * lineHeight;
            // Spacing beyond ascent plus descent is split evenly above and below. At size 20, with
            // ascent 0.8, descent 0.2 and line height 1.2, the extra is 4 and the baseline sits 18
            // under the top.
            var extra = h - (line.MaxSize * (face.Ascent + face.Descent));
            var baseline = top - (extra * 0.5f) - (line.MaxSize * face.Ascent);
            top -= h;
            var pen = hAlign switch
            {
                0 => rect.x,
                1 => rect.center.X - (line.Width * 0.5f),
                _ => rect.xMax - line.Width,
            };

            for (var k = line.Start; k < line.End; k++)
            {
                var c = _chars[k];
                var adv = _advances[k];
                // Spaces emit no glyph but still advance the pen.
                if (c.Codepoint > ' ')
                {
                    var glyphFace = FontRegistry.Resolve(face, c.Codepoint);
                    _glyphs.Add(new LabelGlyph(c.Codepoint, pen, baseline, CharSize(c, _resolvedSize), adv, c.Color, c.HasColor, c.Bold || _bold, glyphFace));
                }

                pen += adv;
            }
        }
    }

    // Chinese and Japanese break between any two characters; Korean puts spaces between its words
    // and keeps each word whole, as its readers expect.
    private static bool BreaksAnywhere(int cp) => IsCjk(cp) && !IsHangul(cp);

    private static bool IsHangul(int cp) =>
        cp is (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7FF);

    /// <summary>
    /// Overlaps the Hangul syllables, which is why BreaksAnywhere excludes them separately.
    /// </summary>
    private static bool IsCjk(int cp) =>
        cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    // Closing marks stay with the character before them.
    private static bool NoBreakBefore(int cp) => cp switch
    {
        '、' or '。' or '，' or '．' or '！' or '？' or '）' or '」' or '』' or '】' or '〉' or '》' or 'ー' or '々' or '・' or '：' or '；' => true,
        'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' => true,
        ',' or '.' or '!' or '?' or ')' or ':' or ';' or '%' => true,
        _ => false,
    };
}
