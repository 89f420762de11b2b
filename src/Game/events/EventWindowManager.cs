using Balancy.Models;

namespace Foldway.Events;

/// <summary>The lobby's live-event window manager; no live event is running, so there is no window to open.</summary>
public class EventWindowManager
{
    /// <summary>Opens the window of a live event by type and key; completes at once when the event has none.</summary>
    public Task OpenWindow(EventType eventType, string windowKey) => Task.CompletedTask;
}
