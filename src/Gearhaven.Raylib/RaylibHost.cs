using System.Diagnostics;
using System.Runtime.InteropServices;
using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.RaylibHost.Audio;
using Gearhaven.RaylibHost.Device;
using Gearhaven.RaylibHost.Render;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;

namespace Gearhaven.RaylibHost;

/// <summary>
/// The game window: opens a portrait window, runs the engine's frame loop on the real clock, draws
/// the engine's 3D scene and canvases after every frame, feeds it mouse and keys, plays its sounds.
/// The only place in the game that talks to Raylib.
/// </summary>
public sealed partial class RaylibHost : IDisposable
{
    private readonly HostSettings _settings;
    private readonly DesktopServices _desktop = new();
    private readonly Stopwatch _clock = new();
    private readonly HashSet<string> _reportedDrawFaults = new(StringComparer.Ordinal);
    private readonly DeferredAudioBackend _audio = new();
    private TimeSpan _lastFrame;
    private bool _open;
    private volatile bool _quitRequested;
    private PosixSignalRegistration[] _signals = [];
    private bool _hadFocus;
    private bool _firstFrameLogged;

    public RaylibHost(HostSettings settings)
    {
        _settings = settings;
        SystemInfo.Services = _desktop;
    }

    /// <summary>Where the last frame's time went.</summary>
    public FrameTimings LastFrameTimings { get; private set; }

    /// <summary>Frames drawn since the window opened.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Seconds from process launch to the first drawn frame (0 until then).</summary>
    public double LaunchToFirstFrame { get; private set; }

    public bool IsOpen => _open;

    /// <summary>
    /// Opens the window, lets <paramref name="startGame"/> build the first scene, runs until the
    /// player closes the window (or the screenshot is taken) and returns the process exit code.
    /// </summary>
    public int Run(Action startGame)
    {
        if (!Open())
        {
            return 1;
        }

        var exit = 0;
        try
        {
            startGame();
            while (!ShouldStop())
            {
                var last = _settings.IsScreenshot && FramesDrawn + 1 >= _settings.Frames;
                Frame(NextDeltaTime(), last ? _settings.ScreenshotPath : null, out var saved);
                if (last)
                {
                    exit = saved ? 0 : 1;
                    break;
                }
            }
        }
        finally
        {
            Close();
        }

        return exit;
    }

    /// <summary>Opens the window; false (with the message on stderr) when there is no display to open it on.</summary>
    public bool Open()
    {
        if (_open)
        {
            return true;
        }

        if (!DisplayCheck.HasDisplay() || !DisplayProbe.CanOpenWindow())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return false;
        }

        var placement = _settings.FixedSize is { } fixedSize
            ? new WindowPlacement(fixedSize.Width, fixedSize.Height)
            : WindowPlacement.Load(_settings.DataFolder);

        // Raylib's own lines stay quiet below errors: where something fails we say so in our own words.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        FontCache.Preload(_settings.DefaultFont is { } font ? [font, .. _settings.PreloadFonts] : _settings.PreloadFonts);
        var flags = ConfigFlags.Msaa4xHint;
        if (_settings.FixedSize is null)
        {
            flags |= ConfigFlags.ResizableWindow;
        }

        if (_settings.VSync && !_settings.IsScreenshot)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(placement.Width, placement.Height, _settings.Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return false;
        }

