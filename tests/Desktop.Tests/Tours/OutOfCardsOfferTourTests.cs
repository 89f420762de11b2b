/*
 * Runs the game through a shipped tap script on a prepared save and checks the three states the
 * script records: the offer open, one purchase made, the offer closed. The save is a copied fresh
 * board with the card balance and level overwritten.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class OutOfCardsOfferTourTests
{
    [Theory]
    [InlineData(540, 960)]
    public void A_low_deal_zooms_the_offer_in_and_one_store_purchase_pays_it_and_counts_down_its_limit(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        // The board is copied before the write below, so that the edited balance and level land on
        // top of it.
        SharedBoot.CopyFreshBoardTo(data);
        // The offer is scheduled from level 5.
        StoredPrefs.Write(data, [PrefChange.Upsert(PersistentKeys.cardBalance, PrefValue.FromInt(101)), PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(5)), .. StoredPrefs.PastTutorial()]);

        var output = ScreenTour.FreshOutput($"out-of-cards-offer-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("out-of-cards-offer.txt"), data, output, width, height);
        var (offered, bought, closed) = (tour.States[0], tour.States[1], tour.States[2]);
        var popup = offered.Offers.Popup;
        Assert.True(popup.GetProperty("offer").GetString() == "1054" && popup.GetProperty("limit").GetString() == "3/3"
            && popup.GetProperty("price").GetString() == "$1.99" && popup.GetProperty("timer").GetString()!.Length > 0, offered.ToString());
        // The payout is checked only by a lower bound, more than 1000 cards, while the limit must
        // drop by exactly one.
        Assert.True(bought.Offers.Popup.GetProperty("limit").GetString() == "2/3" && bought.Balance("Card") > offered.Balance("Card") + 1000, bought.ToString());
        // Closing removes the popup only: with purchases left, the offer itself stays listed.
        Assert.True(closed.Offers.Popup.ValueKind == System.Text.Json.JsonValueKind.Null && closed.Offers.Offers.GetArrayLength() == 1, closed.ToString());
    }
}
