/*
 * Runs a launch from the loader scene and checks that remote values reach the constants, the
 * progress bar only moves forward and the play screen ends up usable. The variable service is set
 * before PlayWorld is built, because its constructor plays the whole launch. PlayWorld.Dispose
 * puts the constants back and clears the service.
 */
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class LaunchTests : IDisposable
{
    private sealed class FixedVariables(Dictionary<string, string> values) : IRemoteVariableService
    {
        /// <summary>
        /// An unknown key gives null, so only the two listed tunables have a remote value.
        /// </summary>
        public string? GetValue(string key) => values.TryGetValue(key, out var v) ? v : null;
    }

    private PlayWorld? m_world;

    public void Dispose() => m_world?.Dispose();

    [Fact]
    public void A_launch_goes_from_the_loader_with_the_remote_tunables_to_the_play_screen()
    {
        var fills = new List<float>();
        RemoteConfigManager.variableService = new FixedVariables(new() { ["DEFAULT_UNITS"] = "12345", ["DEFAULT_UNIT_GENERAION_PER_SECOND"] = "0" });
        void Watch(int scene)
        {
            if (RemoteConfigManager.Instance is { } config && config.progressSlider is { } bar)
            {
                // Wraps the bar's callback to record each value and still passes it on, so the
                // real bar keeps working.
                config.progressSlider = v =>
                {
                    fills.Add(v);
                    bar(v);
                };
            }
        }

        m_world = new PlayWorld(fromLoader: true, sceneLoaded: Watch);

        Assert.Equal(GameScenes.GameScene, SceneManager.ActiveSceneIndex);
        Assert.Equal(12345, Constants.DEFAULT_UNITS);
        Assert.True(m_world.Host.IsShown(PlayWorld.Row(0)));
        Assert.Null(m_world.Host.WhyNotPressable(PlayWorld.Screen + "/Stage/SparkPlug"));
        Assert.False(m_world.Host.IsShown(GameSceneBuilder.LoadingName));
        Assert.NotEmpty(fills);
        // Equal to its own sorted copy means that the progress never went backwards.
        Assert.Equal(fills.OrderBy(f => f), fills);
        Assert.InRange(fills[^1], 0.8f, 1f);
        // The balance starts at the remote 12345; the margin of 10 allows for cells added while
        // the start sequence ran.
        Assert.InRange(m_world.Database.totalUserCells.Value, 12345m, 12345m + 10m);
    }
}
