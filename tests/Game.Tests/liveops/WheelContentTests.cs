namespace Foldway.Game.Tests.LiveOps;

/// <summary>The prize wheel's shipped table: a row for every slot, and a row that weighs nothing never drawn.</summary>
[Collection("Game")]
public sealed class WheelContentTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_shipped_wheel_has_a_row_for_each_of_its_eight_slots_and_a_row_weighing_nothing_is_never_drawn()
    {
        bed.BootReady();
        var entries = Assert.Single(Balancy.DataEditor.Economy.LotteryWheels).Wheel;
        Assert.Equal(Foldway.Rewards.Wheel.WheelLanding.SlotCount, entries.Length);
        Assert.All(entries, e => Assert.True(e is { Weight: > 0 }));

        entries[0]!.Weight = 0;
        entries[1]!.Weight = -3;
        for (int i = 0; i < 100; i++) Assert.DoesNotContain(Foldway.Rewards.Wheel.WheelPopup.GetWeightedRandomReward(entries), new[] { 0, 1 });
    }
}
