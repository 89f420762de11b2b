using System.Numerics;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Animations;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace Foldway.Store.Shop;

/// <summary>
/// The shop's slot and reward item templates, drawn in procedural art: a card with the slot's name, description,
/// picture, its rewards in a row, its kind's ribbon across the top and a buy button with the price, the hint line
/// and the countdown. The free slot's look rocks its picture.
/// </summary>
public static class ShopSlotTemplate
{
    /// <summary>The asset name of the slot look.</summary>
    public const string SlotAsset = "ShopSlotView";

    /// <summary>The asset name of the free slot's look, whose picture rocks.</summary>
    public const string FreeSlotAsset = "FreeShopSlotView";

    /// <summary>The asset name of a chained offer's slot.</summary>
    public const string ChainAsset = "ChainedOfferSlotView";

    /// <summary>The asset name of one reward item.</summary>
    public const string RewardAsset = "RewardItemView";

    /// <summary>A slot's size in reference pixels.</summary>
    public static readonly Vector2 Size = new(320f, 560f);

    private static readonly Vector2 Center = new(0.5f, 0.5f);

    /// <summary>Registers the templates with the shop's asset loader.</summary>
    public static void Register()
    {
        ShopAssetLoader.Register(SlotAsset, () => Build(rocking: false).GameObject);
        ShopAssetLoader.Register(FreeSlotAsset, () => Build(rocking: true).GameObject);
        ShopAssetLoader.Register(RewardAsset, () => Reward().GameObject);
        ShopAssetLoader.Register(ChainAsset, () => Chain().GameObject);
    }

    /// <summary>A new, not yet parented slot view.</summary>
    public static SlotView Build(bool rocking)
    {
        var (root, card, name, description) = Card("ShopSlot");
        var slot = root.AddComponent<SlotView>();
        (slot.background, slot.nameText, slot.descriptionText) = (card, name, description);

        var inner = UiBuilder.Panel("Inner", root.Transform, Center, new Vector2(0f, 35f), new Vector2(296f, 250f), "ui/panel/inset");
        slot.innerBackground = inner;
        slot.icon = UiBuilder.Rect("Icon", inner.Transform, Center, new Vector2(0f, 45f), new Vector2(130f, 130f)).GameObject.AddComponent<Image>();
        slot.icon.PreserveAspect = true;
        slot.icon.RaycastTarget = false;
        slot.icon.GameObject.SetActive(false);
        if (rocking) slot.icon.GameObject.AddComponent<UIRotationPingPong>();
        var rewards = UiBuilder.Rect("Rewards", inner.Transform, Center, new Vector2(0f, -75f), new Vector2(296f, 96f));
        var row = rewards.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = row.ChildControlHeight = false;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
        slot.contentLayout = rewards;
        slot.defaultItemView = Reward();
        slot.defaultItemView.Transform.SetParent(root.Transform, false);
        slot.defaultItemView.GameObject.SetActive(false);

        slot.buyButton = BuyButton(root.Transform);
        slot.shopSlotBadgeView = Badge(root.Transform);
        return slot;
    }

    /// <summary>A new chained-offer slot: its name, description, picture and time left over a button that opens it.</summary>
    public static COShopSlotView Chain()
    {
        var (root, card, name, description) = Card("ChainedOfferSlot");
        var view = root.AddComponent<COShopSlotView>();
        (view.background, view.slotName, view.slotDescription) = (card, name, description);
        view.icon = UiBuilder.Rect("Icon", root.Transform, Center, new Vector2(0f, 35f), new Vector2(200f, 200f)).GameObject.AddComponent<Image>();
        view.icon.PreserveAspect = true;
        view.icon.RaycastTarget = false;
        view.icon.GameObject.SetActive(false);
        var pill = UiBuilder.Panel("TimerPill", root.Transform, Center, new Vector2(0f, -128f), new Vector2(220f, 44f), "ui/panel/dark");
        view.timerView = pill.GameObject.AddComponent<TimerView>();
        view.timerView.timerText = UiBuilder.Label("Time", pill.Transform, Center, Vector2.Zero, new Vector2(210f, 40f), "", 28, Color.White);
        view.button = UiBuilder.Button("OpenChain", root.Transform, Center, new Vector2(0f, -208f), new Vector2(280f, 110f), "Open", "green");
        return view;
    }

