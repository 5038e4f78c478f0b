using System.Numerics;

namespace Gearhaven.Vehicles;

/// <summary>Where the pointer is and how far it moved since the last report (canvas units).</summary>
public readonly record struct HoldData(Vector2 position, Vector2 delta);
