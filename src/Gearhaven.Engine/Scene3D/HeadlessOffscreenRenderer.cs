namespace Gearhaven.Engine.Scene3D;

/// <summary>Answers every request with a placeholder of the same key and size, and remembers what was asked.</summary>
public sealed class HeadlessOffscreenRenderer : IOffscreenRenderer
{
    private readonly List<RenderTextureRequest> _requests = new();

    public IReadOnlyList<RenderTextureRequest> Requests => _requests;

    public RenderedPicture Render(RenderTextureRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        _requests.Add(request);
        return new RenderedPicture(request.spriteKey, request.width, request.height, isPlaceholder: true);
    }
}
