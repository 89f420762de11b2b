/*
 * Turns a record into JSON by walking the fields of its shape, with the caller supplying the
 * writer and flushing it. WriteRecord emits one object and passes each field either to its scalar
 * writer or to WriteValue, which chooses by kind and comes back to WriteRecord for nested records.
 * Depth starts at 0 and grows by one per nested record, not per list; at the limit, fields that
 * could lead to another record are dropped with a warning.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Foldway.Engine.Storage;

/// <summary>Writes records field by field; see <see cref="JsonRecord.ToJson"/> for the rules.</summary>
internal static class JsonRecordWriter
{
    /// <summary>Records nested deeper than this are left out, so a type that contains itself still ends.</summary>
    public const int MaxDepth = 10;

    /// <summary>
    /// Shared by all threads and therefore used only under its lock; holds the shapes already
    /// warned about.
    /// </summary>
    private static readonly HashSet<RecordShape> WarnedDepth = [];

    public static void WriteRecord(Utf8JsonWriter writer, RecordShape shape, object record, int depth)
    {
        writer.WriteStartObject();
        foreach (var field in shape.Fields)
        {
            // Checked before the name is written, since a name without a value would be broken
            // JSON. Records at depth 10 are thus still written, but only with their fields that
            // hold no records.
            if (depth >= MaxDepth && ContainsRecord(field.Shape))
            {
                WarnDepth(shape);
                continue;
            }
            writer.WritePropertyName(field.Name);
            // A scalar writer takes the record itself; the other path fetches the value by
            // reflection, which boxes value types.
            if (field.ScalarWriter is { } scalar) scalar(writer, record);
            else WriteValue(writer, field.Shape, field.Info.GetValue(record), depth);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, RecordValueShape shape, object? value, int depth)
    {
        // A kind without a case writes nothing and would leave the property name just written
        // without a value, so a new kind needs its case here.
        switch (shape.Kind)
        {
            case RecordValueKind.Bool: writer.WriteBooleanValue((bool)value!); break;
            case RecordValueKind.SByte: writer.WriteNumberValue((sbyte)value!); break;
            case RecordValueKind.Byte: writer.WriteNumberValue((byte)value!); break;
            case RecordValueKind.Int16: writer.WriteNumberValue((short)value!); break;
            case RecordValueKind.UInt16: writer.WriteNumberValue((ushort)value!); break;
            case RecordValueKind.Int32: writer.WriteNumberValue((int)value!); break;
            case RecordValueKind.UInt32: writer.WriteNumberValue((uint)value!); break;
            case RecordValueKind.Int64: writer.WriteNumberValue((long)value!); break;
            case RecordValueKind.UInt64: writer.WriteNumberValue((ulong)value!); break;
            case RecordValueKind.Single: WriteSingle(writer, (float)value!); break;
            case RecordValueKind.Double: WriteDouble(writer, (double)value!); break;
            // Written as a one-character text, the form the reader's TryReadChar accepts.
            case RecordValueKind.Char: writer.WriteStringValue(((char)value!).ToString()); break;
            case RecordValueKind.String: writer.WriteStringValue((string?)value ?? ""); break;
            case RecordValueKind.Enum: WriteEnum(writer, value!); break;
            // A null record is replaced by a new instance, so a class with a field of its own type
            // would recurse without end if depth did not grow here.
            case RecordValueKind.Record: WriteRecord(writer, shape.Record, value ?? shape.Record.CreateInstance(), depth + 1); break;
            case RecordValueKind.List or RecordValueKind.Array: WriteItems(writer, shape.Element, value as IList, depth); break;
            case RecordValueKind.EngineEvent: WriteEmptyListeners(writer); break;
        }
    }

    private static void WriteItems(Utf8JsonWriter writer, RecordValueShape element, IList? items, int depth)
    {
        writer.WriteStartArray();
        // A null list falls through to give []. TryWrite answers false only before it has written
        // anything, so the general loop never repeats items.
        if (items != null && !JsonListWriters.TryWrite(writer, element, items))
        {
            for (var i = 0; i < items.Count; i++) WriteValue(writer, element, items[i], depth);
        }
        writer.WriteEndArray();
    }

    // JSON has no NaN or infinities; they are written as the texts "NaN", "Infinity" and "-Infinity",
    // which the reader takes back.
    internal static void WriteSingle(Utf8JsonWriter writer, float value)
    {
        // The float overload matters: widened to double first, 0.1f would come out as
        // 0.10000000149011612.
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    internal static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    private static void WriteEnum(Utf8JsonWriter writer, object value)
    {
        switch (Type.GetTypeCode(Enum.GetUnderlyingType(value.GetType())))
        {
            // Values above long.MaxValue would overflow in Convert.ToInt64; the other underlying
            // types all fit in a long.
            case TypeCode.UInt64: writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture)); break;
            default: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>
    /// The field's value is not consulted, so a null event and one with listeners give the same
    /// text.
    /// </summary>
    private static void WriteEmptyListeners(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteStartObject("m_PersistentCalls");
        writer.WriteStartArray("m_Calls");
        writer.WriteEndArray();
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    /// <summary>
    /// Looks through nested lists: a list of lists of records counts, while a list of whole numbers
    /// does not and is still written at the depth limit.
    /// </summary>
    private static bool ContainsRecord(RecordValueShape shape) => shape.Kind switch
    {
        RecordValueKind.Record => true,
        RecordValueKind.List or RecordValueKind.Array => ContainsRecord(shape.Element),
        _ => false,
    };

    private static void WarnDepth(RecordShape shape)
    {
        lock (WarnedDepth)
        {
            // Add answers false for a shape already present, so a record saved often warns once.
            // The shape is that of the record holding the dropped field.
            if (!WarnedDepth.Add(shape)) return;
        }
        Log.Warning($"JsonRecord: records nested more than {MaxDepth} deep in {shape.TypeName} are not written");
    }
}
