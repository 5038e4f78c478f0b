using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>
/// Drives one material of a piece: the shown count of cells over the limit, through the reveal
/// curve, into the material's clip threshold. Written every frame (after the manager has moved the
/// count), and at once when a model is placed.
/// </summary>
public sealed class MaterialProperty : Behaviour
{
    /// <summary>The material whose threshold this sets.</summary>
    public Material? material;

    /// <summary>The element's cell limit.</summary>
    public long maxCell = 1000;

    /// <summary>The shown (smoothed) number of cells.</summary>
    public long currentTotalCell = 1000;

    /// <summary>Fill ratio 0..1 to reveal value; the straight line by default.</summary>
    public CostCurve curve = CostCurve.Linear01;

    /// <summary>The last fill ratio.</summary>
    public float aplhaCutoff;

    /// <summary>The last reveal value.</summary>
    public float curveValue;

    /// <summary>Writes the reveal value into the material.</summary>
    public IMProperty mProperty = BodyPartMaterialProperty.Instance;

    /// <summary>The material with the piece strategy selected; null (and a log line) without one.</summary>
    public Material? GetMaterial()
    {
        if (material is null)
        {
            Log.Warn("Material is not assigned");
            return null;
        }

        mProperty = BodyPartMaterialProperty.Instance;
        return material;
    }

    /// <summary>Limit made non-negative, count kept within 0..limit, ratio through the curve into the material.</summary>
    public void Apply()
    {
        maxCell = Math.Abs(maxCell);
        currentTotalCell = Math.Clamp(currentTotalCell, 0, maxCell);
        var ratio = maxCell == 0 ? 0f : (float)currentTotalCell / maxCell;
        aplhaCutoff = ratio;
        curveValue = curve.Evaluate(ratio);
        if (material is not null)
        {
            mProperty.SetFloat(material, curveValue);
        }
    }

    protected override void LateUpdate() => Apply();

    /// <summary>How a reveal value reaches a material.</summary>
    public interface IMProperty
    {
        void SetFloat(Material material, float value);
    }

    /// <summary>Pieces: "_Cutoff" from 1.01 at 0 (nothing drawn) down to -0.01 at 1 (all drawn), unclamped.</summary>
    public sealed class BodyPartMaterialProperty : IMProperty
    {
        public static readonly BodyPartMaterialProperty Instance = new();

        public void SetFloat(Material material, float value) =>
            material.SetFloat(Material.CutoffProperty, 1.01f + ((-0.01f - 1.01f) * value));
    }

    /// <summary>Protection looks: "_Param" takes the value as it is.</summary>
    public sealed class ProtectionMaterialProperty : IMProperty
    {
        public static readonly ProtectionMaterialProperty Instance = new();

        public void SetFloat(Material material, float value) => material.SetFloat(Material.ParamProperty, value);
    }
}
