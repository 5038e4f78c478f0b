namespace UIScreenManager;

/// <summary>Shows and hides a screen: prepare, then run its animation.</summary>
public static class UIManagerExtension
{
    public static void Display(this BaseScreen screen)
    {
        screen.PrepareForInAnimation(null);
        screen.RunScreenInAnimation(null, null);
    }

    public static void Hide(this BaseScreen screen)
    {
        screen.PrepareForOutAnimation(null);
        screen.RunScreenOutAnimation(null, null);
    }
}
