/*
 * Plays the collection event in the lobby through CollectionLobbyBed: the button appears, the
 * window starts the event, gifts open and claims pay out. Tests arrange progress through the bed,
 * or store a state and reload the lobby, then tap and compare the wallet, the claimed indices, the
 * state file and the log lines. The claim itself does the paying and the saving; the reward popup
 * that follows only displays it. CEPopupSlider.OpeningReward is static and holds back other gifts
 * and the close button while it is set.
 */
using Balancy.Models;
using Balancy.Models.LTE.Olympic;
using Events.OlympicEvent;
using Events.Universal;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Game.Tests.Fixtures;
using Foldway.Saves;
using Foldway.Sdk.Analytics;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Collection;

/// <summary>The weekly collection event played from the lobby: its button, its window's start, the milestones' gifts and their claims.</summary>
[Collection("Game")]
public sealed class CollectionWindowTests : IDisposable
{
    private readonly List<string> lines = new();

    /// <summary>
    /// The log outlives a test, so the sink added here is removed in Dispose; otherwise it would go
    /// on collecting the lines of later tests.
    /// </summary>
    public CollectionWindowTests() => Log.AddSink(OnLine);

    public void Dispose() => Log.RemoveSink(OnLine);

    private void OnLine(LogLevel level, string message) => lines.Add(message);

    /// <summary>The running cycle's identifier: its start in Unix seconds.</summary>
    private static string Cycle()
    {
        Assert.True(LiveEvents.Service.GetActiveEventByType(EventType.OlympicEvent, out var running));
        return KVDEvents.Extensions.EventExtensions.GetEventStartId(running!);
    }

    /// <summary>Stores a state of <paramref name="cycle"/>, then comes back to the lobby, whose button looks at it.</summary>
    private static void StoredAndBack(CollectionLobbyBed bed, string cycle, int count, bool started, params int[] claimed)
    {
        var state = new EventStateData(EventType.OlympicEvent, cycle, "oly", new OlympicEventProgress { CollectedCount = count, ClaimedMilestoneIndices = [.. claimed] });
        if (started) state.SetEventStarted();
        // The state must be stored before the reload, because coming back to the lobby is when a
        // state of another cycle is replaced by a fresh one.
        KVDEventSystem.GetPersonalData().SetEventState(EventType.OlympicEvent, state);
        bed.ReloadLobby();
    }

    /// <summary>Gives the running event milestones at <paramref name="targets"/> (fewer than shipped).</summary>
    private static void Milestones(params int[] targets)
    {
        Assert.True(LiveEvents.Service.GetActiveEventByType(EventType.OlympicEvent, out var running));
        var rewards = (OlympicReward)running!.EventData!.Rewards!;
        // The identifiers are cut from the end before Milestones is read, so the list matches the
        // shorter set. Three targets against the four shipped give RemoveRange(3, 1); more targets
        // than shipped would make the count negative and throw.
        rewards.unnyIdMilestones!.RemoveRange(targets.Length, rewards.unnyIdMilestones.Count - targets.Length);
        var milestones = rewards.Milestones;
        for (int i = 0; i < targets.Length; i++) milestones[i]!.Milestone = targets[i];
    }

    private static IEnumerable<bool> Openable() => CollectionLobbyBed.Items.Select(i => i.getRewardButton!.ActiveSelf);

    private static bool Badge() => CollectionLobbyBed.Button!.notification!.ActiveSelf;

    private static int Missions(string name) =>
        AnalyticsSink.Recorder.Count(r => r.Name == name && Equals(r.Parameters.GetValueOrDefault("MissionName"), "tle_olympic_event"));

    [Fact]
    public void Home_shows_the_event_button_and_its_window_starts_the_event()
    {
        using var bed = new CollectionLobbyBed();
        // Showing the button already creates a state, so this one exists but is not started. The
        // time left reads as one digit of days, then hours, with a trailing space.
        Assert.False(LiveEvents.CollectionState()!.EventStarted);
        Assert.Matches(@"^\dd \d+h $", CollectionLobbyBed.Button!.timeLeft!.Value);

        bed.OpenWindow();
        Assert.True(CollectionLobbyBed.Window!.inactive!.ActiveInHierarchy);
        Assert.StartsWith("Ends in: ", CollectionLobbyBed.Window.countdownText!.Value, StringComparison.Ordinal);
        bed.Tap("CollectionEventStartButton");
        bed.Host.RunFrames(2);

        Assert.True(LiveEvents.CollectionState()!.EventStarted);
        Assert.True(CollectionLobbyBed.Window!.active!.ActiveInHierarchy);
        Assert.Equal(4, CollectionLobbyBed.Items.Count);
        Assert.Equal(1, Missions("MissionStarted"));
        var gifts = CollectionLobbyBed.Items.Select(i => i.giftImage!.Sprite).ToList();
        // The first three gifts have pictures of their own and the fourth reuses the third's.
        Assert.Equal(3, gifts.Take(3).Distinct().Count());
        Assert.Same(gifts[2], gifts[3]);
    }

