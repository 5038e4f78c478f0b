using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>A button in the world: a click on its collider raises <see cref="onClick"/>; interactable is the collider switched on.</summary>
public sealed class WorldUIButton : Behaviour
{
    public readonly UIEvent onClick = new();

    public bool interactable
    {
        get => GetComponent<Collider>()?.enabled ?? false;
        set
        {
            if (GetComponent<Collider>() is { } c)
            {
                c.enabled = value;
            }
        }
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && WorldPointer.IsOver(GetComponent<Collider>(), out _))
        {
            onClick.Invoke();
        }
    }
}