    /// <summary>A new reward item view: a small icon over its amount.</summary>
    public static RewardView Reward()
    {
        var root = UiObjects.Create("RewardItem");
        ((RectTransform)root.Transform).SizeDelta = new Vector2(140f, 96f);
        var view = root.AddComponent<RewardView>();
        view.icon = UiBuilder.Rect("Icon", root.Transform, Center, new Vector2(0f, 18f), new Vector2(56f, 56f)).GameObject.AddComponent<Image>();
        view.icon.PreserveAspect = true;
        view.icon.RaycastTarget = false;
        view.text = Caption(UiBuilder.Label("Amount", root.Transform, Center, new Vector2(0f, -28f), new Vector2(140f, 42f), "", 36, Color.White));
        return view;
    }

    // A card with its name and description lines across the top, shared by every slot look.
    private static (GameObject Root, Image Card, Text Name, Text Description) Card(string objectName)
    {
        var root = UiObjects.Create(objectName);
        ((RectTransform)root.Transform).SizeDelta = Size;
        var card = root.AddComponent<Image>();
        card.Sprite = SpriteCatalogue.Get("ui/panel", Size);
        card.Type = ImageType.Sliced;
        var name = Caption(UiBuilder.Label("Name", root.Transform, Center, new Vector2(0f, 232f), new Vector2(296f, 60f), "", 40, Color.White));
        name.BestFit = true;
        name.MinSize = 26;
        name.MaxSize = 40;
        var description = UiBuilder.Label("Description", root.Transform, Center, new Vector2(0f, 186f), new Vector2(296f, 40f), "", 26, UiBuilder.Ink);
        description.BestFit = true;
        description.MinSize = 18;
        description.MaxSize = 26;
        return (root, card, name, description);
    }

    private static BuyButton BuyButton(Transform card)
    {
        var hint = UiBuilder.Panel("Hint", card, Center, new Vector2(0f, -128f), new Vector2(220f, 44f), "ui/panel/dark");
        var hintText = UiBuilder.Label("HintText", hint.Transform, Center, Vector2.Zero, new Vector2(210f, 40f), "", 28, Color.White);
        hint.GameObject.SetActive(false);

        var buy = UiBuilder.Button("BuyButton", card, Center, new Vector2(0f, -208f), new Vector2(280f, 110f), "", "green");
        var caption = buy.GetComponentInChildren<Text>()!;
        var button = buy.GameObject.AddComponent<BuyButton>();
        button.button = buy;
        button.background = buy.GetComponent<Image>();
        button.amountContainer = hint.GameObject;
        button.amountText = hintText;
        button.watchAdIcon = "reward/ad";
        var price = UiBuilder.Stretch("Price", buy.Transform);
        caption.Transform.SetParent(price, false);
        caption.FontSize = 44;
        caption.BestFit = true;
        caption.MinSize = 26;
        caption.MaxSize = 44;
        ((RectTransform)caption.Transform).SizeDelta = new Vector2(180f, 100f);
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(24f, 0f);
        button.priceLayout = price.GameObject;
        button.priceText = caption;
        button.icon = UiBuilder.Rect("PriceIcon", price, new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(70f, 70f)).GameObject.AddComponent<Image>();
        button.icon.PreserveAspect = true;
        button.icon.RaycastTarget = false;
        button.icon.GameObject.SetActive(false);
        var timer = UiBuilder.Stretch("Countdown", buy.Transform).GameObject.AddComponent<TimerView>();
        timer.timerText = Caption(UiBuilder.Label("Time", timer.Transform, Center, Vector2.Zero, new Vector2(260f, 90f), "", 40, Color.White));
        timer.GameObject.SetActive(false);
        button.timerView = timer;
        return button;
    }

    // A ribbon across the card's top edge: the slot kind's badge, hidden until a kind with a badge shows it.
    private static ShopSlotBadgeView Badge(Transform card)
    {
        // It sits on the card's top edge, its lower edge above the name line so the two never touch.
        var ribbon = UiBuilder.Panel("SlotBadge", card, Center, new Vector2(0f, 292f), new Vector2(210f, 48f), "ui/badge/red");
        var view = ribbon.GameObject.AddComponent<ShopSlotBadgeView>();
        view.background = ribbon;
        view.text = Caption(UiBuilder.Label("Text", ribbon.Transform, Center, Vector2.Zero, new Vector2(200f, 44f), "", 28, Color.White));
        view.text.BestFit = true;
        view.text.MinSize = 20;
        view.text.MaxSize = 28;
        ribbon.GameObject.SetActive(false);
        return view;
    }

    // White captions outlined in dark ink read on the look's images and on the built-in art alike.
    private static Text Caption(Text text)
    {
        text.Bold = true;
        text.Outline = true;
        text.OutlineColor = UiBuilder.CaptionOutline;
        text.OutlineDistance = new Vector2(3f, -3f);
        return text;
    }
}
