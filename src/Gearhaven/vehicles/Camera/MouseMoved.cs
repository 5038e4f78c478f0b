namespace Gearhaven.Vehicles;

/// <summary>A pointer movement over the vehicle, in canvas units (x right, y up).</summary>
public delegate void MouseMoved(float x, float y);
