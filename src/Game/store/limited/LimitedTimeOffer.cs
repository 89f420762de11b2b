using Nimbra.Core;

namespace Foldway;

/// <summary>
/// One limited-time offer: a store product sold with a reward for some hours after it was unlocked.
/// Field names are the keys of the stored record, so they never change.
/// </summary>
[Serializable]
public class LimitedTimeOffer
{
    /// <summary>Which of the two offers this is.</summary>
    public IAPOffersLimited.OfferType offerType;

    /// <summary>The serialised local date of unlocking; 0 once expired.</summary>
    public long unlockTime;

    /// <summary>The offer is active.</summary>
    public bool isUnlocked;

    /// <summary>Hours the offer stays active after unlocking.</summary>
    public int durationInHours;

    /// <summary>What the offer gives.</summary>
    public Reward? reward;

    /// <summary>The store product sold.</summary>
    public string iapProductID = "";
}
