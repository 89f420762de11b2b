/*
 * Plays taps on locked decks and collectors, with and without a selected run, and watches the
 * wallet, the shakes, the purchase panel and the lock. The constructor prepares one open
 * collector, one visible locked one and an empty board. SelectRun then picks up a run and
 * TapTarget presses the lock. Tests without a selection serve as the counterpart: there the same
 * tap buys the lock or, if the coins fall short, shakes and then offers coins.
 */
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Flow.Popups;
using Foldway.Screens;
using Nimbra.Core.UI;
namespace Foldway.Game.Tests.Board;

/// <summary>
/// A run dropped on a locked deck or collector only unselects: the release of that press is not a tap on the lock,
/// so nothing is bought, nothing shakes and no panel opens, whatever the wallet holds.
/// </summary>
[Collection("Game")]
public class LockDropTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly Collector open;
    private int wrongMoves;

    public LockDropTests()
    {
        Piles.Clear(game.Host);
        open = CollectorManager.Instance!.Collectors[0];
        if (open.IsLocked) open.Unlock();
        // Made active by hand so that the locked collector is there to be tapped whatever the
        // level shows.
        LockedCollector.GameObject.SetActive(true);
        Deck.WrongMoveEvent.AddListener(() => wrongMoves++);
        game.Host.Step();
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Searched again on each use. Once the deck it found has been bought it no longer matches, so
    /// a test that buys must keep the deck in a local first.
    /// </summary>
    private static Deck LockedDeck => Piles.Board.decks.First(d => d.LockerState == DeckLocker.State.Purchasable);

    private static Collector LockedCollector => CollectorManager.Instance!.Collectors[1];

    private static int Price(string target) =>
        target == "deck" ? LockedDeck.deckLocker!.UnlockPrice.price : LockedCollector.collectorLocker!.UnlockCost;

    private void TapTarget(string target)
    {
        if (target == "deck") Piles.Tap(Host, LockedDeck);
        else Host.TapWorld(LockedCollector.Transform.Position);
    }

    // Selects a run of colour 1: on an open deck, or in the open collector.
    private void SelectRun(string from)
    {
        var deck = Piles.Lay(Host, Piles.Board.decks.First(d => !d.IsLocked), "1", "1");
        if (from == "collector")
        {
            Piles.Tap(Host, deck);
            Host.TapWorld(open.Transform.Position);
            // The run must finish travelling into the collector before the next tap, which is
            // meant to select it there.
            Piles.Settle(Host);
            Host.TapWorld(open.Transform.Position);
            Assert.Same(open, InputController.Instance!.BoardInput.selectedCollector);
        }
        else
        {
            Piles.Tap(Host, deck);
            Assert.Same(deck, InputController.Instance!.BoardInput.selectedDeck);
        }
    }

    [Theory]
    [InlineData("deck", "deck", true)]
    [InlineData("deck", "deck", false)]
    [InlineData("collector", "deck", true)]
    [InlineData("collector", "deck", false)]
    [InlineData("deck", "collector", true)]
    [InlineData("collector", "collector", true)]
    public void A_run_dropped_on_a_lock_only_unselects(string from, string target, bool affordable)
    {
        // Either 7 coins more than the price or one less, but not below zero. For a price of 100
        // that is 107 or 99; a purchase would leave 7, so an unchanged balance proves that nothing
        // was bought.
        int balance = affordable ? Price(target) + 7 : Math.Max(0, Price(target) - 1);
        CoinManager.SetBalance(Currency.Coin, balance);
        SelectRun(from);
        TapTarget(target);
        // A quick second drop is what a double tap would be; it must not open the purchase panel either.
        SelectRun(from);
        TapTarget(target);
        Host.RunSeconds(2f);
        // Checked two seconds after both drops, so a delayed purchase, shake or panel would show
        // up too.
        Assert.Equal((balance, 0, false), (CoinManager.CoinBalance, wrongMoves, OpenPopups.Find<IAPPanelUI>() != null));
        Assert.True(target == "deck" ? LockedDeck.IsLocked : LockedCollector.IsLocked);
        Assert.Equal(InputController.State.active, InputController.CurrentState);
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
    }

    [Theory]
    [InlineData("deck")]
    [InlineData("collector")]
    public void With_nothing_selected_a_tap_on_a_lock_still_buys_it(string target)
    {
        // Exactly the price, so a balance of zero afterwards means it was paid once and in full.
        CoinManager.SetBalance(Currency.Coin, Price(target));
        // Held from before the tap, because LockedDeck would look for another deck after the
        // purchase.
        var deck = LockedDeck;
        TapTarget(target);
        Host.RunSeconds(2f);
        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.False(target == "deck" ? deck.IsLocked : LockedCollector.IsLocked);
    }

    [Fact]
    public void A_double_tap_on_a_deck_the_wallet_cannot_pay_opens_the_purchase_panel_which_holds_the_board()
    {
        var deck = LockedDeck;
        CoinManager.SetBalance(Currency.Coin, Price("deck") - 30);
        // With an ad ready, a shortfall this small is offered as the ad instead.
        RewardedAdStub.SetReady(false);
        Piles.Tap(Host, deck);
        // The first tap only shakes the deck; the panel waits for a second tap.
        Assert.Equal((1, false), (wrongMoves, OpenPopups.Find<IAPPanelUI>() != null));
        // A gap of 0.4 seconds still counts as a double tap on the lock.
        Host.RunSeconds(0.4f);
        Piles.Tap(Host, deck);
        Assert.True(OpenPopups.Find<IAPPanelUI>() != null);
        Assert.Equal(("GET COINS!", "+20,000"), (OpenPopups.Find<IAPPanelUI>()!.headerText!.Value, OpenPopups.Find<IAPPanelUI>()!.amountText!.Value));
        Assert.True(UIManager.IsAnyPanelOrPopUpActive);
        var pile = Piles.Lay(Host, Piles.Board.decks.First(d => !d.IsLocked), "1");
        Piles.Tap(Host, pile);
        // The open panel keeps the tap from the pile. After the popups are closed the same tap
        // selects it, so the board was only held and not left locked.
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        UIManager.Instance!.CloseAllPopups();
        Assert.False(OpenPopups.Find<IAPPanelUI>() != null);
        Piles.Tap(Host, pile);
        Assert.Same(pile, InputController.Instance!.BoardInput.selectedDeck);
    }
}
