/*
 * Builds a board with no way left to play, opens at most one way out, deals the last card and
 * checks whether the level counts as lost. The constructor removes ads, coins and power-ups, Fill
 * lays the piles, Open gives one route back, and DealLastCard taps the real deal button. They must
 * run in that order, because the level is judged as the deal ends. The retry tests start from the
 * same lost board and follow the Retry button through the reload, with and without energy.
 */
using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// A board full to the height limit: lost only when no empty deck, free collector, move, deal, deck unlock or
/// power-up is left; the lost panel then offers Retry and Home.
/// </summary>
[Collection("Game")]
public class StuckBoardTests : IDisposable
{
    /// <summary>
    /// Low enough to fill decks with a few cards, yet leaving room for the "deal" route, which
    /// needs Limit - 2 cards under a different top.
    /// </summary>
    private const int Limit = 3;
    private readonly BoardGame game = new();

    /// <summary>
    /// The game field is created before this body runs, so the settings and the board exist here.
    /// Coins could buy a deck and a held power-up could keep the level going, so those balances go
    /// to zero and each test gives back only what it wants to try.
    /// </summary>
    public StuckBoardTests()
    {
        RewardedAdStub.SetReady(false);
        Settings.s!.heightLimit = Limit;
        Settings.s.forceHeightLimit = true;
        Piles.Clear(game.Host);
        foreach (var currency in new[] { Currency.Coin, Currency.SkipIt, Currency.Magnet, Currency.Bomb, Currency.Rainbow, Currency.AutoSort })
            CoinManager.SetBalance(currency, 0);
    }

    public void Dispose() => game.Dispose();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Evaluated anew at each enumeration, so callers that change the board take a list first.
    /// </summary>
    private static IEnumerable<Deck> OpenDecks => Piles.Board.decks.Where(d => !d.IsLocked);

    private static List<Collector> OpenCollectors => CollectorManager.Instance!.Collectors.Where(c => !c.IsLocked).ToList();

    // Every open deck full of colour 1 but the last, one card short; every open collector holding one card of a
    // colour the level does not deal.
    private void Fill()
    {
        var decks = OpenDecks.ToList();
        // The gap of one card on the last deck is what lets DealLastCard deal at all; that deal
        // then closes it.
        foreach (var deck in decks) Piles.Lay(Host, deck, [.. Enumerable.Repeat("1", deck == decks[^1] ? Limit - 1 : Limit)]);
        var collectors = OpenCollectors;
        // The codes run 15, 16, 17 and so on, so no collector matches the 1s on the decks or
        // another collector.
        for (int i = 0; i < collectors.Count; i++) Piles.Spawn(collectors[i], (i + 15).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Piles.Settle(Host);
    }

    // The last card of energy fills the short deck; the checks run as the deal ends.
    private void DealLastCard()
    {
        // Exactly one card of energy, so the deal places one card and leaves the balance at 0,
        // which the tests rely on.
        CoinManager.SetBalance(Currency.Card, 1);
        var button = Object.FindObjectOfType<Foldway.Board.Deal.DealButton>()!;
        Host.TapWorld(button.Transform.Position);
        Host.RunUntil(() => !button.isDealing, "the deal completed", 60 * 10);
        Host.RunFrames(2);
        // An empty energy balance can bring up the out-of-cards screen, which would lie over the
        // lost panel and its buttons.
        UIManager.Instance!.CloseAllPopups();
        Host.RunFrames(2);
    }

    /// <summary>
    /// Call it after Fill and before DealLastCard. A route without a case, such as "none", changes
    /// nothing and leaves the board stuck.
    /// </summary>
    private void Open(string route)
    {
        var decks = OpenDecks.ToList();
        switch (route)
        {
            case "empty deck":
                Piles.Empty(decks[0]);
                break;
            case "free collector":
                var collector = OpenCollectors[0];
                // Loops over a copy because the body removes cards from the collector's own list.
                foreach (var card in collector.cards.ToArray())
                {
                    collector.cards.Remove(card);
                    Object.Destroy(card.GameObject);
                }
                break;
            case "move to a collector":
                // A 1 on top of the collector matches the tops of the full decks, so their runs
                // can move there.
                Piles.Spawn(OpenCollectors[0], "1");
                break;
            case "deal":
                // A second deck one card short, under a top no other pile shows: room for a deal and for no move.
                Piles.Empty(decks[^2]);
                // With a limit of 3 this lays "1 20". Two decks are then one card short and the
                // last deal fills only one of them, so the other still has room although no top
                // matches.
                Piles.Lay(Host, decks[^2], [.. Enumerable.Repeat("1", Limit - 2), "20"]);
                break;
            case "deck unlock":
                var locked = Piles.Board.decks.First(d => d.deckLocker is { state: DeckLocker.State.Purchasable });
                var (currency, price) = locked.deckLocker!.UnlockAmount;
                // Gives exactly the price, in the currency the locker asks for; the constructor
                // had emptied the balances.
                CoinManager.SetBalance(currency, price);
                break;
            case "magnet held":
                CoinManager.SetBalance(Currency.Magnet, 1);
                break;
        }
        Piles.Settle(Host);
    }

    [Theory]
    [InlineData("none", LevelState.Lost)]
    [InlineData("empty deck", LevelState.Playing)]
    [InlineData("free collector", LevelState.Playing)]
    [InlineData("move to a collector", LevelState.Playing)]
    [InlineData("deal", LevelState.Playing)]
    [InlineData("deck unlock", LevelState.Playing)]
    public void A_full_board_is_lost_only_when_every_way_out_is_gone_and_no_energy_is_never_a_loss(string route, LevelState expected)
    {
        GameManager.SetLevel(1);
        Fill();
        Open(route);
        DealLastCard();
        // Energy is 0 in each case here, yet only "none" is lost, so running out of energy does
        // not decide the loss.
        Assert.Equal(0, CoinManager.CardBalance);
        Assert.Equal(expected, LevelManager.Instance!.state);
        Assert.Equal(expected == LevelState.Lost, UIManager.Instance!.panels[UIManager.LostPanel]!.ActiveSelf);
    }

    [Fact]
    public void A_held_power_up_keeps_a_full_board_playing_where_the_level_offers_power_ups()
    {
        GameManager.SetLevel(30);
        LevelManager.Instance!.Intro();
        LevelManager.Instance.StartGame();
        Fill();
        var magnet = Foldway.Board.PowerUps.PowerUpButtonController.ButtonFor(Foldway.Board.Cards.Card.PowerUpType.Magnet);
        Open("magnet held");
        DealLastCard();
        // A missing button or power-up gives null, which counts as not held.
        var held = magnet?.powerUp?.PeekState() is PlacementView.Purchase;
        Assert.Equal(held ? LevelState.Playing : LevelState.Lost, LevelManager.Instance.state);
        // The assertion before only ties the level's state to the button, so it would also pass
        // with both saying no; this one demands that the magnet was on offer.
        Assert.True(held, "the magnet is offered at level 30");
    }

    [Fact]
    public void Two_quick_retries_on_the_lost_panel_reload_the_level_once_with_a_fresh_board_and_one_attempt_more()
    {
        Fill();
        DealLastCard();
        Assert.Equal(LevelState.Lost, LevelManager.Instance!.state);
        int attempts = LevelManager.GetAttemptCount();
        int loads = 0;
        SceneManager.SceneLoaded += (_, _) => loads++;
        var retry = UIManager.Instance!.panels[UIManager.LostPanel]!.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "RetryButton");
        Host.ClickUi(retry);
        // Clicked again without waiting for the reload, so the second click must not start another
        // load or count another attempt.
        Host.ClickUi(retry);
        Host.RunUntil(() => loads > 0 && LevelManager.Instance is { state: LevelState.Playing }, "the level again", 60 * 10);
        // Leaves time for a second load to show itself before the loads are counted.
        Host.RunSeconds(1f);
        Assert.Equal((1, attempts + 1), (loads, LevelManager.GetAttemptCount()));
        Assert.False(UIManager.Instance!.panels[UIManager.LostPanel]!.ActiveSelf);
        // A pile of "1 1 1" would be one that Fill laid, carried over into the new attempt.
        Assert.DoesNotContain(Piles.Board.decks, d => d.CardCount >= Limit && Piles.Codes(d) == string.Join(" ", Enumerable.Repeat("1", Limit)));
    }

