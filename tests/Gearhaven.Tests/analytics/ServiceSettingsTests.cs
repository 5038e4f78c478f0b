/*
 * Checks how the services JSON becomes settings, and how those settings take effect when analytics
 * opens. The first two tests call the parser directly in a world that is not opened, while the
 * last one passes JSON to the world and reads the static token table and AnalyticsServices. Bad
 * input never raises an error here: it gives defaults and no collector.
 */
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class ServiceSettingsTests
{
    /// <summary>
    /// The rows go from text that is not JSON, through a wrong root type, to single bad values: a
    /// zero timeout, a batch size given as text, a huge interval, a numeric key, unknown services
    /// and collector addresses with file or ftp schemes. Each must end in the same defaults of 5 s,
    /// 100 events and 60 s.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "uploadTimeoutSeconds": 0, "uploadBatchSize": "many", "uploadIntervalSeconds": 1e9 }""")]
    [InlineData("""{ "services": { "ddna": { "key": 5, "collectorUrl": "file:///etc/passwd" }, "nosuch": {} } }""")]
    [InlineData("""{ "services": { "ddna": { "collectorUrl": "ftp://collector.example/" }, "adjust": "yes" } }""")]
    public void Bad_settings_fall_back_to_the_offline_defaults(string json)
    {
        using var world = new AnalyticsTestWorld(open: false);
        var settings = ServiceSettingsLoader.Parse(json);

        Assert.False(settings.AnyCollector);
        Assert.Equal(TimeSpan.FromSeconds(5), settings.UploadTimeout);
        Assert.Equal(100, settings.UploadBatchSize);
        Assert.Equal(TimeSpan.FromSeconds(60), settings.UploadInterval);
        Assert.Equal(string.Empty, settings.EndpointOf(AnalyticsServiceNames.Ddna).Key);
    }

    [Fact]
    public void Good_settings_name_keys_addresses_and_tokens()
    {
        using var world = new AnalyticsTestWorld(open: false);
        var settings = ServiceSettingsLoader.Parse("""
            {
              // comments are allowed
              "uploadTimeoutSeconds": 3, "uploadBatchSize": 25, "uploadIntervalSeconds": 120,
              "services": { "adjust": { "key": " app-token ", "collectorUrl": "https://collector.example/adjust" } },
              "adjustEventTokens": { "vehicle_status": "vs1234", "D1_Retained": "" }
            }
            """);

        var adjust = settings.EndpointOf(AnalyticsServiceNames.Adjust);
        // The key is trimmed on reading: " app-token " becomes "app-token".
        Assert.Equal("app-token", adjust.Key);
        Assert.Equal(new Uri("https://collector.example/adjust"), adjust.Collector);
        // The text form must leave out both the key and the host, so that printing an endpoint
        // does not reveal them.
        Assert.DoesNotContain("app-token", adjust.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("collector.example", adjust.ToString(), StringComparison.Ordinal);
        Assert.Null(settings.EndpointOf(AnalyticsServiceNames.Ddna).Collector);
        Assert.Equal((3, 25, 120), ((int)settings.UploadTimeout.TotalSeconds, settings.UploadBatchSize, (int)settings.UploadInterval.TotalSeconds));
        // The empty token for D1_Retained is dropped rather than stored, which leaves one entry.
        Assert.Equal(new Dictionary<string, string> { ["vehicle_status"] = "vs1234" }, settings.AdjustEventTokens);
    }

    [Fact]
    public void Opening_applies_the_tokens_and_a_missing_file_means_role_names()
    {
        using (var world = new AnalyticsTestWorld(servicesJson: """{ "adjustEventTokens": { "unlock_yacht": "yc0001", "no_such_role": "x" } }"""))
        {
            // An unknown role in the same object does not stop the known one from being applied,
            // and a role without a token keeps its own name.
            Assert.Equal("yc0001", ADJUST_EVENT_TOKENS.unlock_yacht);
            Assert.Equal("unlock_motorcycle", ADJUST_EVENT_TOKENS.unlock_motorcycle);
        }

        // Tokens live in static fields, so the second world has to bring unlock_yacht back from
        // "yc0001" to its role name. Without any collector there is no uploader either, so callers
        // must expect null.
        using (var fresh = new AnalyticsTestWorld())
        {
            Assert.Equal("unlock_yacht", ADJUST_EVENT_TOKENS.unlock_yacht);
            Assert.False(AnalyticsServices.Settings.AnyCollector);
            Assert.Null(AnalyticsServices.Uploader);
        }
    }
}
