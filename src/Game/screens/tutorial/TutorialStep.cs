using Foldway.Flow;
using Foldway.LevelEnd;
using Foldway.Saves;

namespace Foldway.Screens.Tutorial;

/// <summary>
/// One step of the first-time tutorial: a small state machine (Inactive, Idle, Active, Completed) stored in the
/// preferences store, that moves forward on the game events its manager wires to it and shows its content only
/// while Active.
/// </summary>
public class TutorialStep : Behaviour
{
    /// <summary>Step states, stored as integers.</summary>
    public enum State
    {
        /// <summary>Not reached yet.</summary>
        Inactive = 0,
        /// <summary>Waiting for its activation event.</summary>
        Idle = 1,
        /// <summary>Shown; waiting for its completion event.</summary>
        Active = 2,
        /// <summary>Done for this install.</summary>
        Completed = 3,
    }

    /// <summary>The step's name in analytics and in the analytics keys.</summary>
    public string EventKey = "";

    /// <summary>Position in the manager's list.</summary>
    public int Index;

    /// <summary>Set once the step is wired; an unwired step ignores state changes and reads as Inactive.</summary>
    public bool isInitialized;

    /// <summary>The owning manager.</summary>
    public TutorialManager? tutorialManager;

    /// <summary>The last state set in memory; the forward-only rule compares against it.</summary>
    public State state = State.Inactive;

    /// <summary>Decks (row, col) that may be selected while Active; empty means any, (-1, -1) means none.</summary>
    public List<(int Row, int Col)> selectableDeckIndices = [];

    /// <summary>Whether collectors may be tapped while Active.</summary>
    public bool CanSelectCollector;

    /// <summary>Whether dealing is allowed while Active.</summary>
    public bool CanDeal;

    /// <summary>Not read; kept for the scene.</summary>
    public bool CanActivate = true;

    /// <summary>The lowest main level at which the step may activate.</summary>
    public int ActivationLevel;

    /// <summary>Optional test that must pass for the step to activate.</summary>
    public Func<bool>? activationCondition;

    /// <summary>The step's scene object, shown only while Active.</summary>
    public GameObject? content;

    /// <summary>Events of other components that activate, complete early and complete the step.</summary>
    public EngineEvent? ActivationEvent, EarlyCompletionEvent, CompletionEvent;

    /// <summary>Raised when the step becomes Active.</summary>
    public EngineEvent ActivatedEvent { get; } = new();

    /// <summary>Raised after the step has become Completed.</summary>
    public EngineEvent CompletedEvent { get; } = new();

    /// <summary>The stored state when initialised, else Inactive.</summary>
    public State PersistentState => GetState();

    /// <summary>Initialised and stored Active.</summary>
    public bool IsActive => isInitialized && LoadState() == State.Active;

    /// <summary>Initialised and stored Idle.</summary>
    public bool IsIdle => isInitialized && LoadState() == State.Idle;

    /// <summary>Initialised and stored Completed.</summary>
    public bool IsComplete => isInitialized && LoadState() == State.Completed;

    /// <summary>The stored state when initialised, else Inactive.</summary>
    public State GetState() => isInitialized ? LoadState() : State.Inactive;

    /// <summary>The key of the step's state: "tutorialStepComplete_" and the index.</summary>
    public string GetPersistentKey()
    {
        // Built once per index: the gates read the state on every frame that asks.
        if (persistentKeyIndex != Index || persistentKey is null) (persistentKey, persistentKeyIndex) = (PersistentKeys.WithItemIndex(PersistentKeys.tutorialStepState, Index), Index);
        return persistentKey;
    }

    private bool activationWaiting;
    private string? persistentKey;
    private int persistentKeyIndex = -1;

