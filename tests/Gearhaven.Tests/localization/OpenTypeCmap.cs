/*
 * Collects the code points for which a font has a real glyph. ReadCharacters checks the file
 * version, FindTable locates the cmap table, and each Unicode subtable goes to ReadFormat4 or
 * ReadFormat12, which add to one shared set. Numbers are big-endian and positions are absolute
 * indexes into the font bytes. A position past the end of the data makes the span slice throw
 * instead of yielding a partial result.
 */
using System.Buffers.Binary;

namespace Gearhaven.Tests.Localization;

/// <summary>
/// Reads the characters a TrueType or OpenType font maps to glyphs, from its cmap table: the Unicode
/// subtables of format 4 (the basic plane) and 12 (all planes). Enough to tell whether a text can be drawn.
/// </summary>
internal static class OpenTypeCmap
{
    public static HashSet<int> ReadCharacters(byte[] font)
    {
        var span = font.AsSpan();
        var version = U32(span, 0);
        // The second value is the ASCII tag "OTTO", which marks OpenType fonts with CFF outlines.
        if (version != 0x00010000 && version != 0x4F54544F)
        {
            throw new InvalidDataException("Not a TrueType or OpenType font (version 0x" + version.ToString("X8", System.Globalization.CultureInfo.InvariantCulture) + ")");
        }

        var cmap = FindTable(span, "cmap");
        var subtables = U16(span, cmap + 2);
        var chars = new HashSet<int>();
        for (var i = 0; i < subtables; i++)
        {
            // Encoding records follow a 4-byte header and take 8 bytes each: platform, encoding,
            // then an offset counted from the start of cmap, not of the file.
            var record = cmap + 4 + (i * 8);
            var platform = U16(span, record);
            var encoding = U16(span, record + 2);
            var offset = cmap + (int)U32(span, record + 4);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range. Others use different character codes, which would
            // pollute the set.
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }

            // Other formats are passed over. Subtables that overlap do no harm, because the set
            // keeps one copy of each character.
            switch (U16(span, offset))
            {
                case 4:
                    ReadFormat4(span, offset, chars);
                    break;
                case 12:
                    ReadFormat12(span, offset, chars);
                    break;
            }
        }

        return chars;
    }

    private static int FindTable(ReadOnlySpan<byte> font, string tag)
    {
        var tables = U16(font, 4);
        for (var i = 0; i < tables; i++)
        {
            // The table directory starts after a 12-byte header; each 16-byte entry holds the tag,
            // a checksum, the offset (at +8) and the length.
            var record = 12 + (i * 16);
            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
            {
                return (int)U32(font, record + 8);
            }
        }

        throw new InvalidDataException("Font has no " + tag + " table");
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int table, HashSet<int> chars)
    {
        // The field stores twice the segment count. With 3 segments the arrays start at table +
        // 14, + 22, + 28 and + 34; the extra 2 before the starts skips a padding field.
        var segments = U16(font, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + (segments * 2) + 2;
        var deltas = starts + (segments * 2);
        var rangeOffsets = deltas + (segments * 2);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(font, ends + (s * 2));
            int start = U16(font, starts + (s * 2));
            var delta = (short)U16(font, deltas + (s * 2));
            int rangeOffset = U16(font, rangeOffsets + (s * 2));
            // 0xFFFF is left out because the closing segment uses it as an end marker, not as a
            // character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536, so a negative delta works: character 0x41 with
                    // delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset is counted in bytes from this segment's own entry in the
                    // range offset array, hence that entry's position in the sum.
                    var at = rangeOffsets + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = U16(font, at);
                    // Zero means no glyph and must be tested before the delta is added, or a
                    // missing character would look mapped.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    chars.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int table, HashSet<int> chars)
    {
        var groups = U32(font, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + (int)(g * 12);
            var start = U32(font, group);
            var end = U32(font, group + 4);
            var glyph = U32(font, group + 8);
            // Glyph numbers rise in step with the characters: a group starting at 0x1F600 with
            // glyph 500 gives 0x1F601 glyph 501.
            for (var c = start; c <= end; c++, glyph++)
            {
                if (glyph != 0)
                {
                    chars.Add((int)c);
                }
            }
        }
    }

    private static ushort U16(ReadOnlySpan<byte> font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font[at..]);

    private static uint U32(ReadOnlySpan<byte> font, int at) => BinaryPrimitives.ReadUInt32BigEndian(font[at..]);
}
