namespace Balancy;

/// <summary>The holder of a one-record table.</summary>
public sealed class SingletonHolder<T> where T : Models.BaseModel
{
    private readonly List<T> records;

    internal SingletonHolder(List<T> records) => this.records = records;

    /// <summary>The table's one record; the first when the content holds several, none when it holds none.</summary>
    public T? Get() => records.Count > 0 ? records[0] : null;
}
