using Balancy.Models;
using Foldway.Saves;
using Models.Data;

namespace Foldway.Challenges.Journey;

/// <summary>
/// The stored claims of the journey's star milestones, one key per star requirement (milestones of equal requirement
/// share it). The entries ask every frame, so each key text is made once.
/// </summary>
internal sealed class JourneyMilestoneClaims
{
    private readonly Dictionary<int, string> keys = new();

    /// <summary>The milestones of the content's journey, in order; none without content.</summary>
    public static IEnumerable<JourneyChallengeMilestone> All =>
        GameOtherData.JourneyChallengeConfig?.Milestones.OfType<JourneyChallengeMilestone>() ?? [];

    /// <summary>The claim key of a milestone.</summary>
    public string Key(JourneyChallengeMilestone milestone)
    {
        if (!keys.TryGetValue(milestone.StarsRequired, out var key))
            keys[milestone.StarsRequired] = key = PersistentKeys.challengeMilestoneClaimed + milestone.StarsRequired;
        return key;
    }

    /// <summary>Whether a milestone is claimed.</summary>
    public bool IsClaimed(JourneyChallengeMilestone milestone) => Prefs.GetInt(Key(milestone)) == 1;

    /// <summary>Stores whether a milestone is claimed.</summary>
    public void SetClaimed(JourneyChallengeMilestone milestone, bool claimed) => Prefs.SetInt(Key(milestone), claimed ? 1 : 0);

    /// <summary>Forgets every claim of the content's milestones.</summary>
    public void Forget()
    {
        foreach (var milestone in All) Prefs.DeleteKey(Key(milestone));
    }
}
