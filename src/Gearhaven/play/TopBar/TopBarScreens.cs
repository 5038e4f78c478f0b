using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

/// <summary>The screens the top bar opens that belong to the play screen: the prestige screen and the showroom.</summary>
public static class TopBarScreens
{
    public static void Build(Transform screenRoot, GamePlayView play)
    {
        var prestige = PrestigeScreenBuilder.Build(screenRoot);
        prestige.doPrestige = play.DoPrestige;
        LandscapeScreenBuilder.Build(screenRoot, play);
    }
}
