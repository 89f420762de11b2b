namespace Foldway.Store.Pacing;

/// <summary>The name each kind of popup offer is stored under.</summary>
public static class OfferNames
{
    /// <summary>The one name of a kind outside the table (for its count and its time alike).</summary>
    public const string Default = "DefaultOffer";

    private static readonly string[] Names =
    [
        "SkipItOffer", "NoAdsOffer", "MegaPackOffer", "JumboPackOffer", "ComboPackOffer", "PiggyBank",
        "ProgressiveOffer", "OlympicOffer", "OutOfCardsEarly", "OutOfCardsReminder", "DailyChallengePass", "AdForNoAds",
    ];

    /// <summary>The number of kinds in the table.</summary>
    public static int Count => Names.Length;

    /// <summary>The stored name of <paramref name="type"/>, or none outside the table.</summary>
    public static string? Of(IAPOffers.OfferType type) => (uint)type < (uint)Names.Length ? Names[(int)type] : null;
}
