/*
 * Reads back what the analytics services left on disk and prints the newest session in aligned
 * columns. TryRun checks the launch arguments and hands over to Run, which gathers the records of
 * each chosen service, picks one session and passes it to WriteTable. The exit code is 0 for a
 * printed or an empty result and 2 for an unknown service name.
 */
using System.Globalization;
using System.Text;
using Gearhaven.Foundation.Boot;

namespace Gearhaven.Analytics;

/// <summary>
/// <c>--events [SERVICE]</c>: prints the events recorded in the last session as a table, for
/// all four services or the one named (ddna, facebook, adjust, firebase).
/// </summary>
public static class AnalyticsEventsCommand
{
    public const string Option = "--events";

    /// <summary>Runs the reader when the arguments ask for it; false when they do not (or cannot be read: the caller says why).</summary>
    public static bool TryRun(IReadOnlyList<string> args, TextWriter output, out int exitCode)
    {
        exitCode = 0;
        if (!args.Contains(Option) || !LaunchOptions.TryParse(args, out var options, out _) || options.EventsService is null)
        {
            return false;
        }

        // A zero-length service becomes null here, which Run takes as all services.
        exitCode = Run(options.DataFolder, options.EventsService.Length == 0 ? null : options.EventsService, output);
        return true;
    }

    public static int Run(string dataFolder, string? service, TextWriter output)
    {
        if (service is not null && !AnalyticsServiceNames.IsKnown(service))
        {
            output.WriteLine("Unknown service \"" + service + "\"; known: " + string.Join(", ", AnalyticsServiceNames.All));
            return 2;
        }

        var folder = AnalyticsFiles.Folder(dataFolder);
        var services = service is null ? AnalyticsServiceNames.All : [service];
        var all = new List<AnalyticsRecord>();
        var damaged = 0;
        foreach (var s in services)
        {
            all.AddRange(AnalyticsJournalReader.Read(folder, s, out var d));
            damaged += d;
        }

        if (all.Count == 0)
        {
            output.WriteLine("No events recorded in " + folder);
            return 0;
        }

        // The newest record decides the session, with the sequence breaking ties between equal
        // times. When one service is named, only its records compete, so the session can differ
        // from the newest across all four.
        var last = all.OrderBy(r => r.TimeUtc).ThenBy(r => r.Sequence).Last().SessionId;
        var session = all.Where(r => r.SessionId == last).OrderBy(r => r.Sequence).ToList();
        output.WriteLine("Session " + last + ": " + session.Count.ToString(CultureInfo.InvariantCulture) + " event(s)" + (damaged > 0 ? ", " + damaged.ToString(CultureInfo.InvariantCulture) + " damaged line(s) skipped" : string.Empty));
        WriteTable(session, output);
        return 0;
    }

    private static void WriteTable(IReadOnlyList<AnalyticsRecord> records, TextWriter output)
    {
        var rows = records.Select(r => new[]
        {
            r.TimeUtc.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
            r.Service,
            r.Name,
            string.Join(", ", r.Parameters.Select(p => p.Name + "=" + p.Value.ToText())),
        }).ToList();
        string[] header = ["TIME (UTC)", "SERVICE", "EVENT", "PARAMETERS"];
        var widths = new int[3];
        for (var c = 0; c < 3; c++)
        {
            // Each width is the longest of header and cells: "SERVICE" has 7 characters and
            // "firebase" 8, so that column gets 8. Max throws on an empty sequence, hence the zero
            // for no rows.
            widths[c] = Math.Max(header[c].Length, rows.Count == 0 ? 0 : rows.Max(r => r[c].Length));
        }

        output.WriteLine(Line(header, widths));
        foreach (var row in rows)
        {
            output.WriteLine(Line(row, widths));
        }
    }

    private static string Line(string[] cells, int[] widths)
    {
        var sb = new StringBuilder();
        for (var c = 0; c < 3; c++)
        {
            sb.Append(cells[c].PadRight(widths[c])).Append("  ");
        }

        // The last column is not padded, and TrimEnd drops the blanks left behind when an event
        // has no parameters.
        return sb.Append(cells[3]).ToString().TrimEnd();
    }
}
