namespace CorvinaStudios.Suite.Analytics;

/// <summary>A banner shown.</summary>
public class BannerEventArgs
{
    public string Placement { get; set; } = "no_placement";
    /// <summary>The ad network.</summary>
    public string Network { get; set; } = "unknown";
}
