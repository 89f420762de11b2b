using Foldway.Services.Ads;

namespace Foldway.LiveOps.Tuning.Startup;

/// <summary>Maps the remote enable lists' placement names, in any letter case, onto the ad placement values.</summary>
public static class PlacementNames
{
    /// <summary>The lower-case name of every interstitial placement.</summary>
    public static IReadOnlyDictionary<string, InterPlacement> Interstitial { get; } = Build<InterPlacement>();

    /// <summary>The lower-case name of every banner placement.</summary>
    public static IReadOnlyDictionary<string, BannerPlacement> Banner { get; } = Build<BannerPlacement>();

    /// <summary>The known placements named, in the remote order; unknown names and None are dropped, duplicates stay.</summary>
    public static List<T> Map<T>(IEnumerable<string?> names, IReadOnlyDictionary<string, T> map) where T : struct, Enum
    {
        var result = new List<T>();
        foreach (var name in names)
        {
            if (name is null || !map.TryGetValue(name.ToLowerInvariant(), out var value)) continue;
            if (Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture) != 0) result.Add(value);
        }
        return result;
    }

    private static Dictionary<string, T> Build<T>() where T : struct, Enum
    {
        var map = new Dictionary<string, T>();
        foreach (var value in Enum.GetValues<T>()) map.TryAdd(value.ToString().ToLowerInvariant(), value);
        return map;
    }
}
