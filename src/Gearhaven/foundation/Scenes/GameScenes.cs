using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Boot;
using Gearhaven.Localization;

namespace Gearhaven.Foundation.Scenes;

/// <summary>The game's two scenes: the loader (0), which starts the services and applies the tunables, and the game (1).</summary>
public static class GameScenes
{
    public const int LoaderScene = 0;
    public const int GameScene = 1;

    /// <summary>Registers both scenes (fonts and texts first) and loads the loader.</summary>
    public static void Start()
    {
        Register();
        if (LaunchOptions.Current.ShowScreen is { } screen && UIScreenManager.ScreenPreviewScene.IsKnown(screen))
        {
            // --show-screen settings|popup|...: one screen on its own, for looking at it in every
            // language. The play screen's previews (upgrades, prestige, ...) start the game as usual.
            UIScreenManager.ScreenPreviewScene.Load(screen, LaunchOptions.Current.Language);
            return;
        }

        SceneManager.LoadScene(LoaderScene);
    }

    /// <summary>Registers both scenes without loading one (tests start where they like).</summary>
    public static void Register()
    {
        GameFonts.Register();
        Style.UiStyle.RegisterFonts();
        LocalizationManager.StartForGame(LaunchOptions.Current.Language);
        SceneManager.Register(new SceneDefinition(LoaderScene, "Loader", LoaderSceneBuilder.Build));
        SceneManager.Register(new SceneDefinition(GameScene, "Game", GameSceneBuilder.Build));
    }
}
