namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Draws 3D subtrees into textures. The window host installs its own at start
/// (<see cref="Pictures.Renderer"/>); headless runs keep <see cref="HeadlessOffscreenRenderer"/>.
/// Called on the main thread; the picture is ready when the call returns.
/// </summary>
public interface IOffscreenRenderer
{
    RenderedPicture Render(RenderTextureRequest request);
}
