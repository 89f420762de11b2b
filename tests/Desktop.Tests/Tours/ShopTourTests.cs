/*
 * Walks the lobby shop with one shipped script and checks the recorded states in the order of the
 * purchases. Balances carry over from one purchase to the next, so each expected amount includes
 * everything bought before it.
 */
using System.Text.Json;
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class ShopTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_footer_shop_scrolls_its_pages_and_sells_the_free_gift_the_ad_coins_a_coin_pack_and_a_ticket(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        // Starting at zero coins makes every later coin balance the sum of the shop's payouts so
        // far; the 400 gems are there to pay for the ticket.
        StoredPrefs.Write(saves.Path,
        [
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)), .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert(PersistentKeys.gemBalance, PrefValue.FromInt(400)), PrefChange.Upsert(PersistentKeys.moneyBalance, PrefValue.FromInt(0)),
        ]);
        var output = ScreenTour.FreshOutput($"shop-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("shop.txt"), saves.Path, output, width, height);

        JsonElement Shop(int i) => tour.States[i].Root.GetProperty("shop");
        // Single throws if the id is missing or appears twice, so each lookup also proves that the
        // slot is unique.
        JsonElement Slot(int i, string id) => Shop(i).GetProperty("slots").EnumerateArray().Single(s => s.GetProperty("id").GetString() == id);
        // Names for positions in the recorded states; state 2 is not checked, so the numbers skip
        // it.
        var (lobby, top, freeGift, closed, oneAd, twoAds, adCoins, pack, ticket, plus) =
            (0, 1, 3, 4, 5, 6, 7, 8, 9, 10);
        Assert.True(Shop(lobby).GetProperty("marker").GetBoolean());
        Assert.True(Shop(top).GetProperty("shown").GetBoolean());
        Assert.Equal(12, Shop(top).GetProperty("slots").GetArrayLength());
        Assert.Equal(("FREE", "Claim"), (Slot(top, "1107").GetProperty("badge").GetString(), Slot(top, "1107").GetProperty("price").GetString()));
        Assert.Equal("0/3", Slot(top, "1108").GetProperty("price").GetString());
        Assert.Equal(2000, tour.States[freeGift].Balance("Coin"));
        Assert.False(Shop(closed).GetProperty("marker").GetBoolean());
        Assert.Equal(("1/3", "2/3"), (Slot(oneAd, "1108").GetProperty("price").GetString(), Slot(twoAds, "1108").GetProperty("price").GetString()));
        // The gift's 2,000 plus 20,000 from the ad slot; the coin pack below adds 200,000 more.
        Assert.Equal(22_000, tour.States[adCoins].Balance("Coin"));
        Assert.Equal(222_000, tour.States[pack].Balance("Coin"));
        // The ticket costs 50 gems: 400 less 50 leaves 350.
        Assert.Equal((350, 1), (tour.States[ticket].Balance("Gem"), tour.States[ticket].Balance("SkipIt")));
        Assert.True(Shop(plus).GetProperty("open").GetBoolean());
    }
}
