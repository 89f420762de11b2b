namespace Foldway.Engine.Objects;

/// <summary>
/// A component with the engine's lifecycle: Awake, OnEnable, Start, Update, LateUpdate, OnDisable,
/// OnDestroy and the application focus, pause and quit notifications.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    internal bool awoken, started, startQueued, isEnabledNow, updatesParked;
    internal int updateSlot = -1, lateUpdateSlot = -1;
    internal CancellationTokenSource? destroyTokenSource;
    internal Action<Behaviour>? releaseFromHolder;
    internal Events.DestroyBoundListeners? destroyBoundListeners;

    /// <summary>Enabled behaviours receive updates while their object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>
    /// Whether Update and LateUpdate are called while the behaviour is enabled and active (true at first). A
    /// behaviour whose per-frame work belongs to some of its states turns this off in the others, so there it costs
    /// the frame no call; enabling, disabling and cloning keep the setting.
    /// </summary>
    protected bool ReceivesUpdates
    {
        get => !updatesParked;
        set
        {
            if (updatesParked != value) return;
            updatesParked = !value;
            Lifecycle.ReceivesUpdatesChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => isEnabledNow && !destroyed;

    /// <summary>Cancelled when this behaviour is destroyed.</summary>
    public CancellationToken DestroyCancellationToken => (destroyTokenSource ??= new CancellationTokenSource()).Token;

    /// <summary>Called once, when the object is first active.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called before the first Update, in the frame after creation.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called every frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called every frame after all updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called when the behaviour stops being enabled and active.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called when the behaviour is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The application gained or lost focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>The application was paused or resumed.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>The application is quitting.</summary>
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>
    /// Adds <paramref name="listener"/> to <paramref name="signal"/> until this behaviour is destroyed: the engine
    /// removes it right after OnDestroy, however OnDestroy returns. For events that outlive the behaviour (static ones).
    /// </summary>
    public void ListenUntilDestroyed(Events.EngineEvent signal, Action listener)
    {
        signal.AddListener(listener);
        (destroyBoundListeners ??= new()).Add(() => signal.RemoveListener(listener));
    }

    /// <inheritdoc cref="ListenUntilDestroyed(Events.EngineEvent, Action)"/>
    public void ListenUntilDestroyed<T>(Events.EngineEvent<T> signal, Action<T> listener, int order = 0)
    {
        signal.AddListener(listener, order);
        (destroyBoundListeners ??= new()).Add(() => signal.RemoveListener(listener));
    }

    /// <summary>Starts a routine; its first step runs inside this call, up to its first wait.</summary>
    public Coroutine StartCoroutine(System.Collections.IEnumerator routine) => Routines.Start(this, routine);

    /// <summary>
    /// Starts a routine that nobody waits on or stops by itself (it still ends with its behaviour); its first step runs
    /// inside this call. Its bookkeeping is reused, so routines started often cost no allocation of their own.
    /// </summary>
    public void RunRoutine(System.Collections.IEnumerator routine) => Routines.Run(this, routine);

    /// <summary>Stops one routine started by this behaviour.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this) Routines.Stop(routine);
    }

    /// <summary>Stops every routine started by this behaviour.</summary>
    public void StopAllCoroutines() => Routines.StopAll(this);

    /// <summary>Calls the named method of this behaviour after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delay) => Invocations.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the named method after a delay, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Invocations.Schedule(this, methodName, delay, Math.Max(repeatRate, 0.0001f));

    /// <summary>Cancels every pending invocation of this behaviour.</summary>
    public void CancelInvoke() => Invocations.Cancel(this, null);

    /// <summary>Cancels pending invocations of the named method.</summary>
    public void CancelInvoke(string methodName) => Invocations.Cancel(this, methodName);

    /// <summary>True while any invocation of this behaviour is pending.</summary>
    public bool IsInvoking() => Invocations.IsPending(this, null);

    /// <summary>True while an invocation of the named method is pending.</summary>
    public bool IsInvoking(string methodName) => Invocations.IsPending(this, methodName);

    internal override void ResetEngineStateAfterClone()
    {
        awoken = started = startQueued = isEnabledNow = false;
        updateSlot = lateUpdateSlot = -1;
        destroyTokenSource = null;
        releaseFromHolder = null;
        destroyBoundListeners = null;
    }
}
