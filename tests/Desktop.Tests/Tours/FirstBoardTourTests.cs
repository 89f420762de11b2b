/*
 * Plays the first board from a fresh install through a move, a collection, a payout and a deal,
 * then starts the game again on the same saves and expects the same board. A second test feeds the
 * game scripts that cannot succeed and checks the exit code, the error text and the state file.
 * The tours' states are read by position, so their order is fixed by the shipped scripts.
 */
namespace Foldway.Desktop.Tests.Tours;

public sealed class FirstBoardTourTests
{
    /// <summary>
    /// The limit given to the game process, twice the 30 seconds that the test itself allows a
    /// failing script.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(540, 960)]
    public void A_fresh_install_moves_a_run_fills_the_collector_is_paid_deals_and_finds_the_same_board_on_its_next_start(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var output = ScreenTour.FreshOutput($"first-board-{width}x{height}");
        var first = ScreenTour.Run(ScreenTour.Shipped("first-board.txt"), saves.Path, output, width, height);
        var again = ScreenTour.Run(ScreenTour.Shipped("first-board-again.txt"), saves.Path, output, width, height);
        AssertPicturesChange(first.Shots, width, height);
        AssertPicturesChange(again.Shots, width, height);

        var (board, selected, moved, collecting, payout, paid, dealt) =
            (first.States[0], first.States[1], first.States[2], first.States[3], first.States[4], first.States[5], first.States[6]);
        Assert.True(board is { Scene: "standardBoard", Level: 1, Input: "active", OpenPopups: 0 }, board.ToString());
        // Both decks are taken from the first state and serve as the baseline for the later ones.
        // The last entry of a deck is its top card, and the move needs the same colour on top of
        // both.
        var (from, onto) = (board.Decks[3], board.Decks[4]);
        Assert.True(from.Length > 0 && onto.Length > 0 && from[^1] == onto[^1], $"the tour expects one colour on top of the fourth and fifth decks: {board}");

        Assert.Equal(3, selected.SelectedDeck);
        Assert.Equal(board.DecksText, selected.DecksText);

        // The run went over whole: the fifth deck holds both piles' cards, the fourth lost its top run.
        Assert.True(moved.Decks[3].Length < from.Length, moved.ToString());
        // No card may be lost or doubled on the way: if a run of two leaves a deck of five for a
        // deck of three, the result is 3 + 5, still 8.
        Assert.Equal(from.Length + onto.Length, moved.Decks[3].Length + moved.Decks[4].Length);
        Assert.Equal((-1, "active"), (moved.SelectedDeck, moved.Input));

        Assert.NotEmpty(collecting.FirstCollector);
        Assert.All(collecting.FirstCollector, c => Assert.Equal(onto[^1], c));
        Assert.True(collecting.Decks[4].Length < moved.Decks[4].Length, collecting.ToString());

        // The payout state has to be captured while the coins are still flying; the paid state
        // comes after they land, with none in the air and the collector empty.
        Assert.True(payout.CoinFlights > 0, $"no coins in the air at the payout: {payout}");
        Assert.Equal(0, board.Balance("Coin"));
        Assert.True(paid.Balance("Coin") > payout.Balance("Coin"), $"the payout paid nothing: {paid}");
        Assert.Equal(0, paid.CoinFlights);
        Assert.Empty(paid.FirstCollector);

        Assert.True(dealt.CardsOnDecks > paid.CardsOnDecks, $"the deal dealt nothing: {dealt}");
        // Dealt cards come out of the Card balance, so six more cards on the decks must mean a
        // balance lower by six.
        Assert.Equal(dealt.CardsOnDecks - paid.CardsOnDecks, paid.Balance("Card") - dealt.Balance("Card"));

        // The next start shows the board as the player left it.
        var back = again.States[0];
        Assert.True(back is { Scene: "standardBoard", Input: "active" }, back.ToString());
        Assert.Equal(dealt.DecksText, back.DecksText);
        Assert.Equal((dealt.Balance("Coin"), dealt.Balance("Card")), (back.Balance("Coin"), back.Balance("Card")));
    }

    [Theory]
    [InlineData("wait-until-scene standardBoard 60\nwait-until-object NoSuchPopup 3\nquit", 3, "input script line 2: timed out after 3 s waiting for object NoSuchPopup")]
    [InlineData("wait 20\ntap-object NoSuchButton\nquit", 3, "input script line 2: no active object named NoSuchButton takes taps")]
    [InlineData("wait-until-scene NoSuchScene 2\nquit", 3, "input script line 1: timed out after 2 s waiting for scene NoSuchScene")]
    [InlineData("# a bad line\nwait 20\ntap 100\nquit", 2, "line 3: expected \"tap X Y")]
    public void A_script_that_waits_in_vain_or_is_malformed_fails_clearly_and_never_hangs(string script, int exitCode, string message)
    {
        using var display = TourDisplay.Lease();
        using var scratch = new GameProcess.Scratch();
        var file = scratch.File("script.txt");
        File.WriteAllText(file, script);
        // The state file is given by a relative name and looked for in the scratch folder, so the
        // process has to run there.
        var run = GameProcess.RunIn(scratch.Path, Patience, "--data-dir", scratch.File("saves"), "--input-script", file, "--time-scale", "5", "--seed", "5", "--state-out", "end.json");
        Assert.True(run.ExitCode == exitCode, $"exit code {run.ExitCode}: {run.Errors}");
        Assert.Contains(message, run.Errors);
        Assert.True(run.Elapsed < TimeSpan.FromSeconds(30), $"the failing script ran {run.Elapsed.TotalSeconds:F0} s");
        // A malformed script stops before the window opens; a failed one still leaves the state it ended in.
        if (exitCode == 2) Assert.DoesNotContain("First frame presented", run.Errors);
        Assert.Equal(exitCode == 3, File.Exists(scratch.File("end.json")));
        if (exitCode == 3) Assert.True(TourState.Load(scratch.File("end.json")).Level >= 1);
    }

    /// <summary>
    /// Each picture is compared only with the one just before it, so a tour may come back to an
    /// earlier view. The first has no predecessor and is checked for size and colour count alone;
    /// 200 distinct colours or fewer count as nearly blank.
    /// </summary>
    private static void AssertPicturesChange(IReadOnlyList<string> shots, int width, int height)
    {
        Picture? previous = null;
        foreach (var shot in shots)
        {
            var picture = Picture.Load(shot);
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours() > 200, $"{shot} is nearly blank ({picture.DistinctColours()} colours)");
            Assert.True(previous is null || !picture.SameAs(previous), $"{shot} shows the same as the shot before it");
            previous = picture;
        }
    }
}
