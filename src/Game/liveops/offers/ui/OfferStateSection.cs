using System.Text.Json;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

/// <summary>The offers' section of the state file: each active offer's id, instance and purchases, and the offer popup on screen ("offerPopup", null when none shows): its offer, limit text, price and timer, or a chain's counter and steps; and the reward tiles the lobby's chain strip shows.</summary>
internal static class OfferStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 170;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("offers", Order, Write);

    private static void Write(Utf8JsonWriter json)
    {
        json.WriteStartArray("offers");
        foreach (var offer in LiveOpsSystem.TryGet<OfferService>()?.AllOffers ?? [])
        {
            json.WriteStartObject();
            json.WriteString("id", offer.GetOfferUnnyId());
            json.WriteString("instance", offer.GetInstanceID());
            json.WriteNumber("purchases", offer.GetOfferBase.Purchases);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        int tiles = 0;
        foreach (var tile in UI_Scripts.ChainOfferRewardUI.rewardItems)
            if (tile != null && tile.GameObject.ActiveInHierarchy) tiles++;
        json.WriteNumber("chainRewardTiles", tiles);
        if (LiveOpsSystem.TryGet<OfferPopupService>() is not { IsPopupVisible: true, CurrentPopup: { } popup })
        {
            json.WriteNull("offerPopup");
            return;
        }
        json.WriteStartObject("offerPopup");
        json.WriteString("offer", popup.OfferData?.GetOfferUnnyId());
        if (popup is TLOPopup tlo)
        {
            json.WriteString("limit", tlo.LimitText);
            json.WriteString("price", tlo.slotView?.buyButton?.priceText?.Value);
            json.WriteString("timer", tlo.slotView?.timerView?.TimerText?.Value);
        }
        else if (popup is COPopup chain) WriteChain(json, chain);
        json.WriteEndObject();
    }

    // The chain's counter and, front first, each step on the snake: its price, whether it is locked and on sale.
    private static void WriteChain(Utf8JsonWriter json, COPopup chain)
    {
        json.WriteString("counter", chain.CounterText);
        json.WriteNumber("arrows", chain.Arrows.Count);
        json.WriteStartArray("steps");
        foreach (var slot in chain.Slots)
        {
            json.WriteStartObject();
            json.WriteString("item", slot.StoreItem?.unnyId);
            json.WriteString("price", slot.buyButton?.priceText?.Value);
            json.WriteBoolean("locked", slot.IsLockShown);
            json.WriteBoolean("onSale", slot.buyButton?.IsInteractable == true);
            json.WriteBoolean("shown", slot.GameObject.ActiveSelf);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
