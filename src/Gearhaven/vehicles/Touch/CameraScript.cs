using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Vehicles;

/// <summary>Looks at <see cref="target"/> once, then turns around it about the vertical axis, 20 × <see cref="speedMod"/> degrees a second.</summary>
public sealed class CameraScript : Behaviour
{
    public Transform? target;
    public float speedMod = 10f;

    protected override void Start()
    {
        if (target is not null)
        {
            transform.LookAt(target.position);
        }
    }

    protected override void Update()
    {
        if (target is null)
        {
            return;
        }

        var angle = Time.deltaTime * 20f * speedMod * Engine.Mathx.Mathf.Deg2Rad;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        var centre = target.position;
        transform.position = centre + Vector3.Transform(transform.position - centre, turn);
        transform.rotation = Quaternion.Concatenate(transform.rotation, turn);
    }
}
