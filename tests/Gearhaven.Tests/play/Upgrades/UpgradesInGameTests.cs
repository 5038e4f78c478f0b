/*
 * Plays the upgrades through a complete running game, so that the tab, the timed badge check, the
 * stored state and the video hook work together. Each test gets its own PlayWorld, sets a balance
 * or a hook on it, presses objects by their path, advances the clock and then reads the database
 * and the view. The "Global state" collection keeps xUnit from running these tests in parallel
 * with other classes that name the same collection.
 */
using Gearhaven.Game;
using Gearhaven.Play;

namespace Gearhaven.Tests.Play.Upgrades;

/// <summary>The upgrades panel inside the running game: its tab, a purchase that survives a restart, and the badge's 5 s check.</summary>
[Collection("Global state")]
public sealed class UpgradesInGameTests : IDisposable
{
    private const string Rows = PlayWorld.Screen + "/Panels/UpgradesPanel/Viewport/Content/";
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Looked up again on each access, so after a restart it reads from the world's current
    /// Database and not from an object kept from before.
    /// </summary>
    private RepeatableUpgradeData Spark => m_world.Database.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!;

    [Fact]
    public void The_tab_shows_the_panel_and_a_bought_spark_plug_step_stays_bought_after_a_restart()
    {
        var price = Spark.cost.Value;
        var tap = m_world.Database.gameData.cellProductionOnTapOnHuman;
        // The balance is set to exactly one step's price and must end at exactly zero, so nothing
        // may be earned while the clock advances.
        m_world.PauseTick();
        m_world.SetCells(price);
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(1f);
        Assert.True(m_world.Host.IsShown(Rows + "Cell-SparkPlug"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Sedan));

        m_world.Host.Press(Rows + "Cell-SparkPlug/Button");

        Assert.Equal(0m, m_world.Database.totalUserCells.Value);
        Assert.Equal(tap * 2f, m_world.Database.gameData.cellProductionOnTapOnHuman);
        Assert.Equal(1, m_world.View.sparkMultiplier);
        m_world.Restart();
        Assert.Equal(tap * 2f, m_world.Database.gameData.cellProductionOnTapOnHuman);
        Assert.Equal(price * (1m + (decimal)Spark.upgradeCostValueIncrement), Spark.cost.Value);
    }

    [Fact]
    public void The_badge_follows_the_balance_at_each_five_second_check()
    {
        var badge = m_world.View.upgradeExclamationImage!;
        m_world.PauseTick();
        m_world.SetCells(0m);
        // A little more than 5 s, so that one check is sure to fall after the balance changed.
        m_world.Host.Advance(5.1f);
        Assert.False(badge.activeSelf);

        m_world.SetCells(Spark.cost.Value);
        m_world.Host.Advance(5.1f);
        Assert.True(badge.activeSelf);

        m_world.SetCells(0m);
        m_world.Host.Advance(5.1f);
        Assert.False(badge.activeSelf);
    }

    [Fact]
    public void A_video_service_that_arrives_after_start_serves_the_video_rows()
    {
        var tires = m_world.Part(ElementType.TIRES);
        // The one-time rows of an element are shown only while it holds cells, so the tires need
        // one before their video row can be pressed.
        m_world.Manager.AddCell(tires);
        var last = m_world.Database.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[^1];
        var before = tires.data.cellsBoostPerUpgrade;
        var videos = 0;
        // Calls done at once, so the reward is granted within the press and can be checked right
        // after it.
        m_world.View.showUpgradeRewardedVideo = done =>
        {
            videos++;
            done();
        };
        m_world.Manager.isAdAvailable = true;
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(5.1f);
        Assert.True(m_world.View.upgradeExclamationImage!.activeSelf);

        // The one-time rows come after the repeatable ones: scroll down to them as a player would.
        m_world.Host.Scroll(new System.Numerics.Vector2(0f, -6f), new System.Numerics.Vector2(540f, 400f));
        m_world.Host.Advance(1f);
        m_world.Host.Press(Rows + "Video-TIRES/Button");

        Assert.Equal(1, videos);
        Assert.True(last.isUsedUsingAd);
        Assert.False(m_world.Manager.isAdAvailable);
        Assert.Equal(before * (1m + (decimal)Constants.UPGRADE_PERCENTAGE_FOR_VIDEO_UPGRADE), tires.data.cellsBoostPerUpgrade);
        Assert.Single(m_world.Events().Named("rewarded_video"));
    }
}
