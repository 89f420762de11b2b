namespace CorvinaStudios.Suite.Analytics;

/// <summary>A full-screen ad shown.</summary>
public class AdEventArgs
{
    /// <summary>The ad network.</summary>
    public string Network { get; set; } = "unknown";
    /// <summary>The level, when known.</summary>
    public int? Level { get; set; }
    public string Placement { get; set; } = "no_placement";
}
