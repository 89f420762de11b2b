namespace Foldway.Sdk.Connection;

/// <summary>The default probe: the device's reachability report alone decides; no host is pinged.</summary>
public sealed class ReachabilityProbe : IConnectionProbe
{
    /// <inheritdoc/>
    public bool IsConnected(IReadOnlyList<string>? hosts, int pingTimeoutMilliseconds) => DeviceReachability.IsReachable;
}
