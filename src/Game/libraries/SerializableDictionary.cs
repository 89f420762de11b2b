namespace Foldway.Libraries;

/// <summary>
/// A dictionary that can be stored in scenes and assets: its stored form is two parallel lists,
/// <see cref="keyData"/> and <see cref="valueData"/>; the dictionary itself is the working form.
/// </summary>
[Serializable]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>The stored keys, position by position with <see cref="valueData"/>.</summary>
    public List<TKey> keyData = new();

    /// <summary>The stored values.</summary>
    public List<TValue> valueData = new();

    /// <summary>Before storing: rewrites the two lists from the entries, in enumeration order.</summary>
    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        foreach (var (key, value) in this)
        {
            keyData.Add(key);
            valueData.Add(value);
        }
    }

    /// <summary>
    /// After loading: rebuilds the entries from the common prefix of the two lists; a repeated key keeps
    /// its later value and entries beyond the shorter list are ignored.
    /// </summary>
    public void OnAfterDeserialize()
    {
        Clear();
        for (var i = 0; i < keyData.Count && i < valueData.Count; i++) this[keyData[i]] = valueData[i];
    }
}
