using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>The named references of a built model (doors, rotors, slots), on its root.</summary>
public sealed class ModelReferences : Component
{
    private readonly Dictionary<string, GameObject[]> _refs = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, GameObject[]> all => _refs;

    /// <summary>The first object of the reference, or null when the model has none by that name.</summary>
    public GameObject? Get(string name) => _refs.TryGetValue(name, out var list) && list.Length > 0 ? list[0] : null;

    /// <summary>Every object of the reference (two for a pair), or an empty array.</summary>
    public GameObject[] GetAll(string name) => _refs.TryGetValue(name, out var list) ? list : [];

    internal void Set(string name, GameObject[] objects) => _refs[name] = objects;
}
