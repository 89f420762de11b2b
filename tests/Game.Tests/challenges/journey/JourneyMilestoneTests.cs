/*
 * Tests the lobby's milestone bar over a content journey of 10 challenges, 30 stars in all. The
 * nested Bar class owns the bed and the panel; its Complete stores a result and runs a frame so
 * the panel can follow. Claims are made through the entry's button and followed through the
 * claimed mark in Prefs, the reward popup and the coin balance. The last test shares one
 * CommitRecorder between two bars to act out a killed run and the next start.
 */
using Foldway.Challenges.Journey;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Challenges.Journey;

/// <summary>The journey's reward bar in the lobby: entries along the bar, the star count, and claim buttons that follow the collected stars.</summary>
[Collection("Game")]
public sealed class JourneyMilestoneTests
{
    /// <summary>
    /// Owns its JourneyBed, so disposing the bar ends that run of the game.
    /// </summary>
    private sealed class Bar : IDisposable
    {
        // Over <paramref name="store"/> when given: a later bar is the next start over what the earlier one committed.
        public Bar(IPrefsBackend? store = null)
        {
            Bed = new JourneyBed(JourneyContent.Json(10), store is null ? null : () =>
            {
                // The store is switched first, so that the marks below are written to it and not
                // to the one it replaces. They let the game start past its first launch and
                // tutorial.
                Prefs.UseBackend(store);
                Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
                Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
                PastTutorial.Mark();
            });
            var canvas = UiBuilder.Canvas("MilestoneTestCanvas");
            Panel = JourneyMilestoneBar.AddTo(canvas.Transform, System.Numerics.Vector2.Zero);
            // Frames for the new panel to set itself up before a test reads its entries.
            Bed.Host.RunFrames(2);
        }

        public JourneyBed Bed { get; }

        public JourneyMilestoneRewardPanel Panel { get; }

        /// <summary>
        /// Milestones are numbered from 0 in bar order: entry 0 needs 3 stars, entry 1 needs 6.
        /// </summary>
        public bool ClaimShown(int i) => Panel.milestoneEntries[i].claimButton!.GameObject.ActiveSelf;

        public void Complete(int n, int stars)
        {
            Bed.Journey.CompleteChallenge(n, stars);
            Bed.Host.RunFrames(1);
        }

        public void Dispose() => Bed.Dispose();
    }

    [Fact]
    public void Entries_sit_along_the_bar_at_their_share_of_all_stars()
    {
        using var bar = new Bar();
        float w = bar.Panel.milestoneContainer!.Rect.Width;
        Assert.Equal([3, 6], bar.Panel.milestoneEntries.Select(e => e.milestone!.StarsRequired));
        // Positions are measured from the middle of the container, so the bar starts at -w / 2.
        // The milestones lie at 3 / 30 = 0.1 and 6 / 30 = 0.2 of its width.
        Assert.Equal([-w / 2 + 0.1f * w, -w / 2 + 0.2f * w], bar.Panel.milestoneEntries.Select(e => e.Transform.LocalPosition.X));
        Assert.Equal("3", bar.Panel.milestoneEntries[0].targetStarAmountText!.Value);
        Assert.False(bar.Panel.starCountContainer!.ActiveSelf);
        Assert.False(bar.Panel.timerContainer!.ActiveSelf);
    }

    [Fact]
    public void A_claim_button_follows_the_collected_stars_also_when_a_weaker_replay_lowers_them()
    {
        using var bar = new Bar();
        bar.Complete(1, 3);
        bar.Complete(2, 3);
        Assert.Equal((true, true, "6"), (bar.ClaimShown(0), bar.ClaimShown(1), bar.Panel.starCountText!.Value));
        // 6 of the 30 stars.
        Assert.Equal(0.2f, bar.Panel.starSlider!.NormalizedValue, 3);
        // The total falls to 3 + 1 = 4: still enough for the first milestone, too few for the
        // second, so only that button goes.
        bar.Complete(2, 1);
        Assert.Equal((true, false, "4"), (bar.ClaimShown(0), bar.ClaimShown(1), bar.Panel.starCountText!.Value));
        bar.Complete(2, 3);
        Assert.True(bar.ClaimShown(1));
    }

    [Fact]
    public void A_claim_opens_the_reward_panel_once_marks_the_milestone_claimed_at_once_and_pays_on_collect()
    {
        using var bar = new Bar();
        bar.Complete(1, 3);
        int coins = CoinManager.GetCurrentBalance(Currency.Coin);
        var entry = bar.Panel.milestoneEntries[0];
        bar.Bed.Host.ClickUi(entry.claimButton!);
        // A second claim right after the click, before a frame is run here. It must not open
        // another popup, which the single panel found below confirms.
        entry.ClaimMilestone();
        bar.Bed.Host.RunFrames(2);
        // The key ends in the stars the milestone requires, 3, not in its place on the bar. It is
        // set before anything is collected.
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.challengeMilestoneClaimed + 3));
        Assert.False(bar.ClaimShown(0));
        var popup = Assert.Single(Object.FindObjectsOfType<Nimbra.Core.UI.RewardPanelUI>());
        // The popup's button grows into view, so the click waits until it is almost at full size.
        bar.Bed.Host.RunUntil(() => popup.claimButtonObject!.Transform.LocalScale.X > 0.99f, "claim button shown", 240);
        bar.Bed.Host.RunSeconds(0.2f);
        bar.Bed.Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
        // Leaves time for the reward to be paid into the balance before it is compared.
        bar.Bed.Host.RunSeconds(3f);
        Assert.Equal(coins + 500, CoinManager.GetCurrentBalance(Currency.Coin));
        Assert.False(bar.Bed.Restart().CanClaimMilestoneReward(entry.milestone!));
    }

    [Fact]
    public void The_claimed_mark_and_the_rewards_are_one_commit_so_a_kill_before_the_collect_credits_them_once_at_the_next_start()
    {
        // Outlives both bars, so the second one starts from what the first has committed.
        var store = new CommitRecorder();
        int coins;
        using (var bar = new Bar(store))
        {
            bar.Complete(1, 3);
            coins = CoinManager.GetCurrentBalance(Currency.Coin);
            // Drops the commits made by the setup and the result, so those found below come from
            // the claim.
            store.Commits.Clear();
            bar.Bed.Host.ClickUi(bar.Panel.milestoneEntries[0].claimButton!);
            bar.Bed.Host.RunFrames(2);
            Assert.Single(Object.FindObjectsOfType<Nimbra.Core.UI.RewardPanelUI>());
            // Exactly one commit writes the mark, and the pending credits are in that same commit.
            // Split in two, a kill in between could lose the reward or leave the milestone open to
            // a second claim.
            var commit = Assert.Single(store.Writing(PersistentKeys.challengeMilestoneClaimed + 3));
            Assert.Contains(PersistentKeys.pendingCredits, commit);
            // The panel still shows the reward to collect; the wallet has not been paid it yet.
            Assert.Equal(coins, CoinManager.GetCurrentBalance(Currency.Coin));
        }
        // Disposed with no quit path, as a killed process: only what was committed comes back.
        using var next = new Bar(store);
        // The new start pays the pending 500 coins by itself, with no tap, and the claim button
        // stays hidden.
        Assert.Equal((coins + 500, false), (CoinManager.GetCurrentBalance(Currency.Coin), next.ClaimShown(0)));
        Assert.False(next.Bed.Journey.CanClaimMilestoneReward(next.Panel.milestoneEntries[0].milestone!));
    }
}