        _open = true;
        _desktop.WindowOpen = true;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowPlacement.MinSide, WindowPlacement.MinSide);
        if (placement is { X: { } x, Y: { } y } && OnSomeMonitor(x, y))
        {
            Raylib.SetWindowPosition(x, y);
        }

        Application.quitRequested += OnQuitRequested;

        // Ctrl+C in a terminal or a polite kill closes the game as the close button does: saved, notified.
        _signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
        Engine.Audio.Audio.Backend = _audio;
        OnOpened();
        _clock.Start();
        _lastFrame = _clock.Elapsed;
        return true;
    }

    /// <summary>
    /// One frame: input, the engine's tick of <paramref name="deltaTime"/> seconds, sounds, drawing.
    /// With <paramref name="screenshotPath"/> the drawn frame is also saved as a PNG.
    /// </summary>
    public void Frame(float deltaTime, string? screenshotPath, out bool screenshotSaved)
    {
        screenshotSaved = false;
        if (!_open)
        {
            return;
        }

        var t0 = Stopwatch.GetTimestamp();
        FeedInput();
        UpdateBackground();
        EngineLoop.Tick(deltaTime);
        _audio.Update();
        var t1 = Stopwatch.GetTimestamp();

        Raylib.BeginDrawing();
        var metrics = CurrentMetrics;

        // The UI first: what it shows this frame tells which part of the window its opaque panels
        // leave open for the 3D scene (its changes are drawn into its layer after the scene).
        try
        {
            UpdateCanvases(metrics);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ReportDrawFault(e);
        }

        var t2 = Stopwatch.GetTimestamp();
        try
        {
            DrawScene(metrics);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ReportDrawFault(e);
        }

        // The scene goes to the rasteriser now (a software one fills it on its own threads while the
        // UI's changes are laid out); a graphics card's driver takes the hint at no cost.
        Rlgl.DrawRenderBatchActive();
        Render.GlDirect.Flush();
        var t3 = Stopwatch.GetTimestamp();
        try
        {
            DrawCanvases(metrics);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            ReportDrawFault(e);
        }

        Rlgl.DrawRenderBatchActive();
        var t3b = Stopwatch.GetTimestamp();
        if (screenshotPath is not null)
        {
            screenshotSaved = ScreenCapture.Save(screenshotPath);
        }

        Raylib.EndDrawing();
        var t4 = Stopwatch.GetTimestamp();
        LastFrameTimings = new FrameTimings(Ms(t0, t1), Ms(t2, t3), Ms(t1, t2) + Ms(t3, t3b), Ms(t3b, t4));
        FramesDrawn++;
        AfterFrame();
        if (!_firstFrameLogged)
        {
            _firstFrameLogged = true;
            LaunchToFirstFrame = LaunchClock.SecondsSinceLaunch;
            Log.Info($"First frame drawn {LaunchToFirstFrame.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)} s after launch");
            OpenAudio();
        }
    }

    /// <summary>A frame that only clears the window: the yardstick the benchmarks compare a game frame with.</summary>
    public void DrawEmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BackgroundColour);
        Raylib.EndDrawing();
    }

    /// <summary>Sends the quit notifications, remembers the window's placement and closes it.</summary>
    public void Close()
    {
        if (!_open)
        {
            return;
        }

        EngineLoop.SendApplicationQuit();
        Application.quitRequested -= OnQuitRequested;
        foreach (var r in _signals)
        {
            r.Dispose();
        }

        _signals = [];
        if (_settings.FixedSize is null && !_settings.IsScreenshot)
        {
            CurrentPlacement().Save(_settings.DataFolder);
        }

        OnClosing();
        if (_audio.Device is RaylibAudioBackend device)
        {
            device.Dispose();
        }

        Engine.Audio.Audio.Backend = new NullAudioBackend();
        _desktop.WindowOpen = false;
        Raylib.CloseWindow();
        _open = false;
    }

    public void Dispose() => Close();

    partial void OnOpened();

    partial void AfterFrame();

    partial void OnClosing();

    private static WindowPlacement CurrentPlacement()
    {
        var pos = Raylib.GetWindowPosition();
        return new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)pos.X, (int)pos.Y);
    }

    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    private bool ShouldStop() => _quitRequested || Raylib.WindowShouldClose();

    private void OnQuitRequested() => _quitRequested = true;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitRequested = true;
    }

    /// <summary>Real time between frames; screenshots step a fixed 1/60 s so what they show does not depend on the machine.</summary>
    private float NextDeltaTime()
    {
        if (_settings.IsScreenshot)
        {
            return 1f / 60f;
        }

        var now = _clock.Elapsed;
        var dt = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        return FramesDrawn == 0 ? 1f / 60f : dt;
    }

    /// <summary>
    /// The sound device opens after the first frame is on screen: probing it can take longer than
    /// the whole rest of the start-up. Sounds asked for before then are silent.
    /// </summary>
    private void OpenAudio()
    {
        if (!_settings.Audio)
        {
            return;
        }

        _audio.Attach(RaylibAudioBackend.Open());
    }
}
