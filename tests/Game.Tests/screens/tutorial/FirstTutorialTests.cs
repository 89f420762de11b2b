/*
 * Plays the first-time tutorial on a booted board and checks step states, stored progress, which
 * decks answer and the missions sent to analytics. Each test goes through Boot, which clears the
 * recorder and seeds stored values before the tutorial reads them. The test then taps decks or
 * raises events by hand and compares the nine step states. Started and Finished parse the recorder
 * again at each access, so they cover everything sent since boot.
 */
using System.Text.Json;
using Foldway.Board;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Screens.Tutorial;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Screens.Tutorial;

[Collection("Game")]
public class FirstTutorialTests : IDisposable
{
    private const TutorialStep.State Inactive = TutorialStep.State.Inactive, Idle = TutorialStep.State.Idle,
        Active = TutorialStep.State.Active, Completed = TutorialStep.State.Completed;

    private BoardGame? game;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The recorder is cleared before the seeding callback, so earlier tests' records cannot be
    /// counted. The game is kept in the field so that Dispose ends it even when an assertion
    /// throws.
    /// </summary>
    private BoardGame Boot(Action? beforeBoot = null) => game = new BoardGame(() => { AnalyticsSink.Recorder.Clear(); beforeBoot?.Invoke(); }, freshTutorial: true);

    // The first-time-user missions the analytics received, by step name.
    private static List<string> Started => Ftue("MissionStarted");

    private static List<string> Finished => Ftue("MissionCompleted");

    /// <summary>
    /// Filters the publisher channel by event name and by a MissionType of "ftue", then returns the
    /// mission names in recorded order. Duplicates are kept, which is how a mission sent twice
    /// makes a test fail. GetProperty throws when a record with that event name lacks MissionType.
    /// </summary>
    private static List<string> Ftue(string eventName) =>
    [
        .. AnalyticsSink.Recorder.OnChannel("publisher").Where(r => r.Name == eventName)
            .Select(r => JsonDocument.Parse(AnalyticsProbe.Own(r)).RootElement)
            .Where(j => j.GetProperty("MissionType").GetString() == "ftue")
            .Select(j => j.GetProperty("MissionName").GetString()!),
    ];

    private static TutorialManager Manager => TutorialManager.Instance!;

    [Fact]
    public void A_fresh_install_shows_the_first_step_on_the_tutorial_deal_and_sends_its_start_once()
    {
        Boot();
        Assert.Equal([Active, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive], TutorialFollower.States());
        Assert.True(Manager.GetStep(0)!.content!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(TutorialManager.TutorialStartedSentKey("tap_to_select")));
        Assert.Equal(["tap_to_select"], Started);
        // The tutorial deal: a long run on (0, 3) and the same colour on (0, 4) to move it onto.
        var (from, onto) = (Piles.Deck(0, 3), Piles.Deck(0, 4));
        Assert.Equal(8, from.CardCount);
        Assert.Equal(from.TopCard!.color, onto.TopCard!.color);
    }

    [Fact]
    public void A_frame_of_the_board_with_the_hand_tapping_over_a_deck_allocates_nothing()
    {
        Boot();
        game!.Host.RunSeconds(1f);
        // Measured only after a second of play, so one-time allocations of boot and the first
        // frames stay out of the count. Nothing between the two readings may allocate on this
        // thread, test code included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Manager.GetStep(0)!.content!.ActiveSelf);
    }

