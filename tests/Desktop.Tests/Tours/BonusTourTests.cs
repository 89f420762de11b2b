/*
 * Both tests borrow the seeding of LevelRewardTourTests to start close to the end of a level, then
 * let a shipped script finish it and play the bonus game. The checks follow the recorded states
 * from the intro through play to the win, and end with the gems paid and the level raised by one.
 * Bonus picks the game's part out of each state.
 */
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>The bonus games at the end of levels 10 and 20, reached and played by taps in the window.</summary>
public sealed class BonusTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void The_tile_game_of_level_10_is_lost_at_the_line_revived_by_a_ticket_and_cleared_to_its_level_complete_screen(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        LevelRewardTourTests.SeedOnePayoutShort(saves.Path, 10, 35, 1);
        var output = ScreenTour.FreshOutput($"bonus-tile-{width}x{height}");

        // Real time: the clearing taps race the scrolling tiles, and a slow frame on a busy machine must not favour the tiles.
        var tour = ScreenTour.Run(ScreenTour.Shipped("bonus-tile.txt"), saves.Path, output, width, height, "--time-scale", "1");

        var (intro, scrolling, failed, revived, won, next) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4], tour.States[5]);
        // The values are compared as one tuple, so a failure shows the game, its state and the
        // intro flag together.
        Assert.Equal(("Tile", "Intro", true), (Bonus(intro).GetProperty("game").GetString(), Bonus(intro).GetProperty("state").GetString(), Bonus(intro).GetProperty("introOpen").GetBoolean()));
        Assert.Equal("Playing", Bonus(scrolling).GetProperty("state").GetString());
        Assert.True(Bonus(scrolling).GetProperty("markersLit").GetInt32() > 0, "no danger marker lit as the tiles neared the line");
        Assert.Equal(("Lost", true), (Bonus(failed).GetProperty("state").GetString(), Bonus(failed).GetProperty("failOpen").GetBoolean()));
        // The revival puts the lost game back into play and leaves no ticket behind.
        Assert.Equal(("Playing", 0), (Bonus(revived).GetProperty("state").GetString(), revived.Balance("SkipIt")));
        Assert.Equal(("Won", true), (Bonus(won).GetProperty("state").GetString(), Bonus(won).GetProperty("wonOpen").GetBoolean()));
        // The earning is read from the state rather than fixed here, so the test holds for
        // whatever amount the game awards.
        int earned = Bonus(won).GetProperty("earning").GetInt32();
        Assert.Equal(earned, Bonus(won).GetProperty("gemsInFlight").GetInt32());
        // At the win the gems are still in flight and not yet in the balance, so the next state
        // must be higher by exactly the earning. Gems credited early, twice or not at all would
        // fail here.
        Assert.Equal(won.Balance("Gem") + earned, next.Balance("Gem"));
        Assert.Equal(11, next.Level);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void The_arrow_game_of_level_20_is_cleared_by_tapping_its_cards_in_turn(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        LevelRewardTourTests.SeedOnePayoutShort(saves.Path, 20, 80, 0);
        var output = ScreenTour.FreshOutput($"bonus-arrow-{width}x{height}");

        // Real time: on a busy machine a large window's slow frames would otherwise hand the lobby's carousel and the
        // clock half a second a frame.
        var tour = ScreenTour.Run(ScreenTour.Shipped("bonus-arrow.txt"), saves.Path, output, width, height, "--time-scale", "1");

        var (intro, board, mid, won, next) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        Assert.Equal(("Arrow", "Intro"), (Bonus(intro).GetProperty("game").GetString(), Bonus(intro).GetProperty("state").GetString()));
        // With placing false the cards have finished being laid out, so the card count of this
        // state is a sound base for the comparison with the later one.
        Assert.Equal(("Playing", "6x5", false), (Bonus(board).GetProperty("state").GetString(), Bonus(board).GetProperty("grid").GetString(), Bonus(board).GetProperty("placing").GetBoolean()));
        // The clock changes as the game runs, so only its form is checked: under one minute, with
        // two digits for the seconds.
        Assert.Matches("^00:[0-9]{2}$", Bonus(board).GetProperty("timerText").GetString());
        // Fewer cards than at the start shows that the taps are clearing them before the win is
        // reached.
        Assert.True(Bonus(mid).GetProperty("cards").GetInt32() < Bonus(board).GetProperty("cards").GetInt32());
        Assert.Equal(("Won", true), (Bonus(won).GetProperty("state").GetString(), Bonus(won).GetProperty("wonOpen").GetBoolean()));
        Assert.Equal(won.Balance("Gem") + Bonus(won).GetProperty("earning").GetInt32(), next.Balance("Gem"));
        Assert.Equal(21, next.Level);
    }

    /// <summary>
    /// GetProperty throws when the state has no bonusGame entry, so a tour that never reached the
    /// game fails at its first check.
    /// </summary>
    private static JsonElement Bonus(TourState state) => state.Root.GetProperty("bonusGame");
}
