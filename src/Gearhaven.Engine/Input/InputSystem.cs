using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Input;

/// <summary>
/// First thing each frame: latch what the host reported into <see cref="Input"/>, then let the UI
/// dispatcher turn it into presses, clicks, drags and scrolls.
/// </summary>
internal sealed class InputSystem : IFrameSystem
{
    private static readonly InputSystem Instance = new();
    private static bool s_registered;

    public FramePhase Phase => FramePhase.EarlyUpdate;

    internal static void EnsureRegistered()
    {
        if (s_registered)
        {
            return;
        }

        s_registered = true;
        EngineLoop.RegisterSystem(Instance);
    }

    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        Input.Latch();
        EventSystem.current.Process();
    }

    public void Reset()
    {
        InputState.Clear();
        Input.Clear();
        EventSystem.current.ResetState();
        UIDrawList.MarkDirty();
    }
}
