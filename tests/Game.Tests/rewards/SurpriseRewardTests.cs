/*
 * Follows a surprise reward from its free option to its paid repeat, using the chest popup, and
 * ends with the repair of a bad stored spin count. GetReward claims the free option, and about two
 * seconds later the ad or ticket option replaces it; only then does declining close the popup. The
 * stored count starts at 1 and rises by one per claimed reward, so the tests use it to detect
 * double claims.
 */
using Foldway.Economy;
using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Rewards.Surprise;
using Foldway.Saves;
using Foldway.Screens;

namespace Foldway.Game.Tests.Rewards;

/// <summary>The free-then-paid flow the chest and the wheel share: counts, guards against double taps, and the close.</summary>
[Collection("Game")]
public sealed class SurpriseRewardTests : IDisposable
{
    private readonly RewardBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_first_chest_reads_a_count_of_1_and_stores_2_after_its_free_opening_however_often_it_is_tapped()
    {
        var chest = bed.OpenChest();
        // Has to come before Count is read, because that read is what writes the first 1 to the
        // prefs.
        Assert.False(Prefs.HasKey(PersistentKeys.noOfChestRewards));
        Assert.Equal(1, chest.Count);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.noOfChestRewards));

        bed.Tap(chest, "OpenChest");
        bed.Tap(chest, "OpenChest");
        // Two taps and a direct call all aim at the same free opening, so the count may go only
        // from 1 to 2.
        chest.GetReward();

        Assert.Equal(2, chest.Count);
        bed.Seconds(2.1f);
        Assert.Equal(SurpriseRewardPopup.PurchaseType.RV, chest.purchaseType);
        Assert.Equal(2, chest.Count);
    }

    [Fact]
    public void A_decline_while_the_free_option_shows_is_ignored_and_after_it_closes_the_popup_once()
    {
        var chest = bed.OpenChest();
        chest.DeclineReward();
        bed.Seconds(1f);
        Assert.Contains("ChestPopup", bed.Open());

        chest.GetReward();
        bed.Seconds(2.1f);
        bed.Tap(chest, "NoThanks");
        bed.Seconds(1f);
        Assert.Empty(bed.Open());
        Assert.Equal(2, chest.Count);
    }

    [Fact]
    public void A_ticket_presents_the_paid_repeat_once_and_the_popup_closes_without_another_offer()
    {
        CoinManager.SetBalance(Currency.SkipIt, 3);
        var chest = bed.OpenChest();
        chest.GetReward();
        bed.Seconds(2.1f);

        chest.GetRewardWithSkipIt();
        chest.GetRewardWithSkipIt();
        // A late ad payout on top of two ticket calls must not pay again: one ticket is spent (3
        // to 2) and the count goes from 2 to 3.
        chest.PayRewardedRepeat();

        Assert.Equal(2, CoinManager.GetCurrentBalance(Currency.SkipIt));
        Assert.Equal(3, chest.Count);
        bed.Seconds(3.6f);
        Assert.Empty(bed.Open());
    }

    [Fact]
    public void Closing_after_a_won_level_leads_to_the_level_complete_screen_and_the_next_level_starts_once_on_the_same_board()
    {
        var level = bed.Bed.Level;
        int starts = 0;
        level.GameStartedEvent.AddListener(() => starts++);
        level.WinGame();
        LevelEndFlow.FinalCheckpointReached();
        bed.Seconds(1f);
        // Switches off the popup at index 0 directly, so that closing the chest, and not that
        // popup, leads on to level complete.
        UIManager.Instance!.popups[0]!.SetActive(false);
        var chest = bed.OpenChest();
        chest.GetReward();
        bed.Seconds(2.1f);

        chest.DeclineReward();
        chest.DeclineReward();
        bed.Seconds(1f);
        Assert.True(LevelCompleteScreen.IsOpen);
        // Closing the reward only reaches the level-complete screen; the next level waits for
        // Continue, even after two declines.
        Assert.Equal(0, starts);
        LevelEndFlow.Continue("test");
        bed.Seconds(1f);

        Assert.Equal(1, starts);
        Assert.Equal(LevelState.Playing, level.state);
    }

    [Theory]
    [InlineData("text", "text")]
    [InlineData("-4", "-4")]
    public void An_unreadable_or_negative_spin_count_reads_1_and_its_text_is_kept_aside(string stored, string keptAside)
    {
        // Stores each row in its own type: "-4" parses and is saved as a number, "text" as a
        // string. Both must be replaced by 1.
        if (int.TryParse(stored, out var number)) Prefs.SetInt(PersistentKeys.noOfSpinRewards, number);
        else Prefs.SetString(PersistentKeys.noOfSpinRewards, stored);

        Assert.Equal(1, SurpriseCounts.Get(SurpriseReward.spin));
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.noOfSpinRewards));
        Assert.Equal(keptAside, Prefs.GetString(PersistentKeys.noOfSpinRewards + ".unreadable"));
    }
}
