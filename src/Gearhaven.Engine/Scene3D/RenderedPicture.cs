using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Scene3D;

/// <summary>A picture made from a <see cref="RenderTextureRequest"/>: the sprite key and size it is kept under.</summary>
/// <param name="spriteKey">Key of the run-time texture the picture is drawn by.</param>
/// <param name="width">Width in pixels.</param>
/// <param name="height">Height in pixels.</param>
/// <param name="isPlaceholder">True when no real image was drawn (headless runs, or a failed draw).</param>
public sealed record RenderedPicture(string spriteKey, int width, int height, bool isPlaceholder)
{
    private Sprite? _sprite;

    /// <summary>The UI sprite showing the picture (the same object every time).</summary>
    public Sprite sprite => _sprite ??= Sprite.Create(spriteKey, width, height);
}
