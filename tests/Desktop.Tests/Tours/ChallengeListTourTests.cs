/*
 * Both tests start from WriteSavesAtChallenge3 and add the saves their case needs: star results
 * for the first, a coin balance for the second. The first plays on the default journey and checks
 * the list's cells, the way back and the entry. The second points the game at another content
 * folder through an environment variable, where entering a challenge costs coins. Each compares
 * the challengeList part of the recorded states with what was seeded.
 */
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// By real taps in the window: the lobby footer's Journey button opens the challenge list (done, open and locked cells and
/// Play), Back returns to the lobby, and a tap on the open cell enters its challenge.
/// </summary>
public sealed class ChallengeListTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void The_list_opens_from_the_lobby_goes_back_and_enters_the_open_challenge(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // The challenge number is appended to the key, so each challenge has its own entry. The
        // values 3 and 2 are what the list must add up to 5 stars.
        WriteSavesAtChallenge3(saves.Path,
            PrefChange.Upsert(PersistentKeys.challengeCompleted + 1, PrefValue.FromInt(3)),
            PrefChange.Upsert(PersistentKeys.challengeCompleted + 2, PrefValue.FromInt(2)));
        var output = ScreenTour.FreshOutput($"challenge-list-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("challenge-list.txt"), saves.Path, output, width, height);

        var (list, back, entered) = (tour.States[0].Root.GetProperty("challengeList"), tour.States[1].Root.GetProperty("challengeList"), tour.States[2]);
        Assert.True(list.GetProperty("open").GetBoolean());
        Assert.Equal((30, 5), (list.GetProperty("journey").GetInt32(), list.GetProperty("stars").GetInt32()));
        var cells = list.GetProperty("cells").EnumerateArray().Select(c => c.GetString()).ToList();
        // Two completed cells, one active and 26 disabled make 29 in all. The order matters: the
        // seeded challenge 3 has to be the third cell.
        Assert.Equal([.. Enumerable.Repeat("completed", 2), "active", .. Enumerable.Repeat("disabled", 26)], cells);
        Assert.False(back.GetProperty("open").GetBoolean());
        Assert.Equal("ChallengeScene", entered.Scene);
        Assert.Equal(3, entered.Root.GetProperty("challengeList").GetProperty("active").GetInt32());
        // The state could say open while nothing was drawn, so the picture with the list must also
        // differ from the one after Back.
        Assert.False(Picture.Load(tour.Shots[0]).SameAs(Picture.Load(tour.Shots[1])), "the list did not open");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 1200)]
    public void On_the_content_journey_a_challenge_short_of_coins_opens_the_get_coins_panel_and_an_affordable_one_is_paid_once(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // The key is asked from CoinManager, so the seed lands where the game keeps its coins.
        // 1200 pays for one entry of 1000 but not for two.
        WriteSavesAtChallenge3(saves.Path, PrefChange.Upsert(CoinManager.GetKeyForCurrency(Currency.Coin), PrefValue.FromInt(1200)));
        var output = ScreenTour.FreshOutput($"challenge-admission-{width}x{height}");
        // The tour's process gets this variable, and its journey then has 10 challenges instead of
        // the 30 seen in the first test.
        var content = new Dictionary<string, string> { ["FOLDWAY_CONTENT_DIR"] = ScreenTour.Shipped("journey-content") };

        var tour = ScreenTour.Run(ScreenTour.Shipped("challenge-admission.txt"), saves.Path, output, width, height, content);

        var (shortOfCoins, entered) = (tour.States[0], tour.States[1]);
        Assert.Equal("MainMenuScene", shortOfCoins.Scene);
        // The refused challenge must not take any coins.
        Assert.Equal(1200, shortOfCoins.Balance("Coin"));
        // The popup entry is matched by its beginning, so text after the panel's name does not
        // matter.
        Assert.Contains(shortOfCoins.Root.GetProperty("inLevelPopups").EnumerateArray(), p => p.GetString()!.StartsWith("IAPPanel", StringComparison.Ordinal));
        Assert.Equal(10, shortOfCoins.Root.GetProperty("challengeList").GetProperty("journey").GetInt32());
        // 1200 - 200 = 1000, taken once on the way into the scene.
        Assert.Equal(("ChallengeScene", 200), (entered.Scene, entered.Balance("Coin")));
        // The affordable challenge is number 2, although the save has reached number 3.
        Assert.Equal(2, entered.Root.GetProperty("challengeList").GetProperty("active").GetInt32());
    }

    // A player past the tutorial at level 12 who has reached challenge 3, with the given extra saves.
    private static void WriteSavesAtChallenge3(string path, params PrefChange[] extra) =>
        StoredPrefs.Write(path,
        [
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(12)),
            PrefChange.Upsert(PersistentKeys.challengeIndex, PrefValue.FromInt(3)),
            .. extra,
            .. StoredPrefs.PastTutorial(),
        ]);
}
