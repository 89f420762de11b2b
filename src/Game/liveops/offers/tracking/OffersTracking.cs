using System.Globalization;
using System.Text.Json;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy.Tracking;

/// <summary>
/// Numbers each offer mission (game event) and its attempts, stores them after every impression and reports
/// impressions, abandons, steps, completions and failures to analytics. An offer whose game event has no numeric id
/// is not tracked (logged once per event).
/// </summary>
public sealed class OffersTracking
{
    private const string Key = OffersTrackingData.PREF_OFFERS_TRACKING_DATA;
    private readonly EventService eventService;
    private readonly OfferService offerService;
    private readonly HashSet<string> untrackedLogged = new(StringComparer.Ordinal);
    private OffersTrackingData data;
    private string? lastSource;

    internal OffersTracking(EventService eventService, OfferService offerService)
    {
        this.eventService = eventService;
        this.offerService = offerService;
        data = Load();
    }

    /// <summary>The record in memory.</summary>
    public OffersTrackingData Data => data;

    /// <summary>An impression of the offer in a popup or the shop.</summary>
    public void TrackOfferImpression(OfferData offerData, string source)
    {
        lastSource = source;
        if (Entry(offerData) is not { } entry) return;
        if (entry.InstanceId == offerData.GetInstanceID()) entry.AttemptCounter++;
        else
        {
            entry.InstanceId = offerData.GetInstanceID();
            entry.MissionCounter++;
            entry.AttemptCounter = 1;
        }
        Prefs.SetString(Key, data.ToJson());
        eventService.OfferMissionStarted(Info(offerData, entry), lastSource);
    }

    /// <summary>The popup or shop was closed without buying.</summary>
    public void TrackOfferAbandoned(OfferData offerData)
    {
        if (Entry(offerData) is { } entry) eventService.OfferMissionAbandoned(Info(offerData, entry), lastSource ?? "");
    }

    /// <summary>One item of a chain was bought and the chain goes on.</summary>
    public void TrackOfferMissionStep(OfferData offerData, string transactionId)
    {
        if (Entry(offerData) is { } entry) eventService.OfferMissionStep(Info(offerData, entry), lastSource ?? "", transactionId);
    }

    /// <summary>The offer (or the chain's last item) was bought.</summary>
    public void TrackOfferMissionCompleted(OfferData offerData, string transactionId)
    {
        if (Entry(offerData) is { } entry) eventService.OfferMissionCompleted(Info(offerData, entry), lastSource ?? "", transactionId);
    }

    /// <summary>A store purchase of the offer failed.</summary>
    public void TrackOfferMissionFailed(OfferData offerData)
    {
        if (Entry(offerData) is { } entry) eventService.OfferMissionFailed(Info(offerData, entry), lastSource ?? "");
    }

    /// <summary>An impression with source "shop" for every shop-slot offer.</summary>
    public void TrackShopOffersImpressions()
    {
        foreach (var offer in offerService.ShopSlotOffers) TrackOfferImpression(offer, SourceTypes.SHOP);
    }

    /// <summary>An abandon for every shop-slot offer.</summary>
    public void TrackShopOffersAbandoned()
    {
        foreach (var offer in offerService.ShopSlotOffers) TrackOfferAbandoned(offer);
    }

    /// <summary>Forgets the record in memory; the stored one is removed by the caller.</summary>
    internal void Reset()
    {
        data = new OffersTrackingData();
        lastSource = null;
    }

    private OfferTrackingInfo? Entry(OfferData offerData)
    {
        var eventId = offerData.GetOfferBase.GameEventId;
        if (!int.TryParse(eventId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var key))
        {
            if (untrackedLogged.Add(eventId)) Log.Info($"LiveOps: offer {LogText.Clip(offerData.GetOfferUnnyId())} has no numeric game event id ('{LogText.Clip(eventId)}'); shown untracked");
            return null;
        }
        var index = data.UnnyIdList.IndexOf(key);
        if (index >= 0) return data.OfferTrackingDataList[index];
        var entry = new OfferTrackingInfo { UnnyId = key, MissionCounter = 1, AttemptCounter = 0, InstanceId = offerData.GetInstanceID() };
        data.OfferTrackingDataList.Add(entry);
        data.UnnyIdList.Add(key);
        return entry;
    }

    private static OfferMissionInfo Info(OfferData offer, OfferTrackingInfo entry) =>
        new(offer.GetOfferName(), offer.GetMissionStep(), entry.MissionCounter, entry.AttemptCounter);

    private static OffersTrackingData Load()
    {
        var text = Prefs.GetString(Key);
        try
        {
            return OffersTrackingData.FromJson(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"LiveOps: the offer tracking under {Key} does not read ({exception.Message}); kept under {Key}.unreadable, starting empty");
            Prefs.SetString(Key + ".unreadable", text);
            return new OffersTrackingData();
        }
    }
}
