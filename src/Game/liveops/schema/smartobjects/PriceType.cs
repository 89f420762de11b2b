namespace Balancy.Models.SmartObjects;

/// <summary>How a store item is paid.</summary>
public enum PriceType
{
    /// <summary>Money, through the app store.</summary>
    Hard = 0,
    /// <summary>Game items.</summary>
    Soft = 1,
    /// <summary>Rewarded ads.</summary>
    Ads = 2,
}
