using System.Numerics;
using Foldway.Art;
using Foldway.Economy;

namespace Foldway.Flow;

public partial class GameSettings
{
    /// <summary>
    /// The tuning asset the game ships with: every number and switch, and the currency icons of the art catalogue.
    /// Templates, the standard zone and pictures the catalogue does not draw are attached by the scenes that build them.
    /// </summary>
    public static GameSettings CreateDefault() => new()
    {
        IsNewUX = true,
        // A resume after half an hour away lands in the lobby rather than mid-level.
        softLaunchLobbyCooldownInMinutes = 30,
        // One colour per deck up to level 3, then two-colour runs become likelier level by level.
        dealType = DealType.ControlledGradual,
        PowerUpCardsModel = 0,
        // Bonus game at level 10, then every 10 levels.
        BonusGameStartLevel = 10,
        skipItModel = 0,
        // Tall enough for two full collector runs; enforced so a deal never buries cards out of sight.
        heightLimit = 20,
        forceHeightLimit = true,
        jumpDuration = 0.6f,
        // Canvas units; a visible arc without leaving the screen on small phones.
        jumpForce = 150f,
        jumpEase = Ease.OutQuad,
        LeagueUnlockLevel = 15,
        IsPreBalancyUser = false,
        energyReplenishInterval = 30,
        energyReplenishAmount = 500,
        // About 45 deals with five open decks before the player has to wait or watch an ad.
        energyMaxCapacity = 1000,
        energyReplenishAmountRV = 100,
        energyReplenishRVCooldownInMinutes = 60,
        // No interstitials or banners until the remote tuning names the placements.
        enabledInterstitialPlacements = new(),
        enabledBannerLocations = new(),
        interstitialCooldown = 90,
        // The first four levels are ad-free.
        interstitialUnlockLevel = 5,
        rvCooldown = 30,
        cpmOptimizationModel = 0,
        cpmCoefficients = new(),
        cpmFloorTimeout = 0,
        EnableMAB = false,
        // 0 keeps the experiment's interstitial values out of use even when the experiment is switched on.
        interstitialCooldownMAB = 0,
        interstitialUnlockLevelMAB = 5,
        noadsProductIdMAB = "com.nimbragames.foldway.noads.e0",
        dailyChallengeRVRetry = true,
        bannerDeactivationFPS = 35,
        appOpenAdsModel = 0,
        // Only the timer model reads it: at most one app-open ad per five minutes.
        appOpenTimer = 300,
        // Deck slots keep their table prices; boards are priced from the player's balance, each at least 10 % above the last.
        dynamicDeckPricing = false,
        dynamicBoardPricing = true,
        // Each board has its own collectors, priced higher on later boards.
        useBoardCollectors = true,
        maxCollectorUpgradeLevel = 15,
        deckPriceMultiplier = 1f,
        collectorPriceMultiplier = 1f,
        collectorUpgradeMultiplier = 1f,
        // Gems added per upgrade level once upgrades switch to gems at level 10.
        collectorUpgradePriceDelta = 25,
        collectorEarningDelta = 10,
        // A level-5 collector (or any boosted one) adds gems to runs of ten or more.
        collectorHardCurrencyStartLevel = 5,
        // Three magnets and three bombs to learn the power-ups with.
        PowerUpStartingCount = 3,
        // Reached after roughly the first board's worth of payouts.
        ChallengesUnlockPrice = 25000,
        ChallengesPriceMultipler = 1f,
        EnableStreaks = true,
        EnableThemes = true,
        PiggyBankModel = 1,
        // A quarter of each deposit goes into the piggy bank.
        PiggySplit = 0.25f,
        PiggyBankCapacity = [1500, 3000, 4000, 4500],
        bannerFPS = 45,
        coinSprite = CurrencyIcon(Currency.Coin),
        gemSprite = CurrencyIcon(Currency.Gem),
        cardSprite = CurrencyIcon(Currency.Card),
        keySprite = CurrencyIcon(Currency.SkipIt),
        hourlyNoAdsSprite = CurrencyIcon(Currency.NoAds),
        defaultFruitSprite = CurrencyIcon(Currency.Fruit),
        // The catalogue draws no piles yet; a single icon reads well at pile size.
        coinPouchSprite = CurrencyIcon(Currency.Coin),
        gemPouchSprite = CurrencyIcon(Currency.Gem),
        coinMultipleSprite = CurrencyIcon(Currency.Coin),
        gemMultipleSprite = CurrencyIcon(Currency.Gem),
        energyMultipleSprite = CurrencyIcon(Currency.Card),
        magnetSprite = CurrencyIcon(Currency.Magnet),
        bombSprite = CurrencyIcon(Currency.Bomb),
        autoSortSprite = CurrencyIcon(Currency.AutoSort),
        rainbowSprite = CurrencyIcon(Currency.Rainbow),
        // The premium track is the season's: its reward tile shows the season fruit.
        premiumPassSprite = CurrencyIcon(Currency.Fruit),
    };

    private static Sprite CurrencyIcon(Currency currency) =>
        new(CurrencyArt.Id((int)currency)!, new Vector2(CurrencyArt.Size / Sprite.DefaultPixelsPerUnit));
}
