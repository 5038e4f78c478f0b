/*
 * Turns marked-up text into styled characters (Parse) or plain text (StripTags). Both let FindTags
 * scan the whole string and mark the tags that pair up, then walk the text again, jumping over
 * paired tags and keeping everything else, so their skipping loops must stay in step. TryReadTag,
 * with TryKind and TryColor, decides whether the text between two angle brackets is a tag at all.
 * The working lists are static and refilled by each call, so calls must not overlap.
 */
using System.Globalization;
using System.Text;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Splits a label's text into characters and styles. Understood tags: &lt;b&gt;, &lt;i&gt;,
/// &lt;color=name&gt; or &lt;color=#RRGGBB[AA]&gt;, &lt;size=N&gt;, each closed by its own end tag and
/// properly nested. Anything else, a tag that is never closed, or an end tag that does not close the
/// innermost open tag, is shown as plain text.
/// </summary>
internal static class RichText
{
    private enum Kind
    {
        Bold,
        Italic,
        Color,
        Size,
    }

    private struct Tag
    {
        public int Start;
        public int End; // index of '>'
        public Kind Kind;
        public bool Close;
        /// <summary>
        /// Set on both halves of a pair; a tag left false is shown as text.
        /// </summary>
        public bool Matched;
        public Color Color;
        public float Size;
    }

    private static readonly List<Tag> Tags = new(16);
    /// <summary>
    /// Indexes into Tags of the start tags still waiting for their end tag, innermost last.
    /// </summary>
    private static readonly List<int> Open = new(8);
    /// <summary>
    /// The style in force before each open tag, put back when that tag closes.
    /// </summary>
    private static readonly List<StyledChar> StyleStack = new(8);

