/*
 * Times one reopening of the shop with a stopwatch, and counts the bytes allocated over half a
 * second of frames with a countdown on screen. Both tests first go through work that would spoil
 * the figure, and only then start to measure.
 */
using System.Diagnostics;
using Foldway.Economy;

namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>What the open shop costs: its build, and its frames in steady play with every slot and countdown on screen.</summary>
[Collection("Game")]
public sealed class ShopFrameCostTests : IDisposable
{
    private readonly ShopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Opening_builds_every_section_in_well_under_a_tenth_of_a_second()
    {
        game.OpenFromFooter();
        // The first opening is left out of the timing, since it also pays for one-time costs such
        // as JIT compilation.
        game.Close();
        var watch = Stopwatch.StartNew();
        game.Lobby.ActivateShopPanel();
        game.Host.Step();
        watch.Stop();
        Assert.True(ShopGame.Window.IsContentVisible);
        Assert.Equal(12, ShopGame.Slots().Count);
        Assert.True(watch.Elapsed.TotalMilliseconds < 50, $"the shop took {watch.Elapsed.TotalMilliseconds:0.0} ms to build");
    }

    [Fact]
    public void An_open_shop_frame_allocates_nothing_between_its_countdowns_ticks()
    {
        game.OpenFromFooter();
        CoinManager.SetBalance(Currency.Gem, 1000);
        // Claiming this slot starts the countdown on its button, and the seconds run afterwards
        // let the reward's effects settle.
        game.Buy(ShopGame.Slot("1107"));
        game.ClaimReward();
        game.Host.RunSeconds(3f);
        Assert.True(ShopGame.Slot("1107").buyButton!.timerView!.IsActive);

        // Half a second, starting just after a tick, holds no countdown refresh.
        var timer = ShopGame.Slot("1107").buyButton!.timerView!;
        var text = timer.TimerText!.Value;
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        game.Host.RunUntil(() => timer.TimerText.Value != text, "a countdown tick", 120);
        game.Host.Step();
        // This counter covers the calling thread only, so it measures the frames because the host
        // runs them on the test's own thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunSeconds(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
