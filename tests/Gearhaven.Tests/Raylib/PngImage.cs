/*
 * Decodes a PNG file into a flat RGBA byte array so that tests can look up and compare single
 * pixels. Read walks the chunks, joins the compressed image data, inflates it, undoes the row
 * filters and widens RGB to RGBA. It then passes the result to the private constructor, and the
 * indexer serves pixels from that array. Rows are rebuilt from the top down, because a filter may
 * predict a row from the finished row above it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gearhaven.Tests.Raylib;

/// <summary>A small PNG reader for the window test: 8-bit RGB or RGBA, not interlaced, which is what the host writes.</summary>
internal sealed class PngImage
{
    private readonly byte[] _rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // Four bytes a pixel, row after row: in an image 10 wide, pixel (3, 2) starts at (20 +
            // 3) * 4 = 92. Keep x below Width, as x = Width would index the first pixel of the
            // next row.
            var i = ((y * Width) + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
        }
    }

    public static PngImage Read(string path)
    {
        var data = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(signature))
        {
            throw new InvalidDataException("not a PNG file");
        }

        int width = 0, height = 0, colourType = 0;
        using var idat = new MemoryStream();
        var at = 8;
        while (at + 8 <= data.Length)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(data, at + 4, 4);
            var body = data.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(body);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(body[4..]);
                    colourType = body[9];
                    if (body[8] != 8 || body[12] != 0 || colourType is not (2 or 6))
                    {
                        throw new InvalidDataException($"unsupported PNG: depth {body[8]}, colour type {colourType}, interlace {body[12]}");
                    }

                    break;
                case "IDAT":
                    // One zlib stream may be split over several IDAT chunks, so the bodies are
                    // joined before inflating.
                    idat.Write(body);
                    break;
            }

            // The 12 bytes are the length, the type and the checksum after the body, which is
            // stepped over unread.
            at += 12 + length;
        }

        var channels = colourType == 6 ? 4 : 3;
        var stride = width * channels;
        // Each row carries one filter byte ahead of its pixels: an RGB row 4 pixels wide takes 1 +
        // 12 bytes.
        var raw = new byte[height * (stride + 1)];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            z.ReadExactly(raw);
        }

        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan((y * (stride + 1)) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var i = 0; i < stride; i++)
            {
                // The predictors are the same channel of the pixel to the left (a), above (b) and
                // above left (c); beyond the image edge they count as 0.
                int a = i >= channels ? row[i - channels] : 0;
                int b = above[i];
                int c = i >= channels ? above[i - channels] : 0;
                // The cast keeps the sum modulo 256, as PNG filters require: 200 + 100 gives 44.
                row[i] = (byte)(line[i] + filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("bad PNG filter " + filter),
                });
            }
        }

        var rgba = new byte[width * height * 4];
        for (var p = 0; p < width * height; p++)
        {
            rgba[p * 4] = pixels[p * channels];
            rgba[(p * 4) + 1] = pixels[(p * channels) + 1];
            rgba[(p * 4) + 2] = pixels[(p * channels) + 2];
            rgba[(p * 4) + 3] = channels == 4 ? pixels[(p * channels) + 3] : (byte)255;
        }

        return new PngImage(width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a = 10, b = 20,
    /// c = 12 the estimate is 18, the distances are 8, 2 and 6, and b is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
