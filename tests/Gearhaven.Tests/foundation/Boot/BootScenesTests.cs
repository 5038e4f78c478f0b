/*
 * Runs the boot scenes without a window, from the loader to the proof scene, by stepping a
 * HeadlessHost and looking objects up by path. The constructor starts the boot sequence for each
 * test and Dispose clears the static SceneManager again. Tests move time only through the host, so
 * they first step until the proof scene is active and then act on it.
 */
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Boot;

namespace Gearhaven.Tests.Foundation.Boot;

[Collection("Global state")]
public sealed class BootScenesTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor body, so the host exists before
    /// BootScenes.Start is called.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public BootScenesTests()
    {
        SceneManager.Clear();
        BootScenes.Start();
    }

    public void Dispose()
    {
        SceneManager.Clear();
        _host.Dispose();
    }

    [Fact]
    public void The_loader_fills_its_bar_before_the_proof_scene_comes_in()
    {
        // Looked up while the loader is still there. The reference is kept because the canvas is
        // gone once the proof scene is active.
        var bar = (Image)HeadlessHost.FindAny("LoaderCanvas/Bar/Fill")!.GetComponent<Image>()!;
        var fills = new List<float>();
        // The condition also collects samples: each check made while the loader is active adds the
        // current fill. This relies on the scene change coming within 5 s.
        Assert.True(_host.StepUntil(() =>
        {
            if (SceneManager.ActiveSceneIndex == BootScenes.LoaderScene)
            {
                fills.Add(bar.fillAmount);
            }

            return SceneManager.ActiveSceneIndex == BootScenes.ProofScene;
        }, maxSeconds: 5f));

        Assert.Equal(0f, fills[0]);
        Assert.Equal(1f, fills[^1]);
        // Pairs each sample with the one after it, so a single step backwards fails.
        Assert.True(fills.Zip(fills.Skip(1)).All(p => p.Second >= p.First), "the bar never runs backwards");
        Assert.True(fills.Count(f => f is > 0f and < 1f) >= 5, "the bar shows the filling on the way");
        Assert.Null(HeadlessHost.FindAny("LoaderCanvas"));
    }

    [Fact]
    public void The_proof_scene_ticks_counts_presses_sweeps_its_gauge_and_holds_its_piece_half_revealed()
    {
        Assert.True(_host.StepUntil(() => SceneManager.ActiveSceneIndex == BootScenes.ProofScene, maxSeconds: 5f));

        _host.Advance(1.1f);
        Assert.Equal("Ticks: 4", _host.ReadLabel("ProofCanvas/Ticks"));

        _host.Press("ProofCanvas/PressButton");
        // Two frames after each press let the click be handled and the label be updated.
        _host.Step(2);
        _host.Press("ProofCanvas/PressButton");
        _host.Step(2);
        Assert.Equal("Pressed 2x", _host.ReadLabel("ProofCanvas/PressButton/Label"));

        var gauge = HeadlessHost.FindAny("ProofCanvas/GaugeBack/Gauge")!.GetComponent<Image>()!;
        var before = gauge.fillAmount;
        _host.Advance(0.3f);
        Assert.NotEqual(before, gauge.fillAmount);

        var material = HeadlessHost.FindAny("Piece")!.GetComponent<MeshRenderer>()!.sharedMaterial!;
        // The material draws at 0.25 and not at 0.75, so the edge of the reveal lies between the
        // two.
        Assert.True(material.Draws(0.25f));
        Assert.False(material.Draws(0.75f));
    }
}
