using System.Text.Json;
using Nimbra.Core.UI;

namespace Foldway.Store.Limited;

/// <summary>The limited-time offers' section of the state file: the lobby's offers (type, unlocked, reward, product, time left) and the offer panel on screen (its texts, or null).</summary>
internal static class LimitedOfferStateSection
{
    /// <summary>Where the section goes in the state file.</summary>
    public const int Order = 180;

    /// <summary>Registers the section with <see cref="StateSections"/>.</summary>
    public static void Register() => StateSections.Register("limitedOffers", Order, Write);

    private static void Write(Utf8JsonWriter json)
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
