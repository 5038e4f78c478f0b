/*
 * Walks a font file's table directory by hand to find which code points have glyphs and how tall
 * its line is. Read and ReadMetrics are separate entry points that both locate tables through
 * FindTable. Read passes each Unicode cmap subtable to ReadFormat4 or ReadFormat12, which add to
 * one shared set. No state outlives a call, and where a length check fails the result is a shorter
 * or empty list, or default metrics.
 */
using System.Buffers.Binary;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Lists the characters a TrueType/OpenType font maps (its cmap, formats 4 and 12), so the host
/// rasterises exactly the subset the game's fonts were cut to and nothing more.
/// </summary>
internal static class FontCodepoints
{
    /// <summary>Units per em and the hhea ascender and descender (raylib sizes glyphs by ascender - descender).</summary>
    public static (int UnitsPerEm, int Ascender, int Descender) ReadMetrics(ReadOnlySpan<byte> font)
    {
        var head = FindTable(font, "head"u8);
        var hhea = FindTable(font, "hhea"u8);
        // The furthest fields read are two bytes at head + 18 and at hhea + 6, hence the 20 and 8.
        if (head < 0 || hhea < 0 || head + 20 > font.Length || hhea + 8 > font.Length)
        {
            return (1000, 800, -200);
        }

        int upem = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int asc = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 4)..]);
        int desc = BinaryPrimitives.ReadInt16BigEndian(font[(hhea + 6)..]);
        // An ascender above the descender keeps HostFont.LineUnits positive, which BaselineFromTop
        // divides by.
        return upem > 0 && asc > desc ? (upem, asc, desc) : (1000, 800, -200);
    }

    public static int[] Read(ReadOnlySpan<byte> font)
    {
        // Subtables often repeat each other's characters; the set merges them and yields ascending
        // order.
        var set = new SortedSet<int>();
        if (font.Length < 12)
        {
            return [];
        }

        var cmap = FindTable(font, "cmap"u8);
        if (cmap < 0 || cmap + 4 > font.Length)
        {
            return [];
        }

        var subtables = BinaryPrimitives.ReadUInt16BigEndian(font[(cmap + 2)..]);
        for (var i = 0; i < subtables; i++)
        {
            var rec = cmap + 4 + (i * 8);
            if (rec + 8 > font.Length)
            {
                break;
            }

            var platform = BinaryPrimitives.ReadUInt16BigEndian(font[rec..]);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(font[(rec + 2)..]);
            // Subtable offsets count from the start of cmap, not of the file.
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font[(rec + 4)..]);
            // Platform 0 is Unicode; platform 3 is Windows, where 1 is the basic plane and 10 the
            // full range. Other encodings use codes that are not Unicode.
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode || offset + 4 > font.Length)
            {
                continue;
            }

            switch (BinaryPrimitives.ReadUInt16BigEndian(font[offset..]))
            {
                case 4:
                    ReadFormat4(font, offset, set);
                    break;
                case 12:
                    ReadFormat12(font, offset, set);
                    break;
            }
        }

        return [.. set];
    }

    private static int FindTable(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        if (font.Length < 12)
        {
            return -1;
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            // A 12-byte header precedes 16-byte records: tag, checksum, offset (at + 8), length.
            var rec = 12 + (i * 16);
            if (rec + 16 > font.Length)
            {
                return -1;
            }

            if (font.Slice(rec, 4).SequenceEqual(tag))
            {
                return (int)BinaryPrimitives.ReadUInt32BigEndian(font[(rec + 8)..]);
            }
        }

        return -1;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> font, int at, SortedSet<int> set)
    {
        if (at + 14 > font.Length)
        {
            return;
        }

        // The file stores twice the segment count. Four parallel arrays follow, with two padding
        // bytes after the first, hence the + 2 below.
        var segs = BinaryPrimitives.ReadUInt16BigEndian(font[(at + 6)..]) / 2;
        var ends = at + 14;
        var starts = ends + (segs * 2) + 2;
        var deltas = starts + (segs * 2);
        var ranges = deltas + (segs * 2);
        if (ranges + (segs * 2) > font.Length)
        {
            return;
        }

        for (var s = 0; s < segs; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(font[(ends + (s * 2))..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(font[(starts + (s * 2))..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(font[(deltas + (s * 2))..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(font[(ranges + (s * 2))..]);
            // 0xFFFF only marks the closing segment.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 65536: character 61440 with delta 5000 gives 66440, so
                    // glyph 904.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts bytes from its own slot: in segment 0, offset 8 and the
                    // third character give ranges + 12.
                    var p = ranges + (s * 2) + rangeOffset + ((c - start) * 2);
                    glyph = p + 2 <= font.Length ? BinaryPrimitives.ReadUInt16BigEndian(font[p..]) : 0;
                    // Zero means no glyph; adding the delta would make it look mapped.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    set.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> font, int at, SortedSet<int> set)
    {
        if (at + 16 > font.Length)
        {
            return;
        }

        var groups = BinaryPrimitives.ReadUInt32BigEndian(font[(at + 12)..]);
        for (var g = 0L; g < groups; g++)
        {
            var rec = at + 16 + (int)(g * 12);
            if (rec + 12 > font.Length)
            {
                return;
            }

            var start = BinaryPrimitives.ReadUInt32BigEndian(font[rec..]);
            var end = Math.Min(BinaryPrimitives.ReadUInt32BigEndian(font[(rec + 4)..]), 0x10FFFF);
            // A group spanning 0x20000 or more is skipped whole, which bounds the work a damaged
            // file can cause. A reversed group ends at the first test.
            for (var c = start; c <= end && end - start < 0x20000; c++)
            {
                set.Add((int)c);
            }
        }
    }
}
