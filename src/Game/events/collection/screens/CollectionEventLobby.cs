using Balancy.Models;
using Events;
using Foldway.Lobby;
using KVDEvents.Components;

namespace Foldway.Events.Collection.Screens;

/// <summary>What the collection event puts into the lobby: its templates, the window manager over the lobby's window layer and its button's slot in the side column.</summary>
public static class CollectionEventLobby
{
    /// <summary>The height of the event button's slot.</summary>
    public const float SlotHeight = 250f;

    /// <summary>Registers the templates and adds the window manager and the collection event's slot to the lobby.</summary>
    public static void AddTo(LobbyHub hub)
    {
        CollectionEventTemplates.Register();
        var windows = hub.Manager.GameObject.AddComponent<EventWindowManager>();
        windows.spawnArea = hub.Windows;
        hub.Manager.EventWindowManager = windows;
        var slot = hub.SideColumn.AddSlot("EventButtonSlot", SlotHeight);
        var spawner = slot.GameObject.AddComponent<EventButtonSpawner>();
        spawner.eventTypes = [EventType.OlympicEvent];
        spawner.spawnPoint = slot;
    }
}
