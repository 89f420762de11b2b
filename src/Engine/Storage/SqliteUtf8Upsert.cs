using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Foldway.Engine.Storage;

/// <summary>
/// The store's upsert of a text given as UTF-8 bytes, bound straight from the caller's buffer (SQLite copies it), so a
/// large record is written without a managed copy. A raw statement on the store's connection: it joins the transaction
/// the batch has open, like the connection's other commands.
/// </summary>
internal sealed class SqliteUtf8Upsert : IDisposable
{
    private const string Sql = "INSERT INTO prefs (key, kind, value) VALUES (?1, ?2, ?3) "
        + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";

    private readonly sqlite3 database;
    private readonly sqlite3_stmt statement;

    public SqliteUtf8Upsert(SqliteConnection connection)
    {
        database = connection.Handle ?? throw new InvalidOperationException("the store's connection is not open");
        Check(raw.sqlite3_prepare_v2(database, Sql, out statement));
    }

    /// <summary>Writes <paramref name="utf8"/> as the text under <paramref name="key"/>.</summary>
    public void Write(string key, ReadOnlySpan<byte> utf8)
    {
        try
        {
            Check(raw.sqlite3_bind_text16(statement, 1, key));
            Check(raw.sqlite3_bind_int(statement, 2, (int)PrefKind.String));
            Check(raw.sqlite3_bind_text(statement, 3, utf8));
            int done = raw.sqlite3_step(statement);
            if (done != raw.SQLITE_DONE) Check(done);
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    public void Dispose() => statement.Dispose();

    private void Check(int code)
    {
        if (code != raw.SQLITE_OK) throw new SqliteException(raw.sqlite3_errmsg(database).utf8_to_string(), code);
    }
}
