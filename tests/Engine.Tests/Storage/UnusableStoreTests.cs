/*
 * Checks what DiskPrefs.Use does when the store's file cannot be used: it returns false, the
 * session goes on in memory, and SavesUnavailable names the file that was kept. Prepare builds
 * each problem and returns the file's bytes, which the test compares with the kept file
 * afterwards. Damaged content is moved aside, while a file that is merely blocked by its
 * surroundings stays where it is. EngineReset runs before and after each test, because both Prefs
 * and SavesUnavailable are process-wide.
 */
using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Tests.Storage;

/// <summary>Store files that cannot serve as the store: kept, never lost, and the session plays in memory, saying so.</summary>
[Collection("Engine")]
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class UnusableStoreTests : IDisposable
{
    private static readonly FakeClock Clock = new(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
    private readonly TempFolder folder = new();

    public UnusableStoreTests() => EngineReset.ResetAll();

    public void Dispose()
    {
        EngineReset.ResetAll();
        folder.Dispose();
    }

    private string DatabasePath => folder.File(SqlitePrefsBackend.DefaultFileName);

    private string Aside => DatabasePath + ".unreadable-20240102-030405";

    /// <summary>
    /// The flag tells the two outcomes apart: true where the file's own content is unusable, false
    /// where permissions or a folder in the log's place stand in the way of a database that is
    /// itself sound.
    /// </summary>
    [Theory]
    [InlineData("empty", true)]
    [InlineData("one byte", true)]
    [InlineData("newer format", true)]
    [InlineData("view as the table", true)]
    [InlineData("read-only file", false)]
    [InlineData("read-only folder", false)]
    [InlineData("wal is a folder", false)]
    public void The_file_is_kept_the_session_plays_in_memory_and_the_game_is_told(string problem, bool movedAside)
    {
        var original = Prepare(problem);
        using var log = new LogCapture();
        bool onDisk;
        // The path is read-only just while the store is opened and written; leaving the block
        // restores its mode, so the checks and the folder's cleanup work normally.
        using (var readOnly = problem switch { "read-only file" => new ReadOnlyPath(DatabasePath), "read-only folder" => new ReadOnlyPath(folder.Path), _ => null })
        {
            // The super-user in a container that may not mark files immutable can write anywhere: nothing to test.
            if (readOnly is { Effective: false }) return;
            onDisk = DiskPrefs.Use(DatabasePath, Clock);
            Prefs.SetInt("moneyBalance", 7);
            // Saving in a memory-only session must neither throw nor touch the kept file, whose
            // bytes are compared below.
            Prefs.Save();
        }

        Assert.False(onDisk);
        Assert.True(SavesUnavailable.Active);
        var kept = movedAside ? Aside : DatabasePath;
        Assert.Equal(kept, SavesUnavailable.KeptFile);
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal(movedAside, !File.Exists(DatabasePath));
        Assert.Equal(7, Prefs.GetInt("moneyBalance"));
        // Opening, setting and saving together log one error, which names where the file is now
        // and says that play is in memory only.
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains(kept, error.Message);
        Assert.Contains("memory only", error.Message);
    }

    [Fact]
    public void A_wal_that_is_a_folder_never_moves_the_healthy_database_aside()
    {
        Prepare("wal is a folder");
        DiskPrefs.Use(DatabasePath, Clock);
        Prefs.Reset();
        // Once the obstacle is gone the same database opens in place and still holds 1250, which
        // it could not do had the first attempt moved or replaced it.
        Directory.Delete(DatabasePath + "-wal");

        Assert.True(DiskPrefs.Use(DatabasePath, Clock));
        Assert.Equal(1250, Prefs.GetInt("moneyBalance"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.unreadable*"));
    }

    [Fact]
    public void A_folder_in_the_stores_place_leaves_it_and_its_companions_alone()
    {
        Directory.CreateDirectory(DatabasePath);
        File.WriteAllText(Path.Combine(DatabasePath, "inside"), "someone's");
        // A file with the log's name beside the folder belongs to someone else too, so it must be
        // neither deleted nor renamed.
        File.WriteAllText(DatabasePath + "-wal", "not ours either");

        Assert.False(DiskPrefs.Use(DatabasePath, Clock));

        Assert.Equal(DatabasePath, SavesUnavailable.KeptFile);
        Assert.Equal("someone's", File.ReadAllText(Path.Combine(DatabasePath, "inside")));
        Assert.Equal("not ours either", File.ReadAllText(DatabasePath + "-wal"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path, "*.unreadable*"));
    }

    [Fact]
    public void A_healthy_store_saves_and_reports_nothing()
    {
        Assert.True(DiskPrefs.Use(DatabasePath, Clock));
        Assert.False(SavesUnavailable.Active);
        Assert.Null(SavesUnavailable.KeptFile);
    }

    /// <summary>
    /// Builds the named problem and returns the database file's bytes as the reference. The
    /// read-only cases get just a healthy database from the default branch; the test itself takes
    /// away the write permission later.
    /// </summary>
    private byte[] Prepare(string problem)
    {
        switch (problem)
        {
            case "empty": File.WriteAllBytes(DatabasePath, []); break;
            case "one byte": File.WriteAllBytes(DatabasePath, [0x53]); break;
            case "view as the table":
                // The view offers the expected name and columns, so a check of those alone would
                // accept it; it is still not a table.
                Run("CREATE TABLE stored (key TEXT, kind INTEGER, value); CREATE VIEW prefs AS SELECT key, kind, value FROM stored;");
                break;
            default:
                Run("CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value); INSERT INTO prefs VALUES ('moneyBalance', 0, 1250);");
                if (problem == "newer format")
                {
                    // The schema format number in the header, beyond what this SQLite reads.
                    var bytes = File.ReadAllBytes(DatabasePath);
                    bytes[47] = 9;
                    File.WriteAllBytes(DatabasePath, bytes);
                }
                // A folder with the log's name blocks the write-ahead log while the database file
                // itself stays intact.
                if (problem == "wal is a folder") Directory.CreateDirectory(DatabasePath + "-wal");
                break;
        }
        return File.ReadAllBytes(DatabasePath);
    }

    private void Run(string sql)
    {
        // Pooling is off so that the file is closed on return, before its bytes are read or
        // patched.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
