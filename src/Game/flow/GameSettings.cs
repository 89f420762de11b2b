using Foldway.Board.Cards;
using Foldway.Board.Zones;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Services.Ads;

namespace Foldway.Flow;

/// <summary>
/// The game's tuning record: switches, economy and ad tuning, shared sprites and object templates.
/// Remote content overwrites the fields marked "remote" at start-up; until then every feature runs on these values.
/// <see cref="CreateDefault"/> builds the asset the game ships with.
/// </summary>
[Serializable]
public partial class GameSettings
{
    /// <summary>How the deal picks the colours of the cards it deals.</summary>
    public enum DealType
    {
        /// <summary>3 or 4 cards of one colour per deck.</summary>
        Default = 0,
        /// <summary>4 or 5 cards of two colours per deck, split in halves.</summary>
        Controlled = 1,
        /// <summary>Controlled with a chance growing with the level, else Default.</summary>
        ControlledGradual = 2,
        /// <summary>Like ControlledGradual, growing five times slower.</summary>
        ControlledGradualExtra = 3,
        /// <summary>Each card any allowed colour.</summary>
        Random = 4,
        /// <summary>Each card one of two colours.</summary>
        RandomDuoColor = 5,
        /// <summary>RandomDuoColor with a chance growing with the level, else Default.</summary>
        RandomGradual = 6,
    }

