using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Services.Ads;

namespace Foldway.Flow;

public partial class GameSettings
{
    /// <summary>Power-ups are dealt as cards.</summary>
    public bool EnablePowerUpCards => PowerUpCardsModel != 0;

    /// <summary>The bonus game is offered.</summary>
    public bool EnableBonusGame => BonusGameStartLevel > 0;

    /// <summary>1 when the experiment's interstitial values are in use, otherwise 2.</summary>
    public int interstitialModel => GetInterstitialModel();

    /// <summary>1 when the experiment's interstitial values are in use, otherwise 2.</summary>
    public int GetInterstitialModel() => UsesExperimentInterstitials ? 1 : 2;

    /// <summary>Decks may hold reward chests; always on.</summary>
    public bool enableDeckRewardChests => true;

    /// <summary>Deals cost card energy; always on.</summary>
    public bool enableCardEnergy => true;

    /// <summary>Energy refills one card at a time; always off.</summary>
    public bool SingleCardReplenish => false;

    /// <summary>Flying coin template.</summary>
    public GameObject? Coin => coinPrefab;

    /// <summary>Flying gem template.</summary>
    public GameObject? Gem => gemPrefab;

    /// <summary>Flying season currency template.</summary>
    public GameObject? SeasonCurrency => seasonCurrencyPrefab;

    /// <summary>The experiment drives interstitials only when it is on and carries a cool-down.</summary>
    internal bool UsesExperimentInterstitials => EnableMAB && interstitialCooldownMAB != 0;

    /// <summary>Icon of one unit of a currency.</summary>
    public Sprite? GetCurrencySprite(Currency currency) => currency switch
    {
        Currency.Gem => gemSprite,
        Currency.Card => cardSprite,
        Currency.Magnet or Currency.Rainbow => magnetSprite,
        Currency.Bomb or Currency.AutoSort => bombSprite,
        Currency.SkipIt => keySprite,
        Currency.NoAds or Currency.NoAdsLimitedDays or Currency.NoAdsLimitedHours or Currency.NoAdsLimitedMinutes => hourlyNoAdsSprite,
        Currency.PremiumPass => premiumPassSprite,
        _ => coinSprite,
    };

    /// <summary>Icon of a pile of a currency.</summary>
    public Sprite? GetMultipleCurrencySprite(Currency currency) => currency switch
    {
        Currency.Coin => coinPouchSprite,
        Currency.Gem => gemPouchSprite,
        Currency.Card => cardSprite,
        Currency.Magnet or Currency.Rainbow => magnetSprite,
        Currency.Bomb or Currency.AutoSort => bombSprite,
        Currency.SkipIt => keySprite,
        _ => coinSprite,
    };

    /// <summary>Currency icon of a collection event.</summary>
    public Sprite? GetCollectionEventCurrencySprite(CollectionEventType type) =>
        type == CollectionEventType.EasterRush ? easterEventCurrencySprite : collectionEventCurrencySprite;

    /// <summary>The event card face: remote art when set, else the built-in face.</summary>
    public Sprite? GetEventCardSprite() => eventCardSpriteRemote ?? eventCardSpriteDefault;

    /// <summary>Whether an interstitial placement may show; the debug placement always may.</summary>
    public bool IsInterEnabled(InterPlacement placement) =>
        placement == InterPlacement.Debug || enabledInterstitialPlacements.Contains(placement);

    /// <summary>The deck price factor clamped to [0.1, 20]; an unset (0) factor counts as 1.</summary>
    public float GetDeckPriceMultiplier() => PriceFactor(deckPriceMultiplier);

    /// <summary>The collector price factor clamped to [0.1, 20]; an unset (0) factor counts as 1.</summary>
    public float GetCollectorPriceMultiplier() => PriceFactor(collectorPriceMultiplier);

    /// <summary>A coefficient of the floor-price model, or 0 outside the list.</summary>
    public double GetCPMCoefficient(int index) =>
        index >= 0 && index < cpmCoefficients.Count ? cpmCoefficients[index] : 0d;

    private static float PriceFactor(float value) => value == 0f ? 1f : Math.Clamp(value, 0.1f, 20f);
}
