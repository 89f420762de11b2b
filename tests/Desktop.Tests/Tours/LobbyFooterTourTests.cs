/*
 * Walks through the lobby footer in one scripted run and compares panels, popups and selected
 * section after every tap with a fixed list. The tutorial is seeded as finished so that the footer
 * can be used.
 */
using Foldway.Saves;

namespace Foldway.Desktop.Tests.Tours;

public sealed class LobbyFooterTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Each_footer_button_opens_its_panel_and_selects_its_section_and_Home_closes_them(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        StoredPrefs.Write(saves.Path, [PrefChange.Upsert(PersistentKeys.firstLaunchDone, PrefValue.FromInt(1)), .. StoredPrefs.PastTutorial()]);
        var output = ScreenTour.FreshOutput($"lobby-footer-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("lobby-footer.txt"), saves.Path, output, width, height);

        var seen = tour.States.Select(s => (string.Join(",", s.LobbyPanels), string.Join(",", s.LobbyPopups), s.FooterSection)).ToList();
        // The whole sequence is compared, so a panel left open behind the next one fails too.
        // Settings reports its section as the text "5", unlike the named ones.
        Assert.Equal(
        [
            ("", "", "Home"), ("ShopPanel", "", "Shop"), ("DailyChallengesPanel", "DailyChallengePopup", "DailyChallenge"),
            ("QuestsPanel", "", "Quests"), ("ChallengesPanel", "", "Challenges"), ("SettingsPanel", "", "5"), ("", "", "Home"),
        ], seen);
    }
}
