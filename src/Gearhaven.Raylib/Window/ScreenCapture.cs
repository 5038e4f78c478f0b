using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Window;

/// <summary>
/// Saves what is being drawn as a PNG at any path (raylib's own screenshot writes next to the working
/// folder only), as the window will show it: the multisampled pixels resolved the way the display
/// gets them (reading them straight, some drivers resolve edges differently).
/// </summary>
internal static class ScreenCapture
{
    /// <summary>Call between BeginDrawing and EndDrawing, after everything is drawn: reads the back buffer.</summary>
    public static bool Save(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder for {full} cannot be made: {e.Message}");
            return false;
        }

        Rlgl.DrawRenderBatchActive();
        var image = Resolved() ?? Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full))
            {
                Log.Error($"Screenshot could not be written to {full}");
                return false;
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }

        Log.Info($"Screenshot saved to {full} ({image.Width} x {image.Height})");
        return true;
    }

    /// <summary>The window's pixels resolved into a texture and read back, opaque, top row first; null when that cannot be done.</summary>
    private static Image? Resolved()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var target = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(target))
        {
            return null;
        }

        try
        {
            if (!Render.GlDirect.ResolveWindow(target.Id, 0, 0, width, height))
            {
                return null;
            }

            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);

            // The window's alpha says nothing about what shows: every pixel is shown whole.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return image;
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
