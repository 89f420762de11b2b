using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Storage;

/// <summary>
/// The desktop's preferences backend: one SQLite table (key, kind, value) in write-ahead-log mode.
/// A damaged database (not a database, corrupt, failing its integrity check, a foreign table) is moved aside with a
/// time-stamp suffix (never deleted), the problem is logged, and a fresh database takes its place. A file that cannot
/// serve as the store (see <see cref="PrefsStoreUnusableException"/>) throws that instead: moved aside when it is not a
/// store, left in place, companions and all, when only access to it failed.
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

    // SQLite's file header; a shorter file holds no stored value and is not a database, whatever SQLite makes of it.
    private const int HeaderLength = 100;
    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly SqlitePrefsStatements statements;

    /// <summary>Opens, or creates, the store at <paramref name="path"/>. The clock stamps a moved-aside file.</summary>
    public SqlitePrefsBackend(string path, TimeProvider? clock = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        clock ??= TimeProvider.System;
        try
        {
            connection = OpenChecked(Path);
        }
        catch (Exception exception) when (SqliteOpenFailure.IsNotAStore(exception))
        {
            throw Unusable(Path, exception.Message, FileAside.MoveAside(Path, clock, Companions) ?? Path, exception);
        }
        catch (Exception exception) when (SqliteOpenFailure.IsBlocked(exception))
        {
            throw Unusable(Path, exception.Message, Path, exception);
        }
        catch (Exception exception) when (SqliteOpenFailure.IsDamaged(exception))
        {
            var aside = FileAside.MoveAside(Path, clock, Companions);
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

    private static PrefsStoreUnusableException Unusable(string path, string why, string keptAt, Exception inner) =>
        new($"Prefs database '{path}' cannot be used as the store ({why}); it is kept as '{keptAt}'", keptAt, inner);

    private static SqliteConnection OpenChecked(string path)
    {
        // A folder in the file's place is someone else's: it and the companions beside it are left alone.
        if (Directory.Exists(path)) throw new SqliteOpenFailure.BlockedException("a folder has the store's name");
        if (File.Exists(path) && new FileInfo(path).Length < HeaderLength)
            throw new SqliteOpenFailure.NotAStoreException($"the file holds {new FileInfo(path).Length} byte(s), too few for a database");
        var text = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false }.ToString();
        var connection = new SqliteConnection(text);
        try
        {
            connection.Open();
            // Only this process uses the store (it holds the data folder), so the write-ahead log's index lives in its
            // memory: no shared-memory file, one file handle fewer. Set before the first read of a WAL database.
            Execute(connection, "PRAGMA locking_mode=EXCLUSIVE;");
            // Checked before anything is written, so a file that is not ours is kept aside unchanged.
            var check = Execute(connection, "PRAGMA quick_check;") as string;
            if (check != "ok") throw new InvalidDataException($"integrity check says: {check}");
            EnsureTable(connection);
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, "PRAGMA synchronous=NORMAL;");
            // A read-only file opens and reads; only a write shows it, and the player must hear of it now.
            Execute(connection, "BEGIN IMMEDIATE; ROLLBACK;");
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
        var type = Execute(connection, "SELECT type FROM sqlite_master WHERE name = 'prefs';") as string;
        if (type is not (null or "table")) throw new SqliteOpenFailure.NotAStoreException($"'prefs' is a {type}, not a table");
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

}
