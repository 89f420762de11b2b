/*
 * Plays the map's level buttons through a headless journey bed and checks what they show, what
 * they charge and which challenge they load. A test prepares the saved progress, opens the map,
 * then sets or reads the wallet, attempts, stars and ad readiness through static classes before it
 * taps. Because that state is static, the shared "Game" collection matters: xUnit does not run
 * tests of one collection in parallel. Buttons are counted from zero and challenges from one, so
 * button 1 belongs to challenge 2 while no record is dropped.
 */
using Foldway.Board;
using Foldway.Challenges;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Flow.Popups;
using Foldway.Saves;
using Foldway.Store;
using Lumo;
using Models.Data;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>
/// The map's level buttons and the journey lock played headless: what each button offers, how a priced entry is
/// paid, that a perfect challenge takes no tap, and when the lock covers the map.
/// </summary>
[Collection("Game")]
public sealed class MapLevelButtonTests
{
    private static MapController Map => JourneyMapTests.Map;

    private static string Scene => SceneManager.GetActiveScene().Name;

    /// <summary>
    /// Turns the first active view into its name by using its list position as a PlacementView
    /// value, so the views list has to keep the order of that enum. An empty string means that no
    /// view is active.
    /// </summary>
    private static string ShownView(LevelButton button)
    {
        for (int i = 0; i < button.views.Count; i++)
            if (button.views[i].ActiveSelf) return ((PlacementView)i).ToString();
        return "";
    }

    /// <summary>
    /// Clicks and then runs two frames, so that the click is handled before the caller looks at the
    /// result.
    /// </summary>
    private static void Tap(JourneyBed bed, LevelButton button)
    {
        bed.Host.ClickUi(button.button!);
        bed.Host.RunFrames(2);
    }

    /// <summary>
    /// After the reason, the columns are currency, price, attempts, stars, active, coins, tickets,
    /// ad readiness and the expected view. The rows also fix the precedence: with 100 coins against
    /// a price of 500, a held ticket wins over a ready ad, and three stars show no view even though
    /// 800 coins would pay.
    /// </summary>
    public static TheoryData<string, Currency, int, int, int, bool, int, int, bool, string> Views => new()
    {
        { "free, not tried", Currency.None, 0, 0, 0, true, 0, 0, true, "" },
        { "free, tried, an ad ready", Currency.None, 0, 1, 0, true, 0, 0, true, "Locked" },
        { "free, tried, a ticket held", Currency.None, 0, 1, 0, true, 0, 1, false, "Locked" },
        { "paid by ad", Currency.Ads, 1, 0, 0, true, 0, 0, true, "RV" },
        { "paid by ad, tried", Currency.Ads, 1, 2, 0, true, 0, 0, true, "Locked" },
        { "affordable", Currency.Coin, 500, 0, 0, true, 800, 0, true, "Purchase" },
        { "short, a ticket held", Currency.Coin, 500, 0, 0, true, 100, 1, true, "SkipIt" },
        { "short, an ad ready", Currency.Coin, 500, 0, 0, true, 100, 0, true, "RV" },
        { "short, nothing", Currency.Coin, 500, 0, 0, true, 100, 0, false, "Inactive" },
        { "passed with 1 star, affordable", Currency.Coin, 500, 1, 1, false, 800, 0, false, "Purchase" },
        { "three stars", Currency.Coin, 500, 1, 3, false, 800, 0, true, "" },
        { "not reached", Currency.Coin, 500, 0, 0, false, 800, 0, true, "" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_button_offers_the_entry_its_price_wallet_attempts_and_stars_allow(string why, Currency currency, int price, int attempts, int stars,
        bool active, int coins, int tickets, bool adReady, string expected)
    {
        using var bed = new JourneyBed(JourneyContent.Json(5), JourneyMapTests.At(3));
        JourneyMapTests.Open(bed);
        RewardedAdStub.SetReady(adReady);
        CoinManager.SetBalance(Currency.Coin, coins);
        CoinManager.SetBalance(Currency.SkipIt, tickets);
        // Attempts and stars are saved under the challenge number 2, while the same challenge's
        // button is found at position 1.
        Prefs.SetInt(ChallengeResults.AttemptsKey(2), attempts);
        if (stars > 0) Prefs.SetInt(ChallengeResults.StarsKey(2), stars);
        var button = Map.mapLevelButtons[1];
        button.challenge!.PriceCurrency = currency;
        button.challenge.PriceAmount = price;

        // The map is already open, so the button is refreshed only after price, wallet, attempts
        // and stars are set; otherwise the view would still reflect the state at opening.
        Map.SetButtonActive(1, active, !active, false);

        Assert.True(expected == ShownView(button), $"{why}: shows '{ShownView(button)}'");
        // The Locked view is the one that hides the number, and its caption names a ticket before
        // an ad, even when an ad is ready too.
        Assert.Equal(expected != "Locked", button.numberText!.Enabled);
        if (expected == "Locked") Assert.Equal(tickets > 0 ? "Ticket" : "Watch ad", button.retryCaption!.Value);
    }

    [Theory]
    [InlineData(25000, 12, new[] { 25000, 22917, 20834 }, 2083)]
    [InlineData(5000, 10, new[] { 5000, 4500, 4000 }, 500)]
    [InlineData(400000, 30, new[] { 400000, 386667, 373334 }, 13333)]
    public void A_price_shows_paid_in_10_to_30_instalments_counting_down(int price, int instalments, int[] firstShown, int step)
    {
        // A price of 25000 goes in 12 instalments of 25000 / 12 = 2083 in whole numbers, so 25000,
        // 22917 and 20834 are left before the first three.
        Assert.Equal(instalments, LevelButtonEntry.Instalments(price));
        Assert.Equal(firstShown, Enumerable.Range(0, 3).Select(i => LevelButtonEntry.LeftBefore(price, i)));
        // Checks the table's step against whole-number division: 2083 * 12 is 24996, which leaves
        // 4, and 13333 * 30 leaves 10 of 400000.
        Assert.Equal(price - step * instalments, price - price / instalments * instalments);
    }

    [Fact]
    public void A_priced_entry_counts_its_price_down_then_takes_it_once_and_loads_the_challenge_it_shows()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5, admission: 25000), JourneyMapTests.At(2));
        JourneyMapTests.Open(bed);
        CoinManager.SetBalance(Currency.Coin, 60000);
        var button = Map.mapLevelButtons[1];
        Assert.Equal("25,000", button.unlockPriceText!.Value);
        var shown = new List<string>();
        // Collects each distinct balance seen during the countdown; a set with one value proves
        // that the coins did not move while the shown price fell.
        var balances = new HashSet<int>();

