/*
 * Feeds the prize wheel a remote table that is one slot short and checks that it falls back to the
 * built-in slots instead of failing. The table is loaded by the bed's configure step, and the log
 * is captured before the wheel opens so that the error line is not missed.
 */
namespace Foldway.Game.Tests.Rewards;

/// <summary>The prize wheel under the remote economy with a table it cannot use.</summary>
[Collection("Game")]
public sealed class RemoteWheelTests : IDisposable
{
    private readonly RewardBed bed = new(configure: UseSevenSlotWheel);

    public void Dispose() => bed.Dispose();

    private static void UseSevenSlotWheel()
    {
        // Makes seven otherwise valid slots with ids 21 to 27, so their number is what rules the
        // table out.
        var slots = string.Join(", ", Enumerable.Range(1, 7).Select(i => $$"""{ "unnyId": "2{{i}}", "Weight": 1, "Reward": { "Items": [ { "unnyIdItem": "101", "count": 100 } ] } }"""));
        TestContent.Load($$"""
            {
              "Economy.LoteryWheelData": [ {{slots}} ],
              "Economy.LotteryWheels": [ { "unnyId": "20", "unnyIdWheel": [ "21", "22", "23", "24", "25", "26", "27" ] } ],
              "Economy.EconomyData": [ { "unnyId": "1", "unnyIdLotteryWheel": "20", "UseNewEconomy": true } ]
            }
            """);
        Models.Data.GameEconomyData.EconomyData = Balancy.DataEditor.Economy.EconomyData.Get();
        Models.Data.GameEconomyData.IsUseNewEconomy = true;
    }

    [Fact]
    public void A_table_without_eight_usable_slots_gives_the_built_in_wheel_with_an_error_line()
    {
        using var log = new LogCapture();
        var wheel = bed.OpenWheel();

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Prize wheel:", StringComparison.Ordinal));
        // The remote slots are not marked special, so jackpots at 3 and 7 show that the built-in
        // layout was used.
        Assert.True(wheel.rewards[3].IsSpecial && wheel.rewards[7].IsSpecial, "the built-in jackpots are missing");
    }
}
