namespace Gearhaven.Engine.Core;

/// <summary>When in the frame an engine system runs.</summary>
public enum FramePhase
{
    /// <summary>Before Update: input dispatch, button presses.</summary>
    EarlyUpdate = 0,

    /// <summary>After Update, invocations and coroutines: tweens.</summary>
    PostUpdate = 1,

    /// <summary>After LateUpdate: layout and render preparation.</summary>
    PreRender = 2,
}

/// <summary>An engine-wide service stepped once per frame (tweens, input dispatch, audio).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick(float deltaTime, float unscaledDeltaTime);

    /// <summary>Drops all state (engine reset between tests, or a scene change when the system asks for it).</summary>
    void Reset();
}