    /// <summary>
    /// A shift of -7 * 86400 seconds names a cycle one week earlier, whose count of 7 must not
    /// carry over.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(-7 * 86400, 0)]
    public void A_stored_state_of_the_running_cycle_keeps_its_progress_and_one_of_another_cycle_starts_from_zero(long shift, int kept)
    {
        using var bed = new CollectionLobbyBed();
        var cycle = Cycle();
        StoredAndBack(bed, (long.Parse(cycle, System.Globalization.CultureInfo.InvariantCulture) + shift).ToString(System.Globalization.CultureInfo.InvariantCulture), 7, true, 0);

        var state = LiveEvents.CollectionState()!;
        // For the running cycle this expects 7 cards, started, one claim; for the older one 0
        // cards, not started, no claims. The identifier is the running cycle's in both cases.
        Assert.Equal((cycle, kept, kept > 0, kept > 0 ? 1 : 0), (state.ID, LiveEvents.Progress()!.CollectedCount, state.EventStarted, LiveEvents.Progress()!.ClaimedMilestoneIndices.Count));
    }

    [Fact]
    public void Reached_milestones_are_opened_in_any_order_and_only_the_last_claim_completes_the_event()
    {
        using var bed = new CollectionLobbyBed();
        // With three milestones, a count of 25 reaches 10 and 20 but not 30, so two gifts can be
        // opened.
        Milestones(10, 20, 30);
        bed.Progress(25);
        bed.OpenWindow();
        Assert.Equal([true, true, false], Openable());
        Assert.True(Badge());

        // Index 1 is claimed before 0 on purpose: claims are kept in the order they were made, as
        // the final list of 1, 0, 2 shows.
        bed.ClaimMilestone(1);
        bed.ClaimMilestone(0);
        Assert.False(LiveEvents.CollectionState()!.EventCompleted);
        Assert.False(Badge());
        Assert.Equal([false, false, false], Openable());

        // Raises the count to 30 and restates both earlier claims, so the next claim is the third
        // of three and completes the event.
        bed.Progress(30, 1, 0);
        bed.ClaimMilestone(2);

        Assert.True(LiveEvents.CollectionState()!.EventCompleted);
        Assert.Equal([1, 0, 2], LiveEvents.Progress()!.ClaimedMilestoneIndices);
        Assert.Equal(1, Missions("MissionCompleted"));
        Assert.Null(CollectionLobbyBed.Button);
        // A card counted after completion must not send the completion report a second time.
        CollectionEventManager.Instance!.IncrementCollectedCardCount(EventType.OlympicEvent, 1);
        Assert.Equal(1, Missions("MissionCompleted"));
    }

    [Fact]
    public void A_claim_credits_its_milestone_once_writes_the_state_file_once_and_the_reward_popup_only_shows_it()
    {
        using var bed = new CollectionLobbyBed();
        bed.Progress(16);
        bed.OpenWindow();
        var coins = CoinManager.CoinBalance;
        bed.OpenGift(0);
        // Taken once the gift panel is open, so the difference counts the writes of the claiming
        // tap alone.
        var writes = StateSaves.Writes;

        bed.Tap("Gift");

        // The coins are already in the wallet at the tap on the gift, before the popup's own
        // button is pressed; the same total is checked again after that button.
        Assert.Equal(coins + 5000, CoinManager.CoinBalance);
        Assert.Equal(1, StateSaves.Writes - writes);
        var stored = new global::Events.EventPersonalData();
        stored.Deserialize(File.ReadAllText(Path.Combine(DataFolder.Path, KVDEventSystem.FileName)));
        Assert.True(stored.TryGetEventData(EventType.OlympicEvent, out var state));
        Assert.True(state!.TryGetEventData<CEProgress>(out var progress));
        Assert.Equal([0], progress!.ClaimedMilestoneIndices);
        // The pending claim is kept as the cycle's identifier, a colon and the milestone's index,
        // here 0.
        Assert.Equal(Cycle() + ":0", Prefs.GetString(PersistentKeys.collectionEventPendingClaim));
        bed.Host.RunSeconds(2f);
        bed.Tap("ClaimButton");
        bed.Host.RunSeconds(1.5f);
        Assert.Equal(coins + 5000, CoinManager.CoinBalance);
        Assert.False(CEPopupSlider.OpeningReward);
    }

    [Fact]
    public void A_reward_popup_left_uncollected_by_a_lobby_reload_pays_nothing_more_and_blocks_no_later_claim()
    {
        using var bed = new CollectionLobbyBed();
        bed.Progress(45);
        bed.OpenWindow();
        // A count of 45 reaches the targets 15 and 40, worth 5000 coins and 10 gems, so both
        // totals are noted before anything is claimed.
        var (coins, gems) = (CoinManager.CoinBalance, CoinManager.GemBalance);
        bed.OpenGift(0);
        bed.Tap("Gift");
        bed.Host.RunSeconds(2f);
        Assert.True(CEPopupSlider.OpeningReward);

        // The popup is still open, with the flag set. The reload has to clear it, or the claim of
        // the second gift below would be held back.
        bed.ReloadLobby();
        Assert.False(CEPopupSlider.OpeningReward);
        bed.OpenWindow();
        bed.ClaimMilestone(1);

        Assert.Equal((coins + 5000, gems + 10), (CoinManager.CoinBalance, CoinManager.GemBalance));
        Assert.Equal([0, 1], LiveEvents.Progress()!.ClaimedMilestoneIndices);
    }

