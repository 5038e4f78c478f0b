using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D;

/// <summary>Holds the mesh an object shows; a <see cref="MeshRenderer"/> beside it draws it.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? sharedMesh { get; set; }

    /// <summary>The same mesh as <see cref="sharedMesh"/> (meshes are plain data shared on purpose).</summary>
    public Mesh? mesh
    {
        get => sharedMesh;
        set => sharedMesh = value;
    }
}
