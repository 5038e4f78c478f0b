/*
 * Tests the upgrades panel on a bare canvas, without the rest of the game screen. A test sets the
 * balance, calls Open to build the panel and connect its hooks, presses buttons by path, and then
 * checks the rows, the database and the reported events. Row and TiresBoost read the live state
 * each time, so they show what the last press or refresh left behind. Visibility, button state and
 * the badge are brought up to date by CheckUpgradeAvailability, which the tests call themselves
 * after changing the balance or the vehicle.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Play;

namespace Gearhaven.Tests.Play.Upgrades;

/// <summary>The upgrades panel played through its buttons: buying with cells, the video rows, the caps, the badge and the reports.</summary>
[Collection("Global state")]
public sealed class UpgradesPanelTests : IDisposable
{
    private const string Content = "Canvas/UpgradesPanel/Viewport/Content/";
    private readonly PanelWorld m_world = new();
    private readonly GameObject m_badge;
    /// <summary>
    /// Null until Open has run, so a test must call Open before it uses Row or the panel.
    /// </summary>
    private UpgradesScrollView m_panel = null!;
    /// <summary>
    /// The panel reads this through a delegate, so a test can switch the vehicle after Open; the
    /// rows follow at the next CheckUpgradeAvailability.
    /// </summary>
    private VehicleType m_selected = VehicleType.SedanCar;

    public UpgradesPanelTests()
    {
        m_badge = GameObject.CreateUI("Badge", m_world.Canvas.transform);
        // Two tire cells make the one-time tire rows eligible to show and give the income sums
        // below their factor of 2.
        m_world.Fill(ElementType.TIRES, 2);
    }

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Connects the badge, the vehicle and the video hooks before UpgradePanelInitialize, so that
    /// the panel has them from its first refresh. Leaving both video arguments out gives a panel
    /// without a video service. Tests set their starting balance and any capped values before this
    /// call, and the closing Step lets a frame pass before the first press.
    /// </summary>
    private void Open(Func<bool>? videoReady = null, Action<Action>? showVideo = null)
    {
        m_panel = UpgradesPanelBuilder.Build(m_world.Canvas.transform);
        m_panel.gameObject.SetActive(true);
        m_panel.upgradeExclamationImage = m_badge;
        m_panel.selectedVehicle = () => m_selected;
        m_panel.isVideoReady = videoReady;
        m_panel.showUpgradeVideo = showVideo;
        m_panel.UpgradePanelInitialize();
        m_panel.RefreshUpgradeScrollViewUI();
        m_world.Host.Step();
    }

    /// <summary>
    /// Searches the cell rows and the video rows together, hidden ones included, but skips
    /// destroyed ones. Single makes the test fail when a name is missing or occurs twice, so no
    /// check can run against the wrong row.
    /// </summary>
    private UpgradeScrollViewElementView Row(string name) =>
        m_panel.listItemViewsForCell.Cast<UpgradeScrollViewElementView>().Concat(m_panel.listItemViewsForAds).Single(r => r.gameObject.name == name && !r.IsDestroyed);

    private decimal TiresBoost => m_world.Db.GetBodyPart(ElementType.TIRES).data.cellsBoostPerUpgrade;

    [Fact]
    public void Buying_a_step_pays_it_applies_its_gain_offers_the_next_step_and_survives_a_restart()
    {
        // Covers the first step at 1,000 but not the second at 5,000. After the purchase 500 is
        // left, and the boost grows from 2 to 2 × 1.5 = 3.
        m_world.SetCells(1500m);
        Open();
        var row = Row("Cell-TIRES");
        Assert.Equal("1,000", row.buttionSmallTextView.plainText);
        Assert.Equal("Upgrade tires", row.titleTextView.plainText);
        Assert.Equal("50% Boost", row.upgradePercentageText.plainText);
        Assert.Equal("SEDAN", row.panelTagText!.plainText);

        m_world.Host.Press(Content + "Cell-TIRES/Button");

        Assert.Equal(500m, m_world.Db.totalUserCells.Value);
        Assert.Equal(3m, TiresBoost);
        Assert.Equal(7m, m_world.Db.cellPerSecond.Value); // 2 cells × 3 + the base cell a second
        // The same row object now offers the next step; buying does not replace the row while
        // steps remain.
        Assert.Equal("5,000", row.buttionSmallTextView.plainText);
        Assert.Equal("100% Boost", row.upgradePercentageText.plainText);
        Assert.Equal(0.2f, row.upgradeLevel!.fillAmount);
        Assert.Contains("boosts|vehicle_type=sedan;vehicle_part=tires;part_description=tires +50%;is_rewarded_video=False", m_world.Events());

        m_world.Fixture.Restart();
        var again = PanelWorld.Database();
        // The index counts from zero, so 1 means that the first step is stored as used and the
        // second is next.
        Assert.Equal(1, again.upgradeDatabase.GetGroup(ElementType.TIRES)!.GetNextUpgrade()!.upgradeIndexForElement);
        Assert.Equal(3m, again.GetBodyPart(ElementType.TIRES).data.cellsBoostPerUpgrade);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void The_price_is_the_edge_both_for_the_press_and_for_the_button(int cells, bool buys)
    {
        m_world.SetCells(cells);
        Open();
        var row = Row("Cell-TIRES");

        // Right after a refresh the button takes presses; the press checks the price itself.
        m_world.Host.Press(Content + "Cell-TIRES/Button");
        Assert.Equal(buys ? 0m : cells, m_world.Db.totalUserCells.Value);
        Assert.Equal(buys, m_world.Db.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[0].isUsed);

        // The balance is put back before the button is checked, and the price is read from the row
        // afterwards because a purchase moves it on. With 1000 cells the row now asks 5,000; with
        // 999 it still asks 1,000 and is one cell short.
        m_world.SetCells(cells);
        m_panel.CheckUpgradeAvailability();
        var price = row.upgradeData!.cost.Value;
        Assert.Equal(cells >= price, row.buttonView.interactable);
        Assert.Equal(cells < price, row.buttonDisableImage!.activeSelf);
    }

    [Fact]
    public void The_last_step_takes_its_cell_row_away_and_the_video_row_stays()
    {
        m_world.SetCells(10_000m);
        Open();
        m_world.Host.Press(Content + "Cell-TIRES/Button");
        m_world.Host.Press(Content + "Cell-TIRES/Button");
        // Gives the removed row a frame to leave the scene before it is looked up by path.
        m_world.Host.Step();

        Assert.DoesNotContain(m_panel.listItemViewsForCell, r => r.gameObject.name == "Cell-TIRES");
        Assert.Null(HeadlessHost.FindAny(Content + "Cell-TIRES"));
        Assert.True(m_world.Host.IsShown(Content + "Video-TIRES"));
        // 10,000 less the two steps at 1,000 and 5,000.
        Assert.Equal(4000m, m_world.Db.totalUserCells.Value);
        Assert.Contains("boost_max_upgrade|vehicle_type=sedan;vehicle_part=tires;part_description=tires +100%", m_world.Events());
    }

    [Fact]
    public void Buying_the_last_step_with_cells_gives_the_step_its_own_gain_not_the_video_boost()
    {
        m_world.SetCells(10_000m);
        Open();
        // The last step backs both rows: bought with cells it gives its own upgradeValue of 1,
        // which is +100 %, while its video row offers 25 %. Had the purchase used the video's
        // gain, the boost would end at 3 × 1.25 = 3.75 and not 6.
        var last = m_world.Db.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[1];
        Assert.Equal(1f, last.upgradeValue);
        Assert.Equal("25% Boost", Row("Video-TIRES").upgradePercentageText.plainText);

        m_world.Host.Press(Content + "Cell-TIRES/Button");
        m_world.Host.Press(Content + "Cell-TIRES/Button");

        Assert.Equal(6m, TiresBoost); // 2 × 1.5 × 2, the steps' own +50 % and +100 %
    }

    [Fact]
    public void A_video_row_without_a_video_looks_unavailable_and_says_so_when_pressed()
    {
        // With no cells and no video there is nothing to buy, so the badge has to stay off too.
        m_world.SetCells(0m);
        Open();
        m_panel.CheckUpgradeAvailability();
        var video = Row("Video-TIRES");
        Assert.True(video.buttonDisableImage!.activeSelf);
        Assert.False(m_badge.activeSelf);

        m_world.Host.Press(Content + "Video-TIRES/Button");

        Assert.True(m_world.Host.IsShown("Canvas/UpgradesPanel/Toast"));
        Assert.Equal("Video Not Available", m_world.Host.ReadLabel("Canvas/UpgradesPanel/Toast/Label"));
        Assert.Equal(2m, TiresBoost);
        Assert.False(m_world.Db.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[1].isUsedUsingAd);
        // The toast hides by itself; 2.5 s is enough for it to be gone.
        m_world.Host.Advance(2.5f);
        Assert.False(m_world.Host.IsShown("Canvas/UpgradesPanel/Toast"));
    }

    [Fact]
    public void A_watched_video_grants_its_boost_once_and_the_step_can_still_be_bought()
    {
        m_world.SetCells(10_000m);
        var shown = 0;
        Open(() => true, done =>
        {
            shown++;
            done();
        });

        m_world.Host.Press(Content + "Video-TIRES/Button");
        m_world.Host.Step();

        Assert.Equal(1, shown);
        // 2 × 1.25: the video grants its own gain, not the step's +100 %, although the report
        // names the step as "tires +100%".
        Assert.Equal(2.5m, TiresBoost);
        Assert.DoesNotContain(m_panel.listItemViewsForAds, r => r.gameObject.name == "Video-TIRES");
        Assert.Contains("rewarded_video|video_location=boost-upgrade;is_ad_view_fail=False", m_world.Events());
        Assert.Contains("boosts|vehicle_type=sedan;vehicle_part=tires;part_description=tires +100%;is_rewarded_video=True", m_world.Events());
        Assert.False(m_world.Manager.isAdAvailable);

        // The video marks the last step through isUsedUsingAd, apart from the isUsed flag of a
        // purchase, so both steps can still be bought with cells.
        m_world.Host.Press(Content + "Cell-TIRES/Button");
        m_world.Host.Press(Content + "Cell-TIRES/Button");
        Assert.Equal(7.5m, TiresBoost); // 2 × 1.25 × 1.5 × 2: both kinds applied

        m_world.Fixture.Restart();
        var again = PanelWorld.Database();
        Assert.True(again.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[1].isUsedUsingAd);
    }

    [Fact]
    public void One_time_rows_show_only_for_the_selected_vehicle_and_an_element_that_holds_cells()
    {
        // Enough cells that price is not what decides which rows are shown.
        m_world.SetCells(100_000m);
        Open();
        m_panel.CheckUpgradeAvailability();
        Assert.True(Row("Cell-TIRES").gameObject.activeSelf);
        Assert.False(Row("Cell-TIRES_SPORTS").gameObject.activeSelf); // another vehicle, and no cells

        m_selected = VehicleType.SportsCar;
        // The sedan's tires still hold their cells here, so their row can disappear only because
        // another vehicle is selected.
        m_world.Fill(ElementType.TIRES_SPORTS, 1);
        m_panel.CheckUpgradeAvailability();
        Assert.False(Row("Cell-TIRES").gameObject.activeSelf);
        Assert.True(Row("Cell-TIRES_SPORTS").gameObject.activeSelf);
        Assert.Equal("SPORTS CAR", Row("Cell-TIRES_SPORTS").panelTagText!.plainText);
        // The spark plug row is repeatable and belongs to no vehicle, so the selection does not
        // hide it.
        Assert.True(Row("Cell-SparkPlug").gameObject.activeSelf);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1000, false, true)]
    [InlineData(0, true, true)]
    public void The_badge_shows_when_something_can_be_bought_or_a_video_is_ready(int cells, bool video, bool badge)
    {
        m_world.SetCells(cells);
        Open(() => video, done => done());
        // Starts from the opposite of the expected state, so the case passes only if the check
        // itself sets the badge.
        m_badge.SetActive(!badge);

        m_panel.CheckUpgradeAvailability();

        Assert.Equal(badge, m_badge.activeSelf);
    }

    [Fact]
    public void The_spark_plug_gets_dearer_each_time_switches_to_videos_after_three_and_reports_itself()
    {
        m_world.SetCells(100_000m);
        var tap = m_world.Db.gameData.cellProductionOnTapOnHuman;
        Open(() => true, done => done());
        Assert.Equal("+100% Spark Plug Power", Row("Cell-SparkPlug").titleTextView.plainText);
        // The two spark plug rows exist side by side and take turns being active, which is why Row
        // can find the hidden one.
        Assert.False(Row("Video-SparkPlug").gameObject.activeSelf);

        for (var i = 0; i < 3; i++)
        {
            m_world.Host.Press(Content + "Cell-SparkPlug/Button");
        }

        var spark = m_world.Db.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!;
        // Each purchase multiplies the price by 1.15: 1000, 1150, 1322.5, and 1520.875 for the
        // fourth.
        Assert.Equal(1520.875m, spark.cost.Value);
        Assert.Equal(100_000m - 1000m - 1150m - 1322.5m, m_world.Db.totalUserCells.Value);
        Assert.Equal(tap * 8f, m_world.Db.gameData.cellProductionOnTapOnHuman); // doubled three times
        Assert.False(Row("Cell-SparkPlug").gameObject.activeSelf);
        Assert.True(Row("Video-SparkPlug").gameObject.activeSelf);
        Assert.Equal("+150% Spark Plug Power", Row("Video-SparkPlug").titleTextView.plainText);
        // Index 0 also proves that opening the panel reports nothing before the first purchase.
        Assert.Equal("boosts|vehicle_type=spark;vehicle_part=sparkplug_upgrade;part_description=Spark plug;is_rewarded_video=False", m_world.Events()[0]);

        m_world.Host.Press(Content + "Video-SparkPlug/Button");
        Assert.Equal(tap * 20f, m_world.Db.gameData.cellProductionOnTapOnHuman); // then +150 %
        // One video is enough to bring the cell row back.
        Assert.True(Row("Cell-SparkPlug").gameObject.activeSelf);
        Assert.Contains("boosts|vehicle_type=spark;vehicle_part=sparkplug_upgrade;part_description=Spark plug;is_rewarded_video=True", m_world.Events());

        m_world.Fixture.Restart();
        var again = PanelWorld.Database();
        // The step taken by video raised the price as well: 1520.875 × 1.15 = 1749.00625, and that
        // price is what the restart finds.
        Assert.Equal(1749.00625m, again.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!.cost.Value);
    }

    [Fact]
    public void Capped_values_show_the_maxed_label_in_place_of_the_button()
    {
        var data = m_world.Db.gameData;
        // Set to twice the limit before Open, to show that opening the panel brings the value back
        // down to the limit and does not merely mark the row.
        data.cellProductionOnTapOnHuman = Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT * 2f;
        data.maxOfflineAllowedTimeInSecond = Constants.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT;
        // More than enough cells, so a missing button can only come from the cap.
        m_world.SetCells(1_000_000m);
        Open();

        Assert.Equal((float)Constants.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT, data.cellProductionOnTapOnHuman);
        foreach (var name in new[] { "Cell-SparkPlug", "Video-SparkPlug", "Cell-OfflineTime" })
        {
            Assert.True(Row(name).upgradeMaxedButton!.activeSelf, name);
            Assert.False(Row(name).buttonView.gameObject.activeSelf, name);
        }

        // The offline share is still below its cap, so its row keeps the button and shows that the
        // label is decided for each row.
        Assert.False(Row("Cell-OfflineShare").upgradeMaxedButton!.activeSelf);
        Assert.Equal("MAXED", m_world.Host.ReadLabel(Content + "Cell-OfflineTime/Maxed/Label"));
        Assert.Equal("Max offline time: 08:00", Row("Cell-OfflineTime").descriptionTextView.plainText);
        Assert.Equal("Current offline share: 10%", Row("Cell-OfflineShare").descriptionTextView.plainText);
        // The button of a maxed row is inactive, and the host refuses to press it by throwing.
        Assert.Throws<InvalidOperationException>(() => m_world.Host.Press(Content + "Cell-OfflineTime/Button"));
    }
}
