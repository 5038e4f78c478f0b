using Gearhaven.Foundation.Scenes;
using Gearhaven.Play;

namespace Gearhaven.Tests.Play;

/// <summary>Paths of the screens the top bar opens in the running game.</summary>
internal static class GameSceneWorldPaths
{
    public const string Prestige = GameSceneBuilder.ScreenRootName + "/" + nameof(PrestigeView) + "/Content/Prestige";
}

/// <summary>Paths of the showroom overlay in the running game.</summary>
internal static class GameSceneBuilderPaths
{
    public const string Landscape = GameSceneBuilder.ScreenRootName + "/" + nameof(LandscapeView) + "/Content";
}
