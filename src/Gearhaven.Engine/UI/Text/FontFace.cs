using System.Buffers.Binary;

namespace Gearhaven.Engine.UI;

/// <summary>
/// The metrics of one font file (TrueType or OpenType): which characters it has, how far each one
/// advances, and the line's ascent, descent and gap. Read from the file itself, so text measures the
/// same headless and in the window. Metrics are per em: multiply by the font size in canvas units.
/// </summary>
public sealed class FontFace
{
    private readonly Dictionary<int, int> _cmap;
    private readonly ushort[] _advances;
    private readonly int[] _asciiGlyphs = new int[128];

    private FontFace(string key, string? path, int unitsPerEm, int ascender, int descender, int lineGap, int glyphCount, Dictionary<int, int> cmap, ushort[] advances)
    {
        this.key = key;
        this.path = path;
        this.unitsPerEm = unitsPerEm;
        this.ascender = ascender;
        this.descender = descender;
        this.lineGap = lineGap;
        this.glyphCount = glyphCount;
        _cmap = cmap;
        _advances = advances;
        for (var c = 0; c < 128; c++)
        {
            _asciiGlyphs[c] = cmap.TryGetValue(c, out var g) ? g : -1;
        }
    }

    /// <summary>The registry's name for this face ("default", or a face's file name).</summary>
    public string key { get; }

    /// <summary>The font file, or null for the built-in stand-in used when no file could be read.</summary>
    public string? path { get; }

    public int unitsPerEm { get; }

    /// <summary>Line metrics in font units, as the file's horizontal header gives them (descender is negative).</summary>
    public int ascender { get; }

    public int descender { get; }

    public int lineGap { get; }

    public int glyphCount { get; }

    /// <summary>Height above the baseline, per em.</summary>
    public float Ascent => ascender / (float)unitsPerEm;

    /// <summary>Depth below the baseline, per em (positive).</summary>
    public float Descent => -descender / (float)unitsPerEm;

    /// <summary>Distance between baselines, per em.</summary>
    public float LineHeight => (ascender - descender + lineGap) / (float)unitsPerEm;

