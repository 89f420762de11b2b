using System.Globalization;

namespace Foldway.Store.Limited;

/// <summary>
/// The stored limited-time offers, one JSON record a type under "LimitedOffer-Coin" and "LimitedOffer-Gem". A record
/// that does not read is logged and moved aside under its key + ".unreadable", and counts as no offer.
/// </summary>
public static class LimitedOfferStore
{
    private const string Prefix = "LimitedOffer-";

    /// <summary>The key of an offer type ("LimitedOffer-Default" for a value that names no type).</summary>
    public static string KeyOf(IAPOffersLimited.OfferType type) => type switch
    {
        IAPOffersLimited.OfferType.Coin => Prefix + "Coin",
        IAPOffersLimited.OfferType.Gem => Prefix + "Gem",
        _ => Prefix + "Default",
    };

    /// <summary>The stored offer of a type, or none when there is none or it does not read.</summary>
    public static LimitedTimeOffer? Read(IAPOffersLimited.OfferType type)
    {
        var key = KeyOf(type);
        if (!Prefs.HasKey(key)) return null;
        var kind = Prefs.KindOf(key);
        var text = StoredText(key, kind);
        string? error;
        if (kind != PrefKind.String) error = "not a text";
        else if (!JsonRecord.TryFromJson<LimitedTimeOffer>(text, out var offer, out error) || offer is null) error ??= "empty";
        else if (offer.offerType != type) error = "it holds a " + offer.offerType + " offer";
        else return offer;
        Log.Error($"Limited-time offer under {key} does not read ({error}); kept under {key}.unreadable, no offer of that type");
        Prefs.SetString(key + ".unreadable", text);
        Prefs.DeleteKey(key);
        return null;
    }

    private static string StoredText(string key, PrefKind? kind) => kind switch
    {
        PrefKind.Int => Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture),
        PrefKind.Float => Prefs.GetFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => Prefs.GetString(key),
    };

    /// <summary>Stores an offer under the key of its type.</summary>
    public static void Write(LimitedTimeOffer offer) => Prefs.SetString(KeyOf(offer.offerType), JsonRecord.ToJson(offer));

    /// <summary>Deletes the stored offers of both types.</summary>
    public static void DeleteAll()
    {
        Prefs.DeleteKey(KeyOf(IAPOffersLimited.OfferType.Coin));
        Prefs.DeleteKey(KeyOf(IAPOffersLimited.OfferType.Gem));
    }
}
