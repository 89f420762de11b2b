using Balancy.Models;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Extensions;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// Shows the popups of the active offers at named placements, paced by each placement's frequency, session limit
/// and maximum: one popup at a time in the scene's container, the rest queued, the caller called back once when
/// the last has closed. While a popup template is loading, further requests are refused.
/// </summary>
public class OfferPopupService
{
    private readonly Dictionary<string, PopupEventPlacement> popupPlacements = new(StringComparer.Ordinal);
    private readonly OfferPlacementFrequencyTracker frequencyTracker;
    private readonly OfferPlacementSessionLimitTracker sessionLimitTracker;
    private readonly List<OfferData> offersSequence = new();
    private OfferPopupContainer? container;
    private BaseOfferPopup? currentPopup;
    private Action? onPopupsClosed;
    private bool loading;

    /// <summary>A service over the content service and the offers; reads its placements once the content is ready.</summary>
    public OfferPopupService(BalancyService balancyService, OfferService offerService)
    {
        BalancyService = balancyService;
        OfferService = offerService;
        frequencyTracker = new OfferPlacementFrequencyTracker(() => balancyService.ContentService.AdministeredTime.GetAdminDate());
        sessionLimitTracker = new OfferPlacementSessionLimitTracker(() => popupPlacements);
        if (balancyService.IsInitialized) frequencyTracker.InitPlacements(Settings());
        balancyService.OnBalancyInitialized += () => frequencyTracker.InitPlacements(Settings());
        offerService.OnOffersUpdated += RefreshCurrentPopup;
        if (balancyService.IsSmartObjectsReady) Init();
        else balancyService.OnSmartObjectsInitialized += Init;
    }

    /// <summary>Where popup templates come from; the game's view builders unless a test sets its own.</summary>
    public IOfferAssetLoader AssetLoader { get; set; } = new OfferViewLoader();

    /// <summary>True while a popup is current and its object is active.</summary>
    public bool IsPopupVisible => Current is { } popup && popup.GameObject.ActiveInHierarchy;

    /// <summary>The popup on screen, or none.</summary>
    public BaseOfferPopup? CurrentPopup => Current;

    /// <summary>
    /// The container's transform while a popup is visible, else none: what follows from the popup (the reward of a
    /// purchase) opens here so it shows over the popup rather than under the offer layer.
    /// </summary>
    public Transform? VisiblePopupLayer => IsPopupVisible && container is { } c && !c.GameObject.IsDestroyed ? c.Transform : null;

    /// <summary>The popup placement settings, first entry of a name winning.</summary>
    public IReadOnlyDictionary<string, PopupEventPlacement> PopupPlacements => popupPlacements;

    /// <summary>The scene's popup container; set by the container itself.</summary>
    public OfferPopupContainer? OfferPopupContainer { set => container = value; }

    /// <summary>The frequency rule per placement.</summary>
    public OfferPlacementFrequencyTracker FrequencyTracker => frequencyTracker;

    /// <summary>The content-service wrapper it was built with.</summary>
    internal BalancyService BalancyService { get; }

    /// <summary>The offer service it was built with.</summary>
    internal OfferService OfferService { get; }

    private BaseOfferPopup? Current => currentPopup is { } popup && !popup.GameObject.IsDestroyed ? popup : null;

    private bool IsOfferPopupAvailable => BalancyService.IsInitialized && container is { } c && !c.GameObject.IsDestroyed
        && OfferService.PopupOffers.Count > 0 && Current is null && !loading;

    /// <summary>Reads the placement settings afresh.</summary>
    public void Init()
    {
        popupPlacements.Clear();
        foreach (var placement in Settings())
        {
            if (placement is not null) popupPlacements.TryAdd(placement.PlacementName, placement);
        }
    }

