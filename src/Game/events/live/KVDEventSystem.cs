using Balancy.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using Events;
using Events.Universal;
using Foldway.Board.Cards;
using Foldway.Events.Collection;
using Foldway.Flow;

namespace KVDEvents;

/// <summary>
/// The root of the live events. Started before the first scene: loads the stored event states, saves them whenever
/// the application loses focus, pauses or quits, waits for the live-ops registry and then registers the event list
/// and event button services. Features reach the services through <see cref="Get{T}"/> and the states through <see cref="GetEventState"/>.
/// </summary>
public static class KVDEventSystem
{
    /// <summary>The state file's name.</summary>
    public const string FileName = EventStateFile.FileName;

    private static Dictionary<Type, object?> services = new();
    private static EventPersonalData eventData = new();
    private static bool starting;

    static KVDEventSystem() => EngineReset.Register(Reset);

    /// <summary>True once the services are registered.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Raised once, when the services have been registered.</summary>
    public static event Action? OnInitialized;

    /// <summary>Raised after a milestone of the collection event has been claimed.</summary>
    public static event Action? OnCEClaimed;

    /// <summary>The start-up hook: loads the states, arms the saves and waits for the live-ops registry. Returns at once.</summary>
    public static void Initialize()
    {
        if (IsInitialized || starting) return;
        starting = true;
        EventCards.IsRunning = IsEventRunning;
        try
        {
            LoadEventData();
            MilestoneClaims.Reconcile(eventData);
            Foldway.Events.Season.BattlePassRecords.Reconcile(eventData);
            ApplicationStateChecker.OnApplicationFocused += OnFocusChanged;
            Application.SavePoint += StateSaves.WriteNow;
            EngineLoop.BeforeUpdates += WaitForLiveOps;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "KVD EVENT SYSTEM: the start-up failed");
        }
    }

    /// <summary>Registers <paramref name="service"/> under <typeparamref name="T"/>.</summary>
    /// <exception cref="Exception">A service of that type is registered already; the first one stays.</exception>
    public static void Add<T>(T service)
    {
        if (services.ContainsKey(typeof(T))) throw new Exception($"KVD EVENT SYSTEM: Service of type {typeof(T).FullName} already added");
        services[typeof(T)] = service;
    }

    /// <summary>The service registered under <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None is registered.</exception>
    public static T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service!
            : throw new InvalidOperationException($"KVD EVENT SYSTEM: Service of type {typeof(T).FullName} not registered.");

    /// <summary>The stored state of the event kind; false when none is stored.</summary>
    public static bool GetEventState(EventType type, out EventStateData? state)
    {
        state = null;
        return eventData.TryGetEventData(type, out state);
    }

    /// <summary>The loaded states.</summary>
    public static EventPersonalData GetPersonalData() => eventData;

    /// <summary>Reads the state file; the states loaded before stay when it holds none that read.</summary>
    public static void LoadEventData()
    {
        if (EventStateFile.Load() is { } loaded) eventData = loaded;
    }

    /// <summary>Asks for the states to be written at the end of this frame; several asks in one frame write once.</summary>
    public static void SavePersonalData() => StateSaves.Request();

    /// <summary>Writes the states now when the application loses focus; nothing when it gains it.</summary>
    public static void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) StateSaves.WriteNow();
    }

    /// <summary>Raises <see cref="OnCEClaimed"/>.</summary>
    public static void InvokeCEClaim() => OnCEClaimed?.Invoke();

    /// <summary>Writes the loaded states to the state file now.</summary>
    internal static void WriteStateFile() => EventStateFile.Save(eventData);

    private static void WaitForLiveOps()
    {
        if (!LiveOpsSystem.IsInitialized) return;
        EngineLoop.BeforeUpdates -= WaitForLiveOps;
        try
        {
            InitServices();
            IsInitialized = true;
            OnInitialized?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "KVD EVENT SYSTEM: the services could not be registered");
        }
    }

    // A restored board keeps the event cards of the events running now.
    private static bool IsEventRunning(EventType type) =>
        IsInitialized && Get<EventDataService>().GetActiveEventByType(type, out _);

    private static void InitServices()
    {
        var events = new EventDataService(new EventDatas.EventValidator());
        Add(events);
        Add(new EventButtonService(events));
    }

    private static void Reset()
    {
        services = new Dictionary<Type, object?>();
        eventData = new EventPersonalData();
        IsInitialized = false;
        starting = false;
        OnInitialized = null;
        OnCEClaimed = null;
        EngineLoop.BeforeUpdates -= WaitForLiveOps;
    }
}
