namespace Foldway.Services.Ads;

/// <summary>Where a banner may show.</summary>
public enum BannerPlacement
{
    /// <summary>Nowhere.</summary>
    None = 0,
    /// <summary>In a level.</summary>
    InGame = 1,
    /// <summary>In the lobby.</summary>
    MainMenu = 2,
}
