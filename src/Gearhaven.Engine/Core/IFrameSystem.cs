namespace Gearhaven.Engine.Core;

/// <summary>An engine-wide service stepped once per frame (tweens, input dispatch, audio).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Tick(float deltaTime, float unscaledDeltaTime);

    /// <summary>Drops all state (engine reset between tests, or a scene change when the system asks for it).</summary>
    void Reset();
}
