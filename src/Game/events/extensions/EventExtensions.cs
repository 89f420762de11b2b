using System.Globalization;
using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using Balancy.Models.SmartObjects;
using Events.Universal;
using Foldway.LiveOps.Adapters;
using Foldway.Sdk.LiveOps;
using Nimbra.Core;

namespace KVDEvents.Extensions;

/// <summary>What the live events read of a running event: its cycle, its cycle's start and end, and its rewards.</summary>
public static class EventExtensions
{
    /// <summary>
    /// The cycle index of <paramref name="time"/>: −1 for an event that does not repeat and at the very Start second;
    /// otherwise the seconds since Start (their low 32 bits, signed) divided by Repeat, rounded toward zero.
    /// </summary>
    public static int FindTheClosestCycle(TimeRangeCondition range, ulong time)
    {
        if (range.Repeat == 0) return -1;
        var since = unchecked((long)(time - range.Start));
        if (since == 0) return -1;
        return unchecked((int)since) / range.Repeat;
    }

    /// <summary>The start of the event's current cycle by the administered clock (UTC); the minimum date before its first Start.</summary>
    public static DateTime GetEventStartTime(KVDGameEvent gameEvent) => CycleEdge(gameEvent, start: true);

    /// <summary>The end of the event's current cycle by the administered clock (UTC); the minimum date before its first Start.</summary>
    public static DateTime GetEventEndTime(KVDGameEvent gameEvent) => CycleEdge(gameEvent, start: false);

    /// <summary>The state identifier of the event's current cycle: its start as Unix seconds in decimal text.</summary>
    public static string GetEventStartId(KVDGameEvent gameEvent) =>
        new DateTimeOffset(DateTime.SpecifyKind(GetEventStartTime(gameEvent), DateTimeKind.Utc)).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>1970-01-01 00:00:00 UTC plus <paramref name="seconds"/>.</summary>
    public static DateTime EpochToDateTime(ulong seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// The milestones of a collection event with their rewards, in list order; none for another kind. A milestone
    /// whose record is missing is logged and kept in its place, reached at once and paying nothing, so the indices
    /// stored as claimed keep meaning the same milestones.
    /// </summary>
    public static CEMilestoneRewards? ConvertToMilestoneRewards(KVDGameEvent gameEvent)
    {
        if (gameEvent.EventData is not { EventType: EventType.OlympicEvent } description) return null;
        var list = new CEMilestoneRewards();
        if (description.Rewards is not OlympicReward rewards) return list;
        var milestones = rewards.Milestones;
        for (int i = 0; i < milestones.Length; i++)
        {
            if (milestones[i] is not { } milestone)
            {
                Log.Error($"Collection event {description.EventKey}: milestone {i} has no record; it pays nothing");
                list.Rewards.Add(new CEMilestoneReward());
                continue;
            }
            list.Rewards.Add(new CEMilestoneReward { Milestone = milestone.Milestone, Reward = GetRewards(milestone.Reward) });
        }
        return list;
    }

    /// <summary>The content reward as wallet rewards, one per item the game knows, in order; an unknown item is logged and left out.</summary>
    public static RewardGroup GetRewards(Balancy.Models.SmartObjects.Reward? reward)
    {
        var group = new RewardGroup();
        if (reward is null) return group;
        foreach (var item in reward.Items)
        {
            if (item is null) continue;
            if (GetItemData(item.Item, out var data) && data is not null) group.Add(data.Item.ToCurrency(), item.count);
            else Log.Error($"Events: the reward item {item.unnyIdItem} is not in the inventory; left out");
        }
        return group;
    }

    /// <summary>The items as wallet rewards merged by currency; unknown items are dropped.</summary>
    public static RewardGroup GetRewards(IEnumerable<ItemWithAmount?> items)
    {
        var group = new RewardGroup();
        foreach (var item in items)
        {
            if (item is not null && GetItemData(item.Item, out var data) && data is not null) group.SmartAdd(data.Item.ToCurrency(), item.count);
        }
        return group;
    }

    /// <summary>The game inventory's shared entry of a content item, by its content id; false and none when unknown.</summary>
    public static bool GetItemData(Item? item, out GameInventoryManager.ItemData? itemData) => InventoryItemLookup.GetItemData(item, out itemData);

    private static DateTime CycleEdge(KVDGameEvent gameEvent, bool start)
    {
        if (gameEvent.Condition?.TimeRange is not { } range) return DateTime.MinValue;
        var now = UnnyTime.GetUnixTime();
        if (now < 0 || (ulong)now < range.Start) return DateTime.MinValue;
        var shift = unchecked(FindTheClosestCycle(range, (ulong)now) * range.Repeat);
        var edge = start ? range.Start : range.Finish;
        return EpochToDateTime(unchecked((ulong)((long)edge + shift)));
    }
}
