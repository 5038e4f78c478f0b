/*
 * Checks what one production tick does to the cell totals, the labels and the stored values. The
 * tests set prestige and boost values on the view, move the game on by ticks or single frames
 * through PlayWorld, and compare the result with the database. NextTick returns the cells that the
 * tick added.
 */
using Gearhaven.Game;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class ProductionTickTests : IDisposable
{
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// The factor is twice the banked prestige, which counts as at least 1, plus 2 while the boost
    /// runs. So 1.5 with the boost gives 3 + 2 = 5, not 6, and 0.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 2)]
    [InlineData(1f, true, 4)]
    [InlineData(1.5f, false, 3)]
    [InlineData(1.5f, true, 5)]
    [InlineData(0.5f, false, 2)]
    public void One_tick_adds_the_production_times_the_speed_factor_to_total_and_lifetime(float previousPrestige, bool boost, int factor)
    {
        m_world.View.prestigeData.previousPrestigeValue = previousPrestige;
        m_world.View.gameData.timerFor2xValue = boost ? 600f : 0f;
        // This tick takes up the new values, so the baselines read next belong to the tick being
        // measured.
        m_world.NextTick();
        var production = m_world.Database.cellPerSecond.Value;
        var lifetime = m_world.Database.lifetimeUserCells.Value;

        var added = m_world.NextTick();

        Assert.Equal(production * factor, added);
        Assert.Equal(production * factor, m_world.Database.lifetimeUserCells.Value - lifetime);
        Assert.Equal(factor, m_world.View.TIME_SCALE_FOR_COIN);
        Assert.Equal(m_world.Database.totalUserCells.ToStringInCurrancy(), m_world.Host.ReadLabel(PlayWorld.Screen + "/TopBar/Cells/Total"));
        Assert.Equal(factor.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "x", m_world.Host.ReadLabel(PlayWorld.Screen + "/TopBar/Cells/Speed/Text"));
    }

    [Fact]
    public void When_the_boost_runs_out_the_factor_falls_back_at_the_next_frame()
    {
        m_world.View.gameData.timerFor2xValue = 0.05f;
        m_world.Host.Step();
        Assert.Equal(4f, m_world.View.TIME_SCALE_FOR_COIN);

        // One frame leaves some of the 0.05 boost, and four more use it up. The timer must then
        // stop at exactly 0 and not run below it.
        m_world.Host.Step(4);

        Assert.Equal(2f, m_world.View.TIME_SCALE_FOR_COIN);
        Assert.Equal(0f, m_world.View.gameData.timerFor2xValue);
    }

    [Fact]
    public void The_tick_saves_the_totals_and_the_prestige_clock()
    {
        m_world.NextTick();
        var time = m_world.View.prestigeData.prestigeTime;
        m_world.NextTick();

        Assert.Equal(time + 1f, m_world.View.prestigeData.prestigeTime);
        Assert.Equal(m_world.Database.totalUserCells.Value, Gearhaven.Game.DataManager.GetDecimal(Constants.USER_TOTAL_CELL_KEY));
        Assert.Equal(m_world.Database.lifetimeUserCells.Value, Gearhaven.Game.DataManager.GetDecimal(Constants.USER_LIFETIME_CELL_KEY));
        // The clock is looked for in the stored JSON text, so it is formatted with the invariant
        // culture to get a decimal point on any machine.
        Assert.Contains("\"prestigeTime\":" + (time + 1f).ToString(System.Globalization.CultureInfo.InvariantCulture), Gearhaven.Game.DataManager.GetString(Constants.PRESTIGE_KEY), StringComparison.Ordinal);
    }
}
