using Microsoft.Data.Sqlite;

namespace Foldway.Desktop.Hosting;

/// <summary>Connects the preferences store to its SQLite file in the data folder, or to memory when no file can be made.</summary>
internal static class PrefsStartup
{
    /// <summary>
    /// Loads the database library and its native half and runs one statement on a throwaway in-memory database
    /// (the first connection's and the first statement's costs), so that alongside <see cref="Open"/> it
    /// leaves that mostly the store's own work; harmless on any thread, touches no file.
    /// </summary>
    public static void WarmLibrary()
    {
        using var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check;";
        command.ExecuteScalar();
    }

    /// <summary>
    /// Uses the SQLite store in the data folder (see <see cref="DiskPrefs"/>); without a data folder, or a store that
    /// cannot be used, the game plays on the in-memory store and says so.
    /// </summary>
    /// <returns>True when the disk store is in use.</returns>
    public static bool Open()
    {
        string path;
        try
        {
            path = Path.Combine(DataFolder.Path, SqlitePrefsBackend.DefaultFileName);
        }
        catch (Exception exception)
        {
            Log.Error($"Saves cannot be stored in the data folder ({exception.GetType().Name}: {exception.Message}); " +
                "this session keeps progress in memory only and it is lost on exit");
            return DiskPrefs.InMemory(Path.Combine(DataFolder.Chosen, SqlitePrefsBackend.DefaultFileName), null);
        }
        return DiskPrefs.Use(path);
    }
}
