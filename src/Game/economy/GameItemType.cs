namespace Foldway.Economy;

/// <summary>Item kinds of the remote live-ops content.</summary>
public enum GameItemType
{
    /// <summary>No item.</summary>
    None = 0,
    Coin = 1,
    Gem = 2,
    /// <summary>Card energy.</summary>
    Card = 3,
    /// <summary>Magnet power-up.</summary>
    Magnet = 4,
    /// <summary>Bomb power-up.</summary>
    Bomb = 5,
    /// <summary>Season currency.</summary>
    Fruit = 6,
    /// <summary>Skip-it ticket.</summary>
    SkipIt = 7,
    /// <summary>Permanent no-ads.</summary>
    NoAds = 8,
    NoAdsLimitedDays = 9,
    /// <summary>Pineapple event item; has no wallet currency.</summary>
    Pineapple = 10,
    /// <summary>Battle pass premium track.</summary>
    PremiumPass = 11,
    /// <summary>Daily challenge month pass.</summary>
    DailyChallengePass = 12,
    NoAdsLimitedHours = 13,
    NoAdsLimitedMinutes = 14,
    /// <summary>Paid by watching an ad.</summary>
    Ads = 15,
}