    /// <summary>
    /// The pixel height to ask a rasteriser for when it scales by ascent-to-descent height (as
    /// stb_truetype's ScaleForPixelHeight does) so its glyphs come out at <paramref name="emSize"/>.
    /// </summary>
    public float PixelHeightForEmSize(float emSize) => emSize * (ascender - descender) / unitsPerEm;

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) > 0;

    /// <summary>The glyph index of a character, or 0 (the missing-glyph box) when the face lacks it.</summary>
    public int GlyphIndex(int codepoint)
    {
        if ((uint)codepoint < 128u)
        {
            var g = _asciiGlyphs[codepoint];
            return g < 0 ? 0 : g;
        }

        return _cmap.TryGetValue(codepoint, out var gi) ? gi : 0;
    }

    /// <summary>How far the pen moves after the character, per em.</summary>
    public float Advance(int codepoint)
    {
        var g = GlyphIndex(codepoint);
        if (_advances.Length == 0)
        {
            return 0.5f;
        }

        var a = g < _advances.Length ? _advances[g] : _advances[^1];
        return a / (float)unitsPerEm;
    }

    /// <summary>A stand-in with plain proportions, for when no font file is registered or readable.</summary>
    public static FontFace CreateBuiltIn(string key)
    {
        var cmap = new Dictionary<int, int>();
        for (var c = 32; c < 0x3000; c++)
        {
            cmap[c] = c == 32 ? 1 : 2;
        }

        return new FontFace(key, null, 1000, 800, -200, 0, 3, cmap, [500, 250, 550]);
    }

    public static FontFace Load(string key, string path) => Parse(key, path, File.ReadAllBytes(path));

    /// <summary>Reads the tables the layout needs; throws <see cref="InvalidDataException"/> for a file that is not a usable font.</summary>
    public static FontFace Parse(string key, string? path, byte[] data)
    {
        var f = new Reader(data);
        var version = f.U32(0);
        if (version == 0x74746366)
        {
            throw new InvalidDataException("A font collection (.ttc) holds several faces; extract one face first.");
        }

        if (version is not (0x00010000u or 0x4F54544Fu or 0x74727565u))
        {
            throw new InvalidDataException("Not a TrueType or OpenType font.");
        }

        var numTables = f.U16(4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1, maxp = -1;
        for (var i = 0; i < numTables; i++)
        {
            var rec = 12 + (16 * i);
            var tag = f.U32(rec);
            var offset = (int)f.U32(rec + 8);
            switch (tag)
            {
                case 0x68656164: head = offset; break; // head
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
                case 0x636D6170: cmap = offset; break; // cmap
                case 0x6D617870: maxp = offset; break; // maxp
            }
        }

        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0)
        {
            throw new InvalidDataException("The font lacks one of the head, hhea, hmtx or cmap tables.");
        }

        var upm = f.U16(head + 18);
        if (upm == 0)
        {
            throw new InvalidDataException("The font's units per em is zero.");
        }

        var ascender = f.I16(hhea + 4);
        var descender = f.I16(hhea + 6);
        var lineGap = f.I16(hhea + 8);
        var metrics = f.U16(hhea + 34);
        var glyphs = maxp >= 0 ? f.U16(maxp + 4) : metrics;
        var advances = new ushort[metrics];
        for (var i = 0; i < metrics; i++)
        {
            advances[i] = f.U16(hmtx + (4 * i));
        }

        return new FontFace(key, path, upm, ascender, descender, lineGap, glyphs, ReadCmap(f, cmap), advances);
    }

    private static Dictionary<int, int> ReadCmap(Reader f, int cmap)
    {
        var count = f.U16(cmap + 2);
        int best = -1, bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + (8 * i);
            var platform = f.U16(rec);
            var encoding = f.U16(rec + 2);
            var sub = cmap + (int)f.U32(rec + 4);
            var format = f.U16(sub);

            // Prefer a full-Unicode table (format 12), then the basic-plane one (format 4).
            var rank = (format, platform, encoding) switch
            {
                (12, 3, 10) => 4,
                (12, 0, _) => 3,
                (4, 3, 1) => 2,
                (4, 0, _) => 1,
                _ => 0,
            };
            if (rank > bestRank)
            {
                bestRank = rank;
                best = sub;
            }
        }

        if (best < 0)
        {
            throw new InvalidDataException("The font has no Unicode character map (format 4 or 12).");
        }

        var map = new Dictionary<int, int>();
        if (f.U16(best) == 12)
        {
            var groups = (int)f.U32(best + 12);
            for (var g = 0; g < groups; g++)
            {
                var p = best + 16 + (12 * g);
                var start = (int)f.U32(p);
                var end = (int)f.U32(p + 4);
                var glyph = (int)f.U32(p + 8);
                for (var c = start; c <= end && c <= 0x10FFFF; c++)
                {
                    map[c] = glyph + (c - start);
                }
            }

            return map;
        }

        var segX2 = f.U16(best + 6);
        var ends = best + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var rangeOffsets = deltas + segX2;
        for (var s = 0; s < segX2 / 2; s++)
        {
            var end = f.U16(ends + (2 * s));
            var start = f.U16(starts + (2 * s));
            var delta = f.I16(deltas + (2 * s));
            var ro = rangeOffsets + (2 * s);
            var rangeOffset = f.U16(ro);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    var gi = f.U16(ro + rangeOffset + (2 * (c - start)));
                    glyph = gi == 0 ? 0 : (gi + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    map[c] = glyph;
                }
            }
        }

        return map;
    }

    private readonly struct Reader(byte[] data)
    {
        public ushort U16(int at) => at >= 0 && at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at)) : throw Truncated();

        public short I16(int at) => (short)U16(at);

        public uint U32(int at) => at >= 0 && at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at)) : throw Truncated();

        private static InvalidDataException Truncated() => new("The font file is cut short.");
    }
}
