/*
 * Follows a limited coin offer from the lobby to the board and checks its texts, its countdown and
 * its payout. Six snapshots are read by index: before the panel opens, twice while it is shown,
 * while the store waits, after the purchase and back in play. The run starts with no money, so any
 * coins seen must come from the offer.
 */
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

public sealed class LimitedOfferTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void The_developer_coin_offer_shows_its_discount_and_countdown_and_pays_its_own_amount_through_the_store(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)), PrefChange.Upsert("moneyBalance", PrefValue.FromInt(0))]);
        var output = ScreenTour.FreshOutput($"limited-offer-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("limited-offer.txt"), saves.Path, output, width, height, "--dev-controls");

        var states = tour.States;
        // Yields a JSON null, not a missing property, while no panel is open, which is why the
        // checks compare the value's kind.
        JsonElement Panel(int i) => states[i].Root.GetProperty("limitedOffers").GetProperty("panel");
        Assert.True(states[0].Store.GetProperty("ready").GetBoolean());
        Assert.Equal(JsonValueKind.Null, Panel(0).ValueKind);
        Assert.Equal(("x270,000", "25% OFF!", "$4.99", true),
            (Panel(1).GetProperty("reward").GetString(), Panel(1).GetProperty("discount").GetString(), Panel(1).GetProperty("price").GetString(), Panel(1).GetProperty("buyShown").GetBoolean()));
        Assert.StartsWith("Time left: 23h 59m ", Panel(1).GetProperty("timeLeft").GetString());
        // Two snapshots of the same panel must differ, which proves the time is running and not
        // just printed once.
        Assert.NotEqual(Panel(1).GetProperty("timeLeft").GetString(), Panel(2).GetProperty("timeLeft").GetString());
        Assert.Equal("com.nimbragames.foldway.lto.coins", states[3].Store.GetProperty("waiting").GetString());
        Assert.Equal([0, 0, 0, 0], states.Take(4).Select(s => s.Balance("Coin")));
        // The amount is the same in the last two snapshots, so the purchase was credited once and
        // survived the change of scene.
        Assert.Equal((270_000, 270_000), (states[4].Balance("Coin"), states[5].Balance("Coin")));
        Assert.Equal(JsonValueKind.Null, Panel(4).ValueKind);
        Assert.Equal(0, states[4].Root.GetProperty("limitedOffers").GetProperty("offers").GetArrayLength());
        Assert.Equal("standardBoard", states[5].Scene);
    }
}
