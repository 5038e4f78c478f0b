using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.UI;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Textures for sprites: PNG files loaded once (again when the sprite says it changed), uploaded with mipmaps made on the CPU;
/// run-time sprites are the pictures the offscreen renderer made under the same key.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<string, (Texture2D Texture, int Version)> _files = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly OffscreenRenderer _pictures;

    public SpriteTextures(OffscreenRenderer pictures) => _pictures = pictures;

    /// <summary>The texture to draw a sprite with; <paramref name="flipY"/> for rendered pictures (rows bottom-up).</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture, out bool flipY)
    {
        flipY = false;
        if (sprite.path is null)
        {
            flipY = true;
            return _pictures.TryGetTexture(sprite.key, out texture);
        }

        if (_files.TryGetValue(sprite.key, out var e) && e.Version == sprite.version)
        {
            texture = e.Texture;
            return texture.Id != 0;
        }

        if (e.Texture.Id != 0)
        {
            Raylib.UnloadTexture(e.Texture);
        }

        texture = Load(sprite.path);
        _files[sprite.key] = (texture, sprite.version);
        return texture.Id != 0;
    }

    public void Dispose()
    {
        foreach (var (t, _) in _files.Values)
        {
            if (t.Id != 0)
            {
                Raylib.UnloadTexture(t);
            }
        }

        _files.Clear();
    }

    private Texture2D Load(string path)
    {
        if (!File.Exists(path))
        {
            if (_missing.Add(path))
            {
                Log.Warn($"Picture file {path} is missing; drawn empty.");
            }

            return default;
        }

        // The smaller sizes are made on the CPU and uploaded with the picture: a software renderer's
        // first mipmap generation costs more than a frame.
        var image = Raylib.LoadImage(path);
        MipmapChain.Build(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            Log.Warn($"Picture file {path} could not be loaded; drawn empty.");
            return default;
        }

        if (texture.Mipmaps <= 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
