using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

public sealed class HighlightTests
{
    [Theory]
    [InlineData(0f, 3f, 1f)] // starts white
    [InlineData(0.1f, 3f, 0.91f)] // fades three times as fast as the ping-pong
    [InlineData(0.5f, 3f, 0.7f)] // held at 70 % once the factor reaches 1
    [InlineData(1f, 1f, 0.7f)] // slowest: reaches 70 % at the turn of the second
    [InlineData(2f, 3f, 1f)] // and back to white after two seconds
    public void The_highlight_pulses_between_white_and_70_percent(float time, float speed, float alpha) =>
        Assert.Equal(alpha, HighLightProtectionButton.ColourAt(time, speed).a, 3);
}
