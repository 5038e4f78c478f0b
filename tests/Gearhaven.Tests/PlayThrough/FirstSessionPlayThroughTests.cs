using Gearhaven.Analytics;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.PlayThrough;

/// <summary>
/// A player's first sessions on a fresh data folder, through the loader, the real screens and their
/// buttons: the privacy question, the first element, production, an upgrade, quitting and coming
/// back, and a prestige.
/// </summary>
[Collection("Global state")]
public sealed class FirstSessionPlayThroughTests : IDisposable
{
    private const string SparkPlug = GameProcessWorld.Screen + "/Stage/SparkPlug";
    private const string Multiplier = GameProcessWorld.Screen + "/Stage/Multiplier";
    private const string Titanium = GameProcessWorld.Screen + "/TopBar/Titanium/Count";

    // Enough starting cells to pay the sedan's tyres in full and an upgrade besides.
    private readonly GameProcessWorld m_world = new(new Dictionary<string, string> { ["DEFAULT_UNITS"] = "2000000000" });

    public void Dispose() => m_world.Dispose();

    private RepeatableUpgradeData Spark => m_world.Database.upgradeDatabase.repeatableUpgradeData.Get(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)!;

    private ConsentView ConsentDialog => UIManager.Instance.GetScreen<ConsentView>();

    [Theory]
    [InlineData(ConsentViewBuilder.AllowPath, true)]
    [InlineData(ConsentViewBuilder.DenyPath, false)]
    public void A_first_launch_asks_for_consent_before_anything_is_recorded_and_the_settings_reopen_the_answer(string answer, bool recorded)
    {
        m_world.Launch();

        // The dialog stands over the play screen, which takes no press until it is answered.
        Assert.True(ConsentDialog.IsScreenActive());
        Assert.NotNull(m_world.Host.WhyNotPressable(SparkPlug));
        Assert.Empty(m_world.AnalyticsLines());
        var log = m_world.LogText();
        Assert.Contains("Before Get Data: ", log, StringComparison.Ordinal);
        Assert.DoesNotContain("exception: GameDatabase", log, StringComparison.Ordinal);

        m_world.Press(GameProcessWorld.Consent + ConsentViewBuilder.AdvertsPath);
        m_world.Press(GameProcessWorld.Consent + answer);
        Assert.False(ConsentDialog.IsScreenActive());
        Assert.Equal(recorded, AnalyticsServices.Consent.IsAnalyticsConsentGranted);

        m_world.Press(Multiplier);
        Assert.Equal(recorded, m_world.AnalyticsLines().Any(l => l.Contains("make_multiplier", StringComparison.Ordinal)));
        if (!recorded)
        {
            Assert.Empty(m_world.AnalyticsLines());
        }

        // The settings' privacy button opens the same dialog with the stored answers.
        m_world.Press(m_world.View.settingButtonView!.transform.GetPath());
        m_world.Press(GameProcessWorld.Settings + "Body/PrivacySettingsButton");
        Assert.True(ConsentDialog.IsScreenActive());
        Assert.True(m_world.Host.IsShown(GameProcessWorld.Consent + ConsentViewBuilder.AdvertsPath + "/Box/CheckMark"));
        Assert.Equal(recorded, ConsentDialog.prompt!.AnalyticsChoice);

        // The back key closes one screen at a time and never asks to leave the game from under them.
        m_world.Host.PressBack();
        m_world.Host.Advance(0.3f);
        Assert.False(ConsentDialog.IsScreenActive());
        Assert.True(UIManager.Instance.GetScreen<SettingView>().IsScreenActive());
        m_world.Host.PressBack();
        m_world.Host.Advance(0.3f);
        Assert.False(UIManager.Instance.GetScreen<SettingView>().IsScreenActive());
        Assert.False(UIManager.Instance.GetScreen<PopupView>().IsScreenActive());
        Assert.Null(m_world.Host.WhyNotPressable(SparkPlug));

        // Answered once, the next launch goes straight to the game.
        m_world.Close();
        m_world.Launch();
        Assert.False(ConsentDialog.IsScreenActive());
        Assert.Null(m_world.Host.WhyNotPressable(SparkPlug));
    }