    /// <summary>
    /// Shows the paced popups of a placement. True: the first is on its way and <paramref name="onPopupsClosed"/>
    /// runs once after the last closes. False: nothing shows and the callback has already run.
    /// </summary>
    public bool ShowOffers(string eventPlacement, Action? onPopupsClosed)
    {
        eventPlacement ??= "";
        frequencyTracker.TrackPlacementImpression(eventPlacement);
        if (!IsOfferPopupAvailable || !frequencyTracker.IsPlacementValid(eventPlacement) || !sessionLimitTracker.IsPlacementValid(eventPlacement)
            || !OfferService.PopupPlacements.TryGetValue(eventPlacement, out var offers) || offers.Count == 0)
        {
            onPopupsClosed?.Invoke();
            return false;
        }
        this.onPopupsClosed = onPopupsClosed;
        frequencyTracker.TrackPlacementDisplay(eventPlacement);
        sessionLimitTracker.TrackImpression(eventPlacement);
        var ordered = offers.RandomizeOrderByPriority();
        var maximum = popupPlacements.TryGetValue(eventPlacement, out var settings) ? settings.MaxPopups : int.MaxValue;
        var count = Math.Min(maximum, ordered.Count);
        if (count > 1)
        {
            offersSequence.Clear();
            offersSequence.AddRange(ordered.GetRange(1, count - 1));
        }
        ShowOfferPopup(ordered[0]);
        return true;
    }

    /// <summary>Shows exactly this offer, without pacing; false (after calling back) when no popup can show now.</summary>
    public bool ShowOffer(OfferData offerData, Action? onPopupClosed)
    {
        if (!IsOfferPopupAvailable)
        {
            onPopupClosed?.Invoke();
            return false;
        }
        onPopupsClosed = onPopupClosed;
        offersSequence.Clear();
        ShowOfferPopup(offerData);
        return true;
    }

    /// <summary><see cref="ShowOffer"/> for the first popup offer of that content offer id.</summary>
    public bool ShowOfferByUnnyId(string offerUnnyId, Action? onPopupClosed) =>
        ShowFirst(o => o.GetOfferUnnyId() == offerUnnyId, onPopupClosed);

    /// <summary><see cref="ShowOffer"/> for the first popup offer of that game event id.</summary>
    public bool ShowEventByUnnyId(string eventUnnyId, Action? onPopupClosed) =>
        ShowFirst(o => o.GetGameEvent()?.unnyId == eventUnnyId, onPopupClosed);

    /// <summary>Closes the current popup and goes on with the queue, or ends the sequence.</summary>
    public void DestroyCurrentPopup()
    {
        if (Current is { } popup) Object.Destroy(popup.GameObject);
        currentPopup = null;
        ShowNextInSequence();
    }

    /// <summary>Forgets the container when it is the one registered.</summary>
    internal void ClearContainer(OfferPopupContainer leaving)
    {
        if (ReferenceEquals(container, leaving)) container = null;
    }

    private bool ShowFirst(Predicate<OfferData> match, Action? onPopupClosed)
    {
        foreach (var offer in OfferService.PopupOffers)
        {
            if (match(offer)) return ShowOffer(offer, onPopupClosed);
        }
        onPopupClosed?.Invoke();
        return false;
    }

    private void ShowNextInSequence()
    {
        while (offersSequence.Count > 0)
        {
            var next = offersSequence[0];
            offersSequence.RemoveAt(0);
            if (OfferService.IsOfferActive(next.GetOfferBase))
            {
                ShowOfferPopup(next);
                return;
            }
        }
        container?.HideBackground();
        var callback = onPopupsClosed;
        onPopupsClosed = null;
        callback?.Invoke();
    }

    private void ShowOfferPopup(OfferData offerData)
    {
        container?.ShowBackground();
        var assetName = offerData switch
        {
            TLOData tlo => tlo.OfferTLO.PopupUI?.Asset?.Name,
            COData co => co.OfferCO.PopupUI?.Asset?.Name,
            _ => null,
        } ?? "";
        loading = true;
        AssetLoader.Load(assetName, template => OnTemplate(offerData, assetName, template));
    }

    private void OnTemplate(OfferData offerData, string assetName, GameObject? template)
    {
        loading = false;
        if (Current is not null || container is null || container.GameObject.IsDestroyed)
        {
            if (template is not null) Object.Destroy(template);
            return;
        }
        if (template?.GetComponent<BaseOfferPopup>() is not { } popup)
        {
            Log.Warning($"LiveOps: the offer popup view '{assetName}' did not load; taken as closed");
            if (template is not null) Object.Destroy(template);
            ShowNextInSequence();
            return;
        }
        template.Transform.SetParent(container.Transform, false);
        currentPopup = popup;
        popup.Init(offerData, OfferService, this);
    }

    private void RefreshCurrentPopup() => Current?.Refresh();

    private static PopupEventPlacement?[] Settings() => global::Balancy.DataEditor.Offers.OfferPopupSettings.Get()?.EventPlacements ?? [];
}
