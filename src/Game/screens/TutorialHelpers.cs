
namespace Foldway;

/// <summary>
/// Static gates that input, dealing, collectors and lobby widgets obey while the first-time tutorial runs.
/// No scene has a tutorial manager yet, so every gate answers as "without a tutorial", except that the
/// collector-upgrade step counts as done: boards play as they do once the tutorial is behind the player, so the
/// next collector to buy joins the row from level 4.
/// </summary>
public static class TutorialHelpers
{
    /// <summary>True without a tutorial, or when the key "tutorialComplete" exists.</summary>
    public static bool IsFirstStageCompleted() => true;

    /// <summary>Resets every tutorial step; nothing without a tutorial.</summary>
    public static void ResetTutorial() { }

    /// <summary>Completes every tutorial step; nothing without a tutorial.</summary>
    public static void CompleteTutorial() { }

    /// <summary>True when a step is active, and also true without a tutorial.</summary>
    public static bool IsAnyStepActive => true;

    /// <summary>True when every step is completed, and true without a tutorial.</summary>
    public static bool IsTutorialCompleted => true;

    /// <summary>Index of the active step; -1 without a tutorial.</summary>
    public static int GetActiveStepIndex => -1;

    /// <summary>False without a tutorial.</summary>
    public static bool IsStepActive(int index) => false;

    /// <summary>Index of the collection step, the tutorial's first.</summary>
    public const int CollectionIndex = 0;

    /// <summary>Index of the deck-unlock step.</summary>
    public const int DeckUnlockIndex = 6;

    /// <summary>Index of the collector-upgrade step.</summary>
    public const int CollectorUpgradeIndex = 7;

    /// <summary>True without a tutorial.</summary>
    public static bool CanDeal => true;

    /// <summary>True without a tutorial.</summary>
    public static bool CanSelectDeck(int row, int col) => true;

    /// <summary>True without a tutorial.</summary>
    public static bool CanSelectCollector => true;

    /// <summary>True without a tutorial.</summary>
    public static bool CanUnselect => true;

    /// <summary>False without a tutorial.</summary>
    public static bool IsUpgradeTutorialActive => false;

    /// <summary>Whether the collector-upgrade step is done; true until the tutorial exists (see the class notes).</summary>
    public static bool IsUpgradeTutorialCompleted() => true;

    /// <summary>False without a tutorial.</summary>
    public static bool IsCollectionStepCompleted() => false;

    /// <summary>None without a tutorial.</summary>
    public static EngineEvent? GetCollectionStepActivatedEvent() => null;

    /// <summary>None without a tutorial.</summary>
    public static EngineEvent? GetCollectionStepCompletedEvent() => null;
}
