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

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Task<FontRaster>> Pending = new(StringComparer.Ordinal);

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
        Generation++;
        return true;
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
    /// only uploads the atlas. Call before the window opens, so both happen at once.
    /// </summary>
    public static void Preload(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (File.Exists(path))
            {
                Pending.TryAdd(path, Task.Run(() => FontRaster.Make(path, BaseSize, GlyphPadding)));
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

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var loaded = new HostFont(font, raster.UnitsPerEm, raster.Ascender, raster.Descender, isFallback: false);
        _needMipmaps.Enqueue(loaded);
        if (!DeferMipmaps)
        {
            FinishOne();
        }

        var total = raster.Milliseconds + sw.Elapsed.TotalMilliseconds;
        Log.Info($"Font {Path.GetFileName(path)}: {raster.Count} characters at {BaseSize} px in {total.ToString("0", CultureInfo.InvariantCulture)} ms");
        return loaded;
    }
}
