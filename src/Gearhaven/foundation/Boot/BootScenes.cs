using Gearhaven.Engine.Scenes;

namespace Gearhaven.Foundation.Boot;

/// <summary>
/// The first two scenes: a loader with a filling bar (0), then a scene that proves the whole chain
/// of drawing, input, timers, tweens and the alpha-clip reveal (1), until the game's own scenes take over.
/// </summary>
public static class BootScenes
{
    public const int LoaderScene = 0;
    public const int ProofScene = 1;

    /// <summary>Registers the scenes and loads the loader.</summary>
    public static void Start()
    {
        GameFonts.Register();
        SceneManager.Register(new SceneDefinition(LoaderScene, "Loader", LoaderSceneBuilder.Build));
        SceneManager.Register(new SceneDefinition(ProofScene, "Proof", ProofSceneBuilder.Build));
        SceneManager.LoadScene(LoaderScene);
    }
}
