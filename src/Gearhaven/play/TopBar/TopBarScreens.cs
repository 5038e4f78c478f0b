using Gearhaven.Engine.Core;
using Gearhaven.Foundation.Scenes;

namespace Gearhaven.Play;

/// <summary>The screens the top bar opens that belong to the play screen: the prestige screen and the showroom.</summary>
public static class TopBarScreens
{
    public static void Build(Transform screenRoot, GamePlayView play)
    {
        var prestige = PrestigeScreenBuilder.Build(screenRoot);
        prestige.doPrestige = play.DoPrestige;
        prestige.displayLoadingScreen = ShowLoadingCover;
        LandscapeScreenBuilder.Build(screenRoot, play);
    }

    /// <summary>The game scene's loading cover, over everything while the next run is built.</summary>
    private static void ShowLoadingCover()
    {
        foreach (var root in EngineLoop.RootObjects)
        {
            if (root.gameObject.name == GameSceneBuilder.LoadingName && !root.gameObject.IsDestroyed)
            {
                root.gameObject.SetActive(true);
                return;
            }
        }
    }
}
