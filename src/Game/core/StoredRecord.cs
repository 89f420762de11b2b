using System.Diagnostics.CodeAnalysis;

namespace Foldway;

/// <summary>
/// Reads and writes plain records kept as JSON text under one preferences key. A text that cannot be read
/// is never lost: it is logged and kept under the key + <see cref="UnreadableSuffix"/>, and the caller
/// starts afresh as for a missing key.
/// </summary>
public static class StoredRecord
{
    /// <summary>Appended to a record's key to keep an unreadable text aside.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>The record under <paramref name="key"/>; false when it is missing or unreadable.</summary>
    public static bool TryLoad<T>(string key, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (!Prefs.HasKey(key)) return false;
        var text = Prefs.GetString(key);
        if (JsonRecord.TryFromJson(text, out record, out var error) && record is not null) return true;
        Prefs.SetString(key + UnreadableSuffix, text);
        Log.Error($"Stored record \"{key}\" could not be read ({error}); kept it under \"{key}{UnreadableSuffix}\" and started a new one");
        record = null;
        return false;
    }

    /// <summary>Stores <paramref name="record"/> as JSON text under <paramref name="key"/>.</summary>
    public static void Save(string key, object record) => Prefs.SetString(key, JsonRecord.ToJson(record));
}
