using System.Numerics;
using Balancy.Models.SmartObjects;
using Foldway.Engine.UI;
using Foldway.Scenes;

namespace CorvinaStudios.Suite.LiveOpsSystems.Shop;

/// <summary>One reward item: its icon over its amount text.</summary>
public sealed class RewardView : Behaviour
{
    /// <summary>The icon, hidden when the item has no art.</summary>
    public Image? icon;

    /// <summary>The amount text.</summary>
    public Text? text;

    /// <summary>Shows <paramref name="item"/>, building the icon and text when they are not set.</summary>
    public void Init(ItemWithAmount item)
    {
        var center = new Vector2(0.5f, 0.5f);
        icon ??= UiBuilder.Rect("Icon", Transform, center, new Vector2(0f, 30f), new Vector2(120f, 120f)).GameObject.AddComponent<Image>();
        text ??= UiBuilder.Label("Amount", Transform, center, new Vector2(0f, -70f), new Vector2(200f, 60f), "", 44, UiBuilder.Ink);
        icon.GameObject.SetActive(false);
        if (item.Item is Balancy.Models.Items.MyItem { Icon.Id.Length: > 0 } my)
        {
            Foldway.Sdk.LiveOps.LiveOpsContent.Service.LoadImage(my.Icon.Id, art =>
            {
                if (art is null || GameObject.IsDestroyed) return;
                icon.Sprite = SpriteCatalogue.Get(art, new Vector2(120f, 120f));
                icon.GameObject.SetActive(true);
            });
        }
        text.Value = ItemsExtensions.GetCountText(item);
        text.Bold = true;
    }
}
