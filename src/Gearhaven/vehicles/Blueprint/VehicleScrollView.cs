using Gearhaven.Engine.Core;

namespace Gearhaven.Vehicles;

/// <summary>A list of vehicle cards; the categories' lists fill it in <see cref="Setup"/>.</summary>
public abstract class VehicleScrollView : Behaviour
{
    /// <summary>Where the cards go.</summary>
    public Transform? contentTransform;

    public virtual void Setup()
    {
    }
}
