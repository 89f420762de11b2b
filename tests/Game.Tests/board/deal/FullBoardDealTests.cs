/*
 * Open decks are filled to the height limit, the deal button is tapped, and the balance, event
 * counts and notice are compared. The listeners are added in the constructor, and filling the
 * decks raises neither event, so the counts reflect the taps alone. Every test needs the decks
 * filled before the balance is set and the button tapped.
 */
using Foldway.Board.Deal;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;

namespace Foldway.Game.Tests.Board.Deal;

/// <summary>
/// A deal tap that can place no card (every open deck at the height limit) costs no energy, deals and counts
/// nothing, and tells the player why; a deck with room for one card takes exactly one and pays one.
/// </summary>
[Collection("Game")]
public class FullBoardDealTests : IDisposable
{
    private readonly BoardGame game = new();
    private int rounds, deals;

    public FullBoardDealTests()
    {
        LevelManager.DealSequenceStartedEvent.AddListener(() => rounds++);
        Dealer.DealEvent.AddListener(() => deals++);
    }

    public void Dispose() => game.Dispose();

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    private static GameObject Note => Object.FindObjectOfType<DealRoomNotice>()!.note!;

    private static int Limit => Settings.s!.heightLimit;

    private void TapButton() => game.Host.TapWorld(Button.Transform.Position);

    // Runs of five of one colour, so no move or payout starts by itself.
    private static string[] Pile(int height) =>
        [.. Enumerable.Range(0, height).Select(i => (i / 5 % 4 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// Clears the board and gives each unlocked deck the same pile; locked decks stay empty.
    /// Pile(12), for example, is five 1s, five 2s and two 3s, and after five 4s the codes start
    /// again at 1.
    /// </summary>
    private void FillEveryOpenDeck(int height)
    {
        Piles.Clear(game.Host);
        foreach (var deck in Piles.Board.decks.Where(d => !d.IsLocked)) Piles.Lay(game.Host, deck, Pile(height));
    }

    [Fact]
    public void Taps_on_a_full_board_cost_no_energy_deal_nothing_and_say_the_decks_are_full()
    {
        // The whole case rests on the forced limit, since without it a deal could go above the
        // limit.
        Assert.True(Settings.s!.forceHeightLimit);
        FillEveryOpenDeck(Limit);
        CoinManager.SetBalance(Currency.Card, 500);
        int counted = Dealer.GetNoOfDeals();
        for (int i = 0; i < 12; i++)
        {
            TapButton();
            // The notice is checked right after the first tap, before time runs, so it has to
            // appear within the tap.
            if (i == 0) Assert.True(Note.ActiveSelf, "the note says why nothing came");
            game.Host.RunSeconds(0.5f);
        }
        Assert.Equal((500, 0, 0, counted, false), (CoinManager.CardBalance, rounds, deals, Dealer.GetNoOfDeals(), Button.isDealing));
        Assert.All(Piles.Board.decks.Where(d => !d.IsLocked), d => Assert.Equal(Limit, d.CardCount));
        Assert.False(UIManager.IsAnyPanelOrPopUpActive);
        // The notice hides by itself: by now 3.5 s have passed since the last tap.
        game.Host.RunSeconds(3f);
        Assert.False(Note.ActiveSelf);
    }

    [Fact]
    public void A_deck_one_short_of_the_limit_takes_one_card_for_one_energy()
    {
        FillEveryOpenDeck(Limit);
        var open = Piles.Board.decks.Where(d => !d.IsLocked).ToList();
        var last = open[^1].cards[^1];
        // The top card is announced as going, taken off its deck and then destroyed, so the deck's
        // count is one below the limit before the tap.
        last.WillDestroy();
        open[^1].RemoveCard(last);
        Object.Destroy(last.GameObject);
        CoinManager.SetBalance(Currency.Card, 500);
        TapButton();
        game.Host.RunUntil(() => !Button.isDealing, "deal completed");
        Assert.Equal((499, 1, 1, false), (CoinManager.CardBalance, rounds, deals, Note.ActiveSelf));
        Assert.All(open, d => Assert.Equal(Limit, d.CardCount));
        // The single card filled the last gap, so this tap meets a full board: the balance stays
        // at 499, no second round starts and the notice appears.
        TapButton();
        Assert.Equal((499, 1, true), (CoinManager.CardBalance, rounds, Note.ActiveSelf));
    }
}
