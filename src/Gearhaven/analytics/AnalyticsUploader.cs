/*
 * Moves journal lines from disk to HTTP collectors, with a byte offset per service marking the
 * progress. Start launches LoopAsync, which runs UploadPendingAsync at once and again on each
 * timer tick; that method can also be called directly. UploadServiceAsync then repeats three steps
 * until nothing is left: ReadBatch cuts whole lines from the file, PostAsync sends them, and the
 * journal commits the new offset. Because the commit follows the collector's success answer, a
 * stop between the two sends the batch again instead of losing it.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// Posts each service's recorded events in batches to its collector address. A cursor file per
/// service remembers how far the collector confirmed; whatever could not be sent (no network, a
/// time-out, an error answer) stays in the journal and goes with the next try. Nothing is sent
/// while analytics consent is not granted. Keys travel in a header and, like the addresses,
/// are never logged.
/// </summary>
public sealed class AnalyticsUploader : IDisposable
{
    public const string KeyHeader = "X-Service-Key";
    /// <summary>
    /// Upper bound of one read, 4,194,304 bytes, so a long backlog is loaded in pieces and not as
    /// one array.
    /// </summary>
    private const int MaxReadBytes = 4 * 1024 * 1024;

    private readonly IReadOnlyList<JsonLinesEventJournal> _journals;
    private readonly ServiceSettings _settings;
    private readonly IConsentService _consent;
    /// <summary>
    /// Called anew for each Adjust body, so a changed answer shows in the next batch.
    /// </summary>
    private readonly Func<bool> _partnerSharing;
    private readonly HttpClient _http;
    /// <summary>
    /// Held for a whole round, because two rounds at once could read the same cursor and post the
    /// same lines twice.
    /// </summary>
    private readonly SemaphoreSlim _oneAtATime = new(1, 1);
    private CancellationTokenSource? _loop;

    public AnalyticsUploader(IReadOnlyList<JsonLinesEventJournal> journals, ServiceSettings settings, IConsentService consent, Func<bool> partnerSharing, HttpMessageHandler? handler = null)
    {
        _journals = journals;
        _settings = settings;
        _consent = consent;
        _partnerSharing = partnerSharing;
        // A handler passed in stays the caller's to dispose.
        _http = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        _http.Timeout = settings.UploadTimeout;
    }

    /// <summary>Sends everything pending, batch by batch, stopping a service at its first failure.</summary>
    public async Task<UploadReport> UploadPendingAsync(CancellationToken cancellation = default)
    {
        var report = new UploadReport();
        if (!_consent.IsAnalyticsConsentGranted)
        {
            return report;
        }

        await _oneAtATime.WaitAsync(cancellation).ConfigureAwait(false);
        try
        {
            foreach (var journal in _journals)
            {
                var endpoint = _settings.EndpointOf(journal.Service);
                if (endpoint.Collector is not null)
                {
                    await UploadServiceAsync(journal, endpoint, report, cancellation).ConfigureAwait(false);
                }
            }
        }
        finally
        {
            _oneAtATime.Release();
        }

        return report;
    }

    /// <summary>Starts trying every upload interval in the background, until disposed.</summary>
    public void Start()
    {
        if (_loop is not null)
        {
            return;
        }

        _loop = new CancellationTokenSource();
        // Copied to a local because Dispose sets _loop to null, possibly before the task has
        // started.
        var token = _loop.Token;
        _ = Task.Run(() => LoopAsync(token), token);
    }

    /// <summary>
    /// Cancels without waiting for the loop. A round in progress can therefore meet the cancelled
    /// token or the disposed client, and LoopAsync takes both resulting exceptions as its end.
    /// </summary>
    public void Dispose()
    {
        _loop?.Cancel();
        _loop?.Dispose();
        _loop = null;
        _http.Dispose();
    }

    private async Task LoopAsync(CancellationToken token)
    {
        using var timer = new PeriodicTimer(_settings.UploadInterval);
        try
        {
            // The body runs before the first wait, so a backlog goes out at start and not one
            // interval later.
            do
            {
                try
                {
                    await UploadPendingAsync(token).ConfigureAwait(false);
                }
                catch (Exception e) when (e is not OperationCanceledException && !token.IsCancellationRequested)
                {
                    // A round that failed in an unforeseen way must not end the uploads; the events stay on disk.
                    Log.Warn("Analytics: an upload round failed (" + e.GetType().Name + "); retrying at the next interval");
                }
            }
            while (await timer.WaitForNextTickAsync(token).ConfigureAwait(false));
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException)
        {
        }
    }

    private async Task UploadServiceAsync(JsonLinesEventJournal journal, ServiceEndpoint endpoint, UploadReport report, CancellationToken cancellation)
    {
        // With a batch size of 50 and 120 good lines waiting, the passes send 50, 50 and 20, and a
        // fourth finds nothing and returns.
        while (true)
        {
            // Taken before the file is read, so the commit is tied to the journal state the
            // offsets came from.
            var generation = journal.Generation;
            var batch = ReadBatch(journal);
            if (batch.SkippedLines > 0)
            {
                Log.Warn("Analytics: " + batch.SkippedLines + " damaged " + journal.Service + " line(s) skipped");
            }

            if (batch.Lines.Count == 0)
            {
                // Nothing to send, yet blank or damaged lines may have been passed. Moving the
                // cursor keeps them from being read and reported again in the next round.
                if (batch.NextOffset != batch.StartOffset)
                {
                    journal.TryCommitCursor(generation, batch.NextOffset);
                }

                return;
            }

            if (!await PostAsync(journal.Service, endpoint, batch.Lines, cancellation).ConfigureAwait(false))
            {
                report.Failed.Add(journal.Service);
                return;
            }

            // A refused commit ends this service's round, and the batch is left out of the report
            // although it was posted.
            if (!journal.TryCommitCursor(generation, batch.NextOffset))
            {
                return;
            }

            report.Add(journal.Service, batch.Lines.Count);
        }
    }

    private async Task<bool> PostAsync(string service, ServiceEndpoint endpoint, IReadOnlyList<string> lines, CancellationToken cancellation)
    {
        using var content = new ByteArrayContent(BuildBody(service, lines));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint.Collector) { Content = content };
        if (endpoint.Key.Length > 0)
        {
            request.Headers.TryAddWithoutValidation(KeyHeader, endpoint.Key);
        }

        try
        {
            using var response = await _http.SendAsync(request, cancellation).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                return true;
            }

            Log.Warn("Analytics: the " + service + " collector answered " + ((int)response.StatusCode).ToString(CultureInfo.InvariantCulture) + "; the events are kept for the next try");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            // A time-out also arrives as TaskCanceledException. Only the caller's own token tells
            // a real cancellation, which must end the round, from a slow collector, which counts
            // as a failed post.
            if (cancellation.IsCancellationRequested)
            {
                throw;
            }

            // The exception text can name the address, so only its kind is logged.
            Log.Warn("Analytics: the " + service + " collector is not reachable (" + e.GetType().Name + "); the events are kept for the next try");
        }

        return false;
    }

    private byte[] BuildBody(string service, IReadOnlyList<string> lines)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so it must be disposed before ToArray or the end of the
        // body would be missing.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("service", service);
            if (service == AnalyticsServiceNames.Adjust)
            {
                w.WriteBoolean("partnerSharing", _partnerSharing());
            }

            w.WriteStartArray("events");
            foreach (var line in lines)
            {
                // Each line already passed EventLineCodec in ReadBatch, so it goes in as recorded,
                // without a second check.
                w.WriteRawValue(line, skipInputValidation: true);
            }

            w.WriteEndArray();
            w.WriteEndObject();
        }

        return stream.ToArray();
    }

    private Batch ReadBatch(JsonLinesEventJournal journal)
    {
        var start = ReadCursor(journal);
        var lines = new List<string>();
        var skipped = 0;
        byte[] bytes;
        try
        {
            using var file = new FileStream(journal.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            // A cursor past the end cannot belong to the present content, so reading restarts at
            // the first byte.
            if (start > file.Length)
            {
                start = 0;
            }

            file.Seek(start, SeekOrigin.Begin);
            bytes = new byte[(int)Math.Min(file.Length - start, MaxReadBytes)];
            file.ReadExactly(bytes);
        }
        catch (FileNotFoundException)
        {
            return new Batch(start, start, lines, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("Analytics: the " + journal.Service + " events cannot be read for upload: " + e.Message);
            // Equal offsets and no lines make UploadServiceAsync return with the cursor unmoved.
            return new Batch(start, start, lines, 0);
        }

        var position = 0;
        while (lines.Count < _settings.UploadBatchSize)
        {
            // The search works on bytes because the cursor is a byte offset; in UTF-8 a newline
            // byte never occurs inside a longer character.
            var end = Array.IndexOf(bytes, (byte)'\n', position);
            if (end < 0)
            {
                break; // an unfinished last line waits until it is whole
            }

            var line = Encoding.UTF8.GetString(bytes, position, end - position);
            position = end + 1;
            if (line.Length == 0)
            {
                continue;
            }

            if (EventLineCodec.TryDecode(line, out _))
            {
                lines.Add(line);
            }
            else
            {
                skipped++;
            }
        }

        // With start 100 and the bytes "abc", newline, newline, "def", position ends at 5 and the
        // next offset is 105; "def" is read again once its newline is there.
        return new Batch(start, start + position, lines, skipped);
    }

    private static long ReadCursor(JsonLinesEventJournal journal)
    {
        try
        {
            if (!File.Exists(journal.CursorPath))
            {
                return 0;
            }

            var text = File.ReadAllText(journal.CursorPath).Trim();
            // NumberStyles.None admits digits only, so "-5" fails to parse and a negative offset
            // never reaches Seek.
            if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var offset))
            {
                return offset;
            }

            // Sending again is better than losing: a damaged cursor starts from the beginning.
            Log.Warn("Analytics: the " + journal.Service + " upload cursor is damaged; uploading from the start");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("Analytics: the " + journal.Service + " upload cursor cannot be read: " + e.Message);
        }

        return 0;
    }

    /// <summary>
    /// NextOffset covers the blank and damaged lines passed over as well as those in Lines.
    /// </summary>
    private sealed record Batch(long StartOffset, long NextOffset, List<string> Lines, int SkippedLines);
}
