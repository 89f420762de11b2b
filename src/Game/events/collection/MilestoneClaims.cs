using System.Globalization;
using Analytics;
using Balancy.Models;
using Events;
using Events.Universal;
using Foldway.Economy;
using Foldway.Saves;
using KVDEvents;
using Nimbra.Core;

namespace Foldway.Events.Collection;

/// <summary>
/// A collection-event milestone claimed: its index recorded and its rewards credited in one commit. The store and
/// the state file are two files, so the claim first goes into the store as a pending claim (cycle, index) together
/// with the credit, and the state file follows at the end of the frame; at the next start a pending claim the state
/// file lacks is added to it without paying again. A kill at any moment neither loses nor repeats a milestone.
/// </summary>
public static class MilestoneClaims
{
    /// <summary>Records milestone <paramref name="index"/> of the state's cycle as claimed and credits <paramref name="rewards"/>.</summary>
    public static void Claim(EventStateData state, CEProgress progress, int index, RewardGroup rewards)
    {
        using (Prefs.Batch())
        {
            progress.ClaimedMilestoneIndices.Add(index);
            foreach (var reward in rewards.GetRewards())
            {
                if (reward.rewardType != Reward.Type.Currency || reward.amount <= 0) continue;
                CoinManager.IncrementBalanceBy(reward.currency, reward.amount);
                CorvinaAnalyticsManager.Economy(new EED(EconomyKeys.CollectionEvent).Earn(reward.currency, reward.amount));
            }
            Prefs.SetString(PersistentKeys.collectionEventPendingClaim, state.ID + ":" + index.ToString(CultureInfo.InvariantCulture));
            Prefs.Save();
        }
        KVDEventSystem.SavePersonalData();
    }

    /// <summary>
    /// At start-up, when a claim is pending: its index is added to the loaded state of its cycle (and the file written)
    /// when that state lacks it; one it already holds, or of another cycle, is dropped. Without a pending claim the
    /// loaded states are not touched.
    /// </summary>
    public static void Reconcile(EventPersonalData states)
    {
        if (!Prefs.HasKey(PersistentKeys.collectionEventPendingClaim)) return;
        var pending = Pending();
        Prefs.DeleteKey(PersistentKeys.collectionEventPendingClaim);
        if (pending is null || !states.TryGetEventData(EventType.OlympicEvent, out var state) || state is null || state.ID != pending.Value.Cycle
            || !state.TryGetEventData<CEProgress>(out var progress) || progress is null) return;
        Sanitize(progress);
        if (progress.ClaimedMilestoneIndices.Contains(pending.Value.Index)) return;
        Log.Info($"Collection event: milestone {pending.Value.Index} of cycle {pending.Value.Cycle} was credited before the state file held it; recorded now");
        progress.ClaimedMilestoneIndices.Add(pending.Value.Index);
        KVDEventSystem.SavePersonalData();
    }

    /// <summary>A stored count below 0 reads 0 (logged); a missing claim list reads empty. True when it changed anything.</summary>
    public static bool Sanitize(CEProgress progress)
    {
        progress.ClaimedMilestoneIndices ??= new List<int>();
        if (progress.CollectedCount >= 0) return false;
        Log.Error($"Collection event: a stored collected count of {progress.CollectedCount} reads 0");
        progress.CollectedCount = 0;
        return true;
    }

    /// <summary>
    /// How many distinct milestones of a list of <paramref name="milestoneCount"/> are claimed; an index outside the
    /// list or claimed twice is not counted, and with <paramref name="log"/> each such index is logged.
    /// </summary>
    public static int ValidClaimCount(CEProgress progress, int milestoneCount, bool log = false)
    {
        int valid = 0;
        var claimed = progress.ClaimedMilestoneIndices;
        for (int i = 0; i < claimed.Count; i++)
        {
            int index = claimed[i];
            if (index < 0 || index >= milestoneCount)
            {
                if (log) Log.Error($"Collection event: claimed milestone {index} is outside the {milestoneCount} milestones; not counted");
            }
            else if (claimed.IndexOf(index) != i)
            {
                if (log) Log.Error($"Collection event: milestone {index} is claimed twice; counted once");
            }
            else valid++;
        }
        return valid;
    }

    private static (string Cycle, int Index)? Pending()
    {
        var text = Prefs.GetString(PersistentKeys.collectionEventPendingClaim);
        int colon = text.LastIndexOf(':');
        if (colon <= 0 || !int.TryParse(text.AsSpan(colon + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index < 0)
        {
            if (text.Length > 0) Log.Error("Collection event: the pending milestone claim \"" + text + "\" does not read; dropped");
            return null;
        }
        return (text[..colon], index);
    }
}
