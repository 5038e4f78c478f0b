using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>Raises <see cref="onScreenTap"/> for every press anywhere on the screen.</summary>
public sealed class ScreenTapDetection : Behaviour
{
    public readonly UIEvent onScreenTap = new();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            onScreenTap.Invoke();
        }
    }
}
