namespace Foldway.Sdk.Analytics;

/// <summary>
/// Where a payload puts its parameters: the event log's JSON writer or the map builder. Keys are unique within a
/// map; nested maps and lists are opened, filled and closed in order.
/// </summary>
public abstract class AnalyticsFields
{
    /// <summary>Any value the event log takes: text, numbers, enums, maps, lists, another payload; null too.</summary>
    public abstract void Add(string key, object? value);

    /// <summary>A text.</summary>
    public abstract void Add(string key, string? value);

    /// <summary>A whole number.</summary>
    public abstract void Add(string key, int value);

    /// <summary>A whole number, or null.</summary>
    public abstract void Add(string key, int? value);

    /// <summary>A flag.</summary>
    public abstract void Add(string key, bool value);

    /// <summary>Opens a list under <paramref name="key"/>; its items are maps opened with <see cref="OpenItem"/>.</summary>
    public abstract void OpenList(string key);

    /// <summary>Opens a map as the next item of the open list.</summary>
    public abstract void OpenItem();

    /// <summary>Opens a map under <paramref name="key"/>.</summary>
    public abstract void OpenMap(string key);

    /// <summary>Closes the innermost open map or list.</summary>
    public abstract void Close();
}
