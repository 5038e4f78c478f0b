namespace Gearhaven.Game;

/// <summary>
/// The extra price factor of an element by fill fraction 0..1. Straight lines between the keys; flat
/// before the first and after the last key. New definitions get the line (0,0)-(1,1).
/// </summary>
public sealed class CostCurve
{
    private readonly CurveKey[] m_keys;

    public CostCurve(IEnumerable<CurveKey> keys)
    {
        m_keys = [.. keys];
        if (m_keys.Length == 0)
        {
            m_keys = [new(0f, 0f), new(1f, 1f)];
        }

        for (var i = 0; i < m_keys.Length; i++)
        {
            if (!float.IsFinite(m_keys[i].time) || !float.IsFinite(m_keys[i].value))
            {
                throw new ArgumentException("curve key " + i + " is not a finite number", nameof(keys));
            }

            if (i > 0 && m_keys[i].time <= m_keys[i - 1].time)
            {
                throw new ArgumentException("curve keys must be sorted by time, key " + i + " is not", nameof(keys));
            }
        }
    }

    public static CostCurve Linear01 { get; } = new([]);

    public IReadOnlyList<CurveKey> keys => m_keys;

    /// <summary>The largest value anywhere on the curve (it is piecewise straight, so a key holds it).</summary>
    public float MaxValue
    {
        get
        {
            var max = m_keys[0].value;
            foreach (var key in m_keys)
            {
                max = Math.Max(max, key.value);
            }

            return max;
        }
    }

    public float Evaluate(float time)
    {
        if (float.IsNaN(time))
        {
            throw new ArgumentException("curve time is not a number", nameof(time));
        }

        if (time <= m_keys[0].time)
        {
            return m_keys[0].value;
        }

        var last = m_keys[^1];
        if (time >= last.time)
        {
            return last.value;
        }

        var i = 1;
        while (m_keys[i].time < time)
        {
            i++;
        }

        var a = m_keys[i - 1];
        var b = m_keys[i];
        var t = (time - a.time) / (b.time - a.time);
        return a.value + ((b.value - a.value) * t);
    }
}
