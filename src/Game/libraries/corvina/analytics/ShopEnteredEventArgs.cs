namespace CorvinaStudios.Suite.Analytics;

/// <summary>A shop opened by the player.</summary>
public class ShopEnteredEventArgs
{
    public string? ShopName { get; set; }
    public string? ShopID { get; set; }
    /// <summary>The shop's kind.</summary>
    public string? ShopType { get; set; }
}
