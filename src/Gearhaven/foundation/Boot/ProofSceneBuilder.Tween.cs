using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Boot;

internal static partial class ProofSceneBuilder
{
    /// <summary>Seconds the gauge takes to sweep once round.</summary>
    public const float GaugeSweepSeconds = 1.6f;

    /// <summary>The gauge sweeps round and back for as long as the scene runs.</summary>
    static partial void StartGaugeTween(Image gauge)
    {
        gauge.fillAmount = 0f;
        Tween.Value(gauge.gameObject, v => gauge.fillAmount = v, 0f, 1f, GaugeSweepSeconds)
            .SetEase(Ease.InOutQuad)
            .SetLoopPingPong();
    }
}
