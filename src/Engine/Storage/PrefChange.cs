namespace Foldway.Engine.Storage;

/// <summary>One change of a preferences batch: a key written with a value, or a key deleted.</summary>
public readonly struct PrefChange
{
    private PrefChange(string key, bool isDelete, PrefValue value)
    {
        Key = key;
        IsDelete = isDelete;
        Value = value;
    }

    /// <summary>The key changed.</summary>
    public string Key { get; }

    /// <summary>True when the key is deleted; <see cref="Value"/> is then meaningless.</summary>
    public bool IsDelete { get; }

    /// <summary>The value written, for an upsert.</summary>
    public PrefValue Value { get; }

    /// <summary>Writes <paramref name="value"/> under <paramref name="key"/>, replacing any old value.</summary>
    public static PrefChange Upsert(string key, PrefValue value) => new(key, false, value);

    public static PrefChange Delete(string key) => new(key, true, default);
}
