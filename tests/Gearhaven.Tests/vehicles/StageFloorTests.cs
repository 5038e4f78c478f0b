using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

public sealed class StageFloorTests
{
    [Fact]
    public void The_pool_of_light_is_brightest_in_its_core_and_fades_steadily_to_nothing_at_its_rim()
    {
        Assert.Equal(1f, StageFloor.GlowShare(0f), 4);
        Assert.Equal(1f, StageFloor.GlowShare(StageFloor.GlowCoreRadius), 4);
        Assert.Equal(0f, StageFloor.GlowShare(StageFloor.GlowRadius), 4);
        Assert.Equal(0f, StageFloor.GlowShare(StageFloor.GlowRadius * 2f), 4);
        var last = 1f;
        for (var r = 0f; r <= StageFloor.GlowRadius; r += 0.25f)
        {
            var share = StageFloor.GlowShare(r);
            Assert.InRange(share, 0f, last + 1e-5f);
            last = share;
        }
    }
}
