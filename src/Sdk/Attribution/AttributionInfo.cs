namespace Foldway.Sdk.Attribution;

/// <summary>Where the install came from, as the attribution SDK reports it.</summary>
/// <param name="Network">The network the install is attributed to ("Organic" for a direct install).</param>
public sealed record AttributionInfo(string Network);
