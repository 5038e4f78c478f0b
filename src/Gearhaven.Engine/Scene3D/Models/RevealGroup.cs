using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>
/// Marks a node whose subtree grows in as one piece: its meshes carry reveal coordinates across the
/// whole group, and it owns its materials (one per palette entry), so setting "_Cutoff" on
/// <see cref="materials"/> reveals this piece and nothing else.
/// </summary>
public sealed class RevealGroup : Component
{
    /// <summary>The key the model gave the group (for vehicles, the element's name).</summary>
    public string key { get; internal set; } = string.Empty;

    public Material[] materials { get; internal set; } = [];

    /// <summary>Growth direction as written in the model ("up", "-z", "out", ...).</summary>
    public string revealAxis { get; internal set; } = "up";

    /// <summary>The group's box in model space, over which the reveal runs from 0 to 1.</summary>
    public Bounds modelBounds { get; internal set; }

    internal void AddMaterial(Material m) => materials = [.. materials, m];

    /// <summary>Sets the float <paramref name="propertyName"/> on every material of the group.</summary>
    public void SetFloat(string propertyName, float value)
    {
        foreach (var m in materials)
        {
            m.SetFloat(propertyName, value);
        }
    }
}
