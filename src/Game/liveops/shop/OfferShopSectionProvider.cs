/*
 * Turns the current shop-slot offers into views in two stages. Init subscribes and runs Refresh,
 * which clears the section and requests a template for each offer with an asset name. Once each
 * offer is counted off, Create instantiates the views in offer order and reports to the window.
 * IsRefreshing spans both stages, so an update between them starts no second build.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// Fills the shop's first section with the active offers that have a shop-slot look, in the offer service's order;
/// hidden, with its header, while there are none. Rebuilt on each offers update. An offer whose look has no
/// template only counts as made.
/// </summary>
public sealed class OfferShopSectionProvider(OfferService offerService, ShopSection section, ShopSectionHeader? header, Action onSlotsRefreshed)
    : BaseShopSectionProvider(section, header, onSlotsRefreshed)
{
    private bool subscribed;

    /// <inheritdoc />
    public override void Init()
    {
        subscribed = true;
        offerService.OnOffersUpdated += OnOffersUpdated;
        Refresh();
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        if (!subscribed) return;
        subscribed = false;
        offerService.OnOffersUpdated -= OnOffersUpdated;
    }

    private void OnOffersUpdated()
    {
        if (!IsRefreshing && !ShopSection.IsDestroyed) Refresh();
    }

    private void Refresh()
    {
        ShopSection.Transform.RemoveChildren();
        var offers = new List<OfferData>(offerService.ShopSlotOffers);
        if (offers.Count == 0)
        {
            DisplayUI(false);
            OnSlotsRefreshed();
            IsRefreshing = false;
            return;
        }
        DisplayUI(true);
        // Set before the loads: cached templates answer at once, so Create, which clears the flag,
        // may run inside the loop below.
        IsRefreshing = true;
        var templates = new GameObject?[offers.Count];
        // Starts at the full count so that immediate answers can't finish the build early. With
        // three offers, only the first uncached, the loop takes it from 3 to 1 and the next
        // frame's answer to 0.
        var left = offers.Count;
        void CountDown()
        {
            if (--left == 0) Create(offers, templates);
        }
        for (int i = 0; i < offers.Count; i++)
        {
            // A copy per pass; the callback would otherwise see the loop's final i.
            var index = i;
            if (offers[i].GetShopSlotAssetName() is { } name)
            {
                ShopAssetLoader.Load(name, loaded =>
                {
                    templates[index] = loaded;
                    CountDown();
                });
            }
            else CountDown();
        }
    }

    private void Create(List<OfferData> offers, GameObject?[] templates)
    {
        // Templates can arrive after the section is destroyed.
        if (ShopSection.IsDestroyed) return;
        for (int i = 0; i < offers.Count; i++)
        {
            if (templates[i] is not { } template) continue;
            if (offers[i] is TLOData tlo && AddElement<SlotView>(template) is { } view) view.InitTLOView(tlo, tlo.OfferTLO.ShopSlotUI);
            else if (offers[i] is COData chain && AddElement<COShopSlotView>(template) is { } chainView) chainView.Init(chain, chain.OfferCO.ShopSlotUI);
        }
        IsRefreshing = false;
        OnSlotsRefreshed();
    }
}
