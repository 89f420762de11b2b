namespace Foldway.Sdk.Mediation;

/// <summary>What the mediation service tells about one ad: where it came from and what it earned in US dollars.</summary>
/// <param name="AdUnitId">The ad unit that served it.</param>
/// <param name="Format">Its format.</param>
/// <param name="NetworkName">The ad network; the local stand-in names itself a test network.</param>
/// <param name="Placement">The placement text given to <see cref="MediationSdk.Show"/>, or empty.</param>
/// <param name="Revenue">Revenue in US dollars.</param>
public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName, string Placement, double Revenue)
{
    /// <summary>The format as the service names it in reports ("REWARDED", "INTER", "BANNER", "APPOPEN").</summary>
    public string FormatName => Format switch
    {
        AdFormat.Rewarded => "REWARDED",
        AdFormat.Interstitial => "INTER",
        AdFormat.Banner => "BANNER",
        _ => "APPOPEN",
    };
}
