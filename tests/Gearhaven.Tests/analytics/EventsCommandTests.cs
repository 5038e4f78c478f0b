/*
 * Checks the command that prints recorded events, both through the application's --events switch
 * and by calling AnalyticsEventsCommand directly with a writer. Each test reports events into its
 * own AnalyticsTestWorld and points the command at that world's data folder. The output and exit
 * code are then compared.
 */
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class EventsCommandTests
{
    [Fact]
    public void The_reader_prints_only_the_last_session()
    {
        using var world = new AnalyticsTestWorld();
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();
        // Opening again starts a new session, so the showroom event above belongs to an older one
        // and must not be printed.
        world.Open();
        world.Clock.Advance(TimeSpan.FromMinutes(5));
        DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("randomRV", false);
        var output = new StringWriter();

        var exit = GearhavenApp.Run(["--events", "--data-dir", world.DataFolder]);
        // A null service means no filter. Only this call's text is examined; the run through the
        // application is checked by exit code.
        var direct = AnalyticsEventsCommand.Run(world.DataFolder, null, output);

        Assert.Equal(0, exit);
        Assert.Equal(0, direct);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("Session " + AnalyticsServices.Session.Id + ": 3 event(s)", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("TIME (UTC)", lines[1], StringComparison.Ordinal);
        // One reward video is recorded by ddna, facebook and adjust, so the output is a session
        // line, a column heading and three events.
        Assert.Equal(5, lines.Length);
        Assert.Contains("2026-03-14 09:31:53.000  ddna      rewarded_video  video_location=randomRV, is_ad_view_fail=False", lines[2], StringComparison.Ordinal);
        Assert.DoesNotContain("showroom", output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A known service without events is still a success with exit code 0, while an unknown name
    /// gives 2 and a message listing the valid ones.
    /// </summary>
    [Theory]
    [InlineData("adjust", 0, "rewarded_video")]
    [InlineData("firebase", 0, "No events recorded")]
    [InlineData("steam", 2, "Unknown service \"steam\"; known: ddna, facebook, adjust, firebase")]
    public void The_reader_takes_one_service(string service, int expectedExit, string expectedText)
    {
        using var world = new AnalyticsTestWorld();
        AdjustIntegration.AFAnalytic_RewardVideo("nitros", false);
        var output = new StringWriter();

        var exit = AnalyticsEventsCommand.Run(world.DataFolder, service, output);

        Assert.Equal(expectedExit, exit);
        Assert.Contains(expectedText, output.ToString(), StringComparison.Ordinal);
    }
}
