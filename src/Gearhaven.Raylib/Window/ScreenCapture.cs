using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Window;

/// <summary>Saves what is being drawn as a PNG at any path (raylib's own screenshot writes next to the working folder only).</summary>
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
        var image = Raylib.LoadImageFromScreen();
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
}
