/*
 * Exercises the popup offered when a locked deck costs more than the player holds and one rewarded
 * ad would make up the difference. PricedDeck fixes price and balance, the popup is opened by a
 * world tap or directly through UIManager, and Said and ButtonCaption read its texts back. The
 * cases cover the reward formula, the ad paying out, a balance raised by other means, the fallback
 * to the currency panel, and a deck that has no lock.
 */
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Services.Ads;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Screens;

/// <summary>In-level popup 5, opened by a tap on a locked deck whose price one ad would cover, and its rewarded ad.</summary>
[Collection("Game")]
public class InsufficientEconomyPopupTests
{
    /// <summary>
    /// Finds the first purchasable deck and gives it a known price, so the shortfall is simply
    /// price minus balance. First throws if the board has no such deck.
    /// </summary>
    private static Deck PricedDeck(BoardGame game, Currency currency, int price, int balance)
    {
        // Dynamic pricing is turned off so that the price set on the locker below is the one in
        // force.
        Settings.s!.dynamicDeckPricing = false;
        var deck = game.Level.board!.decks.First(d => d.LockerState == DeckLocker.State.Purchasable);
        deck.deckLocker!.LegacyUnlockCost = price;
        deck.deckLocker.LegacyUnlockCurrency = currency;
        // Both currencies are emptied before the chosen one is set, so the other never holds a
        // leftover amount.
        CoinManager.SetBalance(Currency.Coin, 0);
        CoinManager.SetBalance(Currency.Gem, 0);
        CoinManager.SetBalance(currency, balance);
        return deck;
    }

    private static GameObject Popup() => UIManager.Instance!.popups[UIManager.InsufficientEconomyPopupIndex]!;

    private static string Said(string name) => Popup().GetComponentsInChildren<Text>(true).First(t => t.GameObject.Name == name).Value;

    private static string ButtonCaption() => Popup().GetComponent<InsufficientEconomyPopup>()!.rewardButtonText!.Value;

    private static void TapDeck(BoardGame game, Deck deck)
    {
        // The extra frames give the tap time to be handled and the popup time to fill in its texts
        // before a test reads them.
        game.Host.TapWorld(deck.Transform.Position);
        game.Host.RunFrames(3);
    }

    /// <summary>
    /// 1200 / 3 is exactly 400; 1000 / 3 is 333.3 and rounds up to 334; 5000 / 3 would be 1667 and
    /// is capped at 1000; a price of 1 still pays 1.
    /// </summary>
    [Theory]
    [InlineData(1200, 400)]
    [InlineData(1000, 334)]
    [InlineData(5000, 1000)]
    [InlineData(1, 1)]
    public void One_ad_pays_a_third_of_the_price_rounded_up_and_never_more_than_1000(int price, int reward) =>
        Assert.Equal(reward, InsufficientEconomyPopup.RewardFor(price));

