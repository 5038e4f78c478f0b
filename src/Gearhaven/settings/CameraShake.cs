using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Settings;

/// <summary>
/// Jiggles its object for a moment and puts it back. It moves by the change of its offset each
/// frame, so a camera that is also being orbited keeps its own motion.
/// </summary>
public sealed class CameraShake : Behaviour
{
    private float m_amplitude;
    private float m_duration;
    private float m_elapsed;
    private Vector3 m_applied;

    public bool IsShaking => m_elapsed < m_duration;

    /// <summary>The offset applied right now (zero at rest).</summary>
    public Vector3 CurrentOffset => m_applied;

    /// <summary>Starts a shake; a stronger one running on is not cut short by a weaker one.</summary>
    public void Begin(float amplitude, float duration)
    {
        var left = IsShaking ? m_amplitude * (1f - (m_elapsed / m_duration)) : 0f;
        if (left > amplitude)
        {
            return;
        }

        m_amplitude = amplitude;
        m_duration = Math.Max(0.01f, duration);
        m_elapsed = 0f;
    }

    protected override void LateUpdate()
    {
        if (!IsShaking)
        {
            Settle();
            return;
        }

        m_elapsed += Time.unscaledDeltaTime;
        var fall = Math.Max(0f, 1f - (m_elapsed / m_duration));
        var t = m_elapsed * 60f;

        // Two unrelated frequencies per axis give an uneven, lively jiggle that stays repeatable.
        var offset = new Vector3(
            (MathF.Sin(t * 1.9f) + (0.5f * MathF.Sin(t * 3.7f))) * 0.67f,
            (MathF.Cos(t * 2.3f) + (0.5f * MathF.Sin(t * 4.1f))) * 0.67f,
            0f) * (m_amplitude * fall);
        transform.localPosition += offset - m_applied;
        m_applied = offset;
        if (!IsShaking)
        {
            Settle();
        }
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (m_applied != Vector3.Zero)
        {
            transform.localPosition -= m_applied;
            m_applied = Vector3.Zero;
        }
    }
}
