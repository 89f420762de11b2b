/*
 * Plays the tile bonus game headless, each test on a BonusBed of its own with the game taken from
 * bed.Tile(). Layout tests read the tiles, colour list and matcher slots directly. Tests that play
 * go through Started, choose tiles with Triple and tap them at their positions, with TapAndLand
 * where a tile must have reached its slot before the next step. Results are read from the game's
 * state: LevelEarning, the matcher's slots, and the sequence fields that show whether a shake or
 * wave has begun.
 */
using Foldway.Challenges;
using Foldway.Board.Cards;
using Foldway.Challenges.Bonus.Tile;
using Foldway.Flow;

namespace Foldway.Game.Tests.Challenges.Bonus;

/// <summary>The tile game: the matcher's rules, the colour triples, the tutorial, the daily grids, the revive, the losing wave and the clear's timing.</summary>
[Collection("Game")]
public sealed class TileGameTests
{
    [Fact]
    public void Three_tiles_of_a_colour_tapped_in_turn_clear_together_and_count_three()
    {
        // Level 25 lies past the tutorial levels, so the matcher starts empty and all three tiles
        // must come from taps.
        using var bed = new BonusBed(level: 25);
        var game = Started(bed);
        var triple = Triple(game);

        foreach (var tile in triple) TapAndLand(bed, tile);
        // The third landing completes the colour; the extra second lets the clear run to its end,
        // which destroys the tiles.
        bed.Host.RunSeconds(1f);

        Assert.Equal(3, game.LevelEarning);
        // The array still holds its references, so this relies on the engine's own == treating a
        // destroyed object as null.
        Assert.All(triple, tile => Assert.True(tile == null));
        Assert.Null(game.tileMatcher!.GetNextFreeSlot()?.GetCard());
    }

    [Fact]
    public void A_tile_of_another_colour_shakes_and_stays_and_a_full_matcher_takes_nothing_without_a_word()
    {
        using var bed = new BonusBed(level: 25);
        var game = Started(bed);
        var triple = Triple(game);
        // One tile of another colour, tapped after the first of the triple has set the colour the
        // matcher is collecting.
        var other = game.tileCards.First(t => t.color != triple[0].color);

        TapAndLand(bed, triple[0]);
        bed.Tap(other.Transform.Position);
        Assert.NotNull(other.negativeFeedbackSequence);
        Assert.False(other.IsSlotted);

        TapAndLand(bed, triple[1]);
        // Tapped without the landing wait, so the slots are still full when the fourth tile is
        // tried.
        bed.Tap(triple[2].Transform.Position);
        Assert.True(game.tileMatcher!.AreAllSlotsOccupied());
        // The tile refused earlier is left out because its shake sequence is already set; only a
        // tile with none can show that a full matcher starts no shake.
        var fourth = game.tileCards.First(t => !t.IsSlotted && t != other && t.negativeFeedbackSequence == null);
        bed.Tap(fourth.Transform.Position);
        Assert.False(fourth.IsSlotted);
        Assert.Null(fourth.negativeFeedbackSequence);
    }

    [Fact]
    public void A_6_by_5_grid_holds_ten_triples_and_a_5_by_5_one_is_topped_up_to_whole_triples()
    {
        using var bed = new BonusBed(level: 25);
        var game = bed.Tile();
        Assert.Equal(30, game.tileCards.Count);
        // Integer division counts whole triples per colour: 30 tiles giving 10 triples leaves no
        // tile over.
        Assert.Equal(10, game.tileCards.GroupBy(t => t.color).Sum(g => g.Count() / 3));
        Assert.All(game.tileCards.GroupBy(t => t.color), g => Assert.Equal(0, g.Count() % 3));

        // 5 by 5 is 25 cells, which rounds up to 27, the next multiple of three. A count of 27
        // also shows that the list is built anew, not added to the 30 colours before it.
        game.rowCount = game.colCount = 5;
        game.PopulateColorList();

        Assert.Equal(27, game.colorList.Count);
        Assert.All(game.colorList.GroupBy(c => c), g => Assert.Equal(0, g.Count() % 3));
    }

