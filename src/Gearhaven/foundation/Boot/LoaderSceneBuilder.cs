using Gearhaven.Engine.Scenes;

namespace Gearhaven.Foundation.Boot;

/// <summary>Scene 0: the loading bar that fills while the next scene loads.</summary>
internal static class LoaderSceneBuilder
{
    public static void Build()
    {
        SceneManager.LoadSceneAsync(BootScenes.ProofScene);
    }
}
