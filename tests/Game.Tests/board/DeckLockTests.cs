/*
 * Follows board decks through their lock states: hidden, revealed, on sale, rented and unlocked.
 * Tests set the wallet with CoinManager, tap or start a payment through the deck's DeckLocker, and
 * run the host long enough for the payment sequence to end. They then read the outcome from the
 * lock state, the saved preference, the deck's looks or the whole board's state map. Kill and
 * Restart bring up the board again from what was saved, so decks are fetched from the bed anew
 * after them.
 */
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.Zones;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Foldway.Store;
using Nimbra.Core.UI;
namespace Foldway.Game.Tests.Board;

/// <summary>
/// Shares the "Game" collection because the wallet, preferences and zone are static; tests running
/// side by side would change each other's balance.
/// </summary>
[Collection("Game")]
public class DeckLockTests : IDisposable
{
    private BoardBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Sets the wallet to exactly the deck's price, replacing whatever was there, then taps and
    /// waits out the payment. The deck must already be on sale, so the order of purchases matters:
    /// (1,1) can be bought only once (0,1) is open.
    /// </summary>
    private void Buy(int row, int col)
    {
        var locker = bed.Deck(row, col).deckLocker!;
        CoinManager.SetBalance(locker.UnlockPrice.currency, locker.UnlockPrice.price);
        bed.Tap(bed.Deck(row, col));
        bed.Host.RunSeconds(2f);
    }

    private static int FlyingIcons() => Foldway.Engine.Objects.Object.FindObjectsOfType<Foldway.Engine.UI.Image>()
        .Count(i => i.Name.StartsWith("Flying", StringComparison.Ordinal));

    [Fact]
    public void Tapping_a_deck_on_sale_with_enough_coins_pays_for_it_unlocks_it_and_reveals_its_neighbours()
    {
        CoinManager.SetBalance(Currency.Coin, 1_000);
        int unlocked = 0;
        DeckLocker.AnyDeckUnlockedEvent.AddListener(() => unlocked++);
        var deck = bed.Deck(0, 1);
        Assert.Equal(new Price(Currency.Coin, 100).price, deck.deckLocker!.UnlockPrice.price);
        bed.Tap(deck);
        bed.Host.Step();
        // The coins are taken one step after the tap, while the deck is still locked. The balance
        // is read again after the opening to show that the 100 is charged only once.
        Assert.Equal(900, CoinManager.CoinBalance);
        Assert.True(deck.IsLocked);
        bed.Host.RunSeconds(0.3f);
        Assert.True(FlyingIcons() > 0, "the paid coins fly from the counter to the deck");
        bed.Host.RunSeconds(1.5f);
        Assert.False(deck.IsLocked);
        Assert.Equal(900, CoinManager.CoinBalance);
        Assert.Equal(1, unlocked);
        Assert.Equal(1, Prefs.GetInt("DeckLockState01"));
        // One string per row, one letter per column. With (0,1) now U, (1,1) below it reads P and
        // (2,1) reads R, while (0,0) beside it stays H.
        Assert.Equal(["HUUUUPH", "HPPPPRH", "HRRRRHH", "HHHHHHH"], bed.StateMap());
        Assert.False(deck.deckLocker.isPaymentSequenceActive);
    }

    [Fact]
    public void A_kill_during_the_payment_keeps_the_paid_deck_open()
    {
        CoinManager.SetBalance(Currency.Coin, 1_000);
        bed.Tap(bed.Deck(0, 1));
        bed.Host.RunSeconds(0.3f);
        // Shows that the kill lands between the charge and the opening. Afterwards both the 900
        // balance and the open deck must be there, so the purchase has to be saved before its
        // animation ends.
        Assert.True(bed.Deck(0, 1).IsLocked);
        bed.Kill();
        bed.Host.RunFrames(2);
        Assert.Equal(900, CoinManager.CoinBalance);
        Assert.False(bed.Deck(0, 1).IsLocked);
    }

    [Fact]
    public void A_rented_deck_counts_down_its_minute_and_then_goes_back_on_sale()
    {
        var deck = bed.Deck(0, 1);
        deck.StartRenting();
        bed.Host.Step();
        // The text shows whole seconds left, rounded down: one step into the minute it already
        // reads 59, and 30 seconds later 29.
        Assert.Equal((DeckLocker.State.Rented, "59"), (deck.LockerState, deck.deckLocker!.countdownText!.Text));
        bed.Host.RunSeconds(30f);
        Assert.Equal("29", deck.deckLocker.countdownText.Text);
        bed.Host.RunSeconds(30f);
        Assert.Equal(DeckLocker.State.Purchasable, deck.LockerState);
    }

