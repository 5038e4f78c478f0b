using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with one material per sub-mesh (our
/// meshes have one, so <see cref="sharedMaterial"/> is the usual entry point). Drawn when enabled and
/// its object is active in the hierarchy; the object's layer must be in the camera's culling mask.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private Material[] _materials = [];
    private MeshFilter? _filter;

    /// <summary>The first material, or null when none is set.</summary>
    public Material? sharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => _materials = value is null ? [] : [value];
    }

    /// <summary>The same as <see cref="sharedMaterial"/>: every piece already owns its material.</summary>
    public Material? material
    {
        get => sharedMaterial;
        set => sharedMaterial = value;
    }

    public Material[] sharedMaterials
    {
        get => _materials;
        set => _materials = value ?? [];
    }

    /// <summary>Casts a shadow on the floor (hosts that draw shadows read it).</summary>
    public bool castShadows { get; set; } = true;

    public bool receiveShadows { get; set; } = true;

    /// <summary>The mesh from the object's filter, or null.</summary>
    public Mesh? mesh => (_filter ??= GetComponent<MeshFilter>())?.sharedMesh;

    /// <summary>The box around the mesh in world space (default when there is no mesh).</summary>
    public Bounds bounds => mesh is { } m ? m.bounds.Transformed(transform.localToWorldMatrix) : default;

    /// <summary>Whether a host should draw it this frame.</summary>
    public bool isVisible => isActiveAndEnabled && mesh is not null && _materials.Length > 0;

    internal override void OnAttached() => Scene3DRegistry.Add(this);

    internal override void OnDetached() => Scene3DRegistry.Remove(this);
}
