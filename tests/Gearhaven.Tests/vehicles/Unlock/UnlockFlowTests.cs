/*
 * Buys vehicles on the real play screen by pressing the buttons of their locked panels, and checks
 * money, unlock state, selection, celebration, popups and analytics. A purchase test sets the
 * balances, opens a tab so that the locked panel shows, presses a pay button and advances the host
 * past the delay before the purchase takes effect. These tests read prices from GamePlayView, so
 * they hold when a price changes. The store hook is static: it is replaced with a recorder for the
 * test and put back afterwards.
 */
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Tests.Play;
using Gearhaven.Vehicles;
using UIScreenManager;

namespace Gearhaven.Tests.Vehicles;

/// <summary>Buying vehicles from their locked panels on the real play screen, by presses.</summary>
[Collection("Global state")]
public sealed class UnlockFlowTests : IDisposable
{
    private readonly PlayWorld m_world = new();
    private readonly List<(bool Diamonds, string Where)> m_storeOpened = [];
    private readonly Action<bool, string>? m_previousStore = PopupView.openStore;

    public UnlockFlowTests()
    {
        // Records the request instead of opening a store, so a test can check how often and from
        // where it was asked for.
        PopupView.openStore = (diamonds, where) => m_storeOpened.Add((diamonds, where));
        // Exact balances are compared below, so the ticking is paused before a test sets them.
        m_world.PauseTick();
    }

    public void Dispose()
    {
        PopupView.openStore = m_previousStore;
        m_world.Dispose();
    }

    /// <summary>
    /// Panel and tab names are looked up by the vehicle's enum value, so their order must follow
    /// VehicleType.
    /// </summary>
    private static string Locked(VehicleType v) => PlayWorld.Screen + "/Panels/Locked" + PlayScreenBuilder.PanelNames[(int)v];

    private UnlockVehicleView Celebration => UIManager.Instance.GetScreen<UnlockVehicleView>();

    private PopupView Popup => UIManager.Instance.GetScreen<PopupView>();

    private void Open(VehicleType v)
    {
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/" + PlayScreenBuilder.TabNames[(int)v]);
        // Time for the model swap to end, so that the locked panel is up before a test presses its
        // buttons.
        m_world.Host.Advance(1.2f);
        Assert.True(m_world.Host.IsShown(Locked(v)), v + " locked panel shown");
    }

    private void PressAndWait(string button)
    {
        m_world.Host.Press(button);
        m_world.Host.Advance(1f);
    }

    [Theory]
    [InlineData(VehicleType.SportsCar)]
    [InlineData(VehicleType.Motorcycle)]
    [InlineData(VehicleType.Helicoper)]
    [InlineData(VehicleType.Yatch)]
    public void Exactly_the_cells_price_unlocks_celebrates_and_shows_the_vehicle(VehicleType v)
    {
        var (cells, _) = GamePlayView.UnlockPriceOf(v);
        m_world.SetCells(cells.Value);
        // Plenty of diamonds, to show that paying with cells leaves them alone.
        m_world.Database.gameData.userDiamonds = 1000;
        Open(v);

        PressAndWait(Locked(v) + "/Card/UnlockCells");

        Assert.True(m_world.View.IsVehicleUnlocked(v));
        // The balance equalled the price, so it drops to zero: having just enough is enough.
        Assert.Equal(0m, m_world.Database.totalUserCells.Value);
        Assert.Equal(1000, m_world.Database.gameData.userDiamonds);
        Assert.True(Celebration.IsScreenActive());
        Assert.Equal(v, m_world.View.selectedVehicleType);
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/" + PlayScreenBuilder.PanelNames[(int)v]));
        Assert.False(m_world.Host.IsShown(Locked(v)));
        var report = m_world.Events().Named("unlock_vehicle").Single().Values();
        // The values are joined, so the vehicle's name may be in whichever parameter of the event.
        Assert.Contains(PlayVehicles.Of(v).vehicleString, string.Join(";", report));

        // The screen closes only once "tap to continue" is up; the model swap has ended by then.
        m_world.Host.Advance(1f);
        Assert.True(m_world.Host.IsShown(GameSceneBuilderPath + "/Content/ContinueText"));
        m_world.Host.Press(GameSceneBuilderPath + "/Content/Backdrop");
        Assert.False(Celebration.IsScreenActive());
        Assert.Same(m_world.View.ModelOf(v), m_world.View.currentCar);
    }

    private const string GameSceneBuilderPath = Gearhaven.Foundation.Scenes.GameSceneBuilder.ScreenRootName + "/" + nameof(UnlockVehicleView);

    [Fact]
    public void One_cell_short_charges_nothing_and_opens_the_store_for_the_sports_car()
    {
        var (cells, _) = GamePlayView.UnlockPriceOf(VehicleType.SportsCar);
        // One below the price is the largest whole shortfall case that must still be refused.
        m_world.SetCells(cells.Value - 1m);
        Open(VehicleType.SportsCar);

        PressAndWait(Locked(VehicleType.SportsCar) + "/Card/UnlockCells");

        Assert.False(m_world.View.IsVehicleUnlocked(VehicleType.SportsCar));
        Assert.Equal(cells.Value - 1m, m_world.Database.totalUserCells.Value);
        Assert.Equal([(false, GamePlayView.UnlockLocation)], m_storeOpened);
        Assert.False(Celebration.IsScreenActive());
        // Looking at a locked vehicle does not select it; the sedan stays selected when the
        // purchase fails.
        Assert.Equal(VehicleType.SedanCar, m_world.View.selectedVehicleType);
    }

