using Foldway.Flow;

namespace Foldway.Store.Purchases;

/// <summary>
/// The passes a store product buys. A pass whose feature keeps no state yet is stored as bought and waiting, so the
/// feature finds it once it is there; the rest of the purchase is granted meanwhile.
/// </summary>
public static class PassGrants
{
    /// <summary>Set while a bought premium track waits for the season's battle-pass state.</summary>
    public const string PremiumTrackPendingKey = "iapPremiumTrackPending";

    /// <summary>Set once the advent-calendar pass was bought.</summary>
    public const string AdventPassKey = "iapAdventPassPurchased";

    /// <summary>The time the daily-challenge month pass was bought.</summary>
    public const string DailyChallengePassKey = "iapDailyChallengePassDate";

    /// <summary>Unlocks the season's premium track; without a battle-pass state it is kept waiting for the next one made.</summary>
    public static void UnlockPremiumTrack()
    {
        if (Foldway.Events.SeasonManager.PremiumPassBought()) return;
        Log.Error("BP progress failed to fetch. Abort...");
        Prefs.SetInt(PremiumTrackPendingKey, 1);
    }

    /// <summary>Records the advent-calendar pass.</summary>
    public static void UnlockAdventCalendar() => Prefs.SetInt(AdventPassKey, 1);

    /// <summary>Records the daily-challenge pass with the time it was bought.</summary>
    public static void UnlockDailyChallenges() => Prefs.SetString(DailyChallengePassKey, StoredDate.ToStored(GameManager.Now));
}
