namespace Foldway.Sdk.Mediation;

/// <summary>The stand-in's state of one ad unit: whether an ad is loading, loaded or on screen, and its parameters.</summary>
internal sealed class AdUnit
{
    public AdUnit(AdFormat format, string id)
    {
        Format = format;
        Id = id;
    }

    public AdFormat Format { get; }

    public string Id { get; }

    public AdUnitState State { get; set; }

    public Dictionary<string, string> ExtraParameters { get; } = new();

    public Dictionary<string, object?> LocalExtraParameters { get; } = new();
}
