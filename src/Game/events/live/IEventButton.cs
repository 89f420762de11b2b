using Balancy.Models;

namespace KVDEvents;

/// <summary>The entry button of a live event, shown in a lobby slot for each running event of its kind.</summary>
public interface IEventButton
{
    /// <summary>Shows the running event; none hides the button.</summary>
    void SetButton(KVDGameEvent? gameEvent);
}
