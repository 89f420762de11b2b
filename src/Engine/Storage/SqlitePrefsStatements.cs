/*
 * Turns batches of preference changes into SQL on one open connection, and reads the whole table
 * back as typed values. The constructor compiles the statements, so the connection must be open
 * and the prefs table present by then. A batch runs in one transaction, in which texts held as
 * UTF-8 bytes take a raw statement and other values the parameterised upsert. Commands and
 * parameters are shared between calls, so calls must not overlap.
 */
using Microsoft.Data.Sqlite;

namespace Foldway.Engine.Storage;

/// <summary>The prepared commands of <see cref="SqlitePrefsBackend"/>, built once and reused for every batch.</summary>
internal sealed class SqlitePrefsStatements : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert, delete, deleteAll, selectAll;
    private readonly SqliteParameter upsertKey, upsertKind, upsertValue, deleteKey;
    private readonly SqliteUtf8Upsert upsertUtf8;

    public SqlitePrefsStatements(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Create("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;");
        upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        // Added without a fixed type, so each execution binds the value by its own .NET type: int
        // as INTEGER, double as REAL, string as TEXT.
        upsertValue = upsert.CreateParameter();
        upsertValue.ParameterName = "$value";
        upsert.Parameters.Add(upsertValue);
        delete = Create("DELETE FROM prefs WHERE key = $key;");
        deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        deleteAll = Create("DELETE FROM prefs;");
        selectAll = Create("SELECT key, kind, value FROM prefs;");
        upsertUtf8 = new SqliteUtf8Upsert(connection);
    }

    public IReadOnlyDictionary<string, PrefValue> LoadAll()
    {
        var entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        selectAll.Transaction = null;
        using var reader = selectAll.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = reader.GetInt64(1);
            var value = reader.GetValue(2);
            // Arms run top down, matching kinds first. An Int row holding 3000000000 fails the
            // range test and ends as the string "3000000000", while a String row holding 7 becomes
            // the int 7.
            PrefValue? entry = (kind, value) switch
            {
                ((long)PrefKind.Int, long number) when number is >= int.MinValue and <= int.MaxValue => PrefValue.FromInt((int)number),
                ((long)PrefKind.Float, double number) => PrefValue.FromFloat((float)number),
                ((long)PrefKind.Float, long number) => PrefValue.FromFloat(number),
                ((long)PrefKind.String, string text) => PrefValue.FromString(text),
                ((long)PrefKind.String, DBNull) => PrefValue.FromString(""),
                // A row whose value does not match its kind keeps the value it holds, so the key stays present
                // (a flag is its presence) and a read of another kind still finds the number in it.
                (_, long number) when number is >= int.MinValue and <= int.MaxValue => PrefValue.FromInt((int)number),
                (_, long number) => PrefValue.FromString(number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                (_, double number) => PrefValue.FromFloat((float)number),
                (_, string text) => PrefValue.FromString(text),
                (_, DBNull or byte[]) => PrefValue.FromString(""),
                _ => null,
            };
            if (entry is { } found) entries[key] = found;
            else Log.Warning($"Prefs: skipped stored key '{key}' with kind {kind} and value of type {value.GetType().Name}");
        }
        return entries;
    }

    public void WriteBatch(IReadOnlyList<PrefChange> changes, bool deleteAllFirst)
    {
        // Leaving before Commit disposes the transaction and rolls it back, so a failed batch
        // stores nothing and can be retried whole.
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = delete.Transaction = deleteAll.Transaction = transaction;
        // Must precede the loop, or it would erase the batch's own upserts.
        if (deleteAllFirst) deleteAll.ExecuteNonQuery();
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            if (change.IsDelete)
            {
                deleteKey.Value = change.Key;
                delete.ExecuteNonQuery();
                continue;
            }
            if (change.Value.HoldsUtf8)
            {
                upsertUtf8.Write(change.Key, change.Value.Utf8Text);
                continue;
            }
            upsertKey.Value = change.Key;
            // The enum's number is what lies on disk and LoadAll compares against it, so
            // renumbering PrefKind would misread existing stores.
            upsertKind.Value = (int)change.Value.Kind;
            // Widening a float to double is exact: 0.1f is stored as about 0.100000001490116, and
            // the cast in LoadAll gives 0.1f back.
            upsertValue.Value = change.Value.Kind switch
            {
                PrefKind.Int => change.Value.IntValue,
                PrefKind.Float => (double)change.Value.FloatValue,
                _ => change.Value.StringValue,
            };
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Leaves the connection open for its owner, which closes it after these statements.
    /// </summary>
    public void Dispose()
    {
        upsertUtf8.Dispose();
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        selectAll.Dispose();
    }

    /// <summary>
    /// Prepare compiles the SQL at once, so a missing table or column throws during construction,
    /// not at the first save.
    /// </summary>
    private SqliteCommand Create(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }
}
