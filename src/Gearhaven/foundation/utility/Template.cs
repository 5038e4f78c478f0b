using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>
/// A template ("prefab"): a factory that builds a fresh object tree each time. The object pool
/// keys on the template, so every copy knows where to go back to.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> _build;

    /// <param name="name">The template's name, also the default name of its copies.</param>
    /// <param name="build">Builds one copy under the given parent (null: at the scene root).</param>
    public Template(string name, Func<Transform?, GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    public string name { get; }

    /// <summary>Builds a new copy under <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var go = _build(parent);
        if (parent is not null && !ReferenceEquals(go.transform.parent, parent))
        {
            go.transform.SetParent(parent, false);
        }

        return go;
    }

    public override string ToString() => name;
}
