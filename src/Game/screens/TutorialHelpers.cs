using Foldway.Saves;
using Foldway.Screens.Tutorial;

namespace Foldway.Screens;

/// <summary>
/// Static gates that input, dealing, collectors and lobby widgets obey while the first-time tutorial runs. Every
/// answer is read from the steps' stored states at the moment of the call; without a tutorial manager in the
/// scene (the lobby) each gate gives a fixed answer: permissive, the upgrade and collection steps not completed,
/// and <see cref="IsAnyStepActive"/> true.
/// </summary>
public static class TutorialHelpers
{
    /// <summary>Index of the collection step, the tutorial's first.</summary>
    public const int CollectionIndex = 0;

    /// <summary>Index of the deal step, whose completion ends the first stage.</summary>
    public const int DealIndex = 4;

    /// <summary>Index of the deck-unlock step.</summary>
    public const int DeckUnlockIndex = 6;

    /// <summary>Index of the collector-upgrade step.</summary>
    public const int CollectorUpgradeIndex = 7;

    /// <summary>Index of the new-board step.</summary>
    public const int NewBoardIndex = 8;

    private static TutorialManager? Manager => TutorialManager.Instance;

    private static TutorialStep? Active => Manager?.GetCurrentActiveStep();

    /// <summary>True when "tutorialComplete" is stored (any value) or the deal step is Completed; true without a tutorial.</summary>
    public static bool IsFirstStageCompleted() =>
        Manager is not { } manager || Prefs.HasKey(PersistentKeys.tutorialComplete) || manager.GetStep(DealIndex) is { IsComplete: true };

    /// <summary>
    /// <see cref="IsFirstStageCompleted"/> on a board; in a scene without the tutorial (the lobby a player reaches
    /// mid-tutorial) the stored marks decide: the finished stage, or the deal step stored Completed.
    /// </summary>
    public static bool IsFirstStageCompletedOrStored() =>
        Manager is not null ? IsFirstStageCompleted()
        : Prefs.HasKey(PersistentKeys.tutorialComplete)
          || Prefs.GetInt(PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, DealIndex), 0) == (int)TutorialStep.State.Completed;

    /// <summary>Step 0 Active, the others Inactive; nothing without a tutorial.</summary>
    public static void ResetTutorial() => Manager?.ResetTutorial();

    /// <summary>Completes every tutorial step; nothing without a tutorial.</summary>
    public static void CompleteTutorial() => Manager?.SetAllStepsCompleted();

    /// <summary>True when a step is Active, and also true without a tutorial.</summary>
    public static bool IsAnyStepActive => Manager is not { } manager || manager.IsAnyStepActive();

    /// <summary>True when every step is Completed, and true without a tutorial.</summary>
    public static bool IsTutorialCompleted => Manager is not { } manager || manager.AreAllStepsCompleted();

    /// <summary>Index of the first Active step; -1 when none is or without a tutorial.</summary>
    public static int GetActiveStepIndex => Active?.Index ?? -1;

    /// <summary>Whether a step of this index exists and is Active; false outside the list and without a tutorial.</summary>
    public static bool IsStepActive(int index) => Manager?.GetStep(index) is { IsActive: true };

    /// <summary>True when no step is Active, else whether the active step allows dealing.</summary>
    public static bool CanDeal => Active is not { } step || step.CanDeal;

    /// <summary>True when no step is Active, else whether the active step lets collectors answer.</summary>
    public static bool CanSelectCollector => Active is not { } step || step.CanSelectCollector;

    /// <summary>Whether a deck may be selected: any without an Active step or with an empty list, none for (-1, -1), else the listed ones.</summary>
    public static bool CanSelectDeck(int row, int col)
    {
        if (Active is not { } step || step.selectableDeckIndices.Count == 0) return true;
        var decks = step.selectableDeckIndices;
        if (decks.Contains((-1, -1))) return false;
        return decks.Contains((row, col));
    }

    /// <summary>True when a tap on nothing may drop the selection: no Active step, the deck-unlock step, or a step that allows any deck.</summary>
    public static bool CanUnselect => Active is not { } step || step.Index == DeckUnlockIndex || step.selectableDeckIndices.Count == 0;

    /// <summary>Whether the collector-upgrade step is Active (true when the list is too short); false without a tutorial.</summary>
    public static bool IsUpgradeTutorialActive => Manager is { } manager && manager.IsStepActive(CollectorUpgradeIndex);

    /// <summary>Whether the new-board step is Active (true when the list is too short); false without a tutorial.</summary>
    public static bool IsNewBoardTutorialActive => Manager is { } manager && manager.IsStepActive(NewBoardIndex);

    /// <summary>Whether the collector-upgrade step is Completed (true when the list is too short); false without a tutorial.</summary>
    public static bool IsUpgradeTutorialCompleted() => Manager is { } manager && manager.IsStepCompleted(CollectorUpgradeIndex);

    /// <summary>Whether the collection step is Completed (true when the list is empty); false without a tutorial.</summary>
    public static bool IsCollectionStepCompleted() => Manager is { } manager && manager.IsStepCompleted(CollectionIndex);

    /// <summary>The first-board deal: the first Idle step, else the active step, is step 0.</summary>
    public static bool IsInitialDeal() => (Manager?.GetCurrentIdleStep() ?? Active) is { Index: 0 };

    /// <summary>The deal the deal step teaches: the active step is the deal step.</summary>
    public static bool IsSecondDeal() => Active is { Index: DealIndex };

    /// <summary>The collection step's activated event; none outside the list or without a tutorial.</summary>
    public static EngineEvent? GetCollectionStepActivatedEvent() => Manager?.GetActivatedEventFor(CollectionIndex);

    /// <summary>The collection step's completed event; none outside the list or without a tutorial.</summary>
    public static EngineEvent? GetCollectionStepCompletedEvent() => Manager?.GetCompletedEventFor(CollectionIndex);
}
