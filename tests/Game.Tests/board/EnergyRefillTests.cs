/*
 * Pins down the card-energy refill: 500 cards per 30-minute interval, up to a maximum of 1000,
 * measured from a stored stamp. Tests set a balance and a stamp, move the fake clock, and read the
 * balance or the stamp back. Spending from the maximum and paying a refill both restart the clock,
 * so the order of waits and spends within a test matters.
 */
using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public class EnergyRefillTests : IDisposable
{
    private readonly BoardGame game = new();

    public void Dispose() => game.Dispose();

    private DateTime Stamp => game.Energy.Clock.GetLastReplenishTime();

    /// <summary>
    /// Writes the stamp after the balance, so the interval starts now whatever the balance change
    /// did to the clock.
    /// </summary>
    private void StartAt(int balance)
    {
        CoinManager.SetBalance(Currency.Card, balance);
        game.Energy.Clock.SetLastReplenishTime(game.Clock.GetLocalNow().DateTime);
    }

    [Fact]
    public void A_fresh_install_starts_full_with_the_clock_stamped_now_and_pays_every_dealt_card()
    {
        int onBoard = LevelManager.Instance!.board!.decks.Sum(d => d.CardCount);
        Assert.InRange(onBoard, 1, 1000);
        // The install starts with 1000 and each card dealt at the start costs one, so balance and
        // board add up to 1000.
        Assert.Equal(1000, CoinManager.CardBalance + onBoard);
        Assert.True(Prefs.HasKey(PersistentKeys.lastReplenishTime));
        Assert.InRange((game.Clock.GetLocalNow().DateTime - Stamp).TotalSeconds, 0, 1);
    }

    [Fact]
    public void Leaving_the_maximum_starts_the_clock_and_the_refill_caps_at_the_maximum()
    {
        CoinManager.SetBalance(Currency.Card, 1000);
        game.Wait(TimeSpan.FromHours(3));
        var left = game.Clock.GetLocalNow().DateTime;
        Assert.True(EnergyManager.Spend(4));
        Assert.Equal(996, CoinManager.CardBalance);
        // The three hours spent at the maximum do not count towards a refill: the stamp is the
        // moment of the spend.
        Assert.Equal(left, Stamp);
        game.Wait(TimeSpan.FromMinutes(29));
        Assert.Equal(996, CoinManager.CardBalance);
        // Now 30.5 minutes after the spend, one refill is due; 996 + 500 is cut to 1000.
        game.Wait(TimeSpan.FromMinutes(1.5));
        Assert.Equal(1000, CoinManager.CardBalance);
    }

    /// <summary>
    /// The first refill is due at 30 minutes, but at exactly 30 nothing is paid yet. At 31 one
    /// refill is paid. At 89 the delay is 59 minutes, still one interval and 500 cards; at 90 it is
    /// 60 minutes, two intervals and 1000. From 700 a single refill would reach 1200 and is cut to
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 29, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(0, 31, 500)]
    [InlineData(0, 89, 500)]
    [InlineData(0, 90, 1000)]
    [InlineData(0, 100, 1000)]
    [InlineData(200, 31, 700)]
    [InlineData(700, 31, 1000)]
    [InlineData(0, 600, 1000)]
    public void Overdue_intervals_are_counted_from_the_due_time(int balance, int minutes, int expected)
    {
        StartAt(balance);
        game.Wait(TimeSpan.FromMinutes(minutes));
        Assert.Equal(expected, CoinManager.CardBalance);
    }

    [Fact]
    public void A_late_refill_drops_the_partial_interval_and_restarts_the_clock_at_the_refill()
    {
        StartAt(0);
        // The refill comes 20 minutes late and those minutes are lost. The next one is due 30
        // minutes after this point, so 29 more minutes bring nothing and 31 bring it.
        game.Wait(TimeSpan.FromMinutes(50));
        Assert.Equal(500, CoinManager.CardBalance);
        game.Wait(TimeSpan.FromMinutes(29));
        Assert.Equal(500, CoinManager.CardBalance);
        game.Wait(TimeSpan.FromMinutes(2));
        Assert.Equal(1000, CoinManager.CardBalance);
    }

    [Fact]
    public void At_the_maximum_the_clock_idles_forward_and_a_larger_balance_is_kept()
    {
        StartAt(1000);
        game.Wait(TimeSpan.FromMinutes(31));
        Assert.Equal(1000, CoinManager.CardBalance);
        Assert.Equal(game.Clock.GetLocalNow().DateTime, Stamp);
        // The maximum limits what a refill adds; it does not pull a larger balance down to 1000.
        CoinManager.SetBalance(Currency.Card, 1500);
        game.Wait(TimeSpan.FromMinutes(31));
        Assert.Equal(1500, CoinManager.CardBalance);
    }

    /// <summary>
    /// From 499 the next refill reaches only 999, so one more interval is needed: 10 + 30 = 40
    /// minutes. From 500 the next refill is enough, which leaves 10. At or above 1000 the answer is
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 40)]
    [InlineData(1, 10, 40)]
    [InlineData(499, 10, 40)]
    [InlineData(500, 10, 10)]
    [InlineData(999, 5, 5)]
    [InlineData(1000, 10, 0)]
    [InlineData(2000, 10, 0)]
    public void Time_until_full_counts_the_further_intervals_after_the_next_refill(int balance, int minutesToNext, int expectedMinutes)
    {
        StartAt(balance);
        game.Clock.Advance(TimeSpan.FromMinutes(30 - minutesToNext));
        Assert.Equal(TimeSpan.FromMinutes(expectedMinutes), EnergyManager.Instance!.Clock.GetTimeUntilFull());
    }

    [Fact]
    public void A_spend_beyond_the_balance_is_refused_and_the_last_card_signals_depletion()
    {
        StartAt(2);
        int depleted = 0;
        EnergyManager.EnergyDepleted.AddListener(() => depleted++);
        // The refusal is complete: no card is taken and no depletion is signalled, although the
        // balance would not have covered the spend.
        Assert.False(EnergyManager.Spend(3));
        Assert.Equal((2, 0), (CoinManager.CardBalance, depleted));
        Assert.True(EnergyManager.Spend(2));
        Assert.Equal((0, 1), (CoinManager.CardBalance, depleted));
    }

    [Fact]
    public void An_unreadable_stamp_restarts_the_clock_and_is_kept_aside()
    {
        Prefs.SetString(PersistentKeys.lastReplenishTime, "ten past noon");
        using var log = new LogCapture();
        // Reading the stamp is what triggers the recovery, so it must come before the checks on
        // the kept text and the warning, and after the log capture has begun.
        Assert.Equal(game.Clock.GetLocalNow().DateTime, Stamp);
        Assert.Equal("ten past noon", Prefs.GetString(PersistentKeys.lastReplenishTime + ".unreadable"));
        Assert.True(log.Has(LogLevel.Warning, "card-energy stamp"));
    }
}