    [Theory]
    [InlineData("NoButton")]
    [InlineData("back key")]
    public void The_back_key_asks_to_leave_and_a_no_keeps_playing_and_asks_again_while_a_yes_quits(string no)
    {
        const string Popup = GameProcessWorld.Root + "/PopupView/Content/Cards/GeneralPanel/";
        m_world.Launch();
        m_world.Press(GameProcessWorld.Consent + ConsentViewBuilder.AllowPath);
        var popup = UIManager.Instance.GetScreen<PopupView>();

        for (var round = 0; round < 2; round++)
        {
            m_world.Host.PressBack();
            m_world.Host.Advance(0.3f);
            Assert.True(popup.IsScreenActive(), "the exit question is asked, round " + round);
            if (no == "NoButton")
            {
                m_world.Press(Popup + no);
            }
            else
            {
                m_world.Host.PressBack();
                m_world.Host.Advance(0.3f);
            }

            Assert.False(popup.IsScreenActive());
            Assert.False(Gearhaven.Engine.Device.Application.QuitRequested);
            Assert.Null(m_world.Host.WhyNotPressable(SparkPlug));
        }

        m_world.Host.PressBack();
        m_world.Host.Advance(0.3f);
        m_world.Press(Popup + "YesButton");
        Assert.True(Gearhaven.Engine.Device.Application.QuitRequested);
    }

    [Fact]
    public void Coming_back_after_an_hour_offers_the_offline_earnings_once()
    {
        m_world.Launch();
        m_world.Press(GameProcessWorld.Consent + ConsentViewBuilder.AllowPath);
        m_world.Host.Press(GameProcessWorld.Row(0));
        m_world.Host.Advance(2f);
        m_world.Close();

        ((Gearhaven.Engine.Time.ManualWallClock)Gearhaven.Engine.Time.WallClock.Current).Advance(TimeSpan.FromHours(1));
        // The offline screen's hook, as the screen would set it: what it would pay is read when it opens.
        var offers = new List<double>();
        m_world.Launch(scene =>
        {
            if (GameManager.Instance is { } manager)
            {
                manager.displayOfflineEarnings = () => offers.Add(manager.gameDatabase.GetOfflineSeconds());
            }
        });

        var away = Assert.Single(offers);
        Assert.InRange(away, 3590d, 3600d);

        // Once offered, the running game stamps again, so a game killed now is not paid this hour twice.
        m_world.NextTick();
        Assert.Equal(0d, m_world.Database.GetOfflineSeconds());
    }

