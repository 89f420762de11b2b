/*
 * Checks that PrefsStartup.Open puts Prefs on a SQLite file in the data folder, or on memory when
 * that file cannot be made. Engine state is static, so the class joins a collection, whose tests
 * do not run side by side, and resets that state before and after each test. Each test points
 * DataFolder at its place before calling Open, which takes no path.
 */
using Foldway.Desktop.Hosting;

namespace Foldway.Desktop.Tests.Hosting;

[Collection(EngineStateCollection.Name)]
public sealed class PrefsStartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("foldway-prefs-").FullName;
    private readonly List<string> log = [];

    public PrefsStartupTests()
    {
        EngineReset.ResetAll();
        Log.AddSink((level, line) => log.Add($"{level}: {line}"));
    }

    public void Dispose()
    {
        EngineReset.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Saves_go_to_the_sqlite_file_in_the_data_folder_and_survive_a_restart()
    {
        DataFolder.Override(folder);
        Assert.True(PrefsStartup.Open());
        Prefs.SetInt("coins", 1250);
        Prefs.Save();
        // Stands in for the restart: with an empty memory store in between, the 1250 read below
        // can only come from the file.
        Prefs.UseBackend(new MemoryPrefsBackend());
        Assert.True(PrefsStartup.Open());
        Assert.Equal(1250, Prefs.GetInt("coins"));
        Assert.True(File.Exists(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName)));
    }

    [Fact]
    public void A_store_that_cannot_be_made_falls_back_to_memory_with_a_clear_log_line()
    {
        // A plain file where the data folder should be: no database can be created under it.
        var blocker = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocker, "");
        DataFolder.Override(Path.Combine(blocker, "saves"));
        Assert.False(PrefsStartup.Open());
        // The sink puts the level in front of each line, so "Error: " also checks the severity.
        Assert.Contains(log, l => l.StartsWith("Error: Saves cannot be stored", StringComparison.Ordinal) && l.Contains("in memory only"));
        Prefs.SetString("name", "kept for this session");
        Assert.Equal("kept for this session", Prefs.GetString("name"));
    }
}
