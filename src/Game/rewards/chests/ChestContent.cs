namespace Foldway.Rewards.Chests;

/// <summary>The authored chest levels: their point thresholds (each level one upgrade more than the last) and names.</summary>
public static class ChestContent
{
    /// <summary>How many chest levels there are.</summary>
    public const int LevelCount = 20;

    /// <summary>The chest names, from the first level up.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Wooden Chest", "Copper Chest", "Bronze Chest", "Iron Chest", "Silver Chest", "Golden Chest", "Platinum Chest",
        "Crystal Chest", "Ruby Chest", "Sapphire Chest", "Emerald Chest", "Diamond Chest", "Pearl Chest", "Obsidian Chest",
        "Royal Chest", "Dragon Chest", "Mythic Chest", "Celestial Chest", "Cosmic Chest", "Legendary Chest",
    ];

    /// <summary>Points needed for each level: 0, 5, 15, 30, 50 and on.</summary>
    public static List<int> Thresholds() =>
        [.. Enumerable.Range(0, LevelCount).Select(level => ChestPoints.PerUpgrade * level * (level + 1) / 2)];
}
