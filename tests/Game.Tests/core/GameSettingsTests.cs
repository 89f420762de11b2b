/*
 * Checks how GameSettings turns raw configuration fields into the values the game reads: clamped
 * multipliers, model numbers, feature switches, ad placements and icons. The getter tests build an
 * instance, set a few fields and call the matching getter, so those fields are the whole input.
 * Two sources of values are kept apart: a plain constructor call gives the built-in defaults,
 * while CreateDefault gives the shipped asset, which must also be playable. The icon tests share
 * WithSprites, which fills sprite fields with separate objects so that a wrong choice shows up as
 * a different reference.
 */
using System.Numerics;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Flow;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class GameSettingsTests
{
    /// <summary>
    /// Zero counts as unset and becomes 1; other values are held between 0.1 and 20. So 0.05 rises
    /// to 0.1, -2 also ends at 0.1, and 25 falls to 20.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.1f, 0.1f)]
    [InlineData(-2f, 0.1f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(20f, 20f)]
    [InlineData(25f, 20f)]
    public void Price_multipliers_are_clamped_and_unset_means_1(float value, float expected)
    {
        var settings = new GameSettings { deckPriceMultiplier = value, collectorPriceMultiplier = value };
        Assert.Equal(expected, settings.GetDeckPriceMultiplier());
        Assert.Equal(expected, settings.GetCollectorPriceMultiplier());
    }

    /// <summary>
    /// Model 1 needs both the EnableMAB flag and a non-zero cool-down. The row (true, 0) still
    /// gives 2, so the flag alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(false, 45, 2)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 45, 1)]
    public void Interstitial_model_is_1_only_while_the_experiment_carries_a_cool_down(bool mab, int cooldownMab, int expected)
    {
        var settings = new GameSettings { EnableMAB = mab, interstitialCooldownMAB = cooldownMab };
        Assert.Equal(expected, settings.GetInterstitialModel());
        Assert.Equal(expected, settings.interstitialModel);
    }

    /// <summary>
    /// With two entries in the list, -1 and 2 fall just outside on either side and give 0 instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, 0d)]
    [InlineData(0, 1.5d)]
    [InlineData(1, 0.8d)]
    [InlineData(2, 0d)]
    public void CPM_coefficient_outside_the_list_is_0(int index, double expected)
    {
        var settings = new GameSettings { cpmCoefficients = [1.5, 0.8] };
        Assert.Equal(expected, settings.GetCPMCoefficient(index));
    }

    [Fact]
    public void Only_listed_placements_and_debug_show_interstitials()
    {
        var settings = new GameSettings { enabledInterstitialPlacements = [InterPlacement.CollectCards] };
        Assert.True(settings.IsInterEnabled(InterPlacement.CollectCards));
        Assert.True(settings.IsInterEnabled(InterPlacement.Debug));
        Assert.False(settings.IsInterEnabled(InterPlacement.DealCards));
        // With no placement list set at all, Debug still passes, so it does not depend on
        // configuration.
        Assert.True(new GameSettings().IsInterEnabled(InterPlacement.Debug));
    }

    /// <summary>
    /// The bonus game needs a positive start level: 10 turns it on, while 0 and -1 both leave it
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(2, 10, true, true)]
    [InlineData(1, -1, true, false)]
    public void Model_switches_follow_their_numbers(int powerUpModel, int bonusStart, bool powerUpCards, bool bonus)
    {
        var settings = new GameSettings { PowerUpCardsModel = powerUpModel, BonusGameStartLevel = bonusStart };
        Assert.Equal(powerUpCards, settings.EnablePowerUpCards);
        Assert.Equal(bonus, settings.EnableBonusGame);
    }

    [Fact]
    public void Construction_defaults_hold_before_any_asset_values()
    {
        var settings = new GameSettings();
        Assert.Equal((30, 500, 1000, 100, 60),
            (settings.energyReplenishInterval, settings.energyReplenishAmount, settings.energyMaxCapacity,
             settings.energyReplenishAmountRV, settings.energyReplenishRVCooldownInMinutes));
        Assert.Equal((35, 45), (settings.bannerDeactivationFPS, settings.bannerFPS));
        Assert.Equal([1500, 3000, 4000, 4500], settings.PiggyBankCapacity);
        Assert.Empty(settings.enabledInterstitialPlacements);
        Assert.Empty(settings.enabledBannerLocations);
        Assert.True(settings.enableCardEnergy && settings.enableDeckRewardChests && !settings.SingleCardReplenish);
    }

    [Fact]
    public void Shipped_asset_is_playable_and_within_its_model_ranges()
    {
        var settings = GameSettings.CreateDefault();
        Assert.Contains(settings.PowerUpCardsModel, GameSettings.PowerUpCardsModelIndices);
        Assert.Contains(settings.skipItModel, GameSettings.SkipItModelIndices);
        Assert.Contains(settings.appOpenAdsModel, GameSettings.AppOpenAdsModelIndices);
        Assert.False(settings.debugMode);
        // A refill above the capacity could not be held in full, and a refill of zero would add
        // nothing.
        Assert.InRange(settings.energyReplenishAmount, 1, settings.energyMaxCapacity);
        Assert.True(settings.heightLimit >= 10, "a deck must hold a full collector run");
        Assert.Equal(1f, settings.GetDeckPriceMultiplier());
        Assert.True(settings.interstitialUnlockLevel > 1, "the first level stays ad-free");
        Assert.Equal(2, settings.GetInterstitialModel());
        Assert.True(settings.PowerUpStartingCount > 0);
        Assert.Equal("currency/skipIt", settings.GetCurrencySprite(Currency.SkipIt)?.Name);
        Assert.Equal("currency/noAds", settings.GetCurrencySprite(Currency.NoAdsLimitedDays)?.Name);
        Assert.Equal("currency/magnet", settings.GetCurrencySprite(Currency.Rainbow)?.Name);
    }

    [Fact]
    public void Currency_icons_follow_their_groups()
    {
        // The icons all carry the same name, so comparing references is what tells them apart.
        var s = WithSprites();
        Assert.Same(s.gemSprite, s.GetCurrencySprite(Currency.Gem));
        Assert.Same(s.magnetSprite, s.GetCurrencySprite(Currency.Rainbow));
        Assert.Same(s.bombSprite, s.GetCurrencySprite(Currency.AutoSort));
        Assert.Same(s.keySprite, s.GetCurrencySprite(Currency.SkipIt));
        Assert.Same(s.hourlyNoAdsSprite, s.GetCurrencySprite(Currency.NoAdsLimitedMinutes));
        Assert.Same(s.premiumPassSprite, s.GetCurrencySprite(Currency.PremiumPass));
        Assert.Same(s.coinSprite, s.GetCurrencySprite(Currency.PiggyBank));
        // Currencies without an icon of their own fall back to the coin, as PiggyBank and the cast
        // 77 do.
        Assert.Same(s.coinSprite, s.GetCurrencySprite((Currency)77));

        Assert.Same(s.coinPouchSprite, s.GetMultipleCurrencySprite(Currency.Coin));
        Assert.Same(s.gemPouchSprite, s.GetMultipleCurrencySprite(Currency.Gem));
        Assert.Same(s.cardSprite, s.GetMultipleCurrencySprite(Currency.Card));
        // NoAds falls back to the single coin here, not to the coin pouch.
        Assert.Same(s.coinSprite, s.GetMultipleCurrencySprite(Currency.NoAds));
    }

    [Fact]
    public void Event_sprites_prefer_remote_art_and_the_easter_icon()
    {
        var s = WithSprites();
        Assert.Same(s.eventCardSpriteDefault, s.GetEventCardSprite());
        // The remote sprite is set after a first read, so the getter has to look at the field
        // again instead of keeping its earlier answer.
        s.eventCardSpriteRemote = Icon();
        Assert.Same(s.eventCardSpriteRemote, s.GetEventCardSprite());
        Assert.Same(s.easterEventCurrencySprite, s.GetCollectionEventCurrencySprite(CollectionEventType.EasterRush));
        Assert.Same(s.collectionEventCurrencySprite, s.GetCollectionEventCurrencySprite(CollectionEventType.HolidayRush));
    }

    private static Sprite Icon() => new("icon", Vector2.One);

    /// <summary>
    /// The field eventCardSpriteRemote stays unset, which the event sprite test needs in order to
    /// see the default first. A new sprite field needs an entry here before a test can compare it,
    /// because Assert.Same also passes when both sides are null.
    /// </summary>
    internal static GameSettings WithSprites() => new()
    {
        coinSprite = Icon(), gemSprite = Icon(), cardSprite = Icon(), keySprite = Icon(),
        hourlyNoAdsSprite = Icon(), premiumPassSprite = Icon(), coinPouchSprite = Icon(),
        gemPouchSprite = Icon(), magnetSprite = Icon(), bombSprite = Icon(),
        collectionEventCurrencySprite = Icon(), easterEventCurrencySprite = Icon(), eventCardSpriteDefault = Icon(),
    };
}
