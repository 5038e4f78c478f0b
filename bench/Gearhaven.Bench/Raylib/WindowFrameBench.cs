using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Boot;
using Gearhaven.RaylibHost;

namespace Gearhaven.Bench.Raylib;

/// <summary>
/// One window frame of the proof scene (3D piece, panels, labels, input, engine tick) against a frame
/// that only clears the same window: what drawing the game costs over raylib's own frame; and the same
/// frame with the 3D camera switched off, to tell the UI's share from the 3D pass's. Needs a display:
/// run under xvfb-run with a screen large enough for 1080 x 1920.
/// </summary>
[InProcess]
[MemoryDiagnoser]
[WarmupCount(3)]
[IterationCount(15)]
public class WindowFrameBench
{
    private RaylibHost.RaylibHost _host = null!;
    private string _dir = string.Empty;

    [Params(540, 1080)]
    public int Width { get; set; }

    [GlobalSetup(Targets = [nameof(EmptyWindowFrame), nameof(ProofSceneFrame)])]
    public void Setup()
    {
        Log.ConsoleEnabled = false;
        _dir = Directory.CreateTempSubdirectory("gh-bench-window-").FullName;
        EngineLoop.Reset();
        SceneManager.Clear();
        _host = new RaylibHost.RaylibHost(new HostSettings
        {
            DataFolder = _dir,
            FixedSize = (Width, Width * 16 / 9),
            VSync = false,
            Audio = false,
            DefaultFont = Path.Combine(AppContext.BaseDirectory, "Content", "Fonts", "NotoSans-Bold-Game.ttf"),
        });
        if (!_host.Open())
        {
            throw new InvalidOperationException("No display: run the window benchmarks under xvfb-run.");
        }

        BootScenes.Start();

        // Through the loader into the proof scene, fonts and meshes loaded and mipmapped.
        for (var i = 0; i < 180; i++)
        {
            _host.Frame(1f / 60f, null, out _);
        }

        if (SceneManager.ActiveSceneIndex != BootScenes.ProofScene)
        {
            throw new InvalidOperationException("The proof scene did not load.");
        }
    }

    [GlobalSetup(Target = nameof(ProofSceneFrameWithout3D))]
    public void SetupWithout3D()
    {
        Setup();
        Gearhaven.Engine.Hosting.HeadlessHost.FindAny("Main Camera")!.SetActive(false);
        _host.Frame(1f / 60f, null, out _);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Close();
        EngineLoop.Reset();
        SceneManager.Clear();
        Directory.Delete(_dir, true);
    }

    [Benchmark(Baseline = true)]
    public void EmptyWindowFrame() => _host.DrawEmptyFrame();

    [Benchmark]
    public void ProofSceneFrame() => _host.Frame(1f / 60f, null, out _);

    [Benchmark]
    public void ProofSceneFrameWithout3D() => _host.Frame(1f / 60f, null, out _);

    /// <summary>Medians of <paramref name="frames"/> rounds of an empty frame and a proof frame, and how many proof frames copied the kept 3D frame.</summary>
    private (double Empty, double Proof, int Kept) Rounds(int frames)
    {
        var empty = new double[frames];
        var proof = new double[frames];
        var kept = 0;
        for (var i = 0; i < frames; i++)
        {
            var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            EmptyWindowFrame();
            var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
            ProofSceneFrame();
            var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
            kept += _host.SceneKept ? 1 : 0;
            empty[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
            proof[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
        }

        Array.Sort(empty);
        Array.Sort(proof);
        return (empty[frames / 2], proof[frames / 2], kept);
    }

    /// <summary>
    /// Both window sizes one after the other, each frame of the proof scene interleaved with an empty
    /// frame so the machine's load falls on both alike; prints the medians (the bench's --proof-window-medians).
    /// </summary>
    public static void RunMedians(int frames, TextWriter output)
    {
        foreach (var width in new[] { 540, 1080 })
        {
            var bench = new WindowFrameBench { Width = width };
            bench.Setup();
            try
            {
                // Rounds of an empty frame and a proof frame; then the same with the proof's 3D drawn afresh every frame.
                var (e, p, kept) = bench.Rounds(frames);
                bench._host.SceneRetained = false;
                var (e2, f, _) = bench.Rounds(frames);
                output.WriteLine(string.Create(
                    System.Globalization.CultureInfo.InvariantCulture,
                    $"Proof scene {width}x{width * 16 / 9}, medians of {frames}: {p:0.00} ms (3D kept in {kept} of {frames} frames), empty {e:0.00} ms ({p / e:0.00}x); with the 3D drawn afresh every frame {f:0.00} ms against {e2:0.00} ms ({f / e2:0.00}x)"));
            }
            finally
            {
                bench.Cleanup();
            }
        }
    }
}
