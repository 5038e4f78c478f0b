/*
 * Checks how AnalyticsNames turns element types and display names into the vehicle, part and event
 * names used in reports. Fixed rows cover the text rules, and a loop over the enum compares them
 * with ElementNames.
 */
using Gearhaven.Analytics;
using Gearhaven.Game;

namespace Gearhaven.Tests.Analytics;

public sealed class AnalyticsNamesTests
{
    /// <summary>
    /// The suffix picks the vehicle and is cut from the part: BRAKE_SYSTEM_SPORTS gives sports_car
    /// and brake_system. Without a suffix the vehicle is sedan.
    /// </summary>
    [Theory]
    [InlineData("TIRES", "sedan", "tires")]
    [InlineData("BRAKE_SYSTEM_SPORTS", "sports_car", "brake_system")]
    [InlineData("TIRES_MOTORCYCLE", "motorcycle", "tires")]
    [InlineData("TIRES_AUTONOMOUS", "robo_car", "tires")]
    [InlineData("LANDING_GEAR_HELICOPTER", "helicopter", "landing_gear")]
    [InlineData("FORWARD_CABIN_YACHT", "yacht", "forward_cabin")]
    [InlineData("SPORTS", "sedan", "sports")] // a suffix needs its underscore
    public void An_element_type_names_its_vehicle_and_part(string elementType, string vehicle, string part)
    {
        Assert.Equal(vehicle, AnalyticsNames.VehicleOfElement(elementType));
        Assert.Equal(part, AnalyticsNames.PartOfElement(elementType));
    }

    [Fact]
    public void Every_vehicle_element_of_the_game_names_a_known_vehicle_and_a_part_without_suffix()
    {
        // New vehicle elements are covered automatically, as the expected names come from
        // ElementNames.
        foreach (var type in Enum.GetValues<ElementType>().Where(ElementNames.IsVehicleElement))
        {
            Assert.Equal(ElementNames.VehicleNameOf(type), AnalyticsNames.VehicleOf(type));
            Assert.Equal(ElementNames.WithoutSuffix(type).Replace(' ', '_').ToLowerInvariant(), AnalyticsNames.PartOf(type));
        }
    }

    [Fact]
    public void Descriptions_follow_the_part_name()
    {
        Assert.Equal("boost_from_brake_system", AnalyticsNames.BoostFrom(AnalyticsNames.PartOfElement("BRAKE_SYSTEM_SPORTS")));
        // The outer spaces are trimmed before the inner one becomes an underscore.
        Assert.Equal("brake_system_unlocked", AnalyticsNames.Unlocked(AnalyticsNames.FromDisplayName(" Brake System ")));
    }
}
