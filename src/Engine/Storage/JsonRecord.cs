using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Foldway.Engine.Storage;

/// <summary>
/// The engine's serialiser of plain records. A record is a class or struct; its stored members are its
/// public instance fields and non-public fields marked <see cref="SerializeFieldAttribute"/>, base class
/// fields first, each class's fields in declaration order, under their exact names. Properties,
/// <see cref="NonSerializedAttribute"/> and read-only fields, dictionaries and other non-data types are left out.
/// Enumerations are written as integers, booleans as true/false; nested records as objects; <c>List&lt;T&gt;</c>
/// and arrays as arrays; a missing nested record as a record with its defaults, a missing list as [] and a
/// missing text as "". A field of an <see cref="ISerializedAsEngineEvent"/> type is written as an empty
/// listener record and skipped on reading. Numbers use the shortest text that reads back to the same value.
/// On reading, absent members keep their defaults and unknown members are ignored.
/// </summary>
public static class JsonRecord
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonWriterOptions Pretty = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };

    [ThreadStatic] private static ArrayBufferWriter<byte>? buffer;
    [ThreadStatic] private static Utf8JsonWriter? compactWriter, prettyWriter;

    /// <summary>The JSON text of <paramref name="record"/>; without white space unless <paramref name="pretty"/>.</summary>
    public static string ToJson(object record, bool pretty = false) => Encoding.UTF8.GetString(Write(record, pretty));

    /// <summary>
    /// The compact JSON text of <paramref name="record"/> as UTF-8 bytes, in a buffer of this thread that the next call
    /// of this serialiser rewrites: hand it on (<see cref="Prefs.SetStringUtf8"/>) at once.
    /// </summary>
    public static ReadOnlySpan<byte> ToUtf8(object record) => Write(record, false);

    private static ReadOnlySpan<byte> Write(object record, bool pretty)
    {
        ArgumentNullException.ThrowIfNull(record);
        var shape = RecordShapeOf(record.GetType());
        var output = buffer ??= new ArrayBufferWriter<byte>(1024);
        output.ResetWrittenCount();
        // The writers are kept with the buffer, so a record written often builds only its text.
        var writer = pretty ? prettyWriter ??= new Utf8JsonWriter(output, Pretty) : compactWriter ??= new Utf8JsonWriter(output, Compact);
        writer.Reset(output);
        try
        {
            JsonRecordWriter.WriteRecord(writer, shape, record, 0);
            writer.Flush();
        }
        finally
        {
            writer.Reset();
        }
        return output.WrittenSpan;
    }

    /// <summary>A new <typeparamref name="T"/> read from <paramref name="json"/>.</summary>
    /// <exception cref="JsonRecordException">The text is not a JSON object.</exception>
    public static T FromJson<T>(string json)
    {
        var shape = RecordShapeOf(typeof(T));
        var target = shape.CreateInstance();
        Read(json, shape, target, strict: false);
        return (T)target;
    }

    /// <summary>Like <see cref="FromJson{T}"/>, answering false with the reason instead of throwing.</summary>
    public static bool TryFromJson<T>(string json, out T? value, out string? error)
    {
        try
        {
            value = FromJson<T>(json);
            error = null;
            return true;
        }
        catch (JsonRecordException exception)
        {
            value = default;
            error = exception.Message;
            return false;
        }
    }

    /// <summary>
    /// Like <see cref="TryFromJson{T}"/>, and also false when an integer or enumeration member is written as text,
    /// lies outside its type's range or is not a number: for stored records in which such a value can only be damage.
    /// </summary>
    public static bool TryFromJsonStrict<T>(string json, out T? value, out string? error)
    {
        var shape = RecordShapeOf(typeof(T));
        var target = shape.CreateInstance();
        value = default;
        try
        {
            error = Read(json, shape, target, strict: true);
        }
        catch (JsonRecordException exception)
        {
            error = exception.Message;
        }
        if (error is not null) return false;
        value = (T)target;
        return true;
    }

    /// <summary>Reads <paramref name="json"/> into an existing object; fields the text does not name keep their values.</summary>
    /// <exception cref="JsonRecordException">The text is not a JSON object.</exception>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Read(json, RecordShapeOf(target.GetType()), target, strict: false);
    }

    // Answers the first misfit of a strict read; none otherwise.
    private static string? Read(string? json, RecordShape shape, object target, bool strict)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new JsonRecordException($"Cannot read {shape.TypeName}: the text is empty");
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonRecordException($"Cannot read {shape.TypeName}: expected a JSON object, found {root.ValueKind}");
            if (strict) return JsonRecordReader.PopulateStrict(root, shape, target);
            JsonRecordReader.Populate(root, shape, target);
            return null;
        }
        catch (JsonException exception)
        {
            throw new JsonRecordException($"Cannot read {shape.TypeName}: {exception.Message}", exception);
        }
    }

    private static RecordShape RecordShapeOf(Type type)
    {
        var shape = RecordValueShape.Of(type);
        if (shape.Kind != RecordValueKind.Record)
            throw new ArgumentException($"{type.Name} is not a plain record (a class or struct with fields)");
        return shape.Record;
    }
}
