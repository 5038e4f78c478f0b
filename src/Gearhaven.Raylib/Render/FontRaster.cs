using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The CPU half of loading a font: the file's characters rasterised and packed into an atlas image
/// with all its mipmap levels. Needs no OpenGL, so it can run on a worker while the window opens; <see cref="FontCache"/> turns
/// it into a texture on the main thread.
/// </summary>
internal sealed unsafe class FontRaster
{
    private FontRaster(string path)
    {
        Path = path;
    }

    public string Path { get; }

    /// <summary>Why the file gave no font (null when it did).</summary>
    public string? Problem { get; private set; }

    public int UnitsPerEm { get; private set; }

    public int Ascender { get; private set; }

    public int Descender { get; private set; }

    public int Count { get; private set; }

    public GlyphInfo* Glyphs { get; private set; }

    public Rectangle* Recs { get; private set; }

    public Image Atlas { get; private set; }

    public double Milliseconds { get; private set; }

    public static FontRaster Make(string path, int baseSize, int padding)
    {
        var r = new FontRaster(path);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        byte[] bytes;
        int[] codepoints;
        try
        {
            bytes = File.ReadAllBytes(path);
            codepoints = FontCodepoints.Read(bytes);
            (r.UnitsPerEm, r.Ascender, r.Descender) = FontCodepoints.ReadMetrics(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            r.Problem = "cannot be read (" + e.Message + ")";
            return r;
        }

        if (codepoints.Length == 0)
        {
            r.Problem = "maps no characters";
            return r;
        }

        fixed (byte* data = bytes)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, bytes.Length, baseSize, cps, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                r.Problem = "has no glyphs raylib can draw";
                return r;
            }

            // Packed by their real sizes: icons are taller than the line.
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, padding, 1);

            // The smaller sizes are made here too, so the upload carries them and no frame waits for the GPU to make them.
            MipmapChain.Build(ref atlas);
            r.Atlas = atlas;
            r.Glyphs = glyphs;
            r.Recs = recs;
            r.Count = codepoints.Length;
        }

        r.Milliseconds = sw.Elapsed.TotalMilliseconds;
        return r;
    }
}
