/*
 * Pins the numbers of the element types and the names derived from them. The numbers are stored
 * values, so inserting or reordering members would change what existing data means; the edges of
 * each vehicle's block and the check for gaps together reveal such a shift.
 */
using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Elements;

public sealed class ElementTypeTests
{
    [Theory]
    [InlineData(ElementType.STOMACH, 0)]
    [InlineData(ElementType.STRESS, 32)]
    [InlineData(ElementType.TIRES, 33)]
    [InlineData(ElementType.GLASS, 54)]
    [InlineData(ElementType.TIRES_SPORTS, 55)]
    [InlineData(ElementType.GLASS_SPORTS, 72)]
    [InlineData(ElementType.TIRES_MOTORCYCLE, 73)]
    [InlineData(ElementType.GLASS_MOTORCYCLE, 87)]
    [InlineData(ElementType.TIRES_AUTONOMOUS, 88)]
    [InlineData(ElementType.GLASS_AUTONOMOUS, 103)]
    [InlineData(ElementType.LANDING_GEAR_HELICOPTER, 104)]
    [InlineData(ElementType.GLASS_HELICOPTER, 119)]
    [InlineData(ElementType.FORWARD_CABIN_YACHT, 120)]
    [InlineData(ElementType.GLASS_YACHT, 138)]
    public void Block_edges_keep_their_stored_values(ElementType type, int value) => Assert.Equal(value, (int)type);

    [Fact]
    public void There_are_139_members_numbered_without_gaps()
    {
        // Members sharing a number would appear twice here, so the comparison rules out duplicates
        // as well as gaps.
        var values = Enum.GetValues<ElementType>().Select(v => (int)v).ToArray();
        Assert.Equal(Enumerable.Range(0, 139), values);
    }

    /// <summary>
    /// The vehicle suffix is cut and underscores become spaces: HOOD_BOOT_AUTONOMOUS gives "HOOD
    /// BOOT". Sedan types have no suffix, and AUTONOMOUS maps to "robo_car", so the vehicle name is
    /// not simply the suffix in lower case.
    /// </summary>
    [Theory]
    [InlineData(ElementType.TIRES, "sedan", "TIRES", "Tires")]
    [InlineData(ElementType.BRAKE_SYSTEM_SPORTS, "sports_car", "BRAKE SYSTEM", "Brake System")]
    [InlineData(ElementType.DISC_BRAKE_MOTORCYCLE, "motorcycle", "DISC BRAKE", "Disc Brake")]
    [InlineData(ElementType.HOOD_BOOT_AUTONOMOUS, "robo_car", "HOOD BOOT", "Hood Boot")]
    [InlineData(ElementType.MAIN_ROTOR_HELICOPTER, "helicopter", "MAIN ROTOR", "Main Rotor")]
    [InlineData(ElementType.SKY_DECK_HELM_YACHT, "yacht", "SKY DECK HELM", "Sky Deck Helm")]
    public void Names_follow_from_the_type(ElementType type, string vehicle, string upper, string display)
    {
        Assert.Equal(vehicle, ElementNames.VehicleNameOf(type));
        Assert.Equal(upper, ElementNames.UpperName(type));
        Assert.Equal(display, ElementNames.DisplayName(type));
    }
}
