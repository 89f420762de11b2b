
namespace Foldway.Sdk.Connection;

/// <summary>
/// The device's report of internet reachability. There is no network to ask on the desktop, so it
/// reports reachable unless told otherwise (tests and the debug tools switch it).
/// </summary>
public static class DeviceReachability
{
    static DeviceReachability() => EngineReset.Register(static () => IsReachable = true);

    /// <summary>Whether the device reports internet reachability.</summary>
    public static bool IsReachable { get; set; } = true;
}
