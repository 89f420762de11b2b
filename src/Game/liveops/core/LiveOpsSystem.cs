using CorvinaStudios.Suite.LiveOpsSystems.Core.Services;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.DebugTools;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Purchases;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Rewards;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core;

/// <summary>
/// The registry of the live-ops services: builds all ten once, before the first scene, and hands them out by
/// their exact type.
/// </summary>
public static class LiveOpsSystem
{
    private static Dictionary<Type, object> services = new();
    private static readonly List<Type> registrationOrder = new();

    static LiveOpsSystem() => EngineReset.Register(Reset);

    /// <summary>False until every service is registered; then true for the rest of the run.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Raised once, right after <see cref="IsInitialized"/> became true.</summary>
    public static event Action? OnInitialized;

    /// <summary>The types registered, in registration order.</summary>
    internal static IReadOnlyList<Type> RegisteredTypes => registrationOrder;

    /// <summary>The start-up hook: builds the services unless that was done already, then raises <see cref="OnInitialized"/>.</summary>
    public static void Initialize()
    {
        if (IsInitialized) return;
        InitServices();
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    /// <summary>
    /// Builds and registers the ten services in a fresh registry. The order matters: each service is built
    /// with services already built, and several subscribe to the content service's events at once.
    /// </summary>
    public static void InitServices()
    {
        services = new Dictionary<Type, object>();
        registrationOrder.Clear();
        var events = new EventService();
        Add(events);
        var balancy = new BalancyService();
        Add(balancy);
        var inventory = new InventoryService(balancy);
        Add(inventory);
        var noAds = new NoAdsService(balancy);
        Add(noAds);
        var rewards = new RewardService(inventory, noAds);
        Add(rewards);
        var offers = new OfferService(balancy, events);
        Add(offers);
        Add(new PurchaseService(balancy, inventory, rewards, events));
        Add(new RemoteShopService(balancy));
        Add(new OfferPopupService(balancy, offers));
        OutOfCardsOfferPopups.Install();
        Add(new DebugService(balancy, offers));
    }

    /// <summary>Registers <paramref name="service"/> under <typeparamref name="T"/>.</summary>
    /// <exception cref="Exception">A service of that type is registered already; the first one stays.</exception>
    public static void Add<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        if (services.ContainsKey(typeof(T)))
            throw new Exception($"CORVINA OFFER SYSTEM: Service of type {typeof(T).FullName} already added");
        services[typeof(T)] = service;
        registrationOrder.Add(typeof(T));
    }

    /// <summary>The service registered under exactly <typeparamref name="T"/> (no base-type or interface lookup).</summary>
    /// <exception cref="InvalidOperationException">Nothing is registered under <typeparamref name="T"/>.</exception>
    public static T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"CORVINA OFFER SYSTEM: Service of type {typeof(T).FullName} not registered.");

    /// <summary>The service registered under <typeparamref name="T"/>, or none.</summary>
    public static T? TryGet<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    private static void Reset()
    {
        services = new Dictionary<Type, object>();
        registrationOrder.Clear();
        IsInitialized = false;
        OnInitialized = null;
    }
}