    [Fact]
    public void While_a_gift_is_opening_another_milestone_and_the_close_button_wait()
    {
        using var bed = new CollectionLobbyBed();
        bed.Progress(45);
        bed.OpenWindow();
        // Sets the flag by hand to stand for a gift in the middle of opening, without playing its
        // animation.
        CEPopupSlider.OpeningReward = true;

        bed.OpenGift(1);
        bed.Tap("CollectionEventCloseButton");
        bed.Host.RunFrames(2);

        Assert.Empty(LiveEvents.Progress()!.ClaimedMilestoneIndices);
        Assert.False(CollectionLobbyBed.Slider.giftClaimPanel!.content!.ActiveSelf);
        Assert.True(CollectionLobbyBed.Window!.IsActive());
    }

    [Fact]
    public void Claims_outside_the_milestones_or_repeated_do_not_count_toward_completion_and_are_logged()
    {
        using var bed = new CollectionLobbyBed();
        // After index 2 is claimed the list has five entries for four milestones, but only 0, 1
        // and 2 are distinct and in range. Completion therefore waits for 3, where a plain count
        // of entries would have ended the event early.
        bed.Progress(200, 0, 0, 1, 9);
        bed.OpenWindow();

        bed.ClaimMilestone(2);

        Assert.False(LiveEvents.CollectionState()!.EventCompleted);
        Assert.Equal([0, 0, 1, 9, 2], LiveEvents.Progress()!.ClaimedMilestoneIndices);
        Assert.Contains(lines, l => l.Contains("claimed milestone 9 is outside the 4 milestones", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("milestone 0 is claimed twice", StringComparison.Ordinal));
        bed.ClaimMilestone(3);
        Assert.True(LiveEvents.CollectionState()!.EventCompleted);
    }

    [Fact]
    public void An_unknown_reward_item_is_left_out_of_its_milestone_and_a_missing_milestone_keeps_the_others_in_their_places()
    {
        using var bed = new CollectionLobbyBed();
        Assert.True(LiveEvents.Service.GetActiveEventByType(EventType.OlympicEvent, out var running));
        var rewards = (OlympicReward)running!.EventData!.Rewards!;
        var first = rewards.Milestones[0]!.Reward!;
        // The unknown item is added beside the real ones, so the milestone still has its 5000
        // coins to pay while the extra entry pays nothing.
        first.Items = [.. first.Items, new Balancy.Models.SmartObjects.ItemWithAmount { unnyIdItem = "no-such-item", count = 3 }];
        // The identifier is replaced, not removed, so index 2 still means the milestone at 80 and
        // the claimed indices keep their meaning.
        rewards.unnyIdMilestones![1] = "no-such-milestone";
        bed.Progress(100);
        bed.OpenWindow();
        var (coins, gems) = (CoinManager.CoinBalance, CoinManager.GemBalance);

        bed.ClaimMilestone(2);
        bed.ClaimMilestone(0);

        // Index 2 pays 20000 coins and 20 gems, index 0 pays 5000 coins; the missing milestone
        // between them adds nothing.
        Assert.Equal((coins + 20000 + 5000, gems + 20), (CoinManager.CoinBalance, CoinManager.GemBalance));
        Assert.Equal([2, 0], LiveEvents.Progress()!.ClaimedMilestoneIndices);
        Assert.Contains(lines, l => l.Contains("the reward item no-such-item is not in the inventory", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("milestone 1 has no record", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_count_below_zero_reads_zero_with_a_log_line()
    {
        using var bed = new CollectionLobbyBed();
        StoredAndBack(bed, Cycle(), -40, true);

        Assert.Equal(0, LiveEvents.Progress()!.CollectedCount);
        Assert.Contains(lines, l => l.Contains("a stored collected count of -40 reads 0", StringComparison.Ordinal));
        // The window has to show the corrected count too, not the stored -40.
        bed.OpenWindow();
        Assert.Equal("0", CollectionLobbyBed.Slider.countText!.Value);
    }

    [Fact]
    public void An_idle_lobby_frame_with_the_event_button_and_its_window_open_allocates_nothing()
    {
        using var bed = new CollectionLobbyBed();
        bed.Progress(45, 0);
        bed.OpenWindow();
        // Lets the opening of the window finish, so that its one-time allocations fall before the
        // measurement.
        bed.Host.RunSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.RunFrames(180);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Confirms that the window stayed open through the measured frames; if it had closed, zero
        // bytes would say nothing about it.
        Assert.True(CollectionLobbyBed.Window!.IsActive());
    }
}
