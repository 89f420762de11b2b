/*
 * Prepare writes the player's preferences into a folder inside a scratch directory, and each test
 * picks coins above or below the 100,000 price. Three tests play a shipped script and read the
 * states the tour recorded. The kill test writes its own script and starts the process directly;
 * since that run is cut off, it judges the outcome from the preferences database left on disk.
 */
using Foldway.Board.Cards;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// The lobby's board carousel in the window: a swipe to the next board, its unlock payment and the board it opens;
/// too few coins; and a kill in the middle of the payment, which must leave the board bought and its coins spent,
/// or neither.
/// </summary>
public sealed class BoardCarouselTourTests
{
    /// <summary>
    /// The time limit given to the kill run. It has to outlast the script's own wait of up to 60
    /// for the lobby scene.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData(540, 960)]
    public void A_swipe_and_play_pay_for_the_next_board_and_open_it(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        Prepare(data, coins: 150_000);
        var output = ScreenTour.FreshOutput($"board-carousel-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("board-carousel.txt"), data, output, width, height);
        var (diamond, paying, board) = (tour.States[0], tour.States[1], tour.States[2]);
        Assert.True(diamond.Scene == "MainMenuScene" && diamond.Balance("Coin") == 150_000, diamond.ToString());
        // The price is already gone (150,000 - 100,000 = 50,000) while the lobby is still the
        // scene, so the payment comes before the board opens. The next state must show the same
        // 50,000, which rules out a second charge.
        Assert.True(paying.Scene == "MainMenuScene" && paying.Balance("Coin") == 50_000, paying.ToString());
        Assert.True(board.Scene == "diamondBoard" && board.Balance("Coin") == 50_000, board.ToString());
    }

    [Theory]
    [InlineData(540, 960)]
    public void The_boards_popup_lists_the_unbought_boards_and_a_reachable_row_pays_for_its_board(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        Prepare(data, coins: 150_000);
        var output = ScreenTour.FreshOutput($"boards-popup-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("boards-popup.txt"), data, output, width, height);
        var rows = tour.States[0].Root.GetProperty("carousel").GetProperty("boardsPopupRows").EnumerateArray().Select(r => r.GetString()).ToList();
        // One card type has no row in the popup, so the expected count follows the enum and grows
        // when a type is added.
        Assert.Equal(Enum.GetValues<Card.Type>().Length - 1, rows.Count);
        Assert.Equal(["Diamond open", "Hexagon locked"], rows.Take(2));
        var walk = tour.States[1].Root.GetProperty("carousel");
        // The carousel must stand at index 1 before the last state finds the diamond board open
        // and 100,000 coins paid.
        Assert.Equal(1, walk.GetProperty("board").GetInt32());
        Assert.True(tour.States[2] is { Scene: "diamondBoard" } board && board.Balance("Coin") == 50_000, tour.States[2].ToString());
    }

    [Theory]
    [InlineData(540, 960)]
    public void Too_few_coins_leave_the_board_locked_with_the_toast_and_the_coin_offer_sells_what_is_missing(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        // 40,000 is 60,000 short of the price, so the attempt to buy must be refused.
        Prepare(data, coins: 40_000);
        var output = ScreenTour.FreshOutput($"board-unlock-offer-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("board-unlock-offer.txt"), data, output, width, height);
        var (tooFew, offer, bought) = (tour.States[0], tour.States[1], tour.States[2]);
        Assert.True(tooFew is { Scene: "MainMenuScene" } && tooFew.Balance("Coin") == 40_000, tooFew.ToString());
        // The toasts are searched rather than compared as a list, so other toasts in the same
        // state do not fail the test.
        Assert.Contains("Not enough coins!", tooFew.Root.GetProperty("carousel").GetProperty("toasts").EnumerateArray().Select(t => t.GetString()));
        Assert.Contains("OFF!", offer.Root.GetProperty("limitedOffers").ToString());
        // The offer adds 270,000 to the untouched 40,000. The lock key checked next must still be
        // absent, which shows that buying coins did not also buy the board.
        Assert.Equal(310_000, bought.Balance("Coin"));
        Assert.Null(StoredPrefs.Read(Path.Combine(data, "prefs.db"), "deckManagerData-10-Lock"));
    }

    /// <summary>
    /// The cases stop the process at three distances from the tap on Play, to catch the payment at
    /// different stages.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(20)]
    public void A_kill_during_the_payment_leaves_the_board_bought_and_its_coins_spent_or_neither(int framesAfterTap)
    {
        using var display = TourDisplay.LeaseAlone();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        Prepare(data, coins: 150_000);
        var script = saves.File("kill.txt");
        // The drag to the left brings up the next board and the tap on PlayButton starts the
        // payment. The kill then follows after the given number of frames, so the wait between
        // them is the only thing that differs between cases.
        File.WriteAllText(script, $"wait-until-scene MainMenuScene 60\nwait-seconds 2\ndrag 800 880 300 880 3\nwait-seconds 1\ntap-object PlayButton\nwait {framesAfterTap}\nkill\n");
        var run = GameProcess.RunIn(saves.Path, Patience, "--data-dir", data, "--input-script", script, "--time-scale", "5", "--seed", "5");
        // A zero exit code would mean the process ended normally and the kill never struck, which
        // would make the checks below meaningless.
        Assert.NotEqual(0, run.ExitCode);
        var database = Path.Combine(data, "prefs.db");
        var coins = StoredPrefs.Read(database, PersistentKeys.moneyBalance);
        var lockMark = StoredPrefs.Read(database, "deckManagerData-10-Lock");
        // A missing record is read as empty text and so counts as not bought.
        var record = StoredPrefs.Read(database, "BoardData-diamond") ?? "";
        var bought = record.Contains("\"IsUnlockPricePaid\":true", StringComparison.Ordinal);
        // The coins, the lock mark and the paid flag must agree; only two combinations pass. For
        // example, 50000 coins with no lock mark fails, since the coins would be spent with the
        // purchase half recorded. The values are compared as text because that is how they are
        // read from the database.
        Assert.True(coins == "50000" && lockMark == "1" && bought || coins == "150000" && lockMark == null && !bought,
            $"after {framesAfterTap} frames: coins {coins}, old mark {lockMark}, record bought {bought}");
        // By 20 frames the payment must have been saved. Without this line the test would also
        // pass if no case ever got as far as paying.
        if (framesAfterTap >= 20) Assert.Equal("50000", coins);
    }

    // A player past the first-time tutorial at level 10, where board 2 (100,000 coins) is open for buying.
    private static void Prepare(string dataDir, int coins) =>
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(10)),
            PrefChange.Upsert(PersistentKeys.moneyBalance, PrefValue.FromInt(coins)),
            .. StoredPrefs.PastTutorial(),
        ]);
}
