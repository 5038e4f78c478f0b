using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;

namespace Gearhaven.Engine.Hosting;

/// <summary>
/// Runs the engine without a window: silent audio, no drawing, and a clock that moves only when
/// the test steps it. Creating a host resets the engine to a clean state.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public HeadlessHost(float framesPerSecond = 60f)
    {
        FrameTime = 1f / framesPerSecond;
        EngineLoop.Reset();
        Application.ResetForTests();
        AudioBackend = new NullAudioBackend();
        Audio.Audio.Backend = AudioBackend;
        DeviceServices = new NullDeviceServices();
        SystemInfo.Services = DeviceServices;
        OnCreated();
    }

    /// <summary>Seconds per stepped frame.</summary>
    public float FrameTime { get; }

    public NullAudioBackend AudioBackend { get; }

    public NullDeviceServices DeviceServices { get; }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameTime"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            EngineLoop.Tick(FrameTime);
        }
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of time have passed (the last frame may be shorter).</summary>
    public void Advance(float seconds)
    {
        var left = (double)seconds;
        while (left > 1e-6)
        {
            var dt = (float)Math.Min(FrameTime, left);
            EngineLoop.Tick(dt);
            left -= dt;
        }
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false when it did not within the limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10f)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            EngineLoop.Tick(FrameTime);
        }

        return condition();
    }

    /// <summary>Sends the app to the background (true) or brings it back (false).</summary>
    public void SetBackground(bool background) => Application.NotifyBackground(background);

    public void Dispose()
    {
        OnDisposing();
        EngineLoop.Reset();
    }

    partial void OnCreated();

    partial void OnDisposing();
}
