/*
 * Plays real payouts in a booted game and compares the streak's live state, its stored values, the
 * widget and the card balance. AtLevel boots the bed at a chosen level, with optional stored
 * values set in its callback, and PayBig sends runs of ten through a collector. The tests then
 * read Detector and View for the live side and Stored for the prefs.
 */
using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Board.Deal;
using Foldway.Collectors.Streak;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Collectors.Streak;

/// <summary>
/// Payouts of ten cards or more without a deal between them build the streak: five complete a tier, which pays its
/// card energy after a burst of cards, from level 10 on. The player's deal breaks it, the empty board's refill does
/// not, and a burst cut short pays at once, exactly once.
/// </summary>
[Collection("Game")]
public sealed class StreakTests
{
    /// <summary>
    /// Searched for at each use, so it gives the detector in the scene at that moment.
    /// </summary>
    private static StreakDetector Detector => Object.FindObjectOfType<StreakDetector>()!;

    private static StreakView View => Object.FindObjectOfType<StreakView>()!;

    /// <summary>
    /// Read from the prefs and not from the detector, so it shows what a restart would find. A
    /// missing key reads as 0.
    /// </summary>
    private static (int, int) Stored => (Prefs.GetInt(PersistentKeys.streakCount), Prefs.GetInt(PersistentKeys.streakTier));

    private static CollectorBed AtLevel(int level, Action? before = null)
    {
        var bed = new CollectorBed(() => { GameManager.SetLevel(level); before?.Invoke(); });
        bed.Open(0, 3);
        // A card left on the board keeps the empty board's refill from spending the energy the tests read.
        Piles.Lay(bed.Host, Piles.Deck(0, 3), "2", "3");
        return bed;
    }

    /// <summary>
    /// Makes payouts of ten cards, the smallest size that counts, with no deal between them.
    /// </summary>
    private static void PayBig(CollectorBed bed, int times = 1, float seconds = 4f)
    {
        for (int i = 0; i < times; i++)
        {
            bed.Lay(0, CollectorBed.Run(10));
            bed.PayOut(seconds);
            // The streak is not about the level: keep a short level from ending under the payouts.
            GameManager.SetNoOfCardsCollected(0);
        }
    }

    [Fact]
    public void Five_big_payouts_from_level_10_pay_ten_card_energy_after_five_cards_and_show_the_next_tier()
    {
        using var bed = AtLevel(10);
        // Only four go through PayBig, which would run on past the burst. The fifth is started by
        // hand so that the balance can be seen unchanged while the burst is still running.
        PayBig(bed, 4);
        Assert.Equal(("4/5", true), (View.streakText!.Value, View.content!.ActiveSelf));
        var before = CoinManager.CardBalance;
        bed.Lay(0, CollectorBed.Run(10));
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.RunUntil(() => View.IsRewarding, "the burst started", 120);
        Assert.Equal(before, CoinManager.CardBalance);
        bed.Host.RunSeconds(4f);
        Assert.Equal((10, 5), (CoinManager.CardBalance - before, View.LastBurstSize));
        Assert.Equal(("0/5", "+20", true), (View.streakText.Value, View.streakTierText!.Value, View.content.ActiveSelf));
        Assert.Equal((0, 1), Stored);
        Assert.Empty(Object.FindObjectsOfType<CardImage>());
    }

    [Fact]
    public void A_payout_of_nine_cards_does_not_count()
    {
        using var bed = AtLevel(10);
        var collector = bed.Lay(0, CollectorBed.Run(9));
        collector.ConvertCardsToEarnings();
        bed.Host.RunSeconds(4f);
        Assert.Equal((0, 0, false), (Detector.GetStreakCount(), Detector.GetStreakTier(), View.content!.ActiveSelf));
        // The next payout of ten brings the count to 1, which shows that the detector was
        // listening and had passed over the nine cards.
        PayBig(bed);
        Assert.Equal((1, 0), Stored);
    }

    [Fact]
    public void The_players_deal_breaks_the_streak_and_the_empty_boards_refill_keeps_it()
    {
        using var bed = AtLevel(12);
        PayBig(bed, 4);
        CoinManager.SetBalance(Currency.Card, 50);
        // Dealing on the board directly plays the refill and leaves the count at 4; the Dealer's
        // Deal below is the player's and clears it.
        Piles.Board.Deal(1);
        bed.Host.RunSeconds(2f);
        Assert.Equal((4, 0), Stored);
        Object.FindObjectOfType<Dealer>()!.Deal();
        bed.Host.RunSeconds(2f);
        Assert.Equal((0, 0, false), (Detector.GetStreakCount(), Detector.GetStreakTier(), View.content!.ActiveSelf));
        Assert.Equal((0, 0), Stored);
    }

