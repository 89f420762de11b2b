using Balancy.Models;

namespace Balancy;

/// <summary>One table of the registry: its bundle name, the record type it holds and its records.</summary>
internal abstract class ContentTable(string name, Type recordType)
{
    /// <summary>The table's name in the bundle.</summary>
    public string Name { get; } = name;

    /// <summary>The type every record of the table converts to (a base type for tables of several kinds).</summary>
    public Type RecordType { get; } = recordType;

    public abstract void Clear();

    public abstract void Add(BaseModel record);
}

/// <summary>A table of records of <typeparamref name="T"/>; its list object lives as long as the registry.</summary>
internal sealed class ContentTable<T>(string name) : ContentTable(name, typeof(T)) where T : BaseModel
{
    public List<T> Records { get; } = new();

    public override void Clear() => Records.Clear();

    public override void Add(BaseModel record) => Records.Add((T)record);
}
