using Gearhaven.Engine.Core;
using UIScreenManager;

namespace Gearhaven.Tests.Play.TopBar;

/// <summary>Stand-ins named as the screens the top bar opens that come later (found by their type's name).</summary>
internal static class LaterScreens
{
    /// <summary>Puts a screen of type T under the game's screen root and rebuilds the registry.</summary>
    public static T Add<T>()
        where T : BaseScreen, new()
    {
        var holder = GameObject.CreateUI(typeof(T).Name, UIManager.ScreenRoot);
        var screen = holder.AddComponent<T>();
        var content = GameObject.CreateUI("Content", holder.transform);
        content.AddComponent<UScreenBaseAnimation>();
        content.SetActive(false);
        screen.contentObject = content;
        UIManager.Instance.Init();
        return screen;
    }
}

internal sealed class StoreView : BaseScreen;

internal sealed class GarageScreenView : BaseScreen;

internal sealed class Speed2xView : BaseScreen;
