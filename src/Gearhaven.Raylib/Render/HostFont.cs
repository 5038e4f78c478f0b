using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>A loaded raylib font with the file's vertical metrics and a fast character → glyph lookup.</summary>
internal sealed unsafe class HostFont
{
    private readonly Dictionary<int, int> _glyphIndex;

    public HostFont(Font font, int unitsPerEm, int ascender, int descender, bool isFallback)
    {
        Font = font;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        IsFallback = isFallback;
        _glyphIndex = new Dictionary<int, int>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        }
    }

    public Font Font { get; internal set; }

    public int UnitsPerEm { get; }

    public int Ascender { get; }

    public int Descender { get; }

    /// <summary>True for raylib's built-in font standing in for a file that could not be loaded.</summary>
    public bool IsFallback { get; }

    /// <summary>Raylib's pixel size for a font: the ascender-to-descender height.</summary>
    public float LineUnits => Ascender - Descender;

    /// <summary>Distance from the top of the atlas cell line to the baseline, in base-size pixels (as raylib computed it).</summary>
    public float BaselineFromTop => IsFallback ? Font.BaseSize * 0.8f : MathF.Floor(Ascender * (Font.BaseSize / LineUnits));

    public bool TryGetGlyph(int codepoint, out int index) => _glyphIndex.TryGetValue(codepoint, out index);

    /// <summary>
    /// The quad of glyph <paramref name="index"/> with its pen at (<paramref name="penX"/>, <paramref name="baselineY"/>),
    /// <paramref name="k"/> local units to an atlas pixel; the padding raylib leaves round each cell comes along.
    /// </summary>
    public GlyphQuad Quad(int index, float penX, float baselineY, float k)
    {
        var f = Font;
        var rec = f.Recs[index];
        var info = f.Glyphs[index];
        var pad = f.GlyphPadding;
        var tw = (float)f.Texture.Width;
        var th = (float)f.Texture.Height;
        return new GlyphQuad(
            penX + ((info.OffsetX - pad) * k),
            baselineY - ((info.OffsetY - BaselineFromTop - pad) * k),
            (rec.Width + (2 * pad)) * k,
            (rec.Height + (2 * pad)) * k,
            (rec.X - pad) / tw,
            (rec.Y - pad) / th,
            (rec.X + rec.Width + pad) / tw,
            (rec.Y + rec.Height + pad) / th);
    }
}
