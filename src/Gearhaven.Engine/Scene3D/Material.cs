using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// The look of a surface: a shader kind, a base colour, a little specular, an emission and any
/// number of named float parameters ("_Cutoff", "_CutOff", "_Param", ...).
/// <para>
/// The reveal rule, shared by the window's shader and by headless code: every vertex of a mesh carries
/// a reveal coordinate r (<see cref="Mesh.reveal"/>, 0 where the piece starts to grow, 1 where it ends,
/// interpolated across each triangle). A fragment is drawn when r &lt;= <see cref="RevealLimit"/>:
/// for <see cref="ShaderKind.AlphaClip"/> and <see cref="ShaderKind.Transparent"/> the limit is
/// 1 - "_Cutoff" (so "_Cutoff" 1.01 hides the piece, -0.01 shows all of it, 0.5 shows the first half),
/// for <see cref="ShaderKind.ProgressClip"/> it is "_CutOff" itself, and the other kinds are never clipped.
/// </para>
/// </summary>
public sealed class Material
{
    /// <summary>The alpha-clip threshold the vehicle's pieces read.</summary>
    public const string CutoffProperty = "_Cutoff";

    /// <summary>The fill of a progress material (note the capital O).</summary>
    public const string ProgressCutoffProperty = "_CutOff";

    public const string ParamProperty = "_Param";

    /// <summary>The limit of kinds that never clip: above every reveal coordinate.</summary>
    public const float NoClipLimit = 2f;

    /// <summary>The queue of ordinary opaque surfaces.</summary>
    public const int GeometryQueue = 2000;

    /// <summary>The queue of wide opaque surfaces drawn after everything standing on them.</summary>
    public const int LateGeometryQueue = 2450;

    private Color _color = Color.White;
    private Color _emission = Color.Black;
    private float _metallic;
    private float _glossiness = 0.3f;
    private bool _doubleSided;
    private int _renderQueue = GeometryQueue;
    private Color _glowColor = Color.Black;
    private bool _vertexLighting;
    private ShaderKind _shader;
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(string name = "Material", ShaderKind shader = ShaderKind.Lit)
    {
        this.name = name;
        this.shader = shader;
    }

    /// <summary>A copy with its own parameters (the model gives every piece its own material).</summary>
    public Material(Material source)
    {
        name = source.name;
        shader = source.shader;
        color = source.color;
        emission = source.emission;
        metallic = source.metallic;
        glossiness = source.glossiness;
        doubleSided = source.doubleSided;
        renderQueue = source.renderQueue;
        glowColor = source.glowColor;
        vertexLighting = source.vertexLighting;
        foreach (var kv in source._floats)
        {
            _floats[kv.Key] = kv.Value;
        }
    }

    public string name { get; set; }

    public ShaderKind shader
    {
        get => _shader;
        set => Change(ref _shader, value);
    }

    /// <summary>Base colour; its alpha is the opacity of <see cref="ShaderKind.Transparent"/> materials.</summary>
    public Color color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    /// <summary>Light the surface gives off by itself (lamps), added after lighting. Black by default.</summary>
    public Color emission
    {
        get => _emission;
        set => Change(ref _emission, value);
    }

    /// <summary>
    /// The colour a mesh's per-vertex glow weights (<see cref="Mesh.glow"/>) blend its surface towards,
    /// after lighting: weight 1 shows this colour, 0 the lit surface. Black and unused by default.
    /// </summary>
    public Color glowColor
    {
        get => _glowColor;
        set => Change(ref _glowColor, value);
    }

    /// <summary>
    /// Light worked out at the mesh's corners and blended across its triangles instead of at every
    /// pixel: for finely divided, single-sided surfaces (a floor, the high-detail models), where it
    /// looks the same and costs far less to fill. Off by default.
    /// </summary>
    public bool vertexLighting
    {
        get => _vertexLighting;
        set => Change(ref _vertexLighting, value);
    }

    /// <summary>0..1: how much the specular highlight takes the base colour (metal) instead of white.</summary>
    public float metallic
    {
        get => _metallic;
        set => Change(ref _metallic, value);
    }

    /// <summary>0..1: size and strength of the specular highlight (0 matte, 1 polished paint).</summary>
    public float glossiness
    {
        get => _glossiness;
        set => Change(ref _glossiness, value);
    }

    /// <summary>Drawn from both sides (thin sheets: glass, discs, flags).</summary>
    public bool doubleSided
    {
        get => _doubleSided;
        set => Change(ref _doubleSided, value);
    }

    /// <summary>
    /// Opaque surfaces draw in rising queue order (<see cref="GeometryQueue"/> by default), in the
    /// order they were made within a queue. A wide surface everything stands on (a floor) goes in
    /// <see cref="LateGeometryQueue"/>: drawn after what stands on it, its hidden pixels fail the depth
    /// test before they are shaded. See-through surfaces always follow, far to near.
    /// </summary>
    public int renderQueue
    {
        get => _renderQueue;
        set => Change(ref _renderQueue, value);
    }

    /// <summary>Bumped on every change, so a renderer can tell when to re-send its uniforms.</summary>
    public int version { get; private set; }

    public IReadOnlyDictionary<string, float> floats => _floats;

    // An unchanged value leaves the version alone, so the renderer re-sends nothing.
    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            version++;
        }
    }

    /// <summary>The value of a float parameter; 0 when the material has none by that name.</summary>
    public float GetFloat(string propertyName) => _floats.TryGetValue(propertyName, out var v) ? v : 0f;

    public void SetFloat(string propertyName, float value)
    {
        ArgumentNullException.ThrowIfNull(propertyName);
        if (_floats.TryGetValue(propertyName, out var old) && old.Equals(value))
        {
            return;
        }

        _floats[propertyName] = value;
        version++;
    }

    public bool HasProperty(string propertyName) => _floats.ContainsKey(propertyName);

    /// <summary>Fragments whose reveal coordinate is at most this value are drawn (see the class notes).</summary>
    public float RevealLimit => shader switch
    {
        ShaderKind.AlphaClip or ShaderKind.Transparent => 1f - GetFloat(CutoffProperty),
        ShaderKind.ProgressClip => GetFloat(ProgressCutoffProperty),
        _ => NoClipLimit,
    };

    /// <summary>Whether a fragment with reveal coordinate <paramref name="reveal"/> is drawn.</summary>
    public bool Draws(float reveal) => reveal <= RevealLimit;

    public override string ToString() => $"{name} ({shader})";
}
