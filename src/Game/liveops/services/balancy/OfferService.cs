using Balancy.Models;
using Balancy.Models.Offers;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

/// <summary>
/// Turns the offers the content service has active into offer records, sorted by priority, and sorts them into
/// popups by placement, buttons, banners and shop slots. Rebuilt whenever the content reports offers changed; the
/// collections are refilled in place, so a held reference sees the new contents.
/// </summary>
public class OfferService
{
    private readonly List<OfferData> activeOffers = new();
    private readonly List<OfferData> popupOffers = new();
    private readonly List<OfferData> buttonOffers = new();
    private readonly List<OfferData> shopSlotOffers = new();
    private readonly List<OfferData> bannerOffers = new();
    private readonly Dictionary<string, List<OfferData>> popupPlacements = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<OfferData>> buttonPlacements = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<OfferData>> bannerPlacements = new(StringComparer.Ordinal);
    private readonly HashSet<string> skippedLogged = new(StringComparer.Ordinal);

    /// <summary>A service over the content service and offer analytics; builds the offers once the content is ready.</summary>
    public OfferService(BalancyService balancyService, EventService eventService)
    {
        BalancyService = balancyService;
        EventService = eventService;
        Tracking = new OffersTracking(eventService, this);
        BalancySmartObjectsEvents.OnOffersUpdated += UpdateOffers;
        balancyService.ContentService.Offers.Changed += BalancySmartObjectsEvents.RaiseOffersUpdated;
        balancyService.ContentService.Offers.PlayerLevel ??= static () => Foldway.Flow.GameManager.CurrentLevel;
        if (balancyService.IsSmartObjectsReady) UpdateOffers();
        else balancyService.OnSmartObjectsInitialized += UpdateOffers;
    }

    /// <summary>The preferences key of the offer tracking record.</summary>
    public const string TrackingDataKey = OffersTrackingData.PREF_OFFERS_TRACKING_DATA;

    /// <summary>Raised after every rebuild.</summary>
    public event Action? OnOffersUpdated;

    /// <summary>Every offer of the last rebuild, by ascending priority.</summary>
    public IReadOnlyList<OfferData> AllOffers => activeOffers;

    /// <summary>Offers with a popup look.</summary>
    public IReadOnlyList<OfferData> PopupOffers => popupOffers;

    /// <summary>Offers with a button look.</summary>
    public IReadOnlyList<OfferData> ButtonOffers => buttonOffers;

    /// <summary>Offers with a shop-slot look.</summary>
    public IReadOnlyList<OfferData> ShopSlotOffers => shopSlotOffers;

    /// <summary>Offers with a banner look.</summary>
    public IReadOnlyList<OfferData> BannerOffers => bannerOffers;

    /// <summary>Popup offers by placement; every popup offer is also under "".</summary>
    public IReadOnlyDictionary<string, List<OfferData>> PopupPlacements => popupPlacements;

    /// <summary>Button offers by placement.</summary>
    public IReadOnlyDictionary<string, List<OfferData>> ButtonPlacements => buttonPlacements;

    /// <summary>Banner offers by placement.</summary>
    public IReadOnlyDictionary<string, List<OfferData>> BannerPlacements => bannerPlacements;

    /// <summary>The offer mission tracking.</summary>
    public OffersTracking Tracking { get; }

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The analytics service it was built with.</summary>
    internal EventService EventService { get; }

