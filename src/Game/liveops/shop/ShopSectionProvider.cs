using Balancy.LiveOps.Store;
using Balancy.Models.LiveOps.Store;
using Balancy.Models.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>
/// Fills a section with the slots of one store page: preloads each slot's look, then makes a view per slot in page
/// order. A slot without a look, or whose look's asset is missing or fails to load, gets the section's default slot
/// view; a failed load still counts as done, so the section always reports. Rebuilt on each update of its page.
/// </summary>
public sealed class ShopSectionProvider : BaseShopSectionProvider
{
    private readonly DefaultStore store;
    private Page? page;
    private int createdSlots;

    /// <summary>A provider of <paramref name="page"/> of <paramref name="store"/> for a section and its header.</summary>
    public ShopSectionProvider(DefaultStore store, Page page, ShopSection section, ShopSectionHeader? header, Action onSlotsRefreshed)
        : base(section, header, onSlotsRefreshed)
    {
        this.store = store;
        this.page = page;
    }

    /// <inheritdoc />
    public override void Init()
    {
        if (page is null) return;
        Refresh(page);
        store.OnPageUpdated += OnPageUpdated;
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        store.OnPageUpdated -= OnPageUpdated;
        page = null;
    }

    private void OnPageUpdated(Page updated)
    {
        if (IsRefreshing || page is null || !ReferenceEquals(updated, page)) return;
        Refresh(updated);
    }

    private void Refresh(Page shown)
    {
        var slots = store.GetActiveSlots(shown);
        if (slots.Count == 0)
        {
            DisplayUI(false);
            OnSlotsRefreshed();
            IsRefreshing = false;
            return;
        }
        IsRefreshing = true;
        ShopSection.Transform.RemoveChildren();
        Preload(shown, slots);
    }

    private void Preload(Page shown, IReadOnlyList<Slot> slots)
    {
        var templates = new GameObject?[slots.Count];
        var left = slots.Count;
        void CountDown()
        {
            if (--left == 0) Create(shown, slots, templates);
        }
        for (int i = 0; i < slots.Count; i++)
        {
            var index = i;
            if (slots[i] is MyShopSlot { SlotUI.Asset.Name: { Length: > 0 } name })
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

    private void Create(Page shown, IReadOnlyList<Slot> slots, GameObject?[] templates)
    {
        if (page is null || !ReferenceEquals(page, shown) || ShopSection.IsDestroyed) return;
        createdSlots = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            var template = templates[i] ?? ShopSection.defaultSlotView?.GameObject;
            if (template is not null && AddElement<SlotView>(template) is { } view)
            {
                view.InitShopSlot(slots[i]);
                // Named by slot, so a scripted player can find each one.
                view.GameObject.Name = "ShopSlot" + slots[i].unnyId;
                if (view.buyButton is { } button) button.GameObject.Name = "ShopBuy" + slots[i].unnyId;
            }
            createdSlots++;
        }
        if (createdSlots < slots.Count) return;
        IsRefreshing = false;
        OnSlotsRefreshed();
        DisplayUI(true);
    }
}
