using System.Globalization;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI.Popups.CO;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>
/// The popup of a chained offer: its steps on a two-column snake, at most six at a time, with arrows between them;
/// only the front step is on sale. After each purchase the bought step completes and vanishes, the rest slide one
/// place along (a hidden seventh slides in as the sixth), the last arrow goes once the snake is shorter than six,
/// and the new front step unlocks. When the chain has ended by then, the popup closes.
/// </summary>
public sealed class COPopup : BaseOfferPopup
{
    /// <summary>The popup's background, taking the look's picture.</summary>
    public Image? popupBackground;

    /// <summary>The header's background.</summary>
    public Image? headerBackground;

    /// <summary>The header's picture.</summary>
    public Image? headerImage;

    /// <summary>The chain's name.</summary>
    public Text? headerTitle;

    /// <summary>The chain's description.</summary>
    public Text? description;

    /// <summary>"bought/length".</summary>
    public Text? counter;

    /// <summary>The chain's time left.</summary>
    public TimerView? timerView;

    /// <summary>Template of one step.</summary>
    public COPopupSlotView? slotTemplate;

    /// <summary>The snake's geometry and the parent of steps and arrows.</summary>
    public COGridLayout? gridLayout;

    /// <summary>Template of one arrow.</summary>
    public COPopupSlotArrow? arrowTemplate;

    private static readonly Action NoEnd = static () => { };
    private static readonly HashSet<string> loggedBroken = new(StringComparer.Ordinal);
    private readonly List<COPopupSlotView> slots = [];
    private readonly List<COPopupSlotArrow> arrows = [];
    private readonly List<System.Numerics.Vector2> slotPositions = [];
    private COData? coData;

    static COPopup() => EngineReset.Register(loggedBroken.Clear);

    /// <summary>The steps still on the snake, the front one first.</summary>
    public IReadOnlyList<COPopupSlotView> Slots => slots;

    /// <summary>The arrows still shown, arrow k between places k and k + 1.</summary>
    public IReadOnlyList<COPopupSlotArrow> Arrows => arrows;

    /// <summary>The counter's text.</summary>
    public string CounterText => counter?.Value ?? "";

    /// <inheritdoc />
    public override void Init(OfferData offerData, OfferService offerService, OfferPopupService offerPopupService)
    {
        base.Init(offerData, offerService, offerPopupService);
        coData = offerData as COData;
        UpdateUI();
    }

