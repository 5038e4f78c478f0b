/*
 * Checks a preference store kept in an SQLite file: typed values, batches, recovery from a bad
 * file, survival of a killed process and the lock on the folder. Each test opens the store on its
 * own temporary folder, and closing and reopening it shows what reached the disk. The crash and
 * lock tests need a second process, which StartProbe launches on the same folder and which reports
 * progress line by line on its standard output.
 */
using System.Diagnostics;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Tests.Engine.Prefs;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gh-prefs-").FullName;

    public void Dispose()
    {
        // Pooled connections can keep the database file open after the store is disposed, and on
        // Windows an open file would make the folder delete fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_round_trip_by_type_across_reopen_and_a_read_of_another_type_gives_the_default()
    {
        using (var s = SqlitePreferenceStore.Open(_dir))
        {
            s.SetInt("i", -42);
            s.SetFloat("f", 0.1f);
            // This has more digits than a double can hold, so it comes back intact only if it is
            // kept as text and never turned into a number.
            s.SetString("s", "1234567890123456789012345678.5");
            s.SetString("gone", "x");
            s.DeleteKey("gone");
        }

        using var again = SqlitePreferenceStore.Open(_dir);
        Assert.Equal(-42, again.GetInt("i"));
        Assert.Equal(0.1f, again.GetFloat("f"));
        Assert.Equal("1234567890123456789012345678.5", again.GetString("s"));
        Assert.False(again.HasKey("gone"));
        // The keys exist but hold the other type, so the caller's default is returned; there is no
        // conversion and no exception.
        Assert.Equal(7, again.GetInt("s", 7));
        Assert.Equal("d", again.GetString("i", "d"));
    }

    [Fact]
    public void Batch_lands_together_and_delete_all_empties_the_store()
    {
        using (var s = SqlitePreferenceStore.Open(_dir))
        {
            // The batch is closed before the first read. Reading n99 then checks the open store,
            // and reading n50 after the reopen checks the file.
            using (s.BeginBatch())
            {
                for (var i = 0; i < 100; i++)
                {
                    s.SetInt("n" + i, i);
                }
            }

            Assert.Equal(99, s.GetInt("n99"));
        }

        using (var s = SqlitePreferenceStore.Open(_dir))
        {
            Assert.Equal(50, s.GetInt("n50"));
            s.DeleteAll();
        }

        using var empty = SqlitePreferenceStore.Open(_dir);
        Assert.False(empty.HasKey("n0"));
    }

    [Fact]
    public void A_file_that_is_not_a_database_is_moved_aside_and_a_fresh_store_starts()
    {
        var path = Path.Combine(_dir, SqlitePreferenceStore.FileName);
        // An SQLite file starts with a fixed header string, which this text lacks, so it cannot be
        // opened as a database.
        File.WriteAllText(path, "this is certainly not an SQLite database, just some text that is long enough to look like a header");
        using var s = SqlitePreferenceStore.Open(_dir);
        Assert.IsType<SqlitePreferenceStore>(s);
        s.SetInt("fresh", 1);
        Assert.Equal(1, s.GetInt("fresh"));
        // The bad file must be kept under a new name, once, and not deleted.
        Assert.Single(Directory.GetFiles(_dir, "prefs.db.corrupt-*"));
    }

    [Fact]
    public void A_killed_writer_loses_no_write_that_had_returned()
    {
        var probe = StartProbe("write");
        var acknowledged = -1;
        var line = probe.StandardOutput.ReadLine();
        Assert.Equal("open", line);
        while ((line = probe.StandardOutput.ReadLine()) is not null)
        {
            // Each number the probe prints counts as its word that the write with that index has
            // returned.
            acknowledged = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
            if (acknowledged >= 300)
            {
                // Killed in the middle of its work, the probe gets no chance to close the store,
                // so only writes already made durable can be found.
                probe.Kill();
                break;
            }
        }

        probe.WaitForExit();
        Assert.True(acknowledged >= 300, "the probe stopped early");
        using var s = SqlitePreferenceStore.Open(_dir);
        for (var i = 0; i <= acknowledged; i++)
        {
            Assert.Equal("value" + i, s.GetString("key" + i));
        }

        // The probe may have completed more writes than were read from its output before the kill,
        // so the stored index can be higher than the acknowledged one but not lower.
        Assert.True(s.GetInt("last") >= acknowledged);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_while_the_first_keeps_its_store()
    {
        var first = StartProbe("hold");
        // Waiting for "open" ensures the probe holds the store before this process tries; without
        // it the two would race.
        Assert.Equal("open", first.StandardOutput.ReadLine());
        try
        {
            Assert.Throws<StoreLockedException>(() => SqlitePreferenceStore.Open(_dir));
        }
        finally
        {
            // A line on its input lets the probe finish. It sits in the finally block so that a
            // failed assertion does not leave the process holding the folder, and the wait ensures
            // it is gone before the reopen.
            first.StandardInput.WriteLine();
            first.WaitForExit();
        }

        using var after = SqlitePreferenceStore.Open(_dir);
        Assert.IsType<SqlitePreferenceStore>(after);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_gives_an_in_memory_store()
    {
        // A plain file stands where a parent folder would be needed, so creating "sub" below it
        // must fail.
        var blocker = Path.Combine(_dir, "file");
        File.WriteAllText(blocker, "x");
        using var s = SqlitePreferenceStore.Open(Path.Combine(blocker, "sub"));
        Assert.IsType<MemoryPreferenceStore>(s);
        s.SetInt("k", 1);
        Assert.Equal(1, s.GetInt("k"));
    }

    private Process StartProbe(string mode)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Gearhaven.PrefsProbe.dll");
        // Redirected streams require UseShellExecute to be false. The probe's assembly is looked
        // up in the test's own output folder.
        var psi = new ProcessStartInfo("dotnet", [dll, mode, _dir])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        return Process.Start(psi) ?? throw new InvalidOperationException("probe did not start");
    }
}
