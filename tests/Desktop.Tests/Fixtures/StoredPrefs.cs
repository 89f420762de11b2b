namespace Foldway.Desktop.Tests.Fixtures;

/// <summary>Reads a value from a finished game's save store (the SQLite file in its data folder).</summary>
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
}
