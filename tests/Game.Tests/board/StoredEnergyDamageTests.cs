using Foldway.Board.Energy;
using Foldway.Economy;
using Foldway.Saves;

namespace Foldway.Game.Tests.Board;

/// <summary>
/// Card energy over a store whose refill stamp or balance was left absurd (a clock once set ahead, a damaged value),
/// met by the real start-up over the store on disk: the refill clock runs again and nothing fails every frame.
/// </summary>
[Collection("Game")]
public class StoredEnergyDamageTests
{
    [Theory]
    [InlineData("two days ahead", 0)]
    [InlineData("end of the calendar", 0)]
    [InlineData("ten minutes ago", int.MinValue)]
    public void An_absurd_stamp_or_balance_counts_as_now_or_zero_and_the_next_refill_comes_one_interval_later(string stamp, int balance)
    {
        using var first = new BotGame();
        first.Stop();
        var now = first.Clock.GetLocalNow().DateTime;
        var text = stamp switch
        {
            "two days ahead" => StoredDate.ToStored(new DateTime(now.AddDays(2).Ticks, DateTimeKind.Local)),
            "end of the calendar" => "3155378975999999999",
            _ => StoredDate.ToStored(new DateTime(now.AddMinutes(-10).Ticks, DateTimeKind.Local)),
        };
        SavedStore.Write(first.Root, (PersistentKeys.lastReplenishTime, PrefValue.FromString(text)), ("cardBalance", PrefValue.FromInt(balance)));

        using var log = new LogCapture();
        using var second = new BotGame(first.Root, first.Clock);
        second.Host.RunFrames(600);

        Assert.Equal(0, CoinManager.CardBalance);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("Exception", StringComparison.Ordinal));
        Assert.True(log.Lines.Count(l => l.Message.Contains("stamp", StringComparison.OrdinalIgnoreCase)) <= 1, "the stamp is reported once");
        first.Clock.Advance(TimeSpan.FromMinutes(EnergyManager.replenishIntervalInMinutes + 1));
        second.Host.RunFrames(2);
        Assert.Equal(Math.Min(EnergyManager.replenishAmount, EnergyManager.maximumEnergy), CoinManager.CardBalance);
    }
}
