namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;

/// <summary>Where an offer was seen.</summary>
public static class SourceTypes
{
    /// <summary>In an offer popup.</summary>
    public const string POPUP = "popup";

    /// <summary>In the shop.</summary>
    public const string SHOP = "shop";
}
