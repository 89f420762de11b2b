using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Storage;

/// <summary>
/// Sorts the ways opening the store can fail: a damaged file (replaced by a fresh one once kept aside), a file that
/// is not a store of ours (kept aside, and the session plays without saving), and a healthy file that cannot be
/// reached or written (left where it is). Busy, locked and full-disk errors are none of these and propagate.
/// </summary>
internal static class SqliteOpenFailure
{
    private const int Error = 1, Permission = 3, ReadOnly = 8, InputOutput = 10, Corrupt = 11, CantOpen = 14, NotADatabase = 26;

    /// <summary>Damage: not a database, corrupt, failing its check, or a table of other columns.</summary>
    public static bool IsDamaged(Exception exception) =>
        exception is InvalidDataException || exception is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>A file that is no store of this game's: a newer or foreign format, too short, a view as the table.</summary>
    public static bool IsNotAStore(Exception exception) =>
        exception is NotAStoreException
        || exception is SqliteException { SqliteErrorCode: Error } sqlite && sqlite.Message.Contains("unsupported file format", StringComparison.Ordinal);

    /// <summary>
    /// The file cannot be opened or written where it is: read-only file or folder, a companion file that is a
    /// folder (SQLite cannot open it), or a folder in the file's place. Not the file's fault, so it is never moved.
    /// </summary>
    public static bool IsBlocked(Exception exception) =>
        exception is BlockedException or UnauthorizedAccessException
        || exception is SqliteException { SqliteErrorCode: Permission or ReadOnly or InputOutput or CantOpen };

    /// <summary>The file is not a store of ours.</summary>
    public sealed class NotAStoreException(string message) : Exception(message);

    /// <summary>The file cannot be reached as the store.</summary>
    public sealed class BlockedException(string message) : Exception(message);
}