    [Fact]
    public void A_deck_500_coins_short_offers_1K_coins_and_after_the_ad_the_coins_arrive_and_the_popup_closes_a_second_later()
    {
        using var game = new BoardGame();
        RewardedAdStub.SetReady(true);
        // The deck is 3000 - 2500 = 500 short and one ad pays 3000 / 3 = 1000, so the offer covers
        // it and the balance ends at 3500.
        var deck = PricedDeck(game, Currency.Coin, 3000, 2500);

        TapDeck(game, deck);

        Assert.True(Popup().ActiveSelf);
        Assert.Equal(("Insufficient Coins", "Your coin balance is 500 short", "Get 1K Coins"), (Said("Title"), Said("Info"), ButtonCaption()));
        // A popup takes no press in its first moments.
        game.Host.RunSeconds(TapGuard.Seconds);
        game.Host.ClickUi(Popup().GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "RewardButton"));
        AdPlayer.End(game.Host, watched: true);
        Assert.Equal(3500, CoinManager.CoinBalance);
        Assert.Equal("You have enough coins!", Said("Info"));
        // The closing delay is bracketed: still open after 0.5 seconds, gone after 1.2.
        game.Host.RunSeconds(0.5f);
        Assert.True(Popup().ActiveSelf);
        game.Host.RunSeconds(0.7f);
        Assert.False(Popup().ActiveSelf);
        // The ad only pays coins; buying the deck remains a separate act of the player.
        Assert.True(deck.IsLocked);
    }

    [Fact]
    public void A_gem_price_of_30_with_none_pays_10_gems_and_stays_open_20_short()
    {
        using var game = new BoardGame();
        RewardedAdStub.SetReady(true);
        var deck = PricedDeck(game, Currency.Gem, 30, 0);
        UIManager.Instance!.ActivateInsufficientEconomyPopup(deck);
        game.Host.RunFrames(2);
        Assert.Equal(("Insufficient Gems", "Your gem balance is 30 short", "Get 10 Gems"), (Said("Title"), Said("Info"), ButtonCaption()));

        // A third of 30 is 10 gems, which leaves 20 missing. The 1.5 seconds outlast the
        // one-second close seen when the price is covered, so staying open is a real result and
        // not a matter of timing.
        AdPlayer.Watch(game.Host, Reward.OutOfCardsReward);
        game.Host.RunSeconds(1.5f);

        Assert.Equal(10, CoinManager.GemBalance);
        Assert.True(Popup().ActiveSelf);
        Assert.Equal("Your gem balance is 20 short", Said("Info"));
    }

    [Fact]
    public void A_price_covered_by_other_means_reads_as_enough_on_the_next_frame_and_the_popup_stays()
    {
        using var game = new BoardGame();
        var deck = PricedDeck(game, Currency.Coin, 3000, 2500);
        UIManager.Instance!.ActivateInsufficientEconomyPopup(deck);
        game.Host.RunFrames(2);

        // 2500 + 600 = 3100 exceeds the price of 3000, but no ad was watched, so the text changes
        // while the automatic close does not start.
        CoinManager.IncrementBalanceBy(Currency.Coin, 600);
        game.Host.RunFrames(1);

        Assert.Equal("You have enough coins!", Said("Info"));
        game.Host.RunSeconds(2f);
        Assert.True(Popup().ActiveSelf);
    }

    /// <summary>
    /// With 1000 coins the shortfall is 2000, twice what one ad can pay. With 2600 it is only 400,
    /// which an ad would cover, but none is ready.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(2600, false)]
    public void A_shortfall_beyond_one_ad_or_without_a_ready_ad_goes_to_the_currency_panel_as_before(int balance, bool adReady)
    {
        using var game = new BoardGame();
        // The currency panel belongs to the store, so the test adds a store manager to the scene
        // itself.
        new GameObject("IAPManager").AddComponent<Foldway.Store.IAPManager>();
        RewardedAdStub.SetReady(adReady);
        var deck = PricedDeck(game, Currency.Coin, 3000, balance);

        TapDeck(game, deck);
        game.Host.RunSeconds(0.3f);
        TapDeck(game, deck);

        Assert.False(Popup().ActiveSelf);
        Assert.NotNull(OpenPopups.Find<IAPPanelUI>());
    }

    [Fact]
    public void Handing_over_a_deck_without_a_lock_clears_the_price_and_reward_and_closes_the_popup()
    {
        using var game = new BoardGame();
        var locked = PricedDeck(game, Currency.Coin, 3000, 0);
        UIManager.Instance!.ActivateInsufficientEconomyPopup(locked);
        game.Host.RunFrames(2);
        var open = game.Level.board!.decks.First(d => !d.IsLocked);

        // Init with an unlocked deck must drop the pending offer, so the GrantReward that follows
        // has nothing to pay and the coin balance stays at 0.
        InsufficientEconomyPopup.Init(open);
        InsufficientEconomyPopup.GrantReward();

        Assert.False(Popup().ActiveSelf);
        Assert.Equal((0, 0, (Deck?)null), (InsufficientEconomyPopup.DeckPrice, InsufficientEconomyPopup.Reward, InsufficientEconomyPopup.Deck));
        Assert.Equal(0, CoinManager.CoinBalance);
    }
}
