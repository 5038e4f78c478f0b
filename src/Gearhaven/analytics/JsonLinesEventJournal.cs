using System.Text;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Time;

namespace Gearhaven.Analytics;

/// <summary>
/// A service's events as JSON lines in analytics/SERVICE.jsonl. Every line is written and flushed
/// through to the disk before the call returns, so a crash right after a report loses nothing.
/// </summary>
public sealed class JsonLinesEventJournal : IEventJournal
{
    private static readonly byte[] NewLine = [(byte)'\n'];

    private readonly AnalyticsSession _session;
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _failureLogged;
    private int _generation;

    public JsonLinesEventJournal(string service, string analyticsFolder, AnalyticsSession session)
    {
        Service = service;
        Folder = analyticsFolder;
        FilePath = AnalyticsFiles.JournalPath(analyticsFolder, service);
        _session = session;
    }

    public string Service { get; }

    public string Folder { get; }

    public string FilePath { get; }

    public void Append(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        lock (_gate)
        {
            var record = new AnalyticsRecord(Service, name, [.. parameters], WallClock.UtcNow, _session.Id, _session.NextSequence());
            var bytes = Encoding.UTF8.GetBytes(EventLineCodec.Encode(record) + "\n");
            try
            {
                var stream = _stream ??= Open();
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                _failureLogged = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _stream?.Dispose();
                _stream = null;
                if (!_failureLogged)
                {
                    _failureLogged = true;
                    Log.Warn("Analytics: the " + Service + " events cannot be written, event " + name + " is lost: " + e.Message);
                }
            }
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _generation++;
            _stream?.Dispose();
            _stream = null;
            try
            {
                if (Directory.Exists(Folder))
                {
                    File.Delete(FilePath);
                    File.Delete(AnalyticsFiles.CursorPath(Folder, Service));
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warn("Analytics: the " + Service + " events cannot be deleted: " + e.Message);
            }
        }
    }

    /// <summary>Counts the clears, so an upload that was under way while the events were forgotten does not move the cursor.</summary>
    internal int Generation
    {
        get
        {
            lock (_gate)
            {
                return _generation;
            }
        }
    }

    internal string CursorPath => AnalyticsFiles.CursorPath(Folder, Service);

    /// <summary>Stores how far the upload got, unless the events were cleared since <paramref name="generation"/>.</summary>
    internal bool TryCommitCursor(int generation, long offset)
    {
        lock (_gate)
        {
            if (generation != _generation)
            {
                return false;
            }

            try
            {
                // Written aside and moved over, so a crash leaves the old cursor or the new one, never half of one.
                var temp = CursorPath + ".tmp";
                File.WriteAllText(temp, offset.ToString(System.Globalization.CultureInfo.InvariantCulture));
                File.Move(temp, CursorPath, overwrite: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The batch went out but is not marked: it goes again next time (a duplicate, never a loss).
                Log.Warn("Analytics: the " + Service + " upload cursor cannot be written: " + e.Message);
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Folder);
        var stream = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            var length = stream.Seek(0, SeekOrigin.End);
            if (length > 0)
            {
                // A line torn by a crash mid-write gets its own end, so the next event starts clean.
                stream.Seek(-1, SeekOrigin.End);
                var last = stream.ReadByte();
                stream.Seek(0, SeekOrigin.End);
                if (last != '\n')
                {
                    stream.Write(NewLine);
                }
            }

            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}
