namespace Foldway.Sdk.LiveOps;

/// <summary>
/// One activation of a content offer (or offer group): its own instance id, the game event that started it, when it
/// started and ends and how often it was bought. A new activation of the same offer is a new instance.
/// </summary>
public sealed class ActiveOffer
{
    internal ActiveOffer(string instanceId, string offerId, string gameEventId, bool isGroup, long startedAt, long endsAt, int limit)
    {
        InstanceId = instanceId;
        OfferId = offerId;
        GameEventId = gameEventId;
        IsGroup = isGroup;
        StartedAt = startedAt;
        EndsAt = endsAt;
        Limit = limit;
    }

    /// <summary>The id of this activation.</summary>
    public string InstanceId { get; }

    /// <summary>The reference id of the content offer or offer group.</summary>
    public string OfferId { get; }

    /// <summary>The reference id of the game event that activated it; empty when none did.</summary>
    public string GameEventId { get; }

    /// <summary>True for an offer group (a chain), false for a single offer.</summary>
    public bool IsGroup { get; }

    /// <summary>The administered Unix second it was activated at.</summary>
    public long StartedAt { get; }

    /// <summary>The administered Unix second it ends at; 0 when it never ends by time.</summary>
    public long EndsAt { get; }

    /// <summary>How many purchases end it; 0 for no limit.</summary>
    public int Limit { get; }

    /// <summary>Purchases made of this instance.</summary>
    public int Purchases { get; internal set; }

    /// <summary>True when the instance has run out of time at <paramref name="now"/> or reached its purchase limit.</summary>
    internal bool HasEnded(long now) => (EndsAt != 0 && EndsAt <= now) || (Limit > 0 && Purchases >= Limit);
}
