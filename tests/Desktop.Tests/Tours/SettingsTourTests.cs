/*
 * Runs two shipped tap scripts on saves seeded by Prepare and checks the settings section of the
 * states they record. One script stays in the lobby for the sound switch, the user name and the
 * device id; the other opens a copied board for the missing-coins popup and the information pages.
 * States are picked by index, so the checks depend on the order in which the scripts record them.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>
/// Settings and the account from the lobby's header, and on the board the missing-coins popup of a locked deck and
/// the information pages, all by taps in the window at two sizes.
/// </summary>
public sealed class SettingsTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1440)]
    public void Settings_switches_sound_refuses_a_short_name_saves_a_good_one_and_copies_the_device_id(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        Prepare(data, coins: 70);
        var output = ScreenTour.FreshOutput($"settings-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("settings.txt"), data, output, width, height);
        var (panel, soundOff, tooShort, saved, copied) = (Settings(tour, 0), Settings(tour, 1), Settings(tour, 2), Settings(tour, 3), Settings(tour, 4));
        Assert.Contains("SettingsPanel", tour.States[0].LobbyPanels);
        Assert.True(panel.GetProperty("sound").GetBoolean() && !soundOff.GetProperty("sound").GetBoolean(), soundOff.ToString());
        Assert.Equal("Username should be at least 3 letters", tooShort.GetProperty("accountWarning").GetString());
        // A refused name leaves the account popup open, so the script can enter a longer one; the
        // accepted name below closes it.
        Assert.True(tooShort.GetProperty("accountPopup").GetBoolean());
        Assert.True(saved.GetProperty("userName").GetString() == "Jonas" && !saved.GetProperty("accountPopup").GetBoolean(), saved.ToString());
        // Sound is on again by this state, so the switch has been seen going from on to off and
        // back.
        Assert.True(saved.GetProperty("sound").GetBoolean());
        Assert.Contains("Copied to clipboard", copied.GetProperty("toasts").EnumerateArray().Select(t => t.GetString()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1440)]
    public void A_locked_deck_one_ad_covers_offers_the_ad_pays_and_closes_then_the_info_pages_swipe(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        var data = saves.File("saves");
        SharedBoot.CopyFreshBoardTo(data);
        // Prepare must follow the copy, so that its coins and level are applied to the copied
        // board's save.
        Prepare(data, coins: 70);
        var output = ScreenTour.FreshOutput($"missing-coins-{width}x{height}");
        var tour = ScreenTour.Run(ScreenTour.Shipped("missing-coins.txt"), data, output, width, height);
        var (offered, paid, closed, info) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        var popup = offered.Root.GetProperty("settings");
        Assert.True(popup.GetProperty("missingCurrencyPopup").GetBoolean(), popup.ToString());
        // With 70 coins held and 30 missing, the deck costs 100. The ad offers 34, slightly more
        // than the gap.
        Assert.Equal(("Your coin balance is 30 short", "Get 34 Coins"), (popup.GetProperty("missingCurrencyInfo").GetString(), popup.GetProperty("missingCurrencyButton").GetString()));
        // The 70 seeded coins plus the 34 from the ad make 104, so the deck has not been bought
        // yet.
        Assert.Equal(104, paid.Balance("Coin"));
        // Compared with the earlier state, so exactly one view is counted whatever the save
        // started with.
        Assert.Equal(offered.RewardedViews + 1, paid.RewardedViews);
        Assert.False(closed.Root.GetProperty("settings").GetProperty("missingCurrencyPopup").GetBoolean());
        var pages = info.Root.GetProperty("settings");
        Assert.True(pages.GetProperty("infoPanel").GetBoolean() && pages.GetProperty("infoPage").GetInt32() == 2, pages.ToString());
    }

    private static System.Text.Json.JsonElement Settings(ScreenTour.Result tour, int state) => tour.States[state].Root.GetProperty("settings");

    // A player past the first-time tutorial at level 8.
    private static void Prepare(string dataDir, int coins) =>
        StoredPrefs.Write(dataDir,
        [
            PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)),
            PrefChange.Upsert(PersistentKeys.levelCount, PrefValue.FromInt(8)),
            PrefChange.Upsert(PersistentKeys.moneyBalance, PrefValue.FromInt(coins)),
            .. StoredPrefs.PastTutorial(),
        ]);
}
