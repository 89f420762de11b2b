/*
 * Seeds a level 12 player on a chosen challenge, plays a shipped script and reads the journey map
 * out of each state's JSON. WriteSaves sets the common ground, and each test adds only the coins
 * or stars it needs. Map and Button pick out the parts to check, while picture comparisons confirm
 * that the window itself changed. States and shots are taken by position, so they depend on the
 * order in which the script records them.
 */
using System.Text.Json;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// By real taps in the window: the journey's coin lock bought, the map scrolled to the current challenge and back with
/// the scroll-back button, a chest opened, and a priced entry paid in instalments on the content journey.
/// </summary>
public sealed class JourneyMapTourTests
{
    private static JsonElement Map(TourState state) => state.Root.GetProperty("challengeList").GetProperty("map");

    /// <summary>
    /// Looks a button up by its challenge number, not by its place in the array. A number the map
    /// does not list makes First throw, which fails the test.
    /// </summary>
    private static JsonElement Button(TourState state, int n) =>
        Map(state).GetProperty("buttons").EnumerateArray().First(b => b.GetProperty("n").GetInt32() == n);

    [Theory]
    [InlineData(540, 960)]
    public void A_new_player_buys_the_lock_and_finds_the_avatar_on_challenge_1(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // Challenge 1 is current, so nothing has been won yet and the map is still locked. The
        // coins cover the price of the lock.
        WriteSaves(saves.Path, 1, PrefChange.Upsert(CoinManager.GetKeyForCurrency(Currency.Coin), PrefValue.FromInt(60000)));
        var output = ScreenTour.FreshOutput($"journey-lock-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("journey-lock.txt"), saves.Path, output, width, height);

        var (locked, open) = (tour.States[0], tour.States[1]);
        Assert.True(Map(locked).GetProperty("locked").GetBoolean());
        Assert.Equal(60000, locked.Balance("Coin"));
        Assert.False(Map(open).GetProperty("locked").GetBoolean());
        // 60000 - 35000 leaves 25000 as the price of the lock, taken once.
        Assert.Equal((35000, 1), (open.Balance("Coin"), Map(open).GetProperty("activeButton").GetInt32()));
        Assert.False(Picture.Load(tour.Shots[0]).SameAs(Picture.Load(tour.Shots[2])), "the lock did not open");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void The_map_opens_at_challenge_12_and_the_scroll_back_button_returns_to_it(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // Gives the 11 challenges before the current one between one and three stars: n = 1 gives
        // 1 + 1 = 2, n = 2 gives 3 and n = 3 gives 1 + 0 = 1. The two stars expected on button 1
        // below come from this.
        WriteSaves(saves.Path, 12, [.. Enumerable.Range(1, 11).Select(n => PrefChange.Upsert(PersistentKeys.challengeCompleted + n, PrefValue.FromInt(1 + n % 3)))]);
        var output = ScreenTour.FreshOutput($"journey-scroll-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("journey-scroll.txt"), saves.Path, output, width, height);

        var (at12, away, back) = (tour.States[0], tour.States[1], tour.States[2]);
        Assert.Equal(12, Map(at12).GetProperty("activeButton").GetInt32());
        // Scroll positions are compared to two decimal places, as they are computed fractions. The
        // map has to open where it expects the current challenge to be.
        Assert.Equal(Map(at12).GetProperty("expectedScroll").GetDouble(), Map(at12).GetProperty("scroll").GetDouble(), 2);
        Assert.False(Map(at12).GetProperty("scrollButton").GetBoolean());
        Assert.Equal(("passed", 2), (Button(at12, 1).GetProperty("state").GetString(), Button(at12, 1).GetProperty("stars").GetInt32()));
        // The scroll-back button shows only while the map is away from the current challenge, so
        // it is absent before the drag and gone again after the return.
        Assert.True(Map(away).GetProperty("scrollButton").GetBoolean());
        Assert.Equal(Map(at12).GetProperty("scroll").GetDouble(), Map(back).GetProperty("scroll").GetDouble(), 2);
        Assert.False(Map(back).GetProperty("scrollButton").GetBoolean());
        Assert.False(Picture.Load(tour.Shots[0]).SameAs(Picture.Load(tour.Shots[1])), "the drag did not move the map");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2400)]
    public void The_chest_at_challenge_20_pays_once_and_opens_challenge_21(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        WriteSaves(saves.Path, 20);
        var output = ScreenTour.FreshOutput($"journey-chest-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("journey-chest.txt"), saves.Path, output, width, height);

        var (chest, next) = (tour.States[0], tour.States[1]);
        // The chest sits on the map as an ordinary button with a number. Opening it counts as
        // passing challenge 20 with three stars, which moves the current challenge to 21.
        Assert.True(Button(chest, 20).GetProperty("chest").GetBoolean());
        Assert.Equal("active", Button(chest, 20).GetProperty("state").GetString());
        Assert.Equal(21, next.Root.GetProperty("challengeList").GetProperty("current").GetInt32());
        Assert.Equal(("passed", 3), (Button(next, 20).GetProperty("state").GetString(), Button(next, 20).GetProperty("stars").GetInt32()));
        Assert.Equal(21, Map(next).GetProperty("activeButton").GetInt32());
        // Gems and coins are added together, so the chest may pay in either.
        Assert.True(next.Balance("Gem") + next.Balance("Coin") > chest.Balance("Gem") + chest.Balance("Coin"), "the chest paid nothing");
    }

    [Theory]
    [InlineData(540, 960)]
    public void On_the_content_journey_a_priced_challenge_counts_its_price_down_takes_it_once_and_won_opens_the_next(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        WriteSaves(saves.Path, 2, PrefChange.Upsert(CoinManager.GetKeyForCurrency(Currency.Coin), PrefValue.FromInt(1200)));
        var output = ScreenTour.FreshOutput($"journey-admission-{width}x{height}");
        // The variable points the game at the content folder shipped with the tours, where
        // challenge 2 has a price.
        var content = new Dictionary<string, string> { ["FOLDWAY_CONTENT_DIR"] = ScreenTour.Shipped("journey-content") };

        var tour = ScreenTour.Run(ScreenTour.Shipped("journey-admission.txt"), saves.Path, output, width, height, content);

        var (prices, paying, entered, won, next) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        Assert.Equal("Purchase", Button(prices, 2).GetProperty("view").GetString());
        // While the price counts down, the player is still in the lobby and the balance still
        // reads 1200. By the time the challenge is entered it reads 200, so the price of 1000 has
        // been taken exactly once.
        Assert.Equal(("MainMenuScene", 1200), (paying.Scene, paying.Balance("Coin")));
        Assert.Equal(("ChallengeScene", 200), (entered.Scene, entered.Balance("Coin")));
        Assert.Equal(2, entered.Root.GetProperty("challengeList").GetProperty("active").GetInt32());
        Assert.Equal("Won", won.Root.GetProperty("challenge").GetProperty("state").GetString());
        // Winning challenge 2 makes 3 the active button and leaves 2 passed, with at least one
        // star.
        Assert.Equal(3, Map(next).GetProperty("activeButton").GetInt32());
        Assert.Equal("passed", Button(next, 2).GetProperty("state").GetString());
        Assert.True(Button(next, 2).GetProperty("stars").GetInt32() > 0);
    }

    // A player past the tutorial at level 12 on challenge <paramref name="current"/>; one who has won a challenge finds the map bought.
    private static void WriteSaves(string path, int current, params PrefChange[] extra) =>
        StoredPrefs.Write(path,
        [
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("levelCount", PrefValue.FromInt(12)),
            PrefChange.Upsert(PersistentKeys.challengeIndex, PrefValue.FromInt(current)),
            .. extra,
            .. StoredPrefs.PastTutorial(),
        ]);
}
