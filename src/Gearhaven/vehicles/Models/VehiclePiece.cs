using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// One revealable piece of a vehicle model: the element it shows, its node and its own materials
/// (each clipped by "_Cutoff": 1.01 hides the piece, -0.01 shows it whole).
/// </summary>
public sealed class VehiclePiece
{
    public VehiclePiece(ElementType elementType, RevealGroup group)
    {
        this.elementType = elementType;
        this.group = group;
    }

    public ElementType elementType { get; }

    public RevealGroup group { get; }

    public GameObject gameObject => group.gameObject;

    public Material[] materials => group.materials;

    /// <summary>Writes "_Cutoff" into every material of the piece.</summary>
    public void SetCutoff(float cutoff) => group.SetFloat(Material.CutoffProperty, cutoff);
}
