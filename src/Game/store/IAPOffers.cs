using Foldway.Saves;

namespace Foldway.Store;

/// <summary>The paced popup offers of the store. Offer pacing comes with the store; until then shows are not recorded.</summary>
public static class IAPOffers
{
    /// <summary>Kinds of popup offer.</summary>
    public enum OfferType
    {
        /// <summary>Shown when the card energy runs low after a deal.</summary>
        OutOfCardsEarly = 8,
        /// <summary>Shown when the early out-of-cards offer closes.</summary>
        OutOfCardsReminder = 9,
    }

    /// <summary>Records that a popup offer was shown; offer pacing is not running, so nothing is recorded.</summary>
    public static void OfferShowSuccessful(OfferType offerType) { }

    /// <summary>Times the mother's day offer was seen; a missing count is first stored as 0.</summary>
    public static int GetSeenMothersDayOfferCount()
    {
        if (!Prefs.HasKey(PersistentKeys.mothersDayOffer)) Prefs.SetInt(PersistentKeys.mothersDayOffer, 0);
        return Prefs.GetInt(PersistentKeys.mothersDayOffer);
    }
}