    [Theory]
    [InlineData(3, "ChallengesPopup")]
    [InlineData(6, "OutOfCardsPopup")]
    public void A_retry_without_card_energy_opens_the_out_of_cards_screen_once_and_deals_when_energy_comes(int level, string screen)
    {
        GameManager.SetLevel(level);
        Fill();
        // Besides losing the level, this leaves the energy at 0, so the retry begins with nothing
        // to deal.
        DealLastCard();
        Assert.Equal(LevelState.Lost, LevelManager.Instance!.state);
        var retry = UIManager.Instance!.panels[UIManager.LostPanel]!.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "RetryButton");
        Host.ClickUi(retry);
        // Waits for both, since the level can be playing again while the lost panel is still
        // closing.
        Host.RunUntil(() => LevelManager.Instance is { state: LevelState.Playing } && !UIManager.Instance!.panels[UIManager.LostPanel]!.ActiveSelf, "the level again", 60 * 10);
        Host.RunSeconds(2f);

        var screens = UIManager.Instance!;
        // Takes the first of the three candidates that is showing; with none open the name is null
        // and the comparison below fails.
        var popup = Array.Find([screens.Popups.outOfCardsPopup, screens.challengesPopup, screens.Popups.newSetupChallengesPopup], p => p is { ActiveInHierarchy: true });
        Assert.Equal(0, Piles.Board.decks.Sum(d => d.CardCount));
        Assert.Equal(screen, popup?.Name);

        // Closed, it stays closed on the empty board; the energy that comes deals.
        screens.CloseAllPopups();
        Host.RunSeconds(1f);
        Assert.False(UIManager.IsAnyPanelOrPopUpActive);
        CoinManager.SetBalance(Currency.Card, 10);
        // Play is resumed by hand after the energy arrives, and the deal has to follow without a
        // tap on the deal button.
        InputController.ResumePlay();
        Host.RunSeconds(3f);
        Assert.True(Piles.Board.decks.Sum(d => d.CardCount) > 0);
    }
}
