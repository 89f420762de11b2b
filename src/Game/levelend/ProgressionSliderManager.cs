using Foldway.Flow;

namespace Foldway.LevelEnd;

/// <summary>Picks the milestone of the level just won and starts the milestone bar at each showing of the level-complete screen after a win.</summary>
public class ProgressionSliderManager : Behaviour
{
    /// <summary>The caption of the milestone bar.</summary>
    public const string Message = "Complete Levels";

    /// <summary>The milestone bar.</summary>
    public ProgressionSlider? levelCompleteProgression;

    /// <summary>Level-count targets, ascending.</summary>
    public List<int> levelProgressionTargets = LevelMilestones.Targets();

    /// <summary>Coins of each target.</summary>
    public List<int> levelProgressionRewards = LevelMilestones.Rewards();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (LevelManager.Instance is not { state: LevelState.Won } || levelCompleteProgression == null || levelProgressionTargets.Count == 0) return;
        int won = GameManager.Session.LevelNumber;
        var milestone = MilestoneFor(won)!.Value;
        levelCompleteProgression.SetTarget(won - 1, won, milestone.Target, milestone.PreviousTarget, milestone.Reward, Message);
    }

    /// <summary>The milestone that level <paramref name="won"/> counts toward in this screen's tables; none without targets.</summary>
    public LevelMilestone? MilestoneFor(int won)
    {
        if (levelProgressionTargets.Count == 0) return null;
        int index = LevelMilestones.IndexFor(levelProgressionTargets, won);
        int previous = index > 0 ? levelProgressionTargets[index - 1] : 0;
        int reward = index < levelProgressionRewards.Count ? levelProgressionRewards[index] : 0;
        return new LevelMilestone(levelProgressionTargets[index], previous, reward);
    }
}
