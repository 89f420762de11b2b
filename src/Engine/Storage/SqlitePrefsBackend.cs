using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Storage;

/// <summary>
/// The desktop's preferences backend: one SQLite table (key, kind, value) in write-ahead-log mode.
/// A database that cannot be opened or fails its integrity check is moved aside with a time-stamp
/// suffix (never deleted), the problem is logged, and a fresh database takes its place.
/// One thread at a time: the desktop wraps it in <see cref="WriteBehindPrefsBackend"/>, whose writer owns it after start-up.
/// </summary>
/// <remarks>
/// synchronous=NORMAL: in WAL mode every commit is handed to the operating system before it returns,
/// so a killed process loses nothing already committed, at most the frame whose batch had not been written
/// yet, and WAL never leaves a half-written database. Only a power cut can roll back the last few commits,
/// still consistently. FULL would add a disk sync to every frame that changed a key for no gain against
/// the failures a game meets.
/// </remarks>
public sealed class SqlitePrefsBackend : IPrefsBackend, IDisposable
{
    /// <summary>The usual file name of the store inside the data folder.</summary>
    public const string DefaultFileName = "prefs.db";

    private const int SqliteCorrupt = 11, SqliteCantOpen = 14, SqliteNotADatabase = 26;
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly SqlitePrefsStatements statements;

    /// <summary>Opens, or creates, the store at <paramref name="path"/>. The clock stamps a moved-aside file.</summary>
    public SqlitePrefsBackend(string path, TimeProvider? clock = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        try
        {
            connection = OpenChecked(Path);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            var aside = FileAside.MoveAside(Path, clock ?? TimeProvider.System, Companions);
            if (aside == null) throw;
            Log.Error($"Prefs database '{Path}' could not be read ({exception.Message}); kept it as '{aside}' and started a fresh one");
            connection = OpenChecked(Path);
        }
        statements = new SqlitePrefsStatements(connection);
    }

    /// <summary>Full path of the database file.</summary>
    public string Path { get; }

    /// <inheritdoc/>
    public IReadOnlyDictionary<string, PrefValue> LoadAll() => statements.LoadAll();

    /// <inheritdoc/>
    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst) => statements.WriteBatch(changes, deleteAllFirst);

    /// <summary>Closes the database.</summary>
    public void Dispose()
    {
        statements.Dispose();
        connection.Dispose();
    }

    private static SqliteConnection OpenChecked(string path)
    {
        var text = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            // Checked before anything is written, so a file that is not ours is kept aside unchanged.
            var check = Execute(connection, "PRAGMA quick_check;") as string;
            if (check != "ok") throw new InvalidDataException($"integrity check says: {check}");
            EnsureTable(connection);
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void EnsureTable(SqliteConnection connection)
    {
        var names = new List<string>();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT name FROM pragma_table_info('prefs') ORDER BY cid;";
            using var reader = command.ExecuteReader();
            while (reader.Read()) names.Add(reader.GetString(0));
        }
        if (names.Count == 0) Execute(connection, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value);");
        else if (names is not ["key", "kind", "value"]) throw new InvalidDataException($"unexpected table columns: {string.Join(", ", names)}");
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    // Busy, locked, full disk and other transient errors are not the file's fault: those propagate.
    private static bool IsUnreadable(Exception exception) =>
        exception is InvalidDataException
        || exception is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteCantOpen or SqliteNotADatabase };
}
