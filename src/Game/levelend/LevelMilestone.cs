namespace Foldway.LevelEnd;

/// <summary>One level milestone as a won level sees it: its level target, the target before it and its coins.</summary>
public readonly record struct LevelMilestone(int Target, int PreviousTarget, int Reward)
{
    /// <summary>Whether winning level <paramref name="won"/> fills this milestone's bar, so its coins are earned.</summary>
    public bool IsReachedBy(int won) => Target == PreviousTarget || won >= Target;
}
