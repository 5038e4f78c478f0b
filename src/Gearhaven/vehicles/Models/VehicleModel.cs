using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// A placed vehicle model and everything the game takes from it: the pieces by element, the doors,
/// rotors, completion texts, progress material and premium slots, named as the vehicle script's fields.
/// </summary>
public sealed class VehicleModel
{
    private readonly ModelInstance _instance;

    internal VehicleModel(VehicleType vehicleType, ModelDetail detail, string resourceName, ModelInstance instance, VehiclePiece[] pieces, IReadOnlyList<string> problems)
    {
        this.vehicleType = vehicleType;
        this.detail = detail;
        this.resourceName = resourceName;
        _instance = instance;
        this.pieces = pieces;
        this.problems = problems;
        Bounds? all = null;
        foreach (var p in pieces)
        {
            all = all is null ? p.group.modelBounds : all.Value.Encapsulate(p.group.modelBounds);
        }

        vehicleBounds = all ?? instance.bounds;
    }

    public VehicleType vehicleType { get; }

    public ModelDetail detail { get; }

    public string resourceName { get; }

    public GameObject root => _instance.root;

    /// <summary>Every piece, in hierarchy order.</summary>
    public IReadOnlyList<VehiclePiece> pieces { get; }

    /// <summary>The box around the switched-on meshes in the model's own frame (for the "CarParent" collider and camera framing).</summary>
    public Bounds bounds => _instance.bounds;

    /// <summary>The box around the vehicle's pieces alone (no turntable), in the model's own frame, as built.</summary>
    public Bounds vehicleBounds { get; }

    public int triangleCount => _instance.triangleCount;

    /// <summary>Content faults found while loading (each was logged); empty for good content.</summary>
    public IReadOnlyList<string> problems { get; }

    /// <summary>The pieces showing <paramref name="element"/> (usually one).</summary>
    public IEnumerable<VehiclePiece> PiecesOf(ElementType element) => pieces.Where(p => p.elementType == element);

    /// <summary>A door, boot, hood, rotor or single premium part by its script field name; null when absent.</summary>
    public GameObject? GetObject(string field) => _instance.references.Get(field);

    /// <summary>A premium pair by field name: [standard, premium]; empty when absent.</summary>
    public GameObject[] GetPair(string field) => _instance.references.GetAll(field);

    /// <summary>A completion text by field name ("sedanCompletionText1").</summary>
    public TextMesh3D? GetText(string field) => GetObject(field)?.GetComponent<TextMesh3D>();

    /// <summary>The vehicle's progress material (float "_CutOff": -0.01 shows none of the finished look, 1.01 all).</summary>
    public Material? progressMaterial =>
        VehicleModelFields.For(vehicleType).Where(f => f.Kind == VehicleSlotKind.ProgressMaterial)
            .Select(f => GetObject(f.Name)?.GetComponent<MeshRenderer>()?.sharedMaterial).FirstOrDefault(m => m is not null);

    /// <summary>The two completion texts, in field order.</summary>
    public TextMesh3D[] completionTexts =>
        VehicleModelFields.For(vehicleType).Where(f => f.Kind == VehicleSlotKind.Text)
            .Select(f => GetText(f.Name)).OfType<TextMesh3D>().ToArray();
}
