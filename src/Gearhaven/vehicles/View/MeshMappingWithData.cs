using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>One revealable piece paired with the live progress record of its element.</summary>
public sealed class MeshMappingWithData
{
    public MeshMappingWithData(BodyPart bodyPart, BodyPartMeshView bodyPartMeshView)
    {
        this.bodyPart = bodyPart;
        this.bodyPartMeshView = bodyPartMeshView;
        elementType = bodyPart.elementType;
    }

    public BodyPart bodyPart;

    public BodyPartMeshView bodyPartMeshView;

    public ElementType elementType;
}
