namespace Balancy.Models.LTE.Olympic;

/// <summary>The collection event's milestones.</summary>
public class OlympicReward : EventRewardData
{
    public List<string>? unnyIdMilestones;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public EventMilestones?[] Milestones => DataEditor.GetModelsByUnnyId<EventMilestones>(unnyIdMilestones);
}