    /// <summary>The stored state; a missing key is first written as Inactive, one outside the four states reads as the nearest, logged and kept aside.</summary>
    public State LoadState()
    {
        var key = GetPersistentKey();
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, (int)State.Inactive);
        return (State)StoredRange.ReadClamped(key, (int)State.Inactive, (int)State.Completed, (int)State.Inactive);
    }

    /// <summary>Stores a state; nothing before the step is wired.</summary>
    public void SaveState(State value)
    {
        if (isInitialized) Prefs.SetInt(GetPersistentKey(), (int)value);
    }

    /// <summary>Wires the step into its manager and restores its stored state.</summary>
    public void Init(int index, TutorialManager manager)
    {
        Index = index;
        isInitialized = true;
        tutorialManager = manager;
        SetState(LoadState(), false);
    }

    /// <summary>Moves the step to a state: only forward unless forced (back to Inactive is always allowed).</summary>
    public void SetState(State newState, bool force)
    {
        if (force) RemoveAllListeners();
        else if (newState != State.Inactive && state >= newState) return;
        if (!isInitialized) return;
        SaveState(newState);
        state = newState;
        switch (newState)
        {
            case State.Inactive:
                content?.SetActive(false);
                Listen(EarlyCompletionEvent, OnCompleted);
                break;
            case State.Idle:
                content?.SetActive(false);
                Listen(ActivationEvent, Activate);
                Listen(EarlyCompletionEvent, OnCompleted);
                break;
            case State.Active:
                content?.SetActive(true);
                ActivationEvent?.RemoveListener(Activate);
                Listen(CompletionEvent, OnCompleted);
                ActivatedEvent.Invoke();
                break;
            case State.Completed:
                content?.SetActive(false);
                RemoveAllListeners();
                tutorialManager?.CompleteStep(this);
                CompletedEvent.Invoke();
                break;
        }
    }

    /// <summary>
    /// The activation attempt: the condition passes, no other step is Active and the level is high enough. While a
    /// popup or panel is open, or the level's end runs, the attempt waits and is made again once the screen is clear.
    /// </summary>
    public void Activate()
    {
        if (tutorialManager is { CompletingAll: true } || !ActivationCondition()) return;
        if (ScreenCovered())
        {
            activationWaiting = true;
            return;
        }
        activationWaiting = false;
        if (TutorialHelpers.IsAnyStepActive) return;
        if (GameManager.CurrentLevel >= ActivationLevel) SetState(State.Active, false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (activationWaiting && state == State.Idle && !ScreenCovered()) Activate();
    }

    // The step's hand and text would sit over the popup and point past it.
    private static bool ScreenCovered() =>
        UIManager.IsAnyPanelOrPopUpActive || CheckpointOpener.PopupOnItsWay || LevelManager.Instance is { state: LevelState.Won };

    /// <summary>True without a condition, else the condition's answer.</summary>
    public bool ActivationCondition() => activationCondition is null || activationCondition();

    /// <summary>Completes the step.</summary>
    public void OnCompleted() => SetState(State.Completed, false);

    /// <summary>Completes the step, by force when asked.</summary>
    public void Complete(bool force) => SetState(State.Completed, force);

    /// <summary>Sets the step Idle.</summary>
    public void Idle() => SetState(State.Idle, false);

    /// <summary>Sets the step Idle by force: it hides and waits for its activation event again.</summary>
    public void ForceIdle() => SetState(State.Idle, true);

    /// <summary>Sets the step Inactive.</summary>
    public void Inactivate() => SetState(State.Inactive, false);

    /// <summary>Back to the start: step 0 Active, every other step Inactive.</summary>
    public void ResetStep() => SetState(Index == 0 ? State.Active : State.Inactive, true);

    /// <summary>Stops listening to the activation, early-completion and completion events.</summary>
    public void RemoveAllListeners()
    {
        CompletionEvent?.RemoveListener(OnCompleted);
        ActivationEvent?.RemoveListener(Activate);
        EarlyCompletionEvent?.RemoveListener(OnCompleted);
    }

    // A step listens to each event at most once.
    private static void Listen(EngineEvent? source, Action listener)
    {
        if (source is null) return;
        source.RemoveListener(listener);
        source.AddListener(listener);
    }
}
