using Analytics;
using Foldway.Board.Decks;
using Foldway.Flow;
using Foldway.Player;
using Foldway.Saves;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// The first-time tutorial of a board scene: the ordered steps, their wiring to the game's events, the restore of
/// their stored states, the analytics sent once per install per step, and the hibernation of the active step while
/// an in-level panel or popup is open. Created after the scene's level manager and board, whose events it wires.
/// </summary>
public class TutorialManager : Behaviour
{
    static TutorialManager() => CreateStatics();

    private static void CreateStatics()
    {
        TutorialStepComplete = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>The scene's tutorial, or none; a destroyed manager counts as none.</summary>
    public static TutorialManager? Instance => SceneSingleton<TutorialManager>.Instance;

    /// <summary>Raised after every step completion; steps 1 to 4 activate on it.</summary>
    public static EngineEvent TutorialStepComplete { get; private set; } = null!;

    /// <summary>The scene's steps; the list order is the step index.</summary>
    public List<TutorialStep> Steps = [];

    /// <summary>The tutorial's scene object; not used by the code.</summary>
    public GameObject? content;

    /// <summary>
    /// A deck unlocked while the level plays. The board also announces the starting decks it unlocks while it sets
    /// up, which must not count as the player's unlock for the deck-unlock step.
    /// </summary>
    public EngineEvent DeckUnlockedInPlay { get; } = new();

    /// <summary>How many steps the scene lists.</summary>
    public int StepCount => Steps.Count;

    /// <summary>The first Active step, or none.</summary>
    public TutorialStep? ActiveStep => GetCurrentActiveStep();

    /// <inheritdoc />
    protected override void Awake()
    {
        SceneSingleton<TutorialManager>.Replace(this);
        DeckLocker.AnyDeckUnlockedEvent.AddListener(RelayDeckUnlock);
        InitializeSteps();
        if (!PlayerData.IsTutorialComplete()) Setup();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        UIManager.PanelActivatedEvent.AddListener(HibernateTutorial);
        UIManager.PopUpActivatedEvent.AddListener(HibernateTutorial);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        UIManager.PanelActivatedEvent.RemoveListener(HibernateTutorial);
        UIManager.PopUpActivatedEvent.RemoveListener(HibernateTutorial);
        DeckLocker.AnyDeckUnlockedEvent.RemoveListener(RelayDeckUnlock);
    }

    private void RelayDeckUnlock()
    {
        if (LevelManager.Instance is { state: LevelState.Playing }) DeckUnlockedInPlay.Invoke();
    }

    /// <summary>Wires every step by the step table, then restores its stored state.</summary>
    public void InitializeSteps()
    {
        for (int i = 0; i < Steps.Count; i++)
        {
            var step = Steps[i];
            TutorialWiring.Wire(step, i, this);
            step.ActivatedEvent.AddListener(() => ActivatedEvent(step));
            step.Init(i, this);
        }
    }

    /// <summary>On a fresh tutorial (every step Inactive) tries to activate step 0.</summary>
    public void Setup()
    {
        foreach (var step in Steps)
            if (step.isInitialized && step.GetState() != TutorialStep.State.Inactive) return;
        if (Steps.Count > 0) Steps[0].Activate();
    }

    /// <summary>A step completed: the next one waits, the first stage may end, the completion is sent once, and the event is raised.</summary>
    public void CompleteStep(TutorialStep step)
    {
        GetNextStep(step)?.Idle();
        if (step.Index == TutorialHelpers.DealIndex)
        {
            Prefs.SetInt(PersistentKeys.tutorialComplete, 1);
            Prefs.Save();
        }
        if (Prefs.HasKey(TutorialStartedSentKey(step.EventKey)) && !Prefs.HasKey(TutorialCompletedSentKey(step.EventKey)))
        {
            Prefs.SetInt(TutorialCompletedSentKey(step.EventKey), 1);
            CorvinaAnalyticsManager.MissionCompleted(new FtueEventArgs(step.EventKey));
        }
        TutorialStepComplete.Invoke();
    }

    /// <summary>The analytics listener of every step's activation: the started event goes out once per install.</summary>
    public void ActivatedEvent(TutorialStep step)
    {
        var key = TutorialStartedSentKey(step.EventKey);
        if (Prefs.HasKey(key)) return;
        Prefs.SetInt(key, 1);
        CorvinaAnalyticsManager.MissionStarted(new FtueEventArgs(step.EventKey));
    }

    /// <summary>A panel or popup opened: the active step hides and waits for its activation event again.</summary>
    public void HibernateTutorial() => GetCurrentActiveStep()?.ForceIdle();

    /// <summary>Completes every step in order; the steps reached on the way are not shown, so they send no analytics.</summary>
    public void SetAllStepsCompleted()
    {
        CompletingAll = true;
        try
        {
            foreach (var step in Steps) step.SetState(TutorialStep.State.Completed, false);
        }
        finally
        {
            CompletingAll = false;
        }
    }

    /// <summary>True while <see cref="SetAllStepsCompleted"/> runs: each completion would otherwise show the next step for a moment.</summary>
    public bool CompletingAll { get; private set; }

    /// <summary>Step 0 Active, every other step Inactive; the analytics keys stay.</summary>
    public void ResetTutorial()
    {
        foreach (var step in Steps) step.ResetStep();
    }

    /// <summary>The step at an index, or none.</summary>
    public TutorialStep? GetStep(int index) => IsValidIndex(index) ? Steps[index] : null;

    /// <summary>Whether the index names a step.</summary>
    public bool IsValidIndex(int index) => index >= 0 && index < Steps.Count;

    /// <summary>The first Active step, or none.</summary>
    public TutorialStep? GetCurrentActiveStep()
    {
        foreach (var step in Steps)
            if (step.IsActive) return step;
        return null;
    }

    /// <summary>The first Idle step, or none.</summary>
    public TutorialStep? GetCurrentIdleStep()
    {
        foreach (var step in Steps)
            if (step.IsIdle) return step;
        return null;
    }

    /// <summary>The step after the given one, or none.</summary>
    public TutorialStep? GetNextStep(TutorialStep step) => GetStep(step.Index + 1);

    /// <summary>Whether that step is Active; true for an index outside the list.</summary>
    public bool IsStepActive(int index) => GetStep(index) is not { } step || step.IsActive;

    /// <summary>Whether that step is Completed; true for an index outside the list.</summary>
    public bool IsStepCompleted(int index) => GetStep(index) is not { } step || step.IsComplete;

    /// <summary>Whether any step is Active.</summary>
    public bool IsAnyStepActive() => GetCurrentActiveStep() != null;

    /// <summary>Whether every step is Completed (true for an empty list).</summary>
    public bool AreAllStepsCompleted() => Steps.TrueForAll(s => s.IsComplete);

    /// <summary>False when a step that may already activate at the current level is not Completed.</summary>
    public bool IsCompletedUntilCurrentLevel() => Steps.TrueForAll(s => s.ActivationLevel > GameManager.CurrentLevel || s.IsComplete);

    /// <summary>The step's activated event, or none outside the list.</summary>
    public EngineEvent? GetActivatedEventFor(int index) => GetStep(index)?.ActivatedEvent;

    /// <summary>The step's completed event, or none outside the list.</summary>
    public EngineEvent? GetCompletedEventFor(int index) => GetStep(index)?.CompletedEvent;

    /// <summary>The key that records a step's started event as sent.</summary>
    public static string TutorialStartedSentKey(string eventKey) => "tutorial_started_sent_" + eventKey;

    /// <summary>The key that records a step's completed event as sent.</summary>
    public static string TutorialCompletedSentKey(string eventKey) => "tutorial_completed_sent_" + eventKey;

    /// <summary>The collector-upgrade step's activation test.</summary>
    public static bool CollectorUpgradeActivationCondition() => TutorialConditions.CollectorUpgrade();

    /// <summary>The deck-unlock step's activation test.</summary>
    public static bool UnlockTutorialActivationCondition() => TutorialConditions.DeckUnlock();
}
