using System.Buffers.Binary;
using System.Numerics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// A picture by name: either a file under Content/ (<see cref="path"/> set) or a texture the
/// renderer makes at run time under <see cref="key"/> (vehicle icons rendered from the models). The
/// pixel size is known without a renderer, so headless runs lay out the same as the window.
/// </summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> FileCache = new(StringComparer.Ordinal);

    private Sprite(string key, string? path, int width, int height, Rect? subRect)
    {
        this.key = key;
        this.path = path;
        this.width = width;
        this.height = height;
        this.subRect = subRect;
    }

    /// <summary>The texture's name: the file path for file sprites, the run-time name otherwise.</summary>
    public string key { get; }

    /// <summary>The file to load (absolute), or null for a texture made at run time.</summary>
    public string? path { get; }

    /// <summary>The whole texture's size in pixels.</summary>
    public int width { get; }

    public int height { get; }

    /// <summary>The part of the texture this sprite shows, in pixels from the texture's top-left corner; null for all of it.</summary>
    public Rect? subRect { get; }

    /// <summary>Raised by the renderer when it redrew a run-time texture.</summary>
    public int version { get; private set; }

    public string name => key;

    /// <summary>The natural size in canvas units (one pixel per unit).</summary>
    public Vector2 size => subRect is { } r ? r.size : new Vector2(width, height);

    /// <summary>
    /// A sprite for a PNG file (a path relative to the game's folder, e.g. "Content/Icons/gear.png").
    /// A missing or unreadable file gives a 1 x 1 sprite and a log line; the host then draws nothing for it.
    /// </summary>
    public static Sprite FromFile(string relativeOrAbsolutePath)
    {
        var full = Path.IsPathRooted(relativeOrAbsolutePath) ? relativeOrAbsolutePath : Path.Combine(AppContext.BaseDirectory, relativeOrAbsolutePath);
        if (FileCache.TryGetValue(full, out var cached))
        {
            return cached;
        }

        var (w, h) = ReadPngSize(full);
        var s = new Sprite(full, full, w, h, null);
        FileCache[full] = s;
        return s;
    }

    /// <summary>A sprite for a texture the renderer makes at run time under <paramref name="textureKey"/>.</summary>
    public static Sprite Create(string textureKey, int width, int height, Rect? subRect = null) =>
        new(textureKey, null, Math.Max(1, width), Math.Max(1, height), subRect);

    /// <summary>A sprite showing part of this one's texture.</summary>
    public Sprite Slice(Rect pixels) => new(key, path, width, height, pixels);

    /// <summary>Tells holders the texture's pixels changed (the host reloads it).</summary>
    public void MarkChanged() => version++;

    public override string ToString() => key;

    private static (int Width, int Height) ReadPngSize(string file)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var fs = File.OpenRead(file);
            if (fs.Read(header) == 24 && header[1] == (byte)'P' && header[2] == (byte)'N' && header[3] == (byte)'G')
            {
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(header[16..]), (int)BinaryPrimitives.ReadUInt32BigEndian(header[20..]));
            }

            Log.Warn($"Picture '{file}' is not a PNG; drawn empty.");
        }
        catch (IOException e)
        {
            Log.Warn($"Picture '{file}' could not be read ({e.Message}); drawn empty.");
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warn($"Picture '{file}' could not be read ({e.Message}); drawn empty.");
        }

        return (1, 1);
    }
}
