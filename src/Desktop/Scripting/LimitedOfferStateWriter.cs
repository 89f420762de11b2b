using System.Text.Json;
using Foldway.Store.Limited;
using Nimbra.Core.UI;

namespace Foldway.Desktop.Scripting;

/// <summary>The limited-time offers part of the state file: the lobby's offers and the offer panel on screen.</summary>
internal static class LimitedOfferStateWriter
{
    /// <summary>Writes "limitedOffers" with "offers" (type, unlocked, reward, product, time left) and "panel" (its texts, or null).</summary>
    public static void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject("limitedOffers");
        json.WriteStartArray("offers");
        foreach (var offer in IAPOffersLimited.Instance?.limitedTimeOffers ?? [])
        {
            json.WriteStartObject();
            json.WriteString("type", offer.offerType.ToString());
            json.WriteBoolean("unlocked", offer.isUnlocked);
            json.WriteNumber("reward", offer.reward?.amount ?? 0);
            json.WriteString("product", offer.iapProductID);
            json.WriteString("timeLeft", offer.timeUntilEnd);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        if (LTOPanelUI.ActivePopUp is not { } panel) json.WriteNull("panel");
        else
        {
            json.WriteStartObject("panel");
            json.WriteString("reward", panel.rewardAmountText?.Value);
            json.WriteString("price", panel.priceText?.Value);
            json.WriteString("discount", panel.discountText?.Value);
            json.WriteString("timeLeft", panel.timeLeftText?.Value);
            json.WriteBoolean("buyShown", panel.buyButton is { GameObject.ActiveSelf: true });
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }
}
