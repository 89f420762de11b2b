/*
 * Tests the offers sold from the lobby, online and offline, by running shipped scripts against
 * saves at level 13 and reading the reported popups, balances and store messages. The seasonal
 * bundle depends on the date, so the online test writes its own content record around the current
 * time and hands its folder to the game.
 */
using System.Globalization;

namespace Foldway.Desktop.Tests.Tours;

public sealed class LobbyOffersTourTests
{
    private static void SeedPastTutorial(string dataDir) =>
        StoredPrefs.Write(dataDir, [.. StoredPrefs.PastTutorial(), PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)), PrefChange.Upsert("levelCount", PrefValue.FromInt(13))]);

    // The shipped mother's-day record with a window from yesterday to two days on.
    private static string MothersDayContent(string parent)
    {
        var folder = Directory.CreateDirectory(Path.Combine(parent, "mothers-day-content")).FullName;
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        string Time(long seconds) => seconds.ToString(CultureInfo.InvariantCulture);
        // Doubled braces print as single ones in this interpolated string. The window runs from
        // 86,400 seconds ago to 172,800 ahead, so it is open whenever the test runs, and the
        // seeded level 13 is beyond the PopAfterLevel of 10.
        File.WriteAllText(Path.Combine(folder, "mothersday.json"),
            $"{{\"MothersDayOffers\": [{{\"unnyId\": \"1236\", \"StartTime\": {{\"Time\": {Time(now - 86_400)}}}, \"PopAfterLevel\": 10, \"EndTime\": {{\"Time\": {Time(now + 2 * 86_400)}}}}}]}}");
        return folder;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_lobby_offers_sell_no_ads_with_a_reward_popup_cancel_a_ticket_pack_and_show_the_open_mothers_day_bundle(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedPastTutorial(saves.Path);
        var output = ScreenTour.FreshOutput($"lobby-offers-{width}x{height}");
        // The content folder lies inside the scratch saves, so it shares their lifetime and must
        // be created before the game starts.
        var content = new Dictionary<string, string> { ["FOLDWAY_CONTENT_DIR"] = MothersDayContent(saves.Path) };

        var tour = ScreenTour.Run(ScreenTour.Shipped("lobby-offers.txt"), saves.Path, output, width, height, content, 5, "--dev-controls");

        var (noAds, bought, cancelled, mothersDay) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Contains("NoAdsPopup", noAds.LobbyPopups);
        Assert.Empty(noAds.Root.GetProperty("storeOverlays").EnumerateArray());
        Assert.Contains("Coin 10000", bought.Root.GetProperty("rewardPopups").EnumerateArray().Select(r => r.GetString()));
        // Measured as a difference from the first snapshot, so the check holds whatever balance
        // the saves start with.
        Assert.Equal(10_000, bought.Balance("Coin") - noAds.Balance("Coin"));
        Assert.Contains("Purchase cancelled!", cancelled.Store.GetProperty("toasts").EnumerateArray().Select(t => t.GetString()));
        // Cancelling must leave the tickets untouched as well as show its message.
        Assert.Equal(noAds.Balance("SkipIt"), cancelled.Balance("SkipIt"));
        Assert.Contains("MothersDayPopup", mothersDay.LobbyPopups);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Offline_a_store_popup_is_covered_by_no_network(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        SeedPastTutorial(saves.Path);
        var output = ScreenTour.FreshOutput($"offline-offer-{width}x{height}");

        // The offline switch replaces the network state for this run, so the result does not
        // depend on the machine's own connection.
        var tour = ScreenTour.Run(ScreenTour.Shipped("offline-offer.txt"), saves.Path, output, width, height, "--offline", "--dev-controls");

        Assert.Equal(["No Network!"], tour.States[0].Root.GetProperty("storeOverlays").EnumerateArray().Select(o => o.GetString()));
    }
}
