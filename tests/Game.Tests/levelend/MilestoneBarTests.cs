/*
 * Plays real wins against a short milestone table and reads the bar's text, its fill and the coin
 * balance before and after its animation. The level count is stored before the game boots, and the
 * table is replaced before the win, since the win picks the milestone and pays it. The last test
 * needs no game: it checks the choice of milestone against the built-in targets.
 */
using Foldway.Economy;
using Foldway.LevelEnd;
using Foldway.Saves;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The level milestone bar on the level-complete screen: which milestone a won level counts toward, its fill and its coins.</summary>
[Collection("Game")]
public sealed class MilestoneBarTests
{
    /// <summary>
    /// The fill runs between two targets: level 6 starts at (5 - 5) / (10 - 5) = 0 and ends at 1 /
    /// 5 = 0.2. Level 25 lies beyond the last target, so it keeps 20; the count before reads 24/20,
    /// while the fill stops at 1 and the final text at 20/20.
    /// </summary>
    [Theory]
    [InlineData(5, "Complete Levels (4/5)", 0.8f, "Complete Levels (5/5)", 1f, 100)]
    [InlineData(6, "Complete Levels (5/10)", 0f, "Complete Levels (6/10)", 0.2f, 0)]
    [InlineData(25, "Complete Levels (24/20)", 1f, "Complete Levels (20/20)", 1f, 500)]
    public void A_won_level_fills_its_milestone_from_the_levels_before_and_a_full_bar_pays_its_coins(
        int won, string before, float start, string after, float end, int paid)
    {
        using var game = new BoardGame(beforeBoot: () => Prefs.SetInt(PersistentKeys.levelCount, won));
        var stage = new LevelEndStage(game);
        stage.Milestones.levelProgressionTargets = [5, 10, 20];
        stage.Milestones.levelProgressionRewards = [100, 200, 500];
        int coins = CoinManager.CoinBalance;

        stage.WinToLevelComplete();
        Assert.Equal((before, start), (stage.Milestone.text!.Value, stage.Milestone.currentValue));
        game.Host.RunSeconds(4f);

        Assert.Equal((after, end), (stage.Milestone.text.Value, stage.Milestone.currentValue));
        Assert.Equal(coins + paid, CoinManager.CoinBalance);
    }

    [Fact]
    public void The_screen_shown_again_for_the_same_win_after_a_restart_does_not_pay_the_milestone_twice()
    {
        using var game = new BoardGame(beforeBoot: () => Prefs.SetInt(PersistentKeys.levelCount, 5));
        var stage = new LevelEndStage(game);
        stage.Milestones.levelProgressionTargets = [5, 10, 20];
        stage.Milestones.levelProgressionRewards = [100, 200, 500];
        int coins = CoinManager.CoinBalance;
        stage.WinToLevelComplete();
        game.Host.RunSeconds(4f);
        Assert.Equal(coins + 100, CoinManager.CoinBalance);

        var bar = stage.Milestone;
        // Replays the fill from 4 to 5 with the bar's own values: it must complete again while the
        // balance stays at one reward.
        bar.SetTarget(4, 5, bar.targetCount, bar.previousTargetCount, bar.rewardAmount, bar.message);
        game.Host.RunSeconds(4f);

        Assert.True(bar.completed);
        Assert.Equal(coins + 100, CoinManager.CoinBalance);
    }

    /// <summary>
    /// A target belongs to its own milestone: level 5 stays on index 0 and 6 moves to 1, just as 50
    /// stays on 6 and 51 moves to 7.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(50, 6)]
    [InlineData(51, 7)]
    [InlineData(5000, 44)]
    public void A_level_counts_toward_the_first_milestone_at_or_above_it_and_the_last_beyond_them_all(int level, int index) =>
        Assert.Equal(index, LevelMilestones.IndexFor(LevelMilestones.Targets(), level));
}
