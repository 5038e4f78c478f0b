using Gearhaven.Engine.Core;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Vehicles;

/// <summary>The record of one vehicle type's model on the stage: where it goes, what was placed, its pieces.</summary>
public sealed class VehicleInfo
{
    public VehicleType vehicleType;

    /// <summary>The stage anchor the model is placed under.</summary>
    public GameObject? vehicleParent;

    /// <summary>Templates for <see cref="VehicleManager.GenerateModel"/>: index 0 high resolution, 1 low resolution.</summary>
    public Template?[] vehiclePrefabs = [null, null];

    /// <summary>Every revealable piece of the placed model (filled when placed, cleared when destroyed).</summary>
    public BodyPartMeshView[] bodyPartMeshView = [];

    /// <summary>The placed model, or null when none is placed.</summary>
    public GameObject? vehilcleInstance;

    /// <summary>What the loader made of the model (its references and bounds), or null.</summary>
    public VehicleModel? model;
}
