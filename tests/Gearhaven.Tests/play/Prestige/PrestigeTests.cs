/*
 * Drives the prestige screen in a running game held by PlayWorld, which xUnit builds anew for each
 * test case and Dispose tears down. Open seeds the prestige data, lets a tick react to it and
 * presses the play screen's own button, so the tests start from a screen that the game itself
 * opened. They then press OK or the back key and check labels, saved data, sounds, popups and
 * analytics. The screens are reached through the static UIManager, so the class sits in the
 * "Global state" collection, whose tests do not run in parallel with each other.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Game;
using Gearhaven.Play;
using UIScreenManager;

namespace Gearhaven.Tests.Play.Prestige;

/// <summary>The prestige screen and the whole prestige, played through the prestige and OK buttons.</summary>
[Collection("Global state")]
public sealed class PrestigeTests : IDisposable
{
    private const string Window = GameSceneWorldPaths.Prestige + "/Panel";
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    private PrestigeView Screen => UIManager.Instance.GetScreen<PrestigeView>();

    /// <summary>
    /// Seeds the run and opens the screen by its button. The order matters: the tick is what makes
    /// the button appear, so the prestige clock has to be past its limit before NextTick, and the
    /// button can be pressed only after it.
    /// </summary>
    private void Open(float previous, float value, int times = 0)
    {
        var prestige = m_world.View.prestigeData;
        prestige.previousPrestigeValue = previous;
        prestige.prestigeValue = value;
        prestige.numberOfTimesPrestigeUsed = times;
        prestige.prestigeTime = Constants.PRESTIGE_TIME_LIMIT + 10;
        m_world.NextTick();
        m_world.Host.Press(PlayWorld.Screen + "/Stage/RightButtons/Prestige");
        m_world.Host.Advance(0.5f);
        Assert.True(Screen.IsScreenActive());
    }

    [Theory]
    [InlineData(1f, 1f, "1x", "New permanent multiplier: 1x", false)]
    [InlineData(1.5f, 1.03f, "1.5x", "New permanent multiplier: 1.53x", true)]
    public void The_offer_shows_the_multipliers_and_OK_only_when_the_run_earned_more_than_one(float previous, float value, string current, string offer, bool ok)
    {
        // The offer adds the gain above one to the banked multiplier: 1.5 + (1.03 - 1) = 1.53,
        // where a product would give 1.545. A run still at 1 gains nothing, so the offer stays at
        // 1x and OK cannot be pressed.
        Open(previous, value, 2);

        Assert.Equal(current, m_world.Host.ReadLabel(Window + "/Body/CurrentMultiplier"));
        Assert.Equal(offer, m_world.Host.ReadLabel(Window + "/Body/NewCard/NewMultiplier"));
        Assert.Equal("Prestiged 2 times", m_world.Host.ReadLabel(Window + "/Body/TimesUsed"));
        Assert.Equal("Your multiplier grows by 0.01 every 3 minutes of play.", m_world.Host.ReadLabel(Window + "/Body/Growth"));
        Assert.StartsWith("Multiplier earned this run: " + PrestigeView.Number(value) + "x", m_world.Host.ReadLabel(Window + "/Body/RunCard/Earned"), StringComparison.Ordinal);
        Assert.Equal(ok, m_world.Host.WhyNotPressable(Window + "/Body/OkButton") is null);
    }

    [Fact]
    public void The_back_key_closes_the_screen_only_while_it_is_shown()
    {
        Open(1f, 1.2f);
        m_world.Host.PressBack();
        m_world.Host.Advance(0.4f);
        Assert.False(Screen.IsScreenActive());

        // Hidden, the screen leaves the key to the play screen: no close sound, no bump on its window.
        m_world.Host.AudioBackend.Played.Clear();
        m_world.Host.PressBack();
        m_world.Host.Advance(0.1f);
        Assert.DoesNotContain(m_world.Host.AudioBackend.Played, p => p.Contains("PopupCloseButton", StringComparison.Ordinal));
        Assert.Equal(1f, Screen.closeButton.transform.parent!.localScale.X);
        Assert.Single(m_world.Popups); // the play screen asked whether to leave the game
    }

    [Fact]
    public void A_prestige_keeps_diamonds_and_titanium_empties_the_progress_and_the_new_run_produces_faster()
    {
        var data = m_world.Database.gameData;
        data.userDiamonds = 55;
        data.userTitaniums = 7;
        data.unlockedSportsCar = 1;
        data.currentSelectedVehicle = "sedan";
        data.lastvehiclePart = "tires";
        var tires = m_world.Part(ElementType.TIRES);
        tires.data.elementStatus = ElementStatus.Unlocked;
        for (var i = 0; i < 5; i++)
        {
            m_world.Manager.AddCell(tires);
        }

        tires.data.SaveData();
        var group = m_world.Database.upgradeDatabase.GetGroup(ElementType.TIRES)!;
        // One cell more than the price, so the purchase goes through and leaves a used upgrade for
        // the prestige to clear.
        m_world.SetCells(group.upgradeData[0].cost.Value + 1m);
        Assert.True(m_world.Manager.BuyUpgradeWithCells(group.upgradeData[0]));
        m_world.Database.SaveGameData();

        Open(1f, 1.3f);
        // Drops the reports of the purchase and of opening the screen, so the checks at the end
        // count only what the prestige sends.
        m_world.ClearEvents();
        // Kept for comparison by reference: the prestige replaces the view, and the old one is
        // already initialized, so waiting for an initialized view alone would end at once.
        var before = m_world.View;
        m_world.Host.Press(Window + "/Body/OkButton");
        Assert.True(m_world.Host.StepUntil(() => GamePlayView.Current is { isInitialized: true } now && !ReferenceEquals(now, before)
            && GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true }, 5f));
        m_world.Host.Advance(0.5f);

        // Fetched after the wait, so that the checks read the new run's database.
        var fresh = m_world.Database;
        Assert.Equal(55, fresh.gameData.userDiamonds);
        Assert.Equal(7, fresh.gameData.userTitaniums);
        Assert.Equal(0, fresh.gameData.unlockedSportsCar);
        Assert.Equal(0, fresh.GetBodyPart(ElementType.TIRES).data.currentTotalActiveCells);
        Assert.False(fresh.upgradeDatabase.GetGroup(ElementType.TIRES)!.upgradeData[0].isUsed);
        var prestige = fresh.prestigeData;
        Assert.Equal(1.3f, prestige.previousPrestigeValue, 4);
        Assert.Equal(1f, prestige.prestigeValue);
        Assert.Equal(1, prestige.numberOfTimesPrestigeUsed);
        // The clock moves on by 1 a tick, so the range leaves room for a few ticks of the new run.
        Assert.InRange(prestige.prestigeTime, PrestigeReset.FreshRunPrestigeTime, PrestigeReset.FreshRunPrestigeTime + 3f);

        // The banked multiplier is in the tick: max(1.3, 1) × the VIP speed 2.
        m_world.View.prestigeData.prestigeTime = 10f;
        var perSecond = fresh.cellPerSecond.Value;
        // Compared to three decimals because the multiplier is held as a float.
        Assert.Equal(perSecond * 2.6m, m_world.NextTick(), 3);

        var report = Assert.Single(m_world.Events().Named("prestige"));
        Assert.Equal(["total_prestiged_times=1", "prestige_muliplier=1.3", "last_vehicle=sedan", "last_vehicle_part=tires", "total_vehicles_unlocked=1"], report.Values());
        Assert.Single(m_world.Events(AnalyticsServiceNames.Adjust).Named(ADJUST_EVENT_TOKENS.prestige_Xtimes));
    }
}
