/*
 * Drives the language screen inside a running game world and checks that picking German rebuilds
 * the game in German without losing progress. The constructor clears the shared localization
 * manager before the world is built, and Dispose takes the world down before clearing that manager
 * and the font registry. The test reads its evidence from the active labels under the engine's
 * root objects, once before the press and once after the rebuilt scene has started.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Play;
using Gearhaven.Tests.Play;
using UIScreenManager;

namespace Gearhaven.Tests.Localization;

/// <summary>The language screen inside the real game scene.</summary>
[Collection("Global state")]
public sealed class LanguageChangeInGameTests : IDisposable
{
    private readonly PlayWorld _world;

    public LanguageChangeInGameTests()
    {
        LocalizationManager.ResetInstance();
        _world = new PlayWorld();
    }

    public void Dispose()
    {
        _world.Dispose();
        LocalizationManager.ResetInstance();
        FontRegistry.Clear();
    }

    private static List<string> SceneTexts()
    {
        var labels = new List<Label>();
        foreach (var root in EngineLoop.RootObjects)
        {
            labels.AddRange(root.gameObject.GetComponentsInChildren<Label>(includeInactive: false));
        }

        return labels.Select(l => l.text).ToList();
    }

    [Fact]
    public void Choosing_German_rebuilds_the_game_in_German_and_keeps_the_progress()
    {
        _world.SetCells(123_456m);
        // Held so that the NotSame check below can prove the view object was replaced, not just
        // relabelled.
        var before = GamePlayView.Current;
        var language = UIManager.Instance.GetScreen<LanguageView>();
        language.Display();
        _world.Host.Advance(1f);
        Assert.Contains("Sedan", SceneTexts());

        _world.Host.Press(GameSceneBuilder.ScreenRootName + "/" + LanguageViewBuilder.ScreenName + "/" + LanguageViewBuilder.ButtonPath(GameLanguages.German));
        Assert.True(_world.Host.StepUntil(() => GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true }, 5f), "the rebuilt game did not start");
        _world.Host.Advance(1f);

        Assert.NotSame(before, GamePlayView.Current);
        Assert.Equal(GameLanguages.German, LocalizationManager.Instance!.currentLanguageID);
        Assert.Contains("Limousine", SceneTexts());
        Assert.DoesNotContain("Sedan", SceneTexts());
        // A lower bound rather than equality, so cells earned while the host is stepped do not
        // fail the check.
        Assert.True(_world.Database.totalUserCells.Value >= 123_456m, "the cells were lost: " + _world.Database.totalUserCells.Value);
    }
}
