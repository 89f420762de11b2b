using System.Reflection;

namespace Foldway.Engine.Storage;

/// <summary>One stored field of a record type: its JSON name, its reflection handle and its value shape.</summary>
internal sealed class RecordField(FieldInfo info)
{
    public string Name { get; } = info.Name;

    public FieldInfo Info { get; } = info;

    public RecordValueShape Shape { get; } = RecordValueShape.Of(info.FieldType);

    private Action<System.Text.Json.Utf8JsonWriter, object>? scalarWriter;
    private bool scalarWriterMade;

    /// <summary>Writes the field's value without boxing it, for numbers, booleans and enumerations; none for the rest.</summary>
    public Action<System.Text.Json.Utf8JsonWriter, object>? ScalarWriter
    {
        get
        {
            if (scalarWriterMade) return scalarWriter;
            scalarWriter = RecordScalarWriter.For(Info, Shape);
            scalarWriterMade = true;
            return scalarWriter;
        }
    }
}
