using Foldway.Board.Cards;
using Foldway.Board.Save;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The store file of a stopped game's data folder, read and changed as another program (or damage) would.</summary>
internal static class SavedStore
{
    private static string PathIn(string root) => Path.Combine(root, SqlitePrefsBackend.DefaultFileName);

    /// <summary>Every stored key and value.</summary>
    public static Dictionary<string, PrefValue> Read(string root)
    {
        using var store = new SqlitePrefsBackend(PathIn(root));
        return new Dictionary<string, PrefValue>(store.LoadAll(), StringComparer.Ordinal);
    }

    /// <summary>Stores the given values over what is there.</summary>
    public static void Write(string root, params (string Key, PrefValue Value)[] entries)
    {
        using var store = new SqlitePrefsBackend(PathIn(root));
        store.WriteBatch([.. entries.Select(e => PrefChange.Upsert(e.Key, e.Value))], false);
    }

    /// <summary>The stored standard board record, changed by <paramref name="damage"/>, written back.</summary>
    public static string DamageBoard(string root, Action<BoardData> damage)
    {
        var key = BoardData.KeyOf(Card.Type.standard);
        var record = JsonRecord.FromJson<BoardData>(Read(root)[key].StringValue);
        damage(record);
        var text = JsonRecord.ToJson(record);
        Write(root, (key, PrefValue.FromString(text)));
        return text;
    }
}
