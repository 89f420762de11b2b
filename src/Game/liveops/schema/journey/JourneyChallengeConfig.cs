namespace Balancy.Models;

/// <summary>The journey's setup.</summary>
public class JourneyChallengeConfig : BaseModel
{
    public List<string>? unnyIdMilestones;

    /// <summary>The referenced records, resolved in order on every read (null where no record has the id).</summary>
    public JourneyChallengeMilestone?[] Milestones => DataEditor.GetModelsByUnnyId<JourneyChallengeMilestone>(unnyIdMilestones);

    public bool UseNewSetup;

    public int LtoTimerDuration;

    public bool RemoveAdmissionCost;

    public int ChallengeUnlockCost;
}
