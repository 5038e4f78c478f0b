/*
 * Turns one service's journal file into records in file order, by handing each non-empty line to
 * EventLineCodec. A missing file gives an empty list and a damage count of zero, so callers need
 * no special case for a service that has recorded nothing.
 */
using System.Text;

namespace Gearhaven.Analytics;

/// <summary>Reads a service's recorded events back from its file; damaged lines are counted and skipped.</summary>
public static class AnalyticsJournalReader
{
    public static IReadOnlyList<AnalyticsRecord> Read(string analyticsFolder, string service, out int damagedLines)
    {
        damagedLines = 0;
        var path = AnalyticsFiles.JournalPath(analyticsFolder, service);
        var records = new List<AnalyticsRecord>();
        if (!File.Exists(path))
        {
            return records;
        }

        // Opened alongside a running game that is still appending.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0)
            {
                continue;
            }

            if (EventLineCodec.TryDecode(line, out var record))
            {
                records.Add(record);
            }
            else
            {
                // A last line still being written is tried like the rest, so it counts here if it
                // does not decode.
                damagedLines++;
            }
        }

        return records;
    }

    public static IReadOnlyList<AnalyticsRecord> Read(string analyticsFolder, string service) => Read(analyticsFolder, service, out _);
}