    [Fact]
    public void Only_the_pointed_deck_answers_and_selecting_it_shows_the_next_step_inside_the_same_tap()
    {
        Boot();
        // -2 cannot be confused with -1, which GetActiveStepIndex gives when no step is active, so
        // an unchanged -2 proves the listener never ran.
        int seenStep = -2;
        InputController.DeckSelectedEvent.AddListener(() => seenStep = TutorialHelpers.GetActiveStepIndex);
        Piles.Tap(game!.Host, Piles.Deck(0, 4));
        Piles.Tap(game.Host, Piles.Deck(0, 2));
        Assert.Null(InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(-2, seenStep);

        Piles.Tap(game.Host, Piles.Deck(0, 3));
        // The index was captured inside the selection event, so 1 means step 0 had already given
        // way to step 1 when this listener ran, not some frames later.
        Assert.Equal(1, seenStep);
        Assert.Same(Piles.Deck(0, 3), InputController.Instance!.BoardInput.selectedDeck);
        Assert.False(Manager.GetStep(0)!.content!.ActiveSelf);
        Assert.True(Manager.GetStep(1)!.content!.ActiveSelf);
    }

    [Fact]
    public void Following_the_hand_teaches_select_move_collect_pay_out_and_deal_and_ends_the_first_stage()
    {
        Boot();
        bool storedBeforeDealEvent = false;
        // The listener runs on each step completion and keeps a true once seen. It turns true only
        // if the stored key exists while the event for step 4 or a later one is being raised.
        // Reading the key after the stage could not show that it was written before listeners
        // heard.
        TutorialManager.TutorialStepComplete.AddListener(() =>
        {
            if (Manager.GetStep(4)!.IsComplete) storedBeforeDealEvent |= Prefs.HasKey(PersistentKeys.tutorialComplete);
        });
        long coins = CoinManager.CoinBalance;
        TutorialFollower.PlayFirstStage(game!.Host);

        // Step 5 is the reminder to deal: finishing step 4 moves it to Idle, where it waits for
        // its own trigger, and the steps after it stay Inactive.
        Assert.Equal([Completed, Completed, Completed, Completed, Completed, Idle, Inactive, Inactive, Inactive], TutorialFollower.States());
        Assert.True(storedBeforeDealEvent);
        Assert.Equal(1, Prefs.GetInt(PersistentKeys.tutorialComplete));
        Assert.True(CoinManager.CoinBalance > coins);
        string[] firstStage = ["tap_to_select", "tap_to_move", "collect_same_color", "convert_to_earnings", "deal_fullscreen"];
        Assert.Equal(firstStage, Started);
        Assert.Equal(firstStage, Finished);
    }

    [Fact]
    public void A_popup_hides_the_active_step_until_the_next_step_event_shows_it_again()
    {
        Boot();
        Piles.Tap(game!.Host, Piles.Deck(0, 3));
        Piles.Tap(game.Host, Piles.Deck(0, 4));
        Piles.Settle(game.Host);
        var step = Manager.GetStep(2)!;
        Assert.True(step.IsActive);

        // The event is raised directly, so no real popup is needed. The step drops to Idle rather
        // than Completed, and with no active step even deck (0, 0), which the tutorial does not
        // point at, may be selected.
        UIManager.PopUpActivatedEvent.Invoke();
        Assert.True(step.IsIdle);
        Assert.False(step.content!.ActiveSelf);
        Assert.True(TutorialHelpers.CanSelectDeck(0, 0));

        TutorialManager.TutorialStepComplete.Invoke();
        Assert.True(step.IsActive);
        Assert.True(step.content.ActiveSelf);
        // The step has been activated twice by now, yet its start is recorded once, because
        // showing a step again is not a new start.
        Assert.Single(Started, "collect_same_color");
    }

    [Fact]
    public void A_restart_mid_step_starts_the_tutorial_over_without_sending_any_start_again()
    {
        Boot(() =>
        {
            foreach (var (index, key) in new[] { (0, "tap_to_select"), (1, "tap_to_move"), (2, "collect_same_color") })
            {
                // A stored 3 reads back as Completed, so steps 0 and 1 are done and step 2 is left
                // part way. The first stage as a whole is not finished, so boot drops this
                // progress and begins at step 0. The sent markers are kept apart from the step
                // states, which is why no start goes out again.
                Prefs.SetInt(StepKey(index), index < 2 ? 3 : 2);
                Prefs.SetInt(TutorialManager.TutorialStartedSentKey(key), 1);
            }
        });
        Assert.Equal([Active, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive, Inactive], TutorialFollower.States());
        Assert.Empty(Started);
    }

    [Fact]
    public void Completing_every_step_raises_nine_step_events_and_reports_only_the_step_that_was_shown()
    {
        Boot();
        int events = 0;
        TutorialManager.TutorialStepComplete.AddListener(() => events++);
        TutorialHelpers.CompleteTutorial();
        // One event for each of the nine steps, including those never shown. Only step 0 had been
        // activated by boot, so it alone is reported as finished.
        Assert.Equal(9, events);
        Assert.All(TutorialFollower.States(), s => Assert.Equal(Completed, s));
        Assert.Equal(["tap_to_select"], Finished);
        Assert.True(TutorialHelpers.IsTutorialCompleted);
    }

    [Fact]
    public void Unlocking_a_deck_completes_the_deck_step_early_without_analytics_and_the_upgrade_step_waits()
    {
        Boot(() =>
        {
            // Steps 0 to 5 are stored as Completed, which leaves step 6, the deck unlock, as the
            // first unfinished one. It is still Inactive when the deck is bought, so it completes
            // without having been shown and sends neither a start nor a finish. Step 7 then moves
            // to Idle.
            for (int i = 0; i <= 5; i++) Prefs.SetInt(StepKey(i), 3);
        });
        Assert.Equal(Inactive, Manager.GetStep(6)!.GetState());
        Piles.Unlock(Piles.Deck(1, 3));
        Assert.Equal([Completed, Completed, Completed, Completed, Completed, Completed, Completed, Idle, Inactive], TutorialFollower.States());
        Assert.DoesNotContain("deck_unlocked", Started.Concat(Finished));
    }

    [Theory]
    [InlineData("7", Completed)]
    [InlineData("99", Completed)]
    [InlineData("-5", Inactive)]
    [InlineData("two", Inactive)]
    public void A_stored_step_state_out_of_range_or_not_a_number_reads_clamped_and_the_board_plays(string stored, TutorialStep.State expected)
    {
        Boot(() =>
        {
            for (int i = 0; i <= 6; i++) Prefs.SetInt(StepKey(i), 3);
            // A number is stored as an integer and anything else as a string, so "two" tests a
            // value of the wrong type. 7 and 99 clamp down to Completed, -5 clamps up to Inactive,
            // and "two" reads as Inactive.
            if (int.TryParse(stored, out int number)) Prefs.SetInt(StepKey(7), number);
            else Prefs.SetString(StepKey(7), stored);
        });
        Assert.Equal(expected, Manager.GetStep(7)!.GetState());
        Assert.Equal(LevelState.Playing, game!.Level.state);
        Assert.Equal(-1, TutorialHelpers.GetActiveStepIndex);
    }

    private static string StepKey(int index) => PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, index);
}
