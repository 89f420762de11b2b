using Balancy.Models;
using Events.EventWindow;
using Foldway.Engine.Assets;
using KVDEvents;

namespace Events;

/// <summary>
/// Opens the window of a running live event on request: loaded by address on first use, created under
/// <see cref="spawnArea"/> and kept for every later opening under the same key. Lives with the lobby.
/// </summary>
public class EventWindowManager : Behaviour
{
    /// <summary>Where windows are created.</summary>
    public Transform? spawnArea;

    private readonly Dictionary<string, IEventWindow> windows = new();
    private EventDataService? eventService;

    /// <summary>The windows created so far, by address key.</summary>
    public IReadOnlyDictionary<string, IEventWindow> Windows => windows;

    /// <summary>Opens the window of the running event of that kind under its address key; nothing when none runs.</summary>
    /// <exception cref="TemplateNotFoundException">No template is registered under the address key.</exception>
    public async Task OpenWindow(EventType eventType, string windowKey, Action? onHide = null)
    {
        if (!TryGetEvent(eventType, out var gameEvent)) return;
        var window = await GetOrCreate(GetWindowAddressKey(gameEvent.EventData?.EventKey, windowKey));
        if (window is not null) await Open(gameEvent, window, onHide);
    }

    /// <summary>As <see cref="OpenWindow"/> with the address key used unchanged; true once the window has been opened.</summary>
    public async Task<bool> OpenSpecificWindow(EventType eventType, string addressKey, Action? onHide = null)
    {
        if (!TryGetEvent(eventType, out var gameEvent)) return false;
        var window = await GetOrCreate(addressKey);
        if (window is null) return false;
        await Open(gameEvent, window, onHide);
        return true;
    }

    /// <summary>The running event's window prepared but not shown, as a <typeparamref name="T"/>; none when it cannot be.</summary>
    public async Task<T?> GetOrCreateWindow<T>(EventType eventType, string windowKey) where T : class
    {
        if (!TryGetEvent(eventType, out var gameEvent)) return null;
        var window = await GetOrCreate(GetWindowAddressKey(gameEvent.EventData?.EventKey, windowKey));
        if (window is null) return null;
        await window.SetWindow(gameEvent);
        return window as T;
    }

    /// <summary>Loads the template of the key, creates it inactive under the spawn area and answers its window; none without one.</summary>
    public async Task<IEventWindow?> CreateWindow(string addressKey)
    {
        var template = await Templates.LoadAsync(addressKey);
        if (!this) return null;
        var created = Instantiate(template, spawnArea);
        var window = created.GetComponent<IEventWindow>();
        created.SetActive(false);
        return window;
    }

    /// <summary>Prepares the window for the event, then shows it.</summary>
    public async Task Open(KVDGameEvent gameEvent, IEventWindow window, Action? onHide)
    {
        await window.SetWindow(gameEvent);
        window.OpenWindow(onHide);
    }

    /// <summary>The window key with the event key as a suffix where <see cref="EventWindowExtensions.HaveSuffix"/> holds.</summary>
    public static string GetWindowAddressKey(string? eventKey, string windowKey) =>
        EventWindowExtensions.HaveSuffix(eventKey, windowKey) ? windowKey + "_" + eventKey : windowKey;

    /// <summary>Whether some created window is shown.</summary>
    public bool AnyWindowActive()
    {
        foreach (var window in windows.Values)
            if (window.IsActive()) return true;
        return false;
    }

    private bool TryGetEvent(EventType eventType, out KVDGameEvent gameEvent)
    {
        gameEvent = null!;
        if (eventService is null && KVDEventSystem.IsInitialized) eventService = KVDEventSystem.Get<EventDataService>();
        if (eventService is null || !eventService.GetActiveEventByType(eventType, out var running) || running is null) return false;
        gameEvent = running;
        return true;
    }

    private async Task<IEventWindow?> GetOrCreate(string addressKey)
    {
        if (windows.TryGetValue(addressKey, out var kept) && kept is Object alive && alive) return kept;
        var window = await CreateWindow(addressKey);
        if (window is not null) windows[addressKey] = window;
        return window;
    }
}
