/*
 * Walks two name-and-title tables by position, hands each row to a panel or popup builder, and
 * stores the resulting GameObject at the same index of the hub's arrays. Those arrays must already
 * have room for the hub's counts.
 */
using Foldway.Screens;

namespace Foldway.Lobby.Panels;

/// <summary>Builds the lobby's panels and popup slots by index into the hub's arrays.</summary>
public static class LobbyScreens
{
    /// <summary>
    /// Row order is the panel index, so inserting or moving a row shifts the later panels; fewer
    /// rows than PanelCount would throw.
    /// </summary>
    private static readonly (string Name, string Title)[] Panels =
    [
        ("JourneyPanel", "Journey"), ("QuestsPanel", "Quests"), ("DailyChallengesPanel", "Daily Challenges"),
        ("ShopPanel", "Shop"), ("SettingsPanel", "Settings"), ("Panel5", ""), ("AdBreakPanel", ""), ("Panel7", ""),
        ("ChallengesPanel", "Journey"),
    ];

    private static readonly (string Name, string Title)[] Popups =
    [
        ("NoAdsPopup", "No Ads"), ("SkipItPopup", "Skip It"), ("CardOfferPopup", "Card Offer"),
        ("AdventCalendarPopup", "Advent Calendar"), ("HolidayRushPopup", "Holiday Rush"), ("DailyChallengePopup", "Daily Challenge"),
        ("DailyRewardPopup", "Daily Reward"), ("ProgressiveOfferPopup", "Special Offer"), ("PiggyBankPopup", "Piggy Bank"),
        ("BoardsPopup", "Boards"), ("PremiumPassPopup", "Premium Pass"), ("EasterRushPopup", "Easter Rush"),
        ("MothersDayPopup", "Mother's Day"), ("JourneyInfoPopup", "Journey"),
    ];

    /// <summary>Fills every panel index but the ad break's under <paramref name="parent"/>, all closed.</summary>
    public static void BuildPanels(MainMenuManager lobby, Transform parent)
    {
        for (int i = 0; i < MainMenuManager.PanelCount; i++)
        {
            var (name, title) = Panels[i];
            // The skipped slot keeps whatever it held, but its row must stay so that later rows
            // keep their index.
            if (i == MainMenuManager.AdBreakPanel) continue;
            // An empty title picks the bare panel: "Panel5" gets no backdrop, Back button or
            // LobbyShell, while "ShopPanel" at 3 gets them all.
            lobby.panels[i] = title.Length == 0 ? LobbyPanelBuilder.Empty(parent, name) : LobbyPanelBuilder.Build(parent, name, title).GameObject;
        }
    }

    /// <summary>Fills every popup index under <paramref name="parent"/>, all closed.</summary>
    public static void BuildPopups(MainMenuManager lobby, Transform parent)
    {
        for (int i = 0; i < MainMenuManager.PopupCount; i++)
        {
            var (name, title) = Popups[i];
            // The index also goes into the Close button's handler, so slot 8 closes through
            // DisablePopUp(8).
            lobby.popups[i] = LobbyPopupBuilder.Build(parent, i, name, title).GameObject;
        }
    }
}
