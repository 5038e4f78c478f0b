/*
 * Exercises the uploader end to end: reporting calls write events to local journals, and
 * UploadPendingAsync sends the pending ones to a LocalCollector on a free port of this machine.
 * Each test builds its settings around that port, opens a world, records events and then uploads
 * by hand. A cursor file per service marks how far sending has come, and the tests cover what
 * moves it, what resets it and what consent does to pending events. The token with a 20 s limit is
 * there to cancel uploads that hang.
 */
using System.Net;
using Gearhaven.Analytics;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class UploaderTests
{
    private const string Key = "k-secret-4711";

    [Theory]
    [InlineData(false)] // nothing listens: connection refused
    [InlineData(true)]  // the collector answers with an error
    public async Task Events_the_collector_did_not_take_are_kept_and_sent_on_the_next_try(bool collectorAnswersError)
    {
        // The port has to be known before the world opens, because the settings carry the
        // collector address. In the refused case nothing listens on it until later.
        var port = LocalCollector.FreePort();
        using var world = new AnalyticsTestWorld(servicesJson: Settings(port, batchSize: 100));
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        // The log goes to a file in the world's data folder so that its text can be checked at the
        // end.
        Log.OpenFile(world.DataFolder);
        try
        {
            DDNAAnalyticsIntegration.DDNAEvent_Showroom();
            DDNAAnalyticsIntegration.DDNAEvent_MakeMultiplier(10);
            FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Store_Open); // no collector: stays local
            var uploader = AnalyticsServices.Uploader!;

            // In the refused case this stays null, so the first upload finds nobody listening on
            // the port.
            var collector = collectorAnswersError ? LocalCollector.StartOn(port) : null;
            if (collector is not null)
            {
                collector.Answer = HttpStatusCode.ServiceUnavailable;
            }

            var first = await uploader.UploadPendingAsync(bound.Token);
            // A failed try does not throw. It reports 0 sent and names the service, and only ddna
            // is named because only ddna has a collector.
            Assert.Equal(0, first.TotalSent);
            Assert.Equal([AnalyticsServiceNames.Ddna], first.Failed);

            // The refused case starts its collector now, on the same port the settings already
            // name. The error case keeps the running one and merely changes its answer below.
            collector ??= LocalCollector.StartOn(port);
            using (collector)
            {
                collector.Answer = HttpStatusCode.OK;
                DDNAAnalyticsIntegration.DDNAEvent_Sharing();

                var second = await uploader.UploadPendingAsync(bound.Token);
                var third = await uploader.UploadPendingAsync(bound.Token);
                DDNAAnalyticsIntegration.DDNAEvent_Spark(3, "30", 10);
                var fourth = await uploader.UploadPendingAsync(bound.Token);

                // The second round sends the two kept events plus social_sharing, which makes 3.
                // The third finds nothing new, and the fourth sends just the spark event.
                Assert.Equal(3, second.TotalSent);
                Assert.Equal(0, third.TotalSent);
                Assert.Equal(1, fourth.TotalSent);
                // The same two requests are expected in both cases, so the attempt answered with
                // 503 does not appear in Requests. The kept events come first and share one
                // request with the new one.
                Assert.Equal(
                    [(Key, "ddna", "showroom,make_multiplier,social_sharing"), (Key, "ddna", "spark")],
                    collector.Requests.Select(r => (r.Key, r.Service, string.Join(",", r.Events))));
            }

            // Nothing was lost locally either, and neither the key nor the address was logged.
            Assert.Equal(4, AnalyticsJournalReader.Read(world.AnalyticsFolder, AnalyticsServiceNames.Ddna).Count);
            // The log must be closed before it is read back. The finally block closes it again for
            // the case where an assertion failed earlier, so CloseFile has to accept a second
            // call.
            Log.CloseFile();
            var log = File.ReadAllText(Path.Combine(world.DataFolder, "logs", "gearhaven.log"));
            // The two kinds of failure are told apart in the log: an answer with a status code, or
            // no connection at all.
            Assert.Contains(collectorAnswersError ? "collector answered 503" : "collector is not reachable", log, StringComparison.Ordinal);
            Assert.DoesNotContain(Key, log, StringComparison.Ordinal);
            Assert.DoesNotContain(port.ToString(System.Globalization.CultureInfo.InvariantCulture), log, StringComparison.Ordinal);
        }
        finally
        {
            Log.CloseFile();
        }
    }

    [Fact]
    public async Task Large_backlogs_go_in_batches_in_the_order_recorded()
    {
        var port = LocalCollector.FreePort();
        using var world = new AnalyticsTestWorld(servicesJson: Settings(port, batchSize: 2));
        using var collector = LocalCollector.StartOn(port);
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        for (var i = 1; i <= 5; i++)
        {
            DDNAAnalyticsIntegration.DDNAEvent_MakeMultiplier(i);
        }

        var report = await AnalyticsServices.Uploader!.UploadPendingAsync(bound.Token);

        Assert.Equal(5, report.TotalSent);
        // Five events with a batch size of 2 make three requests of 2, 2 and 1, all within a
        // single upload call.
        Assert.Equal([2, 2, 1], collector.Requests.Select(r => r.Events.Length));
    }

    [Fact]
    public async Task Nothing_is_sent_once_the_player_withdrew_analytics_consent()
    {
        var port = LocalCollector.FreePort();
        using var world = new AnalyticsTestWorld(servicesJson: Settings(port, batchSize: 100));
        using var collector = LocalCollector.StartOn(port);
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();
        // The event was recorded while consent still held, so this shows that withdrawal also
        // stops events already waiting, not just new ones.
        AnalyticsServices.Consent.SetConsent(analytics: false, adverts: false);

        var report = await AnalyticsServices.Uploader!.UploadPendingAsync(bound.Token);

        Assert.Equal(0, report.TotalSent);
        Assert.Empty(collector.Requests);
    }

    [Theory]
    [InlineData("garbage", 2)]    // a damaged cursor sends again rather than lose
    [InlineData("999999", 2)]     // a cursor past the end (the file was replaced) starts over
    [InlineData(null, 1)]         // the cursor of the first round: only the new event goes
    public async Task The_cursor_decides_what_goes_and_never_skips_an_event(string? cursorText, int expectedSent)
    {
        var port = LocalCollector.FreePort();
        using var world = new AnalyticsTestWorld(servicesJson: Settings(port, batchSize: 100));
        using var collector = LocalCollector.StartOn(port);
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var uploader = AnalyticsServices.Uploader!;
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();
        // The first round sends showroom and leaves a cursor behind it. The rows then either
        // overwrite that cursor or, for null, keep it.
        Assert.Equal(1, (await uploader.UploadPendingAsync(bound.Token)).TotalSent);
        if (cursorText is not null)
        {
            File.WriteAllText(AnalyticsFiles.CursorPath(world.AnalyticsFolder, AnalyticsServiceNames.Ddna), cursorText);
        }

        // Recorded after the cursor was changed, so there is a new event in every row. With an
        // unusable cursor showroom goes out again together with this one, which makes 2; with the
        // intact cursor this one goes alone.
        DDNAAnalyticsIntegration.DDNAEvent_Sharing();
        var report = await uploader.UploadPendingAsync(bound.Token);

        Assert.Equal(expectedSent, report.TotalSent);
        // Whatever the cursor says, the new event must arrive, and it comes last because events
        // keep their recorded order.
        Assert.Equal("social_sharing", collector.Requests.Last().Events.Last());
    }

    [Fact]
    public async Task A_forgotten_device_has_nothing_left_to_send()
    {
        var port = LocalCollector.FreePort();
        // Only adjust gets a collector here, and no tokens are set, so events arrive under their
        // role names.
        var json = "{ \"services\": { \"adjust\": { \"collectorUrl\": \"" + LocalCollector.Address(port) + "\" } } }";
        using var world = new AnalyticsTestWorld(servicesJson: json);
        using var collector = LocalCollector.StartOn(port);
        using var bound = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.unlock_helicopter);

        // Withdrawing consent discards what was recorded for adjust, and granting it again does
        // not bring it back. The helicopter event from before is therefore gone, and only the
        // yacht event from after is sent.
        AnalyticsServices.Consent.SetConsent(analytics: false, adverts: false);
        AnalyticsServices.Consent.SetConsent(analytics: true, adverts: false);
        AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.unlock_yacht);
        await AnalyticsServices.Uploader!.UploadPendingAsync(bound.Token);

        Assert.Equal(["unlock_yacht"], collector.Requests.SelectMany(r => r.Events));
    }

    /// <summary>
    /// Gives ddna alone a key and a collector, so events of other services stay local. The 2 s
    /// upload timeout is well under the 20 s limit of the tests.
    /// </summary>
    private static string Settings(int port, int batchSize) =>
        "{ \"uploadTimeoutSeconds\": 2, \"uploadBatchSize\": " + batchSize + ", \"services\": { \"ddna\": { \"key\": \"" + Key + "\", \"collectorUrl\": \"" + LocalCollector.Address(port) + "\" } } }";
}
