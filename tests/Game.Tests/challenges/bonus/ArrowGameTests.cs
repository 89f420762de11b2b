/*
 * Checks the arrow game without any drawing: each test builds a bonus bed at a level or with a
 * daily record, takes the game from it, acts by taps or by direct calls, and reads the state, the
 * earning and the cards. Tests of grid size and time limit stop before the cards are placed, since
 * both are known by then. Tests of single moves empty the board with Cleared and lay out their own
 * cards with Put. The remaining tests play generated boards, where the order of arrowCards matters
 * because a later card can stand in the way of an earlier one.
 */
using Foldway.Challenges;
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Challenges.Bonus.Arrow;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>The arrow game: its grid and clock by level and by daily count, the taps' three outcomes, and its generated boards.</summary>
[Collection("Game")]
public sealed class ArrowGameTests
{
    /// <summary>
    /// From the first completion on, each further one adds a single row or column: 1 gives 5 by 4,
    /// 2 gives 6 by 4, 3 gives 6 by 5. Zero completions share the board of one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 4)]
    [InlineData(1, 5, 4)]
    [InlineData(2, 6, 4)]
    [InlineData(3, 6, 5)]
    [InlineData(4, 7, 5)]
    [InlineData(10, 10, 8)]
    [InlineData(11, 10, 9)]
    public void A_daily_board_grows_with_the_arrow_challenges_completed(int completed, int rows, int cols)
    {
        var record = new FakeDailyChallenge();
        record.Completed[BonusGame.Arrow] = completed;
        using var bed = new BonusBed(daily: true, record: record);
        var game = bed.Arrow(finishPlacing: false);
        Assert.Equal((rows, cols), (game.rowCount, game.colCount));
    }

    /// <summary>
    /// Rows step up at levels 20, 40 and 60, columns at 10 and 30, so the two take turns. The 9 and
    /// 10 cases hold the first step from both sides, and at 60 the columns are still 6.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 4)]
    [InlineData(10, 5, 5)]
    [InlineData(20, 6, 5)]
    [InlineData(30, 6, 6)]
    [InlineData(40, 7, 6)]
    [InlineData(60, 8, 6)]
    public void A_level_board_grows_every_twenty_levels(int level, int rows, int cols)
    {
        using var bed = new BonusBed(level: level);
        var game = bed.Arrow(finishPlacing: false);
        Assert.Equal((rows, cols), (game.rowCount, game.colCount));
        Assert.Equal(rows * cols, game.arrowCells.Count);
    }

    /// <summary>
    /// n is fed in both as the level and as the completed count, and the daily flag decides which
    /// one counts. Ten daily completions bring a card down to 1 second, which a level game reaches
    /// only at level 65.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2f)]
    [InlineData(true, 10, 1f)]
    [InlineData(true, 13, 0.75f)]
    [InlineData(false, 1, 2f)]
    [InlineData(false, 33, 1.5f)]
    [InlineData(false, 65, 1f)]
    public void Each_card_allows_less_time_as_the_player_advances(bool daily, int n, float seconds)
    {
        var record = new FakeDailyChallenge();
        record.Completed[BonusGame.Arrow] = n;
        using var bed = new BonusBed(level: n, daily: daily, record: record);
        var game = bed.Arrow(finishPlacing: false);
        Assert.Equal(seconds, game.timer!.GetTimePerCard(), 3);
    }

    [Fact]
    public void A_first_daily_board_of_5_by_4_allows_40_seconds_and_50_after_a_revive()
    {
        using var bed = new BonusBed(daily: true, record: new FakeDailyChallenge());
        var game = bed.Arrow();
        // 5 rows by 4 columns are 20 cells, at 2 seconds each.
        Assert.Equal(40f, game.timer!.TotalAllowedTime, 3);
        game.StartGame();
        // One second past the limit, so the clock alone loses the game with no card touched.
        bed.Host.RunSeconds(41f);
        Assert.Equal(LevelState.Lost, game.state);

        game.Revive();

        Assert.Equal(50f, game.timer.TotalAllowedTime, 3);
        Assert.Equal(LevelState.Playing, game.state);
        // The revive adds 10 seconds to the total and keeps the time already used: 50 less the 40
        // to 41 seconds played leaves 9 to 10, with some slack below for frame steps.
        Assert.InRange(game.timer.RemainingTime, 8f, 10f);
    }

    [Fact]
    public void Level_65s_8_by_6_board_allows_48_seconds()
    {
        using var bed = new BonusBed(level: 65);
        var game = bed.Arrow(finishPlacing: false);
        // 48 cells at 1 second each. The cards are not placed yet, so the limit comes from the
        // grid and not from a count of cards.
        Assert.Equal(48f, game.timer!.TotalAllowedTime, 3);
    }

    [Fact]
    public void A_top_row_card_pointing_up_flies_off_and_counts_one()
    {
        using var bed = new BonusBed(level: 25);
        var game = Cleared(bed);
        var card = Put(game, game.rowCount - 1, 2, Direction.UP);
        // Row numbers grow upwards, so this card stands behind the tapped one and does not block
        // it. It also keeps the board from being empty, and so won, after the tap.
        Put(game, game.rowCount - 2, 2, Direction.DOWN);
        bed.Host.RunSeconds(1f);

        bed.Tap(card.Transform.Position);

        Assert.DoesNotContain(card, game.arrowCards);
        Assert.Equal(1, game.LevelEarning);
        bed.Host.RunSeconds(2f);
        // The local still holds its reference, so only the engine's own == can make this true, as
        // it does for a destroyed object. Assert.Null would look at the bare reference and fail.
        Assert.True(card == null);
    }