    [Fact]
    public void A_session_is_kept_when_the_game_is_closed_and_a_prestige_starts_a_faster_fresh_run()
    {
        m_world.Launch();
        m_world.Press(GameProcessWorld.Consent + ConsentViewBuilder.AllowPath);

        // The spark plug pays its tap at once.
        var tap = (decimal)m_world.Database.gameData.cellProductionOnTapOnHuman;
        var before = m_world.Database.totalUserCells.Value;
        m_world.Host.Press(SparkPlug);
        Assert.InRange(m_world.Database.totalUserCells.Value - before, tap, tap + m_world.Database.cellPerSecond.Value * 2m);

        // The tyres, a hundred cells a press, to the end: titanium, and production that counts every second.
        var tires = m_world.Part(ElementType.TIRES);
        for (var i = 0; i < 10 && tires.data.elementStatus != ElementStatus.Completed; i++)
        {
            m_world.Host.Press(GameProcessWorld.Row(0));
        }

        Assert.Equal(ElementStatus.Completed, tires.data.elementStatus);
        Assert.Equal(tires.data.titaniumReward, m_world.Database.gameData.userTitaniums);
        m_world.Host.Advance(1.5f);
        Assert.Equal(tires.data.titaniumReward.ToString(System.Globalization.CultureInfo.InvariantCulture), m_world.Host.ReadLabel(Titanium));
        var perSecond = m_world.Database.cellPerSecond.Value;
        Assert.True(perSecond >= tires.data.cellmaxLimit, "the tyres produce");
        Assert.Equal(perSecond * 2m, m_world.NextTick());
        Assert.Equal(perSecond * 2m, m_world.NextTick());

        // One cell a press on the next element.
        m_world.Press(Multiplier);
        Assert.Equal("x1", m_world.Host.ReadLabel(Multiplier + "/Value"));
        var power = m_world.Part(ElementType.POWER_DISTRIBUTION);
        for (var i = 0; i < 6 && power.data.currentTotalActiveCells < 3; i++)
        {
            m_world.Host.Press(GameProcessWorld.Row(1));
        }

        Assert.Equal(3, power.data.currentTotalActiveCells);

        // A spark plug upgrade from the upgrades panel, then back to the sedan.
        var sparkPrice = Spark.cost.Value;
        m_world.Press(GameProcessWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(0.7f);
        m_world.Press(GameProcessWorld.Upgrades + "/Cell-SparkPlug/Button");
        Assert.Equal(tap * 2m, (decimal)m_world.Database.gameData.cellProductionOnTapOnHuman);
        Assert.True(Spark.cost.Value > sparkPrice, "the next step costs more");
        m_world.Press(GameProcessWorld.Screen + "/Tabs/Sedan");
        m_world.Host.Advance(0.7f);
        Assert.True(m_world.Host.IsShown(GameProcessWorld.Row(1)));

        // Quit mid-second and come back.
        m_world.Host.Advance(0.4f);
        var left = (Cells: m_world.Database.totalUserCells.Value, Lifetime: m_world.Database.lifetimeUserCells.Value, Titanium: m_world.Database.gameData.userTitaniums, SparkCost: Spark.cost.Value, PerSecond: m_world.Database.cellPerSecond.Value);
        m_world.Close();
        m_world.Launch();

        var tick = m_world.Database.cellPerSecond.Value * 2m;
        Assert.Equal(left.PerSecond, m_world.Database.cellPerSecond.Value);
        Assert.InRange(m_world.Database.totalUserCells.Value, left.Cells, left.Cells + tick);
        Assert.InRange(m_world.Database.lifetimeUserCells.Value, left.Lifetime, left.Lifetime + tick);
        Assert.Equal(ElementStatus.Completed, m_world.Part(ElementType.TIRES).data.elementStatus);
        Assert.Equal(300, m_world.Part(ElementType.TIRES).data.currentTotalActiveCells);
        Assert.Equal(3, m_world.Part(ElementType.POWER_DISTRIBUTION).data.currentTotalActiveCells);
        Assert.Equal(left.Titanium, m_world.Database.gameData.userTitaniums);
        Assert.Equal("x1", m_world.Host.ReadLabel(Multiplier + "/Value"));
        Assert.Equal(left.SparkCost, Spark.cost.Value);
        Assert.Equal(tap * 2m, (decimal)m_world.Database.gameData.cellProductionOnTapOnHuman);
        Assert.False(ConsentDialog.IsScreenActive());
        Assert.False(m_world.View.prestigeButtonView!.gameObject.activeSelf);

        // A long run: the stored prestige record says the prestige is due and what it would bank.
        m_world.Close();
        m_world.EditStore(() =>
        {
            var record = DataManager.GetObject<PrestigeData>(Constants.PRESTIGE_KEY);
            record.prestigeTime = Constants.PRESTIGE_TIME_LIMIT + 10f;
            record.prestigeValue = 1.3f;
            DataManager.SetObject(Constants.PRESTIGE_KEY, record);
        });
        m_world.Launch();

        m_world.NextTick();
        m_world.Press(GameProcessWorld.Screen + "/Stage/RightButtons/Prestige");
        m_world.Host.Advance(0.3f);
        var run = m_world.View;
        m_world.Host.Press(GameProcessWorld.Prestige + "/Body/OkButton");
        Assert.True(m_world.Host.StepUntil(() => GamePlayView.Current is { isInitialized: true } now && !ReferenceEquals(now, run), 5f), "no fresh run");
        m_world.Host.Advance(1f);

        var fresh = m_world.Database;
        Assert.Equal(0, fresh.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells);
        Assert.Equal(ElementStatus.Unlocked, fresh.GetBodyPart(ElementType.TIRES).data.elementStatus);
        Assert.Equal(left.Titanium, fresh.gameData.userTitaniums);
        Assert.Equal(1.3f, m_world.View.prestigeData.previousPrestigeValue, 4);
        Assert.Equal(1, m_world.View.prestigeData.numberOfTimesPrestigeUsed);
        Assert.Null(m_world.Host.WhyNotPressable(GameProcessWorld.Row(0)));

        // The fresh run's first tyres produce at the banked multiplier: 1.3 × the VIP speed 2.
        m_world.Host.Press(GameProcessWorld.Row(0));
        var cells = fresh.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells;
        Assert.True(cells > 0, "the first press of the fresh run adds cells");
        Assert.Equal(fresh.cellPerSecond.Value * 2.6m, m_world.NextTick(), 3);

        // And that, too, is where the next launch finds it.
        m_world.Close();
        m_world.Launch();
        Assert.Equal(cells, m_world.Part(ElementType.TIRES).data.currentTotalActiveCells);
        Assert.Equal(1.3f, m_world.View.prestigeData.previousPrestigeValue, 4);
    }
}
