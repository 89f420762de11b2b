using Foldway.Sdk.Analytics;

namespace CorvinaStudios.Suite.Analytics;

/// <summary>Turns the analytics records into plain maps and lists for events sent as maps.</summary>
internal static class AnalyticsValues
{
    public static Dictionary<string, object?>? Of(Product? product) => product is null ? null : MapFields.Of(product);

    public static Dictionary<string, object?>? Of(Reward? reward) => reward is null ? null : MapFields.Of(reward);

    public static Dictionary<string, object?>? Copy(IReadOnlyDictionary<string, object?>? map) =>
        map is null ? null : new Dictionary<string, object?>(map);
}
