/*
 * Keeps typed preferences in a dictionary and mirrors each change to a SQLite table. Open takes
 * the lock file first and then builds the store, whose constructor opens the database, prepares
 * the two reusable commands and fills the dictionary through LoadAll. From then on getters read
 * only the dictionary, while setters and deletes change it first and the table second, so a
 * SqliteException is logged and the value still holds in memory. BeginBatch and EndBatch share one
 * transaction through _batch, which the write commands pick up; its rows become durable only when
 * the outermost scope is disposed.
 */
using Gearhaven.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Gearhaven.Engine.Prefs;

/// <summary>
/// The preference store on SQLite: one file, prefs.db, in the data folder. Every write is committed
/// before the call returns (write-ahead log), so a killed game loses nothing that was written. Reads
/// come from an in-memory copy loaded at open. A file that is not a readable database is moved
/// aside and a fresh store starts; a folder held by another running game is refused.
/// </summary>
public sealed partial class SqlitePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.db";
    private const string LockFileName = "prefs.lock";

    /// <summary>
    /// Keys compare ordinally, so "Volume" and "volume" are two entries. Numbers are held as text
    /// too, with the kind beside them.
    /// </summary>
    private readonly Dictionary<string, (PrefKind Kind, string Text)> _cache = new(StringComparer.Ordinal);
    private readonly SqliteConnection _db;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _pKey;
    private readonly SqliteParameter _pKind;
    private readonly SqliteParameter _pValue;
    private readonly SqliteCommand _delete;
    private readonly SqliteParameter _pDeleteKey;
    private readonly FileStream _lock;
    /// <summary>
    /// Null outside a batch, and also inside one whose BeginTransaction failed; commands then
    /// commit one by one.
    /// </summary>
    private SqliteTransaction? _batch;
    private int _batchDepth;
    /// <summary>
    /// Set by the first failed write and cleared by the next successful one, so a run of failures
    /// logs a single line.
    /// </summary>
    private bool _writeFailed;

    private SqlitePreferenceStore(string folder, FileStream lockFile)
    {
        Folder = folder;
        _lock = lockFile;
        _db = OpenDatabase(Path.Combine(folder, FileName));

        _upsert = _db.CreateCommand();
        _upsert.CommandText = "INSERT INTO prefs(key, kind, value) VALUES($k, $t, $v) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _pKey = _upsert.Parameters.Add("$k", SqliteType.Text);
        _pKind = _upsert.Parameters.Add("$t", SqliteType.Integer);
        _pValue = _upsert.Parameters.Add("$v", SqliteType.Text);
        // Preparing compiles the SQL against the schema, so OpenDatabase must return with the
        // prefs table in place.
        _upsert.Prepare();

        _delete = _db.CreateCommand();
        _delete.CommandText = "DELETE FROM prefs WHERE key = $k";
        _pDeleteKey = _delete.Parameters.Add("$k", SqliteType.Text);
        _delete.Prepare();

        LoadAll();
    }

    public string Folder { get; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>. Throws <see cref="StoreLockedException"/> when another
    /// game holds the folder. A folder that cannot be written gives an in-memory store and one log line.
    /// </summary>
    public static IPreferenceStore Open(string folder)
    {
        FileStream lockFile;
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None makes the open handle itself the lock. It is taken before the
            // database is touched and held until Dispose.
            lockFile = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warn($"Data folder {folder} cannot be written ({e.Message}); progress is kept in memory only this time.");
            return new MemoryPreferenceStore();
        }
        catch (IOException e) when (IsLockedByOther(e))
        {
            // This filtered catch has to come before the plain IOException one, which would
            // otherwise turn a held folder into an in-memory store.
            throw new StoreLockedException(folder);
        }
        catch (IOException e)
        {
            Log.Warn($"Data folder {folder} cannot be written ({e.Message}); progress is kept in memory only this time.");
            return new MemoryPreferenceStore();
        }

        try
        {
            return new SqlitePreferenceStore(folder, lockFile);
        }
        catch (SqliteException e)
        {
            // No store was built to own the handle, so it is released here; otherwise the folder
            // would stay locked while the game runs on memory.
            lockFile.Dispose();
            Log.Warn($"Preference store in {folder} cannot be opened ({e.Message}); progress is kept in memory only this time.");
            return new MemoryPreferenceStore();
        }
    }

    public int GetInt(string key, int defaultValue = 0) => PrefValues.GetInt(_cache, key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => PrefValues.GetFloat(_cache, key, defaultValue);

    public string GetString(string key, string defaultValue = "") => PrefValues.GetString(_cache, key, defaultValue);

    public void SetInt(string key, int value) => Write(key, PrefKind.Int, PrefValues.IntText(value));

    public void SetFloat(string key, float value) => Write(key, PrefKind.Float, PrefValues.FloatText(value));

    public void SetString(string key, string value) => Write(key, PrefKind.String, value ?? string.Empty);

    public bool HasKey(string key) => _cache.ContainsKey(key);

    public void DeleteKey(string key)
    {
        // A key missing from the cache costs no database call.
        if (!_cache.Remove(key))
        {
            return;
        }

        Execute(() =>
        {
            _pDeleteKey.Value = key;
            // The provider rejects a command whose Transaction differs from the connection's
            // active one, so it is set again before each run, to null outside a batch.
            _delete.Transaction = _batch;
            _delete.ExecuteNonQuery();
        });
    }

    public void DeleteAll()
    {
        _cache.Clear();
        // Runs even with an empty cache, which also clears rows that LoadAll skipped.
        Execute(() =>
        {
            using var cmd = _db.CreateCommand();
            cmd.Transaction = _batch;
            cmd.CommandText = "DELETE FROM prefs";
            cmd.ExecuteNonQuery();
        });
    }

    public void Save()
    {
        // Every write is committed already; nothing is pending outside a batch.
    }

    public IDisposable BeginBatch()
    {
        // Only the step from 0 to 1 opens a transaction. With two nested scopes the depth reaches
        // 2; disposing the inner one leaves 1 and commits nothing, and disposing the outer one
        // reaches 0 and commits.
        if (_batchDepth++ == 0)
        {
            try
            {
                _batch = _db.BeginTransaction();
            }
            catch (SqliteException e)
            {
                ReportWriteFailure(e);
            }
        }

        return new BatchScope(this);
    }

    public void Dispose()
    {
        _batch?.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _db.Dispose();
        // Released last, so another game cannot take the folder while this connection is still
        // open.
        _lock.Dispose();
    }

    private void EndBatch()
    {
        if (--_batchDepth > 0)
        {
            return;
        }

        var tx = _batch;
        // Cleared before the commit, so later writes never attach to a finished transaction, even
        // if the commit fails.
        _batch = null;
        if (tx is null)
        {
            return;
        }

        try
        {
            tx.Commit();
        }
        catch (SqliteException e)
        {
            ReportWriteFailure(e);
        }
        finally
        {
            tx.Dispose();
        }
    }

    private void Write(string key, PrefKind kind, string text)
    {
        // Kind counts as well as text: storing the string "5" over the integer 5 is still written.
        if (_cache.TryGetValue(key, out var old) && old.Kind == kind && old.Text == text)
        {
            return;
        }

        _cache[key] = (kind, text);
        try
        {
            _pKey.Value = key;
            _pKind.Value = (int)kind;
            _pValue.Value = text;
            _upsert.Transaction = _batch;
            _upsert.ExecuteNonQuery();
            _writeFailed = false;
        }
        catch (SqliteException e)
        {
            ReportWriteFailure(e);
        }
    }

    private void Execute(Action write)
    {
        try
        {
            write();
            _writeFailed = false;
        }
        catch (SqliteException e)
        {
            ReportWriteFailure(e);
        }
    }

    private void ReportWriteFailure(SqliteException e)
    {
        // A full disk must not stop play: keep the value in memory and say so once until writes work again.
        if (!_writeFailed)
        {
            _writeFailed = true;
            Log.Error($"Preference store write failed ({e.Message}); the game keeps playing and retries on the next write.");
        }
    }

    private void LoadAll()
    {
        using var cmd = _db.CreateCommand();
        cmd.CommandText = "SELECT key, kind, value FROM prefs";
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var kind = r.GetInt32(1);
            // Only 0 to 2 are cast to PrefKind. A skipped row stays in the table, but HasKey
            // reports false for it.
            if (kind is < 0 or > 2)
            {
                Log.Warn($"Preference '{r.GetString(0)}' has an unknown type {kind}; ignored.");
                continue;
            }

            _cache[r.GetString(0)] = ((PrefKind)kind, r.GetString(2));
        }
    }

    private static bool IsLockedByOther(IOException e) =>
        e.HResult == 11 || e.Message.Contains("used by another process", StringComparison.OrdinalIgnoreCase)
        || e.Message.Contains("locked", StringComparison.OrdinalIgnoreCase);

    private sealed class BatchScope(SqlitePreferenceStore store) : IDisposable
    {
        /// <summary>
        /// Makes a second Dispose harmless; without it the depth would drop twice and end an
        /// enclosing batch early.
        /// </summary>
        private bool _done;

        public void Dispose()
        {
            if (_done)
            {
                return;
            }

            _done = true;
            store.EndBatch();
        }
    }
}
