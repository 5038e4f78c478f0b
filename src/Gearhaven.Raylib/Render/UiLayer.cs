using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The UI kept between frames in a texture the size of the window: only the parts that changed are
/// drawn into it again, and each frame lays it over the 3D scene in one pass. The texture holds
/// premultiplied colour (cleared to transparent), so laying it over gives exactly what drawing every
/// graphic straight onto the scene would.
/// </summary>
internal sealed class UiLayer : IDisposable
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly WindowTexture _texture = new("the UI layer; the UI is drawn afresh every frame");

    public int Width => _texture.Width;

    public int Height => _texture.Height;

    /// <summary>Whether the layer has a texture to keep the UI in.</summary>
    public bool IsReady => _texture.IsReady;

    /// <summary>
    /// Makes the texture match the window; true when it was made anew (everything must be drawn).
    /// False and <see cref="IsReady"/> false when no texture can be had: the UI is then drawn straight.
    /// </summary>
    public bool Fit(int width, int height) => _texture.Fit(width, height);

    /// <summary>Starts drawing into the layer: colour blends as usual, coverage adds up in alpha.</summary>
    public void BeginUpdate()
    {
        Raylib.BeginTextureMode(_texture.Target);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Makes a box of the layer transparent again (within the current scissor box).</summary>
    public static void ClearBox(PixelBox box)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginScissorMode(box.Left, box.Top, box.Width, box.Height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Raylib.EndScissorMode();
    }

    public static void EndUpdate()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Lays the layer over what the window shows, pixel for pixel: the part of <paramref name="window"/>
    /// outside <paramref name="open"/> is wholly opaque in the layer and is copied as it is, the part
    /// of <paramref name="open"/> inside the boxes of <paramref name="shown"/> (which never overlap)
    /// is blended over the scene; elsewhere in <paramref name="open"/> the layer is empty.
    /// </summary>
    public void Composite(PixelBox window, PixelBox open, UiDamage shown)
    {
        window = window.Intersect(new PixelBox(0, 0, Width, Height));
        open = open.Intersect(window);

        // Copies pixel for pixel: each covers whole pixels, so one sample a pixel says it all.
        Rlgl.DrawRenderBatchActive();
        GlDirect.SetMultisample(false);
        try
        {
            CompositeParts(window, open, shown);
        }
        finally
        {
            Rlgl.DrawRenderBatchActive();
            GlDirect.SetMultisample(true);
        }
    }

    private void CompositeParts(PixelBox window, PixelBox open, UiDamage shown)
    {
        if (open != window)
        {
            Rlgl.DisableColorBlend();
            if (open.IsEmpty)
            {
                Copy(window);
            }
            else
            {
                Copy(new PixelBox(window.Left, window.Top, window.Right, open.Top));
                Copy(new PixelBox(window.Left, open.Bottom, window.Right, window.Bottom));
                Copy(new PixelBox(window.Left, open.Top, open.Left, open.Bottom));
                Copy(new PixelBox(open.Right, open.Top, window.Right, open.Bottom));
            }

            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }

        if (shown.IsEmpty || open.IsEmpty)
        {
            return;
        }

        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < shown.Count; i++)
        {
            Copy(shown[i].Intersect(open));
        }

        Raylib.EndBlendMode();
    }

    private void Copy(PixelBox box) => _texture.Copy(box);

    /// <summary>Writes the layer's pixels, top row first, to a PNG.</summary>
    public bool Export(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(_texture.Target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => _texture.Dispose();
}
