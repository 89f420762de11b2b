using Foldway.Saves;
using Foldway.Screens.Tutorial;

namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Reads from and writes into the save store of a game that is not running (the SQLite file in its data folder).</summary>
internal static class StoredPrefs
{
    /// <summary>The stored text of <paramref name="key"/>, or none when the key (or the table) is missing.</summary>
    public static string? Read(string database, string key)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        try
        {
            return command.ExecuteScalar() is { } value and not DBNull ? Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) : null;
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            return null;
        }
    }

    /// <summary>Writes <paramref name="changes"/> into the store of <paramref name="dataDir"/> (made when missing), keeping the rest.</summary>
    public static void Write(string dataDir, IReadOnlyList<PrefChange> changes)
    {
        Directory.CreateDirectory(dataDir);
        using var store = new SqlitePrefsBackend(Path.Combine(dataDir, SqlitePrefsBackend.DefaultFileName));
        store.WriteBatch(changes, deleteAllFirst: false);
    }

    /// <summary>The stored keys of a player through the first-time tutorial: every step Completed, the tutorial complete.</summary>
    public static IEnumerable<PrefChange> PastTutorial() =>
        Enumerable.Range(0, 9)
            .Select(step => PrefChange.Upsert(PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, step), PrefValue.FromInt((int)TutorialStep.State.Completed)))
            .Append(PrefChange.Upsert(PersistentKeys.tutorialComplete, PrefValue.FromInt(1)));
}