    /// <summary>Appends the characters of <paramref name="text"/> to <paramref name="output"/>.</summary>
    public static void Parse(string text, bool rich, List<StyledChar> output)
    {
        output.Clear();
        // Cleared even when rich is false, or tags left from an earlier text would be applied to
        // this one.
        Tags.Clear();
        if (rich)
        {
            FindTags(text);
        }

        var style = default(StyledChar);
        StyleStack.Clear();
        var next = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Passes over unpaired tags, so their characters fall through below and are output
            // literally.
            while (next < Tags.Count && (!Tags[next].Matched || Tags[next].Start < i))
            {
                next++;
            }

            if (next < Tags.Count && Tags[next].Start == i)
            {
                var t = Tags[next];
                if (t.Close)
                {
                    // The stack has an entry here, because FindTags pairs an end tag only with the
                    // innermost open one, whose start was pushed earlier.
                    style = StyleStack[^1];
                    StyleStack.RemoveAt(StyleStack.Count - 1);
                }
                else
                {
                    // Pushed for Italic too, which changes no style, so that its end tag has an
                    // entry to pop.
                    StyleStack.Add(style);
                    switch (t.Kind)
                    {
                        case Kind.Bold: style.Bold = true; break;
                        case Kind.Color: style.Color = t.Color; style.HasColor = true; break;
                        case Kind.Size: style.Size = t.Size; break;
                    }
                }

                // Lands on '>'; the loop's own increment then steps past it.
                i = t.End;
                next++;
                continue;
            }

            var cp = (int)text[i];
            // A surrogate pair becomes one entry with the full code point; a lone surrogate keeps
            // its own value.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            var c = style;
            c.Codepoint = cp;
            output.Add(c);
        }
    }

    /// <summary>The text without its tags (what the player reads).</summary>
    public static string StripTags(string text, bool rich)
    {
        if (!rich || text.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            return text;
        }

        // FindTags only appends to this list, so the caller has to empty it first.
        Tags.Clear();
        FindTags(text);
        var sb = new StringBuilder(text.Length);
        var next = 0;
        for (var i = 0; i < text.Length; i++)
        {
            while (next < Tags.Count && (!Tags[next].Matched || Tags[next].Start < i))
            {
                next++;
            }

            if (next < Tags.Count && Tags[next].Start == i)
            {
                i = Tags[next].End;
                next++;
                continue;
            }

            sb.Append(text[i]);
        }

        return sb.ToString();
    }

    /// <summary>
    /// Records tags in text order and pairs them with a stack. In
    /// "&lt;b&gt;&lt;size=20&gt;x&lt;/b&gt;" the end tag meets size as the innermost open tag, so
    /// nothing pairs and all of it stays visible; with "&lt;/size&gt;" before "&lt;/b&gt;" both
    /// pairs match.
    /// </summary>
    private static void FindTags(string text)
    {
        Open.Clear();
        var i = 0;
        while (i < text.Length)
        {
            var lt = text.IndexOf('<', i);
            if (lt < 0)
            {
                break;
            }

            var gt = text.IndexOf('>', lt + 1);
            // Without a later '>' no further tag can be completed, so the rest is plain text.
            if (gt < 0)
            {
                break;
            }

            // A '<' inside the candidate starts a new candidate: "a < b <b>x</b>".
            var inner = text.IndexOf('<', lt + 1, gt - lt - 1);
            if (inner >= 0)
            {
                i = inner;
                continue;
            }

            if (TryReadTag(text.AsSpan(lt + 1, gt - lt - 1), out var tag))
            {
                tag.Start = lt;
                tag.End = gt;
                if (tag.Close)
                {
                    if (Open.Count > 0 && Tags[Open[^1]].Kind == tag.Kind)
                    {
                        // Tag is a struct and the list hands out a copy, so the changed copy must
                        // be written back.
                        var o = Tags[Open[^1]];
                        o.Matched = true;
                        Tags[Open[^1]] = o;
                        Open.RemoveAt(Open.Count - 1);
                        tag.Matched = true;
                    }
                }
                else
                {
                    // The index this tag is about to get, so it must be taken before the Add
                    // below.
                    Open.Add(Tags.Count);
                }

                Tags.Add(tag);
            }

            i = gt + 1;
        }
    }

    private static bool TryReadTag(ReadOnlySpan<char> body, out Tag tag)
    {
        tag = default;
        if (body.Length == 0)
        {
            return false;
        }

        if (body[0] == '/')
        {
            tag.Close = true;
            body = body[1..];
            // An end tag carries no value: "/color" is accepted, "/color=red" is not.
            return body.IndexOf('=') < 0 && TryKind(body, out tag.Kind);
        }

        var eq = body.IndexOf('=');
        if (eq < 0)
        {
            // Color and size need a value, so without '=' only b and i count as tags.
            return TryKind(body, out tag.Kind) && tag.Kind is Kind.Bold or Kind.Italic;
        }

        if (!TryKind(body[..eq], out tag.Kind))
        {
            return false;
        }

        var value = body[(eq + 1)..].Trim();
        // Strips one pair of equal quotes, so "red" in double or single quotes reads as red.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            value = value[1..^1];
        }

        switch (tag.Kind)
        {
            case Kind.Color:
                return TryColor(value, out tag.Color);
            case Kind.Size:
                // Zero is refused because a StyledChar size of 0 means the label's own size. The
                // range check also rejects NaN and infinity.
                return float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out tag.Size) && tag.Size > 0f && tag.Size < 10000f;
            default:
                return false;
        }
    }

    private static bool TryKind(ReadOnlySpan<char> name, out Kind kind)
    {
        // The default equals Bold, so the kind means something only when the method returns true.
        kind = default;
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            kind = Kind.Bold;
        }
        else if (name.Equals("i", StringComparison.OrdinalIgnoreCase))
        {
            kind = Kind.Italic;
        }
        else if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            kind = Kind.Color;
        }
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            kind = Kind.Size;
        }
        else
        {
            return false;
        }

        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            return Color.TryParseHex(value, out color);
        }

        color = value.ToString().ToLowerInvariant() switch
        {
            "aqua" or "cyan" => new Color(0f, 1f, 1f),
            "black" => Color.Black,
            "blue" => new Color(0f, 0f, 1f),
            "brown" => Color.FromBytes(0xA5, 0x2A, 0x2A),
            "darkblue" => Color.FromBytes(0, 0, 0xA0),
            "fuchsia" or "magenta" => new Color(1f, 0f, 1f),
            "green" => Color.FromBytes(0, 0x80, 0),
            "grey" or "gray" => Color.FromBytes(0x80, 0x80, 0x80),
            "lightblue" => Color.FromBytes(0xAD, 0xD8, 0xE6),
            "lime" => new Color(0f, 1f, 0f),
            "maroon" => Color.FromBytes(0x80, 0, 0),
            "navy" => Color.FromBytes(0, 0, 0x80),
            "olive" => Color.FromBytes(0x80, 0x80, 0),
            "orange" => Color.FromBytes(0xFF, 0xA5, 0),
            "purple" => Color.FromBytes(0x80, 0, 0x80),
            "red" => Color.Red,
            "silver" => Color.FromBytes(0xC0, 0xC0, 0xC0),
            "teal" => Color.FromBytes(0, 0x80, 0x80),
            "white" => Color.White,
            "yellow" => Color.FromBytes(0xFF, 0xFF, 0),
            _ => Color.Clear,
        };
        // Clear marks an unknown name, so no name in the table may map to it. Hex values return
        // earlier and skip this test.
        return color != Color.Clear;
    }
}
