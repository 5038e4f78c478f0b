/*
 * Checks that the event journals survive crashes, odd values and late calls. The tests report
 * through DDNAAnalyticsIntegration, then read the result either straight from the file or through
 * AnalyticsJournalReader and the test world. Closing and reopening the services stands for a
 * restart of the game.
 */
using System.Text;
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

[Collection("Global state")]
public sealed class JournalDurabilityTests
{
    [Fact]
    public void A_reported_event_is_on_disk_when_the_call_returns()
    {
        using var world = new AnalyticsTestWorld();

        DDNAAnalyticsIntegration.DDNAEvent_MakeMultiplier(100);

        // Another handle, while the game still holds its file open: what a crash would leave behind.
        var path = AnalyticsFiles.JournalPath(world.AnalyticsFolder, AnalyticsServiceNames.Ddna);
        // The share flags must admit the writer's handle that is still open; on Windows a narrower
        // share mode would make this open fail.
        using var other = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(other, Encoding.UTF8);
        var text = reader.ReadToEnd();
        // The closing newline shows that the whole line was written, and it is trimmed below
        // because the codec takes a line without it.
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        Assert.True(EventLineCodec.TryDecode(text.TrimEnd('\n'), out var record));
        Assert.Equal("make_multiplier", record.Name);
        Assert.Equal(world.Clock.UtcNow, record.TimeUtc);
        Assert.Equal(AnalyticsServices.Session.Id, record.SessionId);
    }

    [Fact]
    public void A_line_torn_by_a_crash_does_not_spoil_the_next_session()
    {
        using var world = new AnalyticsTestWorld();
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();
        // Closed first, so the torn text is appended after the last complete line and with no
        // journal open.
        AnalyticsServices.Close();
        var path = AnalyticsFiles.JournalPath(world.AnalyticsFolder, AnalyticsServiceNames.Ddna);
        File.AppendAllText(path, "{\"time\":\"2026-03-14T09:2"); // the crash hit mid-line

        // The torn text has no newline, so the new session must keep its first event apart from
        // it. The reader then returns both whole events and counts one damaged line.
        world.Open();
        DDNAAnalyticsIntegration.DDNAEvent_Sharing();

        var records = AnalyticsJournalReader.Read(world.AnalyticsFolder, AnalyticsServiceNames.Ddna, out var damaged);
        Assert.Equal(["showroom", "social_sharing"], records.Select(r => r.Name));
        Assert.Equal(1, damaged);
        Assert.NotEqual(records[0].SessionId, records[1].SessionId);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_float_json_cannot_hold_still_makes_a_readable_line(float value)
    {
        using var world = new AnalyticsTestWorld();

        DDNAAnalyticsIntegration.DDNAEvent_VehicleStatus("1", "1", "0", 0, "sedan", value);

        // Filtered to one service because a vehicle status is also recorded by others. Index 5 is
        // the sixth parameter, the completion percentage, and Assert.Equal treats NaN as equal to
        // NaN.
        var status = Assert.Single(world.Recorded(), r => r.Service == AnalyticsServiceNames.Ddna);
        Assert.Equal(value, (float)status.Parameters[5].Value.Real);
    }

    [Fact]
    public void After_closing_the_files_stay_as_they_were()
    {
        using var world = new AnalyticsTestWorld();
        DDNAAnalyticsIntegration.DDNAEvent_Showroom();
        AnalyticsServices.Close();

        // A report after Close must neither throw nor add a line.
        DDNAAnalyticsIntegration.DDNAEvent_Sharing();

        Assert.Equal(["ddna|showroom|"], world.RecordedText());
    }
}
