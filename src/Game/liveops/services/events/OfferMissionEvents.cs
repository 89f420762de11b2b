using System.Globalization;
using CorvinaStudios.Suite.Analytics;

namespace CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Events;

/// <summary>
/// The mission events of live-ops offers: type "live_ops", named after the offer, the live event's mission count
/// as the mission id and the impressions as the attempt, with the source, the transaction and the chain step.
/// </summary>
public static class OfferMissionEvents
{
    private const string MissionType = "live_ops";

    /// <summary>An offer was shown to the player.</summary>
    public static void Started(OfferMissionInfo offer, string source) =>
        CorvinaMissionEvents.MissionStarted(false, MissionType, Name(offer), Id(offer), offer.AttemptCounter, Data(offer, source, null));

    /// <summary>An offer was closed without buying.</summary>
    public static void Abandoned(OfferMissionInfo offer, string source) =>
        CorvinaMissionEvents.MissionAbandoned(false, MissionType, Name(offer), Id(offer), 0, offer.AttemptCounter, Data(offer, source, null));

    /// <summary>An offer was bought to its end.</summary>
    public static void Completed(OfferMissionInfo offer, string source, string transactionId) =>
        CorvinaMissionEvents.MissionCompleted(false, MissionType, Name(offer), Id(offer), 0, offer.AttemptCounter, Data(offer, source, transactionId), null);

    /// <summary>One step of an offer chain was bought.</summary>
    public static void Step(OfferMissionInfo offer, string source, string transactionId) =>
        CorvinaMissionEvents.MissionStep(false, MissionType, Name(offer), Id(offer), 0, offer.AttemptCounter, Data(offer, source, transactionId), null);

    /// <summary>An offer ended unbought.</summary>
    public static void Failed(OfferMissionInfo offer, string source) =>
        CorvinaMissionEvents.MissionFailed(false, MissionType, Name(offer), Id(offer), 0, offer.AttemptCounter, Data(offer, source, null), null);

    private static string Name(OfferMissionInfo offer) => offer.OfferName.ToEventParameter();

    private static string Id(OfferMissionInfo offer) => offer.MissionCounter.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, object?> Data(OfferMissionInfo offer, string source, string? transactionId)
    {
        var data = new Dictionary<string, object?>();
        if (transactionId is not null) data["transaction_id"] = transactionId;
        data["source"] = source;
        if (offer.MissionStep >= 0) data["step"] = offer.MissionStep;
        return new Dictionary<string, object?> { ["live_ops_data"] = data };
    }
}
