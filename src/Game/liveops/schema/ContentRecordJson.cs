/*
 * Converts JSON to typed objects and back by reflection over the fields that ContentRecordShape
 * lists for each type. Reading is driven by the declared type: ReadValue picks the conversion and
 * recurses through ReadRecord and ReadList, passing down a path that grows with each level so that
 * a failure deep inside names its field. Writing is driven by the runtime type: WriteValue and
 * WriteRecord call each other until they reach plain values. ReadRecord and KindName both rely on
 * ContentKinds, so a kind's name must be registered there to survive a round trip.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Balancy;

/// <summary>
/// Reads and writes content records as JSON by their public fields under their exact names. Reading is strict:
/// a value of the wrong JSON kind, a number out of range or an unknown "$type" fails the whole record with the
/// field's path. Members the record does not have are ignored and absent ones keep their defaults; the
/// computed reference properties are never stored.
/// </summary>
internal static class ContentRecordJson
{
    /// <summary>A record of <paramref name="type"/> (or of the kind its "$type" names) read from <paramref name="text"/>.</summary>
    /// <exception cref="ContentFieldException">The record does not convert.</exception>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object Read(string text, Type type, bool ignoreCase = false)
    {
        // Values are copied out of the document as they are read, so the record stays usable after
        // the document is disposed here.
        using var document = JsonDocument.Parse(text);
        return Read(document.RootElement, type, ignoreCase);
    }

    /// <summary>A value of <paramref name="type"/> read from <paramref name="json"/>.</summary>
    /// <exception cref="ContentFieldException">The value does not convert.</exception>
    public static object Read(JsonElement json, Type type, bool ignoreCase) => ReadValue(json, type, "", ignoreCase)
        ?? throw new ContentFieldException("", $"a {type.Name} is required");

    /// <summary>The JSON text of <paramref name="record"/>: its kind when its type has several, then its fields in order.</summary>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        // Disposing the writer flushes its pending bytes into the buffer, so this block must end
        // before the buffer is decoded.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            WriteRecord(writer, record, ContentRecordShape.Of(record.GetType()));
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static object? ReadValue(JsonElement json, Type type, string path, bool ignoreCase)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // A null for a plain value type such as int is not caught here; it falls through to that
        // type's branch and fails there.
        if (json.ValueKind == JsonValueKind.Null && (underlying is not null || !type.IsValueType)) return null;
        type = underlying ?? type;
        if (type == typeof(string)) return json.ValueKind == JsonValueKind.String ? json.GetString() : throw Wrong(path, "a text", json);
        // This test must come before IsPrimitive, because bool is a primitive too and ReadNumber
        // would reject it.
        if (type == typeof(bool)) return json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw Wrong(path, "true or false", json);
        if (type.IsEnum) return ReadEnum(json, type, path);
        if (type.IsPrimitive) return ReadNumber(json, type, path);
        if (type.IsArray) return ReadList(json, type.GetElementType()!, path, ignoreCase, count => Array.CreateInstance(type.GetElementType()!, count));
        // Only List itself matches. Other collections, and structs that are not primitives, reach
        // the throw at the end, since IsRecord refuses them.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ReadList(json, type.GetGenericArguments()[0], path, ignoreCase, count => (IList)Activator.CreateInstance(type, count)!);
        if (ContentRecordShape.IsRecord(type)) return ReadRecord(json, type, path, ignoreCase);
        throw new ContentFieldException(path, $"{type.Name} values are not stored");
    }

    private static object ReadRecord(JsonElement json, Type type, string path, bool ignoreCase)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Wrong(path, "an object", json);
        // The declared type's shape chooses the kind, then the chosen kind's shape supplies the
        // fields: a ViewUI field whose "$type" is "BannerUI" creates a BannerUI.
        var shape = ContentRecordShape.Of(ContentRecordShape.Of(type).KindOf(json, path));
        // Field initializers run here, which is how absent members keep their defaults; the type
        // needs a public parameterless constructor.
        var record = Activator.CreateInstance(shape.Type)!;
        var fields = ignoreCase ? shape.ByNameIgnoringCase : shape.ByName;
        foreach (var member in json.EnumerateObject())
        {
            // "$type" is skipped here too, as no field bears that name. When a member occurs
            // twice, the last one wins.
            if (!fields.TryGetValue(member.Name, out var field)) continue;
            // The path uses the field's own name even when case was ignored. It grows from
            // "Reward" to "Reward.Items", "Reward.Items[1]" and "Reward.Items[1].count".
            field.SetValue(record, ReadValue(member.Value, field.FieldType, ContentRecordShape.Join(path, field.Name), ignoreCase));
        }
        return record;
    }

    private static IList ReadList(JsonElement json, Type element, string path, bool ignoreCase, Func<int, IList> create)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Wrong(path, "an array", json);
        var count = json.GetArrayLength();
        var list = create(count);
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            var value = ReadValue(item, element, $"{path}[{index}]", ignoreCase);
            // An array already has its full length and refuses Add, while a new list has only
            // capacity and a Count of 0, so setting by index would throw.
            if (list.IsFixedSize) list[index] = value;
            else list.Add(value);
            index++;
        }
        return list;
    }

    private static object ReadEnum(JsonElement json, Type type, string path)
    {
        // Only whole numbers are taken, so a member's name as text fails. A number that no member
        // declares still converts.
        if (json.ValueKind == JsonValueKind.Number && json.TryGetInt64(out var number)) return Enum.ToObject(type, number);
        throw Wrong(path, $"a {type.Name} number", json);
    }

    private static object ReadNumber(JsonElement json, Type type, string path)
    {
        if (json.ValueKind == JsonValueKind.Number)
        {
            // A failed guard leaves the switch and ends in the throw below: 3000000000 for an int
            // fails TryGetInt32. Primitives without a case, such as short, are refused whatever
            // the number.
            switch (Type.GetTypeCode(type))
            {
                case TypeCode.Int32 when json.TryGetInt32(out var i): return i;
                case TypeCode.Int64 when json.TryGetInt64(out var l): return l;
                case TypeCode.UInt64 when json.TryGetUInt64(out var u): return u;
                // TryGetSingle can succeed with infinity for a number too large for a float, such
                // as 1e39, hence the extra test.
                case TypeCode.Single when json.TryGetSingle(out var f) && float.IsFinite(f): return f;
                case TypeCode.Double when json.TryGetDouble(out var d): return d;
            }
        }
        throw Wrong(path, $"a number that fits a {type.Name}", json);
    }

    private static ContentFieldException Wrong(string path, string expected, JsonElement found) =>
        new(path.Length == 0 ? "(record)" : path, $"{expected} is required, not {Describe(found)}");

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{LogText.Clip(value.GetString()!)}\"",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        _ => LogText.Clip(value.GetRawText()),
    };

    private static void WriteRecord(Utf8JsonWriter writer, object record, ContentRecordShape shape)
    {
        writer.WriteStartObject();
        // KindName gets the runtime type, so a value held in a base-typed field is still written
        // under its own kind.
        if (KindName(record.GetType()) is { } kind) writer.WriteString(ContentKinds.KindMember, kind);
        foreach (var field in shape.Fields)
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Climbs the base types because only the base's shape holds the kind names: BannerUI finds its
    /// name at ViewUI. Answers null for a type not registered in ContentKinds, and then no "$type"
    /// is written.
    /// </summary>
    private static string? KindName(Type type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            if (ContentRecordShape.Of(t).KindNames is { } names && names.TryGetValue(type, out var name)) return name;
        }
        return null;
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            // Null is written rather than left out, because an absent member would read back as
            // the field's default.
            case null: writer.WriteNullValue(); break;
            // Must precede the IEnumerable case, or a string would be written as an array of
            // characters.
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // A boxed enum does not match the int case, so it is converted here to the number
            // ReadEnum expects.
            case Enum: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case int i: writer.WriteNumberValue(i); break;
            case long l: writer.WriteNumberValue(l); break;
            case ulong u: writer.WriteNumberValue(u); break;
            case float f: writer.WriteNumberValue(f); break;
            case double d: writer.WriteNumberValue(d); break;
            case IEnumerable list:
                writer.WriteStartArray();
                foreach (var item in list) WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default: WriteRecord(writer, value, ContentRecordShape.Of(value.GetType())); break;
        }
    }
}
