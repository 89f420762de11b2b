namespace Foldway.Sdk.Attribution;

/// <summary>One ad's revenue as the attribution service records it.</summary>
/// <param name="Source">The mediation platform that reported it.</param>
/// <param name="Revenue">Revenue.</param>
/// <param name="Currency">Currency code of <paramref name="Revenue"/>.</param>
/// <param name="Network">The ad network.</param>
/// <param name="AdUnit">The ad unit id.</param>
/// <param name="Placement">The placement text.</param>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);
