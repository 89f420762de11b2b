namespace Foldway.Challenges.Board;

/// <summary>The stars of a challenge from its share of sorted colours, and the legacy reward they earn.</summary>
public static class ChallengeScore
{
    /// <summary>0 below half the colours sorted, 1 below three quarters, 2 below all, 3 for all.</summary>
    public static int Stars(int sortedDecks, int dealtColors)
    {
        float x = dealtColors > 0 ? (float)sortedDecks / dealtColors : 0f;
        if (x < 0.5f) return 0;
        if (x < 0.75f) return 1;
        return x < 1f ? 2 : 3;
    }

    /// <summary>The reward for <paramref name="stars"/> of three: the challenge's reward times stars / 3, rounded up.</summary>
    public static int Reward(int rewardAmount, int stars) => (int)MathF.Ceiling(rewardAmount * (float)stars / 3f);
}
