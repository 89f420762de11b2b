using Balancy.Models;
using Foldway.Engine.UI;
using Foldway.Flow.Popups;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using Foldway.Screens;
using KVDEvents;
using KVDEvents.Extensions;

namespace Events.Universal;

/// <summary>
/// The collection event's window: before the start its not-started view with the Start button, after it the
/// milestone slider; a countdown to the event's end, refreshed every second, and a close button that waits while a
/// gift is opening. While shown it is one of the lobby's open popups.
/// </summary>
public class CEPopup : Behaviour, IEventWindow, IOpenPopup
{
    /// <summary>The started view.</summary>
    public GameObject? active;

    /// <summary>The not-started view.</summary>
    public GameObject? inactive;

    public Button? startButton;

    public Button? closeButton;

    /// <summary>"Ends in: " and the time left.</summary>
    public Text? countdownText;

    public CEPopupSlider? popupSlider;

    /// <summary>The event shown.</summary>
    public KVDGameEvent? eventData;

    private readonly EventCountdown countdown = new("Ends in: ");
    private bool counting;
    private float untilRefresh;

    /// <inheritdoc />
    public Task SetWindow(KVDGameEvent gameEvent)
    {
        eventData = gameEvent;
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    public PopupGroup Group => PopupGroup.Lobby;

    /// <inheritdoc />
    public int Order => int.MaxValue;

    /// <inheritdoc />
    public void ClosePopup() => GameObject.SetActive(false);

    /// <inheritdoc />
    public void OpenWindow(Action? onHide)
    {
        GameObject.SetActive(true);
        OpenPopups.Join(this);
        Transform.SetAsLastSibling();
        SetState();
        counting = true;
        untilRefresh = 1f;
        Refresh();
    }

    /// <inheritdoc />
    public bool IsActive() => GameObject.ActiveInHierarchy;

    /// <summary>Shows the running cycle's progress, the started or the not-started view; nothing changes without a state.</summary>
    public void SetState()
    {
        if (eventData?.EventData is not { } description || !KVDEventSystem.IsInitialized
            || !KVDEventSystem.Get<EventDataService>().GetActiveEventByType(description.EventType, out var running) || running is null
            || !KVDEventSystem.GetEventState(description.EventType, out var state) || state is null
            || !state.TryGetEventData<CEProgress>(out var progress) || progress is null) return;
        popupSlider?.Init(progress, running, EventExtensions.ConvertToMilestoneRewards(running));
        active?.SetActive(state.EventStarted);
        inactive?.SetActive(!state.EventStarted);
    }

    /// <summary>Starts the running cycle: from now on dealt cards may be event cards.</summary>
    public void OnStartClicked()
    {
        if (!KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) || state is null || !state.TryGetEventData<CEProgress>(out _)) return;
        CollectionCycleStart.StartRunningCycle();
        SetState();
    }

    /// <summary>Hides the window and lets the lobby go on with its queue; ignored while a gift is opening.</summary>
    public void OnCloseClicked()
    {
        if (CEPopupSlider.OpeningReward) return;
        GameObject.SetActive(false);
        if (MainMenuManager.Instance is { } lobby) _ = lobby.DequeueItem();
    }

    /// <summary>Shows the time left before the event ends, or "-".</summary>
    public void Refresh()
    {
        if (countdownText != null) countdownText.Value = countdown.Text(eventData);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        startButton?.OnClick.AddListener(OnStartClicked);
        closeButton?.OnClick.AddListener(OnCloseClicked);
        KVDEventSystem.OnCEClaimed += SetState;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!counting) return;
        untilRefresh -= Time.DeltaTime;
        if (untilRefresh > 0f) return;
        untilRefresh += 1f;
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        counting = false;
        OpenPopups.Leave(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        KVDEventSystem.OnCEClaimed -= SetState;
        OpenPopups.Leave(this);
    }
}
