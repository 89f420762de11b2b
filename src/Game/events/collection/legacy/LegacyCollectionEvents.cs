using Foldway.Flow;

namespace Foldway.Events.Collection.Legacy;

/// <summary>
/// The two locally defined collection events, holiday rush first: their stored records loaded when the manager is
/// made, and each whose remote switch is on restarted at the game clock's now on every live-ops update.
/// </summary>
internal sealed class LegacyCollectionEvents
{
    private readonly Dictionary<CollectionEventType, CollectionEventRuntimeState> eventStates = new();

    public LegacyCollectionEvents(params ICollectionEventInstanceBase[] configs)
    {
        foreach (var config in configs)
        {
            var state = new CollectionEventRuntimeState(config);
            eventStates[config.EventType] = state;
            state.LoadData();
        }
    }

    public IEnumerable<CollectionEventRuntimeState> States => eventStates.Values;

    public bool TryGet(CollectionEventType type, out CollectionEventRuntimeState? state) => eventStates.TryGetValue(type, out state);

    /// <summary>Restarts every event whose switch is on; the others stay as stored.</summary>
    public void UpdateEvents()
    {
        foreach (var state in eventStates.Values)
            if (state.Config.LiveOpsActive) state.StartCollectionEvent(GameManager.Now);
    }

    /// <summary>Stores every record held.</summary>
    public void SaveData()
    {
        foreach (var state in eventStates.Values) state.SaveData();
    }

    /// <summary>Deletes every stored record and drops it.</summary>
    public void EndAll()
    {
        foreach (var state in eventStates.Values) state.EndCollectionEvent();
    }
}