    [Fact]
    public void Edge_columns_stay_hidden_until_an_unlocked_deck_stands_in_row_two()
    {
        Buy(0, 1);
        Buy(1, 1);
        Assert.Equal(DeckLocker.State.Hidden, bed.StateOf(0, 0));
        Assert.Equal(DeckLocker.State.Hidden, bed.StateOf(1, 0));
        Buy(2, 1);
        // Opening (2,1) puts column 0 on sale in the first three rows and reveals (3,0). The right
        // edge is freed as well: (0,6) now reads R beside the P at (0,5).
        Assert.Equal(["PUUUUPR", "PUPPPRH", "PUPRRHH", "RPRHHHH"], bed.StateMap());
    }

    [Fact]
    public void A_deck_bought_with_coins_stays_unlocked_across_a_restart()
    {
        Buy(0, 5);
        bed.Restart();
        Assert.False(bed.Deck(0, 5).IsLocked);
        // Three decks are open on a new board, and the bought one makes four.
        Assert.Equal(4, bed.Board.GetUnlockedDeckCount());
        // (0,6) stays hidden next to the open (0,5), since no deck in row 2 is unlocked.
        Assert.Equal(["HPUUUUH", "HRPPPPH", "HHRRRRH", "HHHHHHH"], bed.StateMap());
    }

    [Fact]
    public void One_tap_on_a_deck_the_player_cannot_afford_shakes_it_and_a_quick_second_tap_does_not()
    {
        // The panel opens over the level's screens and offers one of the store's packs.
        if (UIManager.Instance == null) new GameObject("UIManager").AddComponent<UIManager>();
        new GameObject("IAPManager").AddComponent<IAPManager>();
        int wrong = 0;
        Deck.WrongMoveEvent.AddListener(() => wrong++);
        var deck = bed.Deck(0, 1);
        var locker = deck.deckLocker!;
        bed.Tap(deck);
        Assert.Equal(1, wrong);
        // Kept to compare with the panel's time below: a later time shows that the second tap, not
        // the first, opened the panel.
        float first = locker.lastClicktime;
        bed.Host.RunSeconds(0.5f);
        bed.Tap(deck);
        Assert.Equal(1, wrong);
        Assert.True(locker.lastInsufficientShowTime > first, "the second tap opens the purchase panel");
        float panel = locker.lastInsufficientShowTime;
        var open = Assert.IsType<IAPPanelUI>(OpenPopups.Find<IAPPanelUI>());
        // The player closes the panel; a quick tap again within 3 s of it only records the tap.
        open.ClosePopup();
        bed.Host.RunSeconds(0.5f);
        bed.Tap(deck);
        // Neither a new shake nor a new panel time, while the click time moves on, so the third
        // tap was received but only recorded.
        Assert.Equal((1, panel), (wrong, locker.lastInsufficientShowTime));
        Assert.True(locker.lastClicktime > panel);
        Assert.True(deck.IsLocked);
    }

    [Fact]
    public void A_payment_the_wallet_refuses_leaves_the_deck_locked_and_can_be_tried_again()
    {
        var locker = bed.Deck(0, 1).deckLocker!;
        // Starts the payment directly, without the tap, so the sequence itself meets an empty
        // wallet.
        locker.StartCoroutine(locker.Purchase.PaymentSequence());
        bed.Host.RunSeconds(2f);
        Assert.True(locker.deck!.IsLocked);
        // Both flags must be cleared after a refusal; the second attempt below relies on the
        // locker being free again.
        Assert.False(locker.isPaymentSequenceActive || locker.sequenceInProgress);
        Assert.Equal(0, CoinManager.CoinBalance);
        CoinManager.SetBalance(Currency.Coin, 100);
        locker.StartCoroutine(locker.Purchase.PaymentSequence());
        bed.Host.RunSeconds(2f);
        Assert.False(locker.deck.IsLocked);
    }

    [Fact]
    public void The_reveal_finds_the_same_neighbours_as_rays_under_the_board()
    {
        // Fills two neighbouring decks to different heights, so the rays are tried with piles of
        // cards on the board.
        bed.Fill(bed.Deck(0, 2), Card.Color.color1, Card.Color.color2, Card.Color.color3);
        bed.Fill(bed.Deck(0, 3), Card.Color.color4);
        (System.Numerics.Vector3 Way, float Reach)[] probes =
        [
            (System.Numerics.Vector3.UnitZ, DeckReveal.RowReach), (-System.Numerics.Vector3.UnitZ, DeckReveal.RowReach),
            (System.Numerics.Vector3.UnitX, DeckReveal.ColumnReach), (-System.Numerics.Vector3.UnitX, DeckReveal.ColumnReach),
        ];
        int found = 0;
        foreach (var deck in bed.Board.decks)
            foreach (var (way, reach) in probes)
            {
                var expected = deck.deckLocker!.Reveal.RaycastForDeck(way, reach);
                Assert.Same(expected, deck.deckLocker.Reveal.NeighbourToward(way, reach));
                if (expected != null) found++;
            }
        // The board has 4 rows of 7, so 4 * 6 side-by-side pairs and 3 * 7 pairs front to back:
        // 45, each found from both ends, 90. Without this count the test would pass if both
        // lookups returned null each time.
        Assert.Equal(2 * (4 * 6 + 3 * 7), found);
    }

