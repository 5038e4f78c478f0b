/*
 * Checks that LaunchClock derives the process age from Linux stat and uptime text, and from the
 * running process itself.
 */
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.Tests.Raylib.Window;

public sealed class LaunchClockTests
{
    /// <summary>
    /// At 100 ticks a second, start tick 123450 is 1234.5 s, and 1235.00 - 1234.50 = 0.5. The
    /// second name holds spaces and brackets, so fields count from the last closing bracket.
    /// </summary>
    [Theory]
    [InlineData("4242 (dotnet) S 1 4242 4242 0 -1 4194560 100 0 0 0 5 1 0 0 20 0 12 0 123450 0 0", "1235.00 900.00", 0.5)]
    [InlineData("77 (my (odd) game) R 1 77 77 0 -1 0 0 0 0 0 0 0 0 0 20 0 1 0 100000 0 0", "1000.25 1.0", 0.25)]
    public void The_process_age_is_uptime_minus_the_start_time(string stat, string uptime, double expected)
    {
        Assert.Equal(expected, LaunchClock.ProcessAge(stat, uptime, 100)!.Value, 6);
    }

    [Theory]
    [InlineData("garbage", "100 1")]
    [InlineData("1 (x) S 1 2", "100 1")]
    [InlineData("4242 (dotnet) S 1 4242 4242 0 -1 4194560 100 0 0 0 5 1 0 0 20 0 12 0 999999999 0 0", "10.0 1")]
    public void An_unreadable_or_impossible_stat_gives_no_age(string stat, string uptime)
    {
        Assert.Null(LaunchClock.ProcessAge(stat, uptime, 100));
    }

    [Fact]
    public void This_process_is_a_few_seconds_to_minutes_old()
    {
        var age = LaunchClock.ReadProcessAge();
        if (OperatingSystem.IsLinux())
        {
            Assert.NotNull(age);
            Assert.InRange(age!.Value, 0d, 3600d);
        }
    }
}
