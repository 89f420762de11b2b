/*
 * Seeds a level 6 player with no coins and plays the shipped chain-offer script. Six recorded
 * states cover the lobby, the opened chain, the free claim before and after the steps slide, the
 * paid step, and the closed popup. The local functions Popup and Steps read the offer out of a
 * state by its index, so the numbers in the checks are positions in the script.
 */
using System.Text.Json;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class ChainOfferTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Homes_offer_button_opens_the_chain_whose_free_step_pays_slides_the_snake_and_unlocks_the_paid_one(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(6)), PrefChange.Upsert("moneyBalance", PrefValue.FromInt(0))]);
        var output = ScreenTour.FreshOutput($"chain-offer-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("chain-offer.txt"), saves.Path, output, width, height);

        var states = tour.States;
        // A closed popup is a JSON null, so its kind must be checked before any property is read;
        // the first and last states rely on this.
        JsonElement Popup(int i) => states[i].Offers.Popup;
        IEnumerable<(string?, bool, bool)> Steps(int i) =>
            Popup(i).GetProperty("steps").EnumerateArray().Select(s => (s.GetProperty("price").GetString(), s.GetProperty("locked").GetBoolean(), s.GetProperty("onSale").GetBoolean()));
        Assert.Equal(JsonValueKind.Null, Popup(0).ValueKind);
        Assert.Equal(("1086", "0/6", 5), (Popup(1).GetProperty("offer").GetString(), Popup(1).GetProperty("counter").GetString(), Popup(1).GetProperty("arrows").GetInt32()));
        // Before the claim only the free step can be taken; the $2.99 one is locked and not on
        // sale.
        Assert.Equal([("Claim", false, true), ("$2.99", true, false)], Steps(1).Take(2));
        // One claim moves the counter from 0/6 to 1/6 and takes one arrow away, from 5 to 4.
        Assert.Equal(("1/6", 4), (Popup(3).GetProperty("counter").GetString(), Popup(3).GetProperty("arrows").GetInt32()));
        // The claimed step has left the list, so the paid one is now first, unlocked and on sale.
        Assert.Equal(("$2.99", false, true), Steps(3).First());
        // The free step's 20,000 coins are there before the slide, and the slide must not pay them
        // again.
        Assert.Equal((20_000, 20_000), (states[2].Balance("Coin"), states[3].Balance("Coin")));
        Assert.Equal("2/6", Popup(4).GetProperty("counter").GetString());
        // The paid step adds 40,000 to the 20,000 from the free one.
        Assert.Equal(60_000, states[4].Balance("Coin"));
        Assert.Equal(JsonValueKind.Null, Popup(5).ValueKind);
    }
}
