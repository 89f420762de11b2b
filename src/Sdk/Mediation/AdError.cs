namespace Foldway.Sdk.Mediation;

/// <summary>Why a load or a show failed.</summary>
/// <param name="Code">The service's error code.</param>
/// <param name="Message">A short text for the log.</param>
public sealed record AdError(int Code, string Message)
{
    /// <summary>No ad was available to load.</summary>
    public const int NoFill = 204;

    /// <summary>Show was asked while no ad was loaded.</summary>
    public const int NotReady = -24;
}
