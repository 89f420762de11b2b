using Balancy.Models;

namespace Events;

/// <summary>The main window of a live event, loaded by address and opened by <see cref="EventWindowManager"/>.</summary>
public interface IEventWindow
{
    /// <summary>Prepares the window for the running event.</summary>
    Task SetWindow(KVDGameEvent gameEvent);

    /// <summary>Shows the window; <paramref name="onHide"/> is handed over to it.</summary>
    void OpenWindow(Action? onHide);

    /// <summary>Whether the window is shown.</summary>
    bool IsActive();
}
