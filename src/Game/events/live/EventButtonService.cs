using Balancy.Models;
using Foldway.Engine.Assets;
using KVDEvents.Components;

namespace KVDEvents;

/// <summary>
/// Keeps the lobby's event buttons in step with the running events: after every rebuild of the event list, and when
/// a slot registers, every button is hidden and each running event the player has not completed gets its button,
/// loaded by address on first use, in every slot that accepts its kind. A newer batch cancels the loads of the last.
/// </summary>
public class EventButtonService
{
    /// <summary>The address key of a collection event's entry button.</summary>
    public const string OlympicEventButton = "olympic_event_button";

    private readonly EventDataService eventService;
    private readonly List<EventButtonSpawner> spawners = new();
    private CancellationTokenSource? cts = new();

    /// <summary>A service with no slot, listening to the event list's rebuilds.</summary>
    public EventButtonService(EventDataService eventService)
    {
        this.eventService = eventService;
        eventService.OnEventsUpdated += UpdateEventButtons;
    }

    /// <summary>The registered slots, in order.</summary>
    public IReadOnlyList<EventButtonSpawner> Spawners => spawners;

    /// <summary>Registers a slot at the end of the list and shows its buttons.</summary>
    public void AddSpawner(EventButtonSpawner spawner)
    {
        spawner.SetIndex(spawners.Count);
        spawners.Add(spawner);
        UpdateEventButtons();
    }

    /// <summary>Removes the slot at <paramref name="index"/> and renumbers the others by position.</summary>
    public void RemoveSpawner(int index)
    {
        if (index < 0 || index >= spawners.Count) return;
        spawners.RemoveAt(index);
        ReIndexSpawners();
    }

    /// <summary>Hides every button, then starts a batch that shows the buttons of the running, uncompleted events.</summary>
    public void UpdateEventButtons()
    {
        if (spawners.Count == 0) return;
        CancelSpawn();
        cts = new CancellationTokenSource();
        var token = cts.Token;
        foreach (var spawner in spawners)
            foreach (var button in spawner.Buttons.Values)
                if (button) button.SetActive(false);
        foreach (var gameEvent in eventService.AllEvents)
        {
            if (gameEvent.EventData is not { } description) continue;
            if (KVDEventSystem.GetEventState(description.EventType, out var state) && state is { EventCompleted: true }) continue;
            foreach (var spawner in spawners.ToArray())
                if (spawner.EventTypes.Contains(description.EventType)) _ = SetOrSpawnEventButtons(spawner, gameEvent, token);
        }
    }

    /// <summary>Shows the event's buttons in the slot, loading and creating each on first use; ends quietly when its batch is cancelled.</summary>
    public async Task SetOrSpawnEventButtons(EventButtonSpawner spawner, KVDGameEvent gameEvent, CancellationToken token)
    {
        var keys = new List<string>(1);
        GetButtonKeysToSpawn(gameEvent.EventData!.EventType, keys);
        foreach (var key in keys)
        {
            if (!spawner.Buttons.TryGetValue(key, out var button) || !button)
            {
                GameObject template;
                try
                {
                    template = await Templates.LoadAsync(key, token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (Exception exception)
                {
                    Log.Error($"Event Button {key} could not be loaded: {exception.Message}");
                    return;
                }
                if (!spawner || spawner.SpawnPoint == null) return;
                button = Object.Instantiate(template, spawner.SpawnPoint);
                spawner.Buttons[key] = button;
            }
            if (button.GetComponent<IEventButton>() is { } eventButton)
            {
                button.SetActive(true);
                eventButton.SetButton(gameEvent);
            }
            else Log.Error("Event Button " + key + " doesn't have interface IEventButton");
        }
    }

    /// <summary>Fills <paramref name="keys"/> with the address keys of a kind's buttons; a kind without a button logs an error.</summary>
    public void GetButtonKeysToSpawn(EventType type, List<string> keys)
    {
        if (type == EventType.OlympicEvent) keys.Add(OlympicEventButton);
        else Log.Error(string.Format("NoButton Addressable defined for event: {0}", type));
    }

    /// <summary>Cancels the loads of the current batch.</summary>
    public void CancelSpawn()
    {
        if (cts is null) return;
        cts.Cancel();
        cts.Dispose();
        cts = null;
    }

    private void ReIndexSpawners()
    {
        for (int i = 0; i < spawners.Count; i++) spawners[i].SetIndex(i);
    }
}
