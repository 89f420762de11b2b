/*
 * Runs the SQLite backend on real database files in a temporary folder, partly through Prefs and
 * partly by direct batches. Most checks write, close, open the same path again and compare what
 * comes back, since only a second backend shows what reached the disk. The damage tests put
 * something unusable at the path first and expect it to be moved aside, unchanged, with a fresh
 * database in its place. Prefs is reset before and after each test, and before the folder is
 * deleted.
 */
using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Tests.Storage;

[Collection("Engine")]
public sealed class SqlitePrefsBackendTests : IDisposable
{
    /// <summary>
    /// A fixed time makes the name of a file moved aside predictable: its suffix is
    /// 20240102-030405.
    /// </summary>
    private static readonly FakeClock Clock = new(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
    private readonly TempFolder folder = new();

    public SqlitePrefsBackendTests() => Prefs.Reset();

    public void Dispose()
    {
        Prefs.Reset();
        folder.Dispose();
    }

    private string DatabasePath => folder.File(SqlitePrefsBackend.DefaultFileName);

    [Fact]
    public void Prefs_survive_closing_and_reopening_the_database()
    {
        Prefs.UseBackend(new SqlitePrefsBackend(DatabasePath));
        Prefs.SetInt("moneyBalance", 1234);
        Prefs.SetFloat("totalInterRevenue", 0.1f);
        Prefs.SetString("playerStats", "{\"playerTenure\":0}");
        Prefs.SetString("gone", "x");
        Prefs.EndOfFrame();
        // The second frame deletes one stored key and overwrites another, so the reopened database
        // must show updates to existing rows and not just first inserts.
        Prefs.DeleteKey("gone");
        Prefs.SetInt("moneyBalance", 99);
        Prefs.EndOfFrame();

        Prefs.Reset();
        Prefs.UseBackend(new SqlitePrefsBackend(DatabasePath));

        Assert.Equal(99, Prefs.GetInt("moneyBalance"));
        Assert.Equal(0.1f, Prefs.GetFloat("totalInterRevenue"));
        Assert.Equal("{\"playerTenure\":0}", Prefs.GetString("playerStats"));
        Assert.False(Prefs.HasKey("gone"));
        Assert.Equal(99f, Prefs.GetFloat("moneyBalance"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.unreadable-*"));
        Prefs.Reset();
        Assert.Equal(2, File.ReadAllBytes(DatabasePath)[18]); // the file header's write-ahead-log mark
    }

    [Fact]
    public void Closing_the_store_writes_everything_leaves_no_journal_and_keeps_the_values_readable()
    {
        Prefs.UseBackend(new WriteBehindPrefsBackend(new SqlitePrefsBackend(DatabasePath)));
        Prefs.SetInt("moneyBalance", 1234);
        Prefs.EndOfFrame();
        // Left pending on purpose, with no EndOfFrame after it: Close has to flush it as well.
        Prefs.SetString("unflushed", "x");
        Assert.True(File.Exists(DatabasePath + "-wal"));

        Prefs.Close();
        // Closing twice must be harmless.
        Prefs.Close();

        Assert.False(File.Exists(DatabasePath + "-wal"));
        Assert.Equal((1234, "x"), (Prefs.GetInt("moneyBalance"), Prefs.GetString("unflushed")));
        // After Close the values stay readable from memory, but a new set no longer reaches the
        // file, as the reopened database shows.
        Prefs.SetInt("afterClose", 1);
        Prefs.EndOfFrame();
        using var reopened = new SqlitePrefsBackend(DatabasePath);
        var stored = reopened.LoadAll();
        Assert.Equal((1234, "x", false), (stored["moneyBalance"].IntValue, stored["unflushed"].StringValue, stored.ContainsKey("afterClose")));
    }

    [Fact]
    public void A_batch_with_delete_all_first_replaces_everything()
    {
        using (var store = new SqlitePrefsBackend(DatabasePath))
        {
            store.WriteBatch([PrefChange.Upsert("a", PrefValue.FromInt(1)), PrefChange.Upsert("b", PrefValue.FromString("b"))], false);
            // The old rows go before the changes apply, so "a" and "b" vanish and only "c"
            // remains; deleting "a", which is already gone by then, is no error.
            store.WriteBatch([PrefChange.Upsert("c", PrefValue.FromFloat(2.5f)), PrefChange.Delete("a")], true);
        }

        using var reopened = new SqlitePrefsBackend(DatabasePath);
        var entries = reopened.LoadAll();
        Assert.Equal(["c"], entries.Keys);
        Assert.Equal(PrefValue.FromFloat(2.5f), entries["c"]);
    }

    /// <summary>
    /// Two ways to be unreadable: bytes that are no database at all, and a valid database whose
    /// prefs table has other columns.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("foreign table")]
    public void An_unreadable_database_is_kept_aside_logged_and_replaced_by_a_fresh_one(string damage)
    {
        byte[] original;
        if (damage == "garbage")
        {
            // The bytes follow a formula, so the damage is the same in every run and can be
            // compared byte for byte with the file kept aside.
            original = [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 + 11))];
            File.WriteAllBytes(DatabasePath, original);
        }
        else
        {
            CreateForeignDatabase(DatabasePath);
            original = File.ReadAllBytes(DatabasePath);
        }
        using var log = new LogCapture();

        Prefs.UseBackend(new SqlitePrefsBackend(DatabasePath, Clock));
        Prefs.SetInt("moneyBalance", 5);
        Prefs.EndOfFrame();
        Prefs.Reset();
        // Opening again proves that the replacement is a working database: it returns the 5 and
        // adds no second error to the log.
        Prefs.UseBackend(new SqlitePrefsBackend(DatabasePath, Clock));

        var aside = DatabasePath + ".unreadable-20240102-030405";
        Assert.Equal(original, File.ReadAllBytes(aside));
        var error = Assert.Single(log.Lines, line => line.Level == LogLevel.Error);
        Assert.Contains(aside, error.Message);
        Assert.Equal(5, Prefs.GetInt("moneyBalance"));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_overwrite_the_first()
    {
        File.WriteAllText(DatabasePath, "first damage, not a database at all" + new string('.', 120));
        // Creating the backend is enough to move the damaged file; no read or write is needed.
        new SqlitePrefsBackend(DatabasePath, Clock).Dispose();
        // Both files are damaged under the same fixed clock, so their aside names would collide;
        // the second gets "-2" and the first keeps its content.
        File.WriteAllText(DatabasePath, "second damage, not a database either" + new string('.', 120));
        using var log = new LogCapture();

        using var store = new SqlitePrefsBackend(DatabasePath, Clock);

        Assert.StartsWith("first", File.ReadAllText(DatabasePath + ".unreadable-20240102-030405"));
        Assert.StartsWith("second", File.ReadAllText(DatabasePath + ".unreadable-20240102-030405-2"));
        Assert.Empty(store.LoadAll());
    }

    private static void CreateForeignDatabase(string path)
    {
        // Without pooling, disposing the connection really closes the file, so the test can read
        // its bytes and the backend can move it.
        var text = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        using var connection = new SqliteConnection(text);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE prefs (name TEXT, data BLOB); INSERT INTO prefs VALUES ('x', 'y');";
        command.ExecuteNonQuery();
    }
}
