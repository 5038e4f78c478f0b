using System.Diagnostics;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Boot;
using Gearhaven.Foundation.Scenes;
using Gearhaven.RaylibHost;
using UIScreenManager;

namespace Gearhaven.Bench.Raylib;

/// <summary>
/// One window frame of the real play screen at 1080 x 1920 against a frame that only clears the same
/// window: on the sedan panel of a fresh game, and with the high-resolution yacht complete on the stage
/// (as --showcase yacht --fill 1 shows it; high resolution whatever the machine's memory). Needs a
/// display: run under xvfb-run with a screen large enough for 1080 x 1920. On a loaded machine
/// <see cref="RunMedians"/> (the bench's --play-window-medians) interleaves the three frames and prints
/// plain medians instead.
/// </summary>
[InProcess]
[MemoryDiagnoser]
[WarmupCount(3)]
[IterationCount(15)]
public class PlayScreenWindowFrameBench
{
    public const int Width = 1080;
    public const int Height = 1920;

    private RaylibHost.RaylibHost _host = null!;
    private string _dir = string.Empty;

    /// <summary>What stands on the play screen: the sedan panel of a fresh game, or the finished yacht.</summary>
    public enum Stage
    {
        SedanPanel,
        HighResYacht,

        /// <summary>The finished yacht with the turntable's turn set to 0 (the default on machines under 4 GB): the 3D frame stands still.</summary>
        HighResYachtStill,
    }

    [Params(Stage.SedanPanel, Stage.HighResYacht)]
    public Stage Scene { get; set; }

    [GlobalSetup]
    public void Setup() => (_host, _dir) = Launch(Scene);

    [GlobalCleanup]
    public void Cleanup() => Shut(_host, _dir);

    [Benchmark(Baseline = true)]
    public void EmptyWindowFrame() => _host.DrawEmptyFrame();

    [Benchmark]
    public void PlayScreenFrame() => _host.Frame(1f / 60f, null, out _);

