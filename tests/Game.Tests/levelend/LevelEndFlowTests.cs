/*
 * Tests that a won level leads to the next one exactly once, however taps, ticket claims, ads and
 * closing popups overlap. The constructor starts counting level starts before the win and
 * remembers the level number; a test then brings the stage to the level-complete screen, taps in
 * some order and checks balances and the start count. The multiplier module sweeps a pin over
 * reward cells, and a claim stops it and pays the amount of the active cell. Coins are read after
 * the screen opens, so the differences show just what the claim paid.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Services.Ads;

namespace Foldway.Game.Tests.LevelEnd;

/// <summary>The level-complete screen and the one way on from a won level, whatever the player taps and in whatever order.</summary>
[Collection("Game")]
public sealed class LevelEndFlowTests : IDisposable
{
    private readonly BoardGame game = new();
    private readonly LevelEndStage stage;
    private readonly int level;

    public LevelEndFlowTests()
    {
        stage = new LevelEndStage(game).CountStarts();
        level = GameManager.CurrentLevel;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits four seconds before comparing, so that a second start arriving late would be counted
    /// too.
    /// </summary>
    private void AssertNextLevelStartedOnce()
    {
        game.Host.RunSeconds(4f);
        Assert.Equal((1, LevelState.Playing, level + 1, false), (stage.Starts, game.Level.state, GameManager.CurrentLevel, LevelCompleteScreen.IsOpen));
    }

    [Fact]
    public void Two_taps_on_continue_start_the_next_level_once()
    {
        stage.WinToLevelComplete();
        stage.Tap("ContinueButton");
        stage.Tap("ContinueButton");
        AssertNextLevelStartedOnce();
    }

    [Fact]
    public void A_second_ticket_claim_takes_no_ticket_and_pays_nothing_more()
    {
        // Two tickets are given so that the second tap could be paid for; one left afterwards
        // shows that it was refused.
        CoinManager.SetBalance(Currency.SkipIt, 2);
        stage.WinToLevelComplete();
        int coins = CoinManager.CoinBalance;
        stage.Tap("MultiplierTicketButton");
        // The first tap has stopped the pin, so the active cell is the one being paid.
        int extra = stage.Module.multiplierCells[stage.Module.activeIndex].rewardAmount;
        stage.Tap("MultiplierTicketButton");

        Assert.Equal((1, coins + extra), (CoinManager.SkipItBalance, CoinManager.CoinBalance));
        Assert.Equal(0, stage.Module.pendingRewardAmount);
        AssertNextLevelStartedOnce();
    }

    [Fact]
    public void A_ticket_tapped_while_the_ad_claim_runs_is_refused_and_the_ad_pays_once()
    {
        CoinManager.SetBalance(Currency.SkipIt, 1);
        RewardedAdStub.SetReady(true);
        stage.WinToLevelComplete();
        int coins = CoinManager.CoinBalance;
        stage.Tap("MultiplierAdButton");
        int extra = stage.Module.multiplierCells[stage.Module.activeIndex].rewardAmount;
        // Falls between the start and the end of the ad. The ticket has to remain, and the reward
        // is paid when the ad ends as watched.
        stage.Tap("MultiplierTicketButton");
        AdPlayer.End(game.Host, watched: true);

        Assert.Equal((1, coins + extra), (CoinManager.SkipItBalance, CoinManager.CoinBalance));
        AssertNextLevelStartedOnce();
    }

    [Fact]
    public void Without_a_ticket_the_ticket_claim_looks_disabled_and_turns_on_when_one_arrives()
    {
        CoinManager.SetBalance(Currency.SkipIt, 0);
        stage.WinToLevelComplete();
        var ticket = stage.Panel.GetComponentsInChildren<Foldway.Engine.UI.Button>(true).First(b => b.GameObject.Name == "MultiplierTicketButton");
        // The button follows the balance when a frame runs, so a step is needed after each change
        // of tickets.
        game.Host.Step();
        Assert.False(ticket.IsInteractable());

        CoinManager.SetBalance(Currency.SkipIt, 1);
        game.Host.Step();
        Assert.True(ticket.IsInteractable());
    }

    [Fact]
    public void A_claim_after_continue_takes_nothing()
    {
        CoinManager.SetBalance(Currency.SkipIt, 1);
        stage.WinToLevelComplete();
        int coins = CoinManager.CoinBalance;
        stage.Tap("ContinueButton");
        game.Host.RunSeconds(0.5f);
        // Calls the module directly, past the buttons, as a late callback could. Continue has
        // already settled the screen, so neither ticket nor coins may change.
        stage.Module.Stop(true);
        MultiplierRewardModule.GrantReward(Reward.LevelEndMultiplier);

        Assert.Equal((1, coins), (CoinManager.SkipItBalance, CoinManager.CoinBalance));
        AssertNextLevelStartedOnce();
    }

    [Fact]
    public void A_surprise_popup_going_on_before_the_bar_ends_is_left_to_the_bar_and_after_the_screen_changes_nothing()
    {
        // Before the win this call has no effect: the level is still being played and nothing has
        // started.
        LevelEndFlow.RewardClosed("chest");
        game.Host.RunSeconds(0.5f);
        Assert.Equal((LevelState.Playing, 0), (game.Level.state, stage.Starts));

        stage.WinToLevelComplete();
        // Once the screen is open, repeated calls, before and after the tap on Continue, must not
        // add a second start.
        LevelEndFlow.RewardClosed("chest");
        LevelEndFlow.ShowLevelComplete();
        stage.Tap("ContinueButton");
        LevelEndFlow.RewardClosed("wheel");
        AssertNextLevelStartedOnce();
    }

    /// <summary>
    /// One case has an ad that is closed early, the other has none ready. Both end unclaimed with
    /// the coins unchanged and the pin moving again, so the player can still choose.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_ad_claim_that_ends_without_a_reward_or_finds_no_ad_lets_the_pin_sweep_on(bool adReady, bool watched)
    {
        RewardedAdStub.SetReady(adReady);
        stage.WinToLevelComplete();
        int coins = CoinManager.CoinBalance;
        stage.Tap("MultiplierAdButton");
        Assert.False(stage.Module.IsSweeping);
        if (adReady) AdPlayer.End(game.Host, watched);
        else game.Host.RunSeconds(1.2f);

        Assert.Equal((true, false, coins), (stage.Module.IsSweeping, stage.Module.IsClaimed, CoinManager.CoinBalance));
        Assert.True(LevelCompleteScreen.IsOpen);
    }

    [Fact]
    public void The_earning_counts_up_while_the_pin_sweeps_over_the_cells()
    {
        stage.WinToLevelComplete();
        var module = stage.Module;
        game.Host.RunSeconds(2f);
        // Read two seconds in, while the count is still running: it has left 0 but not reached
        // 100.
        int mid = module.earnedCoins;
        var seen = new HashSet<int>();
        for (int i = 0; i < 120; i++)
        {
            game.Host.Step();
            seen.Add(module.activeIndex);
        }

        Assert.InRange(mid, 1, 99);
        Assert.Equal(100, module.earnedCoins);
        Assert.Equal("100", module.earnedCoinsText!.Value);
        // Within 120 steps the pin has to visit all seven cells; the set drops repeats and Order
        // sorts them for the comparison.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], seen.Order());
        // The amount shown belongs to the cell under the pin at that moment, so the text has to
        // follow the sweep.
        Assert.Equal(module.multiplierCells[module.activeIndex].MoreText, module.rewardAmountTexts[0]!.Value);
    }
}
