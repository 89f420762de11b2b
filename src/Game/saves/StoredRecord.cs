using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Foldway.Saves;

/// <summary>
/// Reads and writes plain records kept as JSON text under one preferences key. A text that cannot be read, or
/// that holds a value the game cannot use, is never lost: it is logged and kept aside under the key +
/// <see cref="UnreadableSuffix"/> (see <see cref="KeepAside"/>), and the caller starts afresh as for a missing key.
/// </summary>
public static class StoredRecord
{
    /// <summary>Appended to a record's key to keep an unreadable text aside.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>How many copies of one key's unreadable texts are kept.</summary>
    public const int KeptCopies = 5;

    /// <summary>The record under <paramref name="key"/>; false when it is missing or unreadable.</summary>
    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? record) where T : class =>
        TryLoad(key, static _ => null, out record);

    /// <summary>
    /// The record under <paramref name="key"/> when it reads and <paramref name="problem"/> finds nothing wrong
    /// with it (it answers a description of the first value out of range, or none); false when it is missing,
    /// unreadable or out of range.
    /// </summary>
    public static bool TryLoad<T>(string key, Func<T, string?> problem, [NotNullWhen(true)] out T? record) where T : class =>
        TryLoad(key, problem, strict: false, out record);

    /// <summary>
    /// Like <see cref="TryLoad{T}(string, Func{T, string}, out T)"/>, and also refuses a record with an integer written as
    /// text or outside 32 bits (<see cref="JsonRecord.TryFromJsonStrict{T}"/>).
    /// </summary>
    public static bool TryLoadStrict<T>(string key, Func<T, string?> problem, [NotNullWhen(true)] out T? record) where T : class =>
        TryLoad(key, problem, strict: true, out record);

    private static bool TryLoad<T>(string key, Func<T, string?> problem, bool strict, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (!Prefs.HasKey(key)) return false;
        var text = Prefs.GetString(key);
        var read = strict ? JsonRecord.TryFromJsonStrict(text, out record, out var error) : JsonRecord.TryFromJson(text, out record, out error);
        if (!read || record is null) error ??= "no record";
        else if ((error = problem(record)) is null) return true;
        var aside = KeepAside(key, text);
        Log.Error($"Stored record \"{key}\" could not be used ({error}); kept it under \"{aside}\" and started a new one");
        record = null;
        return false;
    }

    /// <summary>
    /// The record under <paramref name="key"/>, as <see cref="TryLoad{T}(string, out T)"/> reads it, with every value
    /// out of its range set back to its default by <paramref name="repair"/>, which answers a description of the first
    /// value it set, or none. A repaired record is logged, its original text kept aside and the repaired one stored.
    /// </summary>
    public static bool TryLoadRepaired<T>(string key, Func<T, string?> repair, [NotNullWhen(true)] out T? record) where T : class
    {
        if (!TryLoad(key, out record)) return false;
        if (repair(record) is not { } repaired) return true;
        var aside = KeepAside(key, Prefs.GetString(key));
        Log.Error($"Stored record \"{key}\" held {repaired}; kept it under \"{aside}\" and read that value as its default");
        Save(key, record);
        return true;
    }

    /// <summary>
    /// Keeps <paramref name="text"/> aside for <paramref name="key"/> and answers the key it went under: the key +
    /// <see cref="UnreadableSuffix"/> first, then the same with ".2", ".3" and on up to <see cref="KeptCopies"/>. A
    /// copy already kept is never overwritten, except the last one, which holds the newest once all are used; a text
    /// already kept is not kept twice.
    /// </summary>
    public static string KeepAside(string key, string text)
    {
        var slot = key + UnreadableSuffix;
        for (var n = 1; n <= KeptCopies; n++)
        {
            slot = n == 1 ? key + UnreadableSuffix : key + UnreadableSuffix + "." + n.ToString(CultureInfo.InvariantCulture);
            if (!Prefs.HasKey(slot) || string.Equals(Prefs.GetString(slot), text, StringComparison.Ordinal)) break;
        }
        Prefs.SetString(slot, text);
        return slot;
    }

    /// <summary>Stores <paramref name="record"/> as JSON text under <paramref name="key"/>.</summary>
    public static void Save(string key, object record) => Prefs.SetString(key, JsonRecord.ToJson(record));
}