    /// <summary>Rebuilds every collection from the content service's active offers, then raises <see cref="OnOffersUpdated"/>.</summary>
    public void UpdateOffers()
    {
        try
        {
            Rebuild();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "LiveOps: rebuilding the offers failed; the offers stay as far as they were built");
        }
        RaiseUpdated();
    }

    /// <summary>The button offers of a placement; all of them for a null or empty name; never null.</summary>
    public List<OfferData> GetButtonOffers(string? placement) => Lookup(buttonOffers, buttonPlacements, placement);

    /// <summary>The banner offers of a placement; all of them for a null or empty name; never null.</summary>
    public List<OfferData> GetBannerOffers(string? placement) => Lookup(bannerOffers, bannerPlacements, placement);

    /// <summary>True while the content service still has this instance active.</summary>
    public bool IsOfferActive(ActiveOffer offerBase)
    {
        var active = BalancyService.ContentService.Offers.Active;
        for (int i = 0; i < active.Count; i++)
        {
            if (ReferenceEquals(active[i], offerBase)) return true;
        }
        return false;
    }

    /// <summary>True when some offer of the last rebuild is the content offer of that id.</summary>
    public bool IsOfferActive(string unnyId) => activeOffers.Exists(o => string.Equals(o.GetOfferUnnyId(), unnyId, StringComparison.Ordinal));

    /// <summary>True when some offer of the last rebuild was activated by the game event of that id.</summary>
    public bool IsEventActive(string unnyId) => activeOffers.Exists(o => string.Equals(o.GetGameEvent()?.unnyId, unnyId, StringComparison.Ordinal));

    /// <summary>Forgets the tracking record in memory, for a profile reset.</summary>
    internal void ResetTracking() => Tracking.Reset();

    // A view that fails on the update is logged; the other views still hear of it.
    private void RaiseUpdated()
    {
        if (OnOffersUpdated is not { } handlers) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "LiveOps: a view failed on the offer update");
            }
        }
    }

    private static List<OfferData> Lookup(List<OfferData> all, Dictionary<string, List<OfferData>> map, string? placement)
    {
        if (string.IsNullOrEmpty(placement)) return all;
        return map.TryGetValue(placement, out var list) ? list : new List<OfferData>();
    }

    private void Rebuild()
    {
        activeOffers.Clear();
        popupOffers.Clear();
        buttonOffers.Clear();
        shopSlotOffers.Clear();
        bannerOffers.Clear();
        popupPlacements.Clear();
        buttonPlacements.Clear();
        bannerPlacements.Clear();
        foreach (var offer in BalancyService.ContentService.Offers.Active)
        {
            if (Build(offer) is { } record) activeOffers.Add(record);
        }
        activeOffers.Sort();
        var popupSettings = global::Balancy.DataEditor.Offers.OfferPopupSettings.Get()?.EventPlacements ?? [];
        var buttonSettings = global::Balancy.DataEditor.Offers.OfferButtonSettings.Get()?.EventPlacements ?? [];
        var bannerSettings = global::Balancy.DataEditor.Offers.OfferBannerSettings.Get()?.EventPlacements ?? [];
        foreach (var record in activeOffers)
        {
            if (record.HasPopupUI())
            {
                popupOffers.Add(record);
                Place(record, popupSettings, popupPlacements);
                Add(popupPlacements, "", record);
            }
            if (record.HasButtonUI())
            {
                buttonOffers.Add(record);
                Place(record, buttonSettings, buttonPlacements);
            }
            if (record.HasShopSlotUI()) shopSlotOffers.Add(record);
            if (record.HasBannerUI())
            {
                bannerOffers.Add(record);
                Place(record, bannerSettings, bannerPlacements);
            }
        }
    }

    private OfferData? Build(ActiveOffer offer)
    {
        if (offer.IsGroup)
        {
            var co = global::Balancy.DataEditor.GetModelByUnnyId<OfferCO>(offer.OfferId);
            if (co is not null && (co.PopupUI is not null || co.ButtonUI is not null || co.ShopSlotUI is not null)) return new COData(co, offer);
        }
        else
        {
            var tlo = global::Balancy.DataEditor.GetModelByUnnyId<OfferTLO>(offer.OfferId);
            if (tlo is { StoreItem: not null } && (tlo.PopupUI is not null || tlo.ButtonUI is not null || tlo.ShopSlotUI is not null || tlo.BannerUI is not null))
                return new TLOData(tlo, offer);
        }
        if (skippedLogged.Add(offer.OfferId)) Log.Warning($"LiveOps: active offer {LogText.Clip(offer.OfferId)} has no offer record, store item or look; skipped");
        return null;
    }

    private static void Place(OfferData record, EventPlacement?[] settings, Dictionary<string, List<OfferData>> map)
    {
        var eventId = record.GetOfferBase.GameEventId;
        foreach (var placement in settings)
        {
            if (placement is { unnyIdEvents: { } events, PlacementName: { } name } && events.Contains(eventId)) Add(map, name, record);
        }
    }

    private static void Add(Dictionary<string, List<OfferData>> map, string name, OfferData record)
    {
        if (!map.TryGetValue(name, out var list)) map[name] = list = new List<OfferData>();
        list.Add(record);
    }
}
