using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>The pictures rendered from 3D models, by sprite key, and the renderer that makes them.</summary>
public static class Pictures
{
    /// <summary>The largest side a picture may have.</summary>
    public const int MaxSide = 2048;

    private static readonly Dictionary<string, RenderedPicture> s_pictures = new(StringComparer.Ordinal);

    public static IOffscreenRenderer Renderer { get; set; } = new HeadlessOffscreenRenderer();

    public static IReadOnlyDictionary<string, RenderedPicture> All => s_pictures;

    /// <summary>
    /// Renders the request and keeps the picture under its key (a later request with the same key
    /// replaces it). A request with no key or a size outside 1..<see cref="MaxSide"/> is refused with a
    /// log line and answered by a placeholder; a renderer failure also leaves a placeholder.
    /// </summary>
    public static RenderedPicture Render(RenderTextureRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        var key = request.spriteKey ?? string.Empty;
        if (key.Length == 0 || request.width < 1 || request.height < 1 || request.width > MaxSide || request.height > MaxSide)
        {
            Log.Warn($"Picture '{key}' refused: size {request.width}x{request.height} (1..{MaxSide}) and a key are needed.");
            var refused = new RenderedPicture(key, Math.Clamp(request.width, 1, MaxSide), Math.Clamp(request.height, 1, MaxSide), true);
            if (key.Length > 0)
            {
                s_pictures[key] = refused;
            }

            return refused;
        }

        RenderedPicture picture;
        try
        {
            picture = Renderer.Render(request);
        }
        catch (Exception e)
        {
            Log.Error($"Picture '{key}' could not be drawn: {e.Message}");
            picture = new RenderedPicture(key, request.width, request.height, true);
        }

        s_pictures[key] = picture;
        return picture;
    }

    public static bool TryGet(string spriteKey, out RenderedPicture picture) => s_pictures.TryGetValue(spriteKey, out picture!);

    /// <summary>Forgets every picture and puts the headless renderer back (tests, engine reset).</summary>
    public static void Reset()
    {
        s_pictures.Clear();
        Renderer = new HeadlessOffscreenRenderer();
    }

    /// <summary>
    /// The renderers a picture of <paramref name="subject"/> shows: enabled renderers on the subject
    /// and below it, whose objects are switched on between the subject and themselves. Whether the
    /// subject itself (or its parents) is active does not matter.
    /// </summary>
    public static void CollectRenderers(GameObject subject, List<MeshRenderer> results)
    {
        ArgumentNullException.ThrowIfNull(subject);
        ArgumentNullException.ThrowIfNull(results);
        Collect(subject.transform, results, isSubject: true);
    }

    private static void Collect(Transform t, List<MeshRenderer> results, bool isSubject)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || (!isSubject && !go.activeSelf))
        {
            return;
        }

        var r = go.GetComponent<MeshRenderer>();
        if (r is not null && r.enabled && r.mesh is not null && r.sharedMaterials.Length > 0)
        {
            results.Add(r);
        }

        for (var i = 0; i < t.childCount; i++)
        {
            Collect(t.GetChild(i), results, isSubject: false);
        }
    }
}
