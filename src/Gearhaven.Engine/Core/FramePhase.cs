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
