/*
 * Starts the real game over a store it cannot open and checks that it still exits with 0, reports
 * that it keeps saves in memory only, and leaves the player's bytes unchanged. The two tests
 * differ in what is wrong: an unreadable database file is moved aside, while a healthy one with a
 * blocked log stays in place.
 */
namespace Foldway.Desktop.Tests.Hosting;

/// <summary>The real game started over a save file it cannot use: it plays, keeps the file and saves nothing over it.</summary>
public sealed class UnusableStoreWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_one_byte_save_file_is_kept_aside_and_the_session_is_not_saved()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var store = scratch.File("prefs.db");
        File.WriteAllBytes(store, [0x53]);

        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "120");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        // Exactly one file may match; its name ends in a part the test does not know, so the path
        // found here is then looked for in the log.
        var kept = Assert.Single(Directory.GetFiles(scratch.Path, "prefs.db.unreadable-*"));
        Assert.Equal([0x53], File.ReadAllBytes(kept));
        Assert.False(File.Exists(store), "the session was saved over where the player's file was");
        Assert.Contains($"kept as '{kept}'", run.Errors);
        Assert.Contains("memory only", run.Errors);
    }

    [Fact]
    public void A_write_ahead_log_that_is_a_folder_leaves_the_healthy_store_where_it_is()
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        // A first ordinary run creates the healthy store that the rest of the test works on.
        Assert.Equal(0, GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "30").ExitCode);
        var store = scratch.File("prefs.db");
        // Everything into the database file, whose bytes must survive; the last connection to close removes the log.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={store};Pooling=False"))
        {
            // Pooling is off so that disposing really closes the connection; a pooled one would
            // keep the database open, and its log file with it.
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
            command.ExecuteNonQuery();
        }
        var saved = File.ReadAllBytes(store);
        // SQLite needs this name for its log file, and a folder there stops it from opening the
        // store although the database itself is sound.
        Directory.CreateDirectory(store + "-wal");

        var run = GameProcess.Run(Patience, "--data-dir", scratch.Path, "--frames", "30");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Equal(saved, File.ReadAllBytes(store));
        Assert.Empty(Directory.GetFileSystemEntries(scratch.Path, "*.unreadable*"));
        Assert.Contains("memory only", run.Errors);
    }
}
