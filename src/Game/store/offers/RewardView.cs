using System.Numerics;
using Balancy.Models.Items;
using Balancy.Models.Shop;
using Balancy.Models.SmartObjects;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Inventory;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>One reward item: its icon over its amount text, in the look's icon and background when it gives them.</summary>
public sealed class RewardView : Behaviour
{
    /// <summary>The icon, hidden when the item has no art.</summary>
    public Image? icon;

    /// <summary>The amount text.</summary>
    public Text? text;

    /// <summary>The item's background, taking the look's when set.</summary>
    public Image? background;

    /// <summary>Shows <paramref name="item"/> in <paramref name="look"/>, building a plain icon and text when the view has none.</summary>
    public void Init(ItemWithAmount item, ItemUI? look = null)
    {
        var center = new Vector2(0.5f, 0.5f);
        icon ??= UiBuilder.Rect("Icon", Transform, center, new Vector2(0f, 30f), new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        if (text is null)
        {
            text = UiBuilder.Label("Amount", Transform, center, new Vector2(0f, -70f), new Vector2(200f, 60f), "", 44, UiBuilder.Ink);
            text.Bold = true;
        }
        icon.GameObject.SetActive(false);
        if (look?.Icon is { Id.Length: > 0 } lookIcon) DoruZudazuVezirodere.LoadAndSetSprite(lookIcon, icon);
        else if (item.Item is MyItem && LiveOpsSystem.TryGet<InventoryService>()?.GetItem(item.unnyIdItem ?? "") is { } held && held.Icon.Contains('/'))
        {
            icon.Sprite = SpriteCatalogue.Get(held.Icon, icon.RectTransform.SizeDelta);
            icon.GameObject.SetActive(true);
        }
        else if (item.Item is MyItem { Icon.Id.Length: > 0 } my) DoruZudazuVezirodere.LoadAndSetSprite(my.Icon, icon);
        DoruZudazuVezirodere.LoadAndSetSprite(look?.Background, background);
        text.Value = ItemsExtensions.GetCountText(item, look);
    }
}
