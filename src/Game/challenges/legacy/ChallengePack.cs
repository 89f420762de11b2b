namespace Foldway.Challenges.Legacy;

/// <summary>One authored pack of challenge records (ten by authoring).</summary>
[Serializable]
public class ChallengePack
{
    /// <summary>The records of the pack, in order.</summary>
    public List<Challenge> Challenges = new();

    /// <summary>How many records the pack holds.</summary>
    public int GetChallengeCount() => Challenges.Count;

    /// <summary>The record at position <paramref name="i"/>, clamped into the pack; none when the pack is empty.</summary>
    public Challenge? GetChallenge(int i) => Challenges.Count == 0 ? null : Challenges[Math.Clamp(i, 0, Challenges.Count - 1)];

    /// <summary>Replaces the record at position <paramref name="i"/>, clamped into the pack; nothing when the pack is empty.</summary>
    public void SetChallenge(int i, Challenge challenge)
    {
        if (Challenges.Count == 0) return;
        Challenges[Math.Clamp(i, 0, Challenges.Count - 1)] = challenge;
    }
}
