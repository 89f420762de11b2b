using System.Text.Json;
using System.Text.Json.Nodes;
using Balancy.Models;
using Events;
using Events.Universal;
using Foldway.Saves;
using KVDEvents;

namespace Foldway.Events.Season;

/// <summary>
/// The battle pass's stored progress kept whole across a kill. Every change that moves currency writes a copy of the
/// cycle's progress into the preferences in the same commit as the wallet, and the state file follows at the end of
/// the frame; at start-up a copy holding more than the loaded state is merged into it (unlocks, claims and the premium
/// track only ever grow) without paying anything again.
/// </summary>
public static class BattlePassRecords
{
    /// <summary>The preferences key of the pending copy.</summary>
    public const string PendingKey = "battlePassPendingState";

    /// <summary>Writes the pending copy of <paramref name="state"/>'s progress; call inside the wallet's batch.</summary>
    public static void WritePending(EventStateData state, BattlePassProgress progress)
    {
        var record = new JsonObject
        {
            ["id"] = state.ID,
            ["key"] = state.EventKey,
            ["progress"] = JsonSerializer.SerializeToNode(progress, EventJson.Options),
        };
        Prefs.SetString(PendingKey, record.ToJsonString());
    }

    /// <summary>
    /// At start-up: a pending copy is merged into the loaded battle-pass state of its cycle (or becomes that state when
    /// the file never held it) and the file written; a copy of another cycle, or one that does not read, is dropped.
    /// </summary>
    public static void Reconcile(EventPersonalData states)
    {
        if (!Prefs.HasKey(PendingKey)) return;
        var text = Prefs.GetString(PendingKey);
        Prefs.DeleteKey(PendingKey);
        string? id, key;
        BattlePassProgress? pending;
        try
        {
            var node = JsonNode.Parse(text) as JsonObject;
            id = node?["id"]?.GetValue<string>();
            key = node?["key"]?.GetValue<string>();
            pending = node?["progress"]?.Deserialize<BattlePassProgress>(EventJson.Options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("Battle pass: the pending record does not read; dropped: " + exception.Message);
            return;
        }
        if (id is null || key is null || pending is null) return;
        if (!states.TryGetEventData(EventType.BattlePass, out var state) || state is null)
        {
            Log.Info($"Battle pass: cycle {id} was paid before the state file held it; recorded now");
            states.SetEventState(EventType.BattlePass, new EventStateData(EventType.BattlePass, id, key, pending));
            KVDEventSystem.SavePersonalData();
            return;
        }
        if (state.ID != id || state.EventKey != key || !state.TryGetEventData<BattlePassProgress>(out var stored) || stored is null) return;
        if (Merge(stored, pending))
        {
            Log.Info($"Battle pass: changes of cycle {id} were paid before the state file held them; recorded now");
            KVDEventSystem.SavePersonalData();
        }
    }

    /// <summary>
    /// Repairs a stored progress against a track of <paramref name="tierCount"/> tiers: a negative rank reads 0, one
    /// past the track reads the track's length, claims twice or outside the track are dropped; each repair is logged.
    /// True when it changed anything.
    /// </summary>
    public static bool Sanitize(BattlePassProgress progress, int tierCount)
    {
        bool changed = false;
        progress.ClaimedFree ??= new List<int>();
        progress.ClaimedPremium ??= new List<int>();
        if (progress.Rank < 0 || progress.Rank > tierCount)
        {
            int rank = Math.Clamp(progress.Rank, 0, tierCount);
            Log.Error($"Battle pass: a stored rank of {progress.Rank} reads {rank}");
            progress.Rank = rank;
            changed = true;
        }
        changed |= Clean(progress.ClaimedFree, tierCount, "free");
        changed |= Clean(progress.ClaimedPremium, tierCount, "premium");
        return changed;
    }

    private static bool Clean(List<int> claimed, int tierCount, string track)
    {
        bool changed = false;
        for (int i = claimed.Count - 1; i >= 0; i--)
        {
            int tier = claimed[i];
            if (tier >= 0 && tier < tierCount && claimed.IndexOf(tier) == i) continue;
            Log.Error($"Battle pass: the stored {track} claim of tier {tier} is {(tier < 0 || tier >= tierCount ? "outside the track" : "a duplicate")}; dropped");
            claimed.RemoveAt(i);
            changed = true;
        }
        return changed;
    }

    private static bool Merge(BattlePassProgress stored, BattlePassProgress pending)
    {
        bool changed = false;
        if (pending.Rank > stored.Rank)
        {
            stored.Rank = pending.Rank;
            changed = true;
        }
        changed |= Union(stored.ClaimedFree ??= new List<int>(), pending.ClaimedFree);
        changed |= Union(stored.ClaimedPremium ??= new List<int>(), pending.ClaimedPremium);
        if (pending.PurchasedPremium && !stored.PurchasedPremium)
        {
            stored.PurchasedPremium = true;
            changed = true;
        }
        return changed;
    }

    private static bool Union(List<int> into, List<int>? from)
    {
        bool changed = false;
        if (from is null) return false;
        foreach (var tier in from)
        {
            if (into.Contains(tier)) continue;
            into.Add(tier);
            changed = true;
        }
        return changed;
    }
}
