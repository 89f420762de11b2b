namespace Foldway.Sdk.LiveOps;

/// <summary>
/// The stored form of the offer activations: the instances still running with their purchases, how many
/// activations were ever made (so instance ids stay unique across runs), and for each schedule row the last
/// window it was activated in (so a restart neither repeats an activation nor resets its purchase limit).
/// </summary>
internal sealed class OfferActivationsRecord
{
    public int Activations;
    public List<Instance> Active = new();
    public List<Mark> Scheduled = new();

    /// <summary>One running instance.</summary>
    internal sealed class Instance
    {
        public string InstanceId = "";
        public string OfferId = "";
        public string GameEventId = "";
        public bool IsGroup;
        public long StartedAt;
        public long EndsAt;
        public int Limit;
        public int Purchases;
    }

    /// <summary>The last window a schedule row was activated in.</summary>
    internal sealed class Mark
    {
        public string Row = "";
        public long Window;
    }
}
