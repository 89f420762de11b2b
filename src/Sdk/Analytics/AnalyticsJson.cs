/*
 * Serialises one analytics record onto a JSON writer that the caller supplies and flushes.
 * WriteRecord emits the envelope, then takes the parameters from the typed payload or the map.
 * WriteValue picks each value's JSON form by its runtime type, and containers call back into it
 * one level deeper, so nesting of maps and lists stays bounded.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Foldway.Sdk.Analytics;

/// <summary>Writes one analytics record as a JSON object: channel, name, then the parameters.</summary>
internal static class AnalyticsJson
{
    /// <summary>
    /// Values at depth 16 are still written and those at 17 become "...", so a map that contains
    /// itself ends instead of recursing until the stack overflows.
    /// </summary>
    private const int MaxDepth = 16;

    // Main thread only, like the sink that calls it; nested payloads reuse it.
    private static readonly JsonFields Fields = new();

    public static void WriteRecord(Utf8JsonWriter writer, AnalyticsRecord record)
    {
        writer.WriteStartObject();
        writer.WriteString("channel", record.Channel);
        writer.WriteString("name", record.Name);
        writer.WritePropertyName("parameters");
        // Payload is tested first because reading Parameters on such a record would build a map
        // from it.
        if (record.Payload is { } payload) Fields.WriteObject(writer, payload, 0);
        else WriteMap(writer, record.Parameters, 0);
        writer.WriteEndObject();
    }

    private static void WriteMap(Utf8JsonWriter writer, IEnumerable<KeyValuePair<string, object?>> map, int depth)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in map)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value, depth + 1);
        }
        writer.WriteEndObject();
    }

    internal static void WriteValue(Utf8JsonWriter writer, object? value, int depth)
    {
        if (depth > MaxDepth) { writer.WriteStringValue("..."); return; }
        // Case order matters: a string is also an IEnumerable, and so are maps and dictionaries,
        // so the plain list case must come after them. A Dictionary<string, int> misses the
        // object-valued map case and lands on IDictionary.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case Enum member: writer.WriteStringValue(EnumNames.Of(member)); break;
            case int or long or short or sbyte or byte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            // Kept apart from the other integers because values above long.MaxValue would overflow
            // Convert.ToInt64.
            case ulong big: writer.WriteNumberValue(big); break;
            case decimal money: writer.WriteNumberValue(money); break;
            case float or double:
                var number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                // JSON has no NaN or infinity and the writer throws on them, so they go out as
                // text.
                if (double.IsFinite(number)) writer.WriteNumberValue(number);
                else writer.WriteStringValue(number.ToString(CultureInfo.InvariantCulture));
                break;
            case DateTime date: writer.WriteStringValue(date.ToString("O", CultureInfo.InvariantCulture)); break;
            case IAnalyticsPayload payload: Fields.WriteObject(writer, payload, depth); break;
            case IEnumerable<KeyValuePair<string, object?>> map: WriteMap(writer, map, depth); break;
            case IDictionary dictionary: WriteDictionary(writer, dictionary, depth); break;
            case IEnumerable list: WriteList(writer, list, depth); break;
            default: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    private static void WriteDictionary(Utf8JsonWriter writer, IDictionary dictionary, int depth)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in dictionary)
        {
            // Keys become invariant text, so 7 is written as "7".
            writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
            WriteValue(writer, entry.Value, depth + 1);
        }
        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable list, int depth)
    {
        writer.WriteStartArray();
        foreach (var item in list) WriteValue(writer, item, depth + 1);
        writer.WriteEndArray();
    }
}
