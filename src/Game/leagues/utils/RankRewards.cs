namespace CorvinaStudios.Suite.Leaderboards.Fake;

/// <summary>What one final rank pays: a list of rewards, optionally shown as one closed box.</summary>
[Serializable]
public class RankRewards
{
    /// <summary>Shown as one closed box.</summary>
    public bool isBoxed;
    /// <summary>The closed box.</summary>
    public Sprite? boxSprite;
    /// <summary>The opened box.</summary>
    public Sprite? openedBoxSprite;
    /// <summary>The rewards, in the order they are paid.</summary>
    public List<LeaderboardReward> Rewards = [];

    /// <summary>A shallow copy sharing the reward list.</summary>
    public RankRewards Clone() => (RankRewards)MemberwiseClone();

    /// <summary>A shallow copy with a list of its own holding the same rewards, so entries can be added or dropped.</summary>
    public RankRewards Copy()
    {
        var copy = Clone();
        copy.Rewards = [.. Rewards];
        return copy;
    }
}
