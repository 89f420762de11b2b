namespace Foldway.Sdk.HeaderBidding;

/// <summary>A bid the header-bidding service won for a slot, handed to the mediation service's load.</summary>
/// <param name="SlotId">The slot bid on.</param>
/// <param name="Width">Ad width.</param>
/// <param name="Height">Ad height.</param>
public sealed record BidResponse(string SlotId, int Width, int Height);
