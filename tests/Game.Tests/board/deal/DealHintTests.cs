/*
 * The deal button's helper object is watched while time passes with or without taps. Setup lays
 * three cards on the first open deck and provides energy, so a deal is possible throughout. Fiddle
 * then supplies activity without dealing, which restarts the quiet time that the hint waits for.
 */
using Foldway.Board.Deal;
using Foldway.Board.Decks;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Board.Deal;

[Collection("Game")]
public class DealHintTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly Deck deck;

    public DealHintTests()
    {
        Piles.Clear(game.Host);
        deck = Piles.Lay(game.Host, Piles.Board.decks.First(d => !d.IsLocked), "1", "1", "2");
        CoinManager.SetBalance(Currency.Card, 500);
    }

    public void Dispose() => game.Dispose();

    private static DealButton Button => Object.FindObjectOfType<DealButton>()!;

    private static bool HintShown => Button.helper!.ActiveSelf;

    // Taps the deck twice (select, then unselect), which is activity but no deal.
    private void Fiddle()
    {
        Piles.Tap(game.Host, deck);
        Piles.Tap(game.Host, deck);
    }

    [Fact]
    public void At_level_1_the_hint_waits_for_5_quiet_seconds_and_a_deal_tap_hides_it()
    {
        Assert.Equal(1, GameManager.CurrentLevel);
        Fiddle();
        game.Host.RunSeconds(4.5f);
        Assert.False(HintShown);
        // Tapping at 4.5 s restarts the wait. Another 4.5 s is still short of five, and 1.2 s more
        // makes 5.7 quiet seconds, so the hint appears.
        Fiddle();
        game.Host.RunSeconds(4.5f);
        Assert.False(HintShown);
        game.Host.RunSeconds(1.2f);
        Assert.True(HintShown);

        game.Host.TapWorld(Button.Transform.Position);
        Assert.False(HintShown);
        Assert.True(Button.isDealing);
    }

    [Fact]
    public void A_board_with_ten_cards_of_one_colour_keeps_the_hint_away()
    {
        // Nine cards of colour 2 here and the one on the first deck make ten, so the count runs
        // across decks.
        Piles.Lay(game.Host, Piles.Board.decks.Last(d => !d.IsLocked), "2", "2", "2", "2", "2", "2", "2", "2", "2");
        Fiddle();
        game.Host.RunSeconds(8f);
        Assert.False(HintShown);
    }

    [Fact]
    public void Past_level_1_the_hint_never_shows()
    {
        GameManager.IncrementCurrentLevel();
        Fiddle();
        game.Host.RunSeconds(8f);
        Assert.False(HintShown);
    }
}
