namespace Foldway.Economy;

/// <summary>Kinds of value the wallet and rewards handle. The numbers are stored, so they never change.</summary>
public enum Currency
{
    /// <summary>Soft currency.</summary>
    Coin = 0,
    /// <summary>Hard currency.</summary>
    Gem = 1,
    /// <summary>Card energy, spent one unit per dealt card.</summary>
    Card = 2,
    /// <summary>Magnet power-up.</summary>
    Magnet = 3,
    /// <summary>Bomb power-up.</summary>
    Bomb = 4,
    /// <summary>Season currency.</summary>
    Fruit = 5,
    /// <summary>Skip-it ticket, stands in for a rewarded ad.</summary>
    SkipIt = 6,
    /// <summary>Rainbow power-up.</summary>
    Rainbow = 7,
    /// <summary>Auto-sort power-up.</summary>
    AutoSort = 8,
    /// <summary>Piggy-bank coins.</summary>
    PiggyBank = 9,
    /// <summary>Permanent no-ads.</summary>
    NoAds = 10,
    /// <summary>No-ads for a number of days.</summary>
    NoAdsLimitedDays = 11,
    /// <summary>The battle pass premium track.</summary>
    PremiumPass = 12,
    /// <summary>No currency.</summary>
    None = 13,
    /// <summary>No-ads for a number of hours.</summary>
    NoAdsLimitedHours = 14,
    /// <summary>No-ads for a number of minutes.</summary>
    NoAdsLimitedMinutes = 15,
    /// <summary>Paid by watching an ad.</summary>
    Ads = 16,
}