        Tap(bed, button);
        // The second tap lands on an entry already under way. A double charge would leave 10000 of
        // the 60000 coins instead of the 35000 checked at the end.
        Tap(bed, button);
        for (int f = 0; f < 120 && Scene == "MainMenuScene"; f++)
        {
            // Samples before each frame and keeps a text only when it changes, so frames that
            // repeat a price do not lengthen the list.
            if (shown.Count == 0 || shown[^1] != button.unlockPriceText.Value) shown.Add(button.unlockPriceText.Value);
            balances.Add(CoinManager.GetCurrentBalance(Currency.Coin));
            bed.Host.RunFrames(1);
        }

        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 120);
        Assert.Equal(["25,000", "22,917", "20,834"], shown.Take(3));
        Assert.Equal("0", shown[^1]);
        Assert.Equal([60000], balances);
        Assert.Equal((35000, 2), (CoinManager.GetCurrentBalance(Currency.Coin), GameManager.Session.ActiveChallengeIndex));
    }

    [Fact]
    public void A_ticket_entry_takes_one_ticket_as_the_challenge_loads()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5), JourneyMapTests.At(3));
        // One saved attempt on a free challenge makes its next entry cost a ticket or an ad, and
        // it has to be saved before the map opens.
        Prefs.SetInt(ChallengeResults.AttemptsKey(3), 1);
        CoinManager.SetBalance(Currency.SkipIt, 2);
        JourneyMapTests.Open(bed);
        var button = Map.mapLevelButtons[2];
        Assert.Equal(PlacementView.SkipIt, button.view);

        // The button's view value is SkipIt, yet the tap goes to the Button inside the Locked
        // view, which is the one on screen for a free challenge already tried.
        bed.Host.ClickUi(button.views[(int)PlacementView.Locked].GetComponent<Button>()!);
        bed.Host.RunFrames(3);
        // Three frames after the tap both tickets are still held; one is gone once the challenge
        // scene is active.
        Assert.Equal(2, CoinManager.GetCurrentBalance(Currency.SkipIt));
        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 120);

        Assert.Equal((1, 3), (CoinManager.GetCurrentBalance(Currency.SkipIt), GameManager.Session.ActiveChallengeIndex));
    }

    [Fact]
    public void An_ad_entry_loads_the_challenge_when_the_ad_pays_and_a_closed_ad_gives_the_button_back()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5), JourneyMapTests.At(3));
        Prefs.SetInt(ChallengeResults.AttemptsKey(3), 1);
        CoinManager.SetBalance(Currency.SkipIt, 0);
        RewardedAdStub.SetReady(true);
        JourneyMapTests.Open(bed);
        var button = Map.mapLevelButtons[2];

        Tap(bed, button);
        Assert.False(button.button!.Interactable);
        // The challenge waits as pending while the ad plays, and the button is not interactable,
        // so a second tap cannot start another entry.
        Assert.Equal(3, GameManager.Session.PendingChallengeIndex);
        AdPlayer.End(bed.Host, watched: false);
        // An ad is made ready again, so that the second tap has one to show after the first was
        // closed early.
        RewardedAdStub.SetReady(true);
        bed.Host.RunSeconds(1f);
        Assert.Equal("MainMenuScene", Scene);
        Assert.True(button.button.Interactable);

        Tap(bed, button);
        AdPlayer.End(bed.Host, watched: true);
        bed.Host.RunUntil(() => Scene == "ChallengeScene", "challenge scene", 120);
        Assert.Equal(3, GameManager.Session.ActiveChallengeIndex);
    }

    [Fact]
    public void A_three_star_button_takes_no_tap()
    {
        // At returns an action, so it is invoked inside this setup and the three stars are added
        // to its progress before the map opens.
        using var bed = new JourneyBed(JourneyContent.Json(5), () =>
        {
            JourneyMapTests.At(3)();
            Prefs.SetInt(ChallengeResults.StarsKey(1), 3);
        });
        JourneyMapTests.Open(bed);
        var button = Map.mapLevelButtons[0];

        Assert.False(button.button!.Enabled);
        // Both guards are checked: the button is disabled and has no listener. The thirty frames
        // after the click would give a wrongly started load time to show.
        Assert.Equal(0, button.button.OnClick.ListenerCount);
        bed.Host.ClickUi(button.button);
        bed.Host.RunFrames(30);
        Assert.Equal("MainMenuScene", Scene);
    }

    [Fact]
    public void A_tap_on_a_challenge_not_reached_says_which_comes_first_and_loads_nothing()
    {
        using var bed = new JourneyBed(JourneyContent.Json(5), JourneyMapTests.At(2));
        JourneyMapTests.Open(bed);
        var locked = Map.mapLevelButtons[3];

        // A challenge not reached is tapped through its own catcher, not the main button. The hint
        // names challenge 2, the one reached, and not challenge 3, which stands directly before
        // the tapped challenge 4.
        bed.Host.ClickUi(locked.lockedTapCatcher!.GetComponent<Button>()!);
        bed.Host.RunFrames(2);

        Assert.Equal("Play challenge 2 first", locked.lockedHint!.Value);
        Assert.True(locked.lockedHint.GameObject.ActiveSelf);
        bed.Host.RunFrames(30);
        Assert.Equal("MainMenuScene", Scene);
    }

    [Fact]
    public void Stars_follow_the_content_number_when_a_record_is_dropped()
    {
        using var bed = new JourneyBed(JourneyContent.Json(8, unknownRewardAt: 4), () =>
        {
            JourneyMapTests.At(8)();
            // Stars by number become 2, 3, 1, 2, 3, 1, 2. With record 4 dropped, the first six
            // buttons must read 2, 3, 1, 3, 1, 2; matching by position would give the fourth
            // button the 2 saved for number 4.
            for (int n = 1; n <= 7; n++) Prefs.SetInt(ChallengeResults.StarsKey(n), 1 + n % 3);
        });
        JourneyMapTests.Open(bed);

        Assert.Equal([1, 2, 3, 5, 6, 7, 8], Map.mapLevelButtons.Select(b => b.index));
        Assert.Equal([2, 3, 1, 3, 1, 2], Map.mapLevelButtons.Take(6).Select(b => b.starCount));
        // The sixth remaining record is number 7, so getting Index 6 proves that the lookup goes
        // by content number and not by position.
        Assert.Equal(6, bed.Journey.GetChallenge(6)!.Index);
        Assert.Equal(600, bed.Journey.GetChallenge(6)!.RewardAmount);
    }
}