    [Fact]
    public void Cells_spent_while_the_sports_car_unlock_waits_leave_it_locked_and_the_balance_whole()
    {
        var (cells, _) = GamePlayView.UnlockPriceOf(VehicleType.SportsCar);
        m_world.SetCells(cells.Value);
        Open(VehicleType.SportsCar);

        m_world.Host.Press(Locked(VehicleType.SportsCar) + "/Card/UnlockCells");
        // 0.4 seconds is inside the wait that follows the press: nothing has been paid yet, and
        // the balance has to be checked again at the end.
        m_world.Host.Advance(0.4f);
        m_world.Database.totalUserCells.Subtract(new MyCurrancy.Coin(10m)); // spent elsewhere meanwhile
        m_world.Host.Advance(0.8f);

        Assert.False(m_world.View.IsVehicleUnlocked(VehicleType.SportsCar));
        // Only the 10 cells spent elsewhere are gone; the unlock took no part payment.
        Assert.Equal(cells.Value - 10m, m_world.Database.totalUserCells.Value);
        Assert.Single(m_storeOpened);
    }

    [Fact]
    public void Two_quick_presses_pay_once()
    {
        var (cells, _) = GamePlayView.UnlockPriceOf(VehicleType.SportsCar);
        // Enough for two payments with 5 over, so a second charge could be afforded and would show
        // in the balance: 5 left instead of the price plus 5.
        m_world.SetCells((cells.Value * 2m) + 5m);
        Open(VehicleType.SportsCar);

        m_world.Host.Press(Locked(VehicleType.SportsCar) + "/Card/UnlockCells");
        m_world.Host.Advance(0.3f);
        m_world.Host.Press(Locked(VehicleType.SportsCar) + "/Card/UnlockCells");
        m_world.Host.Advance(1.5f);

        Assert.True(m_world.View.IsVehicleUnlocked(VehicleType.SportsCar));
        Assert.Equal(cells.Value + 5m, m_world.Database.totalUserCells.Value);
    }

    [Theory]
    [InlineData(VehicleType.Motorcycle, 0, true)]
    [InlineData(VehicleType.RoboCar, 0, true)]
    [InlineData(VehicleType.Yatch, 0, true)]
    [InlineData(VehicleType.Helicoper, -1, false)]
    public void Diamonds_unlock_with_exactly_the_price_and_never_touch_the_cells(VehicleType v, int spare, bool unlocks)
    {
        var (_, diamonds) = GamePlayView.UnlockPriceOf(v);
        m_world.SetCells(123m);
        m_world.ClearEvents();
        // spare is added to the price: 0 is just enough, -1 is one diamond short.
        m_world.Database.gameData.userDiamonds = diamonds + spare;
        Open(v);

        PressAndWait(Locked(v) + "/Card/UnlockDiamonds");

        Assert.Equal(unlocks, m_world.View.IsVehicleUnlocked(v));
        Assert.Equal(123m, m_world.Database.totalUserCells.Value);
        Assert.Equal(unlocks ? 0 : diamonds - 1, m_world.Database.gameData.userDiamonds);
        Assert.Equal(unlocks, Celebration.IsScreenActive());
        // The diamonds popup stands for a refusal and must be open exactly when the vehicle stays
        // locked.
        Assert.Equal(!unlocks, Popup.IsScreenActive() && Popup.diamondsPanel!.activeSelf);
        // One event on a purchase and none on a refusal; the events were cleared before the press
        // so that earlier ones do not count.
        Assert.Equal(unlocks ? 1 : 0, m_world.Events(Gearhaven.Analytics.AnalyticsServiceNames.Adjust).Named(UnlockNames.Of(v).token).Count);

        if (unlocks)
        {
            // The back key closes the celebration once it can be closed, and asks nothing else.
            m_world.Host.Advance(1f);
            m_world.Host.PressBack();
            Assert.False(Celebration.IsScreenActive());
            Assert.Empty(m_world.Popups);
        }
    }

    [Fact]
    public void Too_few_cells_for_the_robo_car_show_the_cells_popup()
    {
        var (cells, _) = GamePlayView.UnlockPriceOf(VehicleType.RoboCar);
        m_world.SetCells(cells.Value - 1m);
        Open(VehicleType.RoboCar);

        PressAndWait(Locked(VehicleType.RoboCar) + "/Card/UnlockCells");

        Assert.False(m_world.View.IsVehicleUnlocked(VehicleType.RoboCar));
        // A shortage of cells opens the popup here, where the sports car goes straight to the
        // store.
        Assert.True(Popup.IsScreenActive() && Popup.cellsPanel!.activeSelf);
        Assert.Equal(cells.Value - 1m, m_world.Database.totalUserCells.Value);
    }

    [Fact]
    public void The_locked_panels_show_the_prices()
    {
        // Cells go through the currency format, while diamonds show as plain digits.
        Assert.Equal(MyCurrancy.CurrancyConvertor.ToCurrencyFormat(Constants.SPORTS_CAR_UNLOCK_COST), m_world.Host.ReadLabel(Locked(VehicleType.SportsCar) + "/Card/UnlockCells/Price"));
        Assert.Equal(Constants.YACHT_UNLOCK_DIAMONDS.ToString(System.Globalization.CultureInfo.InvariantCulture), m_world.Host.ReadLabel(Locked(VehicleType.Yatch) + "/Card/UnlockDiamonds/Price"));
    }
}
