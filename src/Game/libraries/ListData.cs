namespace Foldway.Libraries;

/// <summary>An authored asset that holds a list.</summary>
[Serializable]
public class ListData<T>
{
    /// <summary>The list; may be absent.</summary>
    public List<T>? Data;

    /// <summary>Appends <paramref name="value"/>; does nothing when there is no list.</summary>
    public void Add(T value) => Data?.Add(value);
}
