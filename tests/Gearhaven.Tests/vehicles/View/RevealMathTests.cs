using Gearhaven.Engine.Scene3D;
using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

[Collection("Global state")]
public sealed class RevealMathTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(0L, 5L, Frame, 5L)] // a small step shows at once
    [InlineData(0L, 10L, Frame, 10L)] // 10 cells still snap
    [InlineData(100L, 90L, Frame, 90L)] // and downwards too
    [InlineData(0L, 1000L, Frame, 83L)] // a twelfth of the gap at 60 frames a second, truncated
    [InlineData(1000L, 0L, Frame, 916L)] // truncated toward zero on the way down
    [InlineData(0L, 11L, Frame, 1L)] // 0.92 cells truncates to none: at least one cell a frame
    [InlineData(1000L, 989L, Frame, 999L)] // truncation toward zero still moves it down
    [InlineData(0L, 1000L, 0.5f, 1000L)] // a long frame never carries past the target
    [InlineData(-400L, 0L, Frame, -366L)] // a negative shown count glides up like any other
    public void One_frame_of_smoothing(long current, long target, float deltaTime, long expected) =>
        Assert.Equal(expected, BodyPartMeshView.Smooth(current, target, deltaTime));

    [Fact]
    public void A_thousand_cells_grow_in_over_about_a_second_and_end_exactly_on_the_target()
    {
        long shown = 0;
        var frames = 0;
        while (shown != 1000 && frames < 600)
        {
            shown = BodyPartMeshView.Smooth(shown, 1000, Frame);
            frames++;
        }

        Assert.Equal(1000, shown);
        Assert.InRange(frames, 45, 75);
    }

    [Theory]
    [InlineData(500L, 250L, 250L, 0.5f)]
    [InlineData(-500L, 250L, 250L, 0.5f)] // a negative limit counts as its size
    [InlineData(500L, 700L, 500L, 1f)] // shown above the limit: capped
    [InlineData(500L, -40L, 0L, 0f)] // below zero: nothing
    [InlineData(0L, 0L, 0L, 0f)] // no limit: nothing drawn, no division by zero
    public void The_material_writes_the_capped_ratio(long maxCell, long shown, long keptShown, float ratio)
    {
        var m = new Material("Piece", ShaderKind.AlphaClip);
        var p = new MaterialProperty { material = m, maxCell = maxCell, currentTotalCell = shown };

        p.Apply();

        Assert.Equal(Math.Abs(maxCell), p.maxCell);
        Assert.Equal(keptShown, p.currentTotalCell);
        Assert.Equal(ratio, p.aplhaCutoff, 5);
        Assert.Equal(1.01f - (1.02f * ratio), m.GetFloat(Material.CutoffProperty), 5);
    }

    [Fact]
    public void The_curve_shapes_the_reveal_and_the_protection_strategy_writes_its_own_parameter()
    {
        var m = new Material("Piece", ShaderKind.AlphaClip);
        var p = new MaterialProperty
        {
            material = m,
            maxCell = 100,
            currentTotalCell = 50,
            curve = new CostCurve([new CurveKey(0f, 0f), new CurveKey(0.5f, 0.8f), new CurveKey(1f, 1f)]),
        };

        p.Apply();
        Assert.Equal(0.8f, p.curveValue, 5);
        Assert.Equal(1.01f - (1.02f * 0.8f), m.GetFloat(Material.CutoffProperty), 5);

        p.mProperty = MaterialProperty.ProtectionMaterialProperty.Instance;
        p.currentTotalCell = 100;
        p.Apply();
        Assert.Equal(1f, m.GetFloat(Material.ParamProperty));

        Assert.Same(m, p.GetMaterial());
        Assert.Same(MaterialProperty.BodyPartMaterialProperty.Instance, p.mProperty);
        Assert.Null(new MaterialProperty().GetMaterial());
    }

    [Theory]
    [InlineData(3099, true)]
    [InlineData(3100, false)]
    [InlineData(16000, false)]
    public void Machines_below_3100_MB_get_the_light_models(int memoryMb, bool lowRes)
    {
        Assert.Equal(lowRes, VehicleManager.UsesLowRes(memoryMb));
        try
        {
            Gearhaven.Engine.Device.SystemInfo.systemMemorySize = memoryMb;
            Assert.EndsWith(lowRes ? "_LowRes" : "_HighRes", VehicleManager.ResourceNameFor(VehicleType.Helicoper));
            Assert.Equal(string.Empty, VehicleManager.ResourceNameFor((VehicleType)9));
        }
        finally
        {
            Gearhaven.Engine.Device.SystemInfo.ClearOverrides();
        }
    }
}
