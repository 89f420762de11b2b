using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.Saves;
using Foldway.Services;
using Foldway.Store.Pacing;
using Foldway.Store.Piggy;
using Foldway.Services.Ads;

namespace Foldway.Store;

/// <summary>
/// Paces the game's own popup offers: per kind of offer it keeps how often it was shown and when it was last shown,
/// and answers whether it may pop now (its cool-down passed, plus the kind's own conditions). It also answers the
/// mother's day bundle's window. Times are the device's local clock. The component only seeds the first-run stamps
/// when the remote content arrives; everything else is static.
/// </summary>
public class IAPOffers : Behaviour
{
    /// <summary>Kinds of popup offer; the values match the remote offer kinds that carry cool-downs.</summary>
    public enum OfferType
    {
        /// <summary>Skip-it tickets.</summary>
        SkipIt = 0,
        /// <summary>No ads.</summary>
        NoAds = 1,
        /// <summary>The mega pack.</summary>
        MegaPack = 2,
        /// <summary>The jumbo pack.</summary>
        JumboPack = 3,
        /// <summary>The combo pack.</summary>
        ComboPack = 4,
        /// <summary>The piggy bank.</summary>
        PiggyBank = 5,
        /// <summary>The progressive offer.</summary>
        ProgressiveOffer = 6,
        /// <summary>The olympic offer.</summary>
        OlympicOffer = 7,
        /// <summary>Shown when the card energy runs low after a deal.</summary>
        OutOfCardsEarly = 8,
        /// <summary>Shown when the early out-of-cards offer closes.</summary>
        OutOfCardsReminder = 9,
        /// <summary>The daily-challenge pass.</summary>
        DailyChallengePass = 10,
        /// <summary>An ad that earns no ads.</summary>
        AdForNoAds = 11,
    }

    /// <summary>Which stored value of an offer kind.</summary>
    public enum Query
    {
        /// <summary>The number of recorded shows.</summary>
        Count = 0,
        /// <summary>The time of the last recorded show.</summary>
        LastShowTime = 1,
    }

    /// <summary>The cool-down of a kind without a remote record or rule of its own, in hours.</summary>
    public const int DefaultOfferCooldown = 24;

    /// <summary>Set when the mother's day popup is shown; the lobby opens it at most once a run.</summary>
    public static bool ShowedMothersDayOffer { get; set; }

    static IAPOffers() => GameStatics.Register(static () => ShowedMothersDayOffer = false);

    /// <summary>True when an offer of <paramref name="type"/> may pop now.</summary>
    public static bool CanShowOfferType(OfferType type) => type switch
    {
        OfferType.NoAds => IsCooldownComplete(type) && !AdManager.AdsRemoved,
        OfferType.SkipIt or OfferType.MegaPack or OfferType.JumboPack or OfferType.ComboPack => false,
        OfferType.PiggyBank or OfferType.ProgressiveOffer or OfferType.OlympicOffer or OfferType.OutOfCardsEarly
            or OfferType.DailyChallengePass or OfferType.AdForNoAds => IsCooldownComplete(type),
        _ => Unsupported(),
    };

    /// <summary>Records one show of <paramref name="type"/>: the count + 1 and the time now.</summary>
    public static void OfferShowSuccessful(OfferType type)
    {
        IncrementOfferShownCount(type);
        SetLastShowTime(type, GameClock.LocalNow);
    }

    /// <summary>True when strictly more than the cool-down's hours passed since the last show.</summary>
    public static bool IsCooldownComplete(OfferType type) => GetTimeSinceLastOfferShow(type).TotalHours > GetOfferCooldownInHours(type);

    /// <summary>The cool-down of <paramref name="type"/> in hours: the first remote record of the kind, else its own rule.</summary>
    public static int GetOfferCooldownInHours(OfferType type) =>
        OfferCooldownTable.Remote(type) ?? type switch
        {
            OfferType.PiggyBank => PiggyBankManager.State == PiggyBankManager.PiggyBankState.Breakable ? 1 : 6,
            OfferType.ProgressiveOffer or OfferType.OutOfCardsEarly => 1,
            _ => DefaultOfferCooldown,
        };

