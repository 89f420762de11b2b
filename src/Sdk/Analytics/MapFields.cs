namespace Foldway.Sdk.Analytics;

/// <summary>Turns a payload into the plain maps (<c>Dictionary&lt;string, object?&gt;</c>) and lists (<c>List&lt;object?&gt;</c>) of a record.</summary>
public sealed class MapFields : AnalyticsFields
{
    private readonly Stack<object> open = new();
    private Dictionary<string, object?> map;

    private MapFields(Dictionary<string, object?> root) => map = root;

    /// <summary>The map form of <paramref name="payload"/>.</summary>
    public static Dictionary<string, object?> Of(IAnalyticsPayload payload)
    {
        var root = new Dictionary<string, object?>();
        payload.WriteTo(new MapFields(root));
        return root;
    }

    /// <inheritdoc/>
    public override void Add(string key, object? value) => map[key] = value is IAnalyticsPayload nested ? Of(nested) : value;

    /// <inheritdoc/>
    public override void Add(string key, string? value) => map[key] = value;

    /// <inheritdoc/>
    public override void Add(string key, int value) => map[key] = value;

    /// <inheritdoc/>
    public override void Add(string key, int? value) => map[key] = value;

    /// <inheritdoc/>
    public override void Add(string key, bool value) => map[key] = value;

    /// <inheritdoc/>
    public override void OpenList(string key)
    {
        var list = new List<object?>();
        map[key] = list;
        open.Push(map);
        open.Push(list);
    }

    /// <inheritdoc/>
    public override void OpenItem()
    {
        if (!open.TryPeek(out var top) || top is not List<object?> list) throw new InvalidOperationException("An item needs an open list.");
        var item = new Dictionary<string, object?>();
        list.Add(item);
        open.Push(map);
        map = item;
    }

    /// <inheritdoc/>
    public override void OpenMap(string key)
    {
        var inner = new Dictionary<string, object?>();
        map[key] = inner;
        open.Push(map);
        map = inner;
    }

    /// <inheritdoc/>
    public override void Close()
    {
        if (!open.TryPop(out var outer)) throw new InvalidOperationException("Nothing is open.");
        // A closed list leaves its owner map below it; a closed map gives back the one it was opened in.
        if (outer is List<object?>) outer = open.Pop();
        map = (Dictionary<string, object?>)outer;
    }
}
