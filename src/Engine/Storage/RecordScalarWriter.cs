using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;

namespace Foldway.Engine.Storage;

/// <summary>
/// Writes one number, boolean or enumeration field of a record straight from the record, without boxing its value, so
/// a record saved often (the board, after every dealt card) costs no garbage per field. Made once per field.
/// </summary>
internal static class RecordScalarWriter
{
    /// <summary>The writer of <paramref name="field"/>, or none for a kind that is written through its boxed value.</summary>
    public static Action<Utf8JsonWriter, object>? For(FieldInfo field, RecordValueShape shape)
    {
        var write = shape.Kind switch
        {
            RecordValueKind.Bool => nameof(WriteBool),
            RecordValueKind.Int32 => nameof(WriteInt32),
            RecordValueKind.Int64 => nameof(WriteInt64),
            RecordValueKind.Single => nameof(WriteSingle),
            RecordValueKind.Double => nameof(WriteDouble),
            RecordValueKind.Enum => Enum.GetUnderlyingType(field.FieldType) == typeof(ulong) ? nameof(WriteUInt64) : nameof(WriteInt64),
            _ => null,
        };
        if (write is null || field.DeclaringType is not { } owner) return null;
        try
        {
            var method = typeof(RecordScalarWriter).GetMethod(write, BindingFlags.NonPublic | BindingFlags.Static)!;
            var writer = Expression.Parameter(typeof(Utf8JsonWriter), "writer");
            var record = Expression.Parameter(typeof(object), "record");
            Expression value = Expression.Field(Expression.Convert(record, owner), field);
            var taken = method.GetParameters()[1].ParameterType;
            if (value.Type != taken) value = Expression.Convert(value, taken);
            return Expression.Lambda<Action<Utf8JsonWriter, object>>(Expression.Call(method, writer, value), writer, record).Compile();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or MemberAccessException)
        {
            // The boxed road writes the same text.
            return null;
        }
    }

    private static void WriteBool(Utf8JsonWriter writer, bool value) => writer.WriteBooleanValue(value);

    private static void WriteInt32(Utf8JsonWriter writer, int value) => writer.WriteNumberValue(value);

    private static void WriteInt64(Utf8JsonWriter writer, long value) => writer.WriteNumberValue(value);

    private static void WriteUInt64(Utf8JsonWriter writer, ulong value) => writer.WriteNumberValue(value);

    private static void WriteSingle(Utf8JsonWriter writer, float value) => JsonRecordWriter.WriteSingle(writer, value);

    private static void WriteDouble(Utf8JsonWriter writer, double value) => JsonRecordWriter.WriteDouble(writer, value);
}
