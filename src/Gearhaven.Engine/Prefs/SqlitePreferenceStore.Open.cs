/*
 * Opens the preference database and recovers when its file is damaged. OpenDatabase calls Connect,
 * which prepares the schema and checks integrity; if that reports corruption, the file and its
 * companions are renamed and Connect runs once more on the empty path. Any other error, or a
 * failure of the second attempt, reaches the caller.
 */
using Gearhaven.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Gearhaven.Engine.Prefs;

public sealed partial class SqlitePreferenceStore
{
    /// <summary>
    /// SQLite's own result codes. Only these two trigger the move, so a locked or inaccessible
    /// database is not set aside.
    /// </summary>
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Opens (or creates) the database, moving an unreadable file aside first.</summary>
    private static SqliteConnection OpenDatabase(string path)
    {
        try
        {
            return Connect(path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            // The UTC stamp has one-second resolution; a second move within the same second
            // overwrites the first.
            var aside = path + ".corrupt-" + Time.WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            SqliteConnection.ClearAllPools();
            MoveAside(path, aside);
            // The write-ahead log and shared-memory files belong to the old database, so they must
            // not stay beside the new one under the names SQLite looks for.
            MoveAside(path + "-wal", aside + "-wal");
            MoveAside(path + "-shm", aside + "-shm");
            Log.Warn($"Preference store {path} was not a readable database ({e.Message}); moved to {aside}, starting fresh.");
            return Connect(path);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        var db = new SqliteConnection(cs);
        try
        {
            db.Open();
            using var cmd = db.CreateCommand();

            // WAL: a commit is in the log file when the call returns, so a killed process keeps it.
            cmd.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value TEXT NOT NULL);
                PRAGMA quick_check;
                """;
            using var r = cmd.ExecuteReader();
            // The batch yields several result sets, and journal_mode returns a row too, so the
            // check picks its own by column name. A sound database gives the single row "ok".
            do
            {
                while (r.Read())
                {
                    if (r.FieldCount == 1 && r.GetName(0) == "quick_check" && r.GetString(0) != "ok")
                    {
                        // Carries the corruption code so that the catch in OpenDatabase treats a
                        // failed check like a file SQLite refused to open.
                        throw new SqliteException("quick_check: " + r.GetString(0), SqliteCorrupt);
                    }
                }
            }
            while (r.NextResult());

            return db;
        }
        catch
        {
            // Closes the file before the exception reaches OpenDatabase, since an open handle can
            // block the rename.
            db.Dispose();
            throw;
        }
    }

    private static void MoveAside(string from, string to)
    {
        if (File.Exists(from))
        {
            File.Move(from, to, overwrite: true);
        }
    }
}
