/*
 * Covers the start-up of the static KVDEventSystem with and without the live-ops registry that the
 * bed's Start provides. Both tests subscribe to OnInitialized before starting anything, so that a
 * raise during start-up is counted, and then look up EventDataService to see whether it was
 * registered.
 */
using Foldway.Events.Collection;
using KVDEvents;

namespace Foldway.Game.Tests.Events.Live;

[Collection("Game")]
public sealed class LiveEventSystemTests : IDisposable
{
    private readonly LiveEventBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Without_the_live_ops_registry_the_system_never_initialises_and_every_service_lookup_fails()
    {
        var raised = 0;
        KVDEventSystem.OnInitialized += () => raised++;
        KVDEventSystem.Initialize();

        // Thirty frames give a deferred initialisation time to happen, so the zero count below is
        // not merely read too early.
        bed.Host.RunFrames(30);

        Assert.Equal((false, 0), (KVDEventSystem.IsInitialized, raised));
        var error = Assert.Throws<InvalidOperationException>(() => KVDEventSystem.Get<EventDataService>());
        Assert.Equal("KVD EVENT SYSTEM: Service of type KVDEvents.EventDataService not registered.", error.Message);
        Assert.Equal(Balancy.Models.EventType.None, CollectionEventManager.IsEventCard());
    }

    [Fact]
    public void Once_ready_the_event_list_is_registered_once_and_a_second_registration_is_refused()
    {
        var raised = 0;
        KVDEventSystem.OnInitialized += () => raised++;
        bed.Start();
        var first = KVDEventSystem.Get<EventDataService>();

        // A refused service must not displace the first one, hence the lookup by identity
        // afterwards.
        var error = Assert.ThrowsAny<Exception>(() => KVDEventSystem.Add(new EventDataService(new KVDEvents.EventDatas.EventValidator())));

        Assert.Equal("KVD EVENT SYSTEM: Service of type KVDEvents.EventDataService already added", error.Message);
        Assert.Same(first, KVDEventSystem.Get<EventDataService>());
        Assert.Equal(1, raised);
    }
}
