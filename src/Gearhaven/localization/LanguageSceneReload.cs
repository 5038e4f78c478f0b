using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scenes;

namespace Gearhaven.Localization;

/// <summary>What a language change does to the running scene: builds it again, so every screen reads its texts anew.</summary>
public static class LanguageSceneReload
{
    public static void ReloadActiveScene()
    {
        var index = SceneManager.ActiveSceneIndex;
        if (index < 0)
        {
            return;
        }

        try
        {
            SceneManager.LoadScene(index);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error("Language change: the scene cannot be rebuilt: " + e.Message);
        }
    }
}
