using System.Numerics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Makes a texture's smaller sizes on the CPU, the way the GPU's own mipmap generation does (each
/// level sampled bilinearly from the one above at its texel centres: a 2 x 2 average where the
/// sizes halve evenly), so the image can be uploaded with all its levels at once. Needs no OpenGL,
/// so it can run on a worker; and a software renderer's first mipmap generation costs more than a
/// whole frame.
/// </summary>
internal static unsafe class MipmapChain
{
    /// <summary>Levels of a full chain down to 1 x 1, as OpenGL counts them.</summary>
    public static int LevelCount(int width, int height) =>
        1 + BitOperations.Log2((uint)Math.Max(1, Math.Max(width, height)));

    /// <summary>Bytes a pixel takes in the formats this class can shrink (8 bits a channel); 0 for any other.</summary>
    public static int BytesPerPixel(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => 1,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedR8G8B8 => 3,
        PixelFormat.UncompressedR8G8B8A8 => 4,
        _ => 0,
    };

    /// <summary>
    /// Gives <paramref name="image"/> (one level) its whole chain, in its own buffer grown to hold it.
    /// False, and the image left as it was, for formats other than 8 bits a channel.
    /// </summary>
    public static bool Build(ref Image image)
    {
        var bpp = BytesPerPixel(image.Format);
        if (bpp == 0 || image.Mipmaps != 1 || image.Width <= 0 || image.Height <= 0 || image.Data == null)
        {
            return false;
        }

        var levels = LevelCount(image.Width, image.Height);
        long total = 0;
        for (int i = 0, w = image.Width, h = image.Height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += (long)w * h * bpp;
        }

        // The picture's own buffer grows to hold the chain behind it: the top level is not copied.
        var data = (byte*)Raylib.MemRealloc(image.Data, (uint)total);
        if (data == null)
        {
            return false;
        }

        image.Data = data;
        var top = (long)image.Width * image.Height * bpp;
        var src = data;
        var dst = data + top;
        int sw = image.Width, sh = image.Height;
        for (var i = 1; i < levels; i++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Shrink(new ReadOnlySpan<byte>(src, sw * sh * bpp), sw, sh, new Span<byte>(dst, dw * dh * bpp), dw, dh, bpp);
            src = dst;
            dst += (long)dw * dh * bpp;
            sw = dw;
            sh = dh;
        }

        image.Mipmaps = levels;
        return true;
    }

    /// <summary>
    /// One level from the one above: each target texel samples the source bilinearly at its centre,
    /// edges clamped. For sizes that halve exactly that is the plain 2 x 2 average.
    /// </summary>
    public static void Shrink(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int bpp)
    {
        if (sw == dw * 2 && sh == dh * 2)
        {
            Halve(src, sw, dst, dw, dh, bpp);
            return;
        }

        for (var y = 0; y < dh; y++)
        {
            var (y0, y1, fy) = Tap(y, sh, dh);
            for (var x = 0; x < dw; x++)
            {
                var (x0, x1, fx) = Tap(x, sw, dw);
                for (var c = 0; c < bpp; c++)
                {
                    var top = Lerp(src[((y0 * sw) + x0) * bpp + c], src[((y0 * sw) + x1) * bpp + c], fx);
                    var bottom = Lerp(src[((y1 * sw) + x0) * bpp + c], src[((y1 * sw) + x1) * bpp + c], fx);
                    dst[((y * dw) + x) * bpp + c] = (byte)Math.Clamp((int)MathF.Round(Lerp(top, bottom, fy)), 0, 255);
                }
            }
        }
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, Span<byte> dst, int dw, int dh, int bpp)
    {
        var srcRow = sw * bpp;
        var dstRow = dw * bpp;
        for (var y = 0; y < dh; y++)
        {
            var a = src.Slice(2 * y * srcRow, srcRow);
            var b = src.Slice(((2 * y) + 1) * srcRow, srcRow);
            var d = dst.Slice(y * dstRow, dstRow);
            for (var x = 0; x < dw; x++)
            {
                var s = 2 * x * bpp;
                for (var c = 0; c < bpp; c++)
                {
                    d[(x * bpp) + c] = (byte)((a[s + c] + a[s + bpp + c] + b[s + c] + b[s + bpp + c] + 2) >> 2);
                }
            }
        }
    }

    private static (int Lo, int Hi, float Frac) Tap(int i, int srcSize, int dstSize)
    {
        var u = ((i + 0.5f) * srcSize / dstSize) - 0.5f;
        var lo = (int)MathF.Floor(u);
        var frac = u - lo;
        return (Math.Clamp(lo, 0, srcSize - 1), Math.Clamp(lo + 1, 0, srcSize - 1), frac);
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
