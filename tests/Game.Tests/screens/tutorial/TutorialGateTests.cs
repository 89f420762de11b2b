/*
 * Checks the answers TutorialHelpers gives about what the player may do: with no tutorial at all,
 * with one chosen step active and with two active. The first test asks on a freshly reset engine.
 * The others boot a fresh tutorial and either set step states directly, mostly through Show, or
 * tap the board.
 */
using Foldway.Board;
using Foldway.Flow;
using Foldway.Saves;
using Foldway.Screens;
using Foldway.Screens.Tutorial;

namespace Foldway.Game.Tests.Screens.Tutorial;

[Collection("Game")]
public class TutorialGateTests : IDisposable
{
    private BoardGame? game;

    /// <summary>
    /// The game is ended first, then the engine is reset. The first test makes no game, so the
    /// field may be null here.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        EngineReset.ResetAll();
    }

    [Fact]
    public void Without_a_tutorial_every_gate_is_open_yet_a_step_counts_as_active_and_the_upgrade_and_collection_steps_as_not_done()
    {
        // Reset again inside the test so that no manager left by an earlier one can answer.
        EngineReset.ResetAll();
        // The defaults do not agree with each other: a step counts as active here, yet
        // GetActiveStepIndex below is -1. Callers cannot work out one from the other.
        Assert.True(TutorialHelpers.IsAnyStepActive);
        Assert.True(TutorialHelpers.CanDeal && TutorialHelpers.CanSelectDeck(0, 0) && TutorialHelpers.CanSelectCollector && TutorialHelpers.CanUnselect);
        Assert.True(TutorialHelpers.IsTutorialCompleted && TutorialHelpers.IsFirstStageCompleted());
        Assert.False(TutorialHelpers.IsUpgradeTutorialCompleted() || TutorialHelpers.IsCollectionStepCompleted());
        Assert.False(TutorialHelpers.IsUpgradeTutorialActive || TutorialHelpers.IsNewBoardTutorialActive || TutorialHelpers.IsStepActive(0));
        Assert.False(TutorialHelpers.IsInitialDeal() || TutorialHelpers.IsSecondDeal());
        Assert.Equal(-1, TutorialHelpers.GetActiveStepIndex);
        Assert.Null(TutorialHelpers.GetCollectionStepActivatedEvent());
        // With no manager there is nothing to reset or complete; the check is that neither call
        // throws.
        TutorialHelpers.ResetTutorial();
        TutorialHelpers.CompleteTutorial();
    }

    /// <summary>
    /// Each row is one active step and the answers expected from it. Step 0 opens only deck (0, 3),
    /// step 3 only the collector, and step 6 deck (1, 3) plus unselecting. Step 5 opens everything
    /// listed, so it guides without blocking.
    /// </summary>
    public static TheoryData<int, bool, bool, bool, bool, bool, bool> ActiveSteps => new()
    {
        // step, (0,3), (0,4), (1,3), collector, deal, unselect
        { 0, true, false, false, false, false, false },
        { 3, false, false, false, true, false, false },
        { 5, true, true, true, true, true, true },
        { 6, false, false, true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(ActiveSteps))]
    public void The_active_step_decides_which_deck_collector_and_deal_answer(int index, bool deck03, bool deck04, bool deck13, bool collector, bool deal, bool unselect)
    {
        game = new BoardGame(freshTutorial: true);
        Show(index);
        Assert.Equal(index, TutorialHelpers.GetActiveStepIndex);
        Assert.Equal((deck03, deck04, deck13), (TutorialHelpers.CanSelectDeck(0, 3), TutorialHelpers.CanSelectDeck(0, 4), TutorialHelpers.CanSelectDeck(1, 3)));
        Assert.Equal((collector, deal, unselect), (TutorialHelpers.CanSelectCollector, TutorialHelpers.CanDeal, TutorialHelpers.CanUnselect));
        Assert.True(TutorialHelpers.IsAnyStepActive);
        Assert.Equal(index == TutorialHelpers.DealIndex, TutorialHelpers.IsSecondDeal());
    }

    [Fact]
    public void Two_active_steps_answer_the_lower_and_a_stored_first_stage_flag_of_any_value_counts()
    {
        game = new BoardGame(freshTutorial: true);
        var manager = TutorialManager.Instance!;
        // Boot has already made step 0 active, so two are active now and the lower index, 0, is
        // the answer.
        manager.GetStep(5)!.SetState(TutorialStep.State.Active, true);
        Assert.Equal(0, TutorialHelpers.GetActiveStepIndex);
        Assert.True(TutorialHelpers.IsInitialDeal());
        Assert.False(TutorialHelpers.IsFirstStageCompleted());
        // Even the text "no" makes the stage count as completed: what matters is that the key
        // exists, not its value.
        Prefs.SetString(PersistentKeys.tutorialComplete, "no");
        Assert.True(TutorialHelpers.IsFirstStageCompleted());
    }

    [Fact]
    public void Taps_on_nothing_or_on_deal_change_nothing_while_the_step_asks_for_a_deck()
    {
        game = new BoardGame(freshTutorial: true);
        // This tap completes step 0, so step 1 now waits for a deck to move onto. Neither empty
        // space nor the deal button is a valid answer to it.
        Piles.Tap(game.Host, Piles.Deck(0, 3));
        int cards = Piles.Board.decks.Sum(d => d.CardCount);
        game.Host.TapWorld(new System.Numerics.Vector3(0f, 0f, 40f));
        game.Host.TapWorld(LevelManager.Instance!.dealButton!.Transform.Position);
        // Time for a deal to play out if one had wrongly begun; its cards would then raise the
        // total compared below.
        game.Host.RunSeconds(3f);
        Assert.Same(Piles.Deck(0, 3), InputController.Instance!.BoardInput.selectedDeck);
        Assert.Equal(cards, Piles.Board.decks.Sum(d => d.CardCount));
        Assert.Equal(1, TutorialHelpers.GetActiveStepIndex);
    }

    // Only the given step shows: every other step back to Inactive.
    private static void Show(int index)
    {
        var manager = TutorialManager.Instance!;
        // The rest must be cleared because the lowest active index wins: with step 0 left active
        // from boot, a test of step 3 would get step 0's answers.
        foreach (var step in manager.Steps) step.SetState(TutorialStep.State.Inactive, true);
        manager.GetStep(index)!.SetState(TutorialStep.State.Active, true);
    }
}
