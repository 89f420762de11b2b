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
        int index = LevelMilestones.IndexFor(levelProgressionTargets, won);
        int previous = index > 0 ? levelProgressionTargets[index - 1] : 0;
        int reward = index < levelProgressionRewards.Count ? levelProgressionRewards[index] : 0;
        levelCompleteProgression.SetTarget(won - 1, won, levelProgressionTargets[index], previous, reward, Message);
    }
}
