using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Foundation;
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// Loads vehicle models by resource name from Content/Models. Descriptions are read once and kept;
/// every load builds a fresh object tree. A name that is not one of the twelve, or a file that cannot
/// be read, gives null and a log line; faults inside a model are logged and listed on the model.
/// </summary>
public sealed class VehicleModelLoader
{
    private readonly string _folder;
    private readonly Dictionary<VehicleType, ModelDescription?> _descriptions = new();
    private readonly Dictionary<VehicleType, Task<ModelDescription?>> _reading = new();

    public VehicleModelLoader(string? modelsFolder = null) =>
        _folder = modelsFolder ?? Path.Combine(Application.contentPath, "Models");

    /// <summary>The model description of a vehicle (read on first use, or taken from its read-ahead), or null when unreadable.</summary>
    public ModelDescription? GetDescription(VehicleType type)
    {
        if (!_descriptions.TryGetValue(type, out var d))
        {
            d = _reading.Remove(type, out var reading) ? reading.GetAwaiter().GetResult() : Read(type);
            _descriptions[type] = d;
        }

        return d;
    }

    /// <summary>
    /// Starts reading a vehicle's description on a worker (unless it is read or being read), so the
    /// first load finds it ready. Call from the thread that loads.
    /// </summary>
    public void ReadAhead(VehicleType type)
    {
        if (!_descriptions.ContainsKey(type) && !_reading.ContainsKey(type))
        {
            _reading[type] = Task.Run(() => Read(type));
        }
    }

    private ModelDescription? Read(VehicleType type) =>
        ModelDescriptionReader.ReadFile(Path.Combine(_folder, VehicleModelNames.FileName(type)));

    /// <summary>Builds the model of <paramref name="resourceName"/> under <paramref name="parent"/> (at its origin), active.</summary>
    public VehicleModel? Load(string resourceName, Transform? parent = null)
    {
        if (!VehicleModelNames.TryResolve(resourceName, out var type, out var detail))
        {
            Log.Error($"No vehicle model is called '{resourceName}'.");
            return null;
        }

        return Load(type, detail, parent);
    }

    public VehicleModel? Load(VehicleType type, ModelDetail detail, Transform? parent = null)
    {
        var description = GetDescription(type);
        if (description is null)
        {
            return null;
        }

        var resourceName = VehicleModelNames.GetResourceName(type, detail == ModelDetail.High);
        var instance = ModelBuilder.Build(description, detail, resourceName[(resourceName.IndexOf('/', StringComparison.Ordinal) + 1)..]);
        var problems = new List<string>(instance.problems);
        var pieces = Pieces(type, instance, problems);
        CheckFields(type, instance, problems);
        foreach (var p in problems.Skip(instance.problems.Count))
        {
            Log.Warn($"Vehicle model '{resourceName}': {p}");
        }

        if (parent is not null)
        {
            instance.root.transform.SetParent(parent, false);
        }

        return new VehicleModel(type, detail, resourceName, instance, pieces, problems);
    }

    private static VehiclePiece[] Pieces(VehicleType type, ModelInstance instance, List<string> problems)
    {
        var list = new List<VehiclePiece>(instance.groups.Length);
        foreach (var g in instance.groups)
        {
            // Keys starting with '_' grow with no element (the progress ring).
            if (g.key.StartsWith('_'))
            {
                continue;
            }

            if (!Enum.TryParse<ElementType>(g.key, ignoreCase: false, out var element) || !Enum.IsDefined(element)
                || !ElementNames.IsVehicleElement(element) || ElementNames.VehicleTypeOf(element) != type)
            {
                problems.Add($"piece '{g.transform.GetPath()}' names '{g.key}', which is no element of the {ElementNames.VehicleName(type)}");
                continue;
            }

            list.Add(new VehiclePiece(element, g));
        }

        foreach (var element in Enum.GetValues<ElementType>())
        {
            if (ElementNames.IsVehicleElement(element) && ElementNames.VehicleTypeOf(element) == type && !list.Exists(p => p.elementType == element))
            {
                problems.Add($"the element {element} has no piece");
            }
        }

        return list.ToArray();
    }

    private static void CheckFields(VehicleType type, ModelInstance instance, List<string> problems)
    {
        var refs = instance.references;
        foreach (var (name, kind) in VehicleModelFields.For(type))
        {
            var objects = refs.GetAll(name);
            var fault = kind switch
            {
                VehicleSlotKind.Pair when objects.Length != 2 => "needs two objects",
                VehicleSlotKind.Pair when !objects[0].activeSelf || objects[1].activeSelf => "must start with the standard part shown and the premium part hidden",
                VehicleSlotKind.Single when objects.Length != 1 => "needs one object",
                VehicleSlotKind.Single when objects[0].activeSelf => "must start hidden",
                VehicleSlotKind.Text when objects.Length != 1 || objects[0].GetComponent<TextMesh3D>() is null => "needs one 3D text",
                VehicleSlotKind.ProgressMaterial when objects.Length != 1 || objects[0].GetComponent<MeshRenderer>()?.sharedMaterial?.shader != ShaderKind.ProgressClip => "needs one object drawn with a progress material",
                VehicleSlotKind.Movable or VehicleSlotKind.Rotor when objects.Length != 1 => "needs one object",
                _ => null,
            };
            if (fault is not null)
            {
                problems.Add($"'{name}' {fault}");
                continue;
            }

            if (kind == VehicleSlotKind.Rotor)
            {
                objects[0].AddComponent<ObjectRotation>();
            }
        }

        // The premium fan spins once it is fitted.
        if (type == VehicleType.Helicoper && refs.GetAll("rotorFan") is { Length: 2 } fan)
        {
            fan[1].AddComponent<ObjectRotation>();
        }
    }
}