    [Fact]
    public void Taps_on_hidden_revealed_and_open_decks_buy_nothing()
    {
        // More than enough money, so a deck that stays closed does so because of its state and not
        // its price.
        CoinManager.SetBalance(Currency.Coin, 1_000_000);
        bed.Tap(bed.Deck(0, 0));
        bed.Tap(bed.Deck(1, 1));
        bed.Tap(bed.Deck(0, 3));
        bed.Host.RunSeconds(2f);
        Assert.Equal(1_000_000, CoinManager.CoinBalance);
        Assert.Equal(3, bed.Board.GetUnlockedDeckCount());
    }

    [Fact]
    public void The_price_on_sale_turns_affordable_with_the_balance()
    {
        var model = bed.Deck(0, 1).deckModel!;
        var zone = ZonerManager.Zone!;
        Assert.Equal("100", model.deckUnlockPriceText!.Text);
        Assert.Equal(zone.lockedPriceCoinColor, model.deckUnlockPriceText.Color);
        Assert.Same(zone.deckLocked, model.purchasableMeshRenderer!.SharedMaterial);
        CoinManager.SetBalance(Currency.Coin, 100);
        Assert.Equal(zone.purchasableColor, model.deckUnlockPriceText.Color);
        Assert.Same(zone.deckPurchasable, model.purchasableMeshRenderer.SharedMaterial);
        Assert.True(model.coinPriceObject!.ActiveSelf);
        Assert.False(model.gemPriceObject!.ActiveSelf);
        // The view index follows the lock state: 2 for this deck on sale, 3 for the open deck next
        // to it. A hidden deck shows none of its views.
        Assert.Equal(2, model.viewIndex);
        Assert.Equal(3, bed.Deck(0, 2).deckModel!.viewIndex);
        Assert.DoesNotContain(bed.Deck(0, 0).deckModel!.modelViews, v => v!.ActiveSelf);
    }

    /// <summary>
    /// The material and the price colour must change together, so a deck that updates only one of
    /// them fails.
    /// </summary>
    private static void AssertShowsAffordable(DeckModel model, bool affordable)
    {
        var zone = ZonerManager.Zone!;
        Assert.Same(affordable ? zone.deckPurchasable : zone.deckLocked, model.purchasableMeshRenderer!.SharedMaterial);
        Assert.Equal(affordable ? zone.purchasableColor : zone.lockedPriceCoinColor, model.deckUnlockPriceText!.Color);
    }

    [Fact]
    public void Only_decks_on_sale_follow_the_wallet_and_one_that_goes_on_sale_later_does_too()
    {
        var wallet = CoinManager.Instance!.BalanceChangedEvent;
        int OnSale() => bed.Board.decks.Count(d => d.LockerState == DeckLocker.State.Purchasable);
        // Counts the wallet listeners that don't belong to decks on sale. If this stays the same
        // after three purchases, each deck adds one listener when it goes on sale and drops it
        // when it is bought; a leak would raise the number.
        int others = wallet.ListenerCount - OnSale();
        Buy(0, 1);
        Buy(1, 1);
        var later = bed.Deck(0, 0);
        Assert.Equal(DeckLocker.State.Hidden, later.LockerState);
        Buy(2, 1);
        // Nine is the number of P letters in the state map after the same three purchases: 2, 4, 2
        // and 1 by row.
        Assert.Equal((DeckLocker.State.Purchasable, 9), (later.LockerState, OnSale()));
        Assert.Equal(others, wallet.ListenerCount - OnSale());
        var price = later.deckLocker!.UnlockPrice;
        Assert.Equal(Currency.Coin, price.currency);
        // Walks the balance across the price in steps of one: one short, exactly enough, one short
        // again. This covers the boundary and the three ways a balance changes.
        CoinManager.SetBalance(Currency.Coin, price.price - 1);
        AssertShowsAffordable(later.deckModel!, false);
        CoinManager.IncrementBalanceBy(Currency.Coin, 1);
        AssertShowsAffordable(later.deckModel!, true);
        CoinManager.Spend(Currency.Coin, 1);
        AssertShowsAffordable(later.deckModel!, false);
    }

    [Fact]
    public void A_copy_of_a_deck_on_sale_follows_the_wallet_on_its_own()
    {
        var original = bed.Deck(0, 1);
        var copy = Foldway.Engine.Objects.Object.Instantiate(original.GameObject).GetComponent<DeckModel>()!;
        // The original is destroyed and a step run before the checks, so the copy can't be getting
        // its updates through the deck it was made from.
        Foldway.Engine.Objects.Object.Destroy(original.GameObject);
        bed.Host.Step();
        AssertShowsAffordable(copy, false);
        CoinManager.SetBalance(Currency.Coin, 100);
        AssertShowsAffordable(copy, true);
    }
}