    /// <summary>
    /// 19 and 20 are the two sides of the limit: the last level with the tutorial layout and the
    /// first without it.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Below_level_20_a_tutorial_tile_waits_one_row_nearer_the_line_with_two_of_its_colour_in_the_matcher(int level, bool tutorial)
    {
        using var bed = new BonusBed(level: level);
        var game = bed.Tile();
        var hand = game.tileCards.Where(t => t.isTutorialCard).ToList();
        var slotted = game.tileMatcher!.slots.Select(s => s.GetCard()).Where(t => t != null).ToList();
        if (!tutorial)
        {
            Assert.Empty(hand);
            Assert.Empty(slotted);
            return;
        }
        var tile = Assert.Single(hand);
        // Row -1 is in front of row 0, so its Z is row 0's minus one row separation; a smaller Z
        // is nearer the line.
        Assert.Equal((-1, 3), (tile.row, tile.col));
        Assert.Equal(2, slotted.Count);
        Assert.All(slotted, t => Assert.Equal(tile.color, t!.color));
        Assert.Equal(game.GetCard(0, 3)!.Transform.Position.Z - game.rowSeperation, tile.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(8, 12, 6, Card.Type.standard)]
    [InlineData(9, 12, 6, Card.Type.diamond)]
    public void A_daily_tile_game_grows_and_changes_family_with_the_tile_challenges_completed(int completed, int rows, int cols, Card.Type family)
    {
        // The count of completed challenges is set before the bed is built on the record, so the
        // grid is laid out from it. Going from 8 to 9 changes the family while the grid stays 12
        // by 6.
        var record = new FakeDailyChallenge();
        record.Completed[BonusGame.Tile] = completed;
        using var bed = new BonusBed(level: 40, daily: true, record: record);
        var game = bed.Tile();
        Assert.Equal((rows, cols, family), (game.rowCount, game.colCount, game.pickedType));
    }

    [Fact]
    public void A_tile_reaching_the_line_loses_the_game_with_a_wave_row_by_row_and_a_revive_pushes_the_tiles_back()
    {
        using var bed = new BonusBed(level: 25);
        var game = Started(bed);
        // No tile is tapped, so the rows come forward until one reaches the line.
        bed.Host.RunUntil(() => game.state == LevelState.Lost, "the tiles at the line", 60 * 30);
        Assert.NotNull(game.GetCard(0, 0)!.waveSequence);
        Assert.Null(game.GetCard(1, 0)!.waveSequence);
        // Row 1 starts its wave one spacing after row 0; the added 0.02 seconds carries the run
        // past that moment.
        bed.Host.RunSeconds(game.mexicanWaveSpacing + 0.02f);
        Assert.NotNull(game.GetCard(1, 0)!.waveSequence);
        float before = game.tileCardHolder!.Position.Z;

        game.Revive();

        Assert.Equal(LevelState.Playing, game.state);
        Assert.Equal(before + game.reviveDistance, game.tileCardHolder.Position.Z, 3);
        // One more frame shows that the tiles are far enough back not to lose the game again
        // straight away.
        bed.Host.Step();
        Assert.Equal(LevelState.Playing, game.state);
    }

    [Fact]
    public void A_row_filled_while_a_clear_runs_is_matched_when_that_clear_ends()
    {
        using var bed = new BonusBed(level: 25);
        var game = Started(bed);
        var first = Triple(game);
        // Taken in another colour, and before any tap, so both triples come from the full grid.
        var second = Triple(game, first[0].color);
        TapAndLand(bed, first[0]);
        TapAndLand(bed, first[1]);
        bed.Tap(first[2].Transform.Position);
        bed.Host.RunUntil(() => game.tileMatcher!.isMatching, "the first clear", 60);

        // These land in the matcher while the first clear is still running, so their own match has
        // to wait. If the end of a clear did not look at the row again, it would stay full and the
        // earning would stop at 3 instead of 3 + 3 = 6.
        foreach (var tile in second) bed.Tap(tile.Transform.Position);
        Assert.True(game.tileMatcher!.AreAllSlotsOccupied());
        Assert.True(game.tileMatcher.isMatching);
        bed.Host.RunSeconds(1.5f);

        Assert.Equal(6, game.LevelEarning);
        Assert.False(game.tileMatcher.AreAllSlotsOccupied());
    }

    private static TileGameManager Started(BonusBed bed)
    {
        var game = bed.Tile();
        game.StartGame();
        // One frame of play runs before the caller picks or taps a tile.
        bed.Host.Step();
        return game;
    }

    // Three unslotted tiles of one colour (not <paramref name="not"/>), nearest the line first.
    private static TileCard[] Triple(TileGameManager game, Card.Color? not = null) =>
        game.tileCards.Where(t => !t.IsSlotted && t.color != not).GroupBy(t => t.color).First(g => g.Count() >= 3)
            .OrderBy(t => t.Transform.Position.Z).Take(3).ToArray();

    private static void TapAndLand(BonusBed bed, TileCard tile)
    {
        bed.Tap(tile.Transform.Position);
        // Time for the tile to travel to its slot, so the next tap meets a settled matcher.
        bed.Host.RunSeconds(0.4f);
    }
}
