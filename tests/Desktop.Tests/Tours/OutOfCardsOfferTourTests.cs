using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

[Collection(WindowCollection.Name)]
public sealed class OutOfCardsOfferTourTests(WindowFixture window)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private readonly WindowFixture display = window;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_low_deal_zooms_the_offer_in_and_one_store_purchase_pays_it_and_counts_down_its_limit(int width, int height)
    {
        _ = display;
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        var first = GameProcess.RunIn(saves.Path, Patience, "--data-dir", data, "--input-script", WriteScript(saves, "wait-until-scene standardBoard 60\nwait-seconds 3\nquit"), "--time-scale", "5");
        Assert.True(first.ExitCode == 0, first.Errors);
        StoredPrefs.Write(data, [PrefChange.Upsert(PersistentKeys.cardBalance, PrefValue.FromInt(101)), .. StoredPrefs.PastTutorial()]);

        var output = ScreenTour.FreshOutput($"out-of-cards-offer-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("out-of-cards-offer.txt"), data, output, width, height);
        var (offered, bought, closed) = (tour.States[0], tour.States[1], tour.States[2]);
        var popup = offered.Offers.Popup;
        Assert.True(popup.GetProperty("offer").GetString() == "1054" && popup.GetProperty("limit").GetString() == "3/3"
            && popup.GetProperty("price").GetString() == "$1.99" && popup.GetProperty("timer").GetString()!.Length > 0, offered.ToString());
        Assert.True(bought.Offers.Popup.GetProperty("limit").GetString() == "2/3" && bought.Balance("Card") > offered.Balance("Card") + 1000, bought.ToString());
        Assert.True(closed.Offers.Popup.ValueKind == System.Text.Json.JsonValueKind.Null && closed.Offers.Offers.GetArrayLength() == 1, closed.ToString());
    }

    private static string WriteScript(GameProcess.Scratch scratch, string script)
    {
        var file = scratch.File("script.txt");
        File.WriteAllText(file, script);
        return file;
    }
}