    /// <summary>Builds the whole view from the chain.</summary>
    public void UpdateUI()
    {
        if (coData is not { } chain) return;
        var look = chain.OfferCO.PopupUI;
        DoruZudazuVezirodere.LoadAndSetSprite(look?.PopupBackground, popupBackground);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.HeaderBackground, headerBackground);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.HeaderForeground, headerImage);
        if (headerTitle is not null) headerTitle.Value = Localised(chain.OfferCO.Name?.Key);
        if (description is not null) description.Value = Localised(chain.OfferCO.PopupDescription?.Key);
        if (timerView is not null)
        {
            var offers = LiveOpsContent.Service.Offers;
            var instance = chain.OfferGroupInfo;
            timerView.InitTimer(() => (int)Math.Min(offers.SecondsLeft(instance), TimerView.Endless), NoEnd);
        }
        UpdateCounter();
        if (slotTemplate is null || gridLayout is null) return;
        BuildSlots(chain, gridLayout);
    }

    private void BuildSlots(COData chain, COGridLayout grid)
    {
        var parent = grid.Transform;
        for (int i = parent.ChildCount - 1; i >= 0; i--) Destroy(parent.GetChild(i).GameObject);
        var items = ReadableItems(chain);
        int first = FirstNotBought(chain, items.Length);
        slots.Clear();
        slotPositions.Clear();
        int shown = items.Length - first;
        for (int i = 0; i < shown; i++) slotPositions.Add(grid.CalculateCellPosition(i));
        for (int i = 0; i < shown; i++)
        {
            var slot = Instantiate(slotTemplate!, parent);
            slot.GameObject.SetActive(true);
            grid.ResizeContent(slot.GameObject);
            slot.Init(chain, items[first + i], first + i, i);
            slot.SetPosition(slotPositions[i].X, slotPositions[i].Y);
            if (i >= COGridLayout.MaxSlots) slot.GameObject.SetActive(false);
            slots.Add(slot);
        }
        SpawnArrows(chain, parent);
    }

    private void SpawnArrows(COData chain, Transform parent)
    {
        arrows.Clear();
        if (arrowTemplate is null) return;
        int count = Math.Min(slotPositions.Count, COGridLayout.MaxSlots);
        for (int k = 1; k < count; k++)
        {
            var arrow = Instantiate(arrowTemplate, parent);
            arrow.GameObject.SetActive(true);
            // Drawn under the steps.
            arrow.Transform.SetSiblingIndex(0);
            arrow.Init(k - 1, chain);
            arrow.SetDirection((k - 1) % 4);
            var middle = (slotPositions[k - 1] + slotPositions[k]) / 2f;
            arrow.SetPosition(middle.X, middle.Y);
            arrows.Add(arrow);
        }
    }

    /// <inheritdoc />
    protected override void OnStoreItemPurchased(StoreItem storeItem)
    {
        if (coData is null) return;
        UpdateSlots();
        UpdateArrows();
        UpdateCounter();
    }

    private void UpdateSlots()
    {
        if (slots.Count > 0)
        {
            var bought = slots[0];
            slots.RemoveAt(0);
            bought.Disappear(CheckIsOfferActive);
        }
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.GridIndex = i;
            bool arriving = i == COGridLayout.MaxSlots - 1;
            if (arriving) slot.GameObject.SetActive(true);
            slot.MoveToPosition(slotPositions[i].X, slotPositions[i].Y, arriving, slot.Refresh);
        }
    }

    private void UpdateArrows()
    {
        int last = slots.Count - 1;
        if (last < 0 || last > COGridLayout.MaxSlots - 2) return;
        for (int i = 0; i < arrows.Count; i++)
        {
            if (arrows[i].Index != last) continue;
            arrows[i].Disappear();
            arrows.RemoveAt(i);
            return;
        }
    }

    private void UpdateCounter()
    {
        if (counter is null || coData is not { } chain) return;
        int length = chain.OfferCO.unnyIdStoreItems?.Count ?? 0;
        counter.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Min(chain.OfferGroupInfo.Purchases, length), length);
    }

    private void CheckIsOfferActive()
    {
        if (GameObject.IsDestroyed || coData is null) return;
        if (OfferService?.IsOfferActive(coData.OfferGroupInfo) != true) ClosePopup();
    }

    // The chain's items up to the first the content lacks: a broken chain ends at its last readable step.
    private static StoreItem[] ReadableItems(COData chain)
    {
        var items = chain.OfferCO.StoreItems;
        int readable = 0;
        while (readable < items.Length && items[readable] is not null) readable++;
        if (readable < items.Length && loggedBroken.Add(chain.GetOfferUnnyId()))
            Log.Warning($"LiveOps: chained offer {LogText.Clip(chain.GetOfferUnnyId())} names a store item the content lacks at step {readable + 1}; it ends at step {readable}");
        var result = new StoreItem[readable];
        for (int i = 0; i < readable; i++) result[i] = items[i]!;
        return result;
    }

    private static int FirstNotBought(COData chain, int count)
    {
        var offers = LiveOpsContent.Service.Offers;
        for (int i = 0; i < count; i++)
            if (!offers.WasBought(chain.OfferGroupInfo, i)) return i;
        return 0;
    }

    private static string Localised(string? key) => string.IsNullOrEmpty(key) ? "" : LiveOpsContent.Service.GetLocalizedText(key);
}
