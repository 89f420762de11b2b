namespace Analytics;

/// <summary>Mission of a progressive offer: named and identified by the offer, with its step and, when given, the transaction.</summary>
public class ProgressiveOfferArgs : IMissionEventArgsProvider
{
    /// <summary>An offer shown a number of times, at a step, with an optional transaction id.</summary>
    public ProgressiveOfferArgs(string offerName, string offerId, int offerShowCount, int step, string? transactionId = null)
    {
        MissionName = offerName;
        MissionID = offerId;
        MissionAttempt = offerShowCount;
        var data = new Dictionary<string, object?> { ["step"] = step };
        if (!string.IsNullOrEmpty(transactionId)) data["transaction_id"] = transactionId;
        AdditionalData = new() { ["live_ops_data"] = data };
    }

    /// <inheritdoc />
    public string MissionType => "live_ops";

    /// <inheritdoc />
    public string MissionName { get; }

    /// <inheritdoc />
    public string MissionID { get; }

    /// <inheritdoc />
    public int MissionAttempt { get; }

    /// <inheritdoc />
    public Dictionary<string, object?>? AdditionalData { get; }
}