    [Fact]
    public void A_right_card_flies_off_with_a_free_way_and_slides_up_to_a_card_two_cells_on()
    {
        using var bed = new BonusBed(level: 25);
        var game = Cleared(bed);
        var free = Put(game, 0, 0, Direction.RIGHT);
        var blocked = Put(game, 1, 0, Direction.RIGHT);
        // Blocks row 1 at column 2, which leaves column 1 as the one free cell for the sliding
        // card.
        Put(game, 1, 2, Direction.UP);
        bed.Host.RunSeconds(1f);

        bed.Tap(free.Transform.Position);
        bed.Tap(blocked.Transform.Position);

        Assert.DoesNotContain(free, game.arrowCards);
        // Two cards were tapped but one was earned: a slide that ends on the board pays nothing.
        Assert.Equal(1, game.LevelEarning);
        Assert.Equal((1, 1), blocked.cell!.GetCoordinates());
        Assert.Contains(blocked, game.arrowCards);
    }

    [Fact]
    public void A_blocked_left_card_shakes_with_its_outline_and_its_blocking_run_shakes_after_it_without()
    {
        using var bed = new BonusBed(level: 25);
        var game = Cleared(bed);
        var tapped = Put(game, 2, 3, Direction.LEFT);
        var next = Put(game, 2, 2, Direction.UP);
        var last = Put(game, 2, 1, Direction.DOWN);
        bed.Host.RunSeconds(1f);

        // A bare tap and a single step, so that the checks see the first frame of the shake,
        // before it has spread to the next card.
        bed.Host.TapWorld(tapped.Transform.Position);
        bed.Host.Step();
        Assert.True(tapped.outlineObject!.ActiveSelf);
        Assert.NotNull(tapped.negativeFeedbackSequence);
        Assert.Null(next.negativeFeedbackSequence);
        // The shake passes along the run by about 0.05 seconds a card: column 3 at once, column 2
        // after the first wait, column 1 after the second. The blockers' own directions, up and
        // down, make no difference.
        bed.Host.RunSeconds(0.05f);
        Assert.NotNull(next.negativeFeedbackSequence);
        Assert.Null(last.negativeFeedbackSequence);
        bed.Host.RunSeconds(0.05f);
        Assert.NotNull(last.negativeFeedbackSequence);
        Assert.False(next.outlineObject!.ActiveSelf);
        Assert.False(last.outlineObject!.ActiveSelf);
        Assert.Equal((2, 3), tapped.cell!.GetCoordinates());
    }

    [Fact]
    public void Taking_the_cards_in_the_reverse_of_their_placing_clears_every_one_of_200_generated_boards()
    {
        using var bed = new BonusBed(level: 65);
        for (int seed = 0; seed < 200; seed++)
        {
            // The seed must be set before the board is made, as the layout draws on it. The level
            // runs through 0 to 69 along with it, so the grid sizes vary too.
            Rng.InitState(seed);
            GameManager.SetLevel(seed % 70);
            var game = bed.Arrow();
            Assert.NotEmpty(game.arrowCards);
            game.StartGame();
            // Counts down because each move takes its card off the list, and because the card
            // placed last has its way free while earlier ones may be blocked by it.
            for (int i = game.arrowCards.Count - 1; i >= 0; i--)
            {
                var card = game.arrowCards[i];
                Assert.True(game.IsFreeInDirection(card.cell!.GetCoordinates(), card.direction), $"seed {seed}: card {i} is blocked");
                Assert.True(card.TryMoveInDirection());
            }
            Assert.Equal(LevelState.Won, game.state);
            Object.Destroy(game.GameObject);
            // Lets the destroyed game go before the next one is built in the same bed.
            bed.Host.Step();
        }
    }

    [Fact]
    public void A_board_freed_while_its_cards_are_still_being_placed_is_won_only_once_the_placing_is_done()
    {
        using var bed = new BonusBed(level: 25);
        var game = bed.Arrow(finishPlacing: false);
        game.StartGame();
        bed.Host.RunUntil(() => game.arrowCards.Count > 0, "a card placed", 120);
        // The first card is alone on the board, so nothing can block it and the list is empty
        // again in the middle of the placing.
        game.arrowCards[0].TryMoveInDirection();

        Assert.Empty(game.arrowCards);
        Assert.True(game.IsPlacing);
        Assert.Equal(LevelState.Playing, game.state);

        bed.Host.RunUntil(() => !game.IsPlacing, "the placing done", 60 * 20);
        Assert.Equal(LevelState.Playing, game.state);
        for (int i = game.arrowCards.Count - 1; i >= 0; i--) game.arrowCards[i].TryMoveInDirection();
        Assert.Equal(LevelState.Won, game.state);
    }

    // The game started with its placing stopped and every card taken off, for layouts of the test's own.
    private static ArrowGameManager Cleared(BonusBed bed)
    {
        var game = bed.Arrow(finishPlacing: false);
        // The placing must be stopped before the cards are deleted, or it would go on adding cards
        // to the emptied board.
        game.StopAllCoroutines();
        game.DeleteAllCards();
        bed.Host.Step();
        game.StartGame();
        return game;
    }

    private static ArrowCard Put(ArrowGameManager game, int row, int col, Direction direction)
    {
        var cell = game.GetCell(row, col)!;
        var card = Object.Instantiate(game.arrowCardTemplate!, cell.Transform.Position, Quaternion.Identity, cell.Transform).GetComponent<ArrowCard>()!;
        card.Init(direction, Card.Color.color2, game, cell);
        // The game finds its cards through this list, so a card that only has its cell would not
        // count as being on the board.
        game.arrowCards.Add(card);
        return card;
    }
}
