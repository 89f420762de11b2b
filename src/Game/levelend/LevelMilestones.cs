namespace Foldway.LevelEnd;

/// <summary>The shipped level milestones: 5, 10, 15, 20, 30, 40 and 50 levels, then every 25 up to 1000, paying from 250 coins up.</summary>
public static class LevelMilestones
{
    /// <summary>The level targets, ascending.</summary>
    public static List<int> Targets()
    {
        var targets = new List<int> { 5, 10, 15, 20, 30, 40, 50 };
        for (int level = 75; level <= 1000; level += 25) targets.Add(level);
        return targets;
    }

    /// <summary>The coin reward of each target: 250 for the first, 50 more for each next.</summary>
    public static List<int> Rewards() => [.. Targets().Select((_, i) => 250 + 50 * i)];

    /// <summary>
    /// The milestone a won level <paramref name="level"/> counts toward: the first target at least that level (the
    /// last target beyond them all), as the position after the last target below it.
    /// </summary>
    public static int IndexFor(IReadOnlyList<int> targets, int level)
    {
        for (int i = targets.Count - 1; i >= 0; i--)
            if (targets[i] <= level - 1) return Math.Min(i + 1, targets.Count - 1);
        return 0;
    }
}
