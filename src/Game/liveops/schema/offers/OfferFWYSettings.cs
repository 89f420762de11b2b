namespace Balancy.Models.Offers;

/// <summary>Offer timing around interstitials and running out of cards.</summary>
public class OfferFWYSettings : BaseModel
{
    public int BeforeInterstitialAdsInterval;

    public int OutOfCardsMinLevel;
}
