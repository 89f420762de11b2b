namespace Analytics;

/// <summary>Supplies the nested key-value map sent beside an analytics event.</summary>
public interface IAdditionalDataProvider
{
    /// <summary>The map, keys in the order they are sent; none sends no map.</summary>
    Dictionary<string, object?>? AdditionalData { get; }
}
