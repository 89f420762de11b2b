/*
 * Lets a bot play challenges to the end with taps and checks that the board is won. One test walks
 * the journey in order, one deals set boards of different shapes from fixed seeds, and one lets
 * the time run out and revives before the bot takes over. Each move the bot makes depends on the
 * board as it stands, so a test only has to open or deal a board first.
 */
using Foldway.Challenges;
using Foldway.Challenges.Board;
using Foldway.Challenges.Play;
using Foldway.Economy;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Play;

/// <summary>A bot sorts challenges through taps: the journey's first ten, bigger boards of the game's packs' shapes, and a revive after a time-out.</summary>
[Collection("Game")]
public sealed class ChallengeBotTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bot_wins_challenges_1_to_10_and_each_win_opens_the_next()
    {
        // The same game serves all ten rounds, so progress builds up: a win on challenge n must
        // leave the reached number at n + 1 or more.
        for (int n = 1; n <= 10; n++)
        {
            game.Open(n);
            var bot = new ChallengeBot(game);
            bot.Play();
            Assert.Equal(ChallengeManager.State.Won, ChallengeGame.Board.state);
            Assert.Equal(3, ChallengeGame.Board.score);
            Assert.True(GameManager.CurrentChallengeIndex >= n + 1, $"challenge {n} left the reached number at {GameManager.CurrentChallengeIndex}");
        }
    }

    /// <summary>
    /// The columns are shape, colours and deal seed. A 2x2 board has 4 decks for 3 colours and a
    /// 3x3 board 9 for 8, the tightest rows; the last row leaves three decks over.
    /// </summary>
    [Theory]
    [InlineData(Challenge.DeckOrder.Standard2x2, 3, 11)]
    [InlineData(Challenge.DeckOrder.Standard2x3, 5, 12)]
    [InlineData(Challenge.DeckOrder.Standard3x2, 5, 13)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 8, 14)]
    [InlineData(Challenge.DeckOrder.Standard3x3, 6, 15)]
    public void The_bot_sorts_every_board_shape_with_up_to_one_colour_fewer_than_decks(Challenge.DeckOrder order, int colors, int seed)
    {
        game.Open(1);
        game.Redeal(ChallengeGame.Make(order, colors), seed);
        new ChallengeBot(game).Play();
        Assert.Equal(ChallengeManager.State.Won, ChallengeGame.Board.state);
        // Empty decks are left out, since only a deck that holds cards has to be sorted and show
        // its mark.
        Assert.All(ChallengeGame.Board.decks.OfType<ChallengeDeck>().Where(d => d.CardCount > 0), d => Assert.True(d.isSorted && d.checkMark!.ActiveSelf));
    }

    [Fact]
    public void A_timed_out_challenge_revived_by_ticket_plays_on_with_about_20_seconds_and_is_won()
    {
        game.Open(1);
        // Only the source of the suggested move is tapped. That starts the clock without moving a
        // card, so the time-out meets an unsorted board.
        var (from, to) = ChallengeBot.NextMove()!.Value;
        game.Tap(from);
        Assert.Equal(ChallengeManager.State.Playing, ChallengeGame.Board.state);
        game.Host.RunSeconds(ChallengeGame.Timer.TotalAllowedTime + 0.5f);
        Assert.Equal(ChallengeManager.State.Lost, ChallengeGame.Board.state);
        Assert.True(ChallengeGame.Screens.losePanel!.ActiveSelf);
        CoinManager.SetBalance(Currency.SkipIt, 1);
        // The ticket arrives after the panel has opened, so two frames pass before the tap to let
        // the revive button take notice of it.
        game.Host.RunFrames(2);
        game.TapButton("ReviveButton");
        game.Host.RunSeconds(0.3f);
        Assert.Equal(ChallengeManager.State.Playing, ChallengeGame.Board.state);
        Assert.False(ChallengeGame.Screens.losePanel.ActiveSelf);
        Assert.Equal(0, CoinManager.GetCurrentBalance(Currency.SkipIt));
        // The revive grants 20 seconds and 0.3 have just been run, so about 19.7 should remain.
        Assert.InRange(ChallengeGame.Timer.RemainingTime, 19.3f, 20f);
        Assert.Equal(ChallengeTimer.WarningColor, ChallengeGame.Timer.timerText!.Color);
        game.Tap(from);
        new ChallengeBot(game).Play();
        Assert.Equal(ChallengeManager.State.Won, ChallengeGame.Board.state);
    }
}
