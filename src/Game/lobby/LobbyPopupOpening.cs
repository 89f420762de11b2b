/*
 * Turns a popup's slot index into its opening side effects through one switch in Run, so the case
 * numbers must match the slots the caller passes. Cases 0 to 4 go through Report, which makes two
 * analytics calls; 7, 8 and 13 send just the UI report, and 5 changes the header without
 * reporting. The two static currency lists feed the header, and a null header skips that step
 * alone.
 */
using Analytics;
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Lobby.Header;
using Foldway.Sdk.AppAnalytics;

namespace Foldway.Lobby;

/// <summary>What the lobby does as a popup opens: its design event, its "UI opened" report and its header, in that order.</summary>
public static class LobbyPopupOpening
{
    /// <summary>
    /// One list instance serves popups 2, 3 and 4, so a change to its entries reaches all three
    /// headers.
    /// </summary>
    private static readonly List<Currency> OfferHeader = [Currency.Card, Currency.Coin, Currency.Gem];
    private static readonly List<Currency> DailyChallengeHeader = [Currency.Fruit, Currency.Coin, Currency.Gem];

    /// <summary>Runs the opening steps of popup <paramref name="index"/>; popups without steps do nothing.</summary>
    public static void Run(int index, HeaderUI? header)
    {
        // There is no default case: 6, 9 to 12 and any index outside 0 to 13 pass through without
        // effect.
        switch (index)
        {
            case 0:
                Report("NoAdsPopUpMainMenu", "noads-mainmenu");
                break;
            case 1:
                Report("SkipItPopUpMainMenu", "skipitpopup-mainmenu");
                break;
            case 2:
                Report("CardOfferMainMenu", "cardofferpopup-mainmenu");
                header?.ShowCurrencies(OfferHeader, false);
                break;
            case 3:
                Report("AdventCalendarMainMenu", "adventcalendar-mainmenu");
                header?.ShowCurrencies(OfferHeader, false);
                break;
            case 4:
                Report("CollectionEventMainMenu", "collectionevent-mainmenu");
                header?.ShowCurrencies(OfferHeader, false);
                break;
            case 5:
                header?.ShowCurrencies(DailyChallengeHeader, false);
                break;
            case 7:
                CorvinaAnalyticsManager.UiOpened("progressiveofferpopup-mainmenu", "popup");
                break;
            case 8:
                CorvinaAnalyticsManager.UiOpened("piggybankpopup-mainmenu", "popup");
                break;
            case 13:
                CorvinaAnalyticsManager.UiOpened("journeyinfopopup-mainmenu", "popup");
                // Without a JourneyManager instance nothing is marked, but the report above has
                // already gone out.
                JourneyManager.Instance?.SetInfoPopupShown();
                break;
        }
    }

    private static void Report(string designEvent, string uiName)
    {
        AppAnalyticsSdk.NewDesignEvent(designEvent);
        CorvinaAnalyticsManager.UiOpened(uiName, "popup");
    }
}
