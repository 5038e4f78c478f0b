/*
 * Builds vehicle cards and a category tab by hand from bare UI objects, calls their state methods,
 * and reads back which groups are active, which texts are set and which sprite is drawn. Card
 * supplies a fully wired card, so the tests only choose the state. The three static sprites carry
 * different keys, which lets an assertion tell the looks apart by key or by reference. A separate
 * test runs a category list's Setup with a template that makes bare cards. The headless host is
 * created with the test instance and disposed after each test.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Gearhaven.Game;
using Gearhaven.Vehicles;
using MyCurrancy;

namespace Gearhaven.Tests.Vehicles;

/// <summary>The blueprint's vehicle card and category tab on their own.</summary>
[Collection("Global state")]
public sealed class VehicleCardTests : IDisposable
{
    private static readonly Sprite Lock = Sprite.Create("lock", 4, 4);
    private static readonly Sprite Unlock = Sprite.Create("unlock", 4, 4);
    private static readonly Sprite Selected = Sprite.Create("selected", 4, 4);

    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// The card is a SportsCar, so the background is "selected" only in the first row, where the
    /// selected type matches; the other rows expect "unlock". The percent text drops the fraction,
    /// so 50.7 shows as "50% ", while the progress bar keeps it and fills to 0.507.
    /// </summary>
    [Theory]
    [InlineData(50.7f, false, VehicleType.SportsCar, "50% ", "selected")]
    [InlineData(100f, true, VehicleType.SedanCar, "100% ", "unlock")]
    [InlineData(0f, false, VehicleType.Yatch, "0% ", "unlock")]
    public void The_unlocked_card_shows_progress_earning_and_build_or_customize(float progress, bool complete, VehicleType selected, string percent, string background)
    {
        var card = Card(VehicleType.SportsCar);
        card.SetUnlockSystem(progress, new Coin(1500m), complete, selected);

        Assert.True(card.unlockTransform!.activeSelf);
        Assert.False(card.lockTransform!.activeSelf);
        Assert.False(card.lockGarageTransform!.activeSelf);
        // The trailing space in the expected text is part of the check: it ends the number, so
        // "50% " cannot match a text such as "50.7%".
        Assert.StartsWith(percent, card.carCompleteText!.text, StringComparison.Ordinal);
        Assert.Equal(progress / 100f, card.carProgress!.fillAmount, 4);
        // Only the start is compared, so the wording after the slash may change; the thousands
        // separator must be a comma.
        Assert.StartsWith("1,500/", card.carPerSecondEarningText!.text, StringComparison.Ordinal);
        Assert.Equal(background, card.bgImage!.sprite!.key);
        // Build and customize exclude each other: an incomplete vehicle offers build, a complete
        // one offers customize.
        Assert.Equal(!complete, card.buildButton!.gameObject.activeSelf);
        Assert.Equal(complete, card.customizeButton!.gameObject.activeSelf);
        Assert.False(card.carLockImage!.activeSelf);
    }

    [Fact]
    public void Locked_and_garage_locked_cards()
    {
        var card = Card(VehicleType.Helicoper);
        card.SetLockSystem();
        Assert.True(card.lockTransform!.activeSelf);
        Assert.False(card.unlockTransform!.activeSelf);
        Assert.True(card.carLockImage!.activeSelf);
        Assert.Equal("lock", card.bgImage!.sprite!.key);

        // The level has to be set before SetGarageSystem, which writes it into both labels: once
        // at the end of a sentence and once as the bare number.
        card.lockGarageLevel = 3;
        card.SetGarageSystem();
        Assert.True(card.lockGarageTransform!.activeSelf);
        // The card was locked a moment ago, so this shows that the garage state also clears what
        // SetLockSystem switched on, here the locked group and the lock image.
        Assert.False(card.lockTransform.activeSelf);
        Assert.EndsWith(" 3", card.lockGarageText!.text, StringComparison.Ordinal);
        Assert.Equal("3", card.lockGarageLevelText!.text);
        Assert.False(card.carLockImage.activeSelf);

        // The button is made non-interactable; the test makes no claim about whether it is hidden.
        card.DisplayUnlockButtonAsActive(false);
        Assert.False(card.unlockButton!.interactable);
    }

    [Fact]
    public void A_category_list_makes_one_card_per_vehicle_in_order()
    {
        var list = new GameObject("Land").AddComponent<LandVehicleScrollView>();
        list.vehicleTypes = [VehicleType.SedanCar, VehicleType.SportsCar, VehicleType.RoboCar];
        // The template makes a bare UI object with no card component, so Setup has to end up with
        // a card view on it by its own means.
        list.prefab = new Template("Card", parent => GameObject.CreateUI("Card", parent));

        list.Setup();
        // Setup is called twice on purpose: the list must still hold three cards in the order of
        // vehicleTypes, not six.
        list.Setup();

        Assert.Equal(list.vehicleTypes, list.listItemViews.Select(c => c.vehicleType));
        Assert.All(list.listItemViews, c => Assert.Same(list.transform, c.transform.parent));
    }

    [Fact]
    public void The_category_tab_looks()
    {
        var tab = new GameObject("Tab").AddComponent<CategorySelection>();
        tab.bgImage = GameObject.CreateUI("Bg").AddComponent<Image>();
        tab.vehicleImage = GameObject.CreateUI("Vehicle").AddComponent<Image>();
        tab.categoryName = GameObject.CreateUI("Name").AddComponent<Label>();
        tab.totalVehicles = GameObject.CreateUI("Count").AddComponent<Label>();
        (tab.disableCategorySpirte, tab.selectedCategorySpirte, tab.categoryUnlockedSprite, tab.enableVehicle, tab.disableVehicle) = (Lock, Selected, Unlock, Unlock, Lock);

        // An unselected tab still receives its name, but the label object is switched off.
        tab.DisplayAs(false, "Air");
        Assert.Equal("Air", tab.categoryName.text);
        Assert.False(tab.categoryName.gameObject.activeSelf);
        Assert.Same(Lock, tab.bgImage.sprite);

        tab.DisplayAs(true, "Air");
        Assert.True(tab.totalVehicles.gameObject.activeSelf);
        Assert.Same(Selected, tab.bgImage.sprite);

        // Unlock serves both as the unlocked background and as the enabled vehicle picture, and
        // Lock as the disabled background and the disabled vehicle picture, so these checks tell
        // locked from unlocked but not one slot from another.
        tab.SetUnlockedCategory();
        Assert.Same(Unlock, tab.bgImage.sprite);
        tab.SetLockedCategory();
        Assert.Same(Lock, tab.vehicleImage.sprite);
    }

    /// <summary>
    /// Fills the public fields that the state methods write to, each with its own child object, so
    /// that switching one group on or off cannot change another. The type is set first, since the
    /// selected background depends on it.
    /// </summary>
    private static VehicleViewElementItemView Card(VehicleType type)
    {
        var card = GameObject.CreateUI("Card").AddComponent<VehicleViewElementItemView>();
        card.vehicleType = type;
        GameObject Group(string name) => GameObject.CreateUI(name, card.transform);
        card.unlockTransform = Group("Unlocked");
        card.lockTransform = Group("Locked");
        card.lockGarageTransform = Group("Garage");
        card.bgImage = Group("Bg").AddComponent<Image>();
        card.carImage = Group("Car").AddComponent<Image>();
        card.carLockImage = Group("Lock");
        card.carCompleteText = Group("Complete").AddComponent<Label>();
        card.carPerSecondEarningText = Group("Earning").AddComponent<Label>();
        card.carProgress = Group("Progress").AddComponent<Image>();
        card.buildButton = Group("Build").AddComponent<Button>();
        card.customizeButton = Group("Customize").AddComponent<Button>();
        card.completedMarkImage = Group("Mark");
        card.unlockButton = Group("Unlock").AddComponent<Button>();
        card.lockGarageText = Group("GarageText").AddComponent<Label>();
        card.lockGarageLevelText = Group("GarageLevel").AddComponent<Label>();
        (card.lockBGSprite, card.unlockBGSprite, card.selectedBGSprite, card.lockCarSprite, card.unlockCarSprite) = (Lock, Unlock, Selected, Lock, Unlock);
        return card;
    }
}
