namespace Gearhaven.Engine.Scene3D;

/// <summary>A picture made from a <see cref="RenderTextureRequest"/>: the sprite key and size it is kept under.</summary>
/// <param name="spriteKey">Key the picture is drawn by.</param>
/// <param name="width">Width in pixels.</param>
/// <param name="height">Height in pixels.</param>
/// <param name="isPlaceholder">True when no real image was drawn (headless runs, or a failed draw).</param>
public sealed record RenderedPicture(string spriteKey, int width, int height, bool isPlaceholder);
