using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Vehicles;

/// <summary>
/// Places the current vehicle's model on the stage (light models on machines with little memory),
/// pairs every piece with its element's progress, and grows the pieces towards the cells every frame.
/// </summary>
public sealed partial class VehicleManager : Behaviour
{
    /// <summary>Machines with less memory than this (in MB) get the light models.</summary>
    public const int LowResMemoryLimitMb = 3100;

    /// <summary>One entry per vehicle type.</summary>
    public VehicleInfo[] vehicleInfos = [];

    /// <summary>The pieces of the model being updated; null while none is.</summary>
    public MeshMappingWithData[]? meshMappingWithDatas;

    /// <summary>Where models are read from (the game's own models by default).</summary>
    public VehicleModelLoader loader = SharedLoader;

    /// <summary>The live state the pieces follow (the game manager's when unset).</summary>
    public GameDatabase? gameDatabase;

    private static VehicleModelLoader? s_loader;

    /// <summary>One loader for the whole game, so each model file is read once.</summary>
    public static VehicleModelLoader SharedLoader => s_loader ??= new VehicleModelLoader();

    /// <summary>Whether a machine with <paramref name="memoryMb"/> MB gets the light models.</summary>
    public static bool UsesLowRes(int memoryMb) => memoryMb < LowResMemoryLimitMb;

    /// <summary>The resource name this machine loads for a vehicle type (empty outside the six).</summary>
    public static string ResourceNameFor(VehicleType type) =>
        VehicleModelNames.GetResourceName(type, !UsesLowRes(SystemInfo.systemMemorySize));

    /// <summary>The info of a vehicle type; every type must have one.</summary>
    public VehicleInfo VehicleInfo(VehicleType vehicleType)
    {
        foreach (var info in vehicleInfos)
        {
            if (info.vehicleType == vehicleType)
            {
                return info;
            }
        }

        throw new KeyNotFoundException("No vehicle info for " + vehicleType);
    }

    /// <summary>Places the type's model, loaded by its resource name, and starts updating it.</summary>
    public void GenerateModelFromResource(VehicleType vehicleType)
    {
        var info = VehicleInfo(vehicleType);
        var model = loader.Load(ResourceNameFor(vehicleType), info.vehicleParent?.transform);
        if (model is null)
        {
            Log.Error("The model of the " + vehicleType + " could not be placed.");
            return;
        }

        Place(info, model);
    }

    /// <summary>As <see cref="GenerateModelFromResource"/>, from the info's templates (high, or low on small machines).</summary>
    public void GenerateModel(VehicleType vehicleType)
    {
        var info = VehicleInfo(vehicleType);
        var template = info.vehiclePrefabs.Length > 1 ? info.vehiclePrefabs[UsesLowRes(SystemInfo.systemMemorySize) ? 1 : 0] : null;
        if (template is null)
        {
            GenerateModelFromResource(vehicleType);
            return;
        }

        var instance = template.Instantiate(info.vehicleParent?.transform);
        instance.SetActive(true);
        info.vehilcleInstance = instance;
        info.model = null;
        info.bodyPartMeshView = CollectViews(instance);
        StartUpdating(info.bodyPartMeshView);
    }

    /// <summary>Stops the per-frame reveal (the placed model keeps its look).</summary>
    public void StopUpdatingCurrentCar() => meshMappingWithDatas = null;

    /// <summary>Destroys the type's placed model, if any.</summary>
    public void DestroyCarClone(VehicleType vehicleType)
    {
        var info = VehicleInfo(vehicleType);
        if (info.vehilcleInstance is { } instance)
        {
            // The pieces being updated were this model's: nothing is left to update.
            if (meshMappingWithDatas is { Length: > 0 } m && Array.IndexOf(info.bodyPartMeshView, m[0].bodyPartMeshView) >= 0)
            {
                meshMappingWithDatas = null;
            }

            Destroy(instance);
        }

        info.bodyPartMeshView = [];
        info.vehilcleInstance = null;
        info.model = null;
    }

    /// <summary>Brings every piece of the current model to its element's cells at once.</summary>
    public void ForceUpdate()
    {
        if (meshMappingWithDatas is not { } mappings)
        {
            return;
        }

        foreach (var m in mappings)
        {
            m.bodyPartMeshView.UpdateMesh(m.bodyPart, Time.deltaTime);
            m.bodyPartMeshView.Snap();
        }
    }

    /// <summary>One frame of the reveal of the current model (the materials write it after all updates).</summary>
    public void UpdateReveal(float deltaTime)
    {
        var mappings = meshMappingWithDatas;
        if (mappings is null)
        {
            return;
        }

        for (var i = 0; i < mappings.Length; i++)
        {
            var m = mappings[i];
            m.bodyPartMeshView.UpdateMesh(m.bodyPart, deltaTime);
        }
    }

    protected override void Update() => UpdateReveal(Time.deltaTime);

    private void Place(VehicleInfo info, VehicleModel model)
    {
        var instance = model.root;
        instance.SetActive(true);
        info.vehilcleInstance = instance;
        info.model = model;
        VehicleScripts.Attach(model);
        foreach (var piece in model.pieces)
        {
            var view = piece.gameObject.AddComponent<BodyPartMeshView>();
            view.elementType = piece.elementType;
            var props = new MaterialProperty[piece.materials.Length];
            for (var i = 0; i < props.Length; i++)
            {
                var p = piece.gameObject.AddComponent<MaterialProperty>();
                p.material = piece.materials[i];
                props[i] = p;
            }

            view.materialProperties = props;
        }

        info.bodyPartMeshView = CollectViews(instance);
        StartUpdating(info.bodyPartMeshView);
    }

    // Active pieces only, in hierarchy order.
    private static BodyPartMeshView[] CollectViews(GameObject instance)
    {
        var all = instance.GetComponentsInChildren<BodyPartMeshView>(includeInactive: false);
        return [.. all];
    }

    private void StartUpdating(BodyPartMeshView[] views)
    {
        var database = gameDatabase ?? GameManager.Instance?.gameDatabase;
        var list = new List<MeshMappingWithData>(views.Length);
        foreach (var view in views)
        {
            if (database is null || !database.TryGetBodyPart(view.elementType, out var part) || part is null)
            {
                Log.Error("The piece '" + view.transform.GetPath() + "' shows " + view.elementType + ", which the game does not know.");
                continue;
            }

            list.Add(new MeshMappingWithData(part, view));
        }

        meshMappingWithDatas = [.. list];
        ForceUpdate();
    }
}