    [Fact]
    public void Below_level_10_a_full_count_waits_unpaid_and_hidden_until_a_deal()
    {
        using var bed = AtLevel(9);
        var before = CoinManager.CardBalance;
        // Six payouts give a count of 5 and tier 0: below level 10 the count stops at full, and
        // the sixth neither adds to it nor completes a tier.
        PayBig(bed, 6);
        Assert.Equal((5, 0), Stored);
        Assert.Equal((before, false), (CoinManager.CardBalance, View.content!.ActiveSelf));
        // No frame runs before the next assertion, so the stored values must be cleared within
        // this call.
        Object.FindObjectOfType<Dealer>()!.Deal();
        Assert.Equal((0, 0), Stored);
    }

    [Theory]
    [InlineData("scene")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_burst_cut_short_pays_its_reward_at_once_and_only_once(string how)
    {
        // Starting at four of five in tier 1 lets one payout complete the tier, which is worth 20
        // cards.
        using var bed = AtLevel(10, () => { Prefs.SetInt(PersistentKeys.streakCount, 4); Prefs.SetInt(PersistentKeys.streakTier, 1); });
        var before = CoinManager.CardBalance;
        bed.Lay(0, CollectorBed.Run(10));
        CollectorBed.Manager.TryEmptyingCollectors();
        bed.Host.RunUntil(() => View.IsRewarding, "the burst started", 120);
        bed.Host.RunFrames(4);
        switch (how)
        {
            // A board's scene index is FirstBoard plus the position of its card family in
            // SceneOrder.
            case "scene": SceneManager.LoadScene(GameScenes.FirstBoard + Array.IndexOf(GameScenes.SceneOrder, Card.Type.standard)); break;
            case "pause": bed.Host.Pause(true); break;
            default: bed.Host.SendQuit(); break;
        }
        bed.Host.Step();
        // One frame after the interruption the full 20 and the new tier must already be there,
        // long before the burst could have ended by itself.
        Assert.Equal((20, (0, 2)), (CoinManager.CardBalance - before, Stored));
        if (how == "pause") bed.Host.Pause(false);
        // Three more seconds give a surviving burst time to pay again; the total must stay at 20.
        bed.Host.RunSeconds(3f);
        Assert.Equal((20, (0, 2)), (CoinManager.CardBalance - before, Stored));
    }

    /// <summary>
    /// The count is held within 0 to 5 and the tier within 0 to 100000, so 9 reads as 5, -4 as 0
    /// and 250000 as 100000. Text that is no number reads as 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0)]
    [InlineData("3", "2", 3, 2)]
    [InlineData("9", "-4", 5, 0)]
    [InlineData("-1", "250000", 0, 100000)]
    [InlineData("lots", "x", 0, 0)]
    public void Stored_streak_values_read_safely(string? count, string? tier, int readCount, int readTier)
    {
        // Capturing must begin before the bed boots, because the stored values are read during the
        // boot.
        using var log = new LogCapture();
        using var bed = AtLevel(10, () =>
        {
            Store(PersistentKeys.streakCount, count);
            Store(PersistentKeys.streakTier, tier);
        });
        Assert.Equal((readCount, readTier), (Detector.GetStreakCount(), Detector.GetStreakTier()));
        Assert.Equal((readCount, readTier), Stored);
        // A row is damaged when the text stored differs from the value read back: 3 and 2 match,
        // while 9 and -4 come back as 5 and 0. An error that mentions the streak is expected in
        // just those rows.
        bool damaged = count != null && (count, tier) != (readCount.ToString(CultureInfo.InvariantCulture), readTier.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(damaged, log.Of(LogLevel.Error).Any(l => l.Contains("streak", StringComparison.Ordinal)));
        if (count == "lots") Assert.Equal("lots", Prefs.GetString(PersistentKeys.streakCount + ".unreadable"));
    }

    private static void Store(string key, string? value)
    {
        if (value is null) return;
        // Text that does not parse is stored as a string, which puts a value of the wrong type
        // under a key read as a number.
        if (int.TryParse(value, out var number)) Prefs.SetInt(key, number);
        else Prefs.SetString(key, value);
    }

    [Fact]
    public void The_widget_is_drawn_with_the_board_header_under_the_level_complete_screen_and_its_dim()
    {
        using var bed = AtLevel(10);
        var widget = Detector.Transform;
        var screen = GameObject.Find("LevelCanvas")!.Transform.Find("LevelCompletePanel")!;
        // Sibling indexes only compare under one parent, so the shared parent is checked first.
        // The lower index is drawn first and thus lies underneath.
        Assert.Same(widget.Parent, screen.Parent);
        Assert.True(widget.GetSiblingIndex() < screen.GetSiblingIndex(), "the streak widget is drawn before the level-complete screen");
    }
}