    /// <summary>Debug build: enables logging and debug behaviour. Set by the game root at start-up.</summary>
    public bool debugMode;
    /// <summary>The new lobby experience (remote).</summary>
    public bool IsNewUX;
    /// <summary>Pause length in minutes after which resuming a level returns to the lobby; 0 or less disables.</summary>
    public int softLaunchLobbyCooldownInMinutes;
    /// <summary>Colour-picking mode of the deal.</summary>
    public DealType dealType;
    /// <summary>0 off; any other value turns power-ups into cards.</summary>
    public int PowerUpCardsModel;
    /// <summary>Level from which the bonus game is offered; greater than 0 enables it.</summary>
    public int BonusGameStartLevel;
    /// <summary>Placement model index of skip-it tickets.</summary>
    public int skipItModel;
    /// <summary>Highest stack a deck keeps.</summary>
    public int heightLimit;
    /// <summary>Whether moves and deals enforce <see cref="heightLimit"/>.</summary>
    public bool forceHeightLimit;
    /// <summary>Base flight time of flying currency icons, in seconds.</summary>
    public float jumpDuration;
    /// <summary>Jump power of flying currency icons.</summary>
    public float jumpForce;
    /// <summary>Easing of flying currency icons.</summary>
    public Ease jumpEase;
    /// <summary>Level from which leagues are open (remote).</summary>
    public int LeagueUnlockLevel;
    /// <summary>The player has a stored legacy remote configuration (remote).</summary>
    public bool IsPreBalancyUser;
    /// <summary>Settings of the Mother's Day offer (remote); none until the remote content sends them.</summary>
    public Balancy.Models.MothersDayOffer? MothersDayOffer;
    /// <summary>Remote icon sets by key (remote); empty until the remote content fills it.</summary>
    public Dictionary<string, Balancy.Models.RemoteIcons.IconPlacements> GameIcons = new();
    /// <summary>Card-energy refill interval in minutes (remote).</summary>
    public int energyReplenishInterval = 30;
    /// <summary>Card energy per timed refill (remote).</summary>
    public int energyReplenishAmount = 500;
    /// <summary>Card-energy cap of the timed refill (remote).</summary>
    public int energyMaxCapacity = 1000;
    /// <summary>Card energy per rewarded-ad refill.</summary>
    public int energyReplenishAmountRV = 100;
    /// <summary>Cool-down of the rewarded-ad refill in minutes (remote).</summary>
    public int energyReplenishRVCooldownInMinutes = 60;
    /// <summary>Interstitial placements that may show (remote).</summary>
    public List<InterPlacement> enabledInterstitialPlacements = new();
    /// <summary>Banner locations that may show (remote).</summary>
    public List<BannerPlacement> enabledBannerLocations = new();
    /// <summary>Seconds between interstitials (remote).</summary>
    public int interstitialCooldown;
    /// <summary>First level with interstitials (remote).</summary>
    public int interstitialUnlockLevel;
    /// <summary>Rewarded-ad cool-down in seconds (remote).</summary>
    public int rvCooldown;
    /// <summary>Interstitial floor-price model, 0 off (remote).</summary>
    public int cpmOptimizationModel;
    /// <summary>Coefficients of the floor-price model, descending (remote).</summary>
    public List<double> cpmCoefficients = new();
    /// <summary>Time-out of the floor price; greater than 0 enables it (remote).</summary>
    public int cpmFloorTimeout;
    /// <summary>The experiment-driven ad settings are active (remote).</summary>
    public bool EnableMAB;
    /// <summary>Interstitial seconds under the experiment; 0 means the experiment values are not used.</summary>
    public int interstitialCooldownMAB;
    /// <summary>First interstitial level under the experiment.</summary>
    public int interstitialUnlockLevelMAB;
    /// <summary>Product id replacing the permanent no-ads product under the experiment.</summary>
    public string noadsProductIdMAB = "";
    /// <summary>A rewarded ad may retry the daily challenge (remote).</summary>
    public bool dailyChallengeRVRetry;
    /// <summary>The banner is switched off below this average frame rate (remote).</summary>
    public int bannerDeactivationFPS = 35;
    /// <summary>App-open ad model, 0 off (remote).</summary>
    public int appOpenAdsModel;
    /// <summary>Least seconds between app-open ads.</summary>
    public int appOpenTimer;
    /// <summary>Deck unlock prices from the board economy (remote).</summary>
    public bool dynamicDeckPricing;
    /// <summary>Board unlock prices from the board economy (remote).</summary>
    public bool dynamicBoardPricing;
    /// <summary>Collectors priced and stored per board (remote).</summary>
    public bool useBoardCollectors;
    /// <summary>Highest collector upgrade level; 0 or less means no limit (remote).</summary>
    public int maxCollectorUpgradeLevel;
    /// <summary>Deck price factor; read through <see cref="GetDeckPriceMultiplier"/>.</summary>
    public float deckPriceMultiplier;
    /// <summary>Collector price factor; read through <see cref="GetCollectorPriceMultiplier"/>.</summary>
    public float collectorPriceMultiplier;
    /// <summary>Collector upgrade price factor (kept for older tuning; no feature reads it).</summary>
    public float collectorUpgradeMultiplier;
    /// <summary>Step of the collector upgrade price from level 10 on.</summary>
    public int collectorUpgradePriceDelta;
    /// <summary>Collector earning step (kept for older tuning; no feature reads it).</summary>
    public int collectorEarningDelta;
    /// <summary>Collector level (upgrade plus boost) from which a legacy payout of more than 9 cards also earns gems.</summary>
    public int collectorHardCurrencyStartLevel;
    /// <summary>Magnets and bombs granted once at the start.</summary>
    public int PowerUpStartingCount;
    /// <summary>Legacy price of unlocking challenges.</summary>
    public int ChallengesUnlockPrice;
    /// <summary>Challenge price factor.</summary>
    public float ChallengesPriceMultipler;
    /// <summary>Collection streaks on.</summary>
    public bool EnableStreaks;
    /// <summary>Zone themes on; off uses <see cref="standardZone"/>.</summary>
    public bool EnableThemes;
    /// <summary>Piggy-bank model, 0 off (remote).</summary>
    public int PiggyBankModel;
    /// <summary>Share of each deposit that enters the piggy bank (remote).</summary>
    public float PiggySplit;
    /// <summary>Piggy-bank capacity per tier (remote).</summary>
    public int[] PiggyBankCapacity = { 1500, 3000, 4000, 4500 };
    /// <summary>Coin icon.</summary>
    public Sprite? coinSprite;
    /// <summary>Gem icon.</summary>
    public Sprite? gemSprite;
    /// <summary>Card-energy icon.</summary>
    public Sprite? cardSprite;
    /// <summary>Skip-it ticket icon.</summary>
    public Sprite? keySprite;
    /// <summary>Icon of every no-ads kind.</summary>
    public Sprite? hourlyNoAdsSprite;
    /// <summary>Premium pass icon.</summary>
    public Sprite? premiumPassSprite;
    /// <summary>Season currency icon when the event has none.</summary>
    public Sprite? defaultFruitSprite;
    /// <summary>Pile-of-coins icon.</summary>
    public Sprite? coinPouchSprite;
    /// <summary>Pile-of-gems icon.</summary>
    public Sprite? gemPouchSprite;
    /// <summary>Several coins (no feature reads it).</summary>
    public Sprite? coinMultipleSprite;
    /// <summary>Several gems (no feature reads it).</summary>
    public Sprite? gemMultipleSprite;
    /// <summary>Several energy cards (no feature reads it).</summary>
    public Sprite? energyMultipleSprite;
    /// <summary>Magnet icon, also used for Rainbow.</summary>
    public Sprite? magnetSprite;
    /// <summary>Bomb icon, also used for AutoSort.</summary>
    public Sprite? bombSprite;
    /// <summary>Auto-sort icon (no feature reads it).</summary>
    public Sprite? autoSortSprite;
    /// <summary>Rainbow icon (no feature reads it).</summary>
    public Sprite? rainbowSprite;
    /// <summary>Quest kind icons.</summary>
    public Sprite[] questIdentifierSprites = [];
    /// <summary>Gift box images; the first is the board-complete gift.</summary>
    public Sprite[] giftSprites = [];
    /// <summary>Board picture per card family.</summary>
    public CardTypeSpriteDictionary boardSprites = new();
    /// <summary>Board icon per card family.</summary>
    public CardTypeSpriteDictionary boardIcons = new();
    /// <summary>Flying coin template.</summary>
    public GameObject? coinPrefab;
    /// <summary>Flying gem template.</summary>
    public GameObject? gemPrefab;
    /// <summary>Flying season currency template.</summary>
    public GameObject? seasonCurrencyPrefab;
    /// <summary>Card template (no feature reads it).</summary>
    public GameObject? cardPrefab;
    /// <summary>Transient text toast template.</summary>
    public GameObject? toasterTextPrefab;
    /// <summary>Quest progress toast template.</summary>
    public GameObject? questToasterPrefab;
    /// <summary>Board progress toast template.</summary>
    public GameObject? progressToasterPrefab;
    /// <summary>Reward popup template.</summary>
    public GameObject? rewardPanelPrefab;
    /// <summary>Get-more-currency purchase popup template.</summary>
    public GameObject? iapPanelPrefab;
    /// <summary>Limited-time offer popup template.</summary>
    public GameObject? ltoPanelPrefab;
    /// <summary>Gift box popup template.</summary>
    public GameObject? giftBoxPanelPrefab;
    /// <summary>Plus-coins feedback of the level-end multiplier.</summary>
    public GameObject? earningFeedbackPrefab;
    /// <summary>The theme used when themes are off.</summary>
    public Zone? standardZone;
    /// <summary>Collection-event currency icon.</summary>
    public Sprite? collectionEventCurrencySprite;
    /// <summary>Easter-event currency icon.</summary>
    public Sprite? easterEventCurrencySprite;
    /// <summary>Event card face without remote art.</summary>
    public Sprite? eventCardSpriteDefault;
    /// <summary>Event card face from remote art, used when set.</summary>
    public Sprite? eventCardSpriteRemote;
    /// <summary>The banner is created or shown again only at or above this average frame rate (remote).</summary>
    public int bannerFPS = 45;
    /// <summary>The application icon (no feature reads it).</summary>
    public Sprite? AppIcon;

    /// <summary>Values <see cref="PowerUpCardsModel"/> may take.</summary>
    public static readonly int[] PowerUpCardsModelIndices = { 0, 1, 2 };
    /// <summary>Values <see cref="skipItModel"/> may take.</summary>
    public static readonly int[] SkipItModelIndices = { 0, 1 };
    /// <summary>Values <see cref="appOpenAdsModel"/> may take.</summary>
    public static readonly int[] AppOpenAdsModelIndices = { 0, 1, 2 };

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
