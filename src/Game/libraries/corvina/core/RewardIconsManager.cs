using Foldway.Flow;

namespace CorvinaStudios.Suite.Core;

/// <summary>Sprites for reward names: the package's icon table first, then icons added at run time.</summary>
public static class RewardIconsManager
{
    private static readonly Dictionary<string, Sprite> packageIcons = new();
    private static readonly Dictionary<string, Sprite> addedIcons = new();

    static RewardIconsManager() => GameStatics.Register(static () =>
    {
        packageIcons.Clear();
        addedIcons.Clear();
    });

    /// <summary>Loads the package's icon table (the art catalogue supplies it).</summary>
    public static void LoadPackageIcons(IReadOnlyDictionary<string, Sprite> icons)
    {
        ArgumentNullException.ThrowIfNull(icons);
        packageIcons.Clear();
        foreach (var (name, sprite) in icons) packageIcons[name] = sprite;
    }

    /// <summary>Adds or replaces an icon at run time.</summary>
    public static void AddRewardIcon(string rewardName, Sprite sprite) => addedIcons[rewardName] = sprite;

    /// <summary>The sprite for a reward name, or none.</summary>
    public static Sprite? GetRewardIcon(string rewardName)
    {
        if (packageIcons.TryGetValue(rewardName, out var sprite)) return sprite;
        return addedIcons.TryGetValue(rewardName, out sprite) ? sprite : null;
    }
}