    /// <summary>Local now minus the last show.</summary>
    public static TimeSpan GetTimeSinceLastOfferShow(OfferType type) => GameClock.LocalNow - GetLastShowTime(type);

    /// <summary>The recorded shows of <paramref name="type"/>.</summary>
    public static int GetOfferShownCount(OfferType type) => OfferStamps.GetCount(GetPersistentKeyForOfferType(type, Query.Count));

    /// <summary>Records one more show of <paramref name="type"/> (its time unchanged).</summary>
    public static void IncrementOfferShownCount(OfferType type) => SetOfferShownCount(type, GetOfferShownCount(type) + 1);

    /// <summary>Stores the show count of <paramref name="type"/>.</summary>
    public static void SetOfferShownCount(OfferType type, int count) => Prefs.SetInt(GetPersistentKeyForOfferType(type, Query.Count), count);

    /// <summary>True when <paramref name="type"/> was shown at least once.</summary>
    public static bool IsOfferShown(OfferType type) => GetOfferShownCount(type) > 0;

    /// <summary>The last show of <paramref name="type"/>; a missing or unreadable stamp is first stored as now minus the cool-down.</summary>
    public static DateTime GetLastShowTime(OfferType type) =>
        OfferStamps.GetTime(GetPersistentKeyForOfferType(type, Query.LastShowTime), () => GetOfferCooldownInHours(type));

    /// <summary>Stores the last show of <paramref name="type"/>.</summary>
    public static void SetLastShowTime(OfferType type, DateTime date) => OfferStamps.SetTime(GetPersistentKeyForOfferType(type, Query.LastShowTime), date);

    /// <summary>The stored name of <paramref name="type"/> and the query's suffix; "DefaultOffer" for a kind outside the table.</summary>
    public static string GetPersistentKeyForOfferType(OfferType type, Query query) =>
        OfferNames.Of(type) is { } name ? name + GetQuerySuffix(query) : OfferNames.Default;

    /// <summary>"-ShowCount" or "-LastShowTime".</summary>
    public static string GetQuerySuffix(Query query)
    {
        switch (query)
        {
            case Query.Count: return "-ShowCount";
            case Query.LastShowTime: return "-LastShowTime";
            default:
                Logger.LogError("Unhandled query type");
                return "";
        }
    }

    /// <summary>Stores now minus the cool-down for every kind that has no last show yet.</summary>
    public void SetLastShownTimers() => OfferStamps.SeedMissing();

    /// <summary>True while the mother's day bundle is on sale.</summary>
    public static bool IsMothersDayOfferAvailable() => MothersDayWindow.IsOpen();

    /// <summary>Same as <see cref="IsMothersDayOfferAvailable"/>.</summary>
    public static bool CanPopMothersDayOffer() => MothersDayWindow.IsOpen();

    /// <summary>The time left of the mother's day window; zero when it is not open.</summary>
    public static TimeSpan GetRemainingMothersDayOfferTime() => MothersDayWindow.Remaining();

    /// <summary>Times the mother's day popup was seen; a missing count is first stored as 0.</summary>
    public static int GetSeenMothersDayOfferCount() => OfferStamps.GetCount(PersistentKeys.mothersDayOffer);

    /// <summary>Counts one more mother's day popup.</summary>
    public static void IncrementMothersDayOfferCount() => Prefs.SetInt(PersistentKeys.mothersDayOffer, GetSeenMothersDayOfferCount() + 1);

    /// <inheritdoc />
    protected override void Start() => BalancyProfileInit.ProfileInitialized.AddListener(SetLastShownTimers);

    /// <inheritdoc />
    protected override void OnDestroy() => BalancyProfileInit.ProfileInitialized?.RemoveListener(SetLastShownTimers);

    private static bool Unsupported()
    {
        Logger.LogError("Unsupported Offer Type");
        return false;
    }
}
