using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace UIScreenManager;

/// <summary>
/// The game's screen animation: the content fades in over 0.2 s while its card settles from 94 %
/// to full size with a slight overshoot; the action runs when the fade ends. Going out is at once
/// (the content is already off when it runs), so a closed screen never lingers under the next.
/// </summary>
public sealed class UScreenFadeScaleAnimation : Behaviour, UIManager.UScreenAnimation
{
    public const float Duration = 0.2f;
    public const float StartScale = 0.94f;

    /// <summary>What grows into place (the window's card); the whole content when unset.</summary>
    public GameObject? scaleTarget;

    private CanvasGroup? m_group;

    public void PrepareForInAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle)
    {
    }

    public void PrepareForOutAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle)
    {
    }

    public void RunScreenInAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle, Action? action)
    {
        m_group ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        var target = scaleTarget ?? gameObject;
        m_group.alpha = 0f;
        target.transform.localScale = new Vector3(StartScale, StartScale, 1f);
        Tween.Scale(target, Vector3.One, Duration).SetEase(Ease.OutBack);
        var fade = Tween.Alpha(m_group, 1f, Duration).SetEase(Ease.OutCubic);
        if (action is not null)
        {
            fade.SetOnComplete(action);
        }
    }

    public void RunScreenOutAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle, Action? action)
    {
        var target = scaleTarget ?? gameObject;
        Tween.Cancel(target);
        if (m_group is not null)
        {
            Tween.Cancel(m_group.gameObject);
            m_group.alpha = 1f;
        }

        target.transform.localScale = Vector3.One;
        action?.Invoke();
    }
}
