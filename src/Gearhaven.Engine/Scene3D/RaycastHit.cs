using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D;

/// <summary>What a ray cast hit: the collider, the world point and normal, and the distance from the ray's origin.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Transform transform => collider.transform;

    public GameObject gameObject => collider.gameObject;

    /// <summary>The name of the hit collider's object ("CarParent", "Drone").</summary>
    public string name => collider.gameObject.name;
}
