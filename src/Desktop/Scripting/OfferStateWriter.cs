using System.Text.Json;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Offers.UI;

namespace Foldway.Desktop.Scripting;

/// <summary>The offers part of the state file: the active offers and the offer popup on screen.</summary>
internal static class OfferStateWriter
{
    /// <summary>Writes "offers": each active offer's id, instance and purchases, and "offerPopup" (null when none shows): its offer, limit text and price.</summary>
    public static void Write(Utf8JsonWriter json)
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
        json.WriteEndObject();
    }
}
