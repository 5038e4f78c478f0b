using System.Diagnostics;
using System.Globalization;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Raylib fonts by file, loaded on first use at a large base size with every character the file
/// maps, uploaded with their mipmaps (made on the CPU with the atlas) and filtered trilinearly:
/// glyphs stay smooth from small labels up to titles, from the first frame on.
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

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<FontRaster>> Pending = new(StringComparer.Ordinal);

    private readonly Dictionary<string, HostFont> _fonts = new(StringComparer.Ordinal);
    private HostFont? _builtIn;

    public HostFont BuiltIn => _builtIn ??= new HostFont(Raylib.GetFontDefault(), 10, 8, -2, isFallback: true);

    /// <summary>Bumped whenever a font's texture is made or changed: text drawn before may look different now.</summary>
    public int Generation { get; private set; }

    public HostFont Get(string path)
    {
        if (!_fonts.TryGetValue(path, out var font))
        {
            font = Load(path);
            _fonts[path] = font;
            Generation++;
        }

        return font;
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

    /// <summary>
    /// Starts rasterising fonts on a worker (no OpenGL needed for that part); <see cref="Get"/> then
    /// only uploads the atlas and its mipmaps. Call before the window opens, so both happen at once.
    /// </summary>
    public static void Preload(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (File.Exists(path))
            {
                Pending.GetOrAdd(path, static p => Task.Run(() => FontRaster.Make(p, BaseSize, GlyphPadding)));
            }
        }
    }

    private HostFont Load(string path)
    {
        var raster = Pending.TryRemove(path, out var pending) ? pending.GetAwaiter().GetResult() : FontRaster.Make(path, BaseSize, GlyphPadding);
        if (raster.Problem is { } problem)
        {
            Log.Warn($"Font {path} {problem}; drawing its text with the built-in font.");
            return BuiltIn;
        }

        var sw = Stopwatch.StartNew();
        Font font;
        unsafe
        {
            font = new Font
            {
                BaseSize = BaseSize,
                GlyphCount = raster.Count,
                GlyphPadding = GlyphPadding,
                Glyphs = raster.Glyphs,
                Recs = raster.Recs,
                Texture = Raylib.LoadTextureFromImage(raster.Atlas),
            };
        }

        Raylib.UnloadImage(raster.Atlas);
        if (font.Texture.Id == 0)
        {
            Log.Warn($"Font {path} cannot be uploaded; drawing its text with the built-in font.");
            return BuiltIn;
        }

        if (font.Texture.Mipmaps <= 1)
        {
            // An atlas that came without its smaller sizes gets them from the GPU.
            Raylib.GenTextureMipmaps(ref font.Texture);
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        var loaded = new HostFont(font, raster.UnitsPerEm, raster.Ascender, raster.Descender, isFallback: false);

        var total = raster.Milliseconds + sw.Elapsed.TotalMilliseconds;
        Log.Info($"Font {Path.GetFileName(path)}: {raster.Count} characters at {BaseSize} px in {total.ToString("0", CultureInfo.InvariantCulture)} ms");
        return loaded;
    }
}