    /// <summary>
    /// Both stages in one window, one after the other: each round draws an empty frame and a play-screen
    /// frame in turn, so the machine's load falls on both alike; prints medians and the host's own
    /// share (tick, 3D pass, UI pass, present) of the play-screen frame.
    /// </summary>
    public static void RunMedians(int frames, TextWriter output, string? screenshotFolder)
    {
        foreach (var stage in Enum.GetValues<Stage>())
        {
            var (host, dir) = Launch(stage);
            try
            {
                if (screenshotFolder is not null)
                {
                    host.Frame(1f / 60f, Path.Combine(screenshotFolder, stage + ".png"), out _);
                }

                var empty = new double[frames];
                var play = new double[frames];
                var tick = new double[frames];
                var scene = new double[frames];
                var ui = new double[frames];
                var present = new double[frames];
                var redrawn = new double[frames];
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var allocatingFrames = 0;
                var kept = 0;
                var threadCpu = ThreadCpuMs();
                var processCpu = Process.GetCurrentProcess().TotalProcessorTime;
                for (var i = 0; i < frames; i++)
                {
                    var t0 = Stopwatch.GetTimestamp();
                    host.DrawEmptyFrame();
                    var t1 = Stopwatch.GetTimestamp();
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    host.Frame(1f / 60f, null, out _);
                    var t2 = Stopwatch.GetTimestamp();
                    allocatingFrames += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
                    empty[i] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                    play[i] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
                    var timings = host.LastFrameTimings;
                    (tick[i], scene[i], ui[i], present[i]) = (timings.Tick, timings.Scene, timings.Ui, timings.Present);
                    kept += host.SceneKept ? 1 : 0;
                    redrawn[i] = 100.0 * host.UiPixelsRedrawn / (Width * Height);
                }

                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                threadCpu = (ThreadCpuMs() - threadCpu) / frames;
                var processCpuMs = (Process.GetCurrentProcess().TotalProcessorTime - processCpu).TotalMilliseconds / frames;
                var e = Median(empty);
                var p = Median(play);
                output.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"{stage} {Width}x{Height}, medians of {frames}: play screen {p:0.00} ms, empty {e:0.00} ms ({p / e:0.0}x); tick {Median(tick):0.00}, 3D {Median(scene):0.00}, UI {Median(ui):0.00}, present {Median(present):0.00} ms; UI drawn again {Median(redrawn):0.0} % of the window (mean {redrawn.Average():0.0} %); {host.SceneDrawCalls} 3D draws, 3D kept in {kept} of {frames} frames; CPU a round (both frames): game thread {threadCpu:0.0} ms, whole process {processCpuMs:0.0} ms; {allocated} bytes in all, in {allocatingFrames} of {frames} frames"));
            }
            finally
            {
                Shut(host, dir);
            }
        }
    }

    /// <summary>
    /// Placing the high-resolution yacht on the stage of the running window, as switching to it does
    /// (`GenerateModelFromResource`), through the first frame that draws it (its GPU copies made in
    /// that frame): medians of <paramref name="times"/> placements (the bench's --place-window-medians).
    /// </summary>
    public static void RunPlacement(int times, TextWriter output)
    {
        var (host, dir) = Launch(Stage.HighResYacht);
        try
        {
            var manager = Gearhaven.Play.GamePlayView.Current?.VehicleModels
                          ?? throw new InvalidOperationException("No vehicle manager on the play screen.");
            var placing = new double[times];
            var frame = new double[times];
            for (var i = 0; i < times; i++)
            {
                manager.StopUpdatingCurrentCar();
                manager.DestroyCarClone(Gearhaven.Game.VehicleType.Yatch);
                host.Frame(1f / 60f, null, out _);
                host.Frame(1f / 60f, null, out _);
                var t0 = Stopwatch.GetTimestamp();
                manager.GenerateModelFromResource(Gearhaven.Game.VehicleType.Yatch);
                var t1 = Stopwatch.GetTimestamp();
                host.Frame(1f / 60f, null, out _);
                var t2 = Stopwatch.GetTimestamp();
                placing[i] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                frame[i] = Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds;
            }

            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"HighRes yacht placed, medians of {times}: GenerateModelFromResource {Median(placing):0.0} ms, through its first drawn frame {Median(frame):0.0} ms ({host.UploadedMeshes} meshes on the GPU)"));
        }
        finally
        {
            Shut(host, dir);
        }
    }

    private static (RaylibHost.RaylibHost Host, string Dir) Launch(Stage stage)
    {
        Log.ConsoleEnabled = false;
        var dir = Directory.CreateTempSubdirectory("gh-bench-play-window-").FullName;
        string[] args = stage is Stage.HighResYacht or Stage.HighResYachtStill ? ["--data-dir", dir, "--showcase", "yacht", "--fill", "1"] : ["--data-dir", dir];
        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            throw new InvalidOperationException(error);
        }

        LaunchOptions.Current = options;
        Application.persistentDataPath = dir;
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        AnalyticsServices.UseMemory();

        // The privacy question answered (nothing recorded), so the play screen is not covered by it.
        PlayerPrefs.SetInt(ConsentService.HasUserConsentedKey, 1);
        GameSceneBuilder.playMusic = false;
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        var host = new RaylibHost.RaylibHost(new HostSettings
        {
            DataFolder = dir,
            FixedSize = (Width, Height),
            VSync = false,
            Audio = false,
            DefaultFont = Path.Combine(content, Localization.LanguageFonts.Folder, Localization.LanguageFonts.LatinCyrillic),
            PreloadFonts = [Path.Combine(content, "Fonts", "Icons", "GearhavenIcons.ttf")],
        });
        if (!host.Open())
        {
            throw new InvalidOperationException("No display: run the window benchmarks under xvfb-run.");
        }

        // The high-resolution models whatever this machine's memory.
        SystemInfo.systemMemorySize = 16000;
        GameScenes.Start();
        var frames = 0;
        while (!Play.PlayBenchWorld.Interactive())
        {
            host.Frame(1f / 60f, null, out _);
            if (++frames > 1800)
            {
                throw new InvalidOperationException("The play screen did not become interactive.");
            }
        }

        if (stage == Stage.HighResYachtStill)
        {
            Gearhaven.Vehicles.VehicleStage.Current!.fsCamera.speed = 0f;
        }

        // The showcase's panel switch, the model's build and reveal, the first tweens: all settled.
        for (var i = 0; i < 300; i++)
        {
            host.Frame(1f / 60f, null, out _);
        }

        return (host, dir);
    }

    private static void Shut(RaylibHost.RaylibHost host, string dir)
    {
        host.Close();
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Directory.Delete(dir, true);
    }

    /// <summary>CPU time of the calling thread so far, from /proc (10 ms steps; fine over hundreds of frames).</summary>
    private static double ThreadCpuMs()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks * 10.0;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
