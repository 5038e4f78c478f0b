using System.Diagnostics;
using System.Globalization;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Raylib fonts by file, loaded on first use at a large base size with every character the file
/// maps, mipmapped and filtered trilinearly: glyphs stay smooth from small labels up to titles.
/// A file that cannot be read draws with raylib's built-in font, once reported.
/// </summary>
internal sealed class FontCache : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; labels scale down from it.</summary>
    public const int BaseSize = 96;

    /// <summary>
    /// Empty pixels around every glyph in the atlas. Raylib's own 4 would let neighbours bleed in
    /// once small text samples the smaller mipmaps; 12 keeps them apart down to the eighth size.
    /// </summary>
    public const int GlyphPadding = 12;

    private readonly Dictionary<string, HostFont> _fonts = new(StringComparer.Ordinal);
    private readonly Queue<HostFont> _needMipmaps = new();
    private HostFont? _builtIn;

    /// <summary>
    /// When set, mipmaps are made later by <see cref="FinishOne"/> instead of at load: the first
    /// mipmap a software renderer makes costs more than the rest of the first frame, and a font
    /// drawn a frame or two without them only looks a little grainy when small.
    /// </summary>
    public bool DeferMipmaps { get; set; }

    public HostFont BuiltIn => _builtIn ??= new HostFont(Raylib.GetFontDefault(), 10, 8, -2, isFallback: true);

    public HostFont Get(string path)
    {
        if (!_fonts.TryGetValue(path, out var font))
        {
            font = Load(path);
            _fonts[path] = font;
        }

        return font;
    }

    /// <summary>Makes the mipmaps of one font loaded with <see cref="DeferMipmaps"/>; false when none was waiting.</summary>
    public bool FinishOne()
    {
        if (!_needMipmaps.TryDequeue(out var font))
        {
            return false;
        }

        var f = font.Font;
        Raylib.GenTextureMipmaps(ref f.Texture);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Trilinear);
        font.Font = f;
        return true;
    }

    /// <summary>Rasterises the glyphs and packs them into one atlas with <see cref="GlyphPadding"/> around each.</summary>
    private static unsafe Font Rasterise(byte[] file, int[] codepoints)
    {
        // Packed by their real sizes (icons are taller than the line); raylib still warns about those, needlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            fixed (byte* data = file)
            fixed (int* cps = codepoints)
            {
                var glyphs = Raylib.LoadFontData(data, file.Length, BaseSize, cps, codepoints.Length, FontType.Default);
                if (glyphs == null)
                {
                    return Raylib.GetFontDefault();
                }

                Rectangle* recs = null;
                var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, GlyphPadding, 1);
                var font = new Font
                {
                    BaseSize = BaseSize,
                    GlyphCount = codepoints.Length,
                    GlyphPadding = GlyphPadding,
                    Glyphs = glyphs,
                    Recs = recs,
                    Texture = Raylib.LoadTextureFromImage(atlas),
                };
                Raylib.UnloadImage(atlas);
                return font;
            }
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values)
        {
            if (!f.IsFallback)
            {
                Raylib.UnloadFont(f.Font);
            }
        }

        _fonts.Clear();
    }

    private HostFont Load(string path)
    {
        var sw = Stopwatch.StartNew();
        int[] codepoints;
        byte[] bytes;
        (int UnitsPerEm, int Ascender, int Descender) metrics;
        try
        {
            bytes = File.ReadAllBytes(path);
            codepoints = FontCodepoints.Read(bytes);
            metrics = FontCodepoints.ReadMetrics(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Font {path} cannot be read ({e.Message}); drawing its text with the built-in font.");
            return BuiltIn;
        }

        if (codepoints.Length == 0)
        {
            Log.Warn($"Font {path} maps no characters; drawing its text with the built-in font.");
            return BuiltIn;
        }

        var font = Rasterise(bytes, codepoints);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            Log.Warn($"Font {path} cannot be loaded; drawing its text with the built-in font.");
            return BuiltIn;
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var loaded = new HostFont(font, metrics.UnitsPerEm, metrics.Ascender, metrics.Descender, isFallback: false);
        _needMipmaps.Enqueue(loaded);
        if (!DeferMipmaps)
        {
            FinishOne();
        }

        Log.Info($"Font {Path.GetFileName(path)}: {codepoints.Length} characters at {BaseSize} px in {sw.Elapsed.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms");
        return loaded;
    }
}
