using Foldway.Flow;

namespace Foldway.Challenges.Legacy;

/// <summary>The lobby's play button for challenges: it enters the current challenge, the one the list highlights.</summary>
public class PlayChallengeButton : Behaviour
{
    /// <summary>Enters the challenge to play (bound to the button).</summary>
    public void LoadChallenge()
    {
        if (GameManager.Instance == null) return;
        ChallengeEntry.Enter(ChallengeEntry.PlayableIndex);
    }
}
