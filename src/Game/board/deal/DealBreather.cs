using Foldway.Collectors;

namespace Foldway.Board.Deal;

/// <summary>Resets the deal button's idle animation after each selection, move and collector change.</summary>
public class DealBreather : Behaviour
{
    /// <summary>The button's animator (triggers "Breathe" and "Idle").</summary>
    public Animator? animator;

    /// <summary>Frame-clock seconds of the last activity.</summary>
    public float lastMoveTime;

    /// <summary>Whether the breathing animation runs.</summary>
    public bool isBreathing;

    /// <summary>Seconds since the last activity.</summary>
    public float timeSinceLastMove => Time.TimeNow - lastMoveTime;

    /// <inheritdoc />
    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        InputController.DeckSelectedEvent.AddListener(MoveMade);
        InputController.MoveEvent.AddListener(MoveMade);
        CollectorManager.CollectorsChangedEvent.AddListener(MoveMade);
    }

    /// <inheritdoc />
    protected override void Start() => MoveMade();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        InputController.DeckSelectedEvent.RemoveListener(MoveMade);
        InputController.MoveEvent.RemoveListener(MoveMade);
        CollectorManager.CollectorsChangedEvent.RemoveListener(MoveMade);
    }

    /// <summary>Breathing is never switched on.</summary>
    public bool CanBreathe() => false;

    /// <summary>Starts ("Breathe") or stops ("Idle") breathing; starting again while breathing does nothing.</summary>
    public void ToggleBreathe(bool on)
    {
        if (isBreathing && on) return;
        animator?.SetTrigger(on ? "Breathe" : "Idle");
        isBreathing = on;
    }

    private void MoveMade()
    {
        lastMoveTime = Time.TimeNow;
        ToggleBreathe(false);
    }
}
