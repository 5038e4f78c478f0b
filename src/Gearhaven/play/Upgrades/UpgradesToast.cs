using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Play;

/// <summary>A short notice over the panel ("Video not available"): fades in, stays 1.6 s, fades out.</summary>
public sealed class UpgradesToast : Behaviour
{
    public CanvasGroup group = null!;
    public Label label = null!;

    public const float ShownSeconds = 1.6f;

    public void Show(string text)
    {
        label.text = text;
        gameObject.SetActive(true);
        Tween.Cancel(gameObject);
        group.alpha = 0f;
        Tween.Alpha(group, 1f, 0.15f).SetOnComplete(() =>
            Tween.Alpha(group, 0f, 0.3f).SetDelay(ShownSeconds).SetOnComplete(() => gameObject.SetActive(false)));
    }
}
