using System.Numerics;

namespace Gearhaven.Vehicles;

/// <summary>Two fingers of a pinch: where each began, where each is, and their touches.</summary>
public sealed class PinchZoomData
{
    public Vector2 initialPosition1;
    public Vector2 initialPosition2;
    public Vector2 currentPosition1;
    public Vector2 currentPosition2;
    public Engine.Input.Touch t1;
    public Engine.Input.Touch t2;

    public float InitialDistance => Vector2.Distance(initialPosition1, initialPosition2);

    public float CurrentDistance => Vector2.Distance(currentPosition1, currentPosition2);
}
