namespace Foldway.LiveOps.Data;

/// <summary>The names of the offer placements at which the game asks for live-ops offers.</summary>
public class GameConstants
{
    /// <summary>The lobby entered again.</summary>
    public static string LobbyReenter = "lobby_reenter";

    /// <summary>Before an interstitial.</summary>
    public static string BeforeInterstitial = "before_interstitial";

    /// <summary>After an interstitial.</summary>
    public static string AfterInterstitial = "after_interstitial";

    /// <summary>The live-event entry buttons.</summary>
    public static string OlympicEventButton = "olympic_event_button";

    /// <summary>The lobby's collection-event offer.</summary>
    public static string OlympicEventOffer = "olympic_offer";

    /// <summary>Card energy running low early on the board.</summary>
    public static string OutOfCardsEarly = "out_of_cards_early";

    /// <summary>The board's out-of-cards reminder.</summary>
    public static string OutOfCardsReminder = "out_of_cards_reminder";

    /// <summary>The daily-challenge calendar shown.</summary>
    public static string DailyChallenge = "daily_challenge";

    /// <summary>The lobby's ad-for-no-ads offer.</summary>
    public static string AdForNoAds = "ad_for_no_ads";

    /// <summary>The lobby's battle-pass offer.</summary>
    public static string PremiumPass = "premium_pass";

    /// <summary>The lobby's no-ads offer on reopening the main page.</summary>
    public static string MainPageReopen = "main_page_reopen";

    /// <summary>Every placement name, in declaration order.</summary>
    public static IReadOnlyList<string> All =>
        [LobbyReenter, BeforeInterstitial, AfterInterstitial, OlympicEventButton, OlympicEventOffer, OutOfCardsEarly, OutOfCardsReminder, DailyChallenge, AdForNoAds, PremiumPass, MainPageReopen];
}
