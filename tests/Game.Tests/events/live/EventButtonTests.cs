/*
 * Drives the entry buttons and event windows frame by frame on a headless host. Slot builds a
 * lobby slot that asks for certain event kinds, EventButtonService fills the slots from the event
 * list, and Shown reads the outcome. The window tests use an EventWindowManager instead, which
 * turns a window key into an address, loads it and keeps the result. Loading spans frames, so a
 * test has to run frames between an action and its check. The window templates must be registered
 * before anything is loaded.
 */
using Balancy.Models;
using Events;
using Events.OlympicEvent;
using Foldway.Engine.UI;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using Foldway.Scenes;
using KVDEvents;
using KVDEvents.Components;

namespace Foldway.Game.Tests.Events.Live;

/// <summary>The lobby slots of the live events' entry buttons and the window manager, over the shipped weekly collection event.</summary>
[Collection("Game")]
public sealed class EventButtonTests : IDisposable
{
    private readonly LiveEventBed bed = new();

    /// <summary>
    /// The bed's field initializer runs before this body, so the templates are registered on a bed
    /// that already exists and before a test calls bed.Start.
    /// </summary>
    public EventButtonTests() => CollectionEventTemplates.Register();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Kinds and spawn point are assigned after AddComponent returns, so whatever the component
    /// does during the add sees neither. The slot is its own spawn point, which is why the tests
    /// can count buttons as children of the slot.
    /// </summary>
    private static EventButtonSpawner Slot(string name, params EventType[] kinds)
    {
        var slot = UiBuilder.Rect(name, UiBuilder.Canvas("Lobby").Transform, new System.Numerics.Vector2(0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(210f, 250f));
        var spawner = slot.GameObject.AddComponent<EventButtonSpawner>();
        spawner.eventTypes = kinds;
        spawner.spawnPoint = slot;
        return spawner;
    }

    // The game opens windows from inside the frame loop (a tap, a scene load), whose context resumes them on the loop.
    private static T InTheLoop<T>(Func<T> opening)
    {
        // An await captures the context that is current when it suspends, so the loop's context
        // has to be in place while the opening runs its first part. The finally block restores the
        // old one even if the opening throws; otherwise the test's own awaits would wait for
        // frames that nobody runs.
        var outside = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThreadContext.Instance);
        try
        {
            return opening();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outside);
        }
    }

    /// <summary>
    /// Gives null both for a slot without a button and for a button that exists but is inactive, so
    /// a null result does not tell the two apart.
    /// </summary>
    private static GameObject? Shown(EventButtonSpawner slot) =>
        slot.Buttons.TryGetValue(EventButtonService.OlympicEventButton, out var button) && button.ActiveSelf ? button : null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slot_gets_the_running_event_s_button_whether_it_comes_before_or_after_the_first_event_list(bool beforeTheList)
    {
        // An early slot exists before the event list is built and must be filled when the list
        // arrives; a late one must be filled from a list that is already there.
        var early = beforeTheList ? Slot("Early", EventType.OlympicEvent) : null;
        bed.Start();
        var slot = early ?? Slot("Late", EventType.OlympicEvent);
        bed.Host.RunFrames(2);

        var button = Shown(slot)?.GetComponent<OlympicEventButton>();
        Assert.NotNull(button);
        Assert.Equal("oly", button.eventData!.EventData!.EventKey);
        Assert.Equal(1, slot.SpawnPoint!.ChildCount);
        // The button appears although the event has not been started: showing it depends on the
        // event running, not on the player having begun it.
        Assert.False(LiveEvents.CollectionState()!.EventStarted);
    }

    [Fact]
    public void A_completed_event_s_button_hides_at_the_next_rebuild_and_stays_hidden()
    {
        bed.Start();
        var slot = Slot("Slot", EventType.OlympicEvent);
        bed.Host.RunFrames(2);
        Assert.NotNull(Shown(slot));

        // Completing the event alone is not what the test waits for; the rebuild through
        // UpdateEvents follows it. The second rebuild checks that a hidden button is not shown or
        // spawned again while the event is still in its time range.
        LiveEvents.CollectionState()!.SetEventCompleted();
        LiveEvents.Service.UpdateEvents();
        bed.Host.RunFrames(2);
        Assert.Null(Shown(slot));
        LiveEvents.Service.UpdateEvents();
        bed.Host.RunFrames(2);
        Assert.Null(Shown(slot));
    }

    [Fact]
    public void Removing_the_middle_of_three_slots_leaves_the_third_removable()
    {
        bed.Start();
        var slots = new[] { Slot("A", EventType.OlympicEvent), Slot("B", EventType.OlympicEvent), Slot("C", EventType.OlympicEvent) };
        var service = KVDEventSystem.Get<EventButtonService>();

        Object.Destroy(slots[1].GameObject);
        bed.Host.Step();
        // Slot C moves from index 2 to index 1 once B is gone. The stored index has to follow the
        // list, as a stale 2 would point past the end of the two slots left.
        Assert.Equal(1, slots[2].Index);
        Object.Destroy(slots[2].GameObject);
        bed.Host.Step();

        Assert.Equal([slots[0]], service.Spawners);
    }

    [Fact]
    public void A_newer_batch_cancels_the_loads_of_the_one_before_so_a_slot_gets_one_button()
    {
        bed.Start();
        var slot = Slot("Slot", EventType.OlympicEvent);
        var service = KVDEventSystem.Get<EventButtonService>();
        // No frame runs between the two updates, so the loads of the first are still pending when
        // the second begins. If both finished, the slot would hold two children.
        service.UpdateEventButtons();
        service.UpdateEventButtons();
        bed.Host.RunFrames(3);

        Assert.Equal(1, slot.SpawnPoint!.ChildCount);
        Assert.NotNull(Shown(slot));
    }

    /// <summary>
    /// The key is appended after an underscore when both parts match: "oly" with
    /// "olympic_event_window" gives "olympic_event_window_oly". Another event key, another window
    /// key or no key at all returns the window key unchanged.
    /// </summary>
    [Theory]
    [InlineData("oly", "olympic_event_window", "olympic_event_window_oly")]
    [InlineData("spring", "olympic_event_window", "olympic_event_window")]
    [InlineData("oly", "battle_pass_bg_default", "battle_pass_bg_default")]
    [InlineData(null, "olympic_event_window", "olympic_event_window")]
    public void The_window_address_takes_the_event_key_only_for_the_shipped_collection_event(string? eventKey, string windowKey, string address) =>
        Assert.Equal(address, EventWindowManager.GetWindowAddressKey(eventKey, windowKey));

    [Fact]
    public async Task Opening_the_window_of_a_kind_that_is_not_running_does_nothing()
    {
        // Has to precede bed.Start, so that the battle pass is missing from the first event list.
        bed.WithoutBattlePass();
        bed.Start();
        var manager = new GameObject("Windows").AddComponent<EventWindowManager>();
        var hidden = 0;

        var opening = manager.OpenWindow(EventType.BattlePass, "olympic_event_window", () => hidden++);
        var specific = manager.OpenSpecificWindow(EventType.BattlePass, "olympic_event_window_oly", () => hidden++);
        bed.Host.RunFrames(3);

        // Not running is a quiet outcome, not an error: the general opening completes, the
        // specific one returns false, no window is kept and the hide callback is not called.
        Assert.True(opening.IsCompletedSuccessfully);
        Assert.False(await specific);
        Assert.Empty(manager.Windows);
        Assert.Equal(0, hidden);
    }

    [Fact]
    public void A_window_opens_a_frame_later_is_kept_for_the_next_opening_and_an_unknown_address_fails_the_opening()
    {
        bed.Start();
        var manager = new GameObject("Windows").AddComponent<EventWindowManager>();

        var opening = InTheLoop(() => manager.OpenWindow(EventType.OlympicEvent, "olympic_event_window"));
        Assert.False(opening.IsCompleted);
        bed.Host.RunFrames(2);
        Assert.True(opening.IsCompletedSuccessfully);
        var window = Assert.Single(manager.Windows);
        // Windows are kept under the resolved address, not under the key passed in. The second
        // opening resolves to the same address and so finds the kept window, leaving one entry.
        Assert.Equal("olympic_event_window_oly", window.Key);
        Assert.True(window.Value.IsActive());
        InTheLoop(() => manager.OpenWindow(EventType.OlympicEvent, "olympic_event_window"));
        bed.Host.RunFrames(2);
        Assert.Single(manager.Windows);

        var unknown = InTheLoop(() => manager.OpenSpecificWindow(EventType.OlympicEvent, "no_such_window"));
        bed.Host.RunFrames(2);
        // A failed load surfaces in the returned task, not at the call. Task.Exception wraps it in
        // an AggregateException, so the real cause is the inner one.
        Assert.IsType<TemplateNotFoundException>(unknown.Exception?.InnerException);
    }
}
