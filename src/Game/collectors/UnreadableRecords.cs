using System.Diagnostics.CodeAnalysis;
using Foldway.Engine;

namespace Foldway;

/// <summary>
/// Reads plain records stored as JSON text. A text that cannot be read is logged and kept under the key
/// followed by ".unreadable", and the caller goes on as if the key were missing: a corrupt record must not
/// stop every start, nor be lost.
/// </summary>
internal static class UnreadableRecords
{
    /// <summary>Appended to a key to keep its unreadable text.</summary>
    public const string Suffix = ".unreadable";

    /// <summary>The record under <paramref name="key"/>; false when the key is missing or its text unreadable.</summary>
    public static bool TryRead<T>(string key, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        if (!Prefs.HasKey(key)) return false;
        var text = Prefs.GetString(key);
        if (JsonRecord.TryFromJson(text, out record, out var error) && record is not null) return true;
        Prefs.SetString(key + Suffix, text);
        Log.Error($"Stored record \"{key}\" could not be read ({error}); kept it under \"{key}{Suffix}\" and started afresh");
        record = null;
        return false;
    }
}
