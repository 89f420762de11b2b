namespace Foldway.Sdk.LiveOps;

/// <summary>One player segment of the content and whether the player belongs to it.</summary>
/// <param name="Id">The segment's reference id.</param>
/// <param name="Name">The segment's name.</param>
/// <param name="IsMember">True when the player is in the segment.</param>
public sealed record SegmentInfo(string Id, string Name, bool IsMember);
