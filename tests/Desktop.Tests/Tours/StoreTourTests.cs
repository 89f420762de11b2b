/*
 * Gives a player no coins, has a shipped script tap a locked deck, and follows the store through a
 * cancelled, a failed and a successful purchase in seven recorded states.
 */
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

public sealed class StoreTourTests
{
    /// <summary>Saves past the tutorial on the first board with no coins, so every locked deck is out of reach.</summary>
    private static void SeedPoorPlayer(string dataDir) =>
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("moneyBalance", PrefValue.FromInt(0)),
        ]);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void A_locked_deck_the_player_cannot_afford_sells_the_smallest_coin_pack_through_the_store(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedPoorPlayer(saves.Path);
        var output = ScreenTour.FreshOutput($"store-locked-deck-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("store-locked-deck.txt"), saves.Path, output, width, height);

        var states = tour.States;
        Assert.True(states[0].Store.GetProperty("ready").GetBoolean());
        // The whole list is compared, so no other popup may be open beside the store panel.
        Assert.Equal(["IAPPanel"], states[1].PopupNames);
        Assert.Equal("com.nimbragames.foldway.coins.1", states[2].Store.GetProperty("waiting").GetString());
        Assert.Equal("Purchase cancelled!", states[3].Store.GetProperty("toasts")[0].GetString());
        Assert.Equal("Purchase failed!", states[4].Store.GetProperty("toasts")[0].GetString());
        // Covers every state up to and including the failure: neither a cancelled nor a failed
        // purchase may pay coins.
        Assert.Equal([0, 0, 0, 0, 0], states.Take(5).Select(s => s.Balance("Coin")));
        // The balance is the same in both last states, so the pack is paid once and not again.
        Assert.Equal((20_000, 20_000), (states[5].Balance("Coin"), states[6].Balance("Coin")));
        Assert.Equal(JsonValueKind.Null, states[6].Store.GetProperty("waiting").ValueKind);
    }
}
