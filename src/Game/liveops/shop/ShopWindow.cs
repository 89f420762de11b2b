using System.Collections;
using Balancy;
using Balancy.LiveOps.Store;
using Balancy.Models.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// The shop's window: the offers section first, then a header and section per store page. Every opening and every
/// store update builds it from scratch behind the loading indicator; one frame after the last section reports, the
/// content is laid out and shown. A later report (a section rebuilt by its page's update) lays it out again.
/// </summary>
public sealed class ShopWindow : Behaviour
{
    /// <summary>The shop's title.</summary>
    public Text? header;

    /// <summary>The title's background.</summary>
    public Image? headerBackground;

    /// <summary>The parent of every section header and section.</summary>
    public RectTransform? content;

    /// <summary>Fades and blocks the content while it is built.</summary>
    public CanvasGroup? contentCanvasGroup;

    /// <summary>The vertical scroll view, back at the top on each opening.</summary>
    public ScrollRect? scroll;

    /// <summary>The loading indicator, shown while the content is hidden.</summary>
    public GameObject? contentLoadingContainer;

    /// <summary>The template of one section title.</summary>
    public ShopSectionHeader? shopSectionHeader;

    /// <summary>The template of the offers section's title; none uses <see cref="shopSectionHeader"/>.</summary>
    public ShopSectionHeader? offersSectionHeader;

    /// <summary>The template of one section.</summary>
    public ShopSection? shopSectionPrefab;

    private Coroutine? pendingRelayout;
    private int requiredRefreshCallbacks;
    private DefaultStore? subscribedStore;

    /// <summary>Section reports still awaited before the content shows.</summary>
    public int RequiredRefreshCallbacks => requiredRefreshCallbacks;

    /// <summary>True while the content is shown (built and laid out).</summary>
    public bool IsContentVisible => contentCanvasGroup is null || contentCanvasGroup.Interactable;

    /// <summary>Opens (building the content when the store exists) or closes (destroying it) the window.</summary>
    public void SetActive(bool isActive)
    {
        GameObject.SetActive(isActive);
        var balancy = LiveOpsSystem.TryGet<BalancyService>();
        if (isActive)
        {
            if (balancy?.DefaultStore is { } store)
            {
                if (scroll is not null)
                {
                    scroll.StopMovement();
                    scroll.VerticalNormalizedPosition = 1f;
                }
                Refresh(store);
            }
            else if (balancy is not null) balancy.OnSmartObjectsInitialized += OnStoreAppeared;
            Subscribe(balancy?.DefaultStore);
            return;
        }
        content?.RemoveChildren();
        Unsubscribe();
    }

    /// <summary>Builds the content for <paramref name="store"/> from scratch.</summary>
    public void Refresh(DefaultStore store)
    {
        if (content is null || shopSectionPrefab is null) return;
        content.RemoveChildren();
        ShowContent(false);
        var pages = store.ActivePages;
        requiredRefreshCallbacks = pages.Count + 1;
        foreach (var page in pages)
        {
            var title = page is MyShopSection { HideSection: true } ? "" : Localized(page.Name);
            var pageHeader = SpawnHeader(title, null);
            var section = SpawnSection();
            section.Init(new ShopSectionProvider(store, page, section, pageHeader, OnSlotsRefreshed));
        }
        var settings = DataEditor.Shop.ShopUISettings.Get();
        var offersHeader = SpawnHeader(Localized(settings?.OffersSectionTitle), offersSectionHeader);
        var offersSection = SpawnSection();
        offersHeader?.Transform.SetSiblingIndex(0);
        offersSection.Transform.SetSiblingIndex(offersHeader is null ? 0 : 1);
        if (LiveOpsSystem.TryGet<OfferService>() is { } offers) offersSection.Init(new OfferShopSectionProvider(offers, offersSection, offersHeader, OnSlotsRefreshed));
        else OnSlotsRefreshed();
        if (header is not null) header.Value = Localized(settings?.ShopTitle) is { Length: > 0 } shopTitle ? shopTitle : header.Value;
        DoruZudazuVezirodere.LoadAndSetSprite(settings?.HeaderBackground, headerBackground);
    }

    /// <summary>A section reports that it is built; the last awaited report (and every later one) lays the content out.</summary>
    public void OnSlotsRefreshed()
    {
        if (--requiredRefreshCallbacks > 0) return;
        if (pendingRelayout is not null) StopCoroutine(pendingRelayout);
        pendingRelayout = GameObject.ActiveInHierarchy ? StartCoroutine(RelayoutNextFrame()) : null;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Sections built while the window was out of the hierarchy reported with nobody to lay them out.
        if (requiredRefreshCallbacks <= 0 && !IsContentVisible && pendingRelayout is null) pendingRelayout = StartCoroutine(RelayoutNextFrame());
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        pendingRelayout = null;
        if (GameObject.IsDestroyed) return;
        // Leaving the panel any other way than its Back button closes the shop all the same.
        if (LiveOpsSystem.TryGet<RemoteShopService>()?.RemoteShop is { IsOpen: true } shop && ReferenceEquals(shop.shopWindow, this)) shop.CloseShop();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Unsubscribe();
        if (LiveOpsSystem.TryGet<BalancyService>() is { } balancy) balancy.OnSmartObjectsInitialized -= OnStoreAppeared;
    }

    private IEnumerator RelayoutNextFrame()
    {
        yield return null;
        pendingRelayout = null;
        if (content is not null) LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        ShowContent(true);
    }

    private ShopSectionHeader? SpawnHeader(string title, ShopSectionHeader? template)
    {
        template ??= shopSectionHeader;
        if (title.Length == 0 || template is null || content is null) return null;
        var made = Object.Instantiate(template.GameObject, content);
        made.SetActive(true);
        var view = made.GetComponent<ShopSectionHeader>()!;
        view.Init(title);
        return view;
    }

    private ShopSection SpawnSection()
    {
        var made = Object.Instantiate(shopSectionPrefab!.GameObject, content);
        made.SetActive(false);
        return made.GetComponent<ShopSection>()!;
    }

    // The loading indicator shows exactly while the content is hidden and takes no taps.
    private void ShowContent(bool shown)
    {
        contentLoadingContainer?.SetActive(!shown);
        if (contentCanvasGroup is null) return;
        contentCanvasGroup.Alpha = shown ? 1f : 0f;
        contentCanvasGroup.Interactable = shown;
        contentCanvasGroup.BlocksRaycasts = shown;
    }

    private void OnStoreAppeared()
    {
        LiveOpsSystem.TryGet<BalancyService>()!.OnSmartObjectsInitialized -= OnStoreAppeared;
        if (GameObject.IsDestroyed || !GameObject.ActiveSelf) return;
        Subscribe(LiveOpsSystem.TryGet<BalancyService>()?.DefaultStore);
    }

    private void Subscribe(DefaultStore? store)
    {
        if (store is null || subscribedStore is not null) return;
        subscribedStore = store;
        store.OnStoreUpdated += Refresh;
    }

    private void Unsubscribe()
    {
        if (subscribedStore is null) return;
        subscribedStore.OnStoreUpdated -= Refresh;
        subscribedStore = null;
    }

    private static string Localized(Balancy.Localization.LocalizedString? text) =>
        text is { Key.Length: > 0 } ? LiveOpsContent.Service.GetLocalizedText(text.Key) : "";
}
