using System.Globalization;
using Foldway.Challenges.Journey;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Lumo;

/// <summary>The map's heading: the challenge the player is on and the stars gathered, rewritten only when they change.</summary>
public class JourneyMapHeading : Behaviour
{
    private int shownChallenge = -1, shownStars = -1, shownTotal = -1;

    /// <summary>The heading text.</summary>
    public Text? label;

    /// <inheritdoc />
    protected override void Update()
    {
        if (label == null) return;
        var journey = JourneyManager.Instance;
        int count = journey?.Challenges.Count ?? 0;
        int challenge = Math.Min(GameManager.CurrentChallengeIndex, Math.Max(count, 1));
        int stars = journey?.CollectedStarCount ?? 0;
        int total = journey?.TotalStarCount ?? 0;
        if (challenge == shownChallenge && stars == shownStars && total == shownTotal) return;
        (shownChallenge, shownStars, shownTotal) = (challenge, stars, total);
        label.Value = string.Create(CultureInfo.InvariantCulture, $"Challenge {challenge}     Stars {stars} / {total}");
    }
}
