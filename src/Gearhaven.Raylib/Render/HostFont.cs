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
}
