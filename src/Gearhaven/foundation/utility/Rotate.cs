using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>Turns about the vertical axis at 100 degrees a second, keeping the other two start angles.</summary>
public sealed class Rotate : Behaviour
{
    public const float DegreesPerSecond = 100f;

    private Vector3 m_startAngles;
    private float m_y;

    protected override void Start()
    {
        m_startAngles = transform.localEulerAngles;
        m_y = m_startAngles.Y;
    }

    protected override void Update()
    {
        m_y = (m_y + (DegreesPerSecond * Time.deltaTime)) % 360f;
        transform.localEulerAngles = new Vector3(m_startAngles.X, m_y, m_startAngles.Z);
    }
}
