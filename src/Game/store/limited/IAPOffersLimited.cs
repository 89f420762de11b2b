using Nimbra.Core;

namespace Foldway;

/// <summary>
/// The limited-time offers (one coin and one gem offer at most). This first version keeps no offers:
/// creation hands back an unsaved record and nothing is ever active.
/// </summary>
public class IAPOffersLimited : Behaviour
{
    /// <summary>The two kinds of limited-time offer.</summary>
    public enum OfferType
    {
        /// <summary>Sells coins.</summary>
        Coin = 0,
        /// <summary>Sells gems.</summary>
        Gem = 1,
    }

    /// <summary>The live instance, if any.</summary>
    public static IAPOffersLimited? Instance { get; private set; }

    /// <summary>Raised when an offer is saved.</summary>
    public static readonly EngineEvent OffersChangedEvent = new();

    /// <summary>An instance exists and one of its offers is unlocked.</summary>
    public static bool HasActiveOffer => false;

    /// <summary>The first unlocked offer, or null.</summary>
    public static LimitedTimeOffer? ActiveOffer => null;

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Creates, or unlocks again, the offer of a type.</summary>
    public LimitedTimeOffer CreateLimitedTimeOffer(OfferType offerType, int durationInHours, Reward reward, string iapProductID) =>
        new() { offerType = offerType, durationInHours = durationInHours, reward = reward, iapProductID = iapProductID, isUnlocked = true };

    /// <summary>The offer of a type, or null.</summary>
    public LimitedTimeOffer? GetOffer(OfferType offerType) => null;
}
