namespace CorvinaStudios.Suite.Analytics;

/// <summary>A rewarded ad that paid out.</summary>
public class AdRewardArgs
{
    public string Placement { get; set; } = "no_placement";
    /// <summary>What was paid out (any value).</summary>
    public object? Reward { get; set; }
    /// <summary>The level, when known.</summary>
    public int? Level { get; set; }
}
