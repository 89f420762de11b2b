namespace Foldway.Sdk.Mediation;

/// <summary>Where one ad unit stands.</summary>
internal enum AdUnitState
{
    Empty = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}
