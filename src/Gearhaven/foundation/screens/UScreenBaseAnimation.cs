using Gearhaven.Engine.Core;

namespace UIScreenManager;

/// <summary>The plain screen animation: nothing to prepare, and the action runs at once.</summary>
public sealed class UScreenBaseAnimation : Behaviour, UIManager.UScreenAnimation
{
    public void PrepareForInAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle)
    {
    }

    public void PrepareForOutAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle)
    {
    }

    public void RunScreenInAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle, Action? action) => action?.Invoke();

    public void RunScreenOutAnimation(UIManager.UScreen screen, UIManager.DataBundle? bundle, Action? action) => action?.Invoke();
}
