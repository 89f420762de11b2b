/*
 * Lays small known piles on an emptied challenge board, moves cards, and follows the sorted flag,
 * the score and the final state. The constructor opens challenge 1 and clears its decks, so the
 * colours in play are those a test lays or adds. A board leaves its intro on the first tap and
 * then ends either by sorting the last colour or by running out of time.
 */
using Foldway.Board.Cards;
using Foldway.Challenges.Board;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Board;

/// <summary>When a deck counts as sorted, what the sorted share scores, and how the board ends.</summary>
[Collection("Game")]
public sealed class ChallengeSortedTests : IDisposable
{
    private readonly ChallengeGame game = new();

    public ChallengeSortedTests()
    {
        game.Open(1);
        game.ClearAll();
    }

    public void Dispose() => game.Dispose();

    private static ChallengeManager Board => ChallengeGame.Board;

    [Fact]
    public void A_one_colour_deck_is_sorted_only_once_the_last_card_of_its_colour_arrives()
    {
        // The last code in a string is the top card: the 1 on b can move to a at once and uncovers
        // the 2 beneath it.
        var a = game.Lay(game.Deck(0, 0), "1 1 1");
        var b = game.Lay(game.Deck(0, 1), "2 1");
        var c = game.Lay(game.Deck(1, 0), "2 2");
        int sortedEvents = 0;
        Board.OnDeckSortedEvent.AddListener(() => sortedEvents++);
        game.Tap(a);
        game.Tap(a);
        game.Move(c, game.Deck(1, 1));
        // Deck a has one colour only, but the fourth 1 still lies on b, so it does not count as
        // sorted and no event fires.
        Assert.False(a.isSorted);
        Assert.Equal(0, sortedEvents);

        game.Move(b, a);
        Assert.True(a.isSorted);
        Assert.True(a.checkMark!.ActiveSelf);
        Assert.Equal(ChallengeDeckModel.SortedColor, a.deckModel!.purchasableMeshRenderer!.SharedMaterial!.GetColor("_BaseColor"));
        // The same rule for the other colour: two cards of colour 2 are together, but the third is
        // still on b.
        Assert.False(game.Deck(1, 1).isSorted);

        game.Move(b, game.Deck(1, 1));
        Assert.True(game.Deck(1, 1).isSorted);
        Assert.Equal(2, sortedEvents);
        Assert.Equal(ChallengeManager.State.Won, Board.state);
        // Both colours are sorted, which is the full share, and that scores the highest of the
        // values tested here, 3 stars.
        Assert.Equal(3, Board.score);
    }

    /// <summary>
    /// The rows bracket the limits: 3 of 7 (43 percent) loses and 4 of 7 (57 percent) wins one
    /// star, while 3 of 4 (75 percent) and 6 of 7 (86 percent) both win two.
    /// </summary>
    [Theory]
    [InlineData(3, 7, ChallengeManager.State.Lost, 0)]
    [InlineData(4, 7, ChallengeManager.State.Won, 1)]
    [InlineData(6, 7, ChallengeManager.State.Won, 2)]
    [InlineData(1, 3, ChallengeManager.State.Lost, 0)]
    [InlineData(3, 4, ChallengeManager.State.Won, 2)]
    public void At_the_time_out_the_sorted_share_decides_won_or_lost_and_the_stars(int sorted, int colours, ChallengeManager.State end, int stars)
    {
        game.Lay(game.Deck(0, 0), "1 2");
        // The first tap starts play, and with it the clock; the mixed pile cannot count as sorted
        // by itself.
        game.Tap(game.Deck(0, 0));
        Assert.Equal(ChallengeManager.State.Playing, Board.state);
        // The share is set by hand: the spawned colours are its whole and SortedDeckCount its
        // part. Both must be in place before CalculateScore works out the stars.
        Board.spawnedColors.Clear();
        for (int i = 0; i < colours; i++) Board.AddSpawnedColor((Card.Color)i);
        Board.SortedDeckCount = sorted;
        Board.CalculateScore();
        game.Host.RunSeconds(ChallengeGame.Timer.TotalAllowedTime + 0.2f);
        Assert.Equal(end, Board.state);
        Assert.Equal(stars, Board.score);
    }

    [Fact]
    public void A_won_board_ignores_a_loss_and_a_second_win()
    {
        int lost = 0, won = 0;
        Board.ChallengeLostEvent.AddListener(() => lost++);
        Board.ChallengeWonEvent.AddListener(() => won++);
        Board.SetState(ChallengeManager.State.Playing);
        Board.WinGame();
        // Won is final: the attempted loss changes neither the state nor the loss count, and the
        // second WinGame raises no second event.
        Board.SetState(ChallengeManager.State.Lost);
        Board.WinGame();
        Assert.Equal(ChallengeManager.State.Won, Board.state);
        Assert.Equal((0, 1), (lost, won));
    }

    [Fact]
    public void Sorting_the_last_colour_wins_with_time_left_and_the_timer_then_leaves_the_board_alone()
    {
        var a = game.Lay(game.Deck(0, 0), "1");
        var b = game.Lay(game.Deck(0, 1), "1");
        // Two cards of a single colour make the whole board, so this one move sorts everything and
        // wins.
        game.Move(a, b);
        Assert.Equal(ChallengeManager.State.Won, Board.state);
        int lost = 0;
        Board.ChallengeLostEvent.AddListener(() => lost++);
        // The listener is added after the win, so a time-out in the next 30 seconds that still
        // reached the board would show up as a loss.
        game.Host.RunSeconds(30f);
        Assert.Equal((ChallengeManager.State.Won, 0), (Board.state, lost));
        // Winning challenge 1 moves the current challenge on to 2.
        Assert.Equal(2, GameManager.CurrentChallengeIndex);
    }

    /// <summary>
    /// Each star is worth a third, rounded up at the end: 10 x 2 / 3 = 6.67 pays 7, 10 / 3 = 3.33
    /// pays 4 and 5 x 2 / 3 = 3.33 pays 4. Three stars pay the full reward and none pays 0.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 7)]
    [InlineData(10, 3, 10)]
    [InlineData(10, 1, 4)]
    [InlineData(10, 0, 0)]
    [InlineData(5, 2, 4)]
    public void The_reward_is_the_starred_share_rounded_up(int reward, int stars, int paid) => Assert.Equal(paid, ChallengeScore.Reward(reward, stars));
}
