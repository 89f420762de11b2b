using Balancy.Models;
using Events.EventWindow;
using Foldway.Engine.UI;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using Foldway.Screens;
using KVDEvents;

namespace Events.OlympicEvent;

/// <summary>
/// The collection event's lobby button: it makes the running cycle's state (a new cycle starts from zero), shows the
/// time left and a badge while a reached milestone waits to be opened, and opens the event window when tapped.
/// </summary>
public class OlympicEventButton : Behaviour, IEventButton
{
    public Button? button;

    /// <summary>The time left.</summary>
    public Text? timeLeft;

    /// <summary>The badge of a milestone waiting to be opened.</summary>
    public GameObject? notification;

    /// <summary>The event it stands for.</summary>
    public KVDGameEvent? eventData;

    private readonly EventCountdown countdown = new("");
    private bool isInitialized;
    private float untilRefresh;

    /// <inheritdoc />
    public void SetButton(KVDGameEvent? gameEvent)
    {
        if (gameEvent is null)
        {
            GameObject.SetActive(false);
            return;
        }
        eventData = gameEvent;
        Initialize();
    }

    /// <summary>Makes the cycle's state, checks the badge and shows the time left.</summary>
    public void Initialize()
    {
        isInitialized = true;
        if (eventData is not null) TryCreateEventState(eventData);
        CheckForNotification();
        Refresh();
    }

    /// <summary>Keeps the stored state of the event's current cycle, or replaces it by a fresh one (saved).</summary>
    public static void TryCreateEventState(KVDGameEvent gameEvent) => CollectionCycleStart.EnsureState(gameEvent);

    /// <summary>Shows the badge while the started, uncompleted event has a reached milestone not yet claimed.</summary>
    public void CheckForNotification()
    {
        if (notification != null) notification.SetActive(CollectionMilestoneReadiness.Ready(0));
    }

    /// <summary>Shows the time left before the event ends, or "-".</summary>
    public void Refresh()
    {
        if (timeLeft != null) timeLeft.Value = countdown.Text(eventData);
    }

    /// <summary>Opens the event window; a window that cannot be loaded is logged.</summary>
    public async void OnClick()
    {
        if (!isInitialized || MainMenuManager.Instance?.EventWindowManager is not { } windows) return;
        try
        {
            await windows.OpenWindow(EventType.OlympicEvent, EventWindowExtensions.OlympicEventWindow, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "opening the collection event window");
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        button?.OnClick.AddListener(OnClick);
        KVDEventSystem.OnCEClaimed += CheckForNotification;
    }

    /// <inheritdoc />
    protected override void OnEnable() => untilRefresh = 1f;

    /// <inheritdoc />
    protected override void Update()
    {
        untilRefresh -= Time.DeltaTime;
        if (untilRefresh > 0f) return;
        untilRefresh += 1f;
        if (isInitialized) Refresh();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => KVDEventSystem.OnCEClaimed -= CheckForNotification;
}
