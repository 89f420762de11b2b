using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>A dependant of the content service that records which readiness signals it saw, in order.</summary>
internal sealed class ReadinessProbe
{
    public List<string> Seen { get; } = new();

    /// <summary>Follows the signals the way a dependant service does: the flag if set, else the event.</summary>
    public static ReadinessProbe Following(BalancyService balancy)
    {
        var probe = new ReadinessProbe();
        balancy.WhenInitialized(() => probe.Seen.Add("initialized"));
        balancy.WhenProfileReady(() => probe.Seen.Add("profile"));
        balancy.WhenInternalProfileReady(() => probe.Seen.Add("internal"));
        balancy.WhenSmartObjectsReady(() => probe.Seen.Add("content"));
        return probe;
    }

    /// <summary>Subscribes to the events alone, as a listener made before start-up does.</summary>
    public static ReadinessProbe Subscribed(BalancyService balancy)
    {
        var probe = new ReadinessProbe();
        balancy.OnBalancyInitialized += () => probe.Seen.Add("initialized");
        balancy.OnProfileLoaded += () => probe.Seen.Add("profile");
        balancy.OnInternalProfileLoaded += () => probe.Seen.Add("internal");
        balancy.OnSmartObjectsInitialized += () => probe.Seen.Add("content");
        return probe;
    }
}
