/*
 * Drives the sedan on a running play screen and checks how far its pieces are revealed. The tests
 * write cell counts straight into the part records, then step frames, rebuild the model or
 * restart, and read the counts and cutoffs back from the materials. A cutoff of 1.01 hides a piece
 * and -0.01 shows it whole; between them it is 1.01 - 1.02 * ratio. Stepping frames glides over
 * large changes, while a newly placed model starts at the stored count.
 */
using Gearhaven.Engine.Scene3D;
using Gearhaven.Game;
using Gearhaven.Tests.Play;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

/// <summary>The sedan on the real play screen: its pieces follow the elements' cells.</summary>
[Collection("Global state")]
public sealed class ModelRevealPlayTests : IDisposable
{
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    private VehicleManager Manager => m_world.View.VehicleModels ?? throw new InvalidOperationException("no stage");

    /// <summary>
    /// Needs a current car: the mappings are null once StopUpdatingCurrentCar has run.
    /// </summary>
    private MaterialProperty[] MaterialsOf(ElementType element) =>
        [.. Manager.meshMappingWithDatas!.Where(m => m.elementType == element).SelectMany(m => m.bodyPartMeshView.materialProperties)];

    [Fact]
    public void The_shown_sedan_pairs_every_element_with_its_live_record_and_draws_nothing_yet()
    {
        var mappings = Manager.meshMappingWithDatas!;
        var sedanElements = m_world.View.organsScrollView.organsPanelElementList;
        Assert.Equal(sedanElements.OrderBy(e => e), mappings.Select(m => m.elementType).Distinct().OrderBy(e => e));
        // Identity matters here, since the other tests change these records and expect the model
        // to follow.
        Assert.All(mappings, m => Assert.Same(m_world.Part(m.elementType), m.bodyPart));
        Assert.All(mappings, m => Assert.All(m.bodyPartMeshView.materialProperties, p => Assert.Equal(1.01f, p.material!.GetFloat(Material.CutoffProperty), 4)));
        Assert.Same(Manager.VehicleInfo(VehicleType.SedanCar).vehilcleInstance, m_world.View.currentCar);
        Assert.NotNull(m_world.View.sedanCarProgressMaterial);
        Assert.NotNull(m_world.View.leftDoor);
    }

    [Fact]
    public void Five_cells_show_on_the_next_frame_and_a_full_element_grows_in_and_ends_whole()
    {
        var tyres = m_world.Part(ElementType.TIRES).data;
        // A gap of up to 10 cells snaps, so one frame is enough.
        tyres.currentTotalActiveCells = 5;
        m_world.Host.Step();
        Assert.All(MaterialsOf(ElementType.TIRES), p => Assert.Equal(5, p.currentTotalCell));

        tyres.currentTotalActiveCells = 300;
        m_world.Host.Step();
        // The gap of 295 is too wide to snap. At 60 frames a second one frame adds a twelfth, 24
        // cells, giving 29.
        var first = MaterialsOf(ElementType.TIRES)[0].currentTotalCell;
        Assert.InRange(first, 6, 299);

        m_world.Host.Advance(0.3f);
        Assert.InRange(MaterialsOf(ElementType.TIRES)[0].currentTotalCell, first + 1, 299);

        m_world.Host.Advance(1.2f);
        Assert.All(MaterialsOf(ElementType.TIRES), p =>
        {
            Assert.Equal(300, p.currentTotalCell);
            Assert.Equal(-0.01f, p.material!.GetFloat(Material.CutoffProperty), 4);
            Assert.True(p.material.Draws(1f));
        });
    }

    [Fact]
    public void A_placed_model_shows_every_piece_at_its_stored_fill_at_once()
    {
        m_world.Part(ElementType.TIRES).data.currentTotalActiveCells = 150;
        m_world.Part(ElementType.ENGINE).data.currentTotalActiveCells = 300;

        // Clears the mappings first, so those read below must come from the rebuilt model. No
        // frame is stepped afterwards, which leaves no time for a glide.
        Manager.StopUpdatingCurrentCar();
        Assert.Null(Manager.meshMappingWithDatas);
        Manager.DestroyCarClone(VehicleType.SedanCar);
        Manager.GenerateModelFromResource(VehicleType.SedanCar);

        // 150 of 300 cells is a ratio of 0.5, hence a cutoff of 0.5.
        Assert.All(MaterialsOf(ElementType.TIRES), p => Assert.Equal(1.01f - (1.02f * 0.5f), p.material!.GetFloat(Material.CutoffProperty), 4));
        Assert.All(MaterialsOf(ElementType.ENGINE), p => Assert.Equal(-0.01f, p.material!.GetFloat(Material.CutoffProperty), 4));
        Assert.All(MaterialsOf(ElementType.GLASS), p => Assert.Equal(1.01f, p.material!.GetFloat(Material.CutoffProperty), 4));
    }

    [Fact]
    public void A_relaunch_shows_the_stored_progress_on_the_first_frame()
    {
        var tyres = m_world.Part(ElementType.TIRES).data;
        tyres.currentTotalActiveCells = 150;
        tyres.elementStatus = ElementStatus.Unlocked;
        // The restart has to find the count in storage.
        tyres.SaveData();

        float? firstCutoff = null;
        m_world.Restart();
        // Read before any further step: a glide from zero would show about 12 cells after one
        // frame, a cutoff near 0.97.
        firstCutoff = MaterialsOf(ElementType.TIRES)[0].material!.GetFloat(Material.CutoffProperty);

        Assert.Equal(1.01f - (1.02f * 0.5f), firstCutoff.Value, 4);
    }
}
