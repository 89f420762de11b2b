/*
 * Covers LiveOpsSystem, the static registry that builds the live-ops services and hands them out
 * by type. Most tests choose a content service with LiveOpsContent.Use, call Initialize and then
 * look services up with Get. The registry is static and outlives a single test, so each test
 * relies on the bed to start from an empty one, and the shared "Game" collection keeps these
 * classes from running at the same time. Two further tests cover the offer popup's callback and
 * the routine runner's life across scenes.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class LiveOpsRegistryTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Start_up_registers_the_ten_services_in_order_once_and_ignores_a_second_call()
    {
        LiveOpsContent.Use(new LocalContentService(bed.Options()));
        var raised = 0;
        var completeWhenRaised = false;
        // The state is captured inside the handler because a check after Initialize could not tell
        // whether the event came too early. When it is raised, all ten services must be registered
        // and the flag already set.
        LiveOpsSystem.OnInitialized += () =>
        {
            raised++;
            completeWhenRaised = LiveOpsSystem.IsInitialized && LiveOpsSystem.RegisteredTypes.Count == 10;
        };

        LiveOpsSystem.Initialize();
        var offers = LiveOpsSystem.Get<OfferService>();
        var balancy = LiveOpsSystem.Get<BalancyService>();
        // The second call must leave everything alone. The instances fetched before it are
        // compared below, which would expose a rebuild that ended with the same list of types.
        LiveOpsSystem.Initialize();

        // The sequence is compared in order, and order matters: a service can be handed only those
        // registered before it, as PurchaseService is handed BalancyService.
        Assert.Equal(
            [typeof(EventService), typeof(BalancyService), typeof(InventoryService), typeof(NoAdsService), typeof(RewardService),
             typeof(OfferService), typeof(PurchaseService), typeof(RemoteShopService), typeof(OfferPopupService), typeof(DebugService)],
            LiveOpsSystem.RegisteredTypes);
        Assert.Equal(1, raised);
        Assert.True(completeWhenRaised);
        Assert.Same(offers, LiveOpsSystem.Get<OfferService>());
        Assert.Same(balancy, LiveOpsSystem.Get<BalancyService>());
        // Later services are built with the ones registered before them, not with copies.
        Assert.Same(balancy, LiveOpsSystem.Get<PurchaseService>().BalancyService);
        Assert.Same(offers, LiveOpsSystem.Get<DebugService>().OfferService);
        Assert.Same(LiveOpsSystem.Get<InventoryService>(), LiveOpsSystem.Get<RewardService>().InventoryService);
    }

    [Fact]
    public void Adding_a_second_service_of_a_type_fails_and_keeps_the_first()
    {
        LiveOpsContent.Use(new LocalContentService(bed.Options()));
        LiveOpsSystem.Initialize();
        var first = LiveOpsSystem.Get<EventService>();

        // Assert.Throws accepts only the exact type, so Add has to throw Exception itself; a more
        // specific exception class would fail here.
        var failure = Assert.Throws<Exception>(() => LiveOpsSystem.Add(new EventService()));

        Assert.Equal("CORVINA OFFER SYSTEM: Service of type CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events.EventService already added", failure.Message);
        Assert.Same(first, LiveOpsSystem.Get<EventService>());
    }

    [Fact]
    public void Get_of_an_unregistered_type_fails_with_the_type_name_before_and_after_start_up()
    {
        // Called before Initialize, so this needs a registry with nothing left over from an
        // earlier test.
        var early = Assert.Throws<InvalidOperationException>(() => LiveOpsSystem.Get<BalancyService>());
        Assert.Equal("CORVINA OFFER SYSTEM: Service of type CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.BalancyService not registered.", early.Message);

        LiveOpsContent.Use(new LocalContentService(bed.Options()));
        LiveOpsSystem.Initialize();

        // Lookup is by exact type: a service's base type or an interface it implements is not registered.
        var byBase = Assert.Throws<InvalidOperationException>(() => LiveOpsSystem.Get<object>());
        Assert.Equal("CORVINA OFFER SYSTEM: Service of type System.Object not registered.", byBase.Message);
        // Asking by interface fails in the same way, so callers must name the concrete service
        // class.
        Assert.Throws<InvalidOperationException>(() => LiveOpsSystem.Get<IContentEventListener>());
    }

    [Fact]
    public void Offer_popup_shell_shows_nothing_and_still_calls_the_caller_back()
    {
        LiveOpsContent.Use(new LocalContentService(bed.Options()));
        LiveOpsSystem.Initialize();
        var closed = 0;

        // The lobby's landing queue only goes on when it is called back, so "nothing shown" must still call back.
        Assert.False(LiveOpsSystem.Get<OfferPopupService>().ShowOffers("main_page_reopen", () => closed++));
        // No frame is run in between, so the callback has to come from within ShowOffers, and
        // exactly once: a second call would make this 2.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_routine_runner_is_made_once_and_survives_scene_loads()
    {
        // Registers a scene that builds nothing, so whatever is still there after the load was
        // carried over and not made by the scene.
        Foldway.Engine.Scenes.SceneManager.Register(0, "Next", () => { });
        var runner = CoroutineRunner.Instance;

        Foldway.Engine.Scenes.SceneManager.LoadScene("Next");
        // Gives the scene change frames to complete before the runner is looked at again.
        bed.Host.RunFrames(2);

        Assert.NotNull(runner);
        // A getter that quietly made a new runner after losing the first would still be non-null,
        // so the test compares identity.
        Assert.Same(runner, CoroutineRunner.Instance);
        Assert.Equal("LiveOpsSystem_CoroutineRunner", runner.GameObject.Name);
    }
}
