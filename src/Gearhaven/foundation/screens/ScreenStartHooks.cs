using Gearhaven.Game;
using Gearhaven.Settings;

namespace UIScreenManager;

/// <summary>Fills the start sequence's hooks that belong to the screen framework and the settings.</summary>
public static class ScreenStartHooks
{
    public static void Attach(GameStartHooks hooks, SettingView? settings)
    {
        hooks.setInputActive = EventSystemUtility.SetActiveInput;
        hooks.buildScreenRegistry = UIManager.Instance.Init;
        if (settings is not null)
        {
            hooks.applySoundDials = settings.ApplySoundDials;
        }
    }
}
