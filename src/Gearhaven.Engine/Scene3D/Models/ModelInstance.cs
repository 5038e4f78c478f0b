using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>A model built from its description: the object tree and what the game looks up in it.</summary>
public sealed class ModelInstance
{
    internal ModelInstance(GameObject root, ModelReferences references, RevealGroup[] groups, Bounds bounds, int triangleCount, IReadOnlyList<string> problems)
    {
        this.root = root;
        this.references = references;
        this.groups = groups;
        this.bounds = bounds;
        this.triangleCount = triangleCount;
        this.problems = problems;
    }

    public GameObject root { get; }

    public ModelReferences references { get; }

    /// <summary>Reveal groups in hierarchy order (depth first, as written in the file).</summary>
    public RevealGroup[] groups { get; }

    /// <summary>The box around every mesh that is switched on, in model space.</summary>
    public Bounds bounds { get; }

    /// <summary>Triangles over all meshes, switched on or not.</summary>
    public int triangleCount { get; }

    /// <summary>Faults found in the description (each was logged and skipped); empty for good content.</summary>
    public IReadOnlyList<string> problems { get; }
}
