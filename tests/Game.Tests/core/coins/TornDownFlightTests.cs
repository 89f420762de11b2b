/*
 * Runs coin and gem flights on a CoinStage and reads the CoinManager balances to see what was
 * paid. Each test starts a flight from the stage button or the level-complete reward, lets the
 * host run part or all of it, then removes or stops something under it and runs on. The balance
 * must end at the full amount owed, whatever interrupts the flight.
 */
using Foldway.Economy;

namespace Foldway.Game.Tests.Core.Coins;

/// <summary>A real flight whose display goes away mid-air pays what it still owes at once, and never twice.</summary>
[Collection("Game")]
public class TornDownFlightTests : IDisposable
{
    private readonly CoinStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("destroy")]
    [InlineData("disable")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void A_cancelled_flight_credits_the_outstanding_part_at_once_and_later_landings_add_nothing(string how)
    {
        stage.Display.GenerateCoinsUI(stage.Button, 12, Currency.Coin, useOffset: false, real: true, maxImageCount: 5);
        stage.Display.GenerateLevelCompleteCoins(30, fake: false);
        // After 0.3 s only part of the 12 + 30 = 42 coins has landed: 20 are credited and 22 are
        // still owed, so the interruption below has something to settle.
        stage.Host.RunSeconds(0.3f);
        Assert.Equal(20, CoinManager.CoinBalance);

        switch (how)
        {
            case "destroy": Foldway.Engine.Objects.Object.Destroy(stage.Display.GameObject); break;
            case "disable": stage.Display.GameObject.SetActive(false); break;
            case "pause": stage.Host.Pause(true); break;
            default: stage.Host.SendQuit(); break;
        }
        stage.Host.Step();
        Assert.Equal(42, CoinManager.CoinBalance);

        if (how == "pause") stage.Host.Pause(false);
        // Three more seconds cover the time the icons would have needed; a second payment would
        // push the balance above 42.
        stage.Host.RunSeconds(3f);
        Assert.Equal(42, CoinManager.CoinBalance);
    }

    [Fact]
    public void A_flight_that_lands_in_full_before_a_pause_is_not_paid_again()
    {
        stage.Display.GenerateCoinsUI(stage.Button, 12, Currency.Gem, useOffset: true, real: true, maxImageCount: 5);
        stage.Host.RunSeconds(3f);
        Assert.Equal(12, CoinManager.GemBalance);
        // All 12 gems have landed, so nothing is outstanding when the pause and the destroy
        // arrive.
        stage.Host.Pause(true);
        stage.Host.Pause(false);
        Foldway.Engine.Objects.Object.Destroy(stage.Display.GameObject);
        stage.Host.RunFrames(2);
        Assert.Equal(12, CoinManager.GemBalance);
    }

    [Fact]
    public void A_counter_closed_under_flying_icons_still_pays_their_share()
    {
        stage.Display.GenerateCoinsUI(stage.Button, 4, Currency.Gem, useOffset: false, real: true, maxImageCount: 5);
        stage.Host.RunSeconds(0.3f);
        // Destroys the parent of the gem counter, not the display that runs the flight, so the
        // icons lose their target while the flight goes on.
        Foldway.Engine.Objects.Object.Destroy(stage.Gems.Parent!.GameObject);
        stage.Host.RunSeconds(2f);
        Assert.Equal(4, CoinManager.GemBalance);
        Assert.Equal(0, stage.FlightObjects());
    }
}
