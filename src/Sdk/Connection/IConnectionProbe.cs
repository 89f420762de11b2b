namespace Foldway.Sdk.Connection;

/// <summary>One connectivity check, as the connection monitor runs it.</summary>
public interface IConnectionProbe
{
    /// <summary>True when the device is connected; <paramref name="hosts"/> may be none (then reachability alone decides).</summary>
    bool IsConnected(IReadOnlyList<string>? hosts, int pingTimeoutMilliseconds);
}
