using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

/// <summary>A shine that sweeps across its button from <see cref="fromX"/> to <see cref="toX"/>, again and again.</summary>
public sealed class ShineSweep : Behaviour
{
    public float fromX = -225f;
    public float toX = 220f;
    public float seconds = 0.8f;

    private float m_passed;

    public void Restart() => m_passed = 0f;

    protected override void Update()
    {
        m_passed += Time.deltaTime;
        if (m_passed >= seconds)
        {
            m_passed -= seconds * MathF.Floor(m_passed / seconds);
        }

        if (transform is RectTransform rect)
        {
            var x = fromX + ((toX - fromX) * (m_passed / seconds));
            rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
        }
    }
}
