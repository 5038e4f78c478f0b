namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Every live 3D component, in creation order, for the window host to draw and for ray casts.
/// Components enter when they are attached and leave when they are destroyed; whether one is drawn
/// this frame is decided by the reader (active in the hierarchy and enabled), so these lists never
/// change during a steady frame.
/// </summary>
public static class Scene3DRegistry
{
    private static readonly List<MeshRenderer> s_renderers = new(256);
    private static readonly List<Camera> s_cameras = new(4);
    private static readonly List<Light> s_lights = new(2);
    private static readonly List<TextMesh3D> s_texts = new(8);
    private static readonly List<Collider> s_colliders = new(16);

    public static IReadOnlyList<MeshRenderer> Renderers => s_renderers;

    public static IReadOnlyList<Camera> Cameras => s_cameras;

    public static IReadOnlyList<Light> Lights => s_lights;

    public static IReadOnlyList<TextMesh3D> Texts => s_texts;

    public static IReadOnlyList<Collider> Colliders => s_colliders;

    /// <summary>The enabled directional light that shines (the first one active), or null.</summary>
    public static Light? MainLight
    {
        get
        {
            var lights = s_lights;
            for (var i = 0; i < lights.Count; i++)
            {
                var l = lights[i];
                if (l.isActiveAndEnabled)
                {
                    return l;
                }
            }

            return null;
        }
    }

    internal static void Add(MeshRenderer r) => s_renderers.Add(r);

    internal static void Remove(MeshRenderer r) => s_renderers.Remove(r);

    internal static void Add(Camera c) => s_cameras.Add(c);

    internal static void Remove(Camera c) => s_cameras.Remove(c);

    internal static void Add(Light l) => s_lights.Add(l);

    internal static void Remove(Light l) => s_lights.Remove(l);

    internal static void Add(TextMesh3D t) => s_texts.Add(t);

    internal static void Remove(TextMesh3D t) => s_texts.Remove(t);

    internal static void Add(Collider c) => s_colliders.Add(c);

    internal static void Remove(Collider c) => s_colliders.Remove(c);
}
