using System.Reflection;

namespace Foldway.Engine.Storage;

/// <summary>One stored field of a record type: its JSON name, its reflection handle and its value shape.</summary>
internal sealed class RecordField(FieldInfo info)
{
    public string Name { get; } = info.Name;

    public FieldInfo Info { get; } = info;

    public RecordValueShape Shape { get; } = RecordValueShape.Of(info.FieldType);
}
