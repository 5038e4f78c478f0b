using Gearhaven.Engine.Core;

namespace UIScreenManager;

/// <summary>
/// A full screen or overlay. It is shown exactly when <see cref="contentObject"/> is active; the
/// content object carries the animation that brings it in and out. Screens override the prepare
/// steps to wire their buttons (on the way in) and release them (on the way out).
/// </summary>
public abstract class BaseScreen : Behaviour, UIManager.UScreen
{
    /// <summary>The screen's visible content.</summary>
    public GameObject? contentObject;

    public virtual bool IsScreenActive() => contentObject is not null && contentObject.activeSelf && !contentObject.IsDestroyed;

    public virtual void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
    }

    public virtual void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
    }

    public virtual void RunScreenInAnimation(UIManager.DataBundle? bundle, Action? action)
    {
        var content = RequireContent();
        content.SetActive(true);
        AnimationOf(content).RunScreenInAnimation(this, bundle, action);
    }

    public virtual void RunScreenOutAnimation(UIManager.DataBundle? bundle, Action? action)
    {
        var content = RequireContent();
        var animation = AnimationOf(content);
        content.SetActive(false);
        animation.RunScreenOutAnimation(this, bundle, action);
    }

    private GameObject RequireContent() =>
        contentObject ?? throw new InvalidOperationException($"Screen {GetType().Name} has no content object.");

    private UIManager.UScreenAnimation AnimationOf(GameObject content) =>
        content.GetComponent<UIManager.UScreenAnimation>()
        ?? throw new InvalidOperationException($"The content of screen {GetType().Name} has no screen animation.");
}
