using Foldway.Board;
using Foldway.Board.Decks;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// The authored table of the nine first-time steps: each step's name, the events that activate, complete early
/// and complete it, the decks it lets the player select, and whether collectors and dealing answer while it shows.
/// </summary>
public static class TutorialWiring
{
    private static readonly (int Row, int Col) None = (-1, -1);

    /// <summary>Wires a step by its index; an index past the table is left as the scene set it.</summary>
    public static void Wire(TutorialStep step, int index, TutorialManager manager)
    {
        var level = LevelManager.Instance;
        var board = level?.board;
        var payout = CollectorManager.CollectorConvertedToEarningsEvent;
        var stepDone = TutorialManager.TutorialStepComplete;
        var selected = InputController.DeckSelectedEvent;
        var dealStarted = LevelManager.DealSequenceStartedEvent;
        switch (index)
        {
            case 0: Set(step, "tap_to_select", level?.GameStartedEvent, selected, [(0, 3)], false, false); break;
            case 1: Set(step, "tap_to_move", stepDone, board?.CardsMovedToDeckEvent, [(0, 4)], false, false); break;
            case 2: Set(step, "collect_same_color", stepDone, selected, [(0, 4)], false, false); break;
            case 3: Set(step, "convert_to_earnings", stepDone, payout, [None], true, false); break;
            case 4: Set(step, "deal_fullscreen", stepDone, dealStarted, [None], false, true); break;
            case 5: Set(step, "deal_reminder", payout, dealStarted, [], true, true); break;
            case 6:
                Set(step, "deck_unlocked", payout, manager.DeckUnlockedInPlay, [(1, 3)], false, false);
                step.EarlyCompletionEvent = manager.DeckUnlockedInPlay;
                step.activationCondition = TutorialManager.UnlockTutorialActivationCondition;
                step.ActivationLevel = 2;
                break;
            case 7:
                Set(step, "collector_unlocked", payout, CollectorUpgrader.CollectorUpgradedEvent, [None], false, false);
                step.activationCondition = TutorialManager.CollectorUpgradeActivationCondition;
                step.ActivationLevel = 3;
                break;
            case 8: Set(step, "new_board", null, DeckSwitcher.DeckWillSwitchEvent, [], false, false); break;
        }
    }

    private static void Set(TutorialStep step, string key, EngineEvent? activation, EngineEvent? completion,
        List<(int Row, int Col)> decks, bool collector, bool deal)
    {
        step.EventKey = key;
        step.ActivationEvent = activation;
        step.CompletionEvent = completion;
        step.selectableDeckIndices.AddRange(decks);
        step.CanSelectCollector = collector;
        step.CanDeal = deal;
    }
}
