using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// A line of text standing in the world (the completion percentage beside a vehicle). It lies in its
/// object's XY plane, reading along +X with +Y up and its face towards +Z, scaled by the object.
/// </summary>
public sealed class TextMesh3D : Behaviour
{
    private string _text = string.Empty;

    public string text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (!string.Equals(_text, value, StringComparison.Ordinal))
            {
                _text = value;
                version++;
            }
        }
    }

    /// <summary>Height of a capital letter in world units.</summary>
    public float characterSize { get; set; } = 0.25f;

    public Color color { get; set; } = Color.White;

    public TextAnchor3D anchor { get; set; } = TextAnchor3D.MiddleCenter;

    /// <summary>Turns to face the camera when drawn instead of keeping its own orientation.</summary>
    public bool faceCamera { get; set; }

    /// <summary>Bumped when the text changes, so a host re-lays it out only then.</summary>
    public int version { get; private set; }

    internal override void OnAttached() => Scene3DRegistry.Add(this);

    internal override void OnDetached() => Scene3DRegistry.Remove(this);
}
