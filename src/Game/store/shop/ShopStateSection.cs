using System.Text.Json;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Shop;
using CorvinaStudios.Suite.LiveOpsSystems.Shop.NotificationIcon;
using Nimbra.Core.UI;

namespace Foldway.Store.Shop;

/// <summary>
/// The shop's section of the state file: whether it is open and its content shown, whether the footer's marker is
/// lit, and each slot on screen (id, name, price, hint, countdown, whether it takes taps, badge).
/// </summary>
internal static class ShopStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 185;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("shop", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("shop");
        var shop = LiveOpsSystem.TryGet<RemoteShopService>()?.RemoteShop;
        json.WriteBoolean("open", shop is { IsOpen: true });
        json.WriteBoolean("shown", shop?.shopWindow is { } window && window.GameObject.ActiveInHierarchy && window.IsContentVisible);
        json.WriteBoolean("marker", Object.FindObjectOfType<ShopNotificationIcon>() is { IsLit: true });
        json.WriteStartArray("slots");
        foreach (var slot in Object.FindObjectsOfType<SlotView>())
        {
            if (slot.ShopSlot is not { } shown || !slot.GameObject.ActiveInHierarchy) continue;
            var button = slot.buyButton;
            json.WriteStartObject();
            json.WriteString("id", shown.unnyId);
            json.WriteString("name", slot.nameText?.Value);
            json.WriteString("price", button?.priceText?.Value);
            json.WriteString("hint", button?.amountContainer is { ActiveSelf: true } ? button.amountText?.Value : null);
            json.WriteString("timer", button?.timerView is { IsActive: true } timer ? timer.TimerText?.Value : null);
            json.WriteBoolean("interactable", button?.IsInteractable ?? false);
            json.WriteString("badge", slot.shopSlotBadgeView is { GameObject.ActiveSelf: true } badge ? badge.text?.Value : null);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }
}
