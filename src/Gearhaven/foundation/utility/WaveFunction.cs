using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>Bobs an object round its start position on an ellipse (cosine across, sine up).</summary>
public sealed class WaveFunction : Behaviour
{
    public Vector2 speed = new(1f, 1f);
    public Vector2 offset = new(1f, 1f);

    /// <summary>Start the running time at a random point so copies do not move in step.</summary>
    public bool randomInStart;

    private Vector3 m_startPosition;
    private float m_time;

    protected override void Start()
    {
        m_startPosition = transform.localPosition;
        if (randomInStart)
        {
            m_time = (float)((Random.Shared.NextDouble() * 200d) - 100d);
        }
    }

    protected override void Update()
    {
        m_time += Time.deltaTime;
        transform.localPosition = m_startPosition + new Vector3(
            MathF.Cos(m_time * speed.X) * offset.X * 0.5f,
            MathF.Sin(m_time * speed.Y) * offset.Y * 0.5f,
            0f);
    }
}
