namespace CorvinaStudios.Suite.Analytics;

/// <summary>A shop opened by the player.</summary>
public class ShopEnteredEventArgs
{
    /// <summary>The shop's name.</summary>
    public string? ShopName { get; set; }
    /// <summary>The shop's id.</summary>
    public string? ShopID { get; set; }
    /// <summary>The shop's kind.</summary>
    public string? ShopType { get; set; }
}
